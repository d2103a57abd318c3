namespace Brindlewick.Menu.Shop;

/// <summary>The master list of all offers, in the fixed order by which the offers file overrides them.</summary>
public sealed class OffersLoader : DataAsset
{
    public List<SpecialDealReward> allOffersDefault = [];

    List<SpecialDealReward> allOffersCurrent = [];

    /// <summary>The replacement list when it holds any offer, else the master list.</summary>
    public List<SpecialDealReward> AllOffers
    {
        get => allOffersCurrent.Count > 0 ? allOffersCurrent : allOffersDefault;
        set => allOffersCurrent = value;
    }

    /// <summary>A new loader whose lists hold the same offers.</summary>
    public OffersLoader Copy() => new() { Name = Name, allOffersDefault = [.. allOffersDefault], allOffersCurrent = [.. allOffersCurrent] };
}
