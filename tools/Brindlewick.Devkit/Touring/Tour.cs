using System.Text.RegularExpressions;
using Brindlewick.Backend;
using Newtonsoft.Json;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>
/// Presses each control of the menu once, in the order that the screen offers them, going into every window that one opens
/// and out again. After each press it looks for a crash report, a raw text key, a text left in English, Arabic set in the wrong
/// direction, a label that overflows or runs off the screen, a window with no way out, a control that changed nothing, a negative
/// balance, and a payment without its goods or goods without their payment.
/// </summary>
public sealed partial class Tour(HeadlessGame game, TourSave save, int mostPresses)
{
    public const int AllPresses = 600, ShortPresses = 150;

    /// <summary>Game seconds for a press to take effect: replies, tweens and a page's slide.</summary>
    internal const float Settle = 1.2f;

    /// <summary>Seconds that a window's opening takes, at most.</summary>
    const float OpeningSeconds = .5f;

    /// <summary>Game seconds that a purchase may hold the menu still, which one sent into a lost connection does for a while.</summary>
    const float AnswerPatience = 20;

    /// <summary>Controls that leave the menu for a fight or for the loader, which the tour does not follow.</summary>
    static readonly HashSet<string> LeaveTheMenu = ["Play", "Enter dungeon", "Play festival", "Resume", "Log out", "Play the linked account"];

    /// <summary>
    /// Controls that end the screen they are on: each is pressed after the others of its screen, which would not be reached again.
    /// </summary>
    static readonly HashSet<string> EndTheScreen =
    [
        "Close", "Back to letters", "Close languages", "Close promo", "Promo done", "Social account", "Helper_CloseButton", "Close flasks",
        "Close shard shop", "Close dismantle", "All pets", "Shard box", "Trade dust", "Raise star", "Selected pet tile",
        .. Enumerable.Range(0, 8).Select(tile => $"Pet tile {tile}"),
    ];

    readonly HashSet<string> pressed = [];
    readonly HashSet<string> reported = [];
    readonly List<string> findings = [];
    int spends;

    public IReadOnlyList<string> Findings => findings;
    public HashSet<int> Pages { get; } = [];
    public HashSet<string> Windows { get; } = [];
    public int Pressed { get; private set; }

    static MenuButtonsCtrl Pager => MenuCore.buttonCtrl;

    public void Walk()
    {
        Arrange();
        game.Server.Received = (function, _, _) =>
        {
            if (function == "mSpend")
                Interlocked.Increment(ref spends);
        };

        Look();
        ShareOutPresses();
        while (Pressed < mostPresses)
        {
            Look();
            if (LeaveInnerPage())
                continue;

            // A page that has used up its share is left for the next, so that a page of long lists cannot starve the others.
            if (Pressed - pageStart >= pageShare && leavings < MostLeavings && PagesToCome > 0)
            {
                leavings++;
                if (LeaveOpenScreen())
                    continue;

                leftEarly.Add(Pager.selectionID);
                if (TurnToNewPage())
                    continue;
            }

            if (((Front() is { } front ? NextOnScreen(front) : null) ?? NextOnScreen(null)) is { } control)
                Press(control);
            else if (!LeaveOpenScreen() && !Uncover() && !TurnToNewPage())
                break;
        }

        Look();
        foreach (var tab in Pager.tabs.Where(tab => !tab.Locked && !Pages.Contains(tab.page)))
            Find($"the tour did not reach the {PageName(tab.page)} page");
    }

    /// <summary>Rows of one list that are pressed, of the same kind: the rest of the list does what these do.</summary>
    internal const int SameKind = 3;

    /// <summary>Screens closed in a row on leaving a page, after which a window that keeps coming back is pressed through.</summary>
    const int MostLeavings = 20;

    int pageStart, pageShare = int.MaxValue, leavings;
    readonly HashSet<int> turnedTo = [], leftEarly = [];

    /// <summary>The pages open to the player that the tour has not yet turned to.</summary>
    int PagesToCome => Pager.tabs.Count(tab => !tab.Locked && !Pages.Contains(tab.page) && !turnedTo.Contains(tab.page));
    readonly Dictionary<string, int> kinds = [];

    /// <summary>Presses made while each page was on show, windows opened from it included.</summary>
    public Dictionary<string, int> PressesOnPages { get; } = [];

