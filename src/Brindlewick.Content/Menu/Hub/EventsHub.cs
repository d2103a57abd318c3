using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>
/// The hub of the weekly events: the three dungeons, each featured in two spells a week, its button on the map, marked while one
/// runs. A featured dungeon's button leads to the dungeons.
/// </summary>
public static class EventsHub
{
    static readonly (Constants.World.ID Dungeon, string Name, Icon Icon, int Colour)[] Previews =
    [
        (Constants.World.ID.Dungeon_Meadow, "ID_LABEL_DUNGEONS_1", Icons.Leaf, Palette.Health),
        (Constants.World.ID.Dungeon_IceVortex, "ID_LABEL_DUNGEONS_2", Icons.Snowflake, Palette.Ice),
        (Constants.World.ID.Dungeon_DesertOfSinners, "ID_LABEL_DUNGEONS_3", Icons.Flame, Palette.Fire),
    ];

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        MenuScene.Windows(stage).Register<MyEventWindow>(Window);
        AddButton(MenuScene.Page(stage, MenuButtonsCtrl.MapPage));
    }

    /// <summary>Right of the world, at the head of its side's buttons, beside the world's name: its caption keeps to its width.</summary>
    static void AddButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Events button", 160, 180);
        var button = MailWindows.AddSideButton(holder, Icons.Calendar, "", captionWidth: 180).Named("Events");
        holder.Caption().Translated("MENU_EVENTS_HUB");
        var hub = holder.SceneObject.Add(new OpenEventWindow
        {
            notification = button.AddBadge().Hidden().SceneObject,
            scriptableEvents = GameContent.Config<ScriptableEvents>(),
        });
        button.Does(hub.OpenEventWindowButton);
    }

    [Authors]
    static void Schedules(ScriptableEvents events) => events.singleEventParams =
    [
        Twice(DungeonWindows.Weekdays[0], 16, 22),
        Twice(DungeonWindows.Weekdays[1], 16, 22),
        Twice(DungeonWindows.Weekdays[2], 12, 20),
    ];

    static SingleEventParams Twice((DayOfWeek First, DayOfWeek Second) days, int from, int to) => new()
    {
        dayEventFirst = days.First,
        dayEventSecond = days.Second,
        timeEventFirstStart = from,
        timeEventFirstEnd = to,
        timeEventSecondStart = from,
        timeEventSecondEnd = to,
    };

    static SceneObject Window()
    {
        var window = NewWindow<MyEventWindow>("MENU_EVENTS_HUB", 1140, out var body);
        window.scriptableEvents = GameContent.Config<ScriptableEvents>();
        var column = body.AddColumn(Top(0, 20 + 3 * 330 / 2, 820, 3 * 330), spacing: 30);
        window.eventsPreviews = [.. Previews.Select(preview => AddPreview(column, window, preview))];
        return window.SceneObject;
    }

    static EventsPreview AddPreview(
        StackLayout column, MyEventWindow window, (Constants.World.ID Dungeon, string Name, Icon Icon, int Colour) preview)
    {
        var name = preview.Name;
        var card = column.AddPanel(Sized(820, 300), preview.Colour).Named(name);
        var sign = card.AddIcon(preview.Icon, Left(140, 0, 200));
        var lockSign = card.AddIcon(Icons.Lock, Left(140, 0, 170)).Named("Lock");
        card.AddLabel(name, Top(120, 70, 520, 70), 44, Palette.Title);
        var go = card.AddButton("ID_LABEL_START", BottomRight(180, 80, 300, 110), Palette.Action).Named($"Go to {name}");
        var start = go.Caption();
        // A closed dungeon cannot be started: its button only leads to the dungeons, whose card says how to open it.
        var toDungeons = go.AddLabel("", Inset(20, 6, 20, 15), start.FontSize).Translated("MENU_DUNGEONS").Named("To the dungeons");
        card.SceneObject.Add(new FeaturedDungeon
        {
            dungeonID = preview.Dungeon,
            whenOpen = [sign.SceneObject, start.SceneObject],
            whenClosed = [lockSign.SceneObject, toDungeons.SceneObject],
        });
        go.Does(window.ToCurrentMapElement);
        go.Does(() => DungeonsController.Instance.OpenDungeonsMenu());
        var grey = card.AddPanel(Fill(), Palette.Disabled).Named("Closed");
        grey.BlocksPointer = false;
        // Played forward while the event runs: the grey cover fades away.
        var fade = grey.AddFade();
        (fade.From, fade.To) = (.75f, 0);
        return card.SceneObject.Add(new EventsPreview { eventButton = go, grayBG = fade });
    }
}
