namespace Brindlewick.Battle.Bosses;

/// <summary>Spins out a fan of bouncing balls, closes a pincer of crystals from behind itself, and lobs lava round the hero.</summary>
public class KlatchBossUnit : BossUnit
{
    const float BallsHeight = 1.5f;
    const float CrystalsHeight = 1.8f;

    /// <summary>The pincer's first crystals leave this many degrees from the facing, and its last ones close on it this near.</summary>
    const float PincerOpen = 180, PincerShut = 5;

    const float PincerLeast = 0.75f, PincerMost = 1.25f;
    const float SplashMarkerRadius = 2;
    const float SplashReach = 5;

    public float Attack_RicochetBallsDamageMult = 1;
    public float Attack_RicochetBallsCooldown = 5;
    public int Attack_RicochetBallsCount = 8;

    /// <summary>Seconds after each ball; at 0 the whole fan leaves at once.</summary>
    public float Attack_RicochetBallsDelayBetween = 0.15f;

    public SceneObject Attack_RicochetBallsBullet = null!;
    public SceneObject Attack_RicochetBallsAttackPoint = null!;

    /// <summary>The legs of a ball's way.</summary>
    public int Attack_RicochetBallsRicochetCount = 1;

    /// <summary>The fan's width, in degrees.</summary>
    public float Attack_RicochetBallsAngle = 360;

    public bool isClockwise = true;

    public float Attack_LavaSplashesDamageMult = 1;
    public float Attack_LavaSplashesCooldown = 5;

    /// <summary>Seconds after each splash; at 0 they all leave at once.</summary>
    public float Attack_LavaSplashesDelayBetween = 0.1f;

    /// <summary>A lob onto a marker.</summary>
    public SceneObject Attack_LavaSplashesBullet = null!;

    public SceneObject Attack_LavaSplashesAttackPoint = null!;
    public int Attack_LavaSplashesCount = 8;

    public float Attack_CrystalsDamageMult = 1;
    public float Attack_CrystalsCooldown = 5;

    /// <summary>Seconds after each pair of crystals and after each step of the pincer; at 0 it closes at once.</summary>
    public float Attack_CrystalsDelayBetween;

    public SceneObject Attack_CrystalsBullet = null!;
    public SceneObject Attack_CrystalsAttackPoint = null!;

    /// <summary>Steps in which the pincer closes.</summary>
    public int Attack_CrystalsPerSide = 9;

    /// <summary>Pairs at each step.</summary>
    public int Attack_CrystalsWaves = 2;

    public AudioClipList? RotateSound;

    public enum KlatchAnims
    {
        RicochetBalls = 4,
        Crystals = 5,
        LavaSplashes = 6,
    }

    public IEnumerator RicochetBallsAttack()
    {
        var ball = new BossShot(Attack_RicochetBallsBullet, Damage(Attack_RicochetBallsDamageMult), Attack_RicochetBallsRicochetCount)
        {
            Sound = RotateSound,
        };
        var fan = Fan.Sweep(Attack_RicochetBallsCount, Attack_RicochetBallsAngle, isClockwise);

        StopAI();
        yield return FanAtFire(KlatchAnims.RicochetBalls, ball, fan, Attack_RicochetBallsDelayBetween,
            _ => Attack_RicochetBallsAttackPoint.Position with { Y = BallsHeight }, untilReload: true);

        StartAI();
        yield return OfferAfter(Attack_RicochetBallsCooldown, RicochetBallsAttack);
    }

    public IEnumerator CrystalsAttack()
    {
        var crystal = new BossShot(Attack_CrystalsBullet, Damage(Attack_CrystalsDamageMult)) { Unreported = true };
        var facing = Forward;

        ShootBoss_StartAttack(KlatchAnims.Crystals);
        yield return ShootBoss_OnFireWait;

        float delay = Attack_CrystalsDelayBetween;
        for (int i = 0; i < Attack_CrystalsPerSide; i++)
        {
            float yaw = Maths.Lerp(PincerOpen, PincerShut, (i + 0.5f) / Attack_CrystalsPerSide);
            for (int wave = 0; wave < Attack_CrystalsWaves; wave++)
            {
                var left = BUtils.Turned(facing, yaw * Rng.Range(PincerLeast, PincerMost));
                var right = BUtils.Turned(facing, -(yaw * Rng.Range(PincerLeast, PincerMost)));
                var start = Attack_CrystalsAttackPoint.Position with { Y = CrystalsHeight };
                Fire(crystal, start, right);
                Fire(crystal, start, left);

                // The last step also sends one straight ahead, from the boss's feet.
                if (i == Attack_CrystalsPerSide - 1)
                    Fire(crystal, position, Forward);

                if (delay != 0)
                    yield return Wait(delay);
            }

            if (delay != 0)
                yield return Wait(delay);
        }

        yield return OfferAfter(Attack_CrystalsCooldown, CrystalsAttack);
    }

    public IEnumerator LavaSplashesAttack()
    {
        var splash = new BossShot(Attack_LavaSplashesBullet, Damage(Attack_LavaSplashesDamageMult))
        {
            Unreported = true,
            WrongKind = "KlatchBoss unit uses wrong bullet",
        };
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_LavaSplashesCount, SplashMarkerRadius, target, SplashReach, SplashReach, true);

        ShootBoss_StartAttack(KlatchAnims.LavaSplashes);
        yield return ShootBoss_OnFireWait;

        yield return LobOntoEachMarker<ParabolaBulletComponent>(
            splash, () => Attack_LavaSplashesAttackPoint.Position, Attack_LavaSplashesDelayBetween);
        yield return OfferAfter(Attack_LavaSplashesCooldown, LavaSplashesAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(RicochetBallsAttack);
        Offer(CrystalsAttack);
        Offer(LavaSplashesAttack);
    }
}
