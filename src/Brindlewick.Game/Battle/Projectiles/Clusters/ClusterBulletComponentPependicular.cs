namespace Brindlewick.Battle.Projectiles;

/// <summary>Releases one shot to each side, and ends at its first touch.</summary>
public class ClusterBulletComponentPependicular : AClusterShot
{
    public override void ClustersPop()
    {
        new Cluster(this, ClusterBullet).FireToBothSides();
        OnCollisionFx();
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        OnCollisionFx();
        ClustersPop();
        DestroyBullet(false);
        moveRoutine = null;
    }
}
