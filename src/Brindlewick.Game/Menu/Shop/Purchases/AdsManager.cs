namespace Brindlewick.Menu.Shop;

/// <summary>What every screen uses to show an ad. The screen hears either the reward or the cancel on the bus.</summary>
public sealed class AdsManager : ASingletonMonoConcrete<AdsManager>
{
    IAdProvider provider = null!;

    public string AdvertiserId => Platform.Get<IAdService>().AdvertiserId;

    public static void SelfAwake() => Get();

    public bool CanPlayAd(AdTypes type) => provider.CanPlayAd(type);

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
