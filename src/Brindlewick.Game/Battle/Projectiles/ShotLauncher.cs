namespace Brindlewick.Battle.Projectiles;

/// <summary>Families of shots read the arguments of their launch differently. This sends any of them from one point at another.</summary>
public static class ShotLauncher
{
    const float FallHeight = 14;

    /// <summary>Whether the shot is put down at its aim, and does not travel there.</summary>
    public static bool IsLaid(ABullet shot) => shot switch
    {
        StaticAngleBulletComponent or StaticExpandingPosionBulletComponent or StaticPosionSelfDuplicateBulletComponent1 => false,
        VfxPreBulletComponent zone => zone.bulletType == VfxPreBulletComponent.BulletType.StaticPoison,
        _ => shot is AZoneBullet or ABombBullet or MineBulletComponent or MushroomBulletComponent,
    };

    /// <param name="from">The floor under the thrower.</param>
    /// <param name="to">The floor under the aim.</param>
    /// <param name="ricochets">As the family counts them: walls, hops, attacks or copies.</param>
    public static void Launch(ABullet shot, AUnit owner, AUnit target, float damage, Vector3 from, Vector3 to, int ricochets)
    {
        var muzzle = Battlefield.AtShotHeight(from);
        var way = (to - from).Flat;
        var (start, aim) = shot switch
        {
            _ when IsLaid(shot) => (to, way.Normalized),
            AFallingBullet => (to with { Y = FallHeight }, to),

            // These fly on along the line of the throw, which must not point into the floor.
            SideParabolaBulletComponent or ParabolaHalfWayFlyClusterBulletComponent => (muzzle, Battlefield.AtShotHeight(to)),
            ATimedBullet or ProtonBulletComponent or ForthAndBackBulletComponent or StaticCircleLaserTrapBulletComponent => (muzzle, to),
            WalkingNoRecalcBulletComponent => (from, to),
            SpinningAroundPointBulletComponent => (muzzle, muzzle + way / 2),
            HoveringAndLightningBossVeruBullet => (muzzle, way),
            StaticPosionSelfDuplicateBulletComponent1 => (from, way / ricochets),
            StaticAngleBulletComponent or StaticExpandingPosionBulletComponent => (from, way.Normalized),
            // Walking and grid-homing shots step towards cell centres on the floor, and would sink from any height.
            WalkingBullet { model: not null } or HomingBulletComponent => (from + way.Normalized, way.Normalized),
            _ => (muzzle, way.Normalized),
        };

        shot.b_position = start;
        shot.SceneObject.Forward = way;
        shot.SetCustomTarget(target);
        switch (shot)
        {
            case WalkingBullet walker:
                walker.Init(owner, damage, 0, start, aim, target, ricochets);
                break;
            case SpinningBulletComponent ball:
                ball.Init(owner, damage, 0);
                ball.StartMovement(0, start, aim, ricochets: 2);
                break;
            default:
                shot.Init(owner, damage, 0, start, aim, ricochets);
                break;
        }
    }
}
