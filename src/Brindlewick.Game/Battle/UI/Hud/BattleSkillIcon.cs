namespace Brindlewick.Battle.UI;

/// <summary>One slot of the talent bar. It clears as the hero's energy nears the talent's cost, and fires the talent.</summary>
public sealed class BattleSkillIcon : Component
{
    const float WaitingAlpha = 0.3f;
    const float UnusedAlpha = 0.4f;
    const int CostOfNothing = 100;

    public Sprite lockedIcon = null!;
    public Label lockedLabel = null!;

    /// <summary>Its fill shows the part of the cost that is missing.</summary>
    public Image FrontImage = null!;

    public Image BackImage = null!;

    Image skillBg = null!;
    Button button = null!;
    bool usableSkill = true;
    Routine? cooldown;

    /// <summary>From 0 at a use to 1 at the end of the cooldown.</summary>
    float skillCooldown = 1;

    public AEpicSkill? SkillData { get; private set; }

    /// <summary>Offered to the screens around the bar, but never raised: the talent's own event tells of a use.</summary>
    public event Action? OnSkillUsed
    {
        add { }
        remove { }
    }

    static PlayerUnit Player => GameCore.battle.units.mainPlayerRef;

    public void Init(int index, AEpicSkill data)
    {
        skillCooldown = 1;
        SkillData = data;
        UpdateIcons();
        lockedLabel.SceneObject.SetActive(false);
        GameCore.events.Subscribe<GameEvents.Player.EnergyChanged>(CheckSkill, true);
        ShowEnergy(0);
    }

    public void ResetToEmpty(int index) => Vacate(locked: false);

    public void Lock(int index)
    {
        BackImage.FillAmount = 1;
        BackImage.Sprite = lockedIcon;
        lockedLabel.Text = LevelText.Short(ConfigManager.globals.getSkillOpenLevel(index));
        Vacate(locked: true);
    }

    public void UpdateIcons()
    {
        if (SkillData == null)
            return;

        BackImage.Enabled = FrontImage.Enabled = true;
        BackImage.Sprite = SkillData.skillPreview;
        FrontImage.FillAmount = 0;
    }

    public void CheckSkill(GameEvents.Player.EnergyChanged e) => ShowEnergy(e.currentEnergy);

    public void OnSkillUse()
    {
        if (SkillData is not { } talent || Player.EnergyLevel < talent.GetCost())
            return;

        Player.Energy -= talent.GetCost();
        talent.Init(Player);
        GameCore.analytics.Send_OnTalentUse(talent.Name);
        GameCore.events.Trigger(new GameEvents.Player.TalentUse { talent = talent });
        if (!talent.HasCooldown)
            return;

        StopRoutine(cooldown);
        cooldown = StartRoutine(ActiveCooldown(talent));
    }

    protected override void OnCreated()
    {
        skillBg = SceneObject.Require<Image>();
        button = SceneObject.Require<Button>();
    }

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Player.EnergyChanged>(CheckSkill);

    IEnumerator ActiveCooldown(AEpicSkill skillRef)
    {
        for (float elapsed = 0, length = skillRef.CooldownTime; elapsed < length; elapsed += Time.Delta)
        {
            skillCooldown = elapsed / length;
            ShowEnergy(Player.EnergyLevel);
            yield return null;
        }

        skillCooldown = 1;
        ShowEnergy(Player.EnergyLevel);
    }

    /// <summary>The ratio has no cap, so spare energy makes the icon ready before its cooldown is over.</summary>
    void ShowEnergy(float energy)
    {
        float ratio = skillCooldown * energy / Math.Max(SkillData?.GetCost() ?? CostOfNothing, 1);
        FrontImage.FillAmount = 1 - ratio;
        bool ready = ratio >= 1;
        if (ready == usableSkill)
            return;

        skillBg.Color = BackImage.Color = Color.White.WithAlpha(ready ? 1 : WaitingAlpha);
        SetReady(ready);
    }

    void Vacate(bool locked)
    {
        BackImage.Enabled = FrontImage.Enabled = locked;
        lockedLabel.SceneObject.SetActive(locked);
        SkillData = null;
        skillBg.Color = Color.White.WithAlpha(UnusedAlpha);
        SetReady(false);
        GameCore.events.Unsubscribe<GameEvents.Player.EnergyChanged>(CheckSkill);
        ShowEnergy(0);
    }

    void SetReady(bool ready) => usableSkill = button.Interactable = skillBg.BlocksPointer = ready;
}
