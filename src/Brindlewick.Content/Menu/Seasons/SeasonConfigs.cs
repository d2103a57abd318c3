/*
 * Fills the configuration of the winter festival and of Halloween, and hands EventsConfig the two
 * objects that appear during a run. The methods marked [Authors] write straight into the config
 * object they receive and return nothing. The rest are small factories that keep the tables to one
 * row per entry; apart from random runes, the items they make come from ConfigManager.dataBase by
 * drop and rarity. That database therefore has to be filled before Festival or Halloween runs.
 * Times are Unix seconds in UTC.
 */
using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>
/// The seasons as the game ships them: the winter festival from mid-December to mid-January, its gifts claimable from New Year's
/// Day, and Halloween's ten days up to the first of November 2027. The server's menu configuration may move the festival.
/// </summary>
public static class SeasonConfigs
{
    [Authors]
    static void Festival(XmasConfig festival)
    {
        // The three times have to keep this order. With these values New Year falls 1,468,800
        // seconds, or 17 days, after the start, and 14 days remain after it.
        festival.eventStartTime = 1797292800;  // 2026-12-15 00:00 UTC
        festival.newYearTime = 1798761600;     // 2027-01-01
        festival.eventFinishTime = 1799971200; // 2027-01-15
        festival.maxTryes = 5;
        festival.locationCD = 600;
        festival.energyCost = 5;
        festival.tryCost = 100;
        // Thresholds climb from 80 to 800 toys, and the last four gifts carry one piece of the
        // snowman set each, so a new gift belongs at the place its threshold gives it.
        festival.gifts =
        [
            Gift(80, Regular(Drop.Coin, 1500), Regular(Drop.Energy, 10)),
            Gift(180, Regular(Drop.Crystal, 30), Runes(6)),
            Gift(300, Regular(Drop.Key, 1, ItemType.Rare), Piece(Drop.Head_Snowman)),
            Gift(450, Piece(Drop.Body_Snowman), Regular(Drop.Crystal, 50)),
            Gift(620, Piece(Drop.Legs_Snowman), Runes(12)),
            Gift(800, Piece(Drop.Weapon_Snowthrower), Regular(Drop.Key, 1, ItemType.Legend), Regular(Drop.Crystal, 100)),
        ];
        // The last four rows sell the pieces that the gifts also give, at the same Rare rarity: 3
        // × 400 + 600 = 1800 gems for the whole set.
        festival.shopList =
        [
            Row(60, Drop.Energy, 20),
            Row(90, Drop.Coin, 5000),
            Row(150, Drop.Key, 1, ItemType.Rare),
            Row(120, Drop.RedRune, 15),
            Row(400, Drop.Head_Snowman, 1, ItemType.Rare),
            Row(400, Drop.Body_Snowman, 1, ItemType.Rare),
            Row(400, Drop.Legs_Snowman, 1, ItemType.Rare),
            Row(600, Drop.Weapon_Snowthrower, 1, ItemType.Rare),
        ];
    }

