namespace Brindlewick.Battle.Enemies;

/// <summary>A rusher that blows up once its death has played out.</summary>
public class BoomGolemUnit : MeleeRushUnit
{
    const float BlastHeight = 0.5f;
    const float BlastSeconds = 1.5f;

    public SceneObject boomVfx = null!;

    /// <summary>The blast's reach, in cells.</summary>
    public float boomRadius = 6;

    /// <summary>The blast's damage, whatever the unit's level.</summary>
    public float splashDamage = 10;

    public DamageType damageType = DamageType.Fire;
    public AudioClipList? explosionDeath;

    public override void OnDie()
    {
        StartRoutine(BombRoutine());
        base.OnDie();
    }

    IEnumerator BombRoutine()
    {
        explosionDeath?.playRandomClip(1);
        BUtils.PlayVFX(boomVfx, position with { Y = BlastHeight }, BlastSeconds);
        BUtils.a_MassAttack(this, position, boomRadius, splashDamage, damageType, DmgSource.ByAbility);
        yield return null;
    }
}
