namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Fans a storm of shots out in repeated waves, sends ice circling points around itself, and raises ice spikes on random cells to
/// string a chain of beams through them from its laser point.
/// </summary>
public partial class FrostSpiderBossUnit : BossUnit
{
    const float StormHeight = 1, IceHeight = 0.5f;

    public float Attack_StormDamageMult = 1;
    public float Attack_StormCooldown = 5;

    /// <summary>The spread of one wave, in degrees; from a half turn on the shots go evenly all round.</summary>
    public float Attack_StormAngle = 360;

    /// <summary>Seconds between two shots; 0 is none.</summary>
    public float Attack_StormDelayBetween = 0.15f;

    /// <summary>Seconds between two waves; 0 is none.</summary>
    public float Attack_StormDelayBetweenWaves = 0.15f;

    public int Attack_StormCount = 3;

    /// <summary>Not read by the attacks.</summary>
    public int Attack_StormMaxCount = 6;

    public int Attack_StormWavesCount = 3;
    public SceneObject Attack_StormAttackPoint = null!;
    public SceneObject Attack_StormBullet = null!;
    public bool Attack_StormIsClockwise = true;
    public ParticleEmitter? Attack_StormVfx;

    public float Attack_IceDamageMult = 1;
    public float Attack_IceCooldown = 5;

    /// <summary>How far from the spider lies the point that each ice projectile circles.</summary>
    public float Attack_IceRadius = 10;

    /// <summary>At least 1. The lines stand whole degrees apart.</summary>
    public int Attack_IceLinesCount = 4;

    /// <summary>Not read by the attacks.</summary>
    public int Attack_IceBulletCount;

    /// <summary>Circles the point that it is given.</summary>
    public SceneObject Attack_IceBullet = null!;

    /// <summary>Not read by the attacks.</summary>
    public bool iceFirstTime = true;

    public enum FrostSpiderAnims
    {
        Storm = 4,
        IceAttack = 5,
        LaserAttack = 6,
    }

    protected override void OnInit()
    {
        base.OnInit();
        SpikesList.Clear();
        Offer(StormAttack);
        Offer(IceAttack);
        Offer(LaserAttack);
    }

    public IEnumerator StormAttack()
    {
        var shot = new BossShot(Attack_StormBullet, Damage(Attack_StormDamageMult));
        var facing = Forward;
        var fan = Fan.Sweep(Attack_StormCount, Attack_StormAngle, Attack_StormIsClockwise, first: -Attack_StormAngle / 2);
        if (Attack_StormCount == 1)
            fan = new Fan(1, 0, 0);

        Attack_StormVfx.exFullReset(true);
        ShootBoss_StartAttack(FrostSpiderAnims.Storm);
        yield return ShootBoss_OnFireWait;

        for (int wave = 0; wave < Attack_StormWavesCount; wave++)
        {
            yield return OneByOne(fan.Count, Attack_StormDelayBetween, i =>
                Fire(shot, Attack_StormAttackPoint.Position with { Y = StormHeight }, fan.Direction(facing, i)));

            if (Attack_StormDelayBetweenWaves != 0)
                yield return Wait(Attack_StormDelayBetweenWaves);
        }

        Attack_StormVfx.exFullStop(true);
        yield return OfferAfter(Attack_StormCooldown, StormAttack);
    }

    public IEnumerator IceAttack()
    {
        var facing = Forward;
        var ice = new BossShot(Attack_IceBullet, Damage(Attack_IceDamageMult)) { Unreported = true };
        int tick = 360 / Attack_IceLinesCount;
        ShootBoss_StartAttack(FrostSpiderAnims.IceAttack);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < Attack_IceLinesCount; i++)
        {
            var circled = position + BUtils.Turned(facing, i * tick).Normalized * Attack_IceRadius;
            var start = position with { Y = IceHeight };
            var bullet = ice.Take<SpinningAroundPointBulletComponent>();
            bullet.b_position = position;
            Launch(bullet, ice, start, circled);

            // It tells the skills of the spider itself as the target.
            skills.OnShoot(this, ice.Damage, 0, start, circled, 1);
        }

        yield return OfferAfter(Attack_IceCooldown, IceAttack);
    }
}
