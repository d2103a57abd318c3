/*
 * Drives one attack in three stages: aiming, dashing and resting. LightningAttack moves the statue
 * itself, so it stops the AI first and starts it again at the end, with busy and dibilAttack set
 * in between. During the dash ShootWhileRush runs beside it, and the two are tied by isFlying: the
 * shooter raises the flag, and the end of the dash or a death lowers it.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>The statue that aims along a marked line and dashes down it, throwing bolts to both sides as it goes.</summary>
public class GorgulOneBossUnit : AGorgulBossUnit
{
    const float MarkWidth = 0.75f;
    const float RayHeight = 1;
    const float RaySetBack = 0.25f;
    const float GapToWall = 0.5f;
    const float RestAfterDash = 1.5f;

    /// <summary>Not read.</summary>
    public bool isStatue = true;

    public float Attack_LightningRushDamageMult = 1;
    public float Attack_LightningDamageMult = 1;
    public float Attack_LightningCooldown = 5;

    /// <summary>Not read.</summary>
    public int Attack_LightningCount = 1;

    public SceneObject Attack_LightningBullet = null!;

    /// <summary>The longest dash; 0 or less is twice the statue's reach.</summary>
    public float Attack_LightningFlyDistance = 8;

    public SpriteRenderer? Attack_LightningDashHighlight;
    public float Attack_LightningAimingTime = 1.5f;

    /// <summary>In cells per second.</summary>
    public float Attack_LightningDashSpeed = 4;

    /// <summary>Seconds between two pairs of side bolts.</summary>
    public float Attack_LightningDelay = 0.2f;

    /// <summary>
    /// Follows the target while aiming, then becomes the end of the dash once the length and the
    /// walls have been allowed for.
    /// </summary>
    public Vector3 targetSpot;
    public bool isFlying;

    Routine? shootingWhileFlyRoutine;

    public enum GorgulAnims
    {
        Idle = 0,
        LightningAttack = 4,
    }

    protected override float Shift => -1;

    public IEnumerator LightningAttack()
    {
        dibilAttack = busy = true;
        StopAI();
        float length = Attack_LightningFlyDistance > 0 ? Attack_LightningFlyDistance : 2 * meleeRange;
        Animator_SetState(GorgulAnims.Idle);
        var (mark, full) = (Attack_LightningDashHighlight, new Vector2(MarkWidth, length));
        mark?.Enabled = true;
        mark?.Size = full with { Y = 0 };

        // Aiming ends early when the target dies, and targetSpot then keeps the last place where
        // it was seen. The mark grows from nothing to its full length over the aiming time.
        for (float time = 0; target is { isAlive: true } && time < Attack_LightningAimingTime; time += Time.Delta)
        {
            mark?.Size = Maths.Lerp(full with { Y = 0 }, full, Ease.Do(time / Attack_LightningAimingTime, EaseType.easeInOut_x3));
            targetSpot = target.position;
            Walk_LookAt(targetSpot);
            yield return null;
        }

        mark?.Size = full;
        var start = position;
        float distance = Vector3.Distance(start, targetSpot);
        // A target on the very same spot gives no direction to normalize, so the statue's facing
        // stands in.
        var direction = distance > 0 ? (targetSpot - start).Normalized : Forward;
        float dashTime = distance / Attack_LightningDashSpeed;
        Animator_SetState(GorgulAnims.LightningAttack);
        Restart(ref shootingWhileFlyRoutine, ShootWhileRush());
        mark?.Enabled = false;

        // Cuts a long dash to the allowed length and shortens its time to match. At length 8 and
        // speed 4, a target 12 cells away would take 3 seconds, so the dash ends 8 cells out after
        // 2.
        if (distance > length)
        {
            dashTime = length / Attack_LightningDashSpeed;
            targetSpot = start + direction * length;
        }

        // Comes after the length limit because a wall overrides it. The time is worked out again
        // from the new end, which keeps the speed the same.
        if (WallAhead(direction, length, GapToWall, RayHeight, RaySetBack) is { } wall)
        {
            targetSpot = wall;
            dashTime = Vector3.Distance(start, wall) / Attack_LightningDashSpeed;
        }

        // When the dash time is 0 the body is skipped, so the division by it is not reached. The
        // easing makes the set speed an average: slower at both ends and faster in the middle.
        for (float time = 0; time < dashTime && isAlive; time += Time.Delta)
        {
            position = Maths.Lerp(start, targetSpot, Ease.Do(time / dashTime, EaseType.easeInOut_x2));
            yield return null;
        }

        // The blow falls once, where the dash ends, and not on the way. The statue may have died
        // while dashing, so its own life is checked too.
        if (target is { isAlive: true } struck && Battlefield.Units.checkNearMeeleRange(this, struck) && isAlive)
        {
            float damage = Damage(Attack_LightningRushDamageMult);
            struck.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);
            skills.OnHit(struck, null, damage, DamageType.Default);
        }

        // The shooter sees this only after its current delay, so it ends a moment later than the
        // dash.
        isFlying = false;
        yield return Wait(RestAfterDash);

        StartAI();
        dibilAttack = busy = false;
        yield return OfferAfter(Attack_LightningCooldown, LightningAttack);
    }

    public IEnumerator ShootWhileRush()
    {
        isFlying = true;
        // Taken once, so the bolts keep to the same two directions throughout. A dash of 2 seconds
        // with a delay of 0.2 gives about ten pairs.
        var facing = Forward;
        while (isFlying && isAlive)
        {
            var bolt = new BossShot(Attack_LightningBullet, Damage(Attack_LightningDamageMult)) { Unreported = true };
            Fire(bolt, position, BUtils.Turned(facing, -90));
            Fire(bolt, position, BUtils.Turned(facing, 90));
            yield return Wait(Attack_LightningDelay);
        }

        shootingWhileFlyRoutine = null;
    }

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        Attack_LightningDashHighlight?.Enabled = false;
        // Cleared before the base class starts the waking routine, so nothing is left from an
        // earlier life.
        isFlying = false;
        base.Init(originalPrefab, unitStats);
    }

    public override void StartAI()
    {
        base.StartAI();
        ResetShootEvents();
    }

    protected override void OfferOwnAttack() => Offer(LightningAttack);

    protected override void OnBeforeDie()
    {
        isFlying = false;
        // Death during the aiming leaves the attack before it hides the mark.
        Attack_LightningDashHighlight?.Enabled = false;
        base.OnBeforeDie();
    }
}
