using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>The window's toon shading in software, so that models can become sprites on any thread and without a graphics card.</summary>
internal sealed class ToonRasteriser(ModelView view, SKRect frame)
{
    const int Oversampling = 2;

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
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        pixels.Clear();
        var depths = new float[width * height];
        Array.Fill(depths, float.MaxValue);

        var rotation = view.Rotation;
        var corners = Array.ConvertAll(mesh.Vertices, vertex => Project(vertex, rotation));
        for (int index = 0; index < mesh.Indices.Length; index += 3)
            Fill(corners[mesh.Indices[index]], corners[mesh.Indices[index + 1]], corners[mesh.Indices[index + 2]], pixels, depths);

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

    void Fill(in Corner a, in Corner b, in Corner c, Span<uint> pixels, float[] depths)
    {
        float area = Side(a.Place, b.Place, c.Place.X, c.Place.Y);
        if (area <= 0)
            return;

        var low = Vector3.Max(Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place)), V(width - 1, height - 1, 0));
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                float shareA = Side(b.Place, c.Place, x + .5f, y + .5f) / area;
                float shareB = Side(c.Place, a.Place, x + .5f, y + .5f) / area;
                float shareC = Side(a.Place, b.Place, x + .5f, y + .5f) / area;
                float depth = a.Place.Z * shareA + b.Place.Z * shareB + c.Place.Z * shareC;
                if (shareA < 0 || shareB < 0 || shareC < 0 || depth >= depths[y * width + x])
                    continue;

                var normal = Vector3.Normalize(a.Normal * shareA + b.Normal * shareB + c.Normal * shareC);
                var colour = Shade(a.Colour * shareA + b.Colour * shareB + c.Colour * shareC, normal, a.Finish);
                depths[y * width + x] = depth;
                pixels[y * width + x] = Premultiplied.Pack(new Vector4(Vector3.Min(colour, Vector3.One), 1));
            }
        }
    }

    /// <summary>A vertex on the picture: pixels in x and y, depth in z.</summary>
    readonly record struct Corner(Vector3 Place, Vector3 Normal, Vector3 Colour, float Finish);
}
