/*
 * Tests a shot in up to three independent ways, so one shot can give three lines: its collider,
 * its speed, and the fields that matter to its own class. The last is OfItsFamily, one ordered
 * switch that returns a single mistake or null. Since its first matching arm decides, a shot with
 * two faulty fields shows the second only after the first is mended.
 */
namespace Brindlewick.Devkit;

/// <summary>Many fields of a shot default to a value with which it never arrives, never ends or hurts nobody.</summary>
public sealed class ShotsCanHurtAndEnd : RuleForEach<ABullet>
{
    /// <summary>Seconds per cell above which a time is surely that of a whole flight.</summary>
    const float SlowestPace = 0.5f;

    /// <summary>A steering shot whose turning circle is wider than this can circle its target for ever.</summary>
    const float WidestTurn = 1.2f;

    protected override IEnumerable<string> Mistakes(ABullet shot)
    {
        // A fake shot is excused from everything below, its speed included.
        if (shot is FakeBulletComponent)
            yield break;

        // A shot without a collider passes. With one, a wrong layer and a collider that is no
        // trigger give the same line.
        if (shot.SceneObject.Get<Collider>() is { } trigger && (!trigger.IsTrigger || shot.SceneObject.Layer != Layers.Projectile))
            yield return "its first collider must be a trigger on the layer of shots";

        if (shot.speed <= 0)
            yield return "speed is 0";

        // The turning limits compare speed with rotationSpeed: at speed 6, a rotationSpeed of 3
        // gives 2, above WidestTurn, and is reported, while 6 gives 1 and passes. A drone is
        // measured against its own minDistToCountTargetPointIsReached instead.
        if (OfItsFamily(shot) is { } mistake)
            yield return mistake;
    }

    /// <summary>
    /// The order of the arms carries the exceptions. An arm that gives null ends the search: a lob
    /// with correctSpeedByDistance off leaves before the timeToFly limit, under which 0.5 passes
    /// and 2 is reported. HomingBulletComponent and HomingBulletTimedDestroyComponent must have no
    /// model, the reverse of other walkers, so their arm stands above the one that demands it, yet
    /// below the explosionTimer test that they share. Likewise the bush, fire and default Vfx arms
    /// must stay above AZoneBullet, or those shots could be reported for their dieDelayTime. A new
    /// class needs its arm above any broader one that would take it.
    /// </summary>
    static string? OfItsFamily(ABullet shot) => shot switch
    {
        ABalancedLob { AOEdmgActivated: true, radius: <= 0 } or AFallingBlast { AOEdmgActivated: true, radius: <= 0 } =>
            "its blast has no radius",
        ABalancedLob { AOEdmgActivated: true, dmgType: DamageType.Reset }
            or AFallingBlast { AOEdmgActivated: true, dmgType: DamageType.Reset } =>
            "its blast has no damage type, and would skip dodge and armour",
        ParabolaSpeedBalancedBulletComponent { AOEdmgActivated: false } and not ParabolaSBBCSingul =>
            "it hurts nobody without AOEdmgActivated",
        ParabolaSpeedBalancedCustomBulletComponent { bubble: null } => "it has no bubble",
        SideParabolaBulletComponent { _timeToFly: <= 0 } => "_timeToFly is 0",
        TopDownBulletSpleshPeriodicalDmgComponent { periodDmgCoroutActive: true, frequency: <= 0 } => "its ticks have no period",
        ABalancedLob { correctSpeedByDistance: false } or ParabolaClusterSpeedBalancedBulletComponent
            or ParabolaSpeedBalancedCustomBulletComponent
            or SideParabolaBulletComponent => null,
        ATimedBullet { timeToFly: > SlowestPace } => "timeToFly is seconds for each cell, not for the whole flight",
        ForthAndBackBulletComponent { bulletSpeed: > SlowestPace } => "bulletSpeed is seconds for each cell",
        SimpleSpiralBulletComponent { lifetime: <= 0 } => "lifetime is 0",
        SpinningAroundPointBulletComponent { isWallCollide: true, collisionMask: 0 } or PlayerMagicBulletComponent { collisionMask: 0 } =>
            "with an empty collisionMask it ends at once",
        SpinningAroundPointBulletComponent { isPlayerCollide: false, isSplash: false } => "it hurts nobody without isPlayerCollide",
        SpinningBulletComponent { penetrateDmgReduce: < 1 } => "a held ball would grow weaker with every touch",
        AAutoAimBullet { destroyOnHitObstacles: false } aim when aim.speed / aim.rotationSpeed > WidestTurn => "it turns too widely",
        MagicBulletComponent magic when magic.bulletSpeed / magic.rotationSpeed > WidestTurn => "it turns too widely",
        DronBulletComponent drone when drone.speed / drone.rotationSpeed > drone.minDistToCountTargetPointIsReached =>
            "it turns too widely",
        MagicBulletComponent or MushroomBulletComponent when shot.SceneObject.ChildCount < 2 => "it needs two children",
        WalkingBullet { explosionTimer: <= 0 } or WalkingNoRecalcBulletComponent { explosionTimer: <= 0 } => "explosionTimer is 0",
        HomingBulletComponent or HomingBulletTimedDestroyComponent =>
            ((WalkingBullet)shot).model == null ? null : "its model would shrink to nothing",
        WalkingBullet { model: null } or WalkingBullet { chargeArea: null } => "a walker needs its model and its chargeArea",
        MineBulletComponent { delayBeforeExplosion: <= 0 } or MineBulletComponent { explosionRadius: <= 0 } =>
            "its fuse or its radius is 0",
        StaticCircleLaserTrapBulletComponent { laserStartTime: <= 0.1f } or StaticCircleLaserTrapBulletComponent { layerMask: 0 } =>
            "its laser never grows, or meets nothing",
        StaticExpandingPosionBulletComponent { DamageDelay: <= 0 } => "its passes have no period",
        BushBulletWithTimer bush => bush.timeToGrowUp > 0 ? null : "it never grows",
        StaticFireBulletComponentWithPublicVars or VfxPreBulletComponent { bulletType: VfxPreBulletComponent.BulletType.Default } => null,
        AZoneBullet { dieDelayTime: <= 0 } => "a zone lives for its dieDelayTime, which is 0",
        _ => null,
    };
}
