using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The map page: a world's name, progress and diorama over the play button.</summary>
public static class MapPage
{
    /// <summary>Canvas units to a cell of a diorama.</summary>
    const float DioramaScale = 112;

    const float Pitch = 27;

    static readonly ModelStyle DioramaStyle = ModelStyle.Prop with { Outline = 1.6 };

    /// <summary>
    /// The campaign worlds, each with its backdrop, the light behind its diorama, and the diorama. The map shows them in the order of
    /// their ids, which is the order in which they open.
    /// </summary>
    static IEnumerable<MapWorld> Campaign => new MapWorld[]
    {
        new(Constants.World.ID.Atlantis, () => Skins.Sea, 0xA8FFF0, Model.Of<SunkenCityIslandModel>()),
        new(Constants.World.ID.Meadow, () => Backdrops.Meadow, 0xFFFBD0, Model.Of<MeadowIsle>()),
        new(Constants.World.ID.Aztec, () => Backdrops.Jungle, 0xFFE9A8, Model.Of<TempleIsle>()),
        new(Constants.World.ID.Lava, () => Backdrops.Caldera, 0xFFC080, Model.Of<ForgeIsle>()),
        new(Constants.World.ID.Grave, () => GraveIsle.Sky, 0xC8FFE0, Model.Of<GraveIsle>()),
        new(Constants.World.ID.Desert, () => DesertIsle.Sky, 0xFFE0A8, Model.Of<DesertIsle>()),
        new(Constants.World.ID.Forest, () => ForestIsle.Sky, 0xE8FFB0, Model.Of<ForestIsle>()),
        new(Constants.World.ID.Sky, () => SkyIsle.Sky, 0xE8F4FF, Model.Of<SkyIsle>()),
        new(Constants.World.ID.Snow, () => SnowIsle.Sky, 0xCFF4FF, Model.Of<SnowIsle>()),
    }.OrderBy(world => world.Id);

    record MapWorld(Constants.World.ID Id, Func<Sprite> Backdrop, int Light, Model Isle);

    /// <summary>
    /// The holders of the buttons beside the world, top to bottom, on the left and on the right. Each side stacks those that are shown,
    /// so that none covers another or its caption in any language, and a hidden one leaves no gap. Each holder takes its caption.
    /// </summary>
    static readonly string[][] Sides =
    [
        ["Quests button holder", "Pets button", "Halloween", "Winter festival", "Battle pass button", "Piggy bank holder"],
        [
            "Events button", "League button", "Mail button", "Offers button holder", "Free rewards button", "One-time reward button",
            "Fortune wheel button", "Dungeons button",
        ],
    ];

    static readonly string[] SideNames = ["Left side buttons", "Right side buttons"];

    /// <summary>
    /// Canvas units between two side buttons, on the left and on the right: a caption hangs below its button, and a badge stands above
    /// its own. The left side holds the longest names, such as the pets', which take two lines in several languages; its gaps are
    /// wider so that a second line, whose letters reach below its box, stands clear of the next button.
    /// </summary>
    static readonly float[] SideSpacing = [54, 44];

    /// <summary>Canvas units: the smallest that a caption beside the world shrinks to, 13 pixels on the phone.</summary>
    public const float SmallestCaption = 26;

    /// <summary>
    /// Canvas units across a caption centred under a side button: from the button's middle to the screen's edge on either side, less
    /// the letters' stroke.
    /// </summary>
    public const double CaptionWidth = 196;

    /// <summary>
    /// Where each side's stack stands: on the left from under the world's name down to the map's chest, on the right from under the
    /// top bar, beside the world's name, down to the tabs. The most that can be shown at once just fits: on the left the quests, the
    /// pets, one season's button, the pass and the piggy bank; on the right all eight, the events first, which always shows, so
    /// that the rest stand beside the arrows and below.
    /// </summary>
    static readonly Place[] SidePlaces = [TopLeft(100, 380 + 1240 / 2, 200, 1240), TopRight(100, 170 + 1790 / 2, 220, 1790)];

