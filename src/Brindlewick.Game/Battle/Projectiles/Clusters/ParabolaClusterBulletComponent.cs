/*
 * Casts the authored type straight to ClusterKind by number, so a member added or moved here must
 * match that enum's values.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>The cluster lob on the ordinary arc.</summary>
public class ParabolaClusterBulletComponent : AClusterLob
{
    public ClusterType clusterType;

    public enum ClusterType
    {
        Default,
        WalkingBullet,
        ParabollaBullet,
        LavaSpikes,
        StaticPoison,
        Web,
        Wall,
        Mob,
    }

    protected override ClusterKind? Kind => (ClusterKind)clusterType;
}
