namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A two-handed brute. Both hands glow at every attack; it slams the ground, which hurts for a while where they struck, throws
/// waves of shots straight ahead, and spins, loosing arrowheads of three shots from both hands.
/// </summary>
public class GrudaBossUnit : BossUnit
{
    const float GlowTime = 4;
    const float RocksTime = 5;
    const float RocksHeight = 0.01f;
    const float AreaTime = 3;
    const float AreaTick = 0.25f;

    /// <summary>How far ahead of a hand the plain slam's second circle lies.</summary>
    const float SecondCircleAhead = 3;

    const float LobsFromAhead = 3;
    const float WaveFromBody = 1.5f;

    /// <summary>Between the three shots of an arrowhead.</summary>
    const float ArrowheadSpacing = 0.75f;

    public SceneObject leftHand = null!;
    public SceneObject rightHand = null!;
    public SceneObject rocksVFX = null!;

    /// <summary>Shown on each hand as every attack begins.</summary>
    public SceneObject skillCustVFX = null!;

    /// <summary>The radius of every hurting circle of both slams.</summary>
    public float groundMassAttackRange;

    public int groundMassAttackDamageMult;
    public int groundMassAttackCooldown;

    public SceneObject rocksVFXshort = null!;
    public SceneObject parabolaConusBullet = null!;
    public int parabolaConusBulletsAmount;

    /// <summary>The farthest a lob starts from its point, and lands from the hero.</summary>
    public float parabolaConusBulletStartOffset;

    public float parabolaConusBulletFinishOffset;

    /// <summary>Seconds after each lob.</summary>
    public float parabolaConusBulletInitDelay;

    public int groundMassAttackWithBulletsDamageMult;
    public int groundMassAttackWithBulletsCooldown;

    public SceneObject conusBullet = null!;

    /// <summary>Degrees between neighbours of a wave.</summary>
    public int angleBetweenBulletsInit;

    public int ricoshets;

    /// <summary>Shots in each wave, one entry a wave.</summary>
    public int[] bulletsInWave = [];

    public float delayBetweenWaves;
    public int zidanAttackDamageMult;
    public int zidanAttackCooldown;

    public SceneObject spinConusBullet = null!;
    public int spinRicoshets;

    /// <summary>Volleys of the spin, each an arrowhead from either hand.</summary>
    public int spinAttacksCount;

    public float delayBetweenSpinAttacks;

    /// <summary>The scale of the left, middle and right shot of an arrowhead.</summary>
    public float[] bulletSizes = [];

    public int spinAttackDamageMult;
    public int spinAttackCooldown;

    public enum GrudaAnims
    {
        GroundMassAttack = 4,
        GroundBulletsAttack = 5,
        SpinAttack = 6,
        ZidanAttack = 7,
    }

