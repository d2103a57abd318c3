using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>
/// Sprites painted with Skia. A picture is painted when first drawn, and again when drawn after the battles that painted it have
/// ended (see <see cref="AssetLifetime"/>); its name must say all that sets it
/// apart.
/// </summary>
public static class Picture
{
    static readonly ConcurrentDictionary<object, Sprite> Sprites = new();
    static readonly ConcurrentQueue<Texture> Squares = new();

    /// <summary>The square pictures made so far, icons and portraits, which is what windows show most.</summary>
    public static IEnumerable<Texture> Cards => Squares;

    /// <summary>
    /// A picture of that many pixels, y downwards. Unless told otherwise it is one world unit wide, with its pivot in the middle.
    /// </summary>
    public static Sprite Paint(
        string name, int width, int height, Action<SKCanvas> paint,
        double? pixelsPerUnit = null, Vector2? pivot = null, SpriteBorder border = default)
    {
        return Cached(name, () => new Sprite(Texture(name, width, height, paint))
        {
            PixelsPerUnit = (float)(pixelsPerUnit ?? width),
            Pivot = pivot ?? V(.5, .5),
            Border = border,
        });
    }

    /// <summary>A model drawn once, at its true size when turned to the camera, with its pivot on the model's origin.</summary>
    public static Sprite Of(Model model, ModelView view) => Cached((model, view), () =>
    {
        var frame = view.Frame(model);
        int width = (int)frame.Width;
        int height = (int)frame.Height;
        return new Sprite(Texture(model.Name, width, height, canvas => canvas.DrawModel(model, -frame.Left, -frame.Top, view)))
        {
            PixelsPerUnit = (float)view.PixelsPerUnit,
            Pivot = V(-frame.Left / width, frame.Bottom / height),
        };
    });

    /// <summary>A model looking out of a square picture that it just fills: for bestiary cards, item icons and the like.</summary>
    public static Sprite Portrait(Model model, int pixels = 192, double yaw = 192) => Cached((model, pixels, yaw), () =>
    {
        return Square(model.Name, pixels, canvas => canvas.DrawPortrait(model, 0, 0, pixels, yaw));
    });

    internal static Sprite Cached(object key, Func<Sprite> make) => Sprites.GetOrMake(key, _ => make());

    internal static Sprite Square(string name, int pixels, Action<SKCanvas> paint)
    {
        var square = new Sprite(Texture(name, pixels, pixels, paint)) { PixelsPerUnit = pixels };
        Squares.Enqueue(square.Texture);
        return square;
    }

    // Painted straight into the bytes that the texture keeps: a bitmap of its own and a copy of it would be two more pictures'
    // worth of memory for each one that is being painted, on every core.
    static Texture Texture(string name, int width, int height, Action<SKCanvas> paint) => new(name, width, height, () =>
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            if (!bitmap.InstallPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes))
                throw new InvalidOperationException($"The picture '{name}' cannot be painted.");

            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
            canvas.Flush();
        }
        finally
        {
            pinned.Free();
        }

        return pixels;
    });
}
