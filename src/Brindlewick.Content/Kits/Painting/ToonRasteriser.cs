using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>The window's toon shading in software, so that models can become sprites on any thread and without a graphics card.</summary>
internal sealed class ToonRasteriser(ModelView view, SKRect frame)
{
    const int Oversampling = 2;

    /// <summary>The picture is drawn in bands of so many rows, side by side on all cores.</summary>
    const int BandRows = 64;

    /// <summary>Wider triangles have each row narrowed to where they lie before its pixels are tried, in pixels.</summary>
    const float WideEnoughToNarrow = 6;

    /// <summary>How far outlines lie behind their pieces, in cells.</summary>
    const float OutlineDepth = .02f;

    static readonly Vector3 Light = V(-.42, .58, -.70);
    static readonly Vector3 Glint = V(-.40, .62, -.675);

    readonly int width = (int)frame.Width * Oversampling;
    readonly int height = (int)frame.Height * Oversampling;

    /// <summary>
    /// The frame at twice its size. Its pixels are working memory, as the painter's other arrays are: drawn into the picture at
    /// once, the frame is handed back whole, where Skia's own bitmaps, one for each picture being painted on every core, lay in
    /// the native allocator's pools among the renderer's gaps and stayed there after the battle's pictures were painted.
    /// </summary>
    public Frame Draw(in BakedMesh mesh)
    {
        var frame = new Frame(width, height);
        try
        {
            Draw(mesh, frame.Bitmap);
            return frame;
        }
        catch
        {
            frame.Dispose();
            throw;
        }
    }

    void Draw(in BakedMesh mesh, SKBitmap bitmap)
    {
        var rotation = view.Rotation;
        using var corners = new Scratch<Corner>(mesh.Vertices.Length);
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Project(mesh.Vertices[i], rotation);

        var bands = SortIntoBands(corners, mesh.Triangles);
        var indices = mesh.Indices;
        Parallel.For(0, bands.Length, () => Band.Of(width * BandRows), (band, _, scratch) =>
        {
            int top = band * BandRows;
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(top * width, Math.Min(BandRows, height - top) * width);
            pixels.Clear();
            var depths = scratch.Depths.Span[..pixels.Length];
            var nearest = scratch.Nearest.Span[..pixels.Length];
            depths.Fill(float.MaxValue);
            nearest.Fill(-1);
            foreach (int first in bands[band])
                Cover(corners[indices[first]], corners[indices[first + 1]], corners[indices[first + 2]], first, top, depths, nearest);

            // Only the triangle nearest to the eye is shaded at each pixel: the outlines and the pieces behind others are many.
            for (int at = 0; at < pixels.Length; at++)
            {
                if (nearest[at] is var first and >= 0)
                {
                    pixels[at] = Shade(corners[indices[first]], corners[indices[first + 1]], corners[indices[first + 2]],
                        at % width, top + at / width);
                }
            }

            return scratch;
        }, scratch =>
        {
            scratch.Depths.Dispose();
            scratch.Nearest.Dispose();
        });
    }

    /// <summary>A drawn frame: its bitmap's pixels are freed with it, so nothing may use them after it is disposed.</summary>
    public sealed unsafe class Frame : IDisposable
    {
        readonly Scratch<uint> pixels;

        public Frame(int width, int height)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            pixels = new Scratch<uint>(width * height);
            Bitmap = new SKBitmap();
            if (!Bitmap.InstallPixels(info, (nint)Unsafe.AsPointer(ref MemoryMarshal.GetReference(pixels.Span)), info.RowBytes))
            {
                Bitmap.Dispose();
                pixels.Dispose();
                throw new InvalidOperationException($"A frame of {width} by {height} pixels cannot be drawn.");
            }
        }

        public SKBitmap Bitmap { get; }

