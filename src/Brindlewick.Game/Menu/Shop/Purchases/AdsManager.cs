namespace Brindlewick.Menu.Shop;

/// <summary>What every screen uses to show an ad. The screen hears either the reward or the cancel on the bus.</summary>
public sealed class AdsManager : ASingletonMonoConcrete<AdsManager>
{
    IAdProvider provider = null!;

    public string AdvertiserId => Platform.Get<IAdService>().AdvertiserId;

    public static void SelfAwake() => Get();

    public bool CanPlayAd(AdTypes type) => provider.CanPlayAd(type);

    /// <summary>Whether a rewarded ad can be shown; where none can, a tip beside the button pressed says so.</summary>
    public bool CanPlayRewarded(SceneObject button)
    {
        if (CanPlayAd(AdTypes.Rewarded))
            return true;

        MenuCore.effects.ShowAdTip(button);
        return false;
    }

    /// <summary>Shows a rewarded ad; the screen hears its reward or its cancel, each once however often it asks.</summary>
    public void PlayRewarded(
        Constants.Analytics.AdWatchTypes watchType,
        Action<GameEvents.Ads.RewardRecieved> rewarded,
        Action<GameEvents.Ads.Canceled> canceled)
    {
        GameCore.events.Subscribe(rewarded, true);
        GameCore.events.Subscribe(canceled, true);
        PlayAd(AdTypes.Rewarded, watchType);
    }

    /// <summary>Stops hearing a rewarded ad's outcome: only the first counts, and a screen that goes hears none.</summary>
    public static void StopHearing(Action<GameEvents.Ads.RewardRecieved> rewarded, Action<GameEvents.Ads.Canceled> canceled)
    {
        GameCore.events.Unsubscribe(rewarded);
        GameCore.events.Unsubscribe(canceled);
    }

    public void PlayAd(AdTypes type, Constants.Analytics.AdWatchTypes watchType)
    {
        if (!provider.CanPlayAd(type))
        {
            GameCore.events.Trigger(new GameEvents.Ads.Canceled { unitID = "", adType = type });
            return;
        }

        provider.PlayAd(type, watchType);
        GameCore.events.Subscribe<GameEvents.Ads.RewardRecieved>(OnAdRewarded, true);
        GameCore.db.userData.Stats.UpdateAdsWatch(finish: false);
    }

    protected override void OnCreated()
    {
        provider = IronSrcAdProvider.Get();
        provider.InitProvider();
    }

    void OnAdRewarded(GameEvents.Ads.RewardRecieved e)
    {
        GameCore.events.Unsubscribe<GameEvents.Ads.RewardRecieved>(OnAdRewarded);
        GameCore.db.userData.Stats.UpdateAdsWatch(finish: true);
    }
}
