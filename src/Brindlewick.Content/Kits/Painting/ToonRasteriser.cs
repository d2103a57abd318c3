using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>The window's toon shading in software, so that models can become sprites on any thread and without a graphics card.</summary>
internal sealed class ToonRasteriser(ModelView view, SKRect frame)
{
    const int Oversampling = 2;

    /// <summary>The picture is drawn in bands of so many rows, side by side on all cores.</summary>
    const int BandRows = 64;

    /// <summary>How far outlines lie behind their pieces, in cells.</summary>
    const float OutlineDepth = .02f;

    static readonly Vector3 Light = V(-.42, .58, -.70);
    static readonly Vector3 Glint = V(-.40, .62, -.675);

    readonly int width = (int)frame.Width * Oversampling;
    readonly int height = (int)frame.Height * Oversampling;

    /// <summary>The frame at twice its size.</summary>
    public SKBitmap Draw(MeshData mesh)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var rotation = view.Rotation;
        var corners = Scratch<Corner>.Take(mesh.Vertices.Length);
        for (int i = 0; i < mesh.Vertices.Length; i++)
            corners[i] = Project(mesh.Vertices[i], rotation);

        var bands = SortIntoBands(corners, mesh.Indices);
        Parallel.For(0, bands.Length, () => Scratch<float>.Take(width * BandRows), (band, _, depths) =>
        {
            int top = band * BandRows;
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(top * width, Math.Min(BandRows, height - top) * width);
            pixels.Clear();
            depths.AsSpan(0, width * BandRows).Fill(float.MaxValue);
            foreach (int first in bands[band])
                Fill(corners[mesh.Indices[first]], corners[mesh.Indices[first + 1]], corners[mesh.Indices[first + 2]], top, pixels, depths);

            return depths;
        }, Scratch<float>.Give);
        Scratch<Corner>.Give(corners);
        return bitmap;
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
    List<int>[] SortIntoBands(Corner[] corners, int[] indices)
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

    /// <summary>Draws what lies of a triangle in the band that begins at the row <paramref name="top"/>.</summary>
    void Fill(in Corner a, in Corner b, in Corner c, int top, Span<uint> pixels, float[] depths)
    {
        float area = Side(a.Place, b.Place, c.Place.X, c.Place.Y);
        var low = Vector3.Max(Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place)), V(0, top, 0));
        var high = Vector3.Min(Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place)), V(width - 1, top + pixels.Length / width - 1, 0));
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                float shareA = Side(b.Place, c.Place, x + .5f, y + .5f) / area;
                float shareB = Side(c.Place, a.Place, x + .5f, y + .5f) / area;
                float shareC = Side(a.Place, b.Place, x + .5f, y + .5f) / area;
                float depth = a.Place.Z * shareA + b.Place.Z * shareB + c.Place.Z * shareC;
                int at = (y - top) * width + x;
                if (shareA < 0 || shareB < 0 || shareC < 0 || depth >= depths[at])
                    continue;

                var normal = Vector3.Normalize(a.Normal * shareA + b.Normal * shareB + c.Normal * shareC);
                var colour = Shade(a.Colour * shareA + b.Colour * shareB + c.Colour * shareC, normal, a.Finish);
                depths[at] = depth;
                pixels[at] = Premultiplied.Pack(new Vector4(Vector3.Min(colour, Vector3.One), 1));
            }
        }
    }

    /// <summary>A vertex on the picture: pixels in x and y, depth in z.</summary>
    readonly record struct Corner(Vector3 Place, Vector3 Normal, Vector3 Colour, float Finish);
}