    public static void Build(UiRect page)
    {
        var map = page.SceneObject.Add<MapController>();
        map.worlds = [.. Campaign.Select(world => AddWorld(page, world))];

        map.worldNumber = page.AddTag("", Top(0, 220, 220, 58)).Caption().FollowsLanguage();
        // Between the side stacks, whose first on the right stands beside it: the longest name shrinks to three quarters at most.
        map.worldName = page.AddLabel("", Top(0, 312, 680, 120), 74, Palette.Title).Named("World name").FollowsLanguage();
        var progress = page.AddBar(Top(0, 418, 410, 50));
        progress.Enabled = false;
        map.progressFill = progress.Fill!;
        map.progressText = progress.AddLabel("", Fill(4), 30).FollowsLanguage();
        var cup = progress.AddIcon(Icons.Cup, Right(0, 4, 84)).Named("Trophy");
        cup.Pressable().Does(() => MenuCore.effects.ShowTip("MENU_WORLD_GOAL", cup));

        // Beside the progress, between the side buttons.
        map.previous = page.AddIconButton(Icons.Back, Top(-298, 418, 96, 110)).Named("Previous world").Does(map.ShowPrevious);
        map.next = page.AddIconButton(Icons.Next, Top(298, 418, 96, 110)).Named("Next world").Does(map.ShowNext);
        var (word, cost, sparkle) = AddPlay(page, map);
        map.chest = AddChest(page);

        // Read from the right, the worlds lead on leftwards, the progress grows from the right, and the play button's word comes
        // first. The side stacks and the chest keep their places, each sized for what stands on its side.
        page.SceneObject.Add(new ReadingSide
        {
            mirrored = [map.previous.Rect, map.next.Rect, cup.Rect, word.Rect, cost, sparkle.Rect],
            swapped = [PictureOf(map.previous), PictureOf(map.next)],
            fills = [map.progressFill],
        });
    }

    static Image PictureOf(Button button) => button.SceneObject.Find("Icon")!.Require<Image>();

    /// <summary>A holder of that name and size for a button beside the world, in its place among the others of its side.</summary>
    public static UiRect AddSideHolder(UiRect page, string name, double width, double height)
    {
        var side = Array.FindIndex(Sides, names => names.Contains(name));
        if (side < 0)
            throw new ArgumentException($"{name} has no place beside the map.", nameof(name));

        var column = SideColumn(page, side);
        var holder = column.AddGroup(name, Sized(width, height));
        var order = Array.IndexOf(Sides[side], name);
        holder.SceneObject.SiblingIndex = column.SceneObject.Children.Count(other => Array.IndexOf(Sides[side], other.Name) < order);
        return holder;
    }

    /// <summary>
    /// A side button that fills its holder, with its name in its foot. A long name wraps onto a second line rather than shrink below
    /// <see cref="SmallestCaption"/>, and the picture then shrinks to stand above both lines. Its room reaches a little further
    /// inwards than towards the screen's edge, so that a long word such as "Sonderangebot" stays whole.
    /// </summary>
    /// <param name="rise">Canvas units from the button's foot up to the middle of the caption's box.</param>
    public static Button AddCaptionedSideButton(UiRect holder, Icon icon, string key, int colour = Palette.Button, double rise = 22)
    {
        const double lean = 10;
        var button = holder.AddIconButton(icon, Fill(), colour, text: "");
        double inwards = holder.SceneObject.Parent?.Name == SideNames[1] ? -lean : lean;
        // Its foot hangs below the button's as a single line's does, and a second line rises into the button's face.
        var caption = button.AddLabel("", Bottom(inwards, rise, CaptionWidth + 2 * lean, 68), 30, align: TextAlign.Bottom).Translated(key);
        caption.MinFontSize = SmallestCaption;
        caption.Wraps = true;
        var picture = UiRect.Of(button.SceneObject.Find("Icon")!);
        caption.SceneObject.Add(new PictureAboveCaption
        {
            picture = picture, fullPosition = picture.AnchoredPosition, fullSize = picture.SizeDelta,
        });
        return button;
    }

