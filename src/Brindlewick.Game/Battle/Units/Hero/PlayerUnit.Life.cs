namespace Brindlewick.Battle.Units;

/// <summary>What a resurrection was paid with.</summary>
public enum PlayerRessurectionType
{
    Watch_Ad,
    Gems_01,
    Gems_02,
}

// Hits, death and resurrection.
public partial class PlayerUnit
{
    const float LongAgo = -5;

    /// <summary>The least time between two hits that count, in seconds.</summary>
    public float takeDamageDelay;

    public SceneObject ressurectShieldPrefab = null!;
    public int ressurectsMax = 1;

    /// <summary>How long the shield lasts after a resurrection, in seconds.</summary>
    public float onRessurectImmortalTime = 3;

    public int ressurectsCur;

    BattleWindowsUI? WindowManager;
    float lastTick = LongAgo;

    /// <summary>The health lost since the room was last reported, as a positive whole number.</summary>
    public int DamagePerMap { get; private set; }

    public int CurrentRessurection => ressurectsCur;
    public float ImmortalTimer => onRessurectImmortalTime;
    public bool CanBeRessurected => !Battlefield.Run.tutorialActive && ressurectsCur < ressurectsMax;

    BattleWindowsUI Windows => WindowManager ??= GameCore.ui.battle.battleWindowsController;

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false)
    {
        if (!isAlive)
            return true;

        if ((lastTick > 0 && Time.Now - lastTick < takeDamageDelay) || Windows.isActiveWindow)
            return false;

        lastTick = Time.Now;
        return base.TakeDamage(damagger, damage, dmgType, src, false);
    }

    public void ResetDamage() => DamagePerMap = 0;

    /// <summary>He stays where he fell and keeps his skills, for he may yet be resurrected.</summary>
    public override void OnDie()
    {
        Battlefield.Units.removeUnit(this, true);
        ChangeUnitMaterial(RestingMaterial);
    }

    public void RessurectUnit(PlayerRessurectionType type)
    {
        Revive();
        Heal(stats.GetStatLimit(Stats.Health), true);
        unitCollider.Enabled = true;
        ressurectsCur++;
        RegisterHealthBar();
        EnableImmortalShield(onRessurectImmortalTime);
        StartAI();
        GameCore.events.Trigger(new GameEvents.Player.Ressurected { player = this, type = type });
        GameCore.analytics.Send_OnPlayerRessurection(type);
        StartRoutine(RestartAnimatorToIdle());
    }

    public void EnableImmortalShield(float time) => StartRoutine(ImmortalShield(time));

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        if (dmgType == DamageType.Dodged)
            return;

        // The unit base passes the change of health, which a hit makes negative.
        DamagePerMap += (int)-calculatedDamage;
        ShowPain(dmgType, -calculatedDamage);
        GameCore.events.Trigger(new GameEvents.Player.DamageTake { player = this, damage = calculatedDamage, dmgType = dmgType });
    }

    protected override void OnBeforeDie()
    {
        GameCore.sounds.FX_PlayCustomDeath(id);
        StopAI();
        base.OnBeforeDie();
        EndPain();
    }

    // Only his death clip's own event ends his death.
    protected override IEnumerator HideBody()
    {
        yield return null;
    }

    IEnumerator ImmortalShield(float time)
    {
        var shield = Battlefield.Pool.GetOrCreateObject(ressurectShieldPrefab);
        for (float elapsed = 0; elapsed < time; elapsed += Time.Delta)
        {
            shield.Position = position;
            yield return null;

            lastTick = Time.Now;
        }

        Battlefield.Units.addUnit(this, true);
        Battlefield.Pool.Store(shield);
    }

    // With the events on, what is left of the death clip could kill him again.
    IEnumerator RestartAnimatorToIdle()
    {
        Animator_Ctrl!.RaisesEvents = false;
        Animator_ResetToIdle();
        Animator_RestartAnimation();
        yield return null;
        yield return null;

        Animator_Ctrl.RaisesEvents = true;
    }
}
