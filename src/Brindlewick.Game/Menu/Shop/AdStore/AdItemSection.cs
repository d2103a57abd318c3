namespace Brindlewick.Menu.Shop;

/// <summary>The ad store on the shop page: a row of cells paid with ads, and a reroll, also for an ad, that refills them three times a day.</summary>
public sealed class AdItemSection : Component
{
    public const int RerollsADay = 3;

    public AdItem[] items = [];
    public Button rerollButton = null!;
    public AdItemsData config = null!;

    /// <summary>Shows the cells; a shorter list repeats its last entry. A section with nothing to sell is hidden.</summary>
    public void Init()
    {
        config = MenuCore.configs.Get<AdItemsData>()!;
        var list = config.Data;
        SceneObject.SetActive(list.Count > 0);
        if (list.Count == 0)
            return;

        rerollButton.SceneObject.SetActive(Saved.Progress.rerollsCount < RerollsADay);
        for (int i = 0; i < items.Length; i++)
            items[i].Init(list[Math.Min(i, list.Count - 1)], i);
    }

    public void Reroll()
    {
        if (Saved.Progress.rerollsCount >= RerollsADay)
            return;

        // A second tap while the ad plays listens only once.
        if (GameCore.ads.CanPlayRewarded(rerollButton.SceneObject))
            GameCore.ads.PlayRewarded(Constants.Analytics.AdWatchTypes.Menu_Ad_Stor, WatchAd, WatchAdFaill);
    }

    public void WatchAd(GameEvents.Ads.RewardRecieved e)
    {
        StopListening();
        Saved.Progress.ResetAdItems();
        Init();
        Saved.UploadProgress();
    }

    public void WatchAdFaill(GameEvents.Ads.Canceled e) => StopListening();

    protected override void OnDestroyed() => StopListening();

    void StopListening()
    {
        AdsManager.StopHearing(WatchAd, WatchAdFaill);
    }
}
