namespace Brindlewick.Engine;

/// <summary>A band through a row of points that always shows its flat side to the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>Stretched along the band, left to right; none draws a soft-edged band.</summary>
    public Sprite? Sprite;

    /// <summary>Width at the first point, in world units.</summary>
    public float StartWidth = 0.1f;

    /// <summary>Width at the last point, in world units.</summary>
    public float EndWidth = 0.1f;

    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive;

    protected RibbonRenderer() => SortingLayer = SortingLayer.Glows;

    /// <summary>Sets the width of both ends.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Sets the colour of both ends.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    public abstract ReadOnlySpan<Vector3> Points { get; }

    public override Bounds Bounds => Bounds.Of(Points);
}
