/*
 * Fills the game's configuration objects with levels, prices and map rewards. The four Fill
 * methods share a name and differ by the type of configuration they take; each overwrites the
 * fields it sets and depends on none of the others. The two level tables share one length, and the
 * map's chests are put together from the small helpers at the end, which turn a count or rarity
 * into an item.
 */
using static Brindlewick.Constants.Items;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Content;

/// <summary>The numbers of the player's progress between runs.</summary>
public static class MenuTuning
{
    /// <summary>
    /// The number of entries in both level tables, not the highest level: the rewards begin at
    /// level 2 and so end at 81.
    /// </summary>
    const int TabledLevels = 80;

    [Authors]
    static void Fill(GameDataConfig player)
    {
        // The need grows with the square of the level: 0 for level 0, 110 for level 1, 240 for
        // level 2 and 70,310 for level 79, the last in the table.
        var needs = Enumerable.Range(0, TabledLevels).Select(level => 100 * level + 10 * level * level);
        player.levelValues = new LevelProgressionValues { Name = "Player levels", levelProgress = [.. needs] };
    }

    [Authors]
    static void Fill(LevelProgressionConfig config)
    {
        // The second argument of Range is a count, so this gives levels 2 to 81, and index 0
        // belongs to level 2. Level 4 gives 400 and 20; level 5, as a multiple of five, gives 500
        // and 50.
        config.rewards = [.. Enumerable.Range(2, TabledLevels).Select(level => new LevelReward(100 * level, level % 5 == 0 ? 50 : 20, 10))];
    }

    /// <summary>
    /// Each gem price is the coin price divided by 60, as in 1,200 to 20 and 2,400,000 to 40,000.
    /// Change both numbers of a pair together to keep that rate.
    /// </summary>
    [Authors]
    static void Fill(NewItemCostConfig prices)
    {
        (prices.simplePriceCoin, prices.simplePriceGems) = (1_200, 20);
        (prices.commonPriceCoin, prices.commonPriceGems) = (3_000, 50);
        (prices.rarePriceCoin, prices.rarePriceGems) = (9_000, 150);
        (prices.legendPriceCoin, prices.legendPriceGems) = (36_000, 600);
        (prices.legend_goldPriceCoin, prices.legend_goldPriceGems) = (120_000, 2_000);
        (prices.legend_redPriceCoin, prices.legend_redPriceGems) = (360_000, 6_000);
        (prices.epic_goldPriceCoin, prices.epic_goldPriceGems) = (900_000, 15_000);
        (prices.epic_redPriceCoin, prices.epic_redPriceGems) = (2_400_000, 40_000);
    }

