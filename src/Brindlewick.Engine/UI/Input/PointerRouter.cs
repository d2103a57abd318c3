/*
 * Remembers at the press which object takes the press and which takes a drag, then sends later
 * moves and the release to those two, whatever lies under the pointer by then. A move past the
 * threshold starts the drag, and the release ends the drag and decides on a click. The wheel needs
 * no press and goes by the last known position.
 */
namespace Brindlewick.Engine;

/// <summary>Follows one press from its beginning to its end and tells the widgets concerned.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press must travel to become a drag, in screen units.</summary>
    const float DragThreshold = 14;

    PointerEvent state;
    SceneObject? pressed;
    SceneObject? dragged;

    public Vector2 Position => state.Position;

    public bool IsHeld { get; private set; }

    /// <summary>The nearest object at or above a graphic with a working component of the given kind.</summary>
    public static SceneObject? Handler<T>(Graphic? hit)
    {
        for (var above = hit?.SceneObject; above is not null; above = above.Parent)
        {
            // A disabled component does not stop the search, which goes on to the next component
            // and then to the parent.
            for (var i = 0; i < above.Components.Count; i++)
            {
                if (above.Components[i] is T and Component { Enabled: true })
                    return above;
            }
        }

        return null;
    }

    public void Press(Vector2 position)
    {
        IsHeld = true;
        state = new PointerEvent(position, position);
        var hit = HitTest.At(position);
        // The two searches may end at different objects: for a button inside a draggable list, the
        // button is pressed and the list is dragged.
        pressed = Handler<IPressTarget>(hit);
        dragged = Handler<IDrag>(hit);
        Tell<IPointerDown>(pressed, static (target, e) => target.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        if (position == state.Position)
            return;

        state = state with { Position = position, Delta = position - state.Position };
        if (!IsHeld || dragged is null)
            return;

        // The straight distance from the press counts, not the path: 14 units to the side is still
        // a press, 15 a drag. The move that crosses the threshold sends both the beginning and the
        // first drag message.
        if (!state.Dragging && Vector2.Distance(position, state.PressPosition) > DragThreshold)
            BeginDrag();

        if (state.Dragging)
            Tell<IDrag>(dragged, static (target, e) => target.OnDrag(e));
    }

    public void Release(Signal<PointerEvent> everyone)
    {
        IsHeld = false;
        // Settled before anyone is told, since a listener may change what lies under the pointer.
        // After a press on nothing this can be true, but Tell skips the missing target.
        var clicked = ReferenceEquals(Handler<IPressTarget>(HitTest.At(state.Position)), pressed);
        everyone.Invoke(state);
        Tell<IPointerUp>(pressed, static (target, e) => target.OnPointerUp(e));
        if (state.Dragging)
            Tell<IEndDrag>(dragged, static (target, e) => target.OnEndDrag(e));

        if (clicked)
            Tell<IPointerClick>(pressed, static (target, e) => target.OnPointerClick(e));

        pressed = dragged = null;
    }

    public void Turn(float notches) => Handler<IWheel>(HitTest.At(state.Position))?.Get<IWheel>()?.OnWheel(notches);

    void BeginDrag()
    {
        // Set before the message goes out, so that its receiver already sees a drag.
        state = state with { Dragging = true };
        Tell<IBeginDrag>(dragged, static (target, e) => target.OnBeginDrag(e));

        // Scrolling a list by one of its buttons must not click that button.
        if (!ReferenceEquals(pressed, dragged))
        {
            Tell<IPointerUp>(pressed, static (target, e) => target.OnPointerUp(e));
            pressed = null;
        }
    }

    void Tell<T>(SceneObject? target, Action<T, PointerEvent> message)
    {
        // Checked at each message, because an earlier one may have switched the object off.
        if (target == null || !target.ActiveInHierarchy)
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { Enabled: true })
                message(handler, state);
        }
    }
}
