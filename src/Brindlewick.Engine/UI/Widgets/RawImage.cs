namespace Brindlewick.Engine;

/// <summary>Shows a texture, such as a render texture, stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in shares of its size.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    internal override void Paint(in UiPainter painter) => painter.Box(painter.Begin(Color, null, Material, Texture), Rect.Bounds, Uv);
}