        public void Dispose()
        {
            Bitmap.Dispose();
            pixels.Dispose();
        }
    }

    static Vector3 Shade(Vector3 colour, Vector3 normal, float finish)
    {
        if (finish == Vertex.Unlit)
            return colour;

        float facing = Vector3.Dot(normal, Light);
        var shade = colour * (V(.65) + .35f * colour) * V(.80, .74, .86) + V(.02, .01, .05);
        var toned = Vector3.Lerp(shade, colour * (.92f + .13f * facing), Ease(.40f, .47f, facing));
        toned += V(.10, .24, .28) * Ease(.72f, .80f, normal.X * .94f + normal.Y * .1f);
        return Vector3.Lerp(toned, V(1, 1, .95), finish * .7f * Ease(.962f, .975f, Vector3.Dot(normal, Glint)));
    }

    static float Ease(float from, float to, float value)
    {
        float share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    static float Side(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    Corner Project(Vertex vertex, Matrix4x4 rotation)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, rotation);
        var seen = Vector3.Transform(vertex.Position, rotation);
        var pixel = seen * (float)view.PixelsPerUnit + normal * (vertex.Outline * (float)view.Outline);
        var place = V((pixel.X - frame.Left) * Oversampling, (-pixel.Y - frame.Top) * Oversampling, seen.Z + vertex.Outline * OutlineDepth);

        uint packed = vertex.PackedColor;
        var colour = V(packed & 255, (packed >> 8) & 255, (packed >> 16) & 255) / 255;
        if (view.Haze is var (haze, shareAt))
            colour = Vector3.Lerp(colour, Palette.Channels(haze), (float)shareAt(vertex.Position));

        return new Corner(place, normal, colour, vertex.Finish);
    }

    /// <summary>For each band, the first indices of the triangles that reach into it and face the viewer.</summary>
    List<int>[] SortIntoBands(in Scratch<Corner> corners, ReadOnlySpan<int> indices)
    {
        var bands = Enumerable.Range(0, (height + BandRows - 1) / BandRows).Select(_ => new List<int>()).ToArray();
        for (int first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (corners[indices[first]].Place, corners[indices[first + 1]].Place, corners[indices[first + 2]].Place);
            if (Side(a, b, c.X, c.Y) <= 0)
                continue;

            int last = Math.Min((int)Math.Max(a.Y, Math.Max(b.Y, c.Y)) / BandRows, bands.Length - 1);
            for (int band = Math.Max((int)Math.Min(a.Y, Math.Min(b.Y, c.Y)) / BandRows, 0); band <= last; band++)
                bands[band].Add(first);
        }

        return bands;
    }

    /// <summary>
    /// Notes the triangle that begins at the index <paramref name="first"/> where it lies nearer than what the band that begins at
    /// the row <paramref name="top"/> holds so far; of two at the same depth, the first keeps the pixel.
    /// </summary>
    void Cover(in Corner a, in Corner b, in Corner c, int first, int top, Span<float> depths, Span<int> nearest)
    {
        float area = Side(a.Place, b.Place, c.Place.X, c.Place.Y);
        var low = Vector3.Max(Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place)), V(0, top, 0));
        var high = Vector3.Min(Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place)), V(width - 1, top + depths.Length / width - 1, 0));
        var (pa, pb, pc) = (a.Place, b.Place, c.Place);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            // Each side of the triangle as Side measures it, the row's part worked out once.
            float rowA = (pc.X - pb.X) * (y + .5f - pb.Y), rowB = (pa.X - pc.X) * (y + .5f - pc.Y), rowC = (pb.X - pa.X) * (y + .5f - pa.Y);
            float left = low.X, right = high.X;
            if (right - left > WideEnoughToNarrow)
            {
                Narrow(ref left, ref right, rowA, pc.Y - pb.Y, pb.X);
                Narrow(ref left, ref right, rowB, pa.Y - pc.Y, pc.X);
                Narrow(ref left, ref right, rowC, pb.Y - pa.Y, pa.X);
            }

            for (int x = (int)left; x <= right; x++)
            {
                // A pixel outside one side is passed by before anything else is worked out.
                float sideA = rowA - (pc.Y - pb.Y) * (x + .5f - pb.X);
                if (sideA < 0)
                    continue;

                float sideB = rowB - (pa.Y - pc.Y) * (x + .5f - pc.X);
                if (sideB < 0)
                    continue;

                float sideC = rowC - (pb.Y - pa.Y) * (x + .5f - pa.X);
                if (sideC < 0)
                    continue;

                float depth = pa.Z * (sideA / area) + pb.Z * (sideB / area) + pc.Z * (sideC / area);
                int at = (y - top) * width + x;
                if (depth >= depths[at])
                    continue;

                depths[at] = depth;
                nearest[at] = first;
            }
        }
    }

    /// <summary>
    /// Narrows a row's pixels to those that may lie inside one side of a triangle, whose measure at the pixel x is
    /// <paramref name="row"/> - <paramref name="rise"/> (x + 0.5 - <paramref name="fromX"/>): by a pixel more on each hand than
    /// the sum says, since each pixel is still tried, and the sum is rounded otherwise.
    /// </summary>
    static void Narrow(ref float left, ref float right, float row, float rise, float fromX)
    {
        if (rise == 0)
        {
            if (row < 0)
                right = left - 1;

            return;
        }

        float edge = fromX + row / rise - .5f;
        if (rise > 0)
            right = Math.Min(right, MathF.Floor(edge) + 1);
        else
            left = Math.Max(left, MathF.Ceiling(edge) - 1);
    }

    /// <summary>The colour of a triangle at a pixel that it covers, with the very shares with which it was found nearest there.</summary>
    static uint Shade(in Corner a, in Corner b, in Corner c, int x, int y)
    {
        var (shareA, shareB, shareC) = Shares(a, b, c, Side(a.Place, b.Place, c.Place.X, c.Place.Y), x, y);
        var normal = Vector3.Normalize(a.Normal * shareA + b.Normal * shareB + c.Normal * shareC);
        var colour = Shade(a.Colour * shareA + b.Colour * shareB + c.Colour * shareC, normal, a.Finish);
        return Premultiplied.Pack(new Vector4(Vector3.Min(colour, Vector3.One), 1));
    }

    /// <summary>How much of each corner the centre of a pixel takes: all three at least 0 inside the triangle.</summary>
    static (float A, float B, float C) Shares(in Corner a, in Corner b, in Corner c, float area, int x, int y) => (
        Side(b.Place, c.Place, x + .5f, y + .5f) / area,
        Side(c.Place, a.Place, x + .5f, y + .5f) / area,
        Side(a.Place, b.Place, x + .5f, y + .5f) / area);

    /// <summary>A band's working arrays: the depth nearest so far at each pixel, and the first index of the triangle there.</summary>
    readonly record struct Band(Scratch<float> Depths, Scratch<int> Nearest)
    {
        /// <summary>Both arrays, or neither: the depths are given back when the system has no room for the other.</summary>
        public static Band Of(int length)
        {
            var depths = new Scratch<float>(length);
            try
            {
                return new Band(depths, new Scratch<int>(length));
            }
            catch
            {
                depths.Dispose();
                throw;
            }
        }
    }

    /// <summary>A vertex on the picture: pixels in x and y, depth in z.</summary>
    readonly record struct Corner(Vector3 Place, Vector3 Normal, Vector3 Colour, float Finish);
}
