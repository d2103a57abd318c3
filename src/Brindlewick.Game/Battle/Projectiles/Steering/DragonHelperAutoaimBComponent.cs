namespace Brindlewick.Battle.Projectiles;

/// <summary>A steering shot for which any enemy that it touches will do.</summary>
public class DragonHelperAutoaimBComponent : AAutoAimBullet
{
    protected override void OnHit(AUnit? unitHit)
    {
        mobWasDamaged = true;
        base.OnHit(unitHit);
    }
}
