using Newtonsoft.Json;

namespace Brindlewick.Menu.Shop;

// The offers file, applied to this menu visit's copies of the offers.
public sealed partial class SpecialDealController
{
    /// <summary>
    /// Puts the file's records over the master offers by position, then rebuilds the lists and pools from the overridden copies.
    /// Without a file the authored offers hold. A file that cannot be read is reported and the authored offers hold; master
    /// offers that a short file has no record for, or whose record is empty, stay as authored.
    /// </summary>
    public void DeserializeOffers()
    {
        var loader = MenuCore.configs.Get<OffersLoader>();
        if (loader == null)
            return;

        tempReward = loader.Copy();
        OffersDeSerializeList? file;
        try
        {
            file = OffersDeSerialize.ParseStringData();
        }
        catch (JsonException error)
        {
            Bugsnag.Notify(new InvalidDataException($"Offers Error: Offers File = [{DataConfigTypes.OffersData}] - {error.Message}", error));
            return;
        }

        if (file?.allOffersDefault is not { } records)
            return;

        var master = loader.AllOffers;
        var overridden = new List<SpecialDealReward>(master.Count);
        for (int i = 0; i < master.Count; i++)
        {
            var copy = master[i].Copy();
            if (i < records.Count && records[i] is { } record)
                copy.ConstructorLoader(record);

            overridden.Add(copy);
        }

        tempReward.AllOffers = overridden;
        ReInitPulls(overridden);
    }

    /// <summary>Each list follows the ids of the overridden offers; an offer whose id no longer comes is dropped from the lists.</summary>
    void ReInitPulls(List<SpecialDealReward> offers)
    {
        foreach (var list in new[] { AllSpecDeals, OneShotDeals, OneShotDealsConversion, OneShotDealsChest, OneShotDealsVisualHelper,
            OneShotDealsVisualPlayer, OneShotDealsOneItemOffer })
        {
            var ids = list.Select(offer => offer.id).ToList();
            list.Clear();
            foreach (int id in ids)
                list.AddRange(offers.Where(offer => offer.id == id));
        }

        var bands = gemOffersAlgorithm.itemOffersConfig.Copy();
        foreach (var band in bands.offersItemLists)
        {
            for (int k = 0; k < band.offersList.Count; k++)
                band.offersList[k] = offers.LastOrDefault(offer => offer.id == band.offersList[k].id) ?? band.offersList[k].Copy();
        }

        gemOffersAlgorithm.ItemOffersConfig = bands;

        var pool = AllCheepDeals.Copy();
        foreach (var list in pool.offers)
        {
            for (int k = 0; k < list.offersList.Count; k++)
                list.offersList[k] = offers.LastOrDefault(offer => offer.id == list.offersList[k].id) ?? list.offersList[k].Copy();
        }

        AllCheepDeals = pool;
    }
}
