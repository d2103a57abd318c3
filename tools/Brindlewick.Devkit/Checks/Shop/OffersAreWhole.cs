namespace Brindlewick.Devkit;

/// <summary>
/// The special offers must name themselves and grant what they show: ids unique and clear of the pop-up markers −1 and 1,
/// items that exist, a gem band for every rarity's worth, the day's ad deal first in the free pool, and every list and pool
/// drawn from holding something. A pet offer whose first item is no pet's shard would give the meadow's pet away.
/// </summary>
public sealed class OffersAreWhole : RuleForEach<SpecialDealController>
{
    protected override IEnumerable<string> Mistakes(SpecialDealController offers)
    {
        var master = MenuCore.configs.Get<OffersLoader>()!.allOffersDefault;
        foreach (var twice in master.GroupBy(offer => offer.id).Where(group => group.Count() > 1))
            yield return $"offer id {twice.Key} is used {twice.Count()} times";

        foreach (var offer in master.Where(offer => offer.id is -1 or 1))
            yield return $"offer {offer.Name} has the id {offer.id}, which marks a pop-up's state";

        var bands = offers.gemOffersAlgorithm.itemOffersConfig.offersItemLists;
        foreach (var offer in master.Except(bands.SelectMany(band => band.offersList)).Where(offer => !offer.CanGrant))
            yield return $"offer {offer.id} grants an item that does not exist, or nothing";

        foreach (var rarity in Enum.GetValues<ItemType>())
        {
            int cost = offers.gemOffersAlgorithm.CostConfig.GetCost(false, rarity);
            if (!bands.Exists(band => band.minValueGemPrice <= cost && cost <= band.maxValueGemPrice && band.Count > 0))
                yield return $"no gem band takes the worth {cost} of a {rarity} item";
        }

        var pool = offers.AllCheepDeals.offers;
        if (pool.Count == 0 || pool.Exists(list => list.Count == 0))
            yield return "the free pool or one of its lists is empty";
        else if (pool[0].offersList[0] is not { id: SpecialDealController.AdDealId, offerType: OfferPayTypes.AdsOffer })
            yield return $"the free pool does not begin with the ad deal {SpecialDealController.AdDealId}";

        foreach (var offer in offers.OneShotDeals.Concat(offers.OneShotDealsVisualHelper)
            .Where(offer => !PetOffers.IsShardOfPet(offer.items.FirstOrDefault()?.item?.drop)))
            yield return $"the pet offer {offer.id} does not begin with a pet's shard";

        if (offers.AllSpecDeals.Count == 0)
            yield return "there is no timed deal to draw";
    }
}
