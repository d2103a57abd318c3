using Newtonsoft.Json;

namespace Brindlewick.Menu.Shop;

/// <summary>An authored list of shop rows that the menu configuration file may replace.</summary>
public abstract class OverridableList<TRow> : DataAsset
{
    public List<TRow> data = [];

    List<TRow> working = [];

    public List<TRow> Data => working.Count > 0 ? working : working = [.. data];

    public void UpdateItemsData(string rawData)
    {
        working = JsonConvert.DeserializeObject<List<TRow>>(rawData) ?? throw new JsonException($"{GetType().Name} was given no rows.");
    }

    /// <summary>Brings the authored rows back.</summary>
    public void ClearList() => working = [];

    public override string ToString() => JsonConvert.SerializeObject(data);
}

/// <summary>The goods of the ad store.</summary>
public sealed class AdItemsData : OverridableList<AdItemData>;

/// <summary>The chests of the shop.</summary>
public sealed class ShopChestsConfig : OverridableList<ShopChestData>;
