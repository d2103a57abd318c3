namespace Brindlewick.Battle.Projectiles;

/// <summary>A bouncing lob that releases a cluster where it ends.</summary>
public class ParabolaFlipClusterBulletComponent : ParabolaFlipBulletComponent
{
    public int ClustersCount = 4;
    public SceneObject ClusterBullet = null!;

    /// <summary>Degrees added to the full turn that a ring shares out.</summary>
    public float rotationOffset;

    public ClusterType clusterType;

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
        var kind = Enum.IsDefined(clusterType) ? (ClusterKind)clusterType : ClusterKind.Ring;
        new Cluster(this, ClusterBullet, ClustersCount, rotationOffset) { Marker = CommonBulletsHighlight }.Release(kind);
    }
}
