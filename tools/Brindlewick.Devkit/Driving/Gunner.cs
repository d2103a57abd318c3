using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>An enemy without a brain that can launch a shot of any class, each in the way that its class expects.</summary>
public sealed class Gunner
{
    public const float Damage = 100;
    public const float Splash = 1.2f;

    const float FallHeight = 14;
    const int Hops = 3;

    readonly Sandbox room;

    public Gunner(Sandbox room, float x, float z)
    {
        this.room = room;
        Unit = room.Spawn<EnemyUnit>(Template, x, z);
    }

    public EnemyUnit Unit { get; }

    static SceneObject Template => Assets.Once(() =>
        UnitKit.Minion("Gunner", Model.Of<LookoutModel>(), new EnemyUnit())
            .Stats(new StatSheet { Health = 10000, Damage = Damage, Accuracy = 1e9, More = [(Stats.SplashRadius, Splash)] })
            .Unpushable()
            .Build());

    /// <summary>Sends the shot at a point on the floor, or lays it there if it does not fly.</summary>
    public ABullet Fire(SceneObject template, Vector3 target, int? ricochets = null)
    {
        var shot = Battlefield.Pool.GetOrCreateObject<ABullet>(template);
        var muzzle = Battlefield.AtShotHeight(Unit.position);
        var way = (target - muzzle).Flat;
        Unit.SceneObject.Forward = way;
        shot.SetCustomTarget(room.Hero);

        var (start, aim) = shot switch
        {
            AFallingBullet => (target with { Y = FallHeight }, target),
            SideParabolaBulletComponent => (muzzle, Battlefield.AtShotHeight(target)),
            ATimedBullet or ProtonBulletComponent or ForthAndBackBulletComponent => (muzzle, target),
            WalkingNoRecalcBulletComponent => (Unit.position, target),
            StaticCircleLaserTrapBulletComponent => (muzzle, target + Vector3.Right * 2),
            SpinningAroundPointBulletComponent => (muzzle, muzzle + way / 2),
            HoveringAndLightningBossVeruBullet => (muzzle, way),
            StaticPosionSelfDuplicateBulletComponent1 => (Unit.position, way / Hops),
            StaticAngleBulletComponent or StaticExpandingPosionBulletComponent => (target - way.Normalized * 3, way.Normalized),
            VfxPreBulletComponent { bulletType: VfxPreBulletComponent.BulletType.Default } => (muzzle, way.Normalized),
            AZoneBullet or ABombBullet or MineBulletComponent or MushroomBulletComponent => (target, way.Normalized),
            WalkingBullet { model: not null } => (Unit.position + way.Normalized, way.Normalized),
            _ => (muzzle, way.Normalized),
        };
        shot.b_position = start;
        shot.SceneObject.Forward = way;
        Launch(shot, start, aim, ricochets ?? (shot is ACustomFlipLob or StaticPosionSelfDuplicateBulletComponent1 ? Hops : 1));
        return shot;
    }

    public void Dismiss() => Unit.Destroy();

    void Launch(ABullet shot, Vector3 start, Vector3 aim, int ricochets)
    {
        (shot as StaticFireBulletComponentWithPublicVars)?.BulletLifetime = shot.dieDelayTime;
        (shot as ParabolaRicochetBulletComponent)?.SetRicochetParams(2, Unit.SceneObject.Forward);
        switch (shot)
        {
            case WalkingBullet walker:
                walker.Init(Unit, Damage, 0, start, aim, room.Hero, ricochets);
                break;
            case SpinningBulletWithReturnComponent ball:
                var hand = Unit.weaponHolder;
                ball.Init(Unit, Damage, 0);
                ball.StartMovement(0, start, aim, 2, hand, hand);
                ball.StartRoutine(PutAwayOnReturn(ball, hand));
                break;
            case SpinningBulletComponent ball:
                ball.Init(Unit, Damage, 0);
                ball.StartMovement(0, start, aim, 2);
                break;
            default:
                shot.Init(Unit, Damage, 0, start, aim, ricochets);
                break;
        }
    }

    static IEnumerator PutAwayOnReturn(ABullet ball, SceneObject hand)
    {
        while (ball.SceneObject.Parent != hand)
            yield return null;

        ball.DestroyBullet(true);
        ball.b_scale = Vector3.One;
    }
}
