namespace Brindlewick.Battle.Bosses;

/// <summary>Burns with a beam from each hand, looses homing shots, bursts up from under the hero, and throws its own head.</summary>
public partial class SingulBossUnit : BossUnit
{
    const float LongestEffect = 10;
    const float HeadAimHeight = 0.5f;

    public bool onLasersAttack = true;
    public bool onAutoAimingBulletsAttack = true;
    public bool onUndergroundAttack = true;
    public bool onHeadOffAttack = true;

    public SceneObject laser = null!;

    /// <summary>The glow at a beam's end.</summary>
    public SceneObject impactVFX = null!;

    /// <summary>The layers that a beam stops at.</summary>
    public int layerMask;

    public SceneObject leftHand = null!;
    public SceneObject rightHand = null!;

    /// <summary>For each frame in a beam.</summary>
    public float lasersAttackDmgMult;

    public float lasersAttackCooldown;

    public SceneObject autoAimingBullet = null!;

    /// <summary>Not shown.</summary>
    public SceneObject? attackVFX;

    /// <summary>How far a homing shot may start off the line of the arms, in degrees.</summary>
    public int randomizeStartBulletsDirAngle;

    /// <summary>Homing shots from each hand.</summary>
    public int bulletsOnSideToSpawnCount;

    public float autoAimingBulletsAttackDmgMult;
    public float autoAimingBulletsAttackCooldown;

    public SceneObject headBullet = null!;

    /// <summary>The head on the body, hidden while it is away.</summary>
    public SceneObject bossHead = null!;

    public float headAttackDmgMult;

    /// <summary>Counted from the head's return.</summary>
    public float headAttackCooldown;

    public readonly List<LineRenderer> laserList = [];
    public readonly List<SceneObject> laserImpactList = [];

    PlayerUnit _player = null!;

    public enum CloudAnims
    {
        LasersAttack = 4,
        AutoAimingBulletsAttack = 5,
        HeadAttack = 6,
        UndergroundAttackDown = 7,
        UndergroundAttackUp = 8,
    }

    Vector3 HandAxis => (leftHand.Position - rightHand.Position).Normalized;

    /// <summary>The beams last from the clip's fire event to its reload event.</summary>
    public IEnumerator LasersAttack()
    {
        ShootBoss_StartAttack(CloudAnims.LasersAttack);
        yield return ShootBoss_OnFireWait;

        float damage = Damage(lasersAttackDmgMult);
        PutOutLasers();
        laserList.AddRange(BorrowLine(laser), BorrowLine(laser));
        laserImpactList.AddRange(Borrow(impactVFX), Borrow(impactVFX));
        while (!ShootBoss_canReload && isAlive)
        {
            Burn(0, leftHand, HandAxis, damage);
            Burn(1, rightHand, -HandAxis, damage);
            yield return null;
        }

        foreach (var glow in laserImpactList)
            glow.GetInChildren<ParticleEmitter>().exFullStop(true);

        GiveBackLines(laserList);
        yield return Wait(lasersAttackCooldown);
        PutOutLasers();
        Offer(LasersAttack);
    }

    public IEnumerator AutoAimingBulletsAttack()
    {
        ShootBoss_StartAttack(CloudAnims.AutoAimingBulletsAttack);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < bulletsOnSideToSpawnCount; i++)
        {
            Loose(leftHand, HandAxis);
            Loose(rightHand, -HandAxis);
        }

        yield return OfferAfter(autoAimingBulletsAttackCooldown, AutoAimingBulletsAttack);
    }

    /// <summary>It is the returning head that offers this attack again.</summary>
    public IEnumerator HeadAttack()
    {
        float damage = Damage(headAttackDmgMult);
        ShootBoss_StartAttack(CloudAnims.HeadAttack);
        yield return ShootBoss_OnFireWait;

        bossHead.SetActive(false);
        BUtils.a_InitSimpleBullet(headBullet, this, damage, 0, bossHead.Position, _player.position with { Y = HeadAimHeight }, 1, false);
    }

    public IEnumerator HeadIsBack()
    {
        bossHead.SetActive(true);
        yield return OfferAfter(headAttackCooldown, HeadAttack);
    }

    protected override void OnInit()
    {
        HeadCanBePlacedBack = true;
        customAttack = false;
        bossHead.SetActive(true);
        shadowSprite?.Enabled = true;
        base.OnInit();

        _player = Hero;
        Offer(LasersAttack, onLasersAttack);
        Offer(AutoAimingBulletsAttack, onAutoAimingBulletsAttack);
        Offer(UndergroundAttack, onUndergroundAttack);
        Offer(HeadAttack, onHeadOffAttack);
    }

    protected override void OnBeforeDie()
    {
        PutOutLasers();
        base.OnBeforeDie();
    }

    protected override void LetGo()
    {
        PutOutLasers();
        base.LetGo();
    }

    protected override void FireWeapon()
    {
        if (target != null)
            base.FireWeapon();
    }

    void Burn(int beam, SceneObject hand, Vector3 direction, float damage)
    {
        // The other beam's hit may have been thrown back and killed the boss.
        if (beam < laserList.Count)
        {
            BUtils.a_RaycastLineRendAndTryAttack(
                this, laserList[beam], laserImpactList[beam], hand.Position, direction, layerMask, damage,
                DamageType.Fire, DmgSource.ByAbility);
        }
    }

    void Loose(SceneObject hand, Vector3 direction)
    {
        var turned = direction.RotateDir(y: Rng.Range(-randomizeStartBulletsDirAngle, randomizeStartBulletsDirAngle));
        BUtils.a_InitSimpleBullet(autoAimingBullet, this, Damage(autoAimingBulletsAttackDmgMult), 0, hand.Position, turned, 1, true);
    }

    void PutOutLasers()
    {
        GiveBackLines(laserList);
        laserImpactList.ForEach(GiveBack);
        laserImpactList.Clear();
    }
}
