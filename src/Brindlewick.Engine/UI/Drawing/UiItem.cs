namespace Brindlewick.Engine;

/// <summary>What an entry of the draw list stands for.</summary>
public enum UiItemKind
{
    Quad,

    /// <summary>A model, sprite or particle effect inside a window. Its world space is the screen's.</summary>
    Renderer,
}

/// <summary>One thing to draw. A quad with neither sprite nor texture is plain white; a triangle repeats its last corner.</summary>
public struct UiItem
{
    public UiItemKind Kind;

    /// <summary>The corners: lower left, upper left, upper right, lower right.</summary>
    public Vector3 A, B, C, D;

    /// <summary>The corners' places in the sprite or texture, from 0 to 1, with y upward.</summary>
    public Vector2 UvA, UvB, UvC, UvD;

    /// <summary>The tint at A and D, with straight alpha.</summary>
    public Color Color;

    /// <summary>The tint at B and C.</summary>
    public Color TopColor;

    public Sprite? Sprite;
    public Texture? Texture;
    public Material? Material;
    public Renderer? Renderer;

    /// <summary>The part of the screen that may be painted.</summary>
    public Rect Clip;
}
