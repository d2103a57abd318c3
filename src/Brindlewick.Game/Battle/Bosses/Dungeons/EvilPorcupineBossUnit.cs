namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A porcupine that rolls up and charges along an aimed path from wall to wall, untouchable and hurting whoever it meets; that sends
/// waves of cracks through the ground, shoots waves of spikes all round, and chews up clods of earth to lob near the hero.
/// </summary>
public partial class EvilPorcupineBossUnit : BossUnit
{
    const float SpikesHeight = 1.5f;
    const float CrackSeconds = 0.15f;
    const float ChewMarkSplash = 0.5f;
    const float ChewReach = 4;
    /// <summary>Half the hero's width and a little more, from the middle of his feet.</summary>
    const float HeroReach = 0.5f;

    bool touchingHero;

    public float Attack_SpikesDamageMult = 1;
    public float Attack_SpikesCooldown = 5;
    public int Attack_SpikesBulletCount = 8;
    public int Attack_SpikesWavesCount = 2;

    /// <summary>Degrees that one wave covers.</summary>
    public float Attack_SpikesAngle = 360;

    /// <summary>Seconds between two spikes of a wave; 0 sends a whole wave at once.</summary>
    public float Attack_SpikesDelay = 0.15f;

    public float Attack_SpikesWavesDelay = 0.5f;
    public SceneObject Attack_SpikesBullet = null!;

    /// <summary>Where the spikes start, at a fixed height.</summary>
    public SceneObject Attack_SpikesAttackPoint = null!;

    public bool isClockwise;

    public float Attack_SmashDamageMult = 1;
    public float Attack_SmashCooldown = 5;

    /// <summary>Degrees between two cracks of a wave.</summary>
    public float Attack_SmashLinesSpread = 25;

    /// <summary>Seconds of turning before each wave.</summary>
    public float Attack_SmashWavesDelay = 0.5f;

    public int Attack_SmashLinesWaves = 3;
    public int Attack_SmashLinesCount = 3;
    public SceneObject Attack_SmashCollisionPrefab = null!;
    public SceneObject Attack_SmashCollisionFinishPrefab = null!;
    public int Attack_SmashCollisionsCount = 15;

    /// <summary>How near a crack's tip must come to the hero.</summary>
    public float Attack_SmashCollisionsSplash = 1;

    /// <summary>The cracks start one step ahead of it.</summary>
    public SceneObject Attack_SmashAttackPoint = null!;

    public float Attack_EarthChewDamageMult = 1;
    public float Attack_EarthChewCooldown = 5;
    public int Attack_EarthChewCount = 3;
    public SceneObject Attack_EarthChewBullet = null!;
    public SceneObject Attack_EarthChewAttackPoint = null!;
    public float Attack_EarthChewDelay = 0.15f;

    /// <summary>The standing body.</summary>
    public SceneObject Mole = null!;

    /// <summary>The rolled-up body.</summary>
    public SceneObject MoleRolling = null!;

    public float Attack_RollingDamageMult = 1;
    public float Attack_RollingCooldown = 5;

    /// <summary>Rolls of one charge, all on the same aim.</summary>
    public int Attack_RollingCount = 1;

    /// <summary>Wall legs of a roll's path.</summary>
    public int Attack_RollingRicochets = 3;

    /// <summary>Added to its speed while it rolls.</summary>
    public float Attack_RollingSpeed = 10;

    public SceneObject Attack_RollingAimLine = null!;
    public ParticleEmitter? rushVFX;

    /// <summary>Not read.</summary>
    public Sprite? rushAim;

    /// <summary>Not read.</summary>
    public float rushSpeedMod = 3;

    /// <summary>Not read.</summary>
    public SceneObject? stunVFX;

    /// <summary>Not read.</summary>
    public SceneObject? hitVFX;

    /// <summary>Not read.</summary>
    public float stunTime = 3;

    /// <summary>Not read.</summary>
    public float armorOnRoll = 95;

    public readonly List<List<Vector3>> laserPath = [];
    public readonly List<LineRenderer?> laserLine = [];
    public Routine? laserAimRoutine;
    public Routine? rollingRoutine;
    public Routine? rollingStoneRoutine;

    /// <summary>Rolled up: it refuses every hit, and hurts the hero whom it touches.</summary>
    public bool isRolling;

    public enum EvilPorcupineAnims
    {
        Spikes = 4,
        Smash = 5,
        EarthChew = 6,
        RollingStart = 7,
        Rolling = 8,
        RollingFinish = 9,
    }

