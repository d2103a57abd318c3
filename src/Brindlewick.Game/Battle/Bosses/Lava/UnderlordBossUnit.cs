namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A body whose head rushes about the room on its own. The body cracks the floor, fans out fireballs, and at times takes its head
/// back and flies over the room, dropping burning stones on the hero, out of all reach, before it lands and sends the head out again.
/// </summary>
public partial class UnderlordBossUnit : BossUnit
{
    const float SecondsPerCrack = 0.15f;

    public MeleeRushUntargetableUnit? head;
    public CapsuleCollider? headCollider;

    /// <summary>The head's unit.</summary>
    public SceneObject BossHead = null!;

    /// <summary>The head's look-alike, which travels between the head and its seat during the flight.</summary>
    public SceneObject FakeHead = null!;

    /// <summary>The head's seat on the body.</summary>
    public SceneObject headTransform = null!;

    public float Attack_SplashDamageMult = 1;

    /// <summary>Seconds from the cracks' start to the attack's return to the pool.</summary>
    public float Attack_SplashCooldown = 5;

    /// <summary>Degrees between neighbouring lines.</summary>
    public float Attack_SplashLinesSpread = 25;

    public int Attack_SplashLinesCount = 3;
    public SceneObject Attack_SplashCollisionPrefab = null!;
    public SceneObject Attack_SplashCollisionFinishPrefab = null!;

    /// <summary>The most cracks in a line.</summary>
    public int Attack_SplashCollisionsCount = 15;

    /// <summary>The reach of a line's tip.</summary>
    public float Attack_SplashCollisionsSplash = 1;

    public float Attack_FireballsDamageMult = 1;
    public float Attack_FireballsCooldown = 5;
    public int Attack_FireballsCount = 15;
    public SceneObject Attack_FireballsBullet = null!;
    public SceneObject Attack_FireballsAttackPoint = null!;
    public int Attack_FireballsRicochetsCount = 1;

    /// <summary>The fan's width, in degrees.</summary>
    public float Attack_FireballsAngle = 90;

    public bool Attack_FireballsIsClockwise = true;

    /// <summary>Seconds after each fireball; at 0 the fan leaves at once.</summary>
    public float Attack_FireballsDelayBetween;

    public float Attack_FireballsRadialDamageMult = 1;
    public float Attack_FireballsRadialCooldown = 5;
    public int Attack_FireballsRadialCount = 15;
    public int Attack_FireballsRadialWaves = 3;
    public SceneObject Attack_FireballsRadialBullet = null!;
    public SceneObject Attack_FireballsRadialAttackPoint = null!;
    public int Attack_FireballsRadialRicochetsCount = 1;
    public float Attack_FireballsRadialAngle = 90;
    public bool Attack_FireballsRadialIsClockwise = true;
    public float Attack_FireballsRadialDelayBetween;

    /// <summary>Seconds after each wave; at 0 still a frame.</summary>
    public float Attack_FireballsRadialDelayWavesBetween;

    public float Attack_FlyDamageMult = 1;
    public float Attack_FlyCooldown = 5;

    /// <summary>Not used: the pause before the take-off is fixed.</summary>
    public float Attack_FlyDelayBeforeFly = 0.5f;

    /// <summary>Not used: the passes follow each other at once.</summary>
    public float Attack_FlyDelayBetween = 0.5f;

    /// <summary>Passes over the room, from points evenly round it. Above 0.</summary>
    public int Attack_FlyCount = 3;

    /// <summary>The stone dropped in each pass.</summary>
    public SceneObject Attack_FlyBullet = null!;

    /// <summary>Where the boss waits out of sight.</summary>
    public Vector3 FlyAwayPoint = new(0, 5, 300);

    public AudioClipList? FlyUp;
    public AudioClipList? FlyDown;
    public AudioClipList? Fly;
    public AudioClipList? LavaStoneThrow;
    public AudioClipList? LavaFireballs;

    /// <summary>Not used: every attack runs as a routine of the boss.</summary>
    public Routine? attackRoutine;

