/*
 * Holds a colour as four floats and converts it to and from hex text. TryParse builds its result
 * through Hex, which divides bytes by 255; ToHex goes back through ToByte and drops alpha.
 * Arithmetic does not clamp, so channels can pass 1 until ToHex limits them.
 */
using System.Globalization;

namespace Brindlewick.Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 1, 0);
    /// <summary>
    /// Alpha is 0 here, since default skips the constructor and its alpha of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A * factor);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // Shorter hex would parse too, hence the length check; the style refuses signs and spaces.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // With eight digits alpha is the low byte: FF000080 gives FF0000 and 128 / 255.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Upper-case RRGGBB, clamped.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping first keeps ToHex at two digits per channel; 0.5 becomes 127.5, then the even 128.
    /// </summary>
    static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
