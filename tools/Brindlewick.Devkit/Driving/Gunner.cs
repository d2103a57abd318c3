/*
 * Spawns an enemy in a sandbox room and fires pooled shots from it at chosen points. Fire turns
 * the unit to its target, sets up what some shot classes need beforehand, and passes the shot to
 * ShotLauncher with the room's hero. Returning balls go through ThrowFromHand instead, and a
 * routine on the ball puts it away once it is back.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>An enemy without a brain that can launch a shot of any class, each in the way that its class expects.</summary>
public sealed class Gunner
{
    public const float Damage = 100;
    public const float Splash = 1.2f;

    /// <summary>Cones and rings begin this far from their aim.</summary>
    const float ShortReach = 3;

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
        // Taken from the unit's present position, so it must be worked out anew for each shot; the
        // facing, the start point and the throw below all use it.
        var heading = (target - Unit.position).Flat.Normalized;
        Unit.SceneObject.Forward = heading;
        (shot as StaticFireBulletComponentWithPublicVars)?.BulletLifetime = shot.dieDelayTime;
        (shot as ParabolaRicochetBulletComponent)?.SetRicochetParams(2, heading);
        // Leaves before the launcher, so the ricochets argument has no effect on a returning ball.
        if (shot is SpinningBulletWithReturnComponent ball)
            return ThrowFromHand(ball, heading);

        // With the gunner at z 0 and the target at z 10, a cone or ring starts at z 7 and other
        // shots at the gunner.
        var from = shot is StaticAngleBulletComponent or StaticExpandingPosionBulletComponent ? target - heading * ShortReach : Unit.position;
        var to = shot is StaticCircleLaserTrapBulletComponent ? target + Vector3.Right * 2 : target;
        // A count given by the caller wins; otherwise flip lobs and self-duplicating poison get 3
        // and other shots 1.
        ricochets ??= shot is ACustomFlipLob or StaticPosionSelfDuplicateBulletComponent1 ? Hops : 1;
        ShotLauncher.Launch(shot, Unit, room.Hero, Damage, from, to, ricochets.Value);
        return shot;
    }

    public void Dismiss() => Unit.Destroy();

    ABullet ThrowFromHand(SpinningBulletWithReturnComponent ball, Vector3 heading)
    {
        var hand = Unit.weaponHolder;
        ball.b_position = Battlefield.AtShotHeight(Unit.position);
        ball.Init(Unit, Damage, 0);
        // The hand is passed as the place to come back to, and the routine started next waits for
        // the ball to hang from that same object.
        ball.StartMovement(0, ball.b_position, heading, 2, hand, hand);
        ball.StartRoutine(PutAwayOnReturn(ball, hand));
        return ball;
    }

    static IEnumerator PutAwayOnReturn(ABullet ball, SceneObject hand)
    {
        // Checks again at each resumption of the routine and has no time limit, so a ball that
        // never gets back to the hand is not put away here.
        while (ball.SceneObject.Parent != hand)
            yield return null;

        ball.DestroyBullet(true);
        // The ball came from the pool and may be handed out again, so its scale is set back to
        // normal after its time under the hand.
        ball.b_scale = Vector3.One;
    }
}
