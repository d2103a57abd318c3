namespace Brindlewick.Menu.Shop;

/// <summary>The pool of the day's free deals: drawn once on a new server day, then read back from the day's record.</summary>
public sealed class OffersPool : DataAsset
{
    /// <summary>The least number of deals drawn a day. Each pass takes one of every list, so a draw may hold more.</summary>
    public int offerShopSize = 8;

    public List<OffersList> offers = [];

    public List<OffersList> OffersList => offers;

    static RandomStream Draws => Rng.Stream("offers");

    /// <summary>
    /// The day's deals. Only the day change draws: every other call, the day change's own included once it has drawn, reads the
    /// day's record back, so a deal taken stays taken.
    /// </summary>
    /// <param name="draw">The day change, which makes the draw of a new day.</param>
    public List<SpecialDealReward> GetOffers(bool draw = false) => draw ? GetNewOffers() : LoadOffers();

    public SpecialDealReward? GetFreeOffer(int ID) => offers.SelectMany(list => list.Offers).FirstOrDefault(offer => offer.id == ID);

    /// <summary>A copy whose lists hold the same offers, for the offers file to override.</summary>
    public OffersPool Copy() => new()
    {
        Name = Name,
        offerShopSize = offerShopSize,
        offers = [.. offers.Select(list => new OffersList { offersList = [.. list.offersList] })],
    };

    /// <summary>Empty lists are passed by, and a pass that adds nothing ends the draw.</summary>
    List<SpecialDealReward> GetNewOffers()
    {
        var result = new List<SpecialDealReward>();
        var lists = offers.Where(list => list.Count > 0).ToList();
        while (result.Count < offerShopSize && lists.Count > 0)
        {
            foreach (var list in lists)
                result.Add(list.Offers[Draws.Range(0, Math.Min(list.Count, list.Offers.Count))]);
        }

        result.Sort();
        foreach (var offer in result)
            Saved.Progress.SaveFreeSoldOffers(offer.id, false, false);

        return result;
    }

    /// <summary>The pool's offers recorded for the day, in pool order, then those of the timed deals recorded among them.</summary>
    List<SpecialDealReward> LoadOffers()
    {
        var ids = (Saved.Progress.soldFreeOffers ??= []).Keys.ToHashSet();
        var result = offers.SelectMany(list => list.Offers).Where(offer => ids.Contains(offer.id)).ToList();
        if (MenuCore.offers is { } controller)
            result.AddRange(controller.AllDealsProperty.Where(offer => ids.Contains(offer.id)));

        return result;
    }
}
