namespace Brindlewick.Battle.Enemies;

/// <summary>An ambusher with one attack clip, which strikes or throws as its last aim chose.</summary>
public class ArchiSpiderUnit : AAmbushDigger
{
    /// <summary>Shown where it digs in. Each must return to the pool by itself.</summary>
    public List<SceneObject> digVFX = [];

    public enum ArchSpiderAnims
    {
        DigDown = DigDownState,
        DigUp = DigUpState,
        Attack = ThrowState,
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        Shoot_basicTarget = unit;
        PlayThrow();
    }

    protected override void ShowDigDown()
    {
        foreach (var template in digVFX)
        {
            var effect = Battlefield.Pool.GetOrCreateObject(template);
            effect.Position = position;
            effect.GetInChildren<ParticleEmitter>().exFullReset(true);
        }
    }

    protected override void ShowDigUp()
    {
    }
}