    /// <summary>
    /// The chests along each world of the map, by the room that opens them: coins and gems early, then energy and keys, and a piece
    /// of gear at the world's end.
    /// </summary>
    [Authors]
    static void Fill(MapChestsRewards map)
    {
        // Rooms rise within each world, and the last chest of each holds its weapon, a different
        // one every time. Most worlds end at room 50, but Atlantis ends at 40 and Forest at 60, so
        // a world's length can't be assumed from its neighbours.
        map.chests =
        [
            Chest(World.Atlantis, 5, Coins(300), Gems(10)),
            Chest(World.Atlantis, 10, Coins(500), Key(ItemType.Common)),
            Chest(World.Atlantis, 20, Gems(20), Energy(10)),
            Chest(World.Atlantis, 30, Coins(1_000), Key(ItemType.Common)),
            Chest(World.Atlantis, 40, Gems(50), Gear(Drop.Weapon_Crossbow, ItemType.Common)),
            Chest(World.Meadow, 10, Coins(1_500), Gems(20)),
            Chest(World.Meadow, 20, Coins(2_000), Key(ItemType.Rare)),
            Chest(World.Meadow, 30, Gems(40), Energy(15)),
            Chest(World.Meadow, 40, Coins(3_000), Key(ItemType.Rare)),
            Chest(World.Meadow, 50, Gems(80), Gear(Drop.Weapon_Staff, ItemType.Rare)),
            Chest(World.Aztec, 10, Coins(3_000), Gems(30)),
            Chest(World.Aztec, 20, Coins(4_000), Key(ItemType.Rare)),
            Chest(World.Aztec, 30, Gems(60), Energy(20)),
            Chest(World.Aztec, 40, Coins(6_000), Key(ItemType.Legend)),
            Chest(World.Aztec, 50, Gems(120), Gear(Drop.Weapon_Firegun, ItemType.Legend)),
            Chest(World.Lava, 10, Coins(5_000), Gems(40)),
            Chest(World.Lava, 20, Coins(6_000), Key(ItemType.Rare)),
            Chest(World.Lava, 30, Gems(80), Energy(25)),
            Chest(World.Lava, 40, Coins(8_000), Key(ItemType.Legend)),
            Chest(World.Lava, 50, Gems(160), Gear(Drop.Weapon_Drill, ItemType.Legend)),
            Chest(World.Grave, 10, Coins(5_000), Gems(40)),
            Chest(World.Grave, 20, Coins(6_000), Key(ItemType.Rare)),
            Chest(World.Grave, 30, Gems(80), Energy(20)),
            Chest(World.Grave, 40, Coins(8_000), Key(ItemType.Legend)),
            Chest(World.Grave, 50, Gems(150), Gear(Drop.Weapon_Bat, ItemType.Legend)),
            Chest(World.Desert, 10, Coins(5_500), Gems(45)),
            Chest(World.Desert, 20, Coins(6_500), Key(ItemType.Rare)),
            Chest(World.Desert, 30, Gems(85), Energy(20)),
            Chest(World.Desert, 40, Coins(8_500), Key(ItemType.Legend)),
            Chest(World.Desert, 50, Gems(160), Gear(Drop.Weapon_Revolver, ItemType.Legend)),
            Chest(World.Forest, 10, Coins(6_000), Gems(50)),
            Chest(World.Forest, 20, Coins(7_000), Key(ItemType.Rare)),
            Chest(World.Forest, 30, Gems(90), Energy(25)),
            Chest(World.Forest, 40, Coins(9_000), Key(ItemType.Legend)),
            Chest(World.Forest, 50, Coins(10_000), Gems(100)),
            Chest(World.Forest, 60, Gems(180), Gear(Drop.Weapon_Bow, ItemType.Legend)),
            Chest(World.Sky, 10, Coins(7_000), Gems(50)),
            Chest(World.Sky, 20, Coins(8_000), Key(ItemType.Rare)),
            Chest(World.Sky, 30, Gems(100), Energy(25)),
            Chest(World.Sky, 40, Coins(10_000), Key(ItemType.Legend)),
            Chest(World.Sky, 50, Gems(200), Gear(Drop.Weapon_Pistol, ItemType.Legend)),
            Chest(World.Snow, 10, Coins(8_000), Gems(60)),
            Chest(World.Snow, 20, Coins(9_000), Key(ItemType.Rare)),
            Chest(World.Snow, 30, Gems(110), Energy(30)),
            Chest(World.Snow, 40, Coins(11_000), Key(ItemType.Legend)),
            Chest(World.Snow, 50, Gems(220), Gear(Drop.Weapon_Snowthrower, ItemType.Legend)),
        ];
    }

    /// <summary>
    /// Takes any number of items and passes them on in the order written. The world and room are
    /// given in full for each chest, so nothing depends on its place in the list.
    /// </summary>
    static MapChestReward Chest(World world, int room, params ItemJson[] items) => new(world, room, [.. items]);

    /// <summary>
    /// Coins, gems and energy have no rarity of their own to choose, so they pass Simple, with the
    /// amount as the last argument.
    /// </summary>
    static ItemJson Coins(int count) => new(Drop.Coin, ItemType.Simple, 1, count);

    /// <summary>
    /// Gems go by the name Crystal among the drops.
    /// </summary>
    static ItemJson Gems(int count) => new(Drop.Crystal, ItemType.Simple, 1, count);

    static ItemJson Energy(int count) => new(Drop.Energy, ItemType.Simple, 1, count);

    /// <summary>
    /// Gives a single key, whose rarity is the only thing that tells one kind from another.
    /// </summary>
    static ItemJson Key(ItemType rarity) => new(Drop.Key, rarity, 1, 1);

    /// <summary>
    /// Gives one piece. The caller names the drop, and its rarity is chosen separately, so the same
    /// weapon could be given at another rarity.
    /// </summary>
    static ItemJson Gear(Drop id, ItemType rarity) => new(id, rarity, 1, 1);
}