    [Authors]
    static void Halloween(HalloweenConfig halloween)
    {
        halloween.randomSeed = 7;
        halloween.finishEventTime = 1825027200; // 2027-11-01 00:00 UTC
        halloween.first_quarter = Quarter("ID_LABEL_QUARTEL1", ItemIcons.Pumpkin, 300, Drop.Head_Frankenstain, Drop.Head_Vampire);
        halloween.second_quarter = Quarter("ID_LABEL_QUARTEL2", ItemIcons.Candy, 400, Drop.Body_Frankenstain, Drop.Body_Vampire);
        halloween.third_quarter = Quarter("ID_LABEL_QUARTEL3", Icons.Wing, 500, Drop.Legs_Frankenstain, Drop.Legs_Vampire);
        // The only quarter with three candidates: both heads from the first quarter come back
        // beside the blaster.
        halloween.fourth_quarter = Quarter("ID_LABEL_QUARTEL4", Icons.Skull, 600, Drop.Weapon_CandyBlaster, Drop.Head_Vampire,
            Drop.Head_Frankenstain);
        halloween.randomItems =
        [
            Reward(Drop.Coin, 800), Reward(Drop.Coin, 1500), Reward(Drop.Crystal, 10), Reward(Drop.Energy, 5),
            Reward(Drop.RedRune, 4), Reward(Drop.GreenRune, 4), Reward(Drop.BlueRune, 4), Reward(Drop.YellowRune, 4),
            Reward(Drop.Key, 1, ItemType.Common), Reward(Drop.Event_Candy, 150),
        ];
        // Bigger packs give more candy for the price: 600 / 50 = 12 each at the bottom, 6000 / 400
        // = 15 at the top.
        halloween.topItems =
        [
            new ShopItem { price = 50, item = Reward(Drop.Event_Candy, 600) },
            new ShopItem { price = 120, item = Reward(Drop.Event_Candy, 1600) },
            new ShopItem { price = 250, item = Reward(Drop.Event_Candy, 3600) },
            new ShopItem { price = 400, item = Reward(Drop.Event_Candy, 6000) },
        ];
        // Prices here are in candies, not gems. Buying each row up to its limit takes 1500 + 1200
        // + 1500 + 1800 + 1500 + 1200 = 8700.
        halloween.shopList =
        [
            Exchange(300, Reward(Drop.Coin, 2000), 5),
            Exchange(400, Reward(Drop.Energy, 10), 3),
            Exchange(500, Reward(Drop.VioletRune, 6), 3),
            Exchange(900, Reward(Drop.Key, 1, ItemType.Rare), 2),
            Exchange(1500, Reward(Drop.Weapon_CandyBlaster, 1, ItemType.Rare), 1),
            Exchange(1200, Reward(Drop.Head_Vampire, 1, ItemType.Rare), 1),
        ];
    }

    /// <summary>What the events lay into the rooms of a run while they last.</summary>
    [Authors]
    static void InBattle(EventsConfig events)
    {
        events.xmassObj_Gift = FestiveGift.Template;
        events.helloweenObj_pumpkin = Jackolantern.Template;
    }

    static XmasGift Gift(int toys, params UltimateItem[] items) => new() { scoreToGet = toys, giftItems = [.. items] };

    /// <summary>
    /// Leaves typeOfItem at its initial value; only Runes sets a kind, and it fills randomRune
    /// instead of regularItem.
    /// </summary>
    static UltimateItem Regular(Drop drop, int count, ItemType rarity = ItemType.Simple) =>
        new() { regularItem = Reward(drop, count, rarity) };

    static UltimateItem Piece(Drop drop) => Regular(drop, 1, ItemType.Rare);

    static UltimateItem Runes(int count) =>
        new() { typeOfItem = UltimateItem.ItemKind.randomRuneShard, randomRune = new RandomRuneShards { isRunePack = true, count = count } };

    static ShopItem Row(int gems, Drop drop, int count, ItemType rarity = ItemType.Simple) =>
        new() { price = gems, item = Reward(drop, count, rarity) };

    static ShopListItem Exchange(int candies, RewardItem item, int times) => new() { price = candies, item = item, maxCount = times };

    static RewardItem Reward(Drop drop, int count, ItemType rarity = ItemType.Simple) =>
        new() { item = ConfigManager.dataBase.GetItem((int)drop, (int)rarity), count = count };

    /// <summary>
    /// Candidates are looked up as Rare whatever the drop, so each one needs a Rare entry in the
    /// database. The exclamation mark only quiets the compiler and checks nothing at run time.
    /// </summary>
    static Quarter Quarter(string name, Icon icon, int cost, params Drop[] candidates) => new()
    {
        quarterNameID = name,
        quarterIcon = icon.ToSprite(),
        candyCost = cost,
        mainRewardItems = [.. candidates.Select(drop => ConfigManager.dataBase.GetItem((int)drop, (int)ItemType.Rare)!)],
    };
}
