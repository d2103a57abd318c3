using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The colours of a world's rooms. None of the floor's may be red, and no creature of the world should share their hue.</summary>
/// <param name="Backdrop">All that lies outside the room, and the camera's background.</param>
/// <param name="Drift">The patches of sand, moss or snow along the walls.</param>
/// <param name="Pool">What fills a hole, at its edge and at its deepest.</param>
public sealed record SceneryColours(
    int Tile, int OtherTile, int Grout, int Drift, int Wall, int Trim, int Backdrop, (int Shallow, int Deep) Pool);

/// <summary>
/// The look of a world's rooms. A world gives its colours and its plants, and overrides whatever else it wants its own; this class
/// lays out floor, borders, walls and gates, and draws them once into sprites at their true size.
/// </summary>
public abstract partial class Scenery
{
    /// <summary>How far the floor's picture and the walls reach beyond each side of the room, in cells.</summary>
    public const double Margin = 1.5;

    /// <summary>How far to each side the two gates of a choice stand, in cells.</summary>
    public const double DoubleGateOffset = 2.5;

    public const int UsualWidth = 11;

    const int PixelsPerCell = 64;

    public abstract SceneryColours Colours { get; }

    public abstract Motes Motes { get; }

    protected string Name => GetType().Name;

    /// <summary>
    /// The floor with its side borders, to lie flat. It is exactly as long as the room; its pivot is the middle of the near edge.
    /// </summary>
    public Sprite Floor(int width, int length)
    {
        int pixelsWide = (int)((width + 2 * Margin) * PixelsPerCell);
        return Picture.Paint($"{Name} floor {width}x{length}", pixelsWide, length * PixelsPerCell, canvas =>
        {
            var border = Model.Of($"{Name} border {width}x{length}", m => BuildSides(m, width / 2.0, length));
            canvas.Clear(Colour(Colours.Backdrop));
            canvas.Translate(pixelsWide / 2f, length * PixelsPerCell);
            canvas.Save();
            canvas.Scale(PixelsPerCell, -PixelsPerCell);
            PaintGround(canvas, width, length);
            canvas.DrawShadow(border, Fill(Shadow, .32, .035));
            canvas.Restore();

            // The camera will foreshorten the floor, so what stands on it is drawn stretched to match.
            var view = ViewOf(width);
            canvas.Scale(1, 1 / float.SinPi((float)view.Pitch / 180));
            canvas.DrawModel(border, 0, 0, view);
        }, PixelsPerCell, V(.5, 0));
    }

    /// <summary>
    /// A hole's tile, one cell wide. The mask has a bit for each cell of the 3 x 3 block that is a hole too: from bit 0 at the
    /// bottom right, leftwards and then upwards, to bit 8 at the top left. It may be turned freely.
    /// </summary>
    public Sprite Hole(int mask) => Picture.Cached((Name, "hole", mask), () =>
    {
        var texture = Texture.FromFunction(
            $"{Name} hole {mask}", PixelsPerCell, PixelsPerCell, (u, v) => HoleColour(mask, V(u - .5, v - .5)));
        return new Sprite(texture) { PixelsPerUnit = PixelsPerCell };
    });

    /// <summary>Paints one tile, whose corner nearest the origin is at x, z. The canvas is in cells, with y as the room's z.</summary>
    protected virtual void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        canvas.Slab(x + .025, z + .025, .95, .95, .11, Fill(Mix(colour, Deep, .16)));
        canvas.Slab(x + .025, z + .085, .95, .89, .11, Fill(Lighter(colour, .17)));
        canvas.Slab(x + .04, z + .085, .935, .845, .11, Fill(colour));
        const string Crack = "M0 0l.08 -.22l-.13 -.14l.16 -.2m-.03 .34l.2 -.08";
        if (vary.Chance(.13))
            canvas.At(x + vary.Between(.2, .7), z + .97, () => canvas.Shape(Crack, Pen(Colours.Grout, .035, .8)));

