namespace Brindlewick.Battle.Bosses;

/// <summary>
/// The last lord of the sky: it spins and scatters shots, calls out a ring of crystals that circle it for a while and fly home,
/// fires fans from its cannon, and turns a star of beams about itself. The crystals are made once and serve every crystal attack.
/// </summary>
public partial class FinalSkyBossUnit : BossUnit
{
    const float CannonShotHeight = 1.5f;

    public float Attack_SpinDamageMult = 1;
    public float Attack_SpinCooldown = 5;
    public int Attack_SpinCount = 12;

    /// <summary>Seconds after each shot; 0 sends them all at once.</summary>
    public float Attack_SpinDelayBetween = 0.15f;

    public SceneObject Attack_SpinBullet = null!;

    /// <summary>Not read.</summary>
    public SceneObject? Attack_SpinRightAttackPoint;

    /// <summary>Not read.</summary>
    public SceneObject? Attack_SpinLeftAttackPoint;

    /// <summary>Not read.</summary>
    public float Attack_SpinAngle = 360;

    public float Attack_CannonDamageMult = 1;
    public float Attack_CannonCooldown = 5;

    /// <summary>Seconds after each shot; 0 sends them all at once.</summary>
    public float Attack_CannonDelayBetween = 0.15f;

    public int Attack_CannonCount = 3;
    public SceneObject Attack_CannonBullet = null!;
    public SceneObject Attack_CannonAttackPoint = null!;

    /// <summary>Opening of the fan, in degrees.</summary>
    public float Attack_CannonAngle = 90;

    /// <summary>The fan opens to the right of half its opening, not to the left.</summary>
    public bool isClockwise;

    public enum FinalSkyAnims
    {
        SpinAttack = 4,
        CrystalAttack = 5,
        CannonAttack = 6,
        LaserAttack = 7,
    }

    public IEnumerator SpinAttack()
    {
        var shot = new BossShot(Attack_SpinBullet, Damage(Attack_SpinDamageMult));
        var facing = Forward;
        ShootBoss_StartAttack(FinalSkyAnims.SpinAttack);
        yield return ShootBoss_OnFireWait;

        yield return OneByOne(Attack_SpinCount, Attack_SpinDelayBetween, _ =>
        {
            var direction = BUtils.Turned(facing, Rng.Range(0f, 360f));
            BUtils.a_InitSimpleBullet(shot.Template, this, shot.Damage, 0, center, direction, 1, false);
            skills.OnShoot(target, shot.Damage, 0, center, direction, 1);
        });

        yield return OfferAfter(Attack_SpinCooldown, SpinAttack);
    }

    public IEnumerator CannonAttack()
    {
        var shot = new BossShot(Attack_CannonBullet, Damage(Attack_CannonDamageMult));
        var fan = Fan.Sweep(Attack_CannonCount, Attack_CannonAngle, isClockwise, Attack_CannonAngle / 2);
        StopAI();
        yield return FanAtFire(FinalSkyAnims.CannonAttack, shot, fan, Attack_CannonDelayBetween,
            _ => Attack_CannonAttackPoint.Position with { Y = CannonShotHeight }, untilReload: true);

        StartAI();
        yield return OfferAfter(Attack_CannonCooldown, CannonAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        MakeCrystals();
        Offer(SpinAttack);
        Offer(CrystalAttack);
        Offer(CannonAttack);
        Offer(LaserAttack);
    }

    protected override void OnBeforeDie()
    {
        PutAway();
        base.OnBeforeDie();
    }

    protected override void LetGo()
    {
        PutAway();
        base.LetGo();
    }

    void PutAway()
    {
        isCrystalAttack = false;
        End(ref rotatorRoutine);
        RotatorTransform?.SetParent(SceneObject);
        foreach (var crystal in ballsCtrls)
            GiveBack(crystal.SceneObject);

        ballsCtrls.Clear();
        PutOutLasers();
    }
}
