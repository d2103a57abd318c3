namespace Brindlewick.Battle.Bosses;

/// <summary>
/// The god at the end of the road, who tells of every attack first: lines on the floor where its beams will burn, marks where its
/// sonic waves and its rocks will come, and a shield that makes it deathless for a while, shocks whoever stands close and throws out
/// a ring of energy balls.
/// </summary>
public partial class FinalGodBossUnit : BossUnit
{
    const float FloorHeight = 0.15f;
    const float RockMarkLingers = 0.15f;
    const int WholeTurn = 360;

    public SceneObject Attack_LazerHighLight = null!;
    public SceneObject Attack_LazerBeam = null!;

    /// <summary>Beams to the sides; a main one comes on top.</summary>
    public int Attack_LazerCount = 4;

    /// <summary>Degrees across the side beams.</summary>
    public float Attack_LazerRangeAngle = 90;

    public float Attack_LazerDamageMult = 1;
    public float Attack_LazerCooldown = 5;

    /// <summary>Seconds for which the floor lines show before the beams.</summary>
    public float Attack_LazerPreparationTime = 1;

    /// <summary>The length of a side line: none until a template gives one.</summary>
    public float Attack_LazerLength;

    public ParticleEmitter? Attack_LazerReady;
    public SceneObject Attack_LazerMainPoint = null!;

    /// <summary>Where the second half of the side beams start.</summary>
    public SceneObject Attack_Lazer1FirePoint = null!;

    /// <summary>Where the first half of the side beams start.</summary>
    public SceneObject Attack_Lazer2FirePoint = null!;

    /// <summary>What the beams meet: the floor, the walls and the hero, never the boss's own layer.</summary>
    public int lazerLayerMask;

    public SceneObject Attack_LazerBeamImpact = null!;

    public SceneObject Attack_SonicHighlight = null!;
    public float Attack_SonicDamageMult = 1;

    /// <summary>Not read.</summary>
    public float Attack_SonicPreparationTime = 2;

    public float Attack_SonicCooldown = 5;
    public int Attack_SonicCount = 1;

    /// <summary>Degrees across the waves.</summary>
    public float Attack_SonicRangeAngle = 30;

    public SceneObject Attack_SonicBullet = null!;

    public SceneObject Attack_RocksBullet = null!;
    public float Attack_RocksDamageMult = 1;
    public float Attack_RocksCooldown = 5;
    public float Attack_RocksCreateDelay = 0.1f;

    /// <summary>Not read.</summary>
    public float Attack_RocksPreparationTime = 2;

    public int Attack_RocksCount = 10;

    /// <summary>Its dissolve value fades the shield in and out.</summary>
    public Material? Attack_ShieldMaterial;

    public float Attack_ShieldCooldown = 5;

    /// <summary>Seconds of shield; its clock stands while the energy balls circle.</summary>
    public float Attack_ShieldDuration = 5;

    /// <summary>Not read.</summary>
    public float Attack_ShieldPreparationTime = 1;

    public float Attack_ShieldDamageMultiplier = 1;

    /// <summary>The target is shocked within this of the boss.</summary>
    public float Attack_ShieldRadius = 2.5f;

    /// <summary>Not read.</summary>
    public BulletHighlightComponent? Attack_ShieldChargeArea;

    public int Attack_ShieldEnergyBulletsCount = 8;
    public SceneObject Attack_ShieldEnergyBullet = null!;

    /// <summary>The pivot that the balls sit on.</summary>
    public SceneObject Attack_ShieldEnergyBulletHolder = null!;

    public float Attack_ShieldEnergyBulletRadius = 1;
    public float Attack_ShieldEnergyBulletDamageMultiplier = 1;

    /// <summary>Not read.</summary>
    public float Attack_ShieldEnergyBulletSpreadTime = 2;

    /// <summary>Not read.</summary>
    public float Attack_ShieldEnergyBulletSpreadDelay = 6;

