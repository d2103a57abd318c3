namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A shrine of fallen stones in a whirl of sand: it glides at the hero with its fists out, throws a fan of dust ahead of it, and
/// hurls rocks all round. Its template sets all of its tuning; none of its attacks stops its brain.
/// </summary>
public class RuinedShrineBossUnit : BossUnit
{
    const float GlideTime = 2;
    const float FistImpactTime = 1;

    /// <summary>How far ahead of the shrine the dust sets out.</summary>
    const float DustReach = 2;

    /// <summary>Seconds over which all the rocks of a storm are thrown.</summary>
    const float RocksTime = 2.5f;

    /// <summary>The first this many of the rock templates are drawn from.</summary>
    const int RockKinds = 6;

    const float FadingAtDeath = 3;

    public float flyingFistAttackDamageMult;
    public float flyingFistAttackCoolDown;

    /// <summary>Trigger spheres on the shrine's own model, on only while the fists fly.</summary>
    public SphereCollider leftFist = null!;

    public SphereCollider rightFist = null!;

    /// <summary>Shown on whoever a fist strikes.</summary>
    public SceneObject fistOnAttackEffect = null!;

    public SceneObject? leftFistVFX;
    public SceneObject? rightFistVFX;

    public float dustWaveAttackDamageMult;
    public float dustWaveAttackCoolDown;

    /// <summary>The opening of the dust fan, in degrees.</summary>
    public float bulletsAngle;

    public int bulletsInWaveAmount;
    public SceneObject dustBullet = null!;

    public float rocksAttackDamageMult;
    public float rocksAttackCoolDown;

    /// <summary>Rocks are thrown for as long as their count is below this.</summary>
    public float rocksAttackRocksAmount;

    /// <summary>At least six; the first six are drawn from.</summary>
    public List<SceneObject> rockBullets = [];

    public SceneObject? tornadoVFX;
    public SceneObject? dustVFX;

    public enum RuinedShrineAnims
    {
        FlyingFistAttack = 4,
        DustWaveAttack = 5,
        RocksAttack = 6,
    }

    bool fistsOut;

    /// <summary>The sizes of the whirls, which a death shrinks away.</summary>
    readonly Dictionary<SceneObject, Vector3> whirlSizes = [];

    public void FistsColliderAndVFXcontroller(bool onOff)
    {
        fistsOut = onOff;
        leftFist.Enabled = rightFist.Enabled = onOff;
        leftFistVFX?.SetActive(onOff);
        rightFistVFX?.SetActive(onOff);
    }

    public void InstantiateDustEffectOnPlayer(AUnit TagetUnit)
    {
        DelayedObjectDestroyer.Play(fistOnAttackEffect, TagetUnit.center, FistImpactTime);
        GameCore.ui.camera.cameraController.Shake();
    }

    public IEnumerator FlyingFistAttack()
    {
        ShootBoss_StartAttack(RuinedShrineAnims.FlyingFistAttack);
        yield return ShootBoss_OnFireWait;

        FistsColliderAndVFXcontroller(true);
        var start = position;
        var aim = target != null ? target.position : start;
        var halfway = aim - (aim - start) / 2;
        for (float time = 0; time < GlideTime; time += Time.Delta)
        {
            position = Maths.Lerp(start, halfway, time / GlideTime);
            yield return null;
        }

        yield return ShootBoss_OnReloadWait;

        FistsColliderAndVFXcontroller(false);
        yield return OfferAfter(flyingFistAttackCoolDown, FlyingFistAttack);
    }

    public IEnumerator DustWaveAttack()
    {
        ShootBoss_StartAttack(RuinedShrineAnims.DustWaveAttack);
        yield return ShootBoss_OnFireWait;

        var dust = new BossShot(dustBullet, Damage(dustWaveAttackDamageMult)) { Unreported = true, WrongKind = "No bullet in bullet - wtf?" };
        var facing = Forward;
        var from = center + facing * DustReach;

        // A wave of one goes straight ahead; any other always spans the whole opening, edges included.
        var fan = bulletsInWaveAmount == 1 ? new Fan(1, 0, 0) : new Fan(bulletsInWaveAmount, -bulletsAngle / 2, bulletsAngle / (bulletsInWaveAmount - 1));
        for (int i = 0; i < fan.Count; i++)
            Launch(dust.Take<ABullet>(), dust, from, fan.Direction(facing, i));

        yield return OfferAfter(dustWaveAttackCoolDown, DustWaveAttack);
    }

    public IEnumerator RocksAttack()
    {
        ShootBoss_StartAttack(RuinedShrineAnims.RocksAttack);
        yield return ShootBoss_OnFireWait;

        float pause = RocksTime / rocksAttackRocksAmount;
        for (int i = 0; i < rocksAttackRocksAmount; i++)
        {
            var rock = new BossShot(rockBullets[Rng.Range(0, RockKinds)], Damage(rocksAttackDamageMult))
            {
                Unreported = true,
                WrongKind = "No bullet in bullet - wtf?",
            };
            Launch(rock.Take<ABullet>(), rock, center, VectorExtensions.RndDirection());
            yield return Wait(pause);
        }

        yield return OfferAfter(rocksAttackCoolDown, RocksAttack);
    }

    public IEnumerator VFXscallerDown(SceneObject? VFX)
    {
        if (VFX == null)
            yield break;

        var size = whirlSizes.GetValueOrDefault(VFX, VFX.LocalScale);
        for (float time = 0; time < FadingAtDeath; time += Time.Delta)
        {
            VFX.LocalScale = Maths.Lerp(size, Vector3.Zero, time / FadingAtDeath);
            yield return null;
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        FistsColliderAndVFXcontroller(false);
        foreach (var whirl in (SceneObject?[])[tornadoVFX, dustVFX])
        {
            if (whirl != null)
                whirl.LocalScale = whirlSizes.TryAdd(whirl, whirl.LocalScale) ? whirl.LocalScale : whirlSizes[whirl];
        }

        Offer(FlyingFistAttack);
        Offer(DustWaveAttack);
        Offer(RocksAttack);
    }

    protected override void OnBeforeDie()
    {
        FistsColliderAndVFXcontroller(false);
        StartRoutine(VFXscallerDown(tornadoVFX));
        StartRoutine(VFXscallerDown(dustVFX));
        base.OnBeforeDie();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!fistsOut || other.Get<AUnit>() is not { isAlive: true } unit || unit.enemyTeam != currentTeam)
            return;

        InstantiateDustEffectOnPlayer(unit);
        unit.TakeDamage(this, Damage(flyingFistAttackDamageMult), DamageType.Default, DmgSource.ByAbility);
    }
}
