namespace Brindlewick.Engine;

/// <summary>Fades a whole subtree, or lets presses pass through it.</summary>
public sealed class UiGroup : Widget, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, nothing in the subtree can be pressed.</summary>
    public bool BlocksPointer { get; set; } = true;
}
