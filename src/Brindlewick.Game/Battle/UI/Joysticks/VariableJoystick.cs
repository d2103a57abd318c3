/*
 * Measures each drag from a stored centre, which a press moves to the finger only while the ring
 * floats. Changing the mode places or hides the ring and centres the knob, and the same call
 * applies the initial mode at the start.
 */
namespace Brindlewick.Battle.UI;

/// <summary>A joystick that either stays in its place or appears under the finger.</summary>
public sealed class VariableJoystick : Joystick
{
    public bool isFixed = true;

    /// <summary>The ring's anchored position while it is fixed.</summary>
    public Vector2 fixedScreenPosition;

    Vector2 joystickCenter;

    public void ChangeFixed(bool joystickFixed)
    {
        if (joystickFixed)
            background.AnchoredPosition = joystickCenter = fixedScreenPosition;

        background.SceneObject.SetActive(joystickFixed);
        Centre();
        isFixed = joystickFixed;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isFixed)
            return;

        background.SceneObject.SetActive(true);
        joystickCenter = e.Position;
        MoveRingTo(joystickCenter);
        Centre();
    }

    public override void OnDrag(PointerEvent e) => Deflect(e.Position - joystickCenter);

    public override void OnPointerUp(PointerEvent e)
    {
        // A floating ring vanishes on release, while a fixed one stays visible.
        background.SceneObject.SetActive(isFixed);
        Centre();
    }

    protected override void OnStarted() => ChangeFixed(isFixed);
}
