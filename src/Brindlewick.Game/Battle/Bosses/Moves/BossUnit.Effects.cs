namespace Brindlewick.Battle.Bosses;

// Glows and dust that keep to a part of the boss, or stay where they were put.
public abstract partial class BossUnit
{
    /// <summary>
    /// Shows an effect on a point of the boss for that long, turned to the boss's facing. It is borrowed, so that a death does not
    /// leave it glowing in the air.
    /// </summary>
    protected void GlowOn(SceneObject template, SceneObject point, float lasting) =>
        StartRoutine(FollowFor(Borrow(template), point, lasting));

    /// <summary>Borrows an effect that sits in the middle of the body and turns with it, and starts its particles.</summary>
    protected SceneObject StartOnBody(SceneObject template)
    {
        var effect = Borrow(template, SceneObject);
        effect.LocalPosition = Vector3.Zero;
        effect.GetInChildren<ParticleEmitter>().exFullReset(true);
        return effect;
    }

    /// <summary>Stops the particles of an effect that <see cref="StartOnBody"/> began, and gives it back.</summary>
    protected void StopOnBody(SceneObject effect)
    {
        effect.GetInChildren<ParticleEmitter>().exFullStop(true);
        GiveBack(effect);
    }

    /// <summary>An effect that stays where it is put, turned to the boss's facing, and returns by itself.</summary>
    protected SceneObject EffectAt(SceneObject template, Vector3 at, float lasting) =>
        BUtils.PlayVFX(template, at, SceneObject.Rotation, lasting);

    IEnumerator FollowFor(SceneObject effect, SceneObject point, float lasting)
    {
        effect.Rotation = SceneObject.Rotation;
        for (float time = 0; time < lasting; time += Time.Delta)
        {
            effect.Position = point.Position;
            yield return null;
        }

        GiveBack(effect);
    }
}
