namespace Brindlewick.Menu.Shop;

/// <summary>What a piece of equipment is worth, by rarity.</summary>
public sealed class NewItemCostConfig : DataAsset
{
    public int simplePriceCoin, simplePriceGems;
    public int commonPriceCoin, commonPriceGems;
    public int rarePriceCoin, rarePriceGems;
    public int legendPriceCoin, legendPriceGems;
    public int legend_goldPriceCoin, legend_goldPriceGems;
    public int legend_redPriceCoin, legend_redPriceGems;
    public int epic_goldPriceCoin, epic_goldPriceGems;
    public int epic_redPriceCoin, epic_redPriceGems;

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
