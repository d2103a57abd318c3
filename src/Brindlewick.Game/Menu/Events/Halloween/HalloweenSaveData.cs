using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>One quarter of the autumn event: its chosen main reward, and the cells opened, in that order.</summary>
public sealed class QuartalSaveData
{
    public ItemJson? mainItem;
    public List<int> openPallets = [];

    [JsonIgnore] public int OpenPalletsCount => openPallets.Count;
}

/// <summary>The player's state in the autumn event. The callers request the upload.</summary>
public sealed class HalloweenSaveData
{
    const int Quarters = 4;

    public Dictionary<int, QuartalSaveData> quartalsData = [];

    /// <summary>Per row of the exchange, how often it was bought.</summary>
    public Dictionary<int, int> buyedItems = [];

    public void SetNewMainItem(ItemData data) => EnterCurrentQuarter().mainItem = new ItemJson(data, 1, 1);

    public ItemData? GetMainItem() => quartalsData.GetValueOrDefault(MenuCore.halloween.CurQuartal)?.mainItem is { } main
        ? ConfigManager.dataBase.GetItem(main.ID, main.Rarity)
        : null;

    public List<int> GetOpenedPallets() => EnterCurrentQuarter().openPallets;

    public void OpenPallete(int palleteIndex) => GetOpenedPallets().Add(palleteIndex);

    public int GetOpenPallets(int quartal) => quartalsData.GetValueOrDefault(quartal)?.OpenPalletsCount ?? 0;

    public int GetAllOpenPallets() => Enumerable.Range(0, Quarters).Sum(GetOpenPallets);

    public void BuyItem(int shopID) => buyedItems[shopID] = GetBuyCounts(shopID) + 1;

    public int GetBuyCounts(int shopID) => buyedItems.GetValueOrDefault(shopID);

    QuartalSaveData EnterCurrentQuarter()
    {
        var quarter = MenuCore.halloween.CurQuartal;
        quartalsData.TryAdd(quarter, new QuartalSaveData());
        return quartalsData[quarter];
    }
}
