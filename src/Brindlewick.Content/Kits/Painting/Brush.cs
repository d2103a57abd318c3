/*
 * Makes Skia paints from plain numbers and draws shapes with them. Fill, Pen and the gradients
 * each return a new paint that the caller owns, and the shape methods dispose of the paint they
 * are given, so a paint serves one shape only. At and DrawSunbeams change the canvas's transform
 * and put it back after drawing.
 */
using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>Paints and shapes for a Skia canvas, in the kits' terms: 0xRRGGBB colours and doubles.</summary>
public static class Brush
{
    /// <summary>
    /// A 0xRRGGBB number has zero in its alpha byte, so the alpha must be set here or nothing would
    /// show. It is clamped and then cut to a whole number: .5 gives 127.
    /// </summary>
    public static SKColor Colour(int colour, double alpha = 1) =>
        new SKColor((uint)colour).WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255));

    public static SKPaint Fill(int colour, double alpha = 1, double blur = 0) => new()
    {
        Color = Colour(colour, alpha),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)blur) : null,
    };

    /// <summary>
    /// Round caps carry an open line half the width past both its ends.
    /// </summary>
    public static SKPaint Pen(int colour, double width, double alpha = 1, double blur = 0)
    {
        var paint = Fill(colour, alpha, blur);
        paint.IsStroke = true;
        paint.StrokeWidth = (float)width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    /// <summary>A gradient from one height to another.</summary>
    public static SKPaint Downward(double top, double bottom, params SKColor[] colours) =>
        Linear(new(0, (float)top), new(0, (float)bottom), colours);

    /// <summary>
    /// Colours are spaced evenly from left to right, and the end colours carry on beyond those
    /// edges.
    /// </summary>
    public static SKPaint Rightward(double left, double right, params SKColor[] colours) =>
        Linear(new((float)left, 0), new((float)right, 0), colours);

    /// <summary>
    /// The first colour is at the centre, and the last fills everything outside the radius.
    /// </summary>
    public static SKPaint Radial(double x, double y, double radius, params SKColor[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new((float)x, (float)y), (float)radius, colours, SKShaderTileMode.Clamp),
    };

    /// <summary>A rounded rectangle from its top left corner. Like the other shapes here, it uses the paint up.</summary>
    public static void Slab(this SKCanvas canvas, double x, double y, double width, double height, double rounding, SKPaint paint)
    {
        using (paint)
            canvas.DrawRoundRect((float)x, (float)y, (float)width, (float)height, (float)rounding, (float)rounding, paint);
    }

    /// <summary>
    /// The place is the centre and the radii are half sizes, unlike Slab, which starts from a
    /// corner.
    /// </summary>
    public static void Oval(this SKCanvas canvas, double x, double y, double radiusX, double radiusY, SKPaint paint)
    {
        using (paint)
            canvas.DrawOval((float)x, (float)y, (float)radiusX, (float)radiusY, paint);
    }

    /// <summary>
    /// Oval disposes of the paint, so it must not be done here as well.
    /// </summary>
    public static void Disc(this SKCanvas canvas, double x, double y, double radius, SKPaint paint) =>
        canvas.Oval(x, y, radius, radius, paint);

    /// <summary>An SVG path.</summary>
    public static void Shape(this SKCanvas canvas, string path, SKPaint paint)
    {
        // Skia returns null for a path it cannot parse, which becomes an exception that quotes the
        // text.
        using var parsed = SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Not a path: {path}");
        using (paint)
            canvas.DrawPath(parsed, paint);
    }

    /// <summary>Covers all that the clip allows.</summary>
    public static void Flood(this SKCanvas canvas, SKPaint paint)
    {
        using (paint)
            canvas.DrawPaint(paint);
    }

    /// <summary>Draws with the origin moved, turned (degrees) and scaled.</summary>
    public static void At(this SKCanvas canvas, double x, double y, Action draw, double turn = 0, double scale = 1)
    {
        // Points are scaled first, then turned, then moved, the reverse of the calls. With x 100,
        // y 50, turn 90 and scale 2, a point drawn at (10, 0) lands on (100, 70).
        canvas.Save();
        canvas.Translate((float)x, (float)y);
        canvas.RotateDegrees((float)turn);
        canvas.Scale((float)scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Slanting shafts of light from the top edge, fading out at that depth.</summary>
    public static void DrawSunbeams(this SKCanvas canvas, double width, double depth, double strength)
    {
        canvas.Save();
        // The beams are laid out on a sheet of 540 by 900, and this stretches them, their gradient
        // included, to the wanted size. No clip is set, so the rightmost beams run past the width.
        canvas.Scale((float)width / 540, (float)depth / 900);
        foreach (var (x, breadth) in new[] { (-60, 50), (60, 80), (210, 36), (300, 70), (440, 40) })
        {
            // A new paint for each beam, since Shape uses it up.
            var light = Downward(0, 900, Colour(0xE0FFF8, strength), Colour(0xE0FFF8, 0));
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
            // Each beam leans right and doubles in breadth: the first spans -60 to -10 at the top
            // and 170 to 270 at the bottom.
            canvas.Shape($"M{x} 0h{breadth}l{230 + breadth} 900h{-breadth * 2}Z", light);
        }

        canvas.Restore();
    }

    static SKPaint Linear(SKPoint from, SKPoint to, SKColor[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp),
    };
}
