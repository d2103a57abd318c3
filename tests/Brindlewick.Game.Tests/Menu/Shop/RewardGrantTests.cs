/*
 * Hands rewards straight to MenuCore.CollectReward and checks where each kind ends up: runes and
 * equipment in the bag, coins and gems in the balances by way of the server, energy on its
 * counter, and keys in the bag or in a chest opened at once. The origin passed along decides the
 * number an action is logged under, and for keys whether they are kept. The tap and the probe are
 * set up before any reward is given, and most tests let the game run before they look at the
 * outcome.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Game.Tests.Menu.Shop;

public sealed class RewardGrantTests : MenuTest
{
    readonly ServerTap server;
    readonly AnalyticsProbe analytics;

    public RewardGrantTests()
    {
        server = new ServerTap(game);
        analytics = new AnalyticsProbe();
    }

    static MaterialItemData Material(Drop drop, int count, ItemType rarity = ItemType.Simple) =>
        ConfigManager.dataBase.GetMaterialItem(drop, count, rarity)!;

    /// <summary>
    /// The count of 1 just serves to build an item to look up; CountOf returns how many are held,
    /// whatever count that item carries.
    /// </summary>
    static int Keys(ItemType rarity) => MenuCore.storage.CountOf(Material(Drop.Key, 1, rarity));

    /// <summary>
    /// Origins travel as property names, and the test reads the value back by reflection; nameof
    /// keeps the names in step when a property is renamed.
    /// </summary>
    public static TheoryData<string, int> Origins => new()
    {
        { nameof(RewardOrigin.MapChest), 18 },
        { nameof(RewardOrigin.AdStore), 19 },
        { nameof(RewardOrigin.Fortune), 17 },
        { nameof(RewardOrigin.BattlePass), 12 },
    };

    [Theory]
    [MemberData(nameof(Origins))]
    public void Materials_and_equipment_are_stored_and_logged_under_the_kind_of_their_origin(string origin, int action)
    {
        var from = (RewardOrigin)typeof(RewardOrigin).GetProperty(origin)!.GetValue(null)!;

        MenuCore.CollectReward(Material(Drop.RedRune, 4), from);
        MenuCore.CollectReward(ConfigManager.dataBase.GetEquipItem(Drop.Weapon_Slingshot, ItemType.Rare, 1), from);
        game.Run(1);

        Assert.Equal(4, MenuCore.storage.CountOf(Material(Drop.RedRune, 1)));
        Assert.Contains(MenuCore.storage.AllStorItems, tile => tile.data is { drop: Drop.Weapon_Slingshot, itemType: ItemType.Rare });
        // Records read id/rarity/level/count, so four runes end in 0/1/4 and the one Rare
        // slingshot in 2/1/1. Nothing was spent, and the order is that of the two calls.
        Assert.Equal(
            [(action, $"{(int)Drop.RedRune}/0/1/4", ""), (action, $"{(int)Drop.Weapon_Slingshot}/2/1/1", "")], server.Actions());
    }

    [Fact]
    public void Coins_and_gems_come_from_the_server_and_are_reported_once_it_confirms()
    {
        // The delay opens a gap between asking and confirmation, and the check for no analytics
        // has to stand inside it, before the game runs on.
        game.Server.Faults.Delay = TimeSpan.FromSeconds(1);
        MenuCore.CollectReward(Material(Drop.Coin, 250), RewardOrigin.MapChest);
        MenuCore.CollectReward(Material(Drop.Crystal, 30), RewardOrigin.MapChest);
        Assert.Empty(analytics.Of(CustomEventTypes.Coins_Receive));

        game.Run(3);

        Assert.Equal((250, 30), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
        Assert.Single(analytics.Of(CustomEventTypes.Coins_Receive));
        Assert.Single(analytics.Of(CustomEventTypes.Gems_Receive));
        Assert.Empty(server.Calls("logAction"));
    }

    [Fact]
    public void Energy_may_rise_above_its_cap()
    {
        var energy = MenuCore.energy;
        // Starting 5 below the cap, 20 more must end 15 above it; a clamped value would stop at
        // the cap.
        energy.CurrentEnergy = energy.MaxEnergy - 5;

        MenuCore.CollectReward(Material(Drop.Energy, 20), RewardOrigin.MapChest);

        Assert.Equal(energy.MaxEnergy + 15, energy.CurrentEnergy);
    }

    [Theory]
    [InlineData(ItemType.Common, ItemType.Common)]
    [InlineData(ItemType.Legend, ItemType.Rare)]
    [InlineData(ItemType.Legend_gold, ItemType.Rare)]
    public void A_key_from_a_map_chest_goes_to_the_bag_and_the_two_highest_become_golden_keys(ItemType given, ItemType stored)
    {
        MenuCore.CollectReward(Material(Drop.Key, 1, given), RewardOrigin.MapChest);
        game.Step();

        Assert.Equal(1, Keys(stored));
        // The shop counts keys by chest type, whose number equals the rarity of the stored key,
        // hence the cast through int.
        Assert.Equal(1, MenuCore.shop.GetKeyCount((MenuChestsType)(int)stored));
    }

    [Fact]
    public void A_pass_key_opens_its_chest_at_once_and_never_reaches_the_bag()
    {
        MenuCore.CollectReward(Material(Drop.Key, 1, ItemType.Rare), RewardOrigin.BattlePass);
        game.Run(2);

        Assert.Equal(0, Keys(ItemType.Rare));
        Assert.IsType<RewardWindow>(MenuCore.windows.curOpenedWnd);
        // Opening the chest is logged as one action that holds both the key spent and the piece
        // got. Records are joined by commas, so a text without one means at most one piece.
        var opening = Assert.Single(server.Actions());
        Assert.Equal((8, $"{(int)Drop.Key}/2/1/1"), (opening.Action, opening.Spend));
        Assert.DoesNotContain(",", opening.Get);
        Assert.Contains(MenuCore.storage.AllStorItems, tile => tile.data!.itemType is ItemType.Common or ItemType.Rare);
    }
}
