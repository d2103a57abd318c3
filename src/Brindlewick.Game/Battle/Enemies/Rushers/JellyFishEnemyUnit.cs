namespace Brindlewick.Battle.Enemies;

/// <summary>Stops beside an enemy, charges up and shocks it, again and again while it stays near. A ring of balls turns about it.</summary>
[DeafToOwnSide]
public class JellyFishEnemyUnit : StupidRushSlicingUnit
{
    /// <summary>Degrees per second.</summary>
    const float RingSpeed = 90;

    const float LargestBall = 1.5f;

    public Color jellyfishColor = Color.White;
    public SceneObject ballPrefab = null!;

    /// <summary>The radius of the ring, in the holder's units.</summary>
    public float ballsDistance = 5;

    /// <summary>The size of the smallest ball.</summary>
    public float ballsScale = 30;

    public SceneObject ballsHolder = null!;
    public int ballsCount;
    public AudioClipList? attack_SFX;
    public ParticleEmitter? hitEffect;

    /// <summary>Grows to the reach of the shock. A sprite on its own object is hidden, so the picture belongs on a child.</summary>
    public BulletHighlightComponent? chargeArea;

    public readonly List<SceneObject> activeBalls = [];

    Routine? ballslRoutine;
    Routine? aimRoutine;

    // Set while the shock itself stops or starts the AI, which it must outlive.
    bool shockAttack;

    public override void OnDie()
    {
        base.OnDie();
        End(ref ballslRoutine);
    }

    public override void StopAI()
    {
        base.StopAI();
        End(ref aimRoutine);
        if (!shockAttack)
            End(ref InTriggerDamageRoutine);

        chargeArea?.SceneObject.SetActive(false);
    }

    /// <summary>The place of one of that many balls in an even ring.</summary>
    protected static Vector3 RingPoint(int index, int count, float radius) =>
        BUtils.Turned(Vector3.Forward, 360f / count * index) * radius;

    protected override void OnInit()
    {
        base.OnInit();
        InitBalls();
        if (chargeArea != null)
        {
            chargeArea.Get<SpriteRenderer>()?.Enabled = false;
            if (stats.GetStatValue(Stats.Range) is > 0 and var range)
                chargeArea.SetSize(2 * range);

            chargeArea.SceneObject.SetActive(false);
        }

        shockAttack = false;
        ChangeRenderersPropC(Constants.ShadeVars.Albedo, jellyfishColor);
    }

    protected override void OnContactBegan(Contact contact)
    {
    }

    protected override void OnTriggerLeft(Collider other)
    {
    }

    protected virtual void InitBalls()
    {
        Battlefield.Pool.Store(activeBalls);
        for (int i = 0; i < ballsCount; i++)
        {
            var ball = Battlefield.Pool.GetOrCreateObject(ballPrefab, ballsHolder);
            ball.LocalPosition = RingPoint(i, ballsCount, ballsDistance);
            ball.LocalScale = new Vector3(Rng.Range(1, LargestBall) * ballsScale);
            activeBalls.Add(ball);
        }

        Restart(ref ballslRoutine, BallsSpinRoutine());
    }

    protected override IEnumerator CollisionDamage(Soldier victim)
    {
        float damage = stats.GetStatValue(Stats.Damage);
        var cooldown = Battlefield.Wait(stats.GetStatValue(Stats.Cooldown));
        float range = stats.GetStatValue(Stats.Range);
        if (range == 0)
            range = 1;

        for (bool near = range > 0; near && victim.isAlive && isAlive; near = DistanceTo(victim) < range)
        {
            SwitchAI(on: false);
            Walk_StopMovement(true);
            yield return aimRoutine = StartRoutine(EnemyMoves.ShowCharge(chargeArea, stats.GetStatValue(Stats.AttackSpeed)));

            hitEffect.exFullReset(true);
            attack_SFX?.playRandomClip(1);
            if (DistanceTo(victim) < range && victim.isAlive)
                victim.TakeDamage(this, damage, DamageType, DmgSource.ByMelee);

            SwitchAI(on: true);
            yield return cooldown;
        }

        InTriggerDamageRoutine = null;
    }

    void SwitchAI(bool on)
    {
        shockAttack = true;
        if (on)
            this.ResumeAI();
        else
            StopAI();

        shockAttack = false;
    }

    IEnumerator BallsSpinRoutine()
    {
        yield return null;

        for (float yaw = 0; ballslRoutine != null;)
        {
            yaw += RingSpeed * Time.Delta;
            ballsHolder.Rotation = Quaternion.Euler(0, yaw, 0);
            yield return Wait.EndOfFrame;
        }
    }
}