    /// <summary>The name of a page, as the tour reports it.</summary>
    public static string PageName(int page) => page switch
    {
        MenuButtonsCtrl.ShopPage => "shop",
        MenuButtonsCtrl.EquipmentPage => "equipment",
        MenuButtonsCtrl.MapPage => "map",
        MenuButtonsCtrl.TalentsPage => "talents",
        MenuButtonsCtrl.BestiaryPage => "bestiary",
        _ => $"page {page}",
    };

    /// <summary>The pages that the tour did not turn to because the player has not opened them yet.</summary>
    public IEnumerable<string> LockedPages => Pager.tabs.Where(tab => tab.Locked && !Pages.Contains(tab.page)).Select(tab => PageName(tab.page));

    /// <summary>Gives the page on show a share of the presses left, as much as each page still to come may have.</summary>
    void ShareOutPresses()
    {
        (pageStart, leavings) = (Pressed, 0);
        pageShare = (mostPresses - Pressed) / (PagesToCome + 1);
    }

    /// <summary>
    /// The same control in each row of a list, as the tour counts them: the key without the place of the innermost row among its
    /// siblings. The places further out stay, as the bag's grids and the forge's wells hold goods of different kinds.
    /// </summary>
    static string KindOf(string key) => Row().Replace(key, "#");

    [GeneratedRegex(@"#\d+(?=[^#]*$)")]
    private static partial Regex Row();

    [GeneratedRegex(@"^[A-Z][A-Z0-9]*(_[A-Z0-9]+)+$|%[A-Z_]+%")]
    private static partial Regex RawKey();

    /// <summary>A day of a season on which the tour is made, or the game's own day.</summary>
    public DateTimeOffset? Season { get; init; }

    /// <summary>The language that the player chose in the settings, or the system's.</summary>
    public LocaleManager.Lang? Language { get; init; }

    void Arrange()
    {
        game.ExpectReport("NetworkError [").Start().SkipTutorial().RunToFirstScene();

        // Windows with a blurred backdrop draw it as they open, so the pictures' renderer must be there before the first.
        if (Photos != null)
        {
            Directory.CreateDirectory(Photos);
            Photographer.Attach();
        }

        switch (save)
        {
            case TourSave.Mid:
                game.Fund(coins: 3000, gems: 200).Give(Drop.Key, 1, ItemType.Common).Give(Drop.Weapon_Slingshot, 2);
                ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Atlantis, 18);

                // Back on a later visit after four days away: the day's reward and the idle rewards greet him, with the run that he
                // left unfinished, which the menu offers to resume.
                GameCore.db.userData.Progress.lastOpenDay = UtilsManager.time.iServerDay - 1;
                (GameCore.db.userData.Stats.Session, GameCore.db.userData.Stats.SkipDaysLast) = (2, 4);
                game.LeaveRunUnfinished(9, 150, (Drop.Coin, 340), (Drop.RedRune, 3));

                // Meanwhile his Facebook account took up a game on his tablet: linking it here asks which of the two to play.
                game.Server.LinkElsewhere(LocalSocialNetwork.UserOf(game.Device.Id));
                connectionLost = true;
                break;
            case TourSave.Rich:
                game.Enrich().Fund(coins: 200_000, gems: 20_000);
                foreach (var rarity in new[] { ItemType.Common, ItemType.Rare, ItemType.Legend })
                    game.Give(Drop.Key, 3, rarity);

                game.ClearWorld(Constants.World.ID.Atlantis).ClearWorld(Constants.World.ID.Meadow)
                    .Hunt(Constants.World.ID.Atlantis, 60).Hunt(Constants.World.ID.Meadow, 12).FinishFirstQuests();

                // Back from a run, which brings a special offer up over the map.
                ConfigManager.gameData.lastBattleKillog = new() { [1] = 1 };

                // Gems in the piggy bank, so that its cycle starts at the menu's start.
                GameCore.db.userData.Progress.GetPigStockpile().SetSafeCrystal(200);

                // One upgrade short of a stage of the upgrades' ladder, which shows itself at his next.
                var ladder = GameCore.quests.Quests.OfType<SpecialQuestData>().Single(quest => quest.questType == QuestType.upgradeItem);
                ladder.curVal = ladder.needToDone - 1;
                GameCore.localData.Get<Local_QuestsData>().SaveQuests();
                break;
        }

        if (Season is { } day)
            game.At(day, reopen: false);

