/*
 * Fills the subscription cells from the player's progress and keeps that progress up to date.
 * InitSubscribes runs at the end of the wait that InitPurchases starts. Buying or ending a pack
 * first changes and sends the progress, then calls InitPurchases, so the cells are set up again
 * from the new state.
 */
namespace Brindlewick.Menu.Shop;

// The gem subscriptions: the packs for sale, or the one owned.
public sealed partial class ShopManager
{
    public void InitSubscribes()
    {
        var progress = GameCore.db.userData.Progress;
        var packs = ConfigManager.dataBase.subscribes;
        if (progress.activeSubscribe == 0)
        {
            for (int i = 0; i < packs.Count && i < shopSubscires.Length; i++)
                shopSubscires[i].Init(packs[i], isActive: false);

            return;
        }

        if (SubscribeDays.EndedByCheck(progress.buySubscribeDay, progress.activeSubscribe, UtilsManager.time.iServerDay))
        {
            // EndSubscribe sets activeSubscribe to 0, so the set-up it starts takes the branch
            // above and cannot come back here.
            EndSubscribe();
            return;
        }

        if (packs.Find(pack => (int)pack.subType == progress.activeSubscribe) is { } owned && shopSubscires.Length > 0)
            shopSubscires[0].Init(owned, isActive: true);
    }

    public void BuySubscribeOffer(SubscribeObject subData)
    {
        foreach (var cell in shopSubscires.Where(cell => cell.SceneObject.ActiveSelf))
            cell.DisableButton();

        var progress = GameCore.db.userData.Progress;
        progress.activeSubscribe = (int)subData.subType;
        // The day of purchase counts as claimed: a pack bought on day 100 pays its first daily
        // gems from day 101.
        progress.buySubscribeDay = progress.lastGetSubscribeDay = UtilsManager.time.iServerDay;
        GameCore.db.remote.UpdateProgress();
        InitPurchases();
    }

    /// <summary>The owned pack has run out: the packs are for sale again.</summary>
    public void EndSubscribe()
    {
        var progress = GameCore.db.userData.Progress;
        progress.activeSubscribe = progress.buySubscribeDay = progress.lastGetSubscribeDay = 0;
        GameCore.db.remote.UpdateProgress();
        InitPurchases();
    }
}
