namespace Brindlewick.Battle.Pets;

/// <summary>Oijo, a reaper's ghost: it has nothing of its own but its reach, and lives by its skills.</summary>
public sealed class Oijo_BattleHelper : ABattleHelperUnit
{
    public enum Moves
    {
        Spirits = 4,
        Pursuit = 5,
        Sieve = 6,
        Vortex = 7,
    }

    const float Reach = 1;

    public override float meleeRange
    {
        get => Reach;
        set => base.meleeRange = value;
    }

    /// <summary>An effect from the pool, which fails plainly when the template is not one.</summary>
    public static DelayedObjectDestroyer Effect(SceneObject template, Vector3 at, float lasting)
    {
        var effect = UtilsManager.objects.GetOrCreateObject(template).Get<DelayedObjectDestroyer>()
            ?? throw new MissingComponentException("VFX is not a vfx");
        effect.position = at;
        effect.SceneObject.LocalScale = Vector3.One;
        effect.ResetParticles();
        effect.InitDefault(lasting);
        return effect;
    }
}
