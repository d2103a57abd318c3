namespace Brindlewick.Battle.UI;

/// <summary>
/// A joystick that jumps to the finger and is dragged along; it knows flicks and taps. Anchor its ring at the bottom centre.
/// </summary>
public sealed class SwipeJoysitck : Joystick
{
    /// <summary>A flick is shorter than this, in seconds.</summary>
    public float dashMaxTimeDelta = 0.25f;

    /// <summary>A flick is longer than this, in canvas units.</summary>
    public float dashMinDistDelta = 500;

    /// <summary>A tap is shorter than this, in seconds.</summary>
    public float tapDelay = 0.15f;

    /// <summary>A tap moves less than this, in canvas units.</summary>
    public float tapDelta = 50;

    float lastClick;
    Vector2 defaultPosition;
    Vector2 joystickCenter;

    public override void OnPointerDown(PointerEvent e)
    {
        lastClick = Time.Now;
        joystickCenter = e.Position;
        MoveRingTo(joystickCenter);
        Centre();
    }

    public override void OnDrag(PointerEvent e)
    {
        var offset = e.Position - joystickCenter;
        Deflect(offset);
        if (offset.Length() <= Radius)
            return;

        var canvas = CanvasSize;
        var from = background.AnchoredPosition;
        background.AnchoredPosition = Vector2.Clamp(
            from + Vector2.Normalize(offset) * Radius,
            new Vector2(Radius - canvas.X / 2, Radius),
            new Vector2(canvas.X / 2 - Radius, canvas.Y - Radius));
        joystickCenter += background.AnchoredPosition - from;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        var held = Time.Now - lastClick;
        var stroke = Stroke(e);
        if (held < dashMaxTimeDelta && stroke.Length() > dashMinDistDelta)
            fastInputVector = Vector2.Normalize(stroke);

        _tap |= held < tapDelay && stroke.Length() < tapDelta;
        background.AnchoredPosition = defaultPosition;
        Centre();
    }

    protected override void OnCreated()
    {
        Visible = true;
        defaultPosition = background.AnchoredPosition;
    }
}