    /// <summary>The right hand, then the left: each leaves a hurting circle at the hand and another ahead of it.</summary>
    public IEnumerator GroundMassAttack()
    {
        Begin(GrudaAnims.GroundMassAttack);
        yield return ShootBoss_OnFireWait;

        foreach (var hand in (SceneObject[])[rightHand, leftHand])
        {
            if (hand == leftHand)
            {
                Boss_ResetFireTriggers();
                yield return ShootBoss_OnFireWait;
            }

            StartRoutine(MassAttackRoutine(AreaTime, AreaTick, groundMassAttackDamageMult, hand.Position, Forward, groundMassAttackRange));
            EffectAt(rocksVFX, (hand.Position - Forward) with { Y = RocksHeight }, RocksTime);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(groundMassAttackCooldown, GroundMassAttack);
    }

    /// <summary>Both hands at once, and a shower of lobs round where the hero stood as they struck.</summary>
    public IEnumerator GroundMassAttackWithBullets()
    {
        Begin(GrudaAnims.GroundBulletsAttack);
        yield return ShootBoss_OnFireWait;

        foreach (var hand in (SceneObject[])[rightHand, leftHand])
        {
            StartRoutine(MassAttackRoutine(AreaTime, AreaTick, groundMassAttackWithBulletsDamageMult, hand.Position, null,
                groundMassAttackRange));
            EffectAt(rocksVFXshort, (hand.Position + Forward / 3) with { Y = RocksHeight }, RocksTime);
        }

        var lob = new BossShot(parabolaConusBullet, Damage(groundMassAttackWithBulletsDamageMult)) { Unreported = true };
        var from = position + Forward * LobsFromAhead;
        var onto = target != null ? target.position : Hero.position;
        for (int i = 0; i < parabolaConusBulletsAmount; i++)
        {
            var start = from + VectorExtensions.RndDirection() * Rng.Range(0, parabolaConusBulletStartOffset);
            var finish = onto + VectorExtensions.RndDirection() * Rng.Range(0, parabolaConusBulletFinishOffset);
            Launch(lob.Take<ABullet>(), lob, start, finish);
            yield return Wait(parabolaConusBulletInitDelay);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(groundMassAttackWithBulletsCooldown, GroundMassAttackWithBullets);
    }

    /// <summary>Waves of shots, each centred on the facing of its moment.</summary>
    public IEnumerator ZidanAttack()
    {
        Begin(GrudaAnims.ZidanAttack);
        yield return ShootBoss_OnFireWait;

        var shot = new BossShot(conusBullet, Damage(zidanAttackDamageMult), ricoshets) { Unreported = true };
        foreach (int count in bulletsInWave)
        {
            for (int k = 0, angle = WaveStart(count, angleBetweenBulletsInit); k < count; k++, angle += angleBetweenBulletsInit)
            {
                var direction = BUtils.Turned(Forward, angle);
                Fire(shot, Battlefield.AtShotHeight(position + direction * WaveFromBody), direction);
            }

            yield return Wait(delayBetweenWaves);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(zidanAttackCooldown, ZidanAttack);
    }

    public IEnumerator SpinAttack()
    {
        Begin(GrudaAnims.SpinAttack);
        yield return ShootBoss_OnFireWait;

        var shot = new BossShot(spinConusBullet, Damage(spinAttackDamageMult), spinRicoshets) { Unreported = true };
        for (int i = 0; i < spinAttacksCount; i++)
        {
            BulletsInitForSpinAttack(leftHand.Position, shot);
            BulletsInitForSpinAttack(rightHand.Position, shot);
            yield return Wait(delayBetweenSpinAttacks);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(spinAttackCooldown, SpinAttack);
    }

    /// <summary>
    /// The first yaw of a wave, in whole degrees: the division truncates toward zero, so an even wave leans to the right.
    /// </summary>
    public static int WaveStart(int count, int step) => (1 - count) * step / 2;

    /// <summary>Every tick of a hurting circle, and of its twin that far ahead when a direction is given.</summary>
    public IEnumerator MassAttackRoutine(float duration, float frequency, float dmgMult, Vector3 origin, Vector3? direction, float range)
    {
        for (float time = 0; time < duration; time += frequency)
        {
            MassAttack(dmgMult, origin, range);
            if (direction is { } ahead)
                MassAttack(dmgMult, origin + ahead * SecondCircleAhead, range);

            yield return Wait(frequency);
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(GroundMassAttack);
        Offer(ZidanAttack);
        Offer(SpinAttack);
        Offer(GroundMassAttackWithBullets);
    }

    void Begin(GrudaAnims clip)
    {
        ShootBoss_StartAttack(clip);
        GlowOn(skillCustVFX, leftHand, GlowTime);
        GlowOn(skillCustVFX, rightHand, GlowTime);
    }

    /// <summary>Three shots outward from the boss's middle through a hand, the outer two a step behind: an arrowhead.</summary>
    void BulletsInitForSpinAttack(Vector3 originPos, BossShot shot)
    {
        var direction = (originPos - position).Flat.Normalized;
        var tip = Battlefield.AtShotHeight(originPos);
        var side = BUtils.Turned(direction, 90);
        for (int i = 0; i < 3; i++)
        {
            var start = tip + side * ((i - 1) * ArrowheadSpacing) - (i == 1 ? Vector3.Zero : direction);
            var bullet = shot.Take<ABullet>();
            bullet.b_scale = Vector3.One * bulletSizes[i];
            bullet.b_position = start;
            bullet.SceneObject.LookAt(start + direction);
            Launch(bullet, shot, start, direction);
        }
    }
}
