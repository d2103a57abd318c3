namespace Brindlewick.Persistence;

/// <summary>The data files with which the server patches authored tables.</summary>
public enum DataConfigTypes
{
    StatsData = 0,
    DropData = 1,
    ItemsData = 2,
    LocalesData = 3,

    /// <summary>Has no file.</summary>
    BattlePassData = 4,

    MenuConfigs = 5,
    BattleConfig = 6,
    OffersData = 7,
    SkillsData = 8,
}
