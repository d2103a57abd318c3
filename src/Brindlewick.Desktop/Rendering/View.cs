namespace Brindlewick.Desktop;

/// <summary>An orthographic way of looking: at the world through a camera, or straight at the canvas.</summary>
readonly struct View
{
    /// <summary>How far models in windows may lie before or behind the canvas, in its units.</summary>
    const float CanvasReach = 4000;

    View(Matrix4x4 toView, Vector2 size, float reach, int pixelHeight)
    {
        ToView = toView;
        ToClip = toView * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1 / reach);
        Size = size;
        Reach = reach;
        PixelsPerUnit = pixelHeight / size.Y;
        Right = new Vector3(toView.M11, toView.M21, toView.M31);
        Up = new Vector3(toView.M12, toView.M22, toView.M32);
        Forward = new Vector3(toView.M13, toView.M23, toView.M33);
    }

    public Matrix4x4 ToView { get; }
    public Matrix4x4 ToClip { get; }
    public Vector2 Size { get; }
    public float Reach { get; }
    public float PixelsPerUnit { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool IsCanvas { get; private init; }

    public static View Through(Camera camera, int pixelHeight) => new(camera.View, camera.ViewSize, Camera.Reach, pixelHeight);

    /// <summary>Onto a rectangle of this size whose bottom left corner is the origin.</summary>
    public static View Onto(Vector2 size, int pixelHeight) =>
        new(Matrix4x4.CreateTranslation(new Vector3(-size / 2, 0)), size, CanvasReach, pixelHeight) { IsCanvas = true };

    public bool Sees(Bounds bounds, float margin)
    {
        var seen = bounds.Transformed(ToView);
        return Vector2.LessThanAll(Vector2.Abs(seen.Center.AsVector2()) - seen.Extents.AsVector2(), Size / 2 + new Vector2(margin));
    }

    /// <summary>The unit direction across the screen that a direction in the world appears to have.</summary>
    public Vector3 Flatten(Vector3 direction)
    {
        var across = direction - Forward * Vector3.Dot(direction, Forward);
        return across.LengthSquared() > 1e-10f ? Vector3.Normalize(across) : Right;
    }
}
