namespace Brindlewick.Battle.Projectiles;

/// <summary>A steering shot that, with <see cref="ABullet.onHitDestroy"/> off, passes through everyone but its target.</summary>
public class AutoAimBulletComponent : AAutoAimBullet
{
    protected override void OnHit(AUnit? unitHit)
    {
        if (!onHitDestroy && unitHit != target)
            return;

        mobWasDamaged = true;
        base.OnHit(unitHit);
    }
}
