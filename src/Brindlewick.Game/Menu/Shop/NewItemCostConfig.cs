/*
 * Holds a coin price and a gem price for each of eight rarities. The fields carry the values, the
 * properties expose them for reading, and GetCost picks one by currency and rarity. The item offer
 * search takes an item's gem worth from GetCost, then uses it both to find the price band and to
 * price the band's offers, so a changed gem price can move an item to other offers.
 */
namespace Brindlewick.Menu.Shop;

/// <summary>What a piece of equipment is worth, by rarity.</summary>
public sealed class NewItemCostConfig : DataAsset
{
    /// <summary>
    /// A price left unset is 0, the same answer that GetCost gives for an unknown rarity, so a
    /// caller cannot tell the two apart. A new rarity needs its pair of fields and its own case in
    /// GetCost.
    /// </summary>
    public int simplePriceCoin, simplePriceGems;
    public int commonPriceCoin, commonPriceGems;
    public int rarePriceCoin, rarePriceGems;
    public int legendPriceCoin, legendPriceGems;
    public int legend_goldPriceCoin, legend_goldPriceGems;
    public int legend_redPriceCoin, legend_redPriceGems;
    public int epic_goldPriceCoin, epic_goldPriceGems;
    public int epic_redPriceCoin, epic_redPriceGems;

    public int SimplePriceCoin => simplePriceCoin;
    public int SimplePriceGems => simplePriceGems;
    public int CommonPriceCoin => commonPriceCoin;
    public int CommonPriceGems => commonPriceGems;
    public int RarePriceCoin => rarePriceCoin;
    public int RarePriceGems => rarePriceGems;
    public int LegendPriceCoin => legendPriceCoin;
    public int LegendPriceGems => legendPriceGems;
    public int Legend_goldPriceCoin => legend_goldPriceCoin;
    public int Legend_goldPriceGems => legend_goldPriceGems;
    public int Legend_redPriceCoin => legend_redPriceCoin;
    public int Legend_redPriceGems => legend_redPriceGems;
    public int Epic_goldPriceCoin => epic_goldPriceCoin;
    public int Epic_goldPriceGems => epic_goldPriceGems;
    public int Epic_redPriceCoin => epic_redPriceCoin;
    public int Epic_redPriceGems => epic_redPriceGems;

    /// <summary>The coin price of a rarity, or its gem price; 0 for a value that is no rarity.</summary>
    public int GetCost(bool coins, ItemType type) => type switch
    {
        ItemType.Simple => coins ? simplePriceCoin : simplePriceGems,
        ItemType.Common => coins ? commonPriceCoin : commonPriceGems,
        ItemType.Rare => coins ? rarePriceCoin : rarePriceGems,
        ItemType.Legend => coins ? legendPriceCoin : legendPriceGems,
        ItemType.Legend_gold => coins ? legend_goldPriceCoin : legend_goldPriceGems,
        ItemType.Legend_red => coins ? legend_redPriceCoin : legend_redPriceGems,
        ItemType.Epic_gold => coins ? epic_goldPriceCoin : epic_goldPriceGems,
        ItemType.Epic_red => coins ? epic_redPriceCoin : epic_redPriceGems,
        _ => 0,
    };
}
