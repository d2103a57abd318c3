using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The pictures of effects, each one unit wide. White ones are meant to be tinted; pointed ones point right.</summary>
public static class FxSprites
{
    public static Sprite Glow => StockSprites.Glow;

    public static Sprite Spark => Silhouette("Spark", "M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0");

    public static Sprite Star => Silhouette("Star", "M32 3L41 21L61 24L46 39L50 59L32 49L14 59L18 39L3 24L23 21Z");

    public static Sprite Chip => Silhouette("Chip", "M12 14L44 6L58 34L36 58L8 44Z");

    public static Sprite Leaf => Silhouette("Leaf", "M4 32Q30 4 60 32Q30 60 4 32Z");

    public static Sprite Cross => Silhouette("Cross", "M23 6H41V23H58V41H41V58H23V41H6V23H23Z");

    public static Sprite Flame => Silhouette("Flame", "M34 2C36 20 54 26 54 42C54 68 10 68 10 42C10 26 28 22 34 2Z");

    public static Sprite Slash => Silhouette("Slash", "M20 2C74 12 74 52 20 62C52 46 52 18 20 2Z");

    public static Sprite Zigzag => Silhouette("Zigzag", "M0 34L22 18L26 32L44 20L46 30L64 28L40 44L38 33L20 46L17 31Z");

    public static Sprite Dot => Picture.Paint("Dot", 32, 32, canvas => canvas.Disc(16, 16, 14, Fill(White)));

    public static Sprite Cloud => Picture.Paint("Cloud", 64, 64, canvas =>
    {
        foreach (var (x, y, radius) in new[] { (32, 24, 19), (17, 36, 14), (47, 36, 15), (32, 43, 16) })
            canvas.Disc(x, y, radius, Downward(14, 62, Colour(White), Colour(White), Colour(0xD4D8F0)));
    });

    public static Sprite Bubble => Picture.Paint("Bubble", 32, 32, canvas =>
    {
        canvas.Disc(16, 16, 14, Fill(White, .13));
        canvas.Disc(16, 16, 14, Pen(White, 2, .7));
        canvas.Disc(11, 10, 3.5, Fill(White));
    });

    public static Sprite Ring => Picture.Paint("Ring", 128, 128, canvas =>
    {
        canvas.Disc(64, 64, 56, Pen(White, 8, .5, 2.5));
        canvas.Disc(64, 64, 56, Pen(White, 5));
    });

    /// <summary>A disc that is faint within and strong at its rim: shock waves, shields, fields.</summary>
    public static Sprite Wave => Picture.Paint("Wave", 128, 128, canvas =>
    {
        canvas.Disc(64, 64, 61, Radial(64, 64, 61, Colour(White, .08), Colour(White, .1), Colour(White, .2), Colour(White, .7)));
        canvas.Disc(64, 64, 61, Pen(White, 3));
    });

    /// <summary>Sunbeams, to turn behind a prize.</summary>
    public static Sprite Rays => Picture.Paint("Rays", 256, 256, canvas =>
    {
        for (int ray = 0; ray < 12; ray++)
            canvas.At(128, 128,
                () => canvas.Shape("M0 0L128-19V19Z", Radial(0, 0, 128, Colour(White), Colour(White, .45), Colour(White, 0))), ray * 30);
    });

    /// <summary>A comet's tail, four times as long as it is high.</summary>
    public static Sprite Streak => Picture.Paint("Streak", 96, 24, canvas =>
        canvas.Shape("M0 12L84 3Q102 12 84 21Z", Rightward(0, 96, Colour(White, 0), Colour(White))));

