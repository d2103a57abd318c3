namespace Brindlewick.Battle.Projectiles;

// What the shot does to those it meets.
public abstract partial class ABullet
{
    const float ImpactHeight = 0.25f;

    /// <summary>Runs just before a living target takes its damage. It lasts for one flight.</summary>
    public Action<ABullet, AUnit>? onHit;

    /// <summary>Runs at every hit, also one without a unit. It lasts for one flight.</summary>
    public Action<ABullet, AUnit?>? onHitBeforeDamage;

    public DamageType damageType = DamageType.Default;

    /// <summary>End at the first unit hit; each family decides whether it heeds this.</summary>
    public bool onHitDestroy = true;

    /// <summary>Burst at the end of the way, too.</summary>
    public bool isSplash;

    /// <summary>The radius of a burst; the owner's <c>SplashRadius</c> unless a family sets its own.</summary>
    public float splash;

    /// <summary>The share of the damage that those around the target take.</summary>
    public float splashMultiplier = 1;

    /// <summary>Play the damage type's sound at a hit, when the shot has none of its own.</summary>
    public bool onHitSFX;

    public AudioClipList? customHitSFX;
    public SceneObject? OnCollisionEffect;

    /// <summary>The impulse on those it hurts, divided by the owner's attack speed.</summary>
    public float pushOnHit;

    /// <summary>The share of its damage that the shot keeps after each hit.</summary>
    public float penetrateDmgReduce = 1;

    AUnit? leftUnit;

    /// <summary>For a shot that was launched from inside a unit: this flight spares that unit.</summary>
    public void FlyOutOf(AUnit unit) => leftUnit = finished ? null : unit;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!finished && other.Get<AUnit>() is { } unit && unit != leftUnit && CanHit(unit))
            OnHit(unit);
    }

    /// <summary>Hurts the target and tells the owner's skills. True when the target is dead afterwards.</summary>
    public virtual bool SendDamage(float damage, AUnit target, DamageType damageType)
    {
        if (target.isAlive)
        {
            onHit?.Invoke(this, target);
            target.TakeDamage(owner_unit, damage, damageType, DmgSource.ByBullet);
        }

        owner_unit.skills.OnHit(target, this, damage, damageType);
        return !target.isAlive;
    }

    /// <summary>Whose touch counts as a hit.</summary>
    protected virtual bool CanHit(AUnit unit) => unit.currentTeam == owner_unit.enemyTeam;

    protected virtual void OnHit(AUnit? unitHit)
    {
        OnCollisionFx();
        onHitBeforeDamage?.Invoke(this, unitHit);
        DoDamage(unitHit);
    }

    /// <summary>One roll decides whether the hit and all its splash are critical.</summary>
    protected virtual void DoDamage(AUnit? unitHit)
    {
        bool isCrit = RollCrit(out float critMult);
        bool direct = unitHit != null;
        if (splash > 0)
        {
            var around = BUtils.OtherTeamsInSphere(owner_unit, b_position, splash);
            direct = direct && around.Remove(unitHit!);
            DoDamageSplash(around, isCrit, critMult);
        }

        if (direct)
            Strike(unitHit!, damage, isCrit, critMult);

        damage *= penetrateDmgReduce;
    }

    protected virtual void DoDamageSplash(List<AUnit> splashTargets, bool isCrit, float critMult)
    {
        foreach (var unit in splashTargets)
            Strike(unit, damage * splashMultiplier, isCrit, critMult);
    }

    protected virtual void OnCollisionFx()
    {
        BUtils.PlayImpact(OnCollisionEffect, b_position with { Y = ImpactHeight });
        PlayHitSound();
    }

    protected void PlayHitSound()
    {
        if (customHitSFX != null)
            customHitSFX.playRandomClip(1);
        else if (onHitSFX)
            GameCore.sounds.FX_PlayCustomSFX(damageType);
    }

    protected bool RollCrit(out float critMult)
    {
        float scaler = owner_unit.stats.GetStatValue(Stats.CritScaler);
        critMult = scaler == 0 ? 1 : scaler;
        return Rng.Range(0f, 100f) < owner_unit.stats.GetStatValue(Stats.CritChance);
    }

    /// <summary>Hurts and pushes a living unit, and reports its death.</summary>
    protected void Strike(AUnit unit, float amount, bool isCrit, float critMult)
    {
        if (!unit.isAlive)
            return;

        bool killed = isCrit ? SendDamage(amount * critMult, unit, DamageType.Crit) : SendDamage(amount, unit, damageType);
        Push(unit);
        if (killed)
            owner_unit.skills.OnKill(unit);
    }

    // A faster shooter pushes less with each shot, so that speed alone cannot pin an enemy down.
    protected void Push(AUnit unit)
    {
        if (pushOnHit == 0 || unit.type == UnitType.Boss)
            return;

        float attackSpeed = owner_unit.stats.GetStatValue(Stats.AttackSpeed);
        unit.unitRbody?.AddImpulse(direction * (pushOnHit / (attackSpeed > 0 ? attackSpeed : 1)));
    }
}
