namespace Brindlewick.Engine;

/// <summary>What the pointer is doing, in screen units.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where the press began.</param>
/// <param name="Delta">Its last movement.</param>
/// <param name="Dragging">The press has become a drag.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default, bool Dragging = false);

/// <summary>A press goes to the nearest object, at or above the graphic that was hit, with a component of this kind.</summary>
public interface IPressTarget;

/// <summary>Hears a press begin.</summary>
public interface IPointerDown : IPressTarget
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears its press end, wherever the pointer is by then, or turn into another object's drag.</summary>
public interface IPointerUp : IPressTarget
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears a press that began and ended on it.</summary>
public interface IPointerClick : IPressTarget
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears every move of a press that began at or below it.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent e);
}

/// <summary>Hears a drag begin; needs an <see cref="IDrag"/> on the same object.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent e);
}

/// <summary>Hears a drag end; needs an <see cref="IDrag"/> on the same object.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent e);
}

/// <summary>Hears the mouse wheel over it; positive notches turn away from the player.</summary>
public interface IWheel
{
    void OnWheel(float notches);
}
