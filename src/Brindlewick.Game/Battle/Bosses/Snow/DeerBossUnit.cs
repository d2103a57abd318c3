namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Wears a garland of lamps in three colours. It runs through the sky shedding shots, fires one beam along its facing, throws the
/// garland's balls in a red, a yellow and a green volley, putting out each colour's lamps, and brings meteors down round the hero.
/// </summary>
public class DeerBossUnit : BossUnit
{
    const float ShotHeight = 1, MeteorReach = 5, MeteorSplash = 2;

    public float Attack_SkyRunDamageMult = 1;
    public float Attack_SkyRunCooldown = 5;

    /// <summary>Seconds between two shots of the sky run; 0 sends them all in one frame.</summary>
    public float Attack_SkyRunDelay = 0.15f;

    /// <summary>Not read: the clip sets the run's length.</summary>
    public float Attack_SkyRunTime = 2;

    public int Attack_SkyRunCount = 10;
    public SceneObject Attack_SkyRunBullet = null!;
    public ParticleEmitter? Attack_SkyRunVfx;

    public float Attack_LaserDamageMult = 1;
    public float Attack_LaserCooldown = 5;
    public ParticleEmitter? Attack_LaserChargeVFX;
    public SceneObject Attack_LaserBullet = null!;

    public float Attack_BallsDamageMult = 1;
    public float Attack_BallsCooldown = 5;

    /// <summary>Seconds between two balls; 0 sends a whole volley in one frame.</summary>
    public float Attack_BallsDelay = 0.15f;

    /// <summary>Seconds between two volleys.</summary>
    public float Attack_BallsBigDelay = 0.5f;

    /// <summary>Balls per volley.</summary>
    public int Attack_BallsCount = 12;

    public SceneObject Attack_BallsBullet_Red = null!;
    public SceneObject Attack_BallsBullet_Green = null!;
    public SceneObject Attack_BallsBullet_Yellow = null!;
    public List<ParticleEmitter> redLamps = [];
    public List<ParticleEmitter> greenLamps = [];
    public List<ParticleEmitter> yellowLamps = [];

    public float Attack_MeteorDamageMult = 1;
    public float Attack_MeteorCooldown = 5;

    /// <summary>Seconds between two meteors; 0 brings them all down in one frame.</summary>
    public float Attack_MeteorDelay = 0.15f;

    /// <summary>Marked points, one meteor each; at least one is marked.</summary>
    public int Attack_MeteorCount = 15;

    /// <summary>A lob onto a marker, coloured at random from its garland's colours.</summary>
    public SceneObject Attack_MeteorBullet = null!;

    public enum DeerAnims
    {
        SkyRun = 4,
        Laser = 5,
        Balls = 6,
        Meteor = 7,
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(SkyRun);
        Offer(LaserAttack);
        Offer(BallsAttack);
        Offer(MeteorAttack);
    }

    // The facing as the attack began, turned anywhere: these shots do not aim.
    static Vector3 AnyWay(Vector3 facing) => BUtils.Turned(facing, Rng.Range(0f, 360f));

    Vector3 Middle => center with { Y = ShotHeight };

    public IEnumerator SkyRun()
    {
        var shot = new BossShot(Attack_SkyRunBullet, Damage(Attack_SkyRunDamageMult));
        var facing = Forward;
        var body = GetInChildren<MeshRenderer>()!;
        Attack_SkyRunVfx.exFullReset(true);
        ShootBoss_StartAttack(DeerAnims.SkyRun);
        yield return ShootBoss_OnFireWait;

        // The shots leave the body wherever the clip has carried it.
        yield return OneByOne(Attack_SkyRunCount, Attack_SkyRunDelay, _ => Fire(shot, body.Bounds.Center with { Y = ShotHeight }, AnyWay(facing)));

        Attack_SkyRunVfx.exFullStop(true);
        yield return OfferAfter(Attack_SkyRunCooldown, SkyRun);
    }

    public IEnumerator LaserAttack()
    {
        var beam = new BossShot(Attack_LaserBullet, Damage(Attack_LaserDamageMult));
        var facing = Forward;
        Attack_LaserChargeVFX.exFullReset(true);
        ShootBoss_StartAttack(DeerAnims.Laser);
        yield return ShootBoss_OnFireWait;

        Attack_LaserChargeVFX.exFullStop(true);
        Fire(beam, Middle, facing);
        yield return OfferAfter(Attack_LaserCooldown, LaserAttack);
    }

    public IEnumerator BallsAttack()
    {
        float damage = Damage(Attack_BallsDamageMult);
        var facing = Forward;
        ShootBoss_StartAttack(DeerAnims.Balls);
        yield return ShootBoss_OnFireWait;

        (SceneObject Ball, List<ParticleEmitter> Lamps)[] volleys =
            [(Attack_BallsBullet_Red, redLamps), (Attack_BallsBullet_Yellow, yellowLamps), (Attack_BallsBullet_Green, greenLamps)];
        for (int v = 0; v < volleys.Length; v++)
        {
            var ball = new BossShot(volleys[v].Ball, damage);
            yield return OneByOne(Attack_BallsCount, Attack_BallsDelay, _ => Fire(ball, Middle, AnyWay(facing)));

            volleys[v].Lamps.exFullStop(true);
            yield return Wait(v < volleys.Length - 1 ? Attack_BallsBigDelay : Attack_BallsCooldown);
        }

        foreach (var lamps in (ReadOnlySpan<List<ParticleEmitter>>)[redLamps, yellowLamps, greenLamps])
            lamps.exFullReset(true);

        Offer(BallsAttack);
    }

    public IEnumerator MeteorAttack()
    {
        var meteor = new BossShot(Attack_MeteorBullet, Damage(Attack_MeteorDamageMult))
        {
            Unreported = true,
            WrongKind = "DeerBoss unit uses wrong bullet",
        };
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_MeteorCount, MeteorSplash, target, MeteorReach, MeteorReach, true);

        ShootBoss_StartAttack(DeerAnims.Meteor);
        yield return ShootBoss_OnFireWait;

        yield return LobOntoEachMarker<ParabolaBulletComponent>(
            meteor, () => Middle, Attack_MeteorDelay, lob => lob.Get<GarlandColorRandomer>()?.SetColor());
        yield return OfferAfter(Attack_MeteorCooldown, MeteorAttack);
    }
}
