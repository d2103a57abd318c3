using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The dungeons' terms, their window of three cards, and the map's button that opens it.</summary>
public static class DungeonWindows
{
    const int CardWidth = 820;
    const int CardHeight = 450;

    /// <summary>
    /// The dungeons in the order of their cards: the world, the campaign world whose end opens it, its colour and its sign. Their two
    /// weekdays are the days on which the events hub features each of them; the weekday never closes a card.
    /// </summary>
    static readonly (Constants.World.ID Id, Constants.World.ID OpenedBy, int Colour, Icon Sign)[] Dungeons =
    [
        (Constants.World.ID.Dungeon_Meadow, Constants.World.ID.Meadow, 0x3E8A5E, Icons.Leaf),
        (Constants.World.ID.Dungeon_IceVortex, Constants.World.ID.Lava, 0x3F6CC4, Icons.Snowflake),
        (Constants.World.ID.Dungeon_DesertOfSinners, Constants.World.ID.Desert, 0x8A4E9A, Icons.Skull),
    ];

    /// <summary>The two weekdays of each dungeon, in the order of its cards and of the hub's previews.</summary>
    public static readonly (DayOfWeek First, DayOfWeek Second)[] Weekdays =
    [
        (DayOfWeek.Monday, DayOfWeek.Thursday),
        (DayOfWeek.Tuesday, DayOfWeek.Friday),
        (DayOfWeek.Wednesday, DayOfWeek.Saturday),
    ];

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var controller = new SceneObject("Dungeons", stage).Add(new DungeonsController { dungeonsArray = [.. Dungeons.Select(Terms)] });
        MenuScene.Windows(stage).Register<DungeonWindow>(Window);
        AddMapButton(MenuScene.Page(stage, MenuButtonsCtrl.MapPage), controller);
    }

    /// <summary>
    /// Ten energy, ten minutes between starts and a hundred rooms to reach; five tries a day, which is also what the refill's offer
    /// promises.
    /// </summary>
    static SingleDungeonData Terms((Constants.World.ID Id, Constants.World.ID OpenedBy, int Colour, Icon Sign) dungeon, int card) => new()
    {
        Name = dungeon.Id.ToString(),
        DungeonID = dungeon.Id,
        OpenDungeon = dungeon.OpenedBy,
        TriesCount = 5,
        FirstDay = Weekdays[card].First,
        SecondDay = Weekdays[card].Second,
    };

    static void AddMapButton(UiRect page, DungeonsController controller)
    {
        var holder = MapPage.AddSideHolder(page, "Dungeons button", 160, 180);
        var button = MailWindows.AddSideButton(holder, Icons.Key, "").Named("Dungeons");
        holder.Caption().Translated("MENU_DUNGEONS");

        // Inside the button's foot: above it hangs the countdown of the button over this one.
        var timer = button.AddTag("", Bottom(0, 6, 150, 46), Palette.Well);
        var map = holder.SceneObject.Add(new DungeonMap
        {
            button = button,
            timerHolder = timer.SceneObject,
            timerText = timer.Caption(),
        });
        button.Does(map.Open);
    }

    public static SceneObject Window()
    {
        var window = NewWindow<DungeonWindow>("MENU_DUNGEONS", 1660, out var body);
        var cards = body.AddColumn(Inset(0, 20, 0, 20), spacing: 26);
        window.dungeonActions = [.. Dungeons.Select(dungeon => AddCard(cards, dungeon.Id, dungeon.Colour, dungeon.Sign))];
        return window.SceneObject;
    }

    static DungeonAction AddCard(Component column, Constants.World.ID id, int colour, Icon sign)
    {
        var card = column.AddPanel(Sized(CardWidth, CardHeight), colour).Named($"{id} card");
        var badge = card.AddPanel(TopLeft(120, 120, 180, 180), Palette.Darker(colour, .25));
        badge.AddIcon(sign, Sized(130));
        // The name stands clear of the badge's edge.
        card.AddLabel($"ID_LABEL_DUNGEONS_{Array.FindIndex(Dungeons, dungeon => dungeon.Id == id) + 1}",
            TopLeft(500, 66, 540, 84), 52, Palette.Title, TextAlign.Left);

        var tries = card.AddWell(TopLeft(355, 170, 290, 76));
        tries.AddLabel("ID_LABEL_DUNGEONS_TXT_1", Inset(16, 4, 110, 4), 28, Palette.SoftText, TextAlign.Left);
        var best = card.AddWell(TopLeft(665, 170, 290, 76));
        best.AddLabel("", Inset(16, 4, 150, 4), 28, Palette.SoftText, TextAlign.Left).Translated("MENU_DUNGEON_BEST");

        // The counts, the countdown and the price are numbers, which read from the left in every language.
        var action = card.SceneObject.Add(new DungeonAction
        {
            dungeonID = id,
            txtTries = tries.AddLabel("", Right(56, 0, 110, 60), 40),
            txtLevelCompleted = best.AddLabel("", Right(76, 0, 150, 60), 40),
        });

        // The plain ground under the bottom row says what the dungeon is, in up to four lines up to the counts; an offer takes its
        // place.
        var plain = card.AddWell(BottomLeft(250, 123, 460, 190));
        plain.AddText($"ID_WORLD_ABOUT_{(int)id}", Fill(14), 26).Translated($"ID_WORLD_ABOUT_{(int)id}");
        action.timerPodlozhkaHolder = plain.SceneObject;

        var offer = card.AddWell(BottomLeft(250, 123, 460, 190), Palette.Bar).Named("Offer");
        // What the gems buy takes a second line before it shrinks: "Buy more tries: +5" is wider than the room beside the price.
        action.txtDescSkip = offer.AddLabel("", Inset(16, 10, 200, 10), 32, align: TextAlign.Left).Wrapping().FollowsLanguage();
        action.btnSkip = offer.AddBlankButton(Right(100, 0, 180, 112), Palette.Buy).Named("Dungeon offer");
        var price = action.btnSkip.AddPrice(Icons.Gem, "", Sized(130, 60));
        action.txtBtnSkipTimer = price.Caption();
        action.timerSkipHolder = offer.SceneObject;

        var start = card.AddBlankButton(BottomRight(170, 98, 280, 140), Palette.Action).Named("Enter dungeon");
        // The word ends short of the price, so that a longer one shrinks rather than run into its bolt.
        start.AddLabel("ID_PLAY", At(-50, 8, 160, 90), 52);
        start.AddPrice(Icons.Bolt, $"{action.energyCost}", Right(56, 4, 96, 56));
        start.Does(action.BtnStart);
        action.dungeonStartButton = start;

        var timer = card.AddWell(TopRight(170, 234, 280, 60), Palette.Well).Named("Cooldown");
        timer.AddIcon(Icons.Clock, Left(36, 0, 52));
        action.timeCounter = timer.AddLabel("", Inset(70, 4, 14, 4), 38);
        action.timerHolder = timer.SceneObject;

        // On the start, so that it goes with it from a dungeon that is not open yet, where it would point at nothing. Its finger
        // touches the foot of the word from below, clear of the price, and the hand hangs into the gap before the next card.
        var hand = start.AddIcon(Icons.Hand, Bottom(-30, -6, 100)).Named("Tutorial hand").Pulsing(.15);
        action.tutHand = hand.SceneObject;

        var closed = card.AddShade(.62);
        closed.Named("Closed dungeon");
        var backdrop = closed.SceneObject.Add(new Button { Image = closed });
        closed.BlocksPointer = true;
        closed.AddIcon(Icons.Lock, TopLeft(120, 120, 150));
        // The tip covers the whole bottom row, so that no line of the description shows round its edges.
        var tip = closed.AddPanel(Bottom(0, 123, 790, 200), Palette.Bar).Named("Closed tip");
        tip.AddText("ID_LABEL_GAME_MODE_ERROR_1", Fill(12), 32, Palette.White);
        action.closeDungeonBg = backdrop;
        action.tipsScaler = tip.AddPop(from: 0);
        return action;
    }
}
