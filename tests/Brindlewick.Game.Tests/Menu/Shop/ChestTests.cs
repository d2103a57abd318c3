/*
 * Tests chests from the draw to the purchase. `Table` builds small reward tables for checking
 * `ChestsData` and its weights directly. The shop tests call `Shop.Buy` or press a cell, let the
 * game run so that the opening completes, then look at the gems, keys, bag, window and the actions
 * that `server` caught. An action holds a kind, a `Spend` and a `Get`, the latter two written as
 * numbers joined by slashes. Tests that put their own rows into `ShopChestsConfig` must call
 * `InitChestsData` to apply them and clear the rows afterwards.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Shop;

public sealed class ChestTests : MenuTest
{
    readonly ServerTap server;

    /// <summary>
    /// Made here and not in a field initializer, which cannot use the inherited `game`. xUnit
    /// creates the class anew per test, so each one starts with its own tap.
    /// </summary>
    public ChestTests() => server = new ServerTap(game);

    static ShopManager Shop => MenuCore.shop;

    /// <summary>
    /// The type is fixed to GoldChest10, so only a request for that type finds this table.
    /// </summary>
    static ChestRewardConfig Table(int count, params (ItemType Rarity, float Chance)[] rows) => new()
    {
        type = MenuChestsType.GoldChest10,
        dropItemsCount = count,
        items = [.. rows.Select(row => new ChestDropItemPriperty { rarity = row.Rarity, chance = row.Chance })],
    };

    /// <summary>
    /// The weights 60, 30 and 10 add up to limits of 60, 90 and 100. A limit belongs to its own
    /// stretch: 60 is still Common, and 60.01 is the first to be Rare.
    /// </summary>
    [Theory]
    [InlineData(0, ItemType.Common)]
    [InlineData(60, ItemType.Common)]
    [InlineData(60.01f, ItemType.Rare)]
    [InlineData(90, ItemType.Rare)]
    [InlineData(100, ItemType.Legend)]
    public void A_roll_picks_the_first_rarity_whose_stretch_holds_it(float roll, ItemType rarity)
    {
        var scale = Table(1, (ItemType.Common, 60), (ItemType.Rare, 30), (ItemType.Legend, 10)).WeightScale();
        Assert.Equal(rarity, DropItemChance.Select(scale, roll));
    }

    /// <summary>
    /// The bound itself is excluded: 0.001 drops the row from both the weights and the candidates,
    /// while 0.0011 keeps it, giving two rows and Simple as the lowest rarity.
    /// </summary>
    [Theory]
    [InlineData(0.001f, ItemType.Common)]
    [InlineData(0.0011f, ItemType.Simple)]
    public void A_row_at_the_least_chance_neither_draws_nor_widens_the_candidates(float chance, ItemType lowest)
    {
        var table = Table(1, (ItemType.Simple, chance), (ItemType.Common, 50));

        Assert.Equal(lowest, table.GetPossibleItems().Min(item => item.itemType));
        Assert.Equal(chance > ChestsData.LeastChance ? 2 : 1, table.WeightScale().Count);
    }

    [Fact]
    public void A_chest_of_ten_always_holds_its_top_rarity_even_at_chance_0_and_never_a_barred_id()
    {
        var chests = new ChestsData
        {
            dontDrop = [Drop.Weapon_Slingshot],
            rewards = [Table(10, (ItemType.Common, 70), (ItemType.Rare, 30), (ItemType.Legend, 0))],
        };

        // The draw is random, so it is repeated to give a missing Legend or a barred slingshot a
        // chance to show.
        for (int opening = 0; opening < 20; opening++)
        {
            var items = chests.GetReward(MenuChestsType.GoldChest10);
            Assert.Equal(10, items.Count);
            Assert.Contains(items, item => item.itemType == ItemType.Legend);
            Assert.DoesNotContain(items, item => item.drop == Drop.Weapon_Slingshot);
        }
    }

    [Fact]
    public void Odd_tables_give_the_harpoon_or_nothing_rather_than_fail()
    {
        var chests = new ChestsData { rewards = [Table(3, (ItemType.Common, 0))] };

        // A table whose chances are all 0 has nothing to draw from and gives an empty list,
        // although it asks for 3 items. The type without a table, tried next, gives one simple
        // harpoon instead.
        Assert.Empty(chests.GetReward(MenuChestsType.GoldChest10));
        Assert.Equal((Drop.Weapon_Harpoon, ItemType.Simple), chests.GetReward(MenuChestsType.EpicChest).Select(item => (item.drop, item.itemType)).Single());

        // Every candidate barred: the chest still gives its count, as harpoons of the drawn rarity.
        var barred = new ChestsData
        {
            dontDrop = [.. ConfigManager.dataBase.AllEquipItems.Select(item => item.drop).Distinct()],
            rewards = [Table(10, (ItemType.Common, 1))],
        };
        Assert.All(barred.GetReward(MenuChestsType.GoldChest10), item => Assert.Equal((Drop.Weapon_Harpoon, ItemType.Common), (item.drop, item.itemType)));
    }

    [Fact]
    public void A_purchase_that_breaks_says_so_unlocks_the_chests_and_keeps_the_key()
    {
        game.Give(Drop.Key, 1, ItemType.Rare).Press("Shop tab").Run(1);
        // Announces the failure to come, so that the report is taken as expected. It must match
        // the chest and the way of paying.
        game.ExpectReport("Chest purchase [GoldChest buyByKey]");
        // Taking the reward data away makes the purchase fail after it has been started.
        Shop.chestData = null!;

        game.Press("Buy GoldChest").Run(1);

        Assert.Single(game.Reports);
        Assert.IsType<ErrorWindow>(MenuCore.windows.curOpenedWnd);
        Assert.All(Shop.chestButtons, cell => Assert.False(cell.isLocked));
        // The key must survive the failure, and the empty action list shows that the server was
        // told of no opening.
        Assert.Equal(1, Shop.GetKeyCount(MenuChestsType.GoldChest));
        Assert.Empty(server.Actions());
    }

    [Fact]
    public void Claiming_the_chest_lets_the_window_that_waited_behind_it_show()
    {
        Shop.Buy(MenuChestsType.NormalChest, 0, null, false, false);
        game.Run(2);
        MenuCore.windows.OpenWindow<InfoWindow>(WindowBackType.diagonal, WindowBGPos.overAll, false);
        // The reward window is still in front, as InfoWindow was opened without closing others and
        // has to wait.
        Assert.IsType<RewardWindow>(MenuCore.windows.curOpenedWnd);

        game.Press("Claim chest").Run(1);

        Assert.IsType<InfoWindow>(MenuCore.windows.curOpenedWnd);
    }

    [Fact]
    public void Chest_rows_price_their_types_and_row_0_prices_none()
    {
        // A row's index is the number of the chest type it prices. Row 1 sets NormalChest to 61;
        // there is no row 2, so GoldChest keeps 150, and row 0 belongs to no cell.
        MenuCore.configs.Get<ShopChestsConfig>().UpdateItemsData("""[{"hideTimer": -1, "cost": 0}, {"hideTimer": -1, "cost": 61}]""");

        Shop.InitChestsData();

        Assert.Equal(61, Shop.GetChestCost(MenuChestsType.NormalChest));
        Assert.Equal(150, Shop.GetChestCost(MenuChestsType.GoldChest));
        // Takes the test's rows out again, so that they do not stay behind in the config.
        MenuCore.configs.Get<ShopChestsConfig>().ClearList();
    }

    [Theory]
    [InlineData(MenuChestsType.GoldChest, ItemType.Rare)]
    [InlineData(MenuChestsType.NormalChest, ItemType.Common)]
    public void The_last_key_opens_its_chest_and_the_cell_goes_back_to_its_gem_price(MenuChestsType type, ItemType key)
    {
        game.Give(Drop.Key, 1, key).Press("Shop tab").Run(1);
        // The normal cell has an ad offer too, and its timer is restarted so that the key decides
        // what the cell shows.
        if (type == MenuChestsType.NormalChest)
            Shop.adChest!.ReloadTimer();

        // Chest types count from 1 and cells from 0.
        var cell = Shop.chestButtons[(int)type - 1];
        Assert.Equal(ButtonType.buyByKey, cell.Type);
        // Drops what was caught during the set-up, because `Single` below expects the opening
        // alone.
        server.Forget();

        game.Press($"Buy {type}").Run(2).Press("Claim chest").Run(1);

        Assert.Equal((ButtonType.buyByGems, 0), (cell.Type, cell.KeysInStor));
        // The spent stack must be gone, not left in storage with a count of 0.
        Assert.DoesNotContain(ConfigManager.gameData.StorMaterials, stack => stack.item_id == (int)Drop.Key);
        Assert.Equal((8, $"{(int)Drop.Key}/{(int)type}/1/1"), server.Actions().Select(action => (action.Action, action.Spend)).Single());
    }

    [Fact]
    public void A_chest_past_its_time_leaves_the_shop_at_once_and_one_due_in_90_s_leaves_then()
    {
        int now = UtilsManager.time.iServerTime;
        var (gold, dragon) = (Shop.chestButtons[1], Shop.chestButtons[2]);

        // Times are server seconds: gold ends 90 s from now, dragon ended a second ago. What
        // disappears is the cell's parent object, so that is the one checked.
        gold.SetDataValues(new ShopChestData { hideTimer = now + 90, cost = 150 });
        dragon.SetDataValues(new ShopChestData { hideTimer = now - 1, cost = 450 });

        Assert.True(gold.hideTimerGO.ActiveSelf);
        Assert.False(dragon.SceneObject.Parent!.ActiveSelf);
        // At 85 s the chest must still be there, and at 95 s it must be gone, which leaves 5 s of
        // slack on both sides of 90.
        game.Run(85);
        Assert.True(gold.SceneObject.Parent!.ActiveSelf);
        game.Run(10);
        Assert.False(gold.SceneObject.Parent!.ActiveSelf);
    }

    /// <summary>
    /// The longer number needs room, so from four digits on the icon stands at -81; 999 and 500
    /// share -62.
    /// </summary>
    [Theory]
    [InlineData(1200, -81)]
    [InlineData(999, -62)]
    [InlineData(500, -62)]
    public void A_gem_price_of_four_digits_moves_its_icon_aside(float cost, float x)
    {
        var cell = Shop.chestButtons[3];

        cell.SetChestCost(cost);
        cell.Type = ButtonType.buyByGems;

        Assert.Equal((x, $"x{cost}"), (cell.adImg.Rect.AnchoredPosition.X, cell.costText.Text));
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 59.9 takes 59 gems and leaves 41 of 100. Balance and
    /// log must agree on that number.
    /// </summary>
    [Theory]
    [InlineData(60f, 60)]
    [InlineData(59.9f, 59)]
    public void A_chest_for_gems_spends_and_logs_its_whole_gems_and_stores_what_it_rolled(float cost, int gems)
    {
        game.Fund(gems: 100);

        Shop.Buy(MenuChestsType.NormalChest, cost, null, false, false);
        game.Run(2);

        Assert.Equal(100 - gems, ConfigManager.gameData.HardCurrency);
        var opening = Assert.Single(server.Actions());
        // The spend names the crystal drop and ends with the gems taken, under action kind 8.
        Assert.Equal((8, $"{(int)Drop.Crystal}/0/1/{gems}"), (opening.Action, opening.Spend));
        var rolled = opening.Get;
        // The logged item must match a tile in the bag, which proves that the item reported is the
        // one stored.
        Assert.Contains(MenuCore.storage.AllStorItems, tile => $"{(int)tile.data!.drop}/{(int)tile.data.itemType}/1/1" == rolled);
    }

    [Fact]
    public void Without_the_gems_nothing_opens_and_the_cells_unlock()
    {
        var before = MenuCore.storage.AllStorItems.Count;
        // Locks the cells first, as otherwise finding them unlocked at the end would prove
        // nothing.
        Shop.LockAllChests();

        Shop.Buy(MenuChestsType.GoldChest, 150, null, false, false);
        game.Run(2);

        Assert.Empty(server.Calls("logAction"));
        Assert.Equal(before, MenuCore.storage.AllStorItems.Count);
        Assert.All(Shop.chestButtons, cell => Assert.False(cell.isLocked));
    }

    [Fact]
    public void An_ad_chest_logs_nothing_spent_under_the_ad_kind()
    {
        Shop.Buy(MenuChestsType.NormalChest, 0, null, false, adsChest: true);
        game.Step();

        var opening = Assert.Single(server.Actions());
        // An ad opening is kind 1 instead of 8, and its spend keeps the usual form with 0 gems.
        Assert.Equal((1, $"{(int)Drop.Crystal}/0/1/0"), (opening.Action, opening.Spend));
    }

    [Fact]
    public void Items_reach_the_bag_once_even_when_no_window_may_open()
    {
        var before = MenuCore.storage.AllStorItems.Count;
        // With windows locked the reward window cannot appear, so the items must not depend on it
        // to reach the bag. Exactly ten more also rules out a second delivery.
        MenuCore.windows.LockWindowOpen();

        Shop.Buy(MenuChestsType.NormalChest10, 0, null, false, false);
        game.Step();

        Assert.Equal(before + 10, MenuCore.storage.AllStorItems.Count);
        MenuCore.windows.UnLockWindowOpen();
    }

    [Fact]
    public void The_open_count_resets_on_the_top_rarity_and_counts_up_without_it()
    {
        var record = GameCore.localData.Get<Local_ShopData>();
        EquipItemData Piece(ItemType rarity) => ConfigManager.dataBase.GetEquipItem(Drop.Weapon_Harpoon, rarity, 1)!;

        // Rare is the gold chest's top rarity, so three Common results count up to 3 and the Rare
        // one sets the count back to 0.
        for (int i = 0; i < 3; i++)
            Shop.CheckOnReward(MenuChestsType.GoldChest, [Piece(ItemType.Common)]);

        Assert.Equal(3, record.chestsOpenQueue[(int)MenuChestsType.GoldChest]);
        Shop.CheckOnReward(MenuChestsType.GoldChest, [Piece(ItemType.Rare)]);
        Assert.Equal(0, record.chestsOpenQueue[(int)MenuChestsType.GoldChest]);
    }

    /// <summary>
    /// After 150 gems the next costs 135, and after 61 it is 54.9, shown as 55. A chest that cost
    /// nothing earns no discount, and with only 10 gems left the price stays at 150 but the button
    /// is greyed.
    /// </summary>
    [Theory]
    [InlineData(150, 1000, false, "x135")]
    [InlineData(61, 1000, false, "x55")]
    [InlineData(0, 1000, false, "x150")]
    [InlineData(0, 10, true, "x150")]
    public void The_next_chest_is_offered_a_tenth_cheaper_after_gems_and_at_full_price_otherwise(
        int paid, int gems, bool greyed, string price)
    {
        MenuCore.configs.Get<ShopChestsConfig>().UpdateItemsData("""[{"cost":0},{"cost":60},{"cost":150}]""");
        // Row 2 is the gold chest, so its list price is made equal to the 61 paid.
        if (paid == 61)
            MenuCore.configs.Get<ShopChestsConfig>().UpdateItemsData("""[{"cost":0},{"cost":60},{"cost":61}]""");

        Shop.InitChestsData();
        // Funding the payment on top leaves exactly `gems` after the purchase, and that remainder
        // decides whether the button can be pressed.
        game.Fund(gems: gems + paid);

        Shop.Buy(MenuChestsType.GoldChest, paid, null, false, false);
        game.Run(2);

        var window = Assert.IsType<RewardWindow>(MenuCore.windows.curOpenedWnd);
        Assert.Equal(price, window.openChestButton.priceText.Text);
        Assert.Equal(!greyed, window.openChestButton.selfButton.Interactable);
        MenuCore.configs.Get<ShopChestsConfig>().ClearList();
    }
}
