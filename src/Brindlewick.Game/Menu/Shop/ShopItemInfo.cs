namespace Brindlewick.Menu.Shop;

/// <summary>The saved state of one slot of the item trader.</summary>
public sealed class ShopItemInfo
{
    public ItemJson itemID = new();

    /// <summary>True once the slot has been bought.</summary>
    public bool itemState;

    /// <summary>The <see cref="CurrencyType"/> of the price.</summary>
    public int priceType;

    public int price;
}
