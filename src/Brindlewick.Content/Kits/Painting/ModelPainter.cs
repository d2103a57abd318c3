using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>Draws models into pictures, looking as they do when live.</summary>
public static class ModelPainter
{
    /// <summary>Where the shadow of a point one cell up falls, in x and z.</summary>
    static readonly Vector2 ShadowSlant = V(.42, -.34);

    /// <summary>Draws a model at rest with its origin on that pixel.</summary>
    public static void DrawModel(this SKCanvas canvas, Model model, double x, double y, ModelView view)
    {
        using var mesh = model.Bake(view.Detail);
        canvas.DrawModel(model, mesh, x, y, view);
    }

    static void DrawModel(this SKCanvas canvas, Model model, in BakedMesh mesh, double x, double y, ModelView view)
    {
        var frame = view.Frame(model);
        using var drawn = new ToonRasteriser(view, frame).Draw(mesh);

        // An image shares the pixels of a bitmap only if they cannot change; it is let go of before they are.
        drawn.Bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(drawn.Bitmap);
        frame.Offset((float)x, (float)y);
        canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear));

        foreach (var halo in model.Parts.SelectMany(part => part.Halos))
        {
            var centre = Vector3.Transform(halo.Position, view.Rotation) * (float)view.PixelsPerUnit;
            double radius = halo.Radius * view.PixelsPerUnit;
            var light = Brush.Radial(
                x + centre.X, y - centre.Y, radius, [.. new[] { .8, .44, .14, 0 }.Select(alpha => Brush.Colour(halo.Colour, alpha))]);
            light.BlendMode = SKBlendMode.Plus;
            canvas.Disc(x + centre.X, y - centre.Y, radius, light);
        }
    }

    /// <summary>Draws a model as large as fits a square.</summary>
    public static void DrawPortrait(this SKCanvas canvas, Model model, double left, double top, double size, double yaw = 192)
    {
        const double Fill = .92;
        var view = ModelView.Portrait with { Yaw = yaw, Outline = 1 + size / 110 };
        var rotation = view.Rotation;
        using var mesh = model.Bake(view.Detail);
        using var turned = new Scratch<Vector3>(mesh.Vertices.Length);
        for (int i = 0; i < turned.Length; i++)
            turned[i] = Vector3.Transform(mesh.Vertices[i].Position, rotation);

        var seen = Bounds.Of(turned.Span);

        double scale = size * Fill / Math.Max(seen.Size.X, seen.Size.Y);
        var origin = V(left + size / 2 - seen.Center.X * scale, top + size / 2 + seen.Center.Y * scale);
        canvas.DrawModel(model, mesh, origin.X, origin.Y, view with { PixelsPerUnit = scale });
    }

    /// <summary>Paints the model's shadow on a canvas whose x and y are the ground's x and z.</summary>
    public static void DrawShadow(this SKCanvas canvas, Model model, SKPaint paint)
    {
        using var mesh = model.Bake();
        using var outline = new SKPathBuilder();
        var indices = mesh.Triangles;
        for (int first = 0; first + 2 < indices.Length; first += 3)
        {
            if (mesh.Vertices[indices[first]].Outline != 0)
                continue;

            var (a, b, c) = (Flatten(indices[first]), Flatten(indices[first + 1]), Flatten(indices[first + 2]));

            // Triangles of one winding only, or they would cancel each other.
            if ((b.X - a.X) * (c.Y - a.Y) > (b.Y - a.Y) * (c.X - a.X))
                outline.AddPoly([a, b, c], close: true);
        }

        using var path = outline.Detach();
        using (paint)
            canvas.DrawPath(path, paint);

        SKPoint Flatten(int index)
        {
            var point = mesh.Vertices[index].Position;
            return V(point.X, point.Z) + ShadowSlant * Math.Max(0, point.Y);
        }
    }
}
