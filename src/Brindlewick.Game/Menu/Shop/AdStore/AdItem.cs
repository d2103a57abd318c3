namespace Brindlewick.Menu.Shop;

/// <summary>A cell of the ad store: each ad watched gives its reward once, up to the cell's daily limit.</summary>
public sealed class AdItem : Component
{
    public SpecialDealItemView item = null!;
    public SceneObject checkImage = null!;
    public Button getButton = null!;
    public Label countsText = null!;
    public Label itemNameText = null!;

    public AdItemData reward = new();
    public int itemIndex;

    /// <summary>Taken today since the last reroll.</summary>
    public int Taken => Saved.Progress.GetAdItemCount(itemIndex);

    public void Init(AdItemData rewardItem, int index)
    {
        (reward, itemIndex) = (rewardItem, index);
        int taken = Taken;
        getButton.SceneObject.SetActive(taken < reward.count);
        checkImage.SetActive(taken >= reward.count);
        item.UpdateInfo(reward.item);
        countsText.Text = UtilsManager.locales.FixIfArabic($"{taken}/{reward.count}");
        itemNameText.Text = reward.item.Name;
    }

    public void BuyItem()
    {
        if (GameCore.ads.CanPlayRewarded(getButton.SceneObject))
            GameCore.ads.PlayRewarded(Constants.Analytics.AdWatchTypes.Menu_Ad_Stor, WatchAd, WatchAdFaill);
    }

    public void WatchAd(GameEvents.Ads.RewardRecieved e)
    {
        StopListening();

        // A limit reached meanwhile, by another way to the same cell, gives nothing more.
        if (Taken >= reward.count)
            return;

        // The good taken reaches the server's progress a little later than the grant, which is named after the good: taken again
        // after a crash in between, it pays nothing more.
        var name = RewardNames.AdGood(Saved.Progress.lastSessionDay, Saved.Progress.rerollsCount, itemIndex, Taken);
        Saved.Progress.CollectAdItem(itemIndex);
        Saved.UploadProgress();

        // The shared definition keeps its own count: the grant works on a copy.
        if (reward.item.Item?.Duplicate() is { } granted)
        {
            if (granted is MaterialItemData material)
                material.count = reward.item.Count;

            MenuCore.CollectReward(granted, RewardOrigin.AdStore, reward: name);
            MenuCore.ShowCollectEffect(granted, getButton.SceneObject.Position);
        }

        Init(reward, itemIndex);
    }

    public void WatchAdFaill(GameEvents.Ads.Canceled e) => StopListening();

    protected override void OnDestroyed() => StopListening();

    void StopListening()
    {
        AdsManager.StopHearing(WatchAd, WatchAdFaill);
    }
}
