namespace Brindlewick.Desktop;

/// <summary>One corner of a flat picture: where it is, its place in the picture from 0 to 1, and its packed tint.</summary>
readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Four corners: bottom left, top left, top right, bottom right.</summary>
readonly record struct Quad(Corner A, Corner B, Corner C, Corner D)
{
    public static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>The parallelogram from a bottom left corner along two sides, showing part of a picture.</summary>
    public static Quad From(Vector3 origin, Vector3 right, Vector3 up, uint color, Rect uv) => new(
        new Corner(origin, uv.Min, color),
        new Corner(origin + up, new Vector2(uv.X, uv.YMax), color),
        new Corner(origin + up + right, uv.Max, color),
        new Corner(origin + right, new Vector2(uv.XMax, uv.Y), color));

    public static Quad Around(Vector3 centre, Vector3 right, Vector3 up, uint color) =>
        From(centre - (right + up) / 2, right, up, color, Whole);
}
