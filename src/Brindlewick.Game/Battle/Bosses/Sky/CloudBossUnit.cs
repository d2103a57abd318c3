namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A storm cloud: it throws volleys of bolts down at the hero, brackets the hero with a shot from each hand, pushes a fan of three
/// cloud waves ahead of it, and calls lightning onto cells of the room, each of which glows as it charges before it strikes.
/// </summary>
public class CloudBossUnit : BossUnit
{
    const int Throws = 3;
    const float ThrowAimLowest = 3;
    const float ThrowAimHighest = 5;

    /// <summary>How far to each side of the hero the hand shots land.</summary>
    const float BarrelAside = 1.5f;

    const float FlashTime = 0.5f;
    const float StrikeScatter = 0.5f;

    public bool onLightningThrowAttack = true;
    public bool onHandBurrelsAttack = true;
    public bool onPunchCloudsWavesAttack = true;
    public bool onLightningsAttack = true;

    public SceneObject lightningThrowAttackBullet = null!;

    /// <summary>How far a bolt may land from its aim, as a share of the distance to the aim.</summary>
    public float lightningThrowAttackTargetPointShiftMult;

    /// <summary>Bolts in each of the three throws, one a frame.</summary>
    public int lightningThrowAttackBulletsCountInOneThow;

    public float lightningThrowAttackDmgMult;
    public float lightningThrowAttackCooldown;

    public SceneObject handBurrelsBullet = null!;
    public SceneObject onFireVfx = null!;
    public SceneObject leftBurrel = null!;
    public SceneObject rightBurrel = null!;
    public float handBurrelsAttackDmgMult;
    public float handBurrelsAttackCooldown;

    public SceneObject punchCloudsWavesAttackBulletBig = null!;
    public SceneObject punchCloudsWavesAttackBulletSide = null!;
    public SceneObject punchCloudsWavesOnAttackVFX = null!;

    /// <summary>Degrees between the middle wave and each side wave.</summary>
    public float angleShiftForSideBullets;

    public float punchCloudsWavesAttackDbgMult;
    public float punchCloudsWavesAttackCooldown;

    /// <summary>The bolt, shown just before a strike lands.</summary>
    public SceneObject lightningVFX = null!;

    /// <summary>Grows on the cell while the strike charges.</summary>
    public SceneObject lightningChargingVFX = null!;

    public SceneObject lightningOnStrikeVFX = null!;
    public int LightningsStrikeCount;
    public float LightningsStrikeSplashRadius;

    /// <summary>Seconds.</summary>
    public float lightningStrikeTimeOfChargingMin;

    /// <summary>Seconds.</summary>
    public float lightningStrikeTimeOfChargingMax;

    /// <summary>Seconds for which the bolt shows before the strike hurts.</summary>
    public float lightningEffectLifetimeBeforeDmg;

    public float lightningsStrikeDbgMult;
    public float lightningsStrikeCooldown;

    public enum CloudAnims
    {
        LightningThrowAttack = 4,
        PunchCloudsWavesAttack = 5,
        LightningsAttack = 6,
        HandBurrelsAttack = 7,
    }

