namespace Brindlewick.Menu.Shop;

/// <summary>One slot of the item trader.</summary>
public sealed class TradeItem : ShopBaseOffer
{
    public EquipItemData itData = null!;
    public int price;
    public CurrencyType priceType;
}
