namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Throws swords that curve past the hero and skid on, and spins along a marked line; a spin that meets nobody leaves it dazed.
/// Struck between its attacks, it raises its shield for a second.
/// </summary>
public class KnightBossUnit : BossUnit
{
    const float FirstSpinDelay = 2;
    const float SpinMarkWidth = 0.75f;
    const float SpinMarkGrowTime = 0.25f;
    const float ShieldSeconds = 1;
    const float ShieldHeight = 4;
    const int BounceFan = 120;
    const int BounceEdge = 90;

    static readonly Vector3 ShieldTilt = new(45, 0, 0);

    public float Attack_SwordsThrowDamageMult = 1;
    public float Attack_SwordsThrowCooldown = 5;
    public int Attack_SwordsThrowCount = 2;

    /// <summary>A lob that slides on after it lands.</summary>
    public SceneObject Attack_SwordThrowBullet = null!;

    /// <summary>The whole sideways spread of the swords' arcs, before <see cref="Attack_SwordsSideDistance"/> divides it.</summary>
    public float Attack_SwordsThrowAngle;

    /// <summary>Divides the sideways bend of each arc; never 0.</summary>
    public float Attack_SwordsSideDistance = 1;

    public bool Attack_SwordsThrowMirrorRicochets;

    /// <summary>How far short of the hero, along the throw, the swords land.</summary>
    public float Attack_SwordsThrowDistanceBeforePlayer;

    public AudioClipList? Attack_SwordsAudio;

    public float Attack_SpinDamageMult = 1;

    /// <summary>The length of the spin, in cells.</summary>
    public float Attack_SpinDistance = 3;

    public float Attack_SpinCooldown = 5;

    /// <summary>In cells per second.</summary>
    public float Attack_SpinSpeed = 4;

    /// <summary>The hero is hit when nearer than this.</summary>
    public float Attack_SpinSplash = 2;

    /// <summary>Seconds for which a spin that hit nobody leaves the knight dazed.</summary>
    public float Attack_SpinStunCooldown = 3;

    /// <summary>Carried during the spin.</summary>
    public SceneObject Attack_SpinEffect = null!;

    public SceneObject Attack_SpinFinishEffect = null!;
    public SceneObject? Attack_SpinStunEffect;

    /// <summary>The line on the floor that shows where the spin will go.</summary>
    public SpriteRenderer Attack_SpinHighlight = null!;

    public AudioClipList? Spin_SFX;
    public AudioClipList? WallHit_SFX;

    /// <summary>Seconds from the lowering of the shield until it may be raised again.</summary>
    public float Attack_ShieldCooldown = 3;

    public SceneObject? Attack_ShieldModel;

    Routine? spinAimRoutine;
    Routine? shieldRoutine;
    Routine? stunRoutine;
    bool isAttacking;
    bool isShieldReady = true;
    bool isShieldActive;
    bool isFirstAttack = true;

    public enum KnightAnims
    {
        SwordsThrow = 4,
        Spin_S = 5,
        Spin = 6,
        Spin_F = 7,
        Spin_Stun = 8,
        Shield = 9,
    }

    public bool ShieldIsUp => isShieldActive;

    public IEnumerator SwordsThrowAttack()
    {
        isAttacking = true;
        isFirstAttack = false;
        var aim = Battlefield.Units.getClosestEnemy(this)?.position;
        ShootBoss_StartAttack(KnightAnims.SwordsThrow);
        yield return ShootBoss_OnFireWait;

        Attack_SwordsAudio?.playRandomClip(1);
        var sword = new BossShot(Attack_SwordThrowBullet, Damage(Attack_SwordsThrowDamageMult)) { WrongKind = "KnightBoss unit uses wrong bullet" };
        int count = Attack_SwordsThrowCount;
        var bend = count == 1 ? new Fan(1, Attack_SwordsThrowAngle, 0) : Fan.Centred(count, Attack_SwordsThrowAngle);
        if (aim is { } point)
        {
            for (int i = 0; i < count; i++)
            {
                var direction = (point - position).Normalized;

                // A whole-number step, as the swords were always thrown.
                int bounce = BounceFan / count * (count - i) - BounceEdge;
                var lob = sword.Take<ParabolaRicochetBulletComponent>();
                lob.SetRicochetParams(
                    bend.Yaw(i) / Attack_SwordsSideDistance, BUtils.Turned(direction, Attack_SwordsThrowMirrorRicochets ? -bounce : bounce));
                var finish = point + Vector3.UnitY * Battlefield.ShotHeight - direction * Attack_SwordsThrowDistanceBeforePlayer;
                Launch(lob, sword, weaponHolder.Position, finish);
            }
        }

        isAttacking = false;
        yield return OfferAfter(Attack_SwordsThrowCooldown, SwordsThrowAttack);
    }