    /// <summary>Its clip has three fire events: only the first is the attack's own, the others also fire the weapon.</summary>
    public IEnumerator LightningThrowAttack()
    {
        ShootBoss_StartAttack(CloudAnims.LightningThrowAttack);
        float damage = Damage(lightningThrowAttackDmgMult);
        for (int i = 0; i < Throws; i++)
        {
            // The hero may be gone by now; the throw then keeps to where the last one went.
            var start = weaponHolder.Position;
            var aim = (target?.position ?? Shoot_basicTargetPosition) with { Y = Rng.Range(ThrowAimLowest, ThrowAimHighest) };
            float reach = Vector3.Distance(start, aim) * lightningThrowAttackTargetPointShiftMult;
            yield return ShootBoss_OnFireWait;

            Boss_ResetFireTriggers();
            for (int bolt = 0; bolt < lightningThrowAttackBulletsCountInOneThow; bolt++)
            {
                BUtils.a_InitSimpleBullet(lightningThrowAttackBullet, this, damage, 0, start, aim.AddRndShift(reach), 1, false);
                yield return null;
            }
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(lightningThrowAttackCooldown, LightningThrowAttack);
    }

    public IEnumerator HandBurrelsAttack()
    {
        ShootBoss_StartAttack(CloudAnims.HandBurrelsAttack);
        yield return ShootBoss_OnFireWait;

        float damage = Damage(handBurrelsAttackDmgMult);
        var right = SceneObject.Right;
        var aim = target?.position ?? Shoot_basicTargetPosition;
        Flash(onFireVfx);
        BUtils.a_InitSimpleBullet(handBurrelsBullet, this, damage, 0, leftBurrel.Position, aim - right * BarrelAside, 1, false);
        BUtils.a_InitSimpleBullet(handBurrelsBullet, this, damage, 0, rightBurrel.Position, aim + right * BarrelAside, 1, false);

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(handBurrelsAttackCooldown, HandBurrelsAttack);
    }

    public IEnumerator PunchCloudsWavesAttack()
    {
        ShootBoss_StartAttack(CloudAnims.PunchCloudsWavesAttack);
        float damage = Damage(punchCloudsWavesAttackDbgMult);
        var aim = Forward;
        yield return ShootBoss_OnFireWait;

        Flash(punchCloudsWavesOnAttackVFX);
        var from = weaponHolder.Position;
        BUtils.a_InitSimpleBullet(punchCloudsWavesAttackBulletBig, this, damage, 0, from, aim, 1, true);
        BUtils.a_InitSimpleBullet(punchCloudsWavesAttackBulletSide, this, damage, 0, from, aim.RotateDir(y: -angleShiftForSideBullets), 1, true);
        BUtils.a_InitSimpleBullet(punchCloudsWavesAttackBulletSide, this, damage, 0, from, aim.RotateDir(y: angleShiftForSideBullets), 1, true);

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(punchCloudsWavesAttackCooldown, PunchCloudsWavesAttack);
    }

    /// <summary>The strikes are not waited for: one that charges long may land after the attack is back in the pool.</summary>
    public IEnumerator LightningsStrikeAttack()
    {
        ShootBoss_StartAttack(CloudAnims.LightningsAttack);
        float damage = Damage(lightningsStrikeDbgMult);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < LightningsStrikeCount; i++)
        {
            float charging = Rng.Range(lightningStrikeTimeOfChargingMin, lightningStrikeTimeOfChargingMax);
            StartRoutine(LightningStrikeCoroutine(damage, charging, BUtils.GetAnyFreeCellOnMap().AddRndShift(StrikeScatter)));
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(lightningsStrikeCooldown, LightningsStrikeAttack);
    }

    public IEnumerator LightningStrikeCoroutine(float damage, float chargingTime, Vector3 pos)
    {
        var glow = BUtils.PlayVFX(lightningChargingVFX, pos, chargingTime + lightningEffectLifetimeBeforeDmg);
        for (float time = 0; time < chargingTime; time += Time.Delta)
        {
            glow.LocalScale = new Vector3(time / chargingTime);
            yield return null;
        }

        glow.LocalScale = Vector3.One;
        BUtils.PlayVFX(lightningVFX, pos, lightningEffectLifetimeBeforeDmg);
        yield return Wait(lightningEffectLifetimeBeforeDmg);

        BUtils.a_MassAttack(this, pos, LightningsStrikeSplashRadius, damage, DamageType.Electro, DmgSource.ByBullet);
        BUtils.PlayVFX(lightningOnStrikeVFX, pos, FlashTime);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(LightningThrowAttack, onLightningThrowAttack);
        Offer(HandBurrelsAttack, onHandBurrelsAttack);
        Offer(PunchCloudsWavesAttack, onPunchCloudsWavesAttack);
        Offer(LightningsStrikeAttack, onLightningsAttack);
    }

    void Flash(SceneObject effect)
    {
        BUtils.PlayVFX(effect, leftBurrel.Position, FlashTime);
        BUtils.PlayVFX(effect, rightBurrel.Position, FlashTime);
    }
}
