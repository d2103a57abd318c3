namespace Brindlewick.Battle.Enemies;

/// <summary>Raises its hand and pours a ring of lava around itself, faster and faster. Afterwards it needs a moment to lower it.</summary>
public class LavaGolemUnit : MeeleRangeUnit
{
    /// <summary>How far from the golem the pools lie, in cells.</summary>
    public const float RingRadius = 3.75f;

    const float RaiseSeconds = 1;
    const float LowerSeconds = 2;
    const float SpinUpSeconds = 1.45f;

    // The pause after a pool, as a factor on the authored one: in the first fifth of the ring, up to its half, and beyond.
    const float SlowPace = 1.65f;
    const float MiddlePace = 1 / 2.3f;
    const float FastPace = 1 / 5.5f;

    /// <summary>Carries <see cref="lavaFlow"/> during the spin.</summary>
    public SceneObject lavaHolder = null!;

    public ParticleEmitter lavaFlow = null!;
    public AudioClipList? handOffSound;
    public AudioClipList? handOnSound;
    public AudioClipList? lavaFlowSound;

    /// <summary>The two clips that move the hand must raise no events.</summary>
    public enum LavaGolemAnims
    {
        HandFire = 2,
        HandFireSpin = 5,
        PrepareHand = 6,
        PrepareHandReverse = 7,
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        ChooseAttack(unit, target);
        Shoot_BasicAttackNoTarget((int)LavaGolemAnims.HandFire);
        if (rangeAttack)
            StartRoutine(PrepareAttack());
    }

    protected override void OnFire()
    {
        if (rangeAttack)
            StartRoutine(LavaSpinAttack());
        else
            this.StrikeAndReload();
    }

    protected override void OnReload()
    {
        StartRoutine(ReloadHand());
        lavaFlow.exFullStop(true);
    }

    IEnumerator PrepareAttack()
    {
        Animator_SetState(LavaGolemAnims.PrepareHand);
        handOffSound?.playRandomClip(1);
        yield return Battlefield.Wait(RaiseSeconds);

        Animator_SetState(LavaGolemAnims.HandFireSpin);
    }

    IEnumerator ReloadHand()
    {
        StopAI();
        Animator_SetState(LavaGolemAnims.PrepareHandReverse);
        handOnSound?.playRandomClip(1);
        yield return Battlefield.Wait(LowerSeconds);

        this.ResumeAI();
    }

    IEnumerator LavaSpinAttack()
    {
        var forward = SceneObject.Forward;
        var room = Map;
        float damage = Damage;
        int step = RangeCount == 1 ? 0 : 360 / (RangeCount - 1);
        lavaFlow.SceneObject.SetParent(lavaHolder);
        yield return Battlefield.Wait(SpinUpSeconds);

        lavaFlow.Play(true);
        lavaFlowSound?.playRandomClip(1);
        for (int i = 0; i < RangeCount; i++)
        {
            var spot = position + BUtils.Turned(Vector3.Forward, SceneObject.EulerAngles.Y + step * i) * RingRadius;
            var ignored = Vector3.Zero;

            // The world's origin is far out of sight.
            Pour(room.IsInsideMap(spot, Vector3.Zero, ref ignored) ? spot : Vector3.Zero, forward, damage);
            float pace = i < RangeCount / 5 ? SlowPace : i < RangeCount * 0.5f ? MiddlePace : FastPace;
            yield return Battlefield.Wait(delayBetweenRangeCount * pace);
        }

        yield return null;
    }

    void Pour(Vector3 spot, Vector3 forward, float damage)
    {
        var pool = EnemyMoves.TakeShot<StaticPosionBulletComponent>(RangeBullet);
        pool.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);
        pool.Init(this, damage, 0, spot, forward, 1);
        pool.SceneObject.Require<DelayedObjectDestroyer>()
            .InitDissolveScaleUpDown(delay: 0.5f, spawnTime: 0.25f, destroyTime: 1.5f, Vector3.One, Vector3.Zero, EaseType.easeIn_x3);
    }
}