    protected override void OnInit()
    {
        base.OnInit();
        Curl(false);
        rushVFX.exFullStop(true);
        laserPath.Clear();
        laserLine.Clear();
        Offer(RollingAttack);
        Offer(SplashAttack);
        Offer(SpikesAttack);
        Offer(EarthChewAttack);
    }

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) =>
        !isRolling && base.TakeDamage(damagger, damage, dmgType, src, fadeFx);

    protected override void OnBeforeDie()
    {
        rushVFX.exFullStop(true);
        base.OnBeforeDie();
    }

    protected override void LetGo()
    {
        laserLine.Clear();
        base.LetGo();
    }

    public IEnumerator SplashAttack()
    {
        StopAI();
        var line = new CrackLine(
            Attack_SmashCollisionPrefab, Attack_SmashCollisionFinishPrefab, Attack_SmashCollisionsCount, CrackSeconds,
            Attack_SmashCollisionsSplash, Attack_SmashDamageMult, DamageType.Default);
        for (int wave = 0; wave < Attack_SmashLinesWaves; wave++)
        {
            yield return TurnToTarget(Attack_SmashWavesDelay);

            ShootBoss_StartAttack(EvilPorcupineAnims.Smash);
            yield return ShootBoss_OnFireWait;

            SendCracks(line, Fan.Spaced(Attack_SmashLinesCount, Attack_SmashLinesSpread), Attack_SmashAttackPoint.Position + Forward);
            yield return ShootBoss_OnReloadWait;
            Boss_ResetFireTriggers();
        }

        StartAI();
        yield return OfferAfter(Attack_SmashCooldown, SplashAttack);
    }

    public IEnumerator SpikesAttack()
    {
        var spike = new BossShot(Attack_SpikesBullet, Damage(Attack_SpikesDamageMult));
        var facing = Forward;
        int count = Attack_SpikesBulletCount;
        float opening = Attack_SpikesAngle;
        StopAI();

        for (int wave = 0; wave < Attack_SpikesWavesCount; wave++)
        {
            ShootBoss_StartAttack(EvilPorcupineAnims.Spikes);
            yield return ShootBoss_OnFireWait;

            var fan = SpikeWave(count, opening, wave, isClockwise);
            yield return OneByOne(count, Attack_SpikesDelay, i =>
                Fire(spike, Attack_SpikesAttackPoint.Position with { Y = SpikesHeight }, fan.Direction(facing, i)));

            Boss_ResetFireTriggers();
            yield return Wait(Attack_SpikesWavesDelay);
        }

        StartAI();
        yield return OfferAfter(Attack_SpikesCooldown, SpikesAttack);
    }

    /// <summary>A wave of spikes, each wave turned by half a spike's share of the opening against the one before.</summary>
    public static Fan SpikeWave(int count, float opening, int wave, bool clockwise)
    {
        float step = count == 1 ? 0 : opening / (opening < 180 ? count - 1 : count);
        return new(count, opening / count * 0.5f * wave, clockwise ? step : -step);
    }

    public IEnumerator EarthChewAttack()
    {
        var clod = new BossShot(Attack_EarthChewBullet, Damage(Attack_EarthChewDamageMult))
        {
            Unreported = true, WrongKind = "EvilPorcupine Boss unit uses wrong bullet",
        };
        if (target != null)
            SetAttackPointsNearTargetOnCells(CommonBulletsHighlight, Attack_EarthChewCount, ChewMarkSplash, target, ChewReach, true);
        else
            SetAttackPointsRandom(CommonBulletsHighlight, Attack_EarthChewCount, ChewMarkSplash, true);

        ShootBoss_StartAttack(EvilPorcupineAnims.EarthChew);
        yield return ShootBoss_OnFireWait;

        yield return LobOntoEachMarker<ParabolaBulletComponent>(clod, () => Attack_EarthChewAttackPoint.Position, Attack_EarthChewDelay);
        yield return OfferAfter(Attack_EarthChewCooldown, EarthChewAttack);
    }

    /// <summary>Turns smoothly toward its target for that long, taking the nearest enemy when it has none.</summary>
    IEnumerator TurnToTarget(float seconds)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            TakeNearestIfNone();
            if (target != null)
                Walk_LookSmoothAt(target.position);

            yield return null;
        }
    }

    void TakeNearestIfNone()
    {
        if (target == null)
            SetTarget(Battlefield.Units.getClosestEnemy(this));
    }

    /// <summary>
    /// Hurts the hero each time the rolling ball comes to touch him. Units push each other apart without telling of it, so the touch
    /// is told by their reach.
    /// </summary>
    void Ram()
    {
        var hero = Hero;
        bool touching = isRolling && hero != null && hero.isAlive && DistanceTo(hero) <= Reach(this) + HeroReach;
        if (touching && !touchingHero)
            hero!.TakeDamage(this, Damage(Attack_RollingDamageMult), DamageType.Default, DmgSource.ByMelee);

        touchingHero = touching;

        static float Reach(AUnit unit) => unit.SceneObject.GetInChildren<CapsuleCollider>()?.Radius ?? 0;
    }
}
