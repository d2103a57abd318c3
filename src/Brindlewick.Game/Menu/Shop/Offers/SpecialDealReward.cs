using Newtonsoft.Json;
using static Brindlewick.Constants.Analytics;
using Drop = Brindlewick.Constants.Items.Drop;
using ProductID = Brindlewick.Constants.IAP.ProductID;

namespace Brindlewick.Menu.Shop;

/// <summary>One special offer: what it gives, how it is paid and when it may be shown. Offers sort by their store price.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpecialDealReward : DataAsset, IComparable
{
    /// <summary>Text key of the offer's title.</summary>
    public string dealName = "";

    /// <summary>Unique over all offers; every saved record names the offer by it.</summary>
    [JsonProperty] public int id;
    [JsonProperty] public OfferPayTypes offerType;
    [JsonProperty] public ProductID productID;

    /// <summary>In gems; the gem offers of one item are priced anew from the item's worth.</summary>
    [JsonProperty] public int gemsPrice;
    [JsonProperty] public OfferDiscount offerDiscount;

    /// <summary>0 is no discount.</summary>
    [JsonProperty] public int discount = 50;
    [JsonProperty] public OfferTriggresList triggers = new();

    /// <summary>The first is the offer's main item.</summary>
    [JsonProperty] public RewardItem[] items = [];
    [JsonProperty] public RandomRewardItem[] randomItems = [];
    [JsonProperty] public RandomRuneShards[] randomRunes = [];

    public int ID => id;
    public OfferPayTypes OfferType => offerType;
    public ProductID ProductID => productID;
    public OfferDiscount OfferDiscount => offerDiscount;
    public int Discount => discount;
    public string DealName => dealName;
    public RandomRewardItem[] RandomItems => randomItems;
    public RandomRuneShards[] RandomRunes => randomRunes;

    public int GemsPrice
    {
        get => gemsPrice;
        set => gemsPrice = value;
    }

    public RewardItem[] Items
    {
        get => items;
        set => items = value;
    }

    /// <summary>Its triggers pass, and it gives only what the game can grant: an entry whose item is unknown is never shown.</summary>
    public bool CanShowOffer => CanGrant && triggers.CanShowOffer();

    public bool CanGrant => items.All(entry => entry.item != null) && (items.Length > 0 || randomItems.Length > 0 || randomRunes.Length > 0);

    /// <summary>The store's price of a money offer; 0 when the store cannot tell it.</summary>
    public float Price
    {
        get
        {
            try
            {
                return GameCore.purchase.GetProductInfo(productID)?.priceValue ?? 0;
            }
            catch (Exception)
            {
                return 0;
            }
        }
    }

    /// <summary>Only a money offer has a price; every other counts as 0.</summary>
    public int CompareTo(object? obj)
    {
        float mine = offerType == OfferPayTypes.RealOffer ? Price : 0;
        float theirs = obj is SpecialDealReward { offerType: OfferPayTypes.RealOffer } other ? other.Price : 0;
        return theirs < mine ? 1 : theirs > mine ? -1 : 0;
    }

    /// <summary>A copy of its own, so that what one menu visit writes into it leaves the authored offer alone.</summary>
    public SpecialDealReward Copy()
    {
        var copy = (SpecialDealReward)MemberwiseClone();
        copy.items = [.. items.Select(entry => new RewardItem { item = entry.item, count = entry.count })];
        return copy;
    }

    /// <summary>Takes the file's values; the title stays. A record without triggers gets a set that always passes.</summary>
    public void ConstructorLoader(OffersDeSerialize deal)
    {
        id = deal.Id;
        offerType = deal.OfferType;
        productID = deal.ProductID;
        gemsPrice = deal.GemsPrice;
        offerDiscount = deal.OfferDiscount;
        discount = deal.Discount;
        triggers = deal.Triggers ?? new();
        items = deal.Items ?? [];
        randomItems = deal.RandomItems ?? [];
        randomRunes = deal.RandomRunes ?? [];
    }

    /// <summary>The gem price of a gem offer of one item, from the item's worth in gems.</summary>
    public int PriceFrom(int cost)
    {
        if (discount == 0)
            return cost;

        if (offerDiscount == OfferDiscount.Discount)
        {
            // In single precision, as the price lists were worked out.
            float off = discount / -100f * cost;
            return (int)(cost + off);
        }

        return cost / discount;
    }

    /// <summary>What a store purchase is told it delivers: the fixed items, then a draw of each random item. Runes are not listed.</summary>
    public List<ItemJson> getDropList()
    {
        var list = items.Where(entry => entry.item != null)
            .Select(entry => new ItemJson(entry.item!.drop, entry.item.itemType, 1, entry.count)).ToList();
        foreach (var random in randomItems)
            list.AddRange(random.getItems().Select(piece => new ItemJson(piece.drop, piece.itemType, 1, 1)));

        return list;
    }

    /// <summary>Grants the offer: random pieces, the fixed items with one receipt of their currencies, then random runes, and one log.</summary>
    /// <param name="type">The offer's own way of payment, which names the log's action.</param>
    /// <param name="reward">Names a deal that nothing pays for (<see cref="RewardNames"/>), so that its coins and gems are paid once.</param>
    public void AddRewardToStorage(Vector3 effectPosition, OfferPayTypes type, string? reward = null)
    {
        var effects = MenuCore.effects;
        var logged = new List<ItemJson>();
        foreach (var piece in randomItems.SelectMany(random => random.getItems()))
        {
            effects.ShowCustomEffect(piece.itemImage, effectPosition, 1);
            MenuCore.storage.AddToStorage(piece);
            logged.Add(new ItemJson(piece.drop, piece.itemType, 1, 1));
        }

        var currency = new Dictionary<int, int>();
        foreach (var entry in items)
        {
            // An entry without an item is never shown; should one come, it is passed by rather than stop the grant half way.
            if (entry.item is not { } item)
                continue;

            int count = entry.count;
            switch (item.drop)
            {
                case Drop.Energy:
                    MenuCore.energy.CurrentEnergy += count;
                    effects.ShowEffect(CurrencyType.energy, effectPosition, 10);
                    break;
                case Drop.Crystal:
                    currency[(int)Constants.Items.Currency.Hard] = currency.GetValueOrDefault((int)Constants.Items.Currency.Hard) + count;
                    logged.Add(new ItemJson(Drop.Crystal, ItemType.Simple, 1, count));
                    break;
                case Drop.Coin:
                    currency[(int)Constants.Items.Currency.Soft] = currency.GetValueOrDefault((int)Constants.Items.Currency.Soft) + count;
                    logged.Add(new ItemJson(Drop.Coin, ItemType.Simple, 1, count));
                    break;
                default:
                    StoreItem(item, count, effectPosition, logged);
                    break;
            }
        }

        ConfigManager.gameData.AddMoneyAndShowEffect(RecieveSource.Offers, currency, effectPosition, reward);

        ItemJson? lastRunes = null;
        foreach (var runes in randomRunes)
        {
            var material = runes.getRunes();
            int count = material.count;
            effects.ShowCustomEffect(material.itemImage, effectPosition, count / 10 + count % 10);
            MenuCore.storage.AddToStorage(material);
            GameCore.analytics.Send_MaterialsAction(ActionType.Get, ActionPlace.Get_Offer, material, count, 0);
            lastRunes = new ItemJson(material.drop, material.itemType, 1, count);
        }

        if (lastRunes != null)
            logged.Add(lastRunes);

        GameCore.db.remote.LogAction(LogOf(type), logged, [], null);
    }

    static Constants.UserActions LogOf(OfferPayTypes type) => type switch
    {
        OfferPayTypes.AdsOffer => Constants.UserActions.AdReward,
        OfferPayTypes.GemsOffer => Constants.UserActions.GemOffer,
        _ => Constants.UserActions.Donate,
    };

    static void StoreItem(ItemData item, int count, Vector3 effectPosition, List<ItemJson> logged)
    {
        var copy = item.Duplicate();
        if (copy is MaterialItemData material)
        {
            MenuCore.effects.ShowCustomEffect(copy.itemImage, effectPosition, (int)(count * 0.2f) + 2);
            material.count = count;
            MenuCore.storage.AddToStorage(copy);
            if (copy is ItemPackItemData)
                return;

            logged.Add(new ItemJson(copy.drop, copy.itemType, 1, count));
            GameCore.analytics.Send_MaterialsAction(ActionType.Get, ActionPlace.Get_Offer, material, count, 0);
            return;
        }

        MenuCore.effects.ShowCustomEffect(copy.itemImage, effectPosition, 1);
        MenuCore.storage.AddToStorage(copy);
        logged.Add(new ItemJson(copy.drop, copy.itemType, 1, 1));
    }
}
