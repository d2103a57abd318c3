/*
 * Holds the attacks and the movement that the butterfly bosses share. Each attack is a routine
 * that starts its clip, waits for the moment of fire, shoots if it still has a target, and offers
 * itself again after a cooldown. OnInit offers lasers and tornadoes; BulletsAttack runs only if a
 * subclass offers it as well. Subclasses also decide where tornadoes start.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>What both butterflies can do: lasers that bounce off the walls, tornadoes, and balls that land and scatter.</summary>
public abstract partial class AButterflyBoss : BossUnit
{
    const float BallMarkerRadius = 0.5f;
    const float BallMarkerSpread = 0.1f;

    public SceneObject ButterflyCrystal = null!;
    public MeshRenderer? ButterflyCrystalRenderer;

    public AudioClipList? Attack_TornadoAudio;
    public float Attack_TornadoCooldown = 3;

    /// <summary>The full opening of the fan, in degrees.</summary>
    public float Attack_TornadoAngle = 45;

    public int Attack_TornadoCount = 3;
    public float Attack_TornadoDamageMultiplier = 1;
    public SceneObject Attack_TornadoBullet = null!;

    public AudioClipList? Attack_BallsAudio;
    public float Attack_BulletsCooldown = 3;

    /// <summary>How far apart the outermost arcs bend, in cells.</summary>
    public float Attack_BulletsAngle = 3;

    public int Attack_BulletsCount = 3;
    public float Attack_BulletsDamageMultiplier = 1;
    public SceneObject Attack_BulletsBullet = null!;

    public enum ButterflyAnims
    {
        Laser = 4,
        Tornado = 5,
        Bullet = 6,
    }

    protected abstract Vector3 TornadoStart { get; }

    public IEnumerator TornadoAttack()
    {
        ShootBoss_StartAttack(ButterflyAnims.Tornado);
        yield return ShootBoss_OnFireWait;

        Attack_TornadoAudio?.playRandomClip(1);
        var tornado = new BossShot(Attack_TornadoBullet, Damage(Attack_TornadoDamageMultiplier));
        // Aimed after the wait, so the fan goes to where the target is at the moment of fire.
        // Without a target nothing is shot, yet the attack still returns after its cooldown.
        if (AimAt(Shoot_basicTarget) is { } aim)
            FireFan(tornado, Fan.Centred(Attack_TornadoCount, Attack_TornadoAngle), TornadoStart, aim);

        yield return OfferAfter(Attack_TornadoCooldown, TornadoAttack);
    }

    public IEnumerator BulletsAttack()
    {
        ShootBoss_StartAttack(ButterflyAnims.Bullet);
        // Marked before the wait as a warning; the balls later fly to this marker, even if the
        // target has moved on.
        if (Shoot_basicTarget != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, 1, BallMarkerRadius, Shoot_basicTarget, 0, BallMarkerSpread, true);

        yield return ShootBoss_OnFireWait;

        Attack_BallsAudio?.playRandomClip(1);
        // The aim is tested first, so without a target the marker is not taken from the list.
        if (AimAt(Shoot_basicTarget) is { } aim && TakeMarker(0) is { } marker)
            ThrowBalls(marker, aim);

        yield return OfferAfter(Attack_BulletsCooldown, BulletsAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        ButterflyCrystalRenderer = ButterflyCrystal.GetInChildren<MeshRenderer>();
        // Clears what an earlier life may have left; a dibilAttack still set would make the boss
        // count as busy for good.
        ResetLasers();
        Offer(LaserAttack);
        Offer(TornadoAttack);
    }

    /// <summary>It glides along its path without turning.</summary>
    protected override IEnumerator MovePathCoroutine(List<Vector2>? path, bool checkBorders)
    {
        pathV2 = path;
        if (path is not { Count: > 0 })
        {
            Walk_WalkingRoutine = null;
            yield break;
        }

        var map = Map;
        // Read once, so a change of speed counts only from the next path on.
        float speed = stats.GetStatValue(Stats.Speed);
        Animator_SetState(UnitState.Run);
        while (path.Count > 0)
        {
            // The path is walked from its last entry to its first: of three cells, index 2 comes
            // first. A finished point is removed without a pause, so the next one is tried in the
            // same frame. The caller's list is emptied on the way.
            if (StepAlongPath(map.MapGridToWorldCoords(path[^1]), speed, checkBorders, turns: false))
                yield return null;
            else
                path.RemoveAt(path.Count - 1);
        }

        Arrive();
    }

    void ThrowBalls(BulletHighlightComponent marker, Vector3 aim)
    {
        var shot = new BossShot(Attack_BulletsBullet, Damage(Attack_BulletsDamageMultiplier));
        // Used as a plain number for the bend of each arc, so the opening is in cells here and not
        // in degrees.
        var bends = Fan.Centred(Attack_BulletsCount, Attack_BulletsAngle);
        var scatter = Fan.Ring(Attack_BulletsCount);
        for (int i = 0; i < Attack_BulletsCount; i++)
        {
            var ball = shot.Take<ParabolaRicochetBulletComponent>();
            ball.SetRicochetParams(bends.Yaw(i), scatter.Direction(aim, i));
            Launch(ball, shot, center, marker.b_position);
            // All balls land on the one marker, so just the first takes charge of it.
            if (i == 0)
                ball.SetHighlight(marker.SceneObject);
        }
    }
}
