using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>The camera through which a model is drawn into a picture.</summary>
/// <param name="Pitch">Degrees down.</param>
/// <param name="Yaw">The model's own turn; at 180 it faces the viewer.</param>
/// <param name="Outline">The ink line, in pixels of the picture.</param>
public sealed record ModelView(double Pitch, double PixelsPerUnit, double Yaw = 0, double Outline = 2, double Detail = 1)
{
    public static ModelView Battle { get; } = new(54, 64);

    public static ModelView Map { get; } = new(27, 84, Outline: 2.4, Detail: 1.6);

    public static ModelView Portrait { get; } = new(18, 100, Yaw: 192, Detail: 2);

    /// <summary>Tints each point of the model, to sink far scenery into haze: the colour, and its share at a place.</summary>
    public (int Colour, Func<Vector3, double> Share)? Haze { get; init; }

    /// <summary>From the model's space to the viewer's: x right, y up, z away.</summary>
    internal Matrix4x4 Rotation =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians((float)Yaw)) * Matrix4x4.CreateRotationX(float.DegreesToRadians((float)-Pitch));

    /// <summary>Whole pixels round the model and its halos, from its origin, y downwards.</summary>
    internal SKRect Frame(Model model)
    {
        var rotation = Rotation;
        var halos = model.Parts.SelectMany(part => part.Halos)
            .Select(halo => Bounds.Around(Vector3.Transform(halo.Position, rotation), V(2 * halo.Radius)));
        var seen = model.Parts.SelectMany(part => part.Pieces).Select(piece => piece.Extent.Transformed(rotation)).Concat(halos)
            .Aggregate((all, next) => all.Including(next));
        float scale = (float)PixelsPerUnit;
        var frame = new SKRect(seen.Min.X * scale, -seen.Max.Y * scale, seen.Max.X * scale, -seen.Min.Y * scale);
        frame.Inflate((float)Outline + 2, (float)Outline + 2);
        return SKRectI.Ceiling(frame, outwards: true);
    }
}
