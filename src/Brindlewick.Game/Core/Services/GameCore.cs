namespace Brindlewick.Core;

/// <summary>The locator of the game-wide services. Fetch a service at each use; do not keep it.</summary>
public static partial class GameCore
{
    public static BattleManager battle => BattleManager.Get();
    public static UtilsManager utils => UtilsManager.Get();
    public static ConfigManager config => ConfigManager.Get();
    public static UiManager ui => UiManager.Get();
    public static SoundsManager sounds => SoundsManager.Get();
    public static EventsManager events => EventsManager.Get();
    public static AB_Testing ab => AB_Testing.Get();
    public static RemotePushManager remotePush => RemotePushManager.Get();
    public static DbManager db => DbManager.Get();
    public static SupportManager support => SupportManager.Get();
    public static AnalyticsManager analytics => AnalyticsManager.Get();
    public static BundlesManager bundles => BundlesManager.Get();
    public static QuestController quests => QuestController.Get();
    public static TransitionManager transition => TransitionManager.Get();
    public static LocalDataManager localData => LocalDataManager.Get();
    public static AdsManager ads => AdsManager.Get();
    public static SocialManager social => SocialManager.Get();
    public static PurchaseManager purchase => PurchaseManager.Get();
    public static NotificationManager pushNotify => NotificationManager.Instance;

    /// <summary>Drops everything that belongs to a battle; runs when one starts and when it is left.</summary>
    public static void ClearManagers()
    {
        battle.drop.Clear();
        battle.units.Clear();
        UtilsManager.objects.Clear();
        ui.battle.Clear();
    }

    /// <summary>Readies the battle's managers for the scene that has just been loaded.</summary>
    public static void ResetManagers()
    {
        ui.camera.Reset();
        battle.drop.Reset();
        battle.units.Reset();
        UtilsManager.objects.Reset();
        ui.battle.Reset();
        ConfigManager.damageColors.RebuildHash();
    }
}
