using static System.FormattableString;

namespace Brindlewick.Content;

/// <summary>
/// A drawing on a 64 x 64 grid, y downwards. Add shapes back to front with <c>+</c>; filled ones get the ink edge by themselves.
/// An icon converts to a <see cref="Sprite"/> wherever one is wanted. <c>using static Brindlewick.Content.Icon;</c> gives the shapes bare.
/// </summary>
public sealed record Icon(string Markup)
{
    const int Centre = 32;

    /// <summary>The side of the sprite that an icon converts to, in pixels.</summary>
    const int StandardPixels = 128;

    public static Icon operator +(Icon back, Icon front) => new(back.Markup + front.Markup);

    public static implicit operator Sprite(Icon icon) => icon.ToSprite();

    /// <summary>A filled SVG path.</summary>
    public static Icon Shape(string path, Wash wash) => new($"<path d='{path}' {Filled(wash)}/>");

    public static Icon Disc(double x, double y, double radius, Wash wash) => Oval(x, y, radius, radius, wash);

    public static Icon Oval(double x, double y, double radiusX, double radiusY, Wash wash)
    {
        return new(Invariant($"<ellipse cx='{x}' cy='{y}' rx='{radiusX}' ry='{radiusY}' {Filled(wash)}/>"));
    }

    /// <summary>A rounded rectangle from its top left corner.</summary>
    public static Icon Slab(double x, double y, double width, double height, double rounding, Wash wash)
    {
        return new(Invariant($"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{rounding}' {Filled(wash)}/>"));
    }

    /// <summary>A plain stroke; by default the white highlight.</summary>
    public static Icon Line(string path, int colour = Palette.White, double width = 3, double opacity = .9)
    {
        return new(Invariant($"<path d='{path}' fill='none' stroke='#{colour:X6}' stroke-width='{width}' opacity='{opacity}'/>"));
    }

    /// <summary>A thick stroke with an ink edge: arrows, ropes, signs.</summary>
    public static Icon Band(string path, int colour, double width = 8) =>
        Line(path, Palette.Ink, width + 4.8, 1) + Line(path, colour, width, 1);

    /// <summary>A flat patch without an edge: a facet, a shade, a marking.</summary>
    public static Icon Patch(string path, int colour = Palette.White, double opacity = .5)
    {
        return new(Invariant($"<path d='{path}' fill='#{colour:X6}' stroke='none' opacity='{opacity}'/>"));
    }

    /// <summary>A flat dot without an edge.</summary>
    public static Icon Spot(double x, double y, double radius, int colour = Palette.Ink)
    {
        return new(Invariant($"<circle cx='{x}' cy='{y}' r='{radius}' fill='#{colour:X6}' stroke='none'/>"));
    }

    /// <summary>A star, burst or cog outline with that many points.</summary>
    public static Icon Burst(int points, double outer, double inner, Wash wash)
    {
        var corners = Enumerable.Range(0, points * 2).Select(corner =>
        {
            var spoke = Dir(180.0 * corner / points) * (float)(corner % 2 == 0 ? outer : inner);
            return Invariant($"{Centre + spoke.X:F1} {Centre - spoke.Z:F1}");
        });
        return Shape($"M{string.Join('L', corners)}Z", wash);
    }

    /// <summary>Turned clockwise about a point, by default the middle.</summary>
    public Icon Turn(double degrees, double x = Centre, double y = Centre) => Transformed($"rotate({degrees} {x} {y})");

    /// <summary>Scaled about its middle, which is then put at x, y.</summary>
    public Icon At(double x, double y, double scale = 1) => Transformed($"translate({x} {y}) scale({scale}) translate(-32 -32)");

    public Icon Scale(double scale) => At(Centre, Centre, scale);

    public Icon Flipped() => Transformed($"translate(64 0) scale(-1 1)");

    /// <summary>Itself and its mirror image.</summary>
    public Icon Mirrored() => this + Flipped();

    /// <summary>A ring of copies about the middle.</summary>
    public Icon Around(int count) =>
        Enumerable.Range(0, count).Select(index => Turn(360.0 * index / count)).Aggregate((all, next) => all + next);

    /// <summary>The same drawing with one gradient swapped for another.</summary>
    public Icon Recolour(Wash from, Wash to) => new(Markup.Replace(Filled(from), Filled(to)));

    /// <summary>With a small second icon in the lower right corner: <c>Icons.Sword.With(Icons.Up)</c>.</summary>
    public Icon With(Icon mark) => At(29, 29, .9) + mark.At(48, 48, .5);

    /// <summary>On a bevelled tile of that colour, as skills are shown.</summary>
    public Icon OnTile(int colour)
    {
        var lip = Palette.Darker(colour, .4);
        var face = new Wash(Palette.Lighter(colour, .15), Palette.Darker(colour, .25));
        var tile = Slab(1, 1, 62, 62, 13, new Wash(lip, lip))
            + new Icon($"<g stroke='none'>{Slab(2.2, 2.2, 59.6, 55.5, 12, face).Markup}</g>");
        var light = Patch("M32 8a22 22 0 1 0 .1 0Z", opacity: .16) + Line("M7 14Q8 5 17 4.5H47", width: 1.6, opacity: .5);
        return tile + light + At(Centre, 30, .72);
    }

    /// <summary>The icon as a square picture with its ink border, painted when first drawn, like any <see cref="Picture"/>.</summary>
    public Sprite ToSprite(int pixels = StandardPixels) => IconPainter.SpriteOf(this, pixels);

    static string Filled(Wash wash) => $"fill='url(#w{wash.Top:X6}{wash.Bottom:X6})'";

    Icon Transformed(FormattableString transform) => new($"<g transform='{Invariant(transform)}'>{Markup}</g>");
}
