using SkiaSharp;

namespace Brindlewick.Devkit;

/// <summary>Calls, pictures handed over and render textures drawn again, in one frame.</summary>
public readonly record struct FrameCounts(int DrawCalls, int Uploads, int Redraws, int Triangles = 0);

/// <summary>One frame as the real renderer drew it: RGBA bytes, top row first.</summary>
public sealed record Photo(int Width, int Height, byte[] Pixels)
{
    /// <summary>What drawing the frame asked of the graphics card.</summary>
    public FrameCounts Asked { get; init; }

    /// <summary>The colour at a point of the game's screen.</summary>
    public Color At(Vector2 screenPoint)
    {
        var place = screenPoint / Screen.Size * new Vector2(Width, Height);
        int at = ((Height - 1 - (int)place.Y) * Width + (int)place.X) * Texture.BytesPerPixel;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f);
    }

    /// <summary>Whether nothing at all was drawn.</summary>
    public bool IsBlank => Pixels.AsSpan(Texture.BytesPerPixel).SequenceEqual(Pixels.AsSpan(..^Texture.BytesPerPixel));

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
