namespace Brindlewick.Menu.Shop;

/// <summary>The parts of the shop that a sale can cover.</summary>
public enum ShopSection
{
    MaterialBox = 0,
    Chest = 1,
    Subscribe = 2,
    BuyItem = 3,
    GoldTrade = 4,
    GemTrade = 5,
}

/// <summary>The prices of one shop section during the sale, by price index.</summary>
public sealed class BigSale
{
    public ShopSection idSection;
    public int[] newPrice = [];
    public int[] oldPrice = [];

    public ShopSection IdSection => idSection;
    public int[] NewPrice => newPrice;
    public int[] OldPrice => oldPrice;
}
