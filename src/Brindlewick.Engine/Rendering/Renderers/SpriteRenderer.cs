namespace Brindlewick.Engine;

/// <summary>How a sprite fills its renderer's size.</summary>
public enum SpriteDrawMode
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>The borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>The borders keep their size and the middle repeats a whole number of times.</summary>
    Tiled,
}

/// <summary>Which way a flat picture is turned.</summary>
public enum Facing
{
    /// <summary>In the object's own x-y plane.</summary>
    Object,

    /// <summary>Upright towards the camera.</summary>
    Camera,

    /// <summary>Towards the camera, its right side pointing where the object (or the particle) is heading.</summary>
    Heading,

    /// <summary>In the object's own x-z plane, its top pointing forward.</summary>
    Ground,
}

/// <summary>Draws a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public SpriteDrawMode DrawMode;
    public Facing Facing;
    public bool FlipX;
    public bool FlipY;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive;

    Vector2? size;

    /// <summary>Width and height in the object's units: the sprite's own until set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.One;
        set => size = value;
    }

    public override Bounds Bounds
    {
        get
        {
            var extent = Sprite == null ? Vector2.Zero : Size;
            var centre = (new Vector2(0.5f) - (Sprite?.Pivot ?? default)) * extent * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            var local = Facing == Facing.Ground
                ? Bounds.Around(new Vector3(centre.X, 0, centre.Y), new Vector3(extent.X, 0, extent.Y))
                : Bounds.Around(new Vector3(centre, 0), new Vector3(extent, 0));
            return local.Transformed(SceneObject.Matrix);
        }
    }
}
