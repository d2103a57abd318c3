namespace Brindlewick.Menu.Events;

/// <summary>Lets the player turn the wheel by dragging, for the feel of it: the drag never changes what a spin draws.</summary>
public sealed class FortunaTouchController : MonoBase, IPointerDown, IPointerUp
{
    public FortunaWheel wheel = null!;

    /// <summary>How far the remembered point follows the pointer each tick, as a share of the gap.</summary>
    public float lerpSpeed = 0.5f;

    /// <summary>Degrees per canvas pixel of drag.</summary>
    public float rotateSpeed = 0.5f;

    bool pointerDown;
    Vector2 lastPoint;

    public void OnPointerDown(PointerEvent e)
    {
        lastPoint = e.Position;
        pointerDown = true;
    }

    public void OnPointerUp(PointerEvent e) => pointerDown = false;

    public override void OnTick()
    {
        if (!pointerDown)
            return;

        var pointer = Input.PointerPosition;
        var angle = (pointer.X - lastPoint.X + (pointer.Y - lastPoint.Y)) * rotateSpeed;
        lastPoint = Vector2.Lerp(lastPoint, pointer, lerpSpeed);
        SceneObject.LocalEulerAngles += new Vector3(0, 0, angle);
    }
}
