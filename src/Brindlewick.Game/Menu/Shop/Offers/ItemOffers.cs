namespace Brindlewick.Menu.Shop;

/// <summary>The price bands of the gem offers of one item, in order.</summary>
public sealed class ItemOffers : DataAsset
{
    public List<OffersItemList> offersItemLists = [];

    /// <summary>A copy whose bands hold the same offers, for the offers file to override.</summary>
    public ItemOffers Copy() => new()
    {
        Name = Name,
        offersItemLists = [.. offersItemLists.Select(band => band with { offersList = [.. band.offersList] })],
    };
}

/// <summary>The offers for an item whose worth in gems lies in the band, both ends included.</summary>
public sealed record OffersItemList
{
    public int minValueGemPrice;
    public int maxValueGemPrice;
    public List<SpecialDealReward> offersList = [];

    public List<SpecialDealReward> Offers => offersList;
    public int MinValueGemPrice => minValueGemPrice;
    public int MaxValueGemPrice => maxValueGemPrice;
    public int Count => offersList.Count;
}
