namespace Brindlewick.Menu.Items;

/// <summary>The hero on the equipment page: how he looks and how strong he starts a run.</summary>
public sealed class HeroParamsManager : Singleton<HeroParamsManager>
{
    public MenuPlayerStatsComponent defaultStats = null!;
    public HeroClothEquip cloth = null!;
    public Label healthText = null!;
    public Label damageText = null!;

    /// <summary>Rounded up, as the bar over the hero's head shows his health in battle.</summary>
    public int Health => (int)MathF.Ceiling(defaultStats.GetStatValue(Stats.Health));

    /// <summary>Rounded, as the numbers over a struck monster show each hit.</summary>
    public int Damage => Maths.RoundToInt(defaultStats.GetStatValue(Stats.Damage));

    public void InitEquipItems(List<EquipItemData> worn)
    {
        defaultStats.Rebuild(worn);
        cloth.InitEquipItems(worn, GameCore.db.userData.Progress.CurrentChar);
        healthText.Text = $"{Health}";
        damageText.Text = $"{Damage}";
    }

    public void Recalculate() => InitEquipItems(ConfigManager.gameData.GetEquipItemList());

    protected override void OnEnabled() => ConfigManager.gameData.LevelChanged += Recalculate;

    protected override void OnDisabled() => ConfigManager.gameData.LevelChanged -= Recalculate;
}
