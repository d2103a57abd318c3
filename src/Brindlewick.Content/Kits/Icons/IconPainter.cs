/*
 * Turns an icon's markup into pixels with an ink border round its silhouette. DrawIcon wraps the
 * markup in an SVG document, rasterises that once off screen, stamps the image in ink round a
 * small ellipse and lays the coloured image on top. SpriteOf passes the same drawing through the
 * picture cache. Gradients are found by reading their names back out of the markup, so WashName
 * must match the fill that Icon writes.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Brindlewick.Content;

/// <summary>Rasterises icons.</summary>
public static partial class IconPainter
{
    const float Grid = 64;

    /// <summary>Room left round the grid for the border, in grid units.</summary>
    const float Margin = 3;

    const float BorderWidth = 1.15f;
    const int BorderStamps = 12;

    /// <summary>Draws the icon with its ink border into a square of the canvas.</summary>
    public static void DrawIcon(this SKCanvas canvas, Icon icon, double left, double top, int pixels)
    {
        float scale = pixels / (Grid + 2 * Margin);
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Document(icon)) ?? throw new InvalidOperationException($"Not an icon: {icon.Markup}");
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(Margin, Margin - .6f);
        surface.Canvas.DrawPicture(drawing);

        using var image = surface.Snapshot();
        // SrcIn keeps the alpha of the image and replaces its colours with ink, giving a
        // silhouette.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Brush.Colour(Palette.Ink), SKBlendMode.SrcIn) };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        // At 128 pixels the scale is 128 / 70 = 1.83 and the reach 2.1 pixels; below about 43
        // pixels the floor of .7 holds, or the border would fade away.
        float reach = Math.Max(.7f, BorderWidth * scale);
        for (int stamp = 0; stamp < BorderStamps; stamp++)
        {
            var (sin, cos) = float.SinCosPi(2f * stamp / BorderStamps);
            // The sine runs from -1 to 1, so stamps lie from .9 of the reach above to 1.9 below:
            // the border is heavier underneath.
            canvas.DrawImage(image, (float)left + reach * cos, (float)top + reach * (sin * 1.4f + .5f), smooth, ink);
        }

        canvas.DrawImage(image, (float)left, (float)top, smooth);
    }

    internal static Sprite SpriteOf(Icon icon, int pixels)
    {
        return Picture.Cached((icon, pixels), () => Picture.Square("Icon", pixels, canvas => canvas.DrawIcon(icon, 0, 0, pixels)));
    }

    static string Document(Icon icon)
    {
        var gradients = WashName().Matches(icon.Markup).DistinctBy(wash => wash.Value).Select(wash =>
            $"<linearGradient id='{wash.Groups[1]}' x1='0' y1='0' x2='.3' y2='1'>"
            + $"<stop offset='.1' stop-color='#{wash.Groups[2]}'/><stop offset='1' stop-color='#{wash.Groups[3]}'/></linearGradient>");
        return "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64' viewBox='0 0 64 64' overflow='visible'>"
            + $"<defs>{string.Concat(gradients)}</defs>"
            + $"<g stroke='#{Palette.Ink:X6}' stroke-width='2.4' stroke-linejoin='round' stroke-linecap='round'>{icon.Markup}</g></svg>";
    }

    [GeneratedRegex(@"url\(#(w(\w{6})(\w{6}))\)")]
    private static partial Regex WashName();
}
