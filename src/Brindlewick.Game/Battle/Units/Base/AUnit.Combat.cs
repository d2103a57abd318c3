namespace Brindlewick.Battle.Units;

// Hits, healing and death.
public abstract partial class AUnit
{
    /// <summary>Seconds from the end of a death to the body's removal.</summary>
    protected const float BodyLingers = 0.15f;

    /// <summary>How far above the floor effects at a unit's feet are shown.</summary>
    protected const float FootEffectHeight = 0.15f;

    /// <summary>Tells the health bar of every change that it shows as a number.</summary>
    public HealthBarRef? OnTakeDamageEvent;

    bool fallen;

    /// <summary>True once a death has been carried out, until a new life or a revival.</summary>
    public bool isDead => fallen;

    /// <summary>The one way in which a hit lands. True when this hit killed the unit.</summary>
    public virtual bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false)
    {
        if (!isAlive)
            return false;

        fallen = false;
        ShowHit(dmgType, fadeFx);
        if (dmgType != DamageType.Reset && damagger != null && Dodges(damagger))
        {
            OnTakeDamage(damagger, DamageType.Dodged, damage, damage, src);
            return false;
        }

        damage = Mitigate(damage, dmgType);
        skills.OnBeforeTakeDamage(damagger, ref damage, dmgType, src);

        float before = stats.GetStatValue(Stats.Health);
        stats.AddStat(Stats.Health, -damage);
        float after = stats.GetStatValue(Stats.Health);
        skills.OnHealthChange(dmgType, before, after);
        OnTakeDamage(damagger, dmgType, after - before, -damage, src);

        bool killed = TryDie(damagger, after - before);
        if (dmgType != DamageType.HeadShot && damagger != null)
            damagger.Drain(damage, killed);

        return killed;
    }

    /// <summary>Adds health; <paramref name="triggerUI"/> shows the amount over the bar.</summary>
    public virtual void Heal(float health, bool triggerUI = true)
    {
        // Pick-ups, pets, totems and lingering buffs may all reach a body: only a revival brings the dead back.
        if (fallen)
            return;

        health += MathF.Max(stats.GetStatValue(Stats.HealMultiplier), 0) / 100 * health;
        float before = stats.GetStatValue(Stats.Health);
        stats.AddStat(Stats.Health, health);
        skills.OnHealthChange(DamageType.Heal, before, before + health);
        TriggerHealthBarDamage(triggerUI ? DamageType.Heal : DamageType.Reset, health);
    }

    public void TriggerHealthBarDamage(DamageType type, float damage) => OnTakeDamageEvent?.Invoke(type, damage);

    /// <summary>The power score of the authored stats at a level.</summary>
    public float Get_PS_Default(int level)
    {
        // Also asked of templates, which have not looked their components up.
        var table = SceneObject.Require<StatsComponent>();
        return PowerScore(table, level, table.GetTrueDefaultStatValue);
    }

    public float Get_PS_Current(int level) => PowerScore(stats, level, stats.GetStatValue);

    /// <summary>The death has played out: the unit lets go of its skills and is about to leave.</summary>
    public virtual void OnDie()
    {
        skills.ClearSubscriptions();
        OnTakeDamageEvent = null;
        StartRoutine(DieDropDelay());
    }

    /// <summary>After every hit. The amounts are negative for one that landed and positive for one that was dodged.</summary>
    protected virtual void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        if (dmgType is DamageType.EpicHit or DamageType.Crit)
            GameCore.ui.camera.cameraController.Shake();

        TriggerHealthBarDamage(dmgType, calculatedDamage);
        skills.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage);
    }

    /// <summary>The unit has just lost its last health.</summary>
    protected virtual void OnBeforeDie()
    {
        while (deathrattle.Count > 0)
            StartRoutine(deathrattle.exRandomItemAndRemove());
    }

    protected virtual IEnumerator DieDropDelay()
    {
        yield return Battlefield.Wait(BodyLingers);

        OnBeforeDestroy();
        LeaveBattle();
        OnDieEffect();
    }

    protected virtual void OnBeforeDestroy()
    {
        ChangeUnitMaterialToStart();
        StopAmbientLoop();
    }

    protected virtual void OnDieEffect() => PlayDeathEffect(ConfigManager.globals.defaultOnDieEffect);

    protected void PlayDeathEffect(SceneObject effect)
    {
        BUtils.PlayVFX(effect, position with { Y = FootEffectHeight }, 1);
        GameCore.sounds.FX_PlayCustomDeath(id);
    }

    static float PowerScore(StatsComponent table, int level, Func<Stats, float> valueOf) =>
        BUtils.PowerScore(stat => table._edStatsMod.Modify(stat, valueOf(stat), level));

    void ShowHit(DamageType dmgType, bool fadeFx)
    {
        GameCore.sounds.FX_PlayCustomTakeDamage(id, dmgType, fadeFx);
        var colors = ConfigManager.damageColors;
        if (colors.hasDamageEffect(dmgType))
            BUtils.PlayImpact(colors.getDamageEffect(dmgType), center);

        BUtils.PlayImpact(OnTakeDamageVfx, center);
    }

    bool Dodges(AUnit damagger) =>
        BUtils.CalcDodge(damagger.stats.GetStatValue(Stats.Accuracy), stats.GetStatValue(Stats.Evasion)) > Rng.Value;

    float Mitigate(float damage, DamageType dmgType)
    {
        if (dmgType != DamageType.Reset)
        {
            damage *= 1 - BUtils.Absorbed(MathF.Max(stats.GetStatValue(Stats.Armor), 0));
            damage *= 1 - BUtils.Absorbed(MathF.Max(stats.GetResistValue(dmgType), 0));
        }

        return damage + MathF.Max(stats.GetStatValue(Stats.Weakness), 0) * damage;
    }

    /// <summary>Calls off a death that was carried out, so that the unit can be healed back to life.</summary>
    protected void Revive() => fallen = false;

    bool TryDie(AUnit? killer, float change)
    {
        // A hook of this hit may have dealt another, which has then carried out the death already.
        if (isAlive || fallen)
            return false;

        skills.OnBeforeDie(killer, change);
        if (isAlive)
            return false;

        fallen = true;
        OnBeforeDie();
        loot?.Drop();
        UnregisterHealthBar();
        GameCore.events.Trigger(new GameEvents.Battle.Units.Killed { unit = this, killer = killer });
        return true;
    }

    void Drain(float damage, bool killed)
    {
        float onHit = stats.GetStatValue(Stats.Vampiric) / 100;
        float onKill = stats.GetStatValue(Stats.VampiricOnKill) / 100;
        if (onHit > 0)
            Heal(onHit * damage, true);

        if (onKill > 0 && killed)
            Heal(onKill * damage, true);
    }
}
