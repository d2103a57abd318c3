namespace Brindlewick.Engine;

/// <summary>A label that stands in the world without a canvas, in its object's x-y plane and readable from -z.</summary>
public sealed class WorldLabel : Label
{
    /// <summary>World units per unit of the font size and the rectangle.</summary>
    public float UnitSize { get; set; } = 0.01f;

    protected override void OnEnabled() => UiRoots.Current.WorldLabels.Add(this);

    protected override void OnDisabled() => UiRoots.Current.WorldLabels.Remove(this);
}
