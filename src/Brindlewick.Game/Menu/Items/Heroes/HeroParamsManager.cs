namespace Brindlewick.Menu.Items;

/// <summary>The hero on the equipment page: how he looks and how strong he starts a run.</summary>
public sealed class HeroParamsManager : Singleton<HeroParamsManager>
{
    public MenuPlayerStatsComponent defaultStats = null!;
    public HeroClothEquip cloth = null!;
    public Label healthText = null!;
    public Label damageText = null!;

    public int Health => (int)defaultStats.GetStatValue(Stats.Health);

    public int Damage => (int)defaultStats.GetStatValue(Stats.Damage);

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