        // The menu is built again below, so its labels are made in the chosen language.
        if (Language is { } language)
            UtilsManager.locales.ChangeLanguage(language);

        game.ReopenMenu().Run(Settle);

        // The connection drops as he makes his first purchase, and comes back once he has heard that it was not confirmed.
        if (connectionLost)
            game.Server.Faults = new() { Offline = true, Only = "mSpend" };
    }

    bool connectionLost;

    /// <summary>Which controls of a screen are pressed first: what a tab shows, then the tabs, then the way out.</summary>
    enum Order
    {
        Content,
        Tab,
        WayOut,
    }

    /// <summary>
    /// The next control to press within a screen, or anywhere when none is given. The tabs of a window or of the book wait until
    /// the rest is pressed, so that what each tab shows is gone through before the next is opened, and the way out waits for the tabs.
    /// </summary>
    Button? NextOnScreen(SceneObject? screen) =>
        NextControl(Order.Content, screen) ?? NextControl(Order.Tab, screen) ?? NextControl(Order.WayOut, screen);

    /// <summary>The first control of that order within the screen that has not been pressed.</summary>
    Button? NextControl(Order order, SceneObject? screen)
    {
        foreach (var button in Scenes.FindAll<Button>())
        {
            var key = KeyOf(button);
            if (pressed.Contains(key) || !button.Interactable || OrderOf(button) != order || screen != null && !Within(button, screen))
                continue;

            // Of the rows of one list only the first few are pressed.
            if (order == Order.Content && kinds.GetValueOrDefault(KindOf(key)) >= SameKind)
            {
                pressed.Add(key);
                continue;
            }

            // The book's open page, like the page on show, is passed by.
            if (button.Get<Bookmark>() is { } mark && mark.markIndex == MenuCore.dayBook.CurrPageIndex)
            {
                pressed.Add(key);
                continue;
            }

            // The tabs of the pages open to the player are for turning to them, which the tour does once a page is done.
            if (button.Get<MenuTab>() is { Locked: false } open && open.page != Pager.selectionID)
                continue;

            if (!CanReach(button) && !Reveal(button))
                continue;

            // The tab of the page on show, the way into a fight and the languages other than the one spoken, which build the menu
            // again in another, are passed by.
            if (button.Get<MenuTab>() is { } tab && tab.page == Pager.selectionID || LeavesTheMenu(button.SceneObject.Name)
                || IsOtherLanguage(button.SceneObject.Name))
            {
                pressed.Add(key);
                continue;
            }

            return button;
        }

        return null;
    }

    /// <summary>Play offers the run that the player left unfinished, if there is one, rather than start a fight.</summary>
    static bool LeavesTheMenu(string name) => LeaveTheMenu.Contains(name) && !(name == "Play" && MenuCore.level.CanResumeBattle);

    static bool IsOtherLanguage(string name) =>
        name.StartsWith("Language ", StringComparison.Ordinal) && name != $"Language {UtilsManager.locales.CurrentLanguage}";

    static bool Within(Button button, SceneObject screen)
    {
        for (var node = button.SceneObject; node != null; node = node.Parent)
        {
            if (node == screen)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The screen in front, whose controls are gone through before those that stay reachable beside it (the top bar over a window,
    /// the page behind a preview).
    /// </summary>
    internal static SceneObject? Front()
    {
        if (Sheet() is { } sheet)
            return sheet.SceneObject;

        var preview = MenuCore.inventory.window;
        if (preview.IsInFront)
            return preview.SceneObject;

        return MenuCore.windows.curOpenedWnd?.SceneObject ?? (preview.IsOpen ? preview.SceneObject : null);
    }

    static Order OrderOf(Button button) =>
        button.Get<QuestTab>() != null || button.Get<Bookmark>() != null ? Order.Tab
        : WaysOut.Contains(button.SceneObject.Name) || EndTheScreen.Contains(button.SceneObject.Name) ? Order.WayOut
        : Order.Content;

    /// <summary>
    /// The bestiary's page of one kind lies within its menu page and has a way back of its own: once the controls there are
    /// pressed, that way is taken again, so that the other kinds and the bookmarks can be reached.
    /// </summary>
    bool LeaveInnerPage()
    {
        var book = MenuCore.dayBook;
        if (Pager.selectionID != MenuButtonsCtrl.BestiaryPage || book.CurrentMob == null || book.Flipping || OpenScreen() != null)
            return false;

        var controls = book.mobPageGO.GetAllInChildren<Button>();
        if (controls.Any(button => button.Interactable && !pressed.Contains(KeyOf(button)) && CanReach(button)))
            return false;

        if (controls.Find(button => button.SceneObject.Name == "Close bestiary entry") is not { } back || !CanReach(back))
        {
            Find("the bestiary's page of one kind has no way back");
            return false;
        }

        Finger.Tap(back);
        game.Run(Settle);
        if (book.CurrentMob != null)
            Find("the way back from the bestiary's page of one kind does nothing");

        return book.CurrentMob == null;
    }

    /// <summary>
    /// Whether a finger can press the widget: it is on the screen and nothing covers it. The menu's pages lie side by side, and
    /// those beside the one on show take the pointer too, though no finger can touch them.
    /// </summary>
    static bool CanReach(Component widget) => Screen.Contains(Finger.MiddleOf(widget)) && Finger.CanReach(widget);

    static readonly Rect Screen = new(Vector2.Zero, Canvas.ReferenceSize);

    /// <summary>Scrolls a control into view when its list is on the screen; answers whether it can then be pressed.</summary>
    static bool Reveal(Button button)
    {
        for (var above = button.SceneObject.Parent; above != null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is not { } list)
                continue;

            if (!CanReach(list))
                return false;

            list.Reveal(button.Rect);
            Runtime.Current.Step(2);
            return CanReach(button);
        }

        return false;
    }

    /// <summary>Told each control as the finger comes down on it, once the tour has noted what it checks the press against.</summary>
    public Action<string>? Pressing { get; init; }

    /// <summary>Told each page and window as the tour first reaches it.</summary>
    public Action<string>? Reaching { get; init; }

    void Press(Button button)
    {
        var key = KeyOf(button);
        pressed.Add(key);
        Pressed++;
        kinds[KindOf(key)] = kinds.GetValueOrDefault(KindOf(key)) + 1;
        var page = PageName(Pager.selectionID);
        PressesOnPages[page] = PressesOnPages.GetValueOrDefault(page) + 1;
        var window = MenuCore.windows.curOpenedWnd;
        int pageBefore = Pager.selectionID;
        bool more = window != null && window.SceneObject.GetAllInChildren<Button>().Any(StillToPress);
        var before = Snapshot();
        int spendsBefore = spends;
        Pressing?.Invoke(key);
        try
        {
            Finger.Tap(button);
            game.Run(Settle);

            // A purchase holds the menu still until the server has answered, or until the player hears that it did not.
            // The store's and the ad's own screens hold it as well, until they are answered.
            game.RunUntil(() => !MenuCore.level.IsBlocked || Sheet() != null, AnswerPatience);
        }
        catch (AggregateException crash)
        {
            Find($"pressing {key} made a crash report: {crash.InnerExceptions[0].Message}");
        }
        catch (TimeoutException stuck)
        {
            Find($"pressing {key} left the game stuck: {stuck.Message}");
        }

        var after = Snapshot();
        if (after == before)
            Find($"{key} does nothing");

        CheckPayment(key, before, after, spends > spendsBefore);
        Reopen(window, more, key, pageBefore);

        // A control that turns to another page, as a way to the shop does, leaves the rest of its own to be come back to.
        if (Pager.selectionID != pageBefore)
            leftEarly.Add(pageBefore);
    }

    /// <summary>Presses on a panel's way out that the tour had pressed before, after which it gives up on panels.</summary>
    const int MostUncoverings = 10;

    int uncoverings;

    /// <summary>
    /// A panel within a page, such as the reward of a box bought in the shop, comes again with controls that were pressed on its
    /// first showing and covers the rest of the page: its way out is taken again. False when there is none.
    /// </summary>
    bool Uncover()
    {
        if (uncoverings >= MostUncoverings)
            return false;

        var ending = Scenes.FindAll<Button>().FirstOrDefault(button => button.Interactable && CanReach(button)
            && Endings.Contains(button.SceneObject.Name) && pressed.Contains(KeyOf(button)));
        if (ending == null)
            return false;

        uncoverings++;
        Pressed++;
        var before = Snapshot();
        Finger.Tap(ending);
        game.Run(Settle);

        // A way out that no longer ends anything is not tried again.
        if (Snapshot() == before)
            uncoverings = MostUncoverings;

        return true;
    }

    /// <summary>The control that first opened each window, and the page that it lies on.</summary>
    readonly Dictionary<string, (string Key, int Page)> openers = [];

    /// <summary>
    /// A press that closes its window or opens another in its place, such as the winter festival's way to its tree, leaves the
    /// rest of that window unpressed: the control that opened it is pressed again, from its page, until each of them has been.
    /// Each opening presses one control more, so it ends.
    /// </summary>
    void Reopen(MenuWindow? window, bool more, string key, int page)
    {
        var now = MenuCore.windows.curOpenedWnd;
        if (now != null && now != window)
            openers.TryAdd(now.GetType().Name, (key, page));

        if (window == null || now == window || !more || !openers.TryGetValue(window.GetType().Name, out var way))
            return;

        pressed.Remove(way.Key);
        kinds[KindOf(way.Key)]--;
        if (way.Page != Pager.selectionID)
            leftEarly.Add(way.Page);
    }

    /// <summary>Whether the tour would yet press the control, where it is or once its list is scrolled.</summary>
    bool StillToPress(Button button)
    {
        var key = KeyOf(button);
        var name = button.SceneObject.Name;
        return button.SceneObject.ActiveInHierarchy && button.Interactable && !pressed.Contains(key) && OrderOf(button) == Order.Content
            && !LeavesTheMenu(name) && !IsOtherLanguage(name) && kinds.GetValueOrDefault(KindOf(key)) < SameKind
            && (CanReach(button) || InList(button));
    }

    static bool InList(Button button)
    {
        for (var above = button.SceneObject.Parent; above != null; above = above.Parent)
        {
            if (above.Get<ScrollView>() != null)
                return true;
        }

        return false;
    }

    /// <summary>Closes the window, preview or store sheet on top once its controls are pressed. False when none is open.</summary>
    bool LeaveOpenScreen()
    {
        if (Sheet() is { } sheet)
        {
            var way = sheet.SceneObject.GetAllInChildren<Button>().FirstOrDefault(button => WaysOut.Contains(button.SceneObject.Name));
            if (way == null)
            {
                Find($"the {sheet.SceneObject.Name} screen has no way out");
                sheet.SceneObject.Destroy();
            }
            else
            {
                Finger.Tap(way);
            }

            game.Run(Settle);
            return true;
        }

        if (OpenScreen() is not { } screen)
            return false;

        // A window of the same kind may come again at once, as the reward of the next of several levels does: the way out is
        // missing only when the back key changed nothing.
        var before = Snapshot();
        Finger.Strike(Key.Back);
        game.Run(Settle);
        if (OpenScreen() != screen || Snapshot() != before)
            return true;

        // A window without the back key is left by its own control; it counts as a press, so that a window which never lets go
        // cannot hold the tour for ever.
        if (WayOutOf(Front()) is { } ending)
        {
            Pressed++;
            Finger.Tap(ending);
            game.Run(Settle);
            if (OpenScreen() != screen || Snapshot() != before)
                return true;
        }

        Find($"{screen} has no way out");
        MenuCore.windows.CloseCurrentWindow();
        MenuCore.inventory.window.HideWindow();
        game.Run(Settle);
        return OpenScreen() != screen || OpenScreen() == null;
    }

    /// <summary>The control of a window that ends it, if it has one that the player can press.</summary>
    static Button? WayOutOf(SceneObject? window) => window?.GetAllInChildren<Button>().FirstOrDefault(button =>
        button.Interactable && Finger.CanReach(button) && (EndTheScreen.Contains(button.SceneObject.Name) || Endings.Contains(button.SceneObject.Name)));

    /// <summary>Controls that end a window by taking what it gives.</summary>
    static readonly HashSet<string> Endings = ["Claim", "Continue", "OK", "Claim box"];

    /// <summary>The buttons that end a screen of the store or an ad without buying or watching.</summary>
    static readonly HashSet<string> WaysOut = ["Cancel", "Skip", "Close"];

    /// <summary>A screen of the store, of an ad or of a notice such as the support desk's, which lies above the game.</summary>
    static Canvas? Sheet() => Scenes.FindAll<Canvas>()
        .Find(canvas => canvas.SceneObject.Name is "Store" or "Ad" or "Notice" && canvas.SceneObject.ActiveInHierarchy);

    /// <summary>The screen in front: the item preview lies over the window that opened it.</summary>
    static string? OpenScreen()
    {
        if (MenuCore.inventory.window.IsInFront)
            return "the item preview";

        if (MenuCore.windows.curOpenedWnd is { } window)
            return window.GetType().Name;

        return MenuCore.inventory.window.IsOpen ? "the item preview" : null;
    }

    /// <summary>
    /// Turns to a page not yet toured or, once every page has been, back to one that was left when its share ran out. False
    /// when there is none left.
    /// </summary>
    bool TurnToNewPage()
    {
        var tab = Pager.tabs.Find(tab => !Pages.Contains(tab.page) && !turnedTo.Contains(tab.page) && !tab.Locked)
            ?? Pager.tabs.Find(tab => leftEarly.Contains(tab.page) && tab.page != Pager.selectionID);
        if (tab == null)
            return false;

        turnedTo.Add(tab.page);
        leftEarly.Remove(tab.page);
        var button = tab.SceneObject.Require<Button>();
        if (!CanReach(button))
        {
            var cover = HitTest.At(Finger.MiddleOf(button))?.SceneObject;
            Find($"the tabs are covered by {(cover == null ? "nothing" : KeyOf(cover.Require<Component>()))} with no window open");
            return false;
        }

        Finger.Tap(button);
        game.Run(Settle);
        if (Pager.selectionID != tab.page)
            Find($"the {PageName(tab.page)} tab does not turn to its page");

        ShareOutPresses();
        return true;
    }

    /// <summary>A folder for a picture of each page and window as the tour first reaches it, or none.</summary>
    public string? Photos { get; init; }

    readonly HashSet<int> pictured = [];

    void Look()
    {
        // A page is pictured bare, the first time that no window lies over it.
        Pages.Add(Pager.selectionID);
        if (OpenScreen() == null && Sheet() == null && pictured.Add(Pager.selectionID))
        {
            Reaching?.Invoke($"the {PageName(Pager.selectionID)} page");
            Photograph($"page-{PageName(Pager.selectionID)}");
        }

        if ((Sheet()?.SceneObject.Name ?? OpenScreen()) is { } screen && Windows.Add(screen))
        {
            Reaching?.Invoke(screen);
            Photograph($"window-{screen.Replace(' ', '-')}");
        }

        if (connectionLost && Windows.Contains(nameof(ErrorWindow)))
        {
            connectionLost = false;
            game.Server.Faults = new();
        }

        foreach (var label in Scenes.FindAll<Label>().Where(label => label.Text.Length > 0 && label.SceneObject.ActiveInHierarchy))
        {
            var text = label.Text.ReplaceLineEndings(" ");
            if (RawKey().IsMatch(text))
                Find($"{label.SceneObject.Name} shows the raw text \"{text}\"");
            else if (EnglishLeft.Shows(label, out var key))
                Find($"{label.SceneObject.Name} shows \"{text}\" in English, as {key} has no text of its own");
            else if (ArabicShaper.ReadsBackwards(label.Text, label.RightToLeft))
                Find($"{KeyOf(label)} reads backwards: \"{text}\"");
            else if (BackwardsNumbers.Drawn(label))
                Find($"{KeyOf(label)} draws its numbers from their ends");
            else if (label.Overflows)
                Find($"{label.SceneObject.Name} overflows with \"{text}\"");
            else if (OffScreen.Cuts(label))
                Find($"{KeyOf(label)} runs off the screen with \"{text}\"");
            else if (UnderIcon.Covered(label) is { } icon)
                Find($"{KeyOf(label)} runs under the icon {icon.SceneObject.Name} with \"{text}\"");
            else if (Speck.Shrunk(label))
                Find($"{KeyOf(label)} shrinks to {label.ShownFontSize} with \"{text}\"");
        }

        if (MenuCore.windows.curOpenedWnd is { } window)
        {
            foreach (var piece in OutOfFrame.Pieces(window.SceneObject))
                Find($"{KeyOf(piece)} reaches out of its window's frame");
        }

        var player = ConfigManager.gameData;
        string account = GameCore.db.remote.UserID!;
        int[] balances =
        [
            player.SoftCurrency, player.HardCurrency, GameCore.db.userData.Progress.currentPlayerEnergy,
            game.Server.Balance(account, LocalServer.Coins), game.Server.Balance(account, LocalServer.Gems),
            .. player.StorMaterials.Select(material => material.item_cnt),
        ];
        if (balances.Min() < 0)
            Find($"a balance is negative: {string.Join(", ", balances)}");
    }

    /// <summary>The ledger, the player's belongings and what the screen shows, to tell whether a press did anything.</summary>
    internal State Snapshot()
    {
        string account = GameCore.db.remote.UserID!;
        var player = ConfigManager.gameData;
        var goods = JsonConvert.SerializeObject(new { player.storItems, player.StorMaterials, player.equipItems })
            + JsonConvert.SerializeObject(GameCore.db.userData.Progress);
        var screen = string.Join("|", Scenes.FindAll<Graphic>().Where(graphic => graphic.SceneObject.ActiveInHierarchy)
            .Select(graphic => graphic is Label label ? label.Text : graphic.SceneObject.Name));
        return new State(
            game.Server.Balance(account, LocalServer.Coins), game.Server.Balance(account, LocalServer.Gems), goods,
            $"{Pager.selectionID}/{OpenScreen()}/{screen.GetHashCode()}", spends);
    }

    internal void CheckPayment(string key, State before, State after, bool spent)
    {
        // A purchase whose caller heard that it failed is still sent until the server answers it, and a price taken then is given
        // back at once: the taking and the giving back can fall into different presses, so the money under way is waited for.
        if (PaidForNothing(before, after) && MoneyUnderWay())
        {
            try
            {
                game.RunUntil(() => !MoneyUnderWay(), AnswerPatience);
            }
            catch (TimeoutException)
            {
                // What the server holds by then is judged.
            }

            after = Snapshot();
        }

        bool paid = after.Coins < before.Coins || after.Gems < before.Gems;
        if (PaidForNothing(before, after))
            Find($"{key} took {before.Coins - after.Coins} coins and {before.Gems - after.Gems} gems and gave nothing");

        if (spent && !paid && after.Goods != before.Goods && StorageOf(after) != StorageOf(before))
            Find($"{key} gave goods for a payment that the server refused");
    }

    static bool PaidForNothing(State before, State after) =>
        (after.Coins < before.Coins || after.Gems < before.Gems) && after.Goods == before.Goods
        && after.Coins <= before.Coins && after.Gems <= before.Gems;

    /// <summary>Whether a purchase waits for its answer or to be sent again, or a grant, a price given back among them, is on its way.</summary>
    static bool MoneyUnderWay()
    {
        var calls = ParseRequestManager.Get();
        return calls.SpendsUnanswered || calls.InWork.Concat(calls.Failed).Any(call => call.method == ParseRequestManager.FUNC_M_ADD_CUR);
    }

    static string StorageOf(State state) => state.Goods[..Math.Max(0, state.Goods.IndexOf("}{", StringComparison.Ordinal) + 1)];

    void Photograph(string name)
    {
        if (Photos == null)
            return;

        // A greeting that follows a claim opens once its rewards have landed, and is pictured as it stands then.
        if (MenuCore.effects is { } effects && effects.SecondsToLanding > 0)
            game.Run(effects.SecondsToLanding + OpeningSeconds);

        var photo = Photographer.Take();
        photo.Save(Path.Combine(Photos, name + ".png"));
        if (photo.IsBlank)
            Find($"the picture of {name} shows nothing");
    }

    void Find(string text)
    {
        if (reported.Add(text))
            findings.Add(text);
    }

    static string KeyOf(Component widget)
    {
        var parts = new List<string>();
        for (var node = widget.SceneObject; node != null; node = node.Parent)
            parts.Add(node.Parent is { } parent && parent.Children.Count(child => child.Name == node.Name) > 1
                ? $"{node.Name}#{node.SiblingIndex}" : node.Name);

        parts.Reverse();

        // The book's slots show another page's kinds under each bookmark, so each page's are pressed in turn. The top bar's
        // counters are pressed over each menu page: what they open hangs on the balances, which the pages before have changed.
        var page = widget.Get<BookMobElement>() != null ? $"@page {MenuCore.dayBook.CurrPageIndex}"
            : parts[0] == "Top bar" ? $"@{PageName(Pager.selectionID)}" : "";
        return string.Join("/", parts) + page;
    }

    internal readonly record struct State(int Coins, int Gems, string Goods, string Screen, int Spends);
}