        for (int pit = vary.Chance(.3) ? 3 : 0; pit > 0; pit--)
            canvas.Oval(x + vary.Between(.2, .8), z + vary.Between(.25, .75), vary.Between(.02, .06), .035, Fill(Colours.Grout, .4));
    }

    /// <summary>Paints over the finished tiles, in cells from the middle of the near edge: an emblem, dappled light.</summary>
    protected virtual void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
    }

    ModelView ViewOf(int width) => ModelView.Battle with
    {
        PixelsPerUnit = PixelsPerCell,
        Detail = 1.3,
        Haze = (Colours.Backdrop, point => Math.Clamp(Math.Abs(point.X) - width / 2.0 - .3, 0, 2) * .25),
    };

    void PaintGround(SKCanvas canvas, int width, int length)
    {
        var vary = new Scatter(width * 100 + length);
        float half = width / 2f;
        canvas.Save();
        canvas.ClipRect(new SKRect(-half - .1f, 0, half + .1f, length));
        canvas.Flood(Fill(Colours.Grout));
        for (int column = 0; column < width; column++)
        {
            for (int row = 0; row < length; row++)
                PaintTile(canvas, column - half, row,
                    Mix((column + row) % 2 == 0 ? Colours.Tile : Colours.OtherTile, Colours.Drift, vary.Between(0, .07)), vary);
        }

        for (int drift = 0; drift < length / 3; drift++)
            PaintDrift(canvas, (drift % 2 * 2 - 1) * (half - .3), 1.6 + drift * 3 + vary.Within(.6), vary);

        PaintOverFloor(canvas, width, length, vary);
        canvas.Flood(Rightward(-half, half, [.. new[] { .3, .06, 0, 0, 0, 0, 0, .06, .3 }.Select(alpha => Colour(Shadow, alpha))]));
        canvas.Restore();
    }

    void PaintDrift(SKCanvas canvas, double x, double z, Scatter vary)
    {
        using var blobs = new SKPathBuilder();
        for (int blob = 0; blob < 24; blob++)
        {
            var (reach, radius) = blob < 11 ? (.7, vary.Between(.2, .5)) : (1.3, vary.Between(.03, .1));
            blobs.AddCircle((float)(x + vary.Within(reach)), (float)(z + vary.Within(reach)), (float)radius);
        }

        using var path = blobs.Detach();
        using var shade = Fill(Mix(Colours.Drift, Deep, .35), .45);
        using var top = Fill(Colours.Drift, .85);
        canvas.At(0, -.05, () => canvas.DrawPath(path, shade));
        canvas.DrawPath(path, top);
    }

    Color HoleColour(int mask, Vector2 point)
    {
        // The distance to the nearest bank. Summing high powers of nearness, instead of taking the least, rounds the corners.
        double nearness = 0;
        for (int bit = 0; bit < 9; bit++)
        {
            var gap = Vector2.Max(Vector2.Abs(point - V(1 - bit % 3, bit / 3 - 1)) - V(.5, .5), Vector2.Zero);
            bool cornerBehindBank = bit % 2 == 0 && !(IsHole(bit / 3 * 3 + 1) && IsHole(3 + bit % 3));
            if (bit != 4 && !IsHole(bit) && !cornerBehindBank)
                nearness += Math.Pow(gap.Length() + .3, -8);
        }

        double depth = nearness == 0 ? .5 : Math.Min(.5, Math.Pow(nearness, -1.0 / 8) - .3);
        double ripple = Math.Abs(Vector2.Distance(point, V(.05, -.04)) - .15) < .014 && point.Y < -.1 ? .3 : 0;
        int water = Lighter(Mix(Colours.Pool.Shallow, Colours.Pool.Deep, (depth - .2) * 2), ripple);
        int colour = Mix(Colours.Grout, Lighter(Colours.Tile, .6), Step(.015));
        colour = Mix(colour, Darker(Colours.Pool.Deep, .3), Step(.1));
        colour = Mix(colour, Lighter(Colours.Pool.Shallow, .65), Step(.17));
        return Tint(Mix(colour, water, Step(.205)), Step(-.025));

        bool IsHole(int bit) => (mask >> bit & 1) == 1;

        double Step(double edge) => Math.Clamp((depth - edge) * PixelsPerCell + .5, 0, 1);
    }
}
