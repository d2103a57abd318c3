namespace Brindlewick.Battle.Projectiles;

/// <summary>Releases a star, whose first shot always flies up the room. A touch does not end it.</summary>
public class ClusterBulletComponent : AClusterShot
{
    public int ClustersCount = 4;

    /// <summary>Heeded by the splitting kind only.</summary>
    public int ClustersRicochetCount = 1;

    public override void ClustersPop()
    {
        new Cluster(this, ClusterBullet, ClustersCount, rotationOffset).Release(ClusterKind.Ring);
        OnCollisionFx();
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        ClustersPop();
    }
}
