namespace Brindlewick.Menu.Shop;

/// <summary>One list of a pool. A list given at run time stands in for the authored one.</summary>
public sealed class OffersList
{
    public List<SpecialDealReward> offersList = [];

    List<SpecialDealReward>? offersServer;

    public List<SpecialDealReward> Offers
    {
        get => offersServer is [_, ..] ? offersServer : offersList;
        set => offersServer = value;
    }

    /// <summary>Of the authored list.</summary>
    public int Count => offersList.Count;
}