    public IEnumerator SpinAttack()
    {
        isAttacking = true;
        StopAI();
        if (isFirstAttack)
        {
            yield return Wait(FirstSpinDelay);
            isFirstAttack = false;
        }

        Face(target);
        var (start, finish) = (position, EndOfCharge(Attack_SpinDistance));
        StartWindUp(KnightAnims.Spin_S);
        Restart(ref spinAimRoutine, ChargeView(SpinMarkGrowTime, Vector3.Distance(start, finish)));
        yield return ShootBoss_OnFireWait;

        var whirl = StartOnBody(Attack_SpinEffect);
        yield return ShootBoss_OnReloadWait;

        playingClip = true;
        Attack_SpinHighlight.Enabled = false;
        Animator_SetState(KnightAnims.Spin);
        GameCore.sounds.FX_PlayLoop(LoopKey, Spin_SFX?.getRandomClip());
        bool heroHit = false;
        yield return Charge(start, finish, Attack_SpinSpeed, () =>
        {
            heroHit = heroHit || TryHitHero();
            return false;
        });

        GameCore.sounds.FX_StopLoop(LoopKey);
        playingClip = true;
        StopOnBody(whirl);
        BUtils.PlayImpact(Attack_SpinFinishEffect, weaponHolder.Position);
        if (!heroHit)
        {
            Restart(ref stunRoutine, Stunned(Attack_SpinStunCooldown));
            yield return stunRoutine;
        }

        PlayNext(KnightAnims.Spin_F);
        Boss_ResetFireTriggers();
        yield return ShootBoss_OnFireWait;

        StartAI();
        isAttacking = false;
        yield return OfferAfter(Attack_SpinCooldown, SpinAttack);
    }

    public IEnumerator ShieldCooldown()
    {
        isShieldReady = false;
        isShieldActive = true;
        StopAI();
        if (Attack_ShieldModel != null)
        {
            Attack_ShieldModel.SetActive(true);
            Attack_ShieldModel.Position = position with { Y = ShieldHeight };
            Attack_ShieldModel.EulerAngles = ShieldTilt;
        }

        Animator_SetState(KnightAnims.Shield);
        yield return Wait(ShieldSeconds);

        Attack_ShieldModel?.SetActive(false);
        StartAI();
        isShieldActive = false;
        yield return Wait(Attack_ShieldCooldown);

        isShieldReady = true;
        shieldRoutine = null;
    }

    public IEnumerator ChargeView(float time, float radius)
    {
        yield return StretchMark(Attack_SpinHighlight, new Vector2(SpinMarkWidth, radius), time);
        spinAimRoutine = null;
    }

    public IEnumerator Stunned(float time)
    {
        WallHit_SFX?.playRandomClip(1);
        Attack_SpinStunEffect?.SetActive(true);
        Animator_SetState(KnightAnims.Spin_Stun);
        yield return Wait(time);

        Attack_SpinStunEffect?.SetActive(false);
        stunRoutine = null;
    }

    protected override void OnInit()
    {
        base.OnInit();
        (isAttacking, isShieldReady, isShieldActive, spinAimRoutine, shieldRoutine, stunRoutine) = (false, true, false, null, null, null);
        Attack_SpinStunEffect?.SetActive(false);
        Attack_ShieldModel?.SetActive(false);
        Attack_SpinHighlight.Enabled = false;
        Offer(SwordsThrowAttack);
        Offer(SpinAttack);
        isFirstAttack = true;
    }

    /// <summary>
    /// A blow between attacks raises the shield, and the blows while it is up pass the boss's own after-effects by: the damage has
    /// landed already. A killing blow always has them, so that the boss drops what it still holds.
    /// </summary>
    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        bool killing = stats.GetStatValue(Stats.Health) <= 0;
        if (!isAttacking && !killing && isShieldReady && !isShieldActive)
        {
            Restart(ref shieldRoutine, ShieldCooldown());
            return;
        }

        if (!isAttacking && !killing && isShieldActive && !isShieldReady)
            return;

        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
    }

    protected override void OnBeforeDie()
    {
        GameCore.sounds.FX_StopLoop(LoopKey);
        End(ref spinAimRoutine);
        End(ref shieldRoutine);
        isShieldActive = false;
        Attack_SpinHighlight.Enabled = false;
        Attack_ShieldModel?.SetActive(false);
        Attack_SpinStunEffect?.SetActive(false);
        base.OnBeforeDie();
    }

    protected override void LetGo()
    {
        GameCore.sounds.FX_StopLoop(LoopKey);
        base.LetGo();
    }

    bool TryHitHero()
    {
        if (Hero == null || DistanceTo(Hero) >= Attack_SpinSplash)
            return false;

        Hero.TakeDamage(this, Damage(Attack_SpinDamageMult), DamageType.Default, DmgSource.ByAbility);
        return true;
    }
}
