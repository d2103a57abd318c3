namespace Brindlewick.Battle.Projectiles;

/// <summary>A cluster lob of authored height, whose <see cref="ATimedBullet.timeToFly"/> is the whole flight.</summary>
public class ParabolaClusterSpeedBalancedBulletComponent : AClusterLob
{
    /// <summary>The control point's height.</summary>
    public float flightHight = 10;

    /// <summary>The share of the way at which the control point stands.</summary>
    public float parabolaMaximaShift = 0.5f;

    public ClusterType clusterType = ClusterType.Default;

    public enum ClusterType
    {
        NoClusterBullet,
        Default,
        WalkingBullet,
        ParabollaBullet,
        LavaSpikes,
        StaticPoison,
        Web,
        Wall,
    }

    protected override ClusterKind? Kind => clusterType switch
    {
        ClusterType.NoClusterBullet => null,
        > ClusterType.Wall => ClusterKind.Ring,
        _ => (ClusterKind)(clusterType - ClusterType.Default),
    };

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        (this.start, end) = (start, finish with { Y = Ground });
        mid = Maths.Lerp(start, end, parabolaMaximaShift).SwapCoord(y: flightHight);
        SetTimer(timeToFly);
        Raise(owner, damage, index, finish);
        StartMoving();
    }
}
