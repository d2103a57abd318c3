namespace Brindlewick.Battle.Projectiles;

/// <summary>A falling shot that releases a cluster when it touches an enemy or its time on the ground is up.</summary>
public class TopDownClusterBulletComponent : TopDownBulletComponent
{
    public int ClustersCount = 4;
    public SceneObject ClusterBullet = null!;

    /// <summary>Degrees added to the full turn that a star shares out.</summary>
    public float rotationOffset;

    public ClusterType clusterType;

    /// <summary>A factor on the damage of a star's shots.</summary>
    public float clusterDamageMult = 1;

    /// <summary>The marker of each further lob.</summary>
    public SceneObject? CommonBulletsHighlight;

    public enum ClusterType
    {
        Default,
        WalkingBullet,
        ParabollaBullet,
        LavaSpikes,
        StaticPoison,
        Web,
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        var cluster = new Cluster(this, ClusterBullet, ClustersCount,
            rotationOffset) { Marker = CommonBulletsHighlight, RingDamage = clusterDamageMult };
        cluster.Release(Enum.IsDefined(clusterType) ? (ClusterKind)clusterType : ClusterKind.Ring);
    }
}
