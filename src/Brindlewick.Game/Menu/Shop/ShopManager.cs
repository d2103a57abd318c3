namespace Brindlewick.Menu.Shop;

/// <summary>The shop page. It sells nothing yet, and only counts the chest keys that the storage reports.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    /// <summary>The cells to start once the store is ready.</summary>
    public List<ShopBaseOffer> shopBaseOffers = [];

    readonly Dictionary<MenuChestsType, int> keys = [];

    public int GetKeyCount(MenuChestsType rewardType) => keys.GetValueOrDefault(rewardType);

    public void AddChestKeys(MaterialItemData mData, int count)
    {
        var chest = (MenuChestsType)mData.itemType;
        keys[chest] = GetKeyCount(chest) + count;
    }

    public void ClearKeys() => keys.Clear();

    public void InitPurchases() => shopBaseOffers.ForEach(offer => offer.StartInit());
}