    static UiRect SideColumn(UiRect page, int side)
    {
        var name = SideNames[side];
        if (page.SceneObject.Children.FirstOrDefault(child => child.Name == name) is { } made)
            return UiRect.Of(made);

        var column = page.AddColumn(SidePlaces[side], SideSpacing[side]);
        column.SceneObject.Name = name;
        return UiRect.Of(column.SceneObject);
    }

    /// <summary>
    /// Makes the triangles of the dioramas, which the map's first frame would otherwise wait for. On any thread: a failure comes
    /// again where the diorama is drawn.
    /// </summary>
    /// <param name="pixelHeight">Of the pictures that the map will be drawn in.</param>
    public static void PrepareDioramas(int pixelHeight)
    {
        foreach (var world in Campaign)
            world.Isle.Prepare(DioramaStyle, pixelHeight);
    }

    /// <summary>A holder that shows a diorama from the map's angle.</summary>
    public static SceneObject AddStand(Component parent, double y, double scale = 1)
    {
        return new SceneObject("Stand", parent.SceneObject)
        {
            LocalPosition = V(0, y, 0),
            LocalEulerAngles = V(-Pitch, 0, 0),
            LocalScale = V(DioramaScale * scale),
        };
    }

    static MapElement AddWorld(UiRect page, MapWorld shown)
    {
        var world = page.AddImage(shown.Backdrop(), Fill()).Named($"{shown.Id}");
        world.AddGlow(At(0, 60, 1300), shown.Light, .6);
        var body = world.AddShade(0).Named("Diorama");
        At(0, 0, 860, 1040).ApplyTo(body.Rect);

        return world.SceneObject.Add(new MapElement
        {
            worldID = (int)shown.Id,
            diorama = new AssetRef<SceneObject>(() => shown.Isle.Create(style: DioramaStyle)),
            stand = AddStand(body, -90),
            bounce = body.AddPop(from: .9, seconds: .35),
            padlock = world.AddIcon(Icons.Lock, At(0, -380, 240)).SceneObject,
        });
    }

    /// <summary>The world's next chest, beside the play button: a room number while shut, a mark when it can be opened.</summary>
    static MapChest AddChest(UiRect page)
    {
        var face = page.AddIcon(ShopWindows.ChestIcon(MenuChestsType.GoldChest), Bottom(-420, 450, 170)).Named("Map chest");
        var button = face.Pressable();
        var ready = face.AddBadge().Pulsing(.15);
        var plate = face.AddTag("", Bottom(0, -40, 190, 58), Palette.Well);
        var chest = face.SceneObject.Add(new MapChest
        {
            button = button, readyMark = ready.SceneObject, roomPlate = plate.SceneObject, roomText = plate.Caption().FollowsLanguage(),
        });
        button.Does(chest.Open);
        return chest;
    }

    static (Label Word, UiRect Cost, Image Sparkle) AddPlay(UiRect page, MapController map)
    {
        var play = page.AddBlankButton(Bottom(0, 408, 570, 210), Palette.Action).Named("Play").Does(map.Play);
        var word = play.AddLabel("ID_PLAY", At(-84, 14, 330, 130), 92);
        var cost = play.AddWell(At(172, 10, 160, 92), 0xB85A10);
        cost.AddIcon(Icons.Bolt, Left(48, 0, 68));
        var sparkle = play.AddIcon(Icons.Sparkle, TopLeft(26, 16, 64));
        sparkle.Pulsing(.3);
        map.energyCost = cost.AddLabel("", Inset(80, 6, 14, 6), 56);
        map.playButt = play.SceneObject;

        var closed = page.AddWell(Bottom(0, 408, 700, 170)).Named("Closed");
        closed.AddText("", Fill(24), 42).Translated("MENU_WORLD_CLOSED");
        map.unplayButt = closed.SceneObject;
        return (word, cost.Rect, sparkle);
    }
}
