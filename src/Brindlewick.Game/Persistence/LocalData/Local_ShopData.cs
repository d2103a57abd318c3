using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>The device's state of shop, offers and ad rewards, and the editor of their members of the server progress.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Local_ShopData
{
    [JsonProperty] public int buyItemsLastTime;
    [JsonProperty] public int buyItemsTime;

    /// <summary>Per special-deal slot, the index of the deal that it shows.</summary>
    [JsonProperty] public Dictionary<int, int> specialDealIndexs = [];

    [JsonProperty] public int donatDragonOfferIndex;

    /// <summary>Per trader slot, whether its notification is on.</summary>
    [JsonProperty] public List<bool> notificationCraftActive = [];

    /// <summary>Server time at which a one-off offer of each type was last opened.</summary>
    [JsonProperty] public Dictionary<OfferTypes, int> oneOfferTimers = [];

    [JsonProperty] public bool dontShowToday;
    [JsonProperty("shBp")] public bool showedBattlePass;
    [JsonProperty] public bool isActivated;
    [JsonProperty] public int lastDealDay;

    /// <summary>Per chest type, the chests opened since one last gave its highest rarity.</summary>
    [JsonProperty] public Dictionary<int, int> chestsOpenQueue = [];

    [JsonProperty] public List<int> offersList = [];
    [JsonProperty] public List<List<int>> usedFreeOffersList = [];
    [JsonProperty] public List<int> freeOffersList = [];

    /// <summary>A later server day than the last day change; a clock set back brings no new day.</summary>
    public bool IsNewDay => Saved.ServerDay > Saved.Progress.lastSessionDay;

    public List<int> OffersList => offersList ??= [];

    public List<int> FreeOffersList => freeOffersList ??= [];

    public void SaveDealTimer()
    {
        if (lastDealDay == Saved.ServerDay)
            return;

        lastDealDay = Saved.ServerDay;
        Write();
    }

    /// <summary>Seconds until the next server day.</summary>
    public int GetDealTimer() => TimeManager.SecondsPerDay - Saved.ServerTime % TimeManager.SecondsPerDay;

    public int GetOneOfferTime(OfferTypes type) => oneOfferTimers.GetValueOrDefault(type);

    public void SetOneOfferTime(OfferTypes type)
    {
        oneOfferTimers[type] = Saved.ServerTime;
        Write();
    }

    public void AddDealIndex(int selfIndex)
    {
        if (!specialDealIndexs.TryAdd(selfIndex, 0))
            specialDealIndexs[selfIndex]++;

        Write();
    }

    public int GetDealIndex(int selfIndex)
    {
        specialDealIndexs.TryAdd(selfIndex, 0);
        return specialDealIndexs[selfIndex];
    }

    public void AddDonatDragonOfferIndex()
    {
        donatDragonOfferIndex++;
        Write();
    }

    public int GetDonatDragonOfferIndex() => Math.Max(0, donatDragonOfferIndex);

    public void SetActivated(bool action)
    {
        isActivated = action;
        Write();
    }

    public void CheckOnChests() => chestsOpenQueue ??= [];

    public void AddChestOpen(int chestID)
    {
        chestsOpenQueue[chestID] = chestsOpenQueue.GetValueOrDefault(chestID) + 1;
        Write();
    }

    public void ResetChestOpens(int chestID)
    {
        chestsOpenQueue[chestID] = 0;
        Write();
    }

    public void AddOneAdEnergyWach()
    {
        Saved.Progress.adEnergyWatchCount++;
        Saved.UploadProgress();
    }

    public void AdFreeRewardWatchCount()
    {
        Saved.Progress.adFreeRewardWatchCount++;
        Saved.UploadProgress();
    }

    /// <summary>Closes the free reward for the given number of seconds.</summary>
    public void SaveFreeRewardWatchInterval(int configParam)
    {
        Saved.Progress.saveFreeRewardInterval = Saved.ServerTime + configParam;
        Saved.UploadProgress();
    }

    public List<ShopItemInfo> GetBuyItemsList() => Saved.Progress.buyItemsInfo;

    public void SaveBuyItems(IEnumerable<TradeItem> items)
    {
        var forSale = GetBuyItemsList();
        forSale.Clear();
        foreach (var item in items)
            forSale.Add(new ShopItemInfo { itemID = ItemRecords.Of(item.itData), priceType = (int)item.priceType, price = item.price });

        Saved.WriteAndUpload<Local_ShopData>();
    }

    /// <summary>Marks the trader's entry for a piece of equipment as bought or not, and answers whether there is one.</summary>
    public bool UpdateBuyItem(ItemData item, bool state)
    {
        if (item is not EquipItemData equipment || GetBuyItemsList().Find(info => info.itemID.Is(equipment)) is not { } entry)
            return false;

        entry.itemState = state;
        Saved.WriteAndUpload<Local_ShopData>();
        return true;
    }

    public void PopUpOffersFill(int value)
    {
        for (var type = OfferTypes.OneShot; type <= OfferTypes.OneItemOffer; type++)
            Saved.Progress.popUpOffers.TryAdd(type, value);

        Saved.WriteAndUpload<Local_ShopData>();
    }

    public void PopUpOffersPriorityFill(int value)
    {
        for (var type = OfferTypes.OneShot; type <= OfferTypes.OneItemOffer; type++)
            Saved.Progress.popUpPriority[type] = value;

        Saved.WriteAndUpload<Local_ShopData>();
    }

    static void Write() => GameCore.localData.Update<Local_ShopData>();
}