    /// <summary>The red disc that marks where a blow will land.</summary>
    public static Sprite Warning => Picture.Paint("Warning", 192, 192, canvas => canvas.At(96, 96, () =>
    {
        canvas.Disc(0, 0, 60, Radial(0, 0, 60, Colour(Palette.Warning, .52), Colour(Palette.Warning, .6), Colour(Palette.Warning, .8)));
        canvas.Disc(0, 0, 60, Pen(Palette.Warning, 6));
        canvas.Disc(0, 0, 57, Pen(0xFFD8D0, 1.5));
        canvas.Slab(-5, -24, 10, 32, 5, Fill(White));
        canvas.Disc(0, 19, 6, Fill(White));
    }, scale: 1.5));

    /// <summary>The inner disc of a warning, which grows as time runs out.</summary>
    public static Sprite WarningFill =>
        Picture.Paint("Warning fill", 128, 128, canvas => canvas.Disc(64, 64, 60, Fill(Palette.Warning, .55)));

    /// <summary>The red lane of a charge or a beam, to be sliced or tiled along its height.</summary>
    public static Sprite WarningLane => Picture.Paint("Warning lane", 64, 96, canvas =>
    {
        canvas.Slab(3, 3, 58, 90, 10, Fill(Palette.Warning, .42));
        canvas.Slab(3, 3, 58, 90, 10, Pen(Palette.Warning, 4));
        canvas.Shape("M18 56L32 40L46 56", Pen(0xFFD8D0, 5, .7));
    }, border: new SpriteBorder(16));

    /// <summary>Broken ground, left by a slam.</summary>
    public static Sprite Cracks => Picture.Paint("Cracks", 192, 192, canvas =>
    {
        var vary = new Scatter();
        canvas.Disc(96, 96, 34, Fill(Ink, .35, 12));
        for (int crack = 0; crack < 8; crack++)
        {
            double turn = crack * 45 + vary.Within(12);
            canvas.At(
                96, 96, () => canvas.Shape("M4-4L34-10L52 2L90-6L53 8L33-2L28 16L26-1L4 4Z", Fill(Ink, .75)), turn, vary.Between(.65, 1));
        }
    });

    /// <summary>A puddle of that colour, for pools of poison, lava and the like.</summary>
    public static Sprite Puddle(int colour) => Picture.Paint($"Puddle {colour:X6}", 128, 128, canvas =>
    {
        const string Outline =
            "M64 6C84 2 88 16 102 20S126 44 120 62S122 96 102 104S78 126 58 120S24 120 18 98S2 72 8 54S14 22 34 18S48 8 64 6Z";
        canvas.Shape(Outline, Radial(64, 64, 60, Colour(Lighter(colour), .85), Colour(colour, .8)));
        canvas.Shape(Outline, Pen(Darker(colour, .45), 4));
        foreach (var (x, y, radius) in new[] { (42, 44, 8), (84, 58, 6), (58, 88, 9), (90, 86, 4) })
            canvas.Disc(x, y, radius, Pen(White, 2.5, .55));
    });

    /// <summary>The hero's shot: long, pointed and rimless.</summary>
    public static Sprite Dart(int colour = HeroShot) => Picture.Paint($"Dart {colour:X6}", 104, 48, canvas => canvas.At(4, 4, () =>
    {
        const string Outline = "M2 10L30 8.4L24 3Q38 4 46 10Q38 16 24 17L30 11.6Z";
        canvas.Shape(Outline, Pen(colour, 3.5, 1, .5));
        canvas.Shape(Outline, Fill(0xFFFFF0));
    }, scale: 2));

    /// <summary>An enemy's shot: round, with a white core and a dark rim.</summary>
    public static Sprite Orb(int colour = EnemyShot) => Picture.Paint($"Orb {colour:X6}", 52, 52, canvas =>
    {
        canvas.Disc(26, 26, 24, Fill(Mix(colour, 0x200830, .75)));
        canvas.Disc(26, 26, 20, Fill(colour));
        canvas.Disc(26, 26, 14, Fill(Lighter(colour, .5)));
        canvas.Disc(26, 26, 10, Fill(White));
    });

    static Sprite Silhouette(string name, string path) => Picture.Paint(name, 64, 64, canvas => canvas.Shape(path, Fill(White)));
}
