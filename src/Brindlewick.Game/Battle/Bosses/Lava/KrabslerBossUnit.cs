namespace Brindlewick.Battle.Bosses;

/// <summary>Raises lava fountains about the room, lobs sparks round the hero, and throws two weaving balls from its claws.</summary>
public class KrabslerBossUnit : BossUnit
{
    const string WrongBullet = "KrabslerBoss unit uses wrong bullet";
    const float FountainMarkerLingers = 0.15f;
    const float FountainStands = 0.9f;
    const float FountainGrows = 0.25f;
    const float FountainDissolves = 3;
    const float FountainScale = 1.5f;
    const float SparksNearest = 1;
    const float SparksFarthest = 8;

    /// <summary>A standing zone that rises and dissolves.</summary>
    public SceneObject Attack_FontainsBullet = null!;

    /// <summary>Not used: each fountain carries its own look.</summary>
    public SceneObject? Attack_FontainsBurst;

    public float Attack_FontainsDamageMult = 1;
    public int Attack_FontainsCount = 5;

    /// <summary>Seconds after each fountain before the next.</summary>
    public float Attack_FontainsCreateDelay = 0.1f;

    public float Attack_FontainsCooldown = 5;

    /// <summary>A lob onto a marker.</summary>
    public SceneObject Attack_SparksBullet = null!;

    /// <summary>Where every spark leaves from.</summary>
    public SceneObject Attack_SparksSpawner = null!;

    public float Attack_SparksDamageMult = 1;
    public int Attack_SparksCount = 8;
    public float Attack_SparksCooldown = 5;

    /// <summary>A weaving shot.</summary>
    public SceneObject Attack_BallsBullet = null!;

    public float Attack_BallsDamageMult = 1;
    public int Attack_BallsCount = 2;
    public float Attack_BallsCooldown = 5;

    /// <summary>Seconds between two balls; at 0 they all leave in the frame of the throw.</summary>
    public float Attack_BallsBetweenDelay;

    /// <summary>Where the balls with odd numbers leave from.</summary>
    public SceneObject Attack_RightHand = null!;

    /// <summary>Where the balls with even numbers leave from.</summary>
    public SceneObject Attack_LeftHand = null!;

    public AudioClipList? ElectroBallAttack;
    public AudioClipList? ElectroBallPrepare;

    /// <summary>Not played: the fountains have their own sound.</summary>
    public AudioClipList? GroundLava;

    public AudioClipList? LavaSplash;
    public AudioClipList? PrepareAndGroundHit;

    public enum KrabslerAnims
    {
        Balls = 4,
        Sparks = 5,
        LavaFontains = 6,
    }

    public IEnumerator FontainsAttack()
    {
        var fountain = new BossShot(Attack_FontainsBullet, Damage(Attack_FontainsDamageMult)) { Unreported = true, WrongKind = WrongBullet };
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_FontainsCount, SplashRadius * 1.5f, false);
        ShootBoss_StartAttack(KrabslerAnims.LavaFontains);
        yield return ShootBoss_OnFireWait;

        PrepareAndGroundHit?.playRandomClip(1);
        yield return EachMarker(Attack_FontainsCreateDelay, (marker, i) =>
        {
            var at = marker.b_position;
            var zone = fountain.Take<VfxPreBulletComponent>();
            zone.Init(this, fountain.Damage, 0, at, at, i);
            Report(fountain with { Ricochets = 1 }, at, at);
            LavaSplash?.playRandomClip(1);
            marker.b_destroyer.InitDefault(FountainMarkerLingers);
            zone.SceneObject.Require<DelayedObjectDestroyer>()
                .InitDissolve(FountainStands, FountainGrows, FountainDissolves, Vector3.One * FountainScale, Vector3.Zero, EaseType.linear);
        });
        yield return OfferAfter(Attack_FontainsCooldown, FontainsAttack);
    }

    public IEnumerator SparksAttack()
    {
        var spark = new BossShot(Attack_SparksBullet, Damage(Attack_SparksDamageMult))
        {
            Unreported = true,
            Sound = ElectroBallAttack,
            WrongKind = WrongBullet,
        };
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_SparksCount, SplashRadius, target, SparksNearest, SparksFarthest, true);

        ShootBoss_StartAttack(KrabslerAnims.Sparks);
        ElectroBallPrepare?.playRandomClip(1);
        yield return ShootBoss_OnFireWait;

        LobOntoMarkers<ParabolaBulletComponent>(spark, Attack_SparksSpawner.Position, 0, Enemy_attackPoints.Count, toldAtLanding: true);
        yield return OfferAfter(Attack_SparksCooldown, SparksAttack);
    }

    public IEnumerator BallsAttack()
    {
        var ball = new BossShot(Attack_BallsBullet, Damage(Attack_BallsDamageMult)) { WrongKind = "KrabslerBossUnit uses wrong bullet" };
        ShootBoss_StartAttack(KrabslerAnims.Balls);
        yield return ShootBoss_OnFireWait;

        // The hero may have gone since the throw began: then the balls go where the boss faces.
        var aim = AimAt(Shoot_basicTarget) ?? Forward;
        yield return OneByOne(Attack_BallsCount, Attack_BallsBetweenDelay, i =>
        {
            bool left = i % 2 == 0;
            var start = (left ? Attack_LeftHand : Attack_RightHand).Position;
            var weaver = ball.Take<DizzyBulletComponent>();
            weaver.b_position = start;
            weaver.SceneObject.LookAt(start + aim);
            weaver.SetSideOffset(0, true);
            Launch(weaver, ball, start, aim);

            // The claws' balls weave in mirror image.
            if (left)
                weaver.SetSideOffset(0, false);
        });
        yield return OfferAfter(Attack_BallsCooldown, BallsAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(FontainsAttack);
        Offer(SparksAttack);
        Offer(BallsAttack);
    }
}
