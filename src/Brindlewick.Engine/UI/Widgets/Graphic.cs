namespace Brindlewick.Engine;

/// <summary>A widget that shows something and can be hit by the pointer.</summary>
public abstract class Graphic : Widget, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>A press on it goes to the nearest handler at or above it, and never to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal abstract void Paint(in UiPainter painter);
}
