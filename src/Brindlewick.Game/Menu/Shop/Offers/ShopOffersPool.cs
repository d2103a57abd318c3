namespace Brindlewick.Menu.Shop;

/// <summary>The pools of the shop's money packs.</summary>
public enum ShopOffersType
{
    starter = 0,
    advanced = 1,
    islands = 2,
    helper = 3,
}

/// <summary>The shop's money packs: each pool a fixed sequence, whose next offer comes once the present one is bought.</summary>
public sealed class ShopOffersPool : DataAsset
{
    public SpecialDealReward[] starterPacks = [];
    public SpecialDealReward[] advancedOffers = [];
    public SpecialDealReward[] islandOffers = [];
    public SpecialDealReward[] helperOffers = [];

    /// <summary>None past a pool's end or for a pool that does not exist.</summary>
    public SpecialDealReward? GetOffer(ShopOffersType type, int offerIndex)
    {
        var pool = type switch
        {
            ShopOffersType.starter => starterPacks,
            ShopOffersType.advanced => advancedOffers,
            ShopOffersType.islands => islandOffers,
            ShopOffersType.helper => helperOffers,
            _ => [],
        };
        return offerIndex >= 0 && offerIndex < pool.Length ? pool[offerIndex] : null;
    }
}
