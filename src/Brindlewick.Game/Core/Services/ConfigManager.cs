/*
 * Forwards each static property to the Get of its config type on every read, so no reference is
 * kept here and no ConfigManager instance is needed.
 */
namespace Brindlewick.Core;

/// <summary>The locator of the configuration assets.</summary>
public sealed class ConfigManager : ASingleton<ConfigManager>
{
    public static GlobalConfig globals => GlobalConfig.Get();
    public static DamageColorsConfig damageColors => DamageColorsConfig.Get();
    public static GameDataConfig gameData => GameDataConfig.Get();
    public static ItemDataBase dataBase => ItemDataBase.Get();
    public static GlobalLevelsConfig levels => GlobalLevelsConfig.Get();
    /// <summary>
    /// The loader passes the count of its startItemsList to the check for whether a user has
    /// played, and gives those items to a new player.
    /// </summary>
    public static TutorialConfig tutorial => TutorialConfig.Get();
    public static SoundsDataBase soundsDB => SoundsDataBase.Get();
    public static SpritesDataBase sprites => SpritesDataBase.Get();
    public static DonatePacksDataBase donateCfg => DonatePacksDataBase.Get();
    public static Battle_DataConfig battle => Battle_DataConfig.Get();
    public static DropModifiersConfig dropMod => DropModifiersConfig.Get();
    public static EventsConfig events => EventsConfig.Get();
}
