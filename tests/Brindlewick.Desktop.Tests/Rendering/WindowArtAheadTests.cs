using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>A window made ahead has its pictures and letters on the card before it opens, so its first frame hands over none.</summary>
[Collection(nameof(Photographer))]
public sealed class WindowArtAheadTests
{
    [Fact]
    public void The_first_frame_of_a_window_handed_over_ahead_hands_over_nothing()
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true));

        // Its opening scales it up, and so draws its letters and icons at other sizes and places than at rest.
        int uploads = FirstFrameUploads(game, typeof(LeaderboardRegisterWindow),
            () => MenuCore.windows.OpenWindow<LeaderboardRegisterWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true));

        Assert.Equal(0, uploads);
    }

    /// <summary>
    /// A window that fills itself as it opens, with its rows, rewards and numbers, is filled when it is made ahead: the press's
    /// frame then shows it as handed over, though everything was filled in again.
    /// </summary>
    [Theory]
    [InlineData("Battle pass", typeof(BattlePassWindow), WindowBackType.diagonal)]
    [InlineData("Dungeons", typeof(DungeonWindow), WindowBackType.random)]
    public void A_window_filled_as_it_opens_is_filled_ahead_and_its_first_frame_hands_over_nothing(
        string control, Type kind, WindowBackType veil)
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(veil, WindowBGPos.overAll, closeOther: true),
            first: _ => GameCore.localData.Get<Local_ShopData>().showedBattlePass = true);

        int uploads = FirstFrameUploads(game, kind, () => game.Press(control));

        Assert.Equal(kind, MenuCore.windows.curOpenedWnd?.GetType());
        Assert.Equal(0, uploads);
    }

    /// <summary>
    /// The forge lists every owned piece in a cell of its own and the stats window the hero's rows: both are filled ahead, so that
    /// the equipment page's controls open them with their cells and letters on the card.
    /// </summary>
    [Theory]
    [InlineData("Forge", typeof(ForgeWindow))]
    [InlineData("Hero stats", typeof(StatInfoManager))]
    public void A_window_of_the_equipment_page_is_filled_ahead_and_its_first_frame_hands_over_at_most_one_picture(string control, Type kind)
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true),
            first: game => game.Give(Constants.Items.Drop.Weapon_Slingshot, 2).Give(Constants.Items.Drop.Body_Aqualang, 3).OpenEquipment());

        int uploads = FirstFrameUploads(game, kind, () => game.Press(control));

        // A piece's icon that the page's bag shows too may be asked for once more, at the size of the opening's first frame; filled
        // as it opens, the forge hands over some twenty pictures and the stats window seventy letters.
        Assert.Equal(kind, MenuCore.windows.curOpenedWnd?.GetType());
        Assert.InRange(uploads, 0, 1);
    }

    /// <summary>
    /// A window made ahead that has not opened yet is handed over again now and then: the card lets go of what it has not shown for a
    /// minute or so, and still holds the window's pictures when it first opens far later.
    /// </summary>
    [Fact]
    public void A_window_that_first_opens_minutes_after_it_was_made_ahead_hands_over_nothing()
    {
        using var game = Photographer.InMenu();
        var windows = MenuCore.windows;
        windows.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        Settle(game);
        windows.CloseCurrentWindow();

        // The card is swept every ten seconds or so, after a frame drawn whole.
        for (int i = 0; i < 15; i++)
        {
            game.Run(10);
            Photographer.Take(smooth: false, whole: true);
        }

        // The veil is the background's: it is shown again first, so that what is counted is the window's own.
        VeilOnCard(game, manager => manager.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true));
        windows.OpenWindow<LeaderboardRegisterWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        game.Step();

        Assert.Equal(0, Photographer.Take(smooth: false).Asked.Uploads);
    }

    [Fact]
    public void The_free_rewards_made_ahead_open_with_their_rows_filled_and_their_letters_on_the_card()
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(transBG: true, WindowBGPos.btwnPanels, closeOther: true));

        int uploads = FirstFrameUploads(game, typeof(FreeRewardWindow),
            () => MenuCore.windows.OpenWindow<FreeRewardWindow>(transBG: true, WindowBGPos.btwnPanels, closeOther: true));

        // Only the clock's last digit may have moved on since, with its stroke.
        Assert.InRange(uploads, 0, 2);
    }

    [Fact]
    public void The_pets_window_made_ahead_opens_with_its_select_tab_filled_and_its_art_on_the_card()
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true));

        int uploads = FirstFrameUploads(game, typeof(HelperWindow),
            () => MenuCore.windows.OpenWindow<HelperWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true));

        Assert.InRange(uploads, 0, 8);
    }

    /// <summary>The offers' window fills its cards as it opens; made ahead, it holds them filled so.</summary>
    [Fact]
    public void The_offers_made_ahead_open_with_their_cards_filled_and_their_letters_on_the_card()
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true),
            first: game => game.ReachMeadow().Run(1));

        int uploads = FirstFrameUploads(game, typeof(ShopDealWindow), () => game.Press("Offers"));

        // Only a countdown's last digit may have moved on since, with its stroke.
        Assert.IsType<ShopDealWindow>(MenuCore.windows.curOpenedWnd);
        Assert.InRange(uploads, 0, 2);
    }

    /// <summary>
    /// The chest's window, made ahead on the shop's first chest with the items that it can yield, opens on that chest with their
    /// pictures on the card, though it pulls the items into view again as its first frame comes.
    /// </summary>
    [Fact]
    public void The_chest_window_made_ahead_opens_on_the_first_chest_with_its_items_on_the_card()
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(transBG: false, WindowBGPos.btwnPanels, closeOther: true),
            first: game => game.Press("Shop tab").Run(1));

        int uploads = FirstFrameUploads(game, typeof(ChestInfoWindow), () => game.Press("NormalChest info"));

        Assert.NotEmpty(Assert.IsType<ChestInfoWindow>(MenuCore.windows.curOpenedWnd).tiles.Shown);
        Assert.InRange(uploads, 0, 2);
    }

    /// <summary>
    /// A pop-up shows the offers' window in its one-deal form; once it has closed, the window is filled again with the day's deals
    /// and handed over, so that the map's control opens it with its cards on the card.
    /// </summary>
    [Fact]
    public void The_offers_opened_from_the_map_after_a_pop_ups_one_deal_open_with_their_cards_on_the_card()
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true),
            first: game => game.ReachMeadow().Run(1));
        MenuCore.offers.OpenOneOffersWindow(OfferTypes.Conversion, false);
        Settle(game);
        MenuCore.windows.CloseCurrentWindow();
        Scenes.Find<WindowArt>()!.quietFrames = 1;
        Settle(game, seconds: 2);

        game.Press("Offers").Step();

        // Only the countdowns' last digits may have moved on since, with their strokes: the pop-up's deal and the day's differ.
        Assert.True(Assert.IsType<ShopDealWindow>(MenuCore.windows.curOpenedWnd).multiDealWindow.ActiveSelf);
        Assert.InRange(Photographer.Take(smooth: false).Asked.Uploads, 0, 4);
    }

    /// <summary>A window made as it was queued behind another, as the new world's greeting is, is handed over while it waits.</summary>
    [Fact]
    public void A_window_that_waits_in_the_queue_is_handed_over_before_its_turn()
    {
        using var game = MenuAhead(manager => manager.OpenWindow<ErrorWindow>(WindowBackType.sin, WindowBGPos.overAll, closeOther: true));
        var windows = MenuCore.windows;
        windows.OpenWindow<ErrorWindow>(WindowBackType.sin, WindowBGPos.overAll, closeOther: true);
        windows.OpenWindow<NewWorldWindow>(WindowBackType.sin, WindowBGPos.overAll, closeOther: false)!
            .Init(Scenes.Find<MapController>()!.worlds[1]);
        Scenes.Find<WindowArt>()!.quietFrames = 1;
        Settle(game, seconds: 2);

        windows.CloseCurrentWindow();
        game.Step();

        Assert.IsType<NewWorldWindow>(windows.curOpenedWnd);
        Assert.InRange(Photographer.Take(smooth: false).Asked.Uploads, 0, 2);
    }

    /// <summary>The store's sheet and the item preview show at rest, their letters on whole pixels and where they stand.</summary>
    [Fact]
    public void The_store_sheet_and_the_item_preview_made_ahead_hand_over_little_more_than_what_they_are_filled_with()
    {
        using var game = Photographer.InMenu();
        Scenes.Find<WindowArt>()!.quietFrames = 1;
        Settle(game, seconds: 2);

        var product = new StoreProduct("gems", "Gems", "", 1, "$0.99", "USD");
        new PlatformDialogs().ConfirmPurchase(product, _ => { });
        game.Step();
        var letters = (product.Title + product.PriceText).Count(letter => letter != ' ');
        Assert.InRange(Photographer.Take(smooth: false).Asked.Uploads, 0, 2 * letters);
        Finger.Tap(Scenes.FindByName("Cancel")!.Require<Button>());
        Settle(game);

        // A label that its row places only once shown may ask for its letters again.
        MenuCore.inventory.window.SetItemInfo(ConfigManager.gameData.GetEquipItemList()[0], ItemPreviewState.Equipped);
        game.Step();
        Assert.InRange(Photographer.Take(smooth: false).Asked.Uploads, 0, 16);
    }

    /// <summary>
    /// The menu with its pictures counted and the veil that a window opens over on the card; the test makes its windows ahead itself.
    /// </summary>
    static HeadlessGame MenuAhead(Action<MenuWindowManager> veil, Action<HeadlessGame>? first = null)
    {
        var game = HeadlessGame.InMenu();
        Scenes.Find<WindowArt>()!.quietFrames = int.MaxValue;
        first?.Invoke(game);
        Photographer.Attach();

        // What comes first may have opened the menu anew, with windows' art of its own.
        Scenes.Find<WindowArt>()!.quietFrames = int.MaxValue;
        VeilOnCard(game, veil);
        return game;
    }

    /// <summary>Makes a window of the kind ahead, opens it and counts the pictures that its first frame hands to the card.</summary>
    static int FirstFrameUploads(HeadlessGame game, Type kind, Action open)
    {
        Graphics.HandOverAhead(MenuCore.windows.MakeAhead(kind)!.SceneObject);
        open();
        game.Step();
        return Photographer.Take(smooth: false).Asked.Uploads;
    }

    /// <summary>Shows a window's veil once and lets it go again, so that the veil is on the card, as after any window opened before.</summary>
    static void VeilOnCard(HeadlessGame game, Action<MenuWindowManager> open)
    {
        open(MenuCore.windows);
        Settle(game);
        MenuCore.windows.CloseCurrentWindow();
        Settle(game);
    }

    static void Settle(HeadlessGame game, float seconds = .5f)
    {
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
        {
            game.Step();
            Photographer.Take(smooth: false);
        }
    }
}