    /// <summary>Refuses all damage.</summary>
    public bool isImmortal;

    /// <summary>Counts as a playing clip. Nothing sets it.</summary>
    public bool attackInProgress;

    public enum UnderlordAnims
    {
        Splash = 4,
        Fireballs = 6,
        FireballsRadial = 6,
        Up = 7,
        Fly = 8,
        Down = 9,
    }

    public override bool Shoot_playingClip => playingClip || attackInProgress;

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) =>
        !isImmortal && base.TakeDamage(damagger, damage, dmgType, src, fadeFx);

    public IEnumerator SplashAttack()
    {
        var line = new CrackLine(
            Attack_SplashCollisionPrefab, Attack_SplashCollisionFinishPrefab, Attack_SplashCollisionsCount, SecondsPerCrack,
            Attack_SplashCollisionsSplash, Attack_SplashDamageMult, DamageType.Default);
        yield return CracksAtFire(UnderlordAnims.Splash, line, Fan.Spaced(Attack_SplashLinesCount, Attack_SplashLinesSpread));
        yield return OfferAfter(Attack_SplashCooldown, SplashAttack);
    }

    public IEnumerator FireballsAttack()
    {
        var fireball = new BossShot(Attack_FireballsBullet, Damage(Attack_FireballsDamageMult), Attack_FireballsRicochetsCount)
        {
            Sound = LavaFireballs,
        };
        var from = Attack_FireballsAttackPoint.Position;
        var fan = Opened(Attack_FireballsCount, Attack_FireballsAngle, Attack_FireballsIsClockwise);
        yield return FanAtFire(UnderlordAnims.Fireballs, fireball, fan, Attack_FireballsDelayBetween, _ => from);
        yield return OfferAfter(Attack_FireballsCooldown, FireballsAttack);
    }

    public IEnumerator FireballsRadialAttack()
    {
        var fireball =
            new BossShot(Attack_FireballsRadialBullet, Damage(Attack_FireballsRadialDamageMult), Attack_FireballsRadialRicochetsCount)
            {
                Sound = LavaFireballs,
            };
        var (facing, from) = (Forward, Attack_FireballsRadialAttackPoint.Position);
        var fan = Opened(Attack_FireballsRadialCount, Attack_FireballsRadialAngle, Attack_FireballsRadialIsClockwise);

        ShootBoss_StartAttack(UnderlordAnims.FireballsRadial);
        yield return ShootBoss_OnFireWait;

        for (int wave = 0; wave < Attack_FireballsRadialWaves; wave++)
        {
            yield return OneByOne(fan.Count, Attack_FireballsRadialDelayBetween, i => Fire(fireball, from, fan.Direction(facing, i)));
            yield return Wait(Attack_FireballsRadialDelayWavesBetween);
        }

        yield return OfferAfter(Attack_FireballsRadialCooldown, FireballsRadialAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        isImmortal = false;
        SendHeadOut();
        FakeHead.SetParent(null);
        FakeHead.SetActive(false);

        Offer(SplashAttack);
        Offer(FireballsAttack);
        Offer(FlyAttack);
        Offer(FireballsRadialAttack);
    }

    public override void OnDie()
    {
        if (head != null)
            head.Die();

        TakeFakeHeadBack();
        base.OnDie();
    }

    /// <summary>A body taken away in mid-flight would leave the look-alike hanging in the room.</summary>
    protected override void LetGo()
    {
        TakeFakeHeadBack();
        base.LetGo();
    }

    /// <summary>The look-alike is the body's own, and goes with it into the pool for the next life.</summary>
    void TakeFakeHeadBack()
    {
        if (FakeHead == null)
            return;

        FakeHead.SetParent(SceneObject, false);
        FakeHead.SetActive(false);
    }

    /// <summary>From one edge to the other, laid from the left edge either way round.</summary>
    static Fan Opened(int count, float opening, bool clockwise) => Fan.Sweep(count, opening, clockwise, count == 1 ? 0 : -opening / 2);
}
