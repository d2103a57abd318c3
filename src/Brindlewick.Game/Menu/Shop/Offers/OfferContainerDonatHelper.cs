namespace Brindlewick.Menu.Shop;

/// <summary>
/// The dragon's offers of the pets' window: the shard offers, one after another as each is bought, and the two cells of the
/// dragon's offer cards.
/// </summary>
public sealed class OfferContainerDonatHelper : MonoBase
{
    /// <summary>The dragon's shard offers, in the order that they come.</summary>
    public List<SpecialDealReward> specialDealRewards = [];

    /// <summary>The cell of the dragon's own offer, then that of the shard offer.</summary>
    public List<SpecialDealItemView> cellDragonShard = [];

    /// <summary>The shard offer that is due; none once all were bought, or while its triggers do not pass.</summary>
    public SpecialDealReward? SelectOffer()
    {
        int index = GameCore.localData.Get<Local_ShopData>().GetDonatDragonOfferIndex();
        return specialDealRewards.ElementAtOrDefault(index) is { CanShowOffer: true } offer ? offer : null;
    }

    public SpecialDealItemView? GetInventoryItemDragon() => cellDragonShard.ElementAtOrDefault(0);

    public SpecialDealItemView? GetInventoryItemDragonShard() => cellDragonShard.ElementAtOrDefault(1);
}