    /// <summary>Seconds for which the balls circle before they fly out.</summary>
    public float Attack_ShieldEnergyBulletRotateTime = 2;

    /// <summary>Degrees per second.</summary>
    public float Attack_ShieldEnergyBulletRotationSpeed = 150;

    public SceneObject Attack_ShieldObject = null!;

    /// <summary>The shield stands, and every hit is refused.</summary>
    public bool isImmortal;

    public readonly List<SpinningBulletComponent> ballsCtrls = [];
    public readonly List<LineRenderer> lazerHighlights = [];
    public readonly List<LineRenderer> lazers = [];
    public readonly List<ParticleEmitter> lazerImpacts = [];

    public enum FinalGodAnims
    {
        Sonic = 4,
        Lazer = 5,
        Rocks = 6,
        Shield = 7,
    }

    protected override void OnInit()
    {
        base.OnInit();
        isImmortal = false;
        Attack_LazerReady.exFullStop(true);
        Offer(LazerAttack);
        Offer(SonicAttack);
        Offer(ShieldAttack);
        Offer(RocksAttack);
    }

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) =>
        !isImmortal && base.TakeDamage(damagger, damage, dmgType, src, false);

    protected override void OnBeforeDie()
    {
        GiveBackBeams();
        base.OnBeforeDie();
    }

    public override void OnDie()
    {
        GiveBackBeams();
        base.OnDie();
    }

    protected override void LetGo()
    {
        GiveBackBeams();
        ballsCtrls.Clear();
        isImmortal = false;

        // The pivot leaves the body while the balls circle, and must not stay behind in the room.
        if (Attack_ShieldEnergyBulletHolder != null && !Attack_ShieldEnergyBulletHolder.IsWithin(SceneObject))
            Attack_ShieldEnergyBulletHolder.SetParent(SceneObject, false);

        base.LetGo();
    }

    public IEnumerator SonicAttack()
    {
        ShootBoss_StartAttack(FinalGodAnims.Sonic);
        var wave = new BossShot(Attack_SonicBullet, Damage(Attack_SonicDamageMult)) { Unreported = true };
        var (facing, point) = (Forward, weaponHolder);
        var fan = Fan.Centred(Attack_SonicCount, Attack_SonicRangeAngle);

        List<SceneObject> marks = [];
        for (int i = 0; i < fan.Count; i++)
        {
            var mark = Borrow(Attack_SonicHighlight, SceneObject);
            mark.SetActive(true);
            mark.Position = point.Position with { Y = position.Y + FloorHeight };
            mark.LookAt(mark.Position + fan.Direction(facing, i));
            mark.Rotate(new Vector3(90, 0, 0));
            marks.Add(mark);
        }

        yield return ShootBoss_OnFireWait;

        marks.ForEach(GiveBack);
        FireFan(wave, fan, point.Position, facing);

        yield return OfferAfter(Attack_SonicCooldown, SonicAttack);
    }

    public IEnumerator RocksAttack()
    {
        float damage = Damage(Attack_RocksDamageMult);
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_RocksCount, SplashRadius);
        ShootBoss_StartAttack(FinalGodAnims.Rocks);
        yield return ShootBoss_OnFireWait;

        yield return EachMarker(Attack_RocksCreateDelay, (marker, i) =>
        {
            // The rock's number goes in place of its ricochets.
            var rock = new BossShot(Attack_RocksBullet, damage, Ricochets: i) { WrongKind = "FinalGod Boss unit uses wrong bullet" };
            var p = marker.b_position;
            var bullet = rock.Take<ABullet>();
            bullet.SceneObject.EulerAngles = new Vector3(0, Rng.Range(0, WholeTurn), 0);
            Launch(bullet, rock, p, p);
            marker.SceneObject.Require<DelayedObjectDestroyer>().InitDefault(RockMarkLingers);
        });

        yield return OfferAfter(Attack_RocksCooldown, RocksAttack);
    }
}
