namespace Brindlewick.Menu.Meta;

/// <summary>The prices and the cap of talent levels.</summary>
public sealed class TalentsConfig : DataAsset
{
    /// <summary>The lowest cap.</summary>
    public int startLevel = 10;

    // Neither is read.
    public float mainStatModifier = 1.1f;
    public float durationModifier = 1.1f;

    /// <summary>Coins for an upgrade at level 0.</summary>
    public int startCost = 1000;

    /// <summary>Coins more for each level that the talent has.</summary>
    public int costModifier = 750;

    public int maxUpgradeLevel => Math.Max(ConfigManager.gameData.lvl, startLevel);

    public int MaxUpgradeLevel(int playerLevel) => playerLevel + startLevel;

    public int GetUpgradeCost(int level) => startCost + level * costModifier;

    /// <summary>Is the talent below the cap, and has the player the coins?</summary>
    public bool CanUpgrade(TalentData? talent) =>
        talent != null && talent.Level < maxUpgradeLevel && ConfigManager.gameData.SoftCurrency >= GetUpgradeCost(talent.Level);
}
