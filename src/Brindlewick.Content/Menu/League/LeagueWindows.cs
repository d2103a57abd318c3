/*
 * Builds the league's part of the menu scene: a button on the map, a table window of twenty places
 * and a registration window. Build makes one configuration and hands it to both window factories,
 * so the two windows work from the same seasons and names. The factories only lay out widgets and
 * store them in the fields of the window, row and chest components, whose methods the buttons
 * call. Rows and chest cells come from shared helpers, so a place in the list, a pinned place and
 * the opened chest keep the same structure.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The league button of the map, the table of the season with its chest, and the window where a player picks a name.</summary>
public static class LeagueWindows
{
    /// <summary>Rows of the table: the player and nineteen rivals.</summary>
    public const int Rows = 20;

    /// <summary>
    /// Size of a place, also given to the groups that hold the pinned places, so a pinned row
    /// matches one in the list.
    /// </summary>
    const int RowWidth = 800;
    const int RowHeight = 120;
    /// <summary>
    /// Four cells of 104 with gaps of 12 take 452 units. The panels around them are 4 * (104 + 12)
    /// + 30 = 494 wide, which leaves 42 to spare; a change to either number resizes the row's
    /// preview and the flying chest's cells together.
    /// </summary>
    const int Cells = 4;
    const int CellSize = 104;

    /// <summary>The ten seasons, one after the other, each with its own colour.</summary>
    static readonly int[] SeasonColours =
        [0x5CBDBA, 0x9BE85A, 0xFFB02E, 0xFF7A2E, 0xA45CF0, 0xE6DFAE, 0x58C04A, 0x86A9CC, 0x3FD0FF, 0xFFC23D];

    /// <summary>Names that the dice offers to a player who has none in mind.</summary>
    static readonly string[] Names =
    [
        "Reefrunner", "Sprocket", "Tidewalker", "Bramble", "Pebblefoot", "Skipper", "Cinderkit", "Mossbeard", "Lanternfish",
        "Quickfin", "Gullwing", "Hollyhock", "Driftwood", "Starling", "Copperpot", "Wavecrest", "Tinderbox", "Brinepaw",
    ];

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        // Created once, outside the lambdas: calling Config inside each of them would give the
        // windows separate objects.
        var config = Config();
        var windows = MenuScene.Windows(stage);
        windows.Register<LeaderboardWindow>(() => Table(config));
        windows.Register<LeaderboardRegisterWindow>(() => Registration(config));

        var holder = MapPage.AddSideHolder(MenuScene.Page(stage, MenuButtonsCtrl.MapPage), "League button", 160, 180);
        var button = MailWindows.AddSideButton(holder, Icons.Cup, "ID_LABEL_LEADER").Named("League");
        var league = holder.SceneObject.Add(new OpenLeaderboardRegisterWindow { buttonParent = holder.SceneObject });
        league.notification = button.AddBadge().Hidden().SceneObject;
        button.Does(league.OpenLeaderboardRegisterBtn);
    }

    /// <summary>
    /// Season names come from the position in SeasonColours: index 0 gives ID_LABEL_SEASON_1 and
    /// index 9 gives ID_LABEL_SEASON_10. Another colour therefore needs a text under the next
    /// number, and reordering the colours pairs them with other names.
    /// </summary>
    static LeaderboardConfig Config() => new()
    {
        Name = nameof(LeaderboardConfig),
        namesLeaderboard = [.. Names],
        leaderboardSeasons =
        [
            .. SeasonColours.Select((colour, season) => new LeaderboardSeasonsSettings
            {
                nameSeason = $"ID_LABEL_SEASON_{season + 1}",
                colorSeason = Palette.Tint(colour),
            }),
        ],
    };

    public static SceneObject Table(LeaderboardConfig config)
    {
        var window = NewWindow<LeaderboardWindow>("ID_LABEL_LEADER", 1800, out var body);
        window.config = config;
        window.headerTxt = body.AddLabel("", Top(0, 10, 820, 76), 50, Palette.Title).FollowsLanguage();
        window.imageLine = body.AddPanel(Top(0, 96, 640, 14), Palette.Bone, rounding: 6).Named("Season colour");
        window.imageLine.BlocksPointer = false;
        // Takes the same rectangle as the season text below, so the two would overlap if both had
        // text and were visible.
        window.timerTxt = body.AddLabel("", Top(0, 150, 820, 64), 40);
        window.timerTxt.AddIcon(Icons.Clock, Left(210, 0, 60));
        window.seasonTxt = body.AddLabel("ID_LABEL_REWARD_TEXT_HEAD", Top(0, 150, 820, 64), 40, Palette.Action).FollowsLanguage();

        var well = body.AddWell(Inset(0, 200, 0, 180));
        var scroll = well.AddScrollList(Fill(10), spacing: 12);
        window.viewport = UiRect.Of(scroll.SceneObject);
        window.holder = scroll.Content;
        // Each pass builds a separate row, and the order of the array is the order of the rows in
        // the scroll list.
        window.elements = [.. Enumerable.Range(0, Rows).Select(_ => AddRow(scroll.Content))];
        window.emptyElement = scroll.Content.AddGroup("End of table", Sized(RowWidth, 40)).Hidden().SceneObject;
        // The pinned rows are children of the well, not of the scrolled content, so they stay in
        // place while the list moves. Only the row inside each group is hidden; the group itself
        // stays active, so showing the row is enough.
        window.upAnchor = AddRow(well.AddGroup("Pinned top", Top(0, 10, RowWidth, RowHeight))).Hidden();
        window.downAnchor = AddRow(well.AddGroup("Pinned bottom", Bottom(0, 10, RowWidth, RowHeight))).Hidden();
        window.waitingNote = body.AddText("MENU_LEAGUE_WAITING", At(0, 0, 700, 200), 44).Hidden().SceneObject;

        body.AddTextButton("Find me", "MENU_LEAGUE_FIND_ME", Bottom(0, 30, 440, 120), Palette.Button, Icons.Person)
            .Does(window.GoToSelectElement);
        window.flyChest = AddChest(window);
        return window.SceneObject;
    }

    public static SceneObject Registration(LeaderboardConfig config)
    {
        var window = NewWindow<LeaderboardRegisterWindow>("ID_LABEL_REGISTRATION", 1000, out var body);
        window.tempConfig = config;
        // Below the title's ribbon, which would hide the cup's rim.
        body.AddIcon(Icons.Cup, Top(0, 130, 180));
        body.AddText("ID_LABEL_REG_TEXT", Top(0, 290, 800, 120), 42);
        // The length limit is the component's own constant, so it is changed there and not in this
        // layout. The field spans -400 to 260 and the dice button 280 to 400, which together fill
        // the 800 units of the text above.
        window.txtInput = body.AddTextField("", Top(-70, 460, 660, 120), LeaderboardRegisterWindow.LongestName);
        ((Label)window.txtInput.Placeholder!).Translated("MENU_LEAGUE_NAME_HINT");
        body.AddIconButton(Icons.Refresh, Top(340, 460, 120, 120)).Named("Random name").Does(window.RandomName);
        window.refusal = body.AddText("MENU_LEAGUE_NAME_LENGTH", Top(0, 600, 800, 100), 36, Palette.Badge).Hidden();
        body.AddButton("ID_LABEL_OK", Bottom(0, 40, 440, 130), Palette.Action).Named("Join league").Does(window.OpenLeaderboardBtn);
        return window.SceneObject;
    }

    /// <summary>
    /// Builds one place for the list or for a pinned group. Both arrows share one spot and start
    /// hidden, so at most one of them should be shown at a time.
    /// </summary>
    static LeaderboardElement AddRow(UiRect list)
    {
        var card = list.AddPanel(Sized(RowWidth, RowHeight), Palette.Card).Named("Place");
        card.BlocksPointer = true;
        var glow = card.AddPanel(Fill(), Palette.Action).Named("Own place").Hidden();
        // The glow covers the whole card and must let the pointer through to it.
        glow.BlocksPointer = false;
        var row = card.SceneObject.Add(new LeaderboardElement
        {
            bgPlayer = glow.SceneObject,
            txtPlace = card.AddLabel("", Left(70, 0, 110, 80), 48, Palette.Title),
            arrowUpIcon = card.AddIcon(Icons.Up, Left(150, 0, 44)).Hidden().SceneObject,
            arrowDownIcon = card.AddIcon(Icons.Down, Left(150, 0, 44)).Hidden().SceneObject,
            txtName = card.AddLabel("", Inset(180, 20, 350, 20), 40, align: TextAlign.Left).FollowsLanguage(),
            txtScore = card.AddLabel("", Right(250, 0, 180, 70), 42, align: TextAlign.Right),
        });
        // A name is free text, so any markup in it is shown as typed instead of changing the row's
        // look.
        row.txtName.RichText = false;

        var chest = card.AddGroup("Chest", Right(60, 0, 100, 100));
        row.chestIcon = chest.AddIcon(Icons.Chest, Fill()).SceneObject;
        row.elementBtn = chest.AddTapArea(Fill()).Named("Claim chest");
        // The tap area starts deaf to the pointer, so the chest cannot be pressed until this flag
        // is turned on.
        row.elementBtn.Image.BlocksPointer = false;
        row.notificationBtn = chest.AddBadge().Hidden().SceneObject;

        // Shifted by 110 units, nearly a row's height, so it lies mostly outside its own card. It
        // lets the pointer through, or it would take presses meant for the row it overlaps.
        var preview = card.AddPanel(Right(20, -RowHeight + 10, Cells * (CellSize + 12) + 30, CellSize + 30), Palette.Window).Named("Chest holds");
        preview.BlocksPointer = false;
        AddCells(preview);
        row.rewardHolderTween = preview.AddPop(from: .2);
        row.rewardHolder = preview.SceneObject;
        preview.SceneObject.SetActive(false);
        return row;
    }

    /// <summary>Cells of a chest, each with its picture as the first child and its count as the second.</summary>
    static void AddCells(Component holder)
    {
        holder.SceneObject.Add(new StackLayout { Horizontal = true, Spacing = 12, Alignment = Alignment.MiddleCenter });
        for (var cell = 0; cell < Cells; cell++)
        {
            // Picture first, then count: code that finds them by child position depends on this
            // order. The picture is empty until one is assigned.
            var frame = holder.AddGroup("Cell", Sized(CellSize));
            frame.AddImage(null, Fill(6));
            frame.AddLabel("", Bottom(0, 0, CellSize, 40), 30).Named("Count");
        }
    }

    /// <summary>
    /// Puts the controlling component on the window and the chest itself in a hidden group, which
    /// carries the element with the tap and claim handlers.
    /// </summary>
    static LeaderboardFlyChest AddChest(LeaderboardWindow window)
    {
        var flying = window.SceneObject.Add<LeaderboardFlyChest>();
        var chest = window.AddGroup("Flying chest", At(0, 0, 260, 260)).Hidden();
        var element = chest.SceneObject.Add(new FlyChestElement { window = window });

        var closed = chest.AddGroup("Closed", Fill());
        closed.AddRays(Fill(-140)).Spinning();
        closed.AddTapArea(Fill()).Named("Open chest").Does(element.TapChest);
        element.icon = chest.AddIcon(Icons.Chest, Fill());
        // The icon has the same rectangle as the tap area added before it, and would keep taps
        // from TapChest if it blocked the pointer.
        element.icon.BlocksPointer = false;

        var opened = chest.AddPanel(Bottom(0, -480, 720, 460), Palette.Window).Named("Chest opened").Hidden();
        opened.BlocksPointer = true;
        opened.AddLabel("ID_LABEL_REWARD_TEXT", Top(0, 24, 660, 70), 42, Palette.Title).FollowsLanguage();
        var cells = opened.AddGroup("Cells", Top(0, 110, Cells * (CellSize + 12) + 30, CellSize + 30));
        AddCells(cells);
        element.rewardHolder = cells.SceneObject;
        opened.AddButton("ID_LABEL_CLAIM", Bottom(0, 90, 360, 120), Palette.Buy).Named("Claim league chest").Does(element.Claim);
        element.rewardHolderBG = opened.SceneObject;

        element.tweenScale = chest.AddPop(from: .4, seconds: .5);
        // Disabled at first, so the move waits until it is enabled. It lasts half a second, as the
        // pop does, and ignores the time scale, so it still runs while the game's time is stopped.
        element.tweenPositionUI = chest.SceneObject.Add(new PositionTween
        {
            To = new Vector3(0, 260, 0),
            Duration = .5f,
            Ease = TweenEase.OutBack,
            IgnoreTimeScale = true,
            Enabled = false,
        });
        flying.chestElement = element;
        return flying;
    }
}
