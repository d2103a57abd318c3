namespace Brindlewick.Engine;

/// <summary>A component that an <see cref="AlphaTween"/> can fade.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>A component whose anchored position a <see cref="PositionTween"/> moves in place of the local position.</summary>
public interface IAnchored
{
    Vector2 AnchoredPosition { get; set; }
}
