/*
 * Combines a repeated shock on a near victim, an aimed strike and a turning ring of damaging
 * balls, each driven by its own routine. StartAttackRoutine fixes the strike's spot in
 * brainsData.targetPosition, waits, then starts the clip whose fire event makes OnFire hit that
 * spot. OnInit must fill ballsCtrls before it starts BallsSpreadRoutine, which ends as soon as it
 * finds the list empty. OnBeforeDie stops the strike and the sound loop, and outside the tutorial
 * shrinks the balls away.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Shocks whoever is near without pausing, inside a ring of live balls that spreads out and pulls in.</summary>
public class JellyFishBossEnemyUnit : JellyFishEnemyUnit
{
    const float ShockPeriod = 0.75f;
    const float StrikeWindUp = 1.25f;
    const float StrikeHeight = 0.1f;
    const float BallsShrinkTime = 0.75f;

    public AudioClipList? OnDieSound;

    /// <summary>Loops while the boss lives.</summary>
    public AudioClipList? StaticBallsNoize;

    public AudioClipList? OnBallsSpread;
    public AudioClipList? OnBallsContract;
    public SceneObject electroBallHolder = null!;

    /// <summary>Carries a <see cref="SupportBullet"/>.</summary>
    public SceneObject electroBallPrefab = null!;

    public int electroBallsCount = 3;

    /// <summary>Degrees per second.</summary>
    public float electroBallsSpeed = 150;

    /// <summary>A ball's hit, as a factor on <c>Damage</c>.</summary>
    public float electroBallsDmg = 1;

    /// <summary>The ring's radius when pulled in.</summary>
    public float electroBallsDistanceMin = 1.5f;

    /// <summary>The ring's radius when spread.</summary>
    public float electroBallsDistanceMax = 4;

    /// <summary>Seconds from one radius to the other.</summary>
    public float electroSpreadTime = 2;

    /// <summary>Seconds for which the ring keeps a radius.</summary>
    public float electroSpreadDelay = 6;

    /// <summary>The ring's present yaw, in degrees.</summary>
    public float electroBallHolderRotation;

    /// <summary>The effect of the aimed strike.</summary>
    public SceneObject attackBullet = null!;

    /// <summary>The radius of the aimed strike.</summary>
    public float attackSplash;

    public readonly List<SupportBullet> ballsCtrls = [];

    /// <summary>
    /// Where each ball stood when the present move began, by the same index as ballsCtrls.
    /// </summary>
    readonly List<Vector3> ballsPos = [];
    Routine? attackRoutine;
    Routine? spreadRoutine;

    /// <summary>
    /// The wind-up counts as a playing clip, though the clip itself starts only after it.
    /// </summary>
    public override bool Shoot_playingClip => playingClip || attackRoutine != null;

    /// <summary>Strikes, after a wind-up, the spot where the victim stands now.</summary>
    public void StartAttackRoutine(AUnit victim) => attackRoutine ??= StartRoutine(AttackTarget(victim));

    public override void Destroy()
    {
        // Needed for a boss that is removed without passing through OnBeforeDie, which stops the
        // loop as well.
        GameCore.sounds.FX_StopLoop(LoopKey);
        base.Destroy();
    }

    protected override void OnInit()
    {
        // A handle left over would make StartAttackRoutine ignore every call, since it starts a
        // routine only when none is held.
        End(ref attackRoutine);
        base.OnInit();
        SpawnSupportBalls();
        Restart(ref spreadRoutine, BallsSpreadRoutine());
        GameCore.sounds.FX_PlayLoop(LoopKey, StaticBallsNoize?.getRandomClip());
    }

    protected override void OnLateFrame()
    {
        // The yaw is set outright each frame, so the ring keeps its own pace whichever way the
        // boss turns. At 150 degrees per second a lap takes 2.4 seconds.
        electroBallHolder.Rotation = Quaternion.Euler(0, electroBallHolderRotation, 0);
        electroBallHolderRotation += Time.Delta * electroBallsSpeed;
    }

    /// <summary>
    /// Passes boss loot the share of health left, such as 0.25 at 50 of 200. Loot of another type
    /// is skipped.
    /// </summary>
    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        (loot as BossLootComponent)?.TryDropOnDamage(stats.GetStatValue(Stats.Health) / stats.GetStatLimit(Stats.Health));
    }

    protected override void OnBeforeDie()
    {
        OnDieSound?.playRandomClip(1);
        GameCore.sounds.FX_StopLoop(LoopKey);
        End(ref attackRoutine);
        if (!Battlefield.Run.tutorialActive)
            StartRoutine(BallsDieRoutine());

        base.OnBeforeDie();
    }

    protected override void OnFire()
    {
        attack_SFX?.playRandomClip(1);
        // The spot was fixed before the wind-up, so a victim can walk out of it. The hit goes to
        // the current target only, and only within attackSplash of the spot.
        var spot = brainsData.targetPosition;
        BUtils.PlayImpact(attackBullet, spot);
        if (target is { isAlive: true } victim && Vector3.Distance(victim.position, spot) < attackSplash)
            victim.TakeDamage(this, stats.GetStatValue(Stats.Damage), DamageType.Electro, DmgSource.ByAbility);
    }

    /// <summary>
    /// Replaces the charged shock of the base class: the AI keeps running and there is no wind-up.
    /// The first shock skips the distance check, and a Range of 0 gives none. A dead victim does
    /// not end the loop, it is just not hurt.
    /// </summary>
    protected override IEnumerator CollisionDamage(Soldier victim)
    {
        float damage = stats.GetStatValue(Stats.Damage);
        float range = stats.GetStatValue(Stats.Range);
        for (bool near = range > 0; near && isAlive; near = DistanceTo(victim) < range)
        {
            hitEffect.exFullReset(true);
            if (victim.isAlive)
                victim.TakeDamage(this, damage, DamageType, DmgSource.ByMelee);

            yield return Battlefield.Wait(ShockPeriod);
        }

        // Frees the slot, so that the next unit to enter the trigger is noticed.
        InTriggerDamageRoutine = null;
    }

    void SpawnSupportBalls()
    {
        ballsCtrls.Clear();
        // Balls from an earlier OnInit would otherwise go on turning beside the new ones.
        electroBallHolder.DestroyChildrenNow();
        for (int i = 0; i < electroBallsCount; i++)
        {
            var ball = electroBallPrefab.Copy(electroBallHolder);
            // Three balls stand at 0, 120 and 240 degrees.
            ball.LocalPosition = RingPoint(i, electroBallsCount, electroBallsDistanceMin);
            ballsCtrls.Add(ball.Require<SupportBullet>().Init(this, electroBallsDmg));
        }
    }

    IEnumerator BallsSpreadRoutine()
    {
        // Life is checked only between moves, so a move under way at death is not cut short by
        // this condition.
        for (bool spreading = true; isAlive && ballsCtrls.Count > 0; spreading = !spreading)
        {
            yield return Battlefield.Wait(electroSpreadDelay);

            float radius = spreading ? electroBallsDistanceMax : electroBallsDistanceMin;
            (spreading ? OnBallsSpread : OnBallsContract)?.playRandomClip(1);
            // Each move blends from fixed starting points. Reading the live positions in every
            // frame would compound the easing.
            ballsPos.Clear();
            foreach (var ball in ballsCtrls)
                ballsPos.Add(ball.SceneObject.LocalPosition);

            for (float time = 0; time < electroSpreadTime; time += Time.Delta)
            {
                float share = Ease.Do(time / electroSpreadTime, EaseType.easeOut_x4, 1);
                // Only the distance from the centre changes: a ball at (1.5, 0, 0) heads for (4,
                // 0, 0). The last frame may stop just short of the radius, which the next move
                // absorbs by starting from the real position.
                for (int i = 0; i < ballsCtrls.Count; i++)
                    ballsCtrls[i].SceneObject.LocalPosition = Maths.LerpUnclamped(ballsPos[i], ballsPos[i].Normalized * radius, share);

                yield return null;
            }
        }
    }

    IEnumerator BallsDieRoutine()
    {
        if (ballsCtrls.Count == 0)
            yield break;

        // The first ball's size serves for all, as they are copies of one prefab. It shrinks
        // evenly, to half after 0.375 seconds.
        var size = ballsCtrls[0].SceneObject.LocalScale;
        for (float time = 0; time < BallsShrinkTime; time += Time.Delta)
        {
            foreach (var ball in ballsCtrls)
                ball.SceneObject.LocalScale = size * (1 - time / BallsShrinkTime);

            yield return null;
        }

        // The list is emptied along with the holder, so that BallsSpreadRoutine finds no destroyed
        // ball to move.
        ballsCtrls.Clear();
        electroBallHolder.DestroyChildren();
    }

    IEnumerator AttackTarget(AUnit victim)
    {
        brainsData.targetPosition = victim.position with { Y = StrikeHeight };
        yield return Battlefield.Wait(StrikeWindUp);

        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        // Until this is cleared, further calls to StartAttackRoutine do nothing.
        attackRoutine = null;
    }
}
