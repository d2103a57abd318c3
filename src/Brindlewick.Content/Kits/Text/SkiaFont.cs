using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>A font whose letters are read as outlines once, and painted on demand at each size that is shown.</summary>
/// <param name="language">Guides the choice among the system's fonts for a character that the face lacks.</param>
sealed class SkiaFont(Lazy<SKTypeface> regular, Lazy<SKTypeface> heavy, string language = "en") : Font
{
    /// <summary>The size at which outlines are read and kept.</summary>
    const float OutlineSize = 256;

    /// <summary>The ink stroke's width and the shadow's drop, as shares of the font size, and their least sizes in pixels.</summary>
    const float StrokeShare = 0.2f, MinStroke = 3.4f, ShadowShare = 0.08f, MinShadow = 1.2f;

    /// <summary>The system's font manager must not be asked from two threads at once.</summary>
    static readonly Lock SystemFonts = new();

    readonly ConcurrentDictionary<(char Character, bool Bold), Shape> shapes = new();

    public override float Advance(char character, bool bold) => ShapeOf(character, bold).Advance;

    /// <summary>The outline of a line of text, for lettering in pictures. It starts at the origin, on the baseline.</summary>
    public SKPath Lettering(string text, float size)
    {
        using var line = new SKPathBuilder();
        var pen = 0f;
        foreach (var shape in text.Select(character => ShapeOf(character, bold: false)))
        {
            line.AddPath(shape.Path, SKMatrix.CreateScaleTranslation(size / OutlineSize, size / OutlineSize, pen, 0));
            pen += shape.Advance * size;
        }

        return line.Detach();
    }

    static byte[] Paint(SKPath letter, SKRectI box, float shift, float scale, float stroke, float shadow)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(letter, paint);
        if (stroke > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = stroke / scale;
            canvas.DrawPath(letter, paint);
            canvas.Translate(0, shadow / scale);
            canvas.DrawPath(letter, paint);
        }

        return bitmap.Bytes;
    }

    Shape ShapeOf(char character, bool bold) =>
        shapes.GetOrAdd((character, bold), static (key, font) => font.ReadShape(key.Character, key.Bold), this);

    Shape ReadShape(char character, bool bold)
    {
        lock (SystemFonts)
        {
            using var font = new SKFont((bold ? heavy : regular).Value, OutlineSize) { Subpixel = true, Hinting = SKFontHinting.None };
            if (!font.ContainsGlyph(character))
                font.Typeface =
                    SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], character) ?? font.Typeface;

            var text = character.ToString();
            var path = font.GetTextPath(text, SKPoint.Empty);
            return new Shape(font.MeasureText(text) / OutlineSize, path, path.Bounds);
        }
    }

    protected override Glyph? MakeGlyph(char character, float pixels, bool bold, int step)
    {
        var (_, path, bounds) = ShapeOf(character, bold);
        if (bounds.Width <= 0)
            return null;

        var scale = pixels / OutlineSize;
        var shift = (float)step / SubpixelSteps;
        var stroke = Math.Max(MinStroke, pixels * StrokeShare);
        var shadow = Math.Max(MinShadow, pixels * ShadowShare);
        var margin = stroke / 2 + 1;
        var box = SKRectI.Ceiling(
            new SKRect(bounds.Left * scale + shift - margin, bounds.Top * scale - margin, bounds.Right * scale + shift + margin,
                bounds.Bottom * scale + margin + shadow),
            outwards: true);

        var name = $"{character} {pixels} {step}";
        return new Glyph(
            new Sprite($"letter {name}", box.Width, box.Height, () => Paint(path, box, shift, scale, 0, 0)),
            new Sprite($"stroke {name}", box.Width, box.Height, () => Paint(path, box, shift, scale, stroke, shadow)),
            new Rect(box.Left - shift, -box.Bottom, box.Width, box.Height));
    }

    /// <summary>A letter's outline, with y running downward from the baseline.</summary>
    sealed record Shape(float Advance, SKPath Path, SKRect Bounds);
}
