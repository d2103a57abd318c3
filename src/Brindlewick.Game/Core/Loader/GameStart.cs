namespace Brindlewick.Core;

/// <summary>The first moments of the process: the store, the loader scene, then the services that make themselves.</summary>
public static class GameStart
{
    public static void Run()
    {
        PurchaseManager.SelfAwake();
        Scenes.LoadNow((int)Constants.System.Scene.Load);
        TimeManager.SelfAwake();
        SoundsManager.SelfAwake();
        RemoteConfigManager.SelfAwake();
        RemoteDataManager.SelfAwake();
        AdsManager.SelfAwake();
        AnalyticsManager.SelfAwake();
        SupportManager.SelfAwake();
        EnumUtils.SelfAwake();
        FacebookManager.SelfAwake();
        Runtime.State<FirstUseWarmUp>();
    }
}
