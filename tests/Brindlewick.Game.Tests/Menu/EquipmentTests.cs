/*
 * Drives equipment, the forge, materials and heroes through a headless game that is already on the
 * equipment page when a test begins. A test usually gives the player items and money, presses
 * named buttons, lets game time run, and then compares the player's data with what the menu shows.
 * The static properties look up the live objects on each read, so they show the state after an
 * upgrade, a swap or a restart. xUnit builds a new instance of the class for each test and
 * disposes it afterwards, so the tests don't share a game instance.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Items;
using Inventory = Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Game.Tests.Menu;

public sealed class EquipmentTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenu().OpenEquipment();

    static GameDataConfig Player => ConfigManager.gameData;

    /// <summary>
    /// Assumes that a weapon is worn; a test that has taken it off must not read this.
    /// </summary>
    static EquipItemData Weapon => MenuCore.inventory.GetWorn(EquipType.Weapon)!;

    /// <summary>
    /// Looks up the rune for the weapon slot, so a blue rune in the bag leaves this at 0.
    /// </summary>
    static int RedRunes => MenuCore.storage.CountOf(ConfigManager.dataBase.GetRune(EquipType.Weapon, 1));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Equipping_swaps_the_worn_piece_into_the_bag_and_is_told_before_the_preview_closes()
    {
        game.Give(Drop.Weapon_Bow);
        // The listeners must be in place before the press, because the order of the list is what
        // is asserted: the preview closes last, after the swap has been announced.
        List<string> heard = [];
        Listen<Inventory.OpenItemPreviewEvent>(heard);
        Listen<Inventory.EquipItemEvent>(heard);
        Listen<Inventory.NeedCheckOnUpgrade>(heard);
        Listen<Inventory.EquipPutOnNotification>(heard);
        Listen<Inventory.ClosePreviewEvent>(heard);

        game.PressInBag(Drop.Weapon_Bow).Press("Equip");

        Assert.Equal(
            ["OpenItemPreviewEvent", "EquipItemEvent", "NeedCheckOnUpgrade", "EquipPutOnNotification", "ClosePreviewEvent"], heard);
        Assert.Equal(Drop.Weapon_Bow, Assert.Single(Player.GetEquipItemList()).drop);
        Assert.Equal(Drop.Weapon_Harpoon, Assert.Single(MenuCore.storage.AllStorItems).data!.drop);
    }

    [Fact]
    public void Each_section_of_the_bag_is_headed_only_while_it_holds_something()
    {
        var storage = MenuCore.storage;
        (bool, bool) Headings() => (storage.equipmentTitle!.ActiveSelf, storage.materialTitle!.ActiveSelf);
        // A new game starts with an empty bag, so both headings are off. Headings is a function so
        // that each assertion reads them afresh.
        Assert.Equal((false, false), Headings());

        game.Give(Drop.Weapon_Bow);
        Assert.Equal((true, false), Headings());

        game.Give(Drop.RedRune);
        Assert.Equal((true, true), Headings());
    }

    [Fact]
    public void A_second_press_while_the_server_is_slow_upgrades_and_pays_once()
    {
        game.Fund(coins: 1000).Give(Drop.RedRune, 5).PressSlot(EquipType.Weapon);
        // Run(6) outlasts this delay. One upgrade takes 60 coins and 1 rune, which leaves 940 and
        // 4 at level 2; a second payment would show in these numbers.
        game.Server.Faults.Delay = TimeSpan.FromSeconds(2);

        game.Press("Upgrade");
        // Calls the window's method directly, so the guard against a second upgrade can't rest on
        // the button alone.
        game.Find<ItemInfoWindow>().UpgradeItem();
        game.Run(6);

        Assert.Equal((2, 940, 4), (Weapon.level, Player.SoftCurrency, RedRunes));
    }

    /// <summary>
    /// Without the right rune a small tip appears; with the rune but 10 coins and no gems the menu
    /// goes to the shop; with 5 gems the exchange window opens instead. The tip is thus expected in
    /// the first row alone.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, null, false)]
    [InlineData(10, 0, 1, null, true)]
    [InlineData(10, 5, 1, typeof(ExchangeWindow), false)]
    public void An_upgrade_that_cannot_be_paid_explains_itself_and_takes_nothing(int coins, int gems, int runes, Type? window, bool toShop)
    {
        // When no red rune is wanted a blue one is given, so the first case is a rune of the wrong
        // kind and not an empty bag.
        game.Fund(coins, gems).Give(runes > 0 ? Drop.RedRune : Drop.BlueRune).PressSlot(EquipType.Weapon).Press("Upgrade").Run(1);

        Assert.Equal(window, MenuCore.windows.curOpenedWnd?.GetType());
        Assert.Equal(window is null && !toShop, MenuCore.effects.smallTip.SceneObject.ActiveSelf);
        Assert.Equal(toShop, MenuCore.buttonCtrl.selectionID == MenuButtonsCtrl.ShopPage);
        Assert.Equal((1, coins, runes), (Weapon.level, Player.SoftCurrency, RedRunes));
    }

    [Fact]
    public void An_upgrade_that_the_server_never_got_keeps_the_runes_and_frees_the_menu()
    {
        // The report is announced before the server goes offline, since the failed request is
        // expected to raise it.
        game.Fund(coins: 1000).Give(Drop.RedRune).PressSlot(EquipType.Weapon).ExpectReport("NetworkError");
        game.Server.Faults.Offline = true;

        game.Press("Upgrade").Press("OK", seconds: 30);

        Assert.Equal((1, 1, false), (Weapon.level, RedRunes, MenuCore.level.IsBlocked));
    }

    /// <summary>
    /// needed is how many equal pieces a merge uses up. The test gives one more than that, so one
    /// piece must be left over.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Simple, 2)]
    [InlineData(ItemType.Common, 3)]
    [InlineData(ItemType.Legend, 4)]
    public void A_merge_takes_the_least_upgraded_equals_and_keeps_the_highest_level(ItemType rarity, int needed)
    {
        game.Fund(coins: 9000).Give(Drop.Legs_Miner, 1, rarity, level: 7).Give(Drop.Legs_Miner, 1, rarity, level: 5);
        // For Simple there are three pieces: level 7, level 5 and one given without a level. The
        // first cell is the level 7 piece; the merge adds the plain one, spares level 5, and the
        // result inherits level 7.
        game.Give(Drop.Legs_Miner, needed - 1, rarity).Press("Forge").Run(.5f);

        // Made only now, so that events from handing out the pieces aren't recorded.
        var probe = new AnalyticsProbe();
        game.Press(game.Find<ForgeSelectWindow>().cells.Shown[0]).Press("Merge").Run(1);

        Assert.Equal([(rarity + 1, 7), (rarity, 5)], Player.GetStorageItems().Order().Select(item => (item.itemType, item.level)));
        // Distinct folds repeated spend events into one, so the check holds for the different
        // numbers of pieces; material events are left out.
        Assert.Equal(
            [CustomEventTypes.Menu_Item_Spend, CustomEventTypes.Menu_Item_Craft],
            probe.Events.Select(each => each.Type).Where(type => type is not CustomEventTypes.Mateirials_Action).Distinct());
    }

    /// <summary>
    /// The player has two Simple harpoons, one of them worn. At step 1 the merge is refused and the
    /// worn one stays Simple; at step 2 it goes through and the worn weapon becomes Common.
    /// </summary>
    [Theory]
    [InlineData(1, ItemType.Simple)]
    [InlineData(2, ItemType.Common)]
    public void The_last_spare_weapon_cannot_be_merged_away_before_the_tutorial_has_used_it(int tutorialStep, ItemType rarity)
    {
        GameCore.db.userData.Progress.MenuTutorStep = tutorialStep;
        GameCore.db.userData.Progress.MenuTutorFinish = false;
        game.Fund(coins: 1000).Give(Drop.Weapon_Harpoon).Press("Forge").Run(.5f);

        game.Press(game.Find<ForgeSelectWindow>().cells.Shown.Single(cell => cell.State == ItemPreviewState.Equipped)).Press("Merge")
            .Run(1);

        Assert.Equal(rarity, Weapon.itemType);
    }

    [Fact]
    public void Taking_the_weapon_off_first_does_not_free_the_last_spare_for_a_merge()
    {
        GameCore.db.userData.Progress.MenuTutorFinish = false;
        // Pressing Equip on the worn piece takes it off, so both harpoons lie in the bag and each
        // gets a plan with the same obstacle.
        game.Fund(coins: 1000).Give(Drop.Weapon_Harpoon).PressSlot(EquipType.Weapon).Press("Equip");

        Assert.Equal(["MENU_KEEP_SPARE_WEAPON", "MENU_KEEP_SPARE_WEAPON"], MergePlan.ForAllOwned().Select(plan => plan.Obstacle));
    }

    [Fact]
    public void Too_few_gems_for_a_hero_lead_to_the_gems_of_the_shop()
    {
        game.Press("Heroes").Press("Next hero").Press("Buy").Run(1);

        Assert.Null(MenuCore.windows.curOpenedWnd);
        Assert.Equal(MenuButtonsCtrl.ShopPage, MenuCore.buttonCtrl.selectionID);
    }

    [Fact]
    public void The_top_bar_offers_energy_also_over_the_forge()
    {
        game.Press("Forge").Press("Buy energy");

        Assert.IsType<EnergyPopupManager>(MenuCore.windows.curOpenedWnd);
    }

    [Fact]
    public void The_forge_made_ahead_opens_on_the_pieces_gained_since_and_marks_those_that_can_be_merged()
    {
        // Holding the list from before the pieces are given shows that opening refreshes this same
        // window instead of filling another.
        var list = Assert.IsType<ForgeWindow>(MenuCore.windows.MakeAhead(typeof(ForgeWindow))).selection.cells;
        int madeAhead = list.Shown.Count;

        game.Give(Drop.Legs_Miner, 2).Press("Forge").Run(.5f);

        Assert.Equal(madeAhead + 2, list.Shown.Count);
        // Either leg piece can be chosen with the other as its partner, so one possible merge
        // counts as two plans and two marks.
        Assert.Equal(2, MergePlan.ForAllOwned().Count(plan => plan.IsPossible));
        Assert.Equal(2, list.Shown.Count(cell => cell.mark.ActiveSelf));
    }

    [Fact]
    public void The_forge_sells_the_missing_coins_without_losing_the_chosen_merge()
    {
        game.Fund(gems: 10).Give(Drop.Legs_Miner, 2).Press("Forge").Run(.5f);

        // The second Merge comes without choosing a piece again, so it works only if the exchange
        // kept the selection.
        game.Press(game.Find<ForgeSelectWindow>().cells.Shown[0]).Press("Merge").Press("Exchange").Run(1).Press("Merge").Run(1);

        Assert.Equal(ItemType.Common, Assert.Single(Player.GetStorageItems()).itemType);
        Assert.Equal((20, 8), (Player.SoftCurrency, Player.HardCurrency));
    }

    [Fact]
    public void The_bag_stacks_materials_lowers_high_keys_and_ignores_money()
    {
        // held is the data object of the first stack; its count reaching 5 shows that later runes
        // are added to it in place.
        var held = game.Give(Drop.RedRune, 2).Find<MaterialItem>().itData!;

        game.Give(Drop.RedRune, 3).Give(Drop.Key, 2, ItemType.Legend).Give(Drop.Coin, 50);

        Assert.Equal(5, held.count);
        // The key comes before the rune although it was given later, and the 50 coins make no
        // cell.
        Assert.Equal([Drop.Key, Drop.RedRune], MenuCore.storage.AllStorMats.Select(cell => cell.itData!.drop));
        Assert.Equal(2, MenuCore.shop.GetKeyCount(MenuChestsType.GoldChest));
    }

    [Fact]
    public void Purses_and_parcels_are_used_up_by_opening_them()
    {
        game.Give(Drop.Money_Pack, 3).PressInBag(Drop.Money_Pack).Press("Open").Run(1);
        game.Give(Drop.Item_Pack, 1, ItemType.Rare).PressInBag(Drop.Item_Pack).Press("Open");

        Assert.Equal(300, Player.SoftCurrency);
        Assert.Equal(ItemType.Rare, Assert.Single(Player.GetStorageItems()).itemType);
        Assert.Empty(MenuCore.storage.AllStorMats);
    }

    [Theory]
    [InlineData(100, 300)]
    [InlineData(0, 0)]
    public void Purses_report_their_coins_once_as_they_open_also_when_they_hold_none(int coinsEach, int coins)
    {
        var probe = new AnalyticsProbe();
        game.Give(Drop.Money_Pack, 3);
        ((MoneyPackItemData)MenuCore.storage.AllStorMats.Single().itData!).coins = coinsEach;

        game.PressInBag(Drop.Money_Pack).Press("Open").Run(1);

        // The stack is reported as a whole: 3 × 100 gives a single 300, and 3 × 0 still gives one
        // event with 0.
        Assert.Equal([coins], probe.Values(CustomEventTypes.Coins_Receive, "COUNT"));
        Assert.Equal(coins, Player.SoftCurrency);
        Assert.Empty(MenuCore.storage.AllStorMats);
    }

    [Fact]
    public void A_hero_who_was_bought_levelled_and_chosen_is_still_there_after_a_restart()
    {
        // The first Buy takes 100 gems for the hero and the second 150 coins for level 2, which
        // leaves 20 gems and 50 coins.
        game.Fund(coins: 200, gems: 120).Press("Heroes").Press("Next hero").Press("Buy").Press("Buy").Press("Select hero").Run(1);
        var damage = MenuCore.hero.Damage;

        game.Restart().RunToFirstScene();

        Assert.Equal(Constants.Characters.ID.Girl, GameCore.db.userData.Progress.CurrentChar);
        Assert.Equal(2, ConfigManager.dataBase.GetCharacter(Constants.Characters.ID.Girl).Level);
        Assert.Equal((50, 20, damage), (Player.SoftCurrency, Player.HardCurrency, MenuCore.hero.Damage));
    }

    /// <summary>
    /// Records the type name at each publication, so an event sent twice would appear twice and
    /// break an ordered comparison.
    /// </summary>
    static void Listen<T>(List<string> heard) where T : struct, GameEvents.IEventInfo =>
        GameCore.events.Subscribe<T>(_ => heard.Add(typeof(T).Name));
}
