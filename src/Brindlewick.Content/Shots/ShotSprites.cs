/*
 * Paints the round shots as flat pictures, and the web that lies on the floor. A ball's method
 * gives Ball a face to draw and, for some, one tooth that is repeated around the edge; Ball adds
 * the rim and the body in a fixed order. Coordinates count from the picture's centre, with
 * negative y upwards. Shots passes these methods on as functions from a colour to a Sprite, so
 * their signatures must stay alike.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The balls of the enemies' shots. All are round and rimmed; what is drawn on one tells how it will move.</summary>
public static class ShotSprites
{
    /// <summary>
    /// Leaves 40 from the centre to the edge. The rim adds 3 outside a tooth, so a tip may reach
    /// 37, as the burr's does.
    /// </summary>
    const int Side = 80;

    /// <summary>Bursts over an area.</summary>
    public static Sprite Burr(int colour) => Ball("Burr", colour, Core, teeth: "M-9-21L0-37L9-21Z", count: 8);

    /// <summary>Comes back.</summary>
    public static Sprite Saw(int colour) =>
        Ball("Saw", colour, canvas => canvas.Disc(0, 0, 10, Pen(White, 6)), teeth: "M-14-18Q-8-38 16-33Q6-28 10-20Z", count: 5);

    /// <summary>Follows its target.</summary>
    public static Sprite Eye(int colour) => Ball("Eye", colour, canvas =>
    {
        // A curve gets only halfway to its control point, so the lids open to 12, not 24, and the
        // pupil's 10 fits between them.
        canvas.Shape("M-20 0Q0-24 20 0Q0 24-20 0Z", Fill(White));
        canvas.Oval(0, 0, 5, 10, Fill(Ink));
    });

    /// <summary>Releases further shots.</summary>
    public static Sprite Pod(int colour) => Ball("Pod", colour, canvas => Around(canvas, 3, () =>
    {
        // The centres are 11 × √3, about 19.05, apart and two radii make 19, so the three pods
        // just clear each other.
        canvas.Disc(0, -11, 9.5, Fill(Rim(colour)));
        canvas.Disc(0, -11, 7, Fill(White));
    }));

    /// <summary>Goes round.</summary>
    public static Sprite Swirl(int colour) => Ball("Swirl", colour, canvas =>
        canvas.Shape("M0 0C7-2 8 9-1 10C-14 10-14-10 0-13C9-15 17-8 17 0", Pen(White, 5.5)));

    /// <summary>Weaves.</summary>
    public static Sprite Wavy(int colour) => Ball("Wavy", colour, canvas => canvas.Shape("M-17 2Q-9-17 0 0T17-2", Pen(White, 8)));

    /// <summary>Bounces along the floor.</summary>
    public static Sprite Striped(int colour) => Ball("Striped", colour, canvas =>
    {
        canvas.Shape("M-19-8Q0 0 19-8", Pen(White, 7));
        canvas.Shape("M-18 8Q0 16 18 8", Pen(White, 7));
    });

    /// <summary>Is thrown, and hurts where it lands.</summary>
    public static Sprite Heavy(int colour) => Ball("Heavy", colour, canvas =>
    {
        canvas.Shape("M22 2A22 22 0 0 1-17 15Q12 20 22 2Z", Fill(Darker(colour, .4)));
        canvas.Disc(-5, -6, 13, Fill(Lighter(colour, .5)));
        canvas.Disc(-6, -7, 9, Fill(White));
    });

    /// <summary>Leaves poison or a puddle.</summary>
    public static Sprite Blob(int colour) => Ball("Blob", colour, canvas =>
    {
        // Only the enemies' default colour gets a poison middle; another colour keeps a lighter
        // shade of itself. The ball around it stays in the shot's colour either way.
        canvas.Disc(0, 0, 16, Fill(colour == EnemyShot ? Poison : Lighter(colour, .5)));
        canvas.Disc(-4, -4, 8, Fill(White));
        canvas.Disc(8, 7, 4, Fill(White));
    }, teeth: "M-8-22Q-9-35 0-35T8-22Z", count: 3);

    /// <summary>Crackles.</summary>
    public static Sprite Bolt(int colour) =>
        Ball("Bolt", colour, canvas => canvas.Shape("M5-19L-12 4H-2L-5 19L12-5H2Z", Fill(White)));

    /// <summary>
    /// Takes no colour, unlike the balls: Shots.Web gives the tint to the decal that shows it.
    /// </summary>
    public static Sprite Web => Picture.Paint("Web", 160, 160, canvas => canvas.At(80, 80, () =>
    {
        // One spoke and three threads. The threads end on the diagonal, such as (33, -33), which
        // is about 46 out and so meets the next spoke where its own thread starts. This holds only
        // for eight copies, 45 degrees apart.
        const string Strands = "M0 0V-74M0-26Q8-20 18-18M0-46Q14-35 33-33M0-66Q20-50 47-47";
        // The dark strands all go down first, so that none of them covers a white one.
        Around(canvas, 8, () => canvas.Shape(Strands, Pen(Ink, 6, .6)));
        Around(canvas, 8, () => canvas.Shape(Strands, Pen(White, 3)));
    }));

    static int Rim(int colour) => Mix(colour, 0x200830, .75);

    static void Core(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 16, Fill(White, .5));
        canvas.Disc(0, 0, 11, Fill(White));
    }

    static void Around(SKCanvas canvas, int count, Action draw)
    {
        // The first copy is not turned; a count of 3 gives 0, 120 and 240 degrees, and a count of
        // 0 draws nothing.
        for (int i = 0; i < count; i++)
            canvas.At(0, 0, draw, 360.0 * i / count);
    }

    static Sprite Ball(string name, int colour, Action<SKCanvas> face, string teeth = "", int count = 0) =>
        Picture.Paint($"{name} shot {colour:X6}", Side, Side, canvas => canvas.At(Side / 2, Side / 2, () =>
        {
            Around(canvas, count, () => canvas.Shape(teeth, Pen(Rim(colour), 6)));
            canvas.Disc(0, 0, 28, Fill(Rim(colour)));
            // Filled after the rim's disc, so that no dark line cuts a tooth off from the body.
            // The outline drawn before still shows 3 wide around it.
            Around(canvas, count, () => canvas.Shape(teeth, Fill(colour)));
            canvas.Disc(0, 0, 24, Fill(colour));
            face(canvas);
        }));
}
