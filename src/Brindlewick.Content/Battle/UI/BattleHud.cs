/*
 * Lays out the battle's HUD and hands its pieces to BattleInfoUI, which shows the level, coins,
 * waves and energy. Build works from back to front, so its order decides which piece gets a press.
 * IncomeLine and DropLabel are not placed here: they are templates that BattleInterface passes to
 * the components of other canvases.
 */
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>What is always on the battle screen: the joystick, the top row, the energy bar, and the templates of passing labels.</summary>
public static class BattleHud
{
    const int RingSize = 260;

    public static SceneObject IncomeLine => Assets.Once(BuildIncomeLine);

    public static SceneObject DropLabel => Assets.Once(BuildDropLabel);

    static Sprite Ring => Picture.Paint("Joystick ring", RingSize, RingSize, canvas =>
    {
        const int Middle = RingSize / 2;
        canvas.Disc(Middle, Middle, Middle - 4, Brush.Fill(Deep, .35));
        canvas.Disc(Middle, Middle, Middle - 4, Pen(White, 5, .6));
        // Four arrows, at 0, 90, 180 and 270. Each tip is 112 from the middle, 14 inside the
        // disc's radius of 126.
        for (var turn = 0; turn < 360; turn += 90)
            canvas.At(Middle, Middle, () => canvas.Shape("M0 -112l15 20h-30Z", Brush.Fill(White, .75)), turn);
    });

    static Sprite Knob => Picture.Paint("Joystick knob", 128, 128, canvas =>
    {
        // The dark disc is 4 larger in radius and 6 lower than the white one, so it shows mostly
        // below, as a shadow.
        canvas.Disc(64, 68, 58, Brush.Fill(Ink, .7));
        canvas.Disc(64, 62, 54, Downward(8, 116, Colour(White), Colour(0xA8C8F0)));
        canvas.Disc(64, 62, 38, Downward(24, 100, Colour(0xBBD6F5), Colour(0xEEF6FF)));
    });

    static Sprite Arc => Picture.Paint("Joystick arc", 160, 64, canvas =>
    {
        // The same outline is drawn twice, first as a soft rim and then as the filled face, so the
        // two strings have to stay equal.
        canvas.Shape("M12 54Q46 34 64 32L80 10L96 32Q114 34 148 54Q80 36 12 54Z", Pen(White, 8, .5, 4));
        canvas.Shape("M12 54Q46 34 64 32L80 10L96 32Q114 34 148 54Q80 36 12 54Z", Brush.Fill(White));
    });

    internal static void Build(Canvas canvas)
    {
        // The joystick takes every press that nothing in front of it wants.
        AddJoystick(canvas);
        canvas.AddGroup("Add-ons", Place.Fill()).SceneObject.Add<UICustomHolderComponent>();
        TalentBar.Build(canvas.AddGroup("Talents", BottomRight(290, 170, 500, 140)));

        var hud = canvas.SceneObject.Add<BattleInfoUI>();
        canvas.AddIconButton(Icons.Pause, TopLeft(82, 88, 108, 114)).Named("Pause").Calls(hud.OpenPauseMenu).OnKey(Key.Back);

        // Untouchable, so a drag that begins here still reaches the joystick behind.
        hud.ProgressHolder = canvas.AddGroup("Level", TopLeft(475, 86, 630, 92)).Untouchable();
        // The gauge starts at 120, but the plate added after it covers 0 to 152 and so hides the
        // bar's left end.
        hud.WorldProgressLine = hud.ProgressHolder.AddGauge(Inset(left: 120, top: 17, bottom: 17), Palette.Action);
        hud.LevelLabel = hud.ProgressHolder.AddPanel(Left(76, 0, 152, 92), Violet).AddLabel("", Inset(14, 4, 14, 12), 46).FollowsLanguage();
        hud.CoinsCounter = canvas.AddCounter(Icons.Coin, "0", TopRight(122, 86, 196, 62)).Caption();
        hud.MobWaveCounter = canvas.AddLabel("", Top(0, 158, 500, 48), 36).FollowsLanguage();
        hud.MobWaveTimer = canvas.AddLabel("", Top(0, 202, 300, 44), 32, Title);

        var energy = canvas.AddGroup("Energy", BottomRight(300, 58, 540, 48));
        hud.EnergyHolder = energy.SceneObject;
        hud.EnergyLevelProgress = energy.AddGauge(Place.Fill(), Energy);
        energy.AddIcon(Icons.Bolt, Left(-4, 4, 84));
    }

    /// <summary>A bar of which the game sets the fill amount.</summary>
    internal static Image AddGauge(this Component parent, Place place, int colour)
    {
        // AddBar makes the pieces; its own component is switched off so that it does not compete
        // for the fill amount, and callers keep only the fill image.
        var bar = parent.AddBar(place, colour);
        bar.Enabled = false;
        return bar.Fill!;
    }

    /// <summary>
    /// For a label that the game fills with translated text: it takes the font and direction of the language, and unless
    /// <paramref name="mirrors"/> is false, a text set from the left is set from the right in Arabic.
    /// </summary>
    internal static Label FollowsLanguage(this Label label, bool mirrors = true)
    {
        label.SceneObject.Add(new FontChanger { changeAlignment = mirrors });
        return label;
    }

    static void AddJoystick(Canvas canvas)
    {
        var area = canvas.AddGroup("Joystick", Place.Fill());
        // Invisible, but it gives the full-screen area something to press.
        area.SceneObject.Add(new Image { Color = Color.Clear });
        var ring = area.AddImage(Ring, BottomLeft(224, 170, RingSize)).Named("Ring");
        // The group is as large as the ring, so turning it swings the arrow at its top round the
        // rim.
        var arc = ring.AddGroup("Direction", Place.Fill()).Hidden();
        arc.AddImage(Arc, Top(0, -22, 160, 64));
        var knob = ring.AddImage(Knob, Sized(120)).Named("Knob");
        area.SceneObject.Add(new FloatingJoystick
        {
            background = ring.Rect,
            bgImage = ring,
            handle = knob.Rect,
            directionArc = arc,
            handleLimit = .7f,
        });
    }

    static SceneObject BuildIncomeLine()
    {
        var line = Ui.Template("Income line", 440, 84);
        line.Pivot = V(1, 0);
        // The ground runs 40 past the right edge, more than its rounding of 36, so no rounded
        // corner shows on that side when the line stands at the screen's edge.
        line.AddImage(Skins.Flat(rounding: 36), Inset(right: -40)).Tinted(Well, .82);
        line.SceneObject.Add(new IncomeItem
        {
            itemIcon = line.AddImage(null, Left(50, 0, 76)),
            itemName = line.AddLabel("", Inset(left: 100, right: 16), 34, align: TextAlign.Left).FollowsLanguage(),
        });
        return line.SceneObject;
    }

    static SceneObject BuildDropLabel()
    {
        var label = BottomLeft(0, 0, 200, 46).ApplyTo(Ui.Template("Drop label", 200));
        var ground = label.AddImage(Skins.Flat(rounding: 18), Sized(200, 46)).Tinted(Well, .75);
        // The text box is 900 wide over a ground of 200, so that a long name has room on one line.
        label.SceneObject.Add(new DefaultDropInfo
        {
            NameBackground = ground,
            NameLabel = label.AddLabel("", Sized(900, 46), 28, Title).FollowsLanguage(),
        });
        return label.SceneObject;
    }
}
