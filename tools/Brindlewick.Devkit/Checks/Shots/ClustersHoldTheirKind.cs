/*
 * Checks a release in two steps: ReleaseOf turns the shot's class and settings into the released
 * object and the name of a kind, and Fits tests that object's components against the name. The
 * names are strings, some written out and some taken from an enum member, so the two switches must
 * agree on their spelling. A shot without a kind is passed over.
 */
namespace Brindlewick.Devkit;

/// <summary>What a shot releases must be of the class that its kind of cluster launches, and never the shot itself.</summary>
public sealed class ClustersHoldTheirKind : RuleForEach<ABullet>
{
    protected override IEnumerable<string> Mistakes(ABullet shot)
    {
        // The first matching arm wins, so narrow arms must stay above broad ones: an
        // ABalancedClusterLob whose clusterType is 0 gets no kind before a later arm can read its
        // child.
        var (child, kind) = ReleaseOf(shot);
        // This comes before the test of the child, because a shot that releases nothing has no
        // child either and would be reported for it.
        if (kind == null)
            yield break;

        // Null must be ruled out first, since Fits reads the child's components. The chain gives
        // at most one line for each shot.
        if (child == null)
            yield return "it has nothing to release";
        else if (child == shot.SceneObject)
            yield return "it releases itself";
        else if (!Fits(child, kind))
            yield return $"\"{child.Name}\" cannot be released as {kind}";
    }

    /// <summary>The kinds go by their names, because every class numbers them in its own way.</summary>
    static (SceneObject? Child, string? Kind) ReleaseOf(ABullet shot) => shot switch
    {
        ParabolaClusterSpeedBalancedBulletComponent { clusterType: 0 } or ABalancedClusterLob { clusterType: 0 } => default,
        ParabolaClusterSpeedBalancedBulletComponent lob => (lob.ClusterBullet, $"{lob.clusterType}"),
        ParabolaClusterBulletComponent lob => (lob.ClusterBullet, $"{lob.clusterType}"),
        ParabolaFlipClusterBulletComponent lob => (lob.ClusterBullet, $"{lob.clusterType}"),
        TopDownClusterBulletComponent drop => (drop.ClusterBullet, $"{drop.clusterType}"),
        PSBBCCSingulHeadOffBullet { clusterType: ABalancedClusterLob.ClusterType.SimpleForwardBullet } head =>
            (head.clusterBullet, "RollingHead"),
        PSBBCCSingulHeadOffBullet head => (head.clusterBullet, "Head"),
        BulletComponentHeadBackSingulCustom head => (head.ClusterBullet, "Head"),
        ABalancedClusterLob lob => (lob.clusterBullet, $"{lob.clusterType}"),
        AClusterShot pod => (pod.ClusterBullet, "Default"),
        ParabolaHalfWayFlyClusterBulletComponent lob => (lob.clusterBullet, "Default"),
        ParabolaFlipBulletComponentCustomCluster lob => (lob.clusterBullet, "Default"),
        StaticAngleClusterBulletComponent cone => (cone.ClusterBullet, "LavaSpikes"),
        StaticAngleClusterFullMapComponent cone => (cone.ClusterBullet, "LavaSpikes"),
        WalkingNoRecalcBulletComponent walker => (walker.spikePrefab, "Spikes"),
        SpinningAroundPointSpikesOverDistanceBulletComponent orbit => (orbit.spikePrefab, "Spikes"),
        _ => default,
    };

    static bool Fits(SceneObject child, string kind)
    {
        var shot = child.Get<ABullet>();
        bool leaves = child.Get<DelayedObjectDestroyer>() != null;
        // A name without an arm of its own, such as "Default", falls to the last one, which takes
        // a shot of any class but ATimedBullet. Renaming an enum member therefore moves its kind
        // to that looser test without an error. "StaticPoison" asks for the same class as
        // "LavaSpikes" and "Web" but does without the DelayedObjectDestroyer.
        return kind switch
        {
            "WalkingBullet" => shot is WalkingBullet,
            "ParabollaBullet" => shot is ParabolaBulletComponent,
            "CircleParabolaAttack" => shot is ATimedBullet,
            "LavaSpikes" or "Web" => shot is StaticPosionBulletComponent && leaves,
            "StaticPoison" => shot is StaticPosionBulletComponent,
            "Spikes" => shot is AZoneBullet && leaves,
            "Wall" => leaves,
            "Mob" => child.Get<AUnit>() != null,
            "RollingHead" => shot is BulletComponentHeadBackSingulCustom,
            "Head" => shot is ParabolaSBBCSingul or BulletComponentHeadBackSingulCustom,
            "SpotOnTheGround" => shot != null,
            _ => shot is not (null or ATimedBullet),
        };
    }
}
