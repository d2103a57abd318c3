using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>Pieces of interface that come wired to the menu's components.</summary>
public static class MenuPieces
{
    public const int TileSize = 184;

    const int ShortOfMoney = 0xFF6A70;

    public static Button Does(this Button button, Action action)
    {
        button.OnClick.Bind(action);
        return button;
    }

    /// <summary>A button whose text is any key, with or without the usual prefix.</summary>
    /// <param name="wraps">A long name takes two lines rather than shrink out of reading.</param>
    public static Button AddTextButton(
        this Component parent, string name, string key, Place place, int colour = Palette.Button, Icon? icon = null, bool wraps = false)
    {
        var button = parent.AddButton("", place, colour, icon).Named(name);
        button.Caption().Translated(key).Wraps = wraps;
        return button;
    }

    /// <summary>
    /// The template of a menu window with its frame, close button and opening tweens. Put the contents into <paramref name="body"/>.
    /// </summary>
    /// <param name="lower">How far below the screen's middle the frame stands, for a window so tall that its title's banner would
    /// otherwise reach under the top bar.</param>
    public static T NewWindow<T>(string titleKey, double height, out UiRect body, bool closable = true, double width = 940, double lower = 0)
        where T : MenuWindow, new()
    {
        var root = Fill().ApplyTo(UiRect.Of(SceneObject.NewTemplate(typeof(T).Name)));
        var frame = root.AddWindow("Window", "", width, height, closable, shaded: false);
        frame.Panel.Rect.AnchoredPosition -= new Vector2(0, (float)lower);
        frame.Title.Named("Heading");
        if (titleKey.Length > 0)
            frame.Title.Translated(titleKey);

        var window = root.SceneObject.Add(new T { openTweens = [frame.Pop, frame.Fade] });
        frame.Close.Does(window.CloseWindow);
        body = frame.Body;
        return window;
    }

    public static T AddTile<T>(this Component parent, Place place) where T : ItemTile, new() => MakeTile<T>(parent.AddGroup("Tile", place));

    public static CellPool<T> TilesIn<T>(Component holder) where T : ItemTile, new()
    {
        return new CellPool<T>(MakeTile<T>(Ui.Template("Tile", TileSize)).SceneObject, holder.SceneObject);
    }

    /// <summary>A tile that the game copies into a holder of its own choosing.</summary>
    public static T TileTemplate<T>() where T : ItemTile, new() => MakeTile<T>(Ui.Template("Tile", TileSize));

    /// <summary>Tiles in the rectangle of a layout.</summary>
    public static RewardGrid AsRewardGrid(this Component layout) =>
        layout.SceneObject.Add(new RewardGrid { cells = TilesIn<PreviewItem>(layout) });

    /// <param name="fromTop">The rows begin at the top of the box, for a list whose length varies.</param>
    public static StatTable AddStatTable(this Component parent, Place place, double size = 38, bool fromTop = false)
    {
        // Both columns have the whole box, so that they shrink alike and their rows stay level.
        var both = Inset(32, 14, 32, 14);
        var well = parent.AddWell(place).Named("Stats");
        return well.SceneObject.Add(new StatTable
        {
            names = well.AddLabel("", both, size, Palette.SoftText, TextAlign.Left).FollowsLanguage(mirrors: false),
            values = well.AddLabel("", both, size, align: TextAlign.Right),
            gainColor = Palette.Tint(Palette.Health),
            fromTop = fromTop,
        });
    }

    public static PriceLabel AddPriceLabel(this Component parent, Place place)
    {
        var price = parent.AddPrice(Icons.Coin, "", place);
        return price.SceneObject.Add(
            new PriceLabel { icon = price.IconImage(), amount = price.Caption(), shortColor = Palette.Tint(ShortOfMoney) });
    }

    /// <summary>A hero who can be turned by dragging; <paramref name="lit"/> stands him in a glow with a shadow of his own.</summary>
    public static HeroClothEquip AddHeroPreview(this Component parent, Place place, bool lit = true)
    {
        var box = parent.AddTurntable("Hero", place, modelHeight: 1.75, pitch: 12, yaw: 200, lit, out var turntable);
        return box.SceneObject.Add(new HeroClothEquip { holder = turntable });
    }

    /// <summary>
    /// A place on which a model stands, seen a little from above and turned by dragging: one <paramref name="modelHeight"/> units
    /// tall fills nine tenths of its height. <paramref name="pitch"/> tilts it towards the viewer and <paramref name="yaw"/> turns
    /// it, both in degrees; at a yaw of 180 it faces the viewer.
    /// </summary>
    public static UiRect AddTurntable(
        this Component parent, string name, Place place, double modelHeight, double pitch, double yaw, bool lit, out SceneObject turntable)
    {
        var box = place.ApplyTo(parent.AddShade(0).Named(name).Rect);
        if (lit)
            box.AddSpotlight();

        var stand = new SceneObject("Stand", box.SceneObject)
        {
            LocalPosition = V(0, -box.Height * .42, 0),
            LocalEulerAngles = V(-pitch, 0, 0),
            LocalScale = V(box.Height * .9 / modelHeight),
        };
        turntable = new SceneObject("Turntable", stand) { LocalEulerAngles = V(0, yaw, 0) };
        box.SceneObject.Add(new PlayerPreview { rotTarget = turntable });
        return box;
    }

    /// <summary>The glow behind a model shown in the menu and the shadow at its feet, sized to the place that it stands in.</summary>
    public static void AddSpotlight(this UiRect box)
    {
        box.AddGlow(Sized(box.Height * 1.3), 0xA8FFF0, .55);
        var shadow = box.AddImage(StockSprites.Blob, Bottom(0, box.Height * .08, box.Height * .62, box.Height * .16));
        shadow.Tinted(Palette.Shadow, .45).PreserveAspect = false;
    }

    static T MakeTile<T>(UiRect root) where T : ItemTile, new()
    {
        var slot = root.AddItemSlot(Fill());

        // The number in the corner ends short of the type badge, and a longer one shrinks rather than run under it. Its right end
        // stays where a short number stands; its left reaches up to the badge, so that "x1500" on a small tile still reads.
        BottomRight(root.Width * .395, root.Width * .18, root.Width * .56, root.Width * .26).ApplyTo(slot.Count.Rect);

        // A word in its place has the whole width of the foot, over the type badge.
        var foot = new Place(V(0, 0), V(1, 0), V(0, root.Width * .145), V(-root.Width * .03, root.Width * .24));
        var plate = root.AddPanel(foot, Palette.Well).Named("Note");
        plate.BlocksPointer = false;
        var note = plate.AddLabel("", Inset(root.Width * .025, 2, root.Width * .025, 6), slot.Count.FontSize);
        plate.SceneObject.SetActive(false);
        var tile = root.SceneObject.Add(new T
        {
            frame = slot.Frame,
            icon = slot.Icon,
            caption = slot.Count,
            note = note,
            notePlate = plate.SceneObject,
            stars = root.AddImage(null, Fill() with { Position = V(0, root.Width * .05) }),
            typeBadge = root.AddImage(null, BottomLeft(root.Width * .18, root.Width * .19, root.Width * .23)),
            mark = root.AddIcon(Icons.Up, TopRight(20, 20, 60)).Pulsing(.15).SceneObject,
        });
        slot.Frame.BlocksPointer = true;
        root.SceneObject.Add(new Button { Image = slot.Frame }).Does(tile.Press);
        return tile;
    }
}
