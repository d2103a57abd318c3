namespace Brindlewick.Battle.Projectiles;

/// <summary>Carries a cluster's settings that nothing reads; it flies as the plainest of shots.</summary>
public class StaticClusterBulletComponent : ABullet
{
    public ClusterType clusterType;
    public int bulletsCount;
    public int ricochetsCount = 1;
    public SceneObject? clusterBullet;

    public enum ClusterType
    {
        Default,
        MultiParabolaBulletsInitor,
    }
}
