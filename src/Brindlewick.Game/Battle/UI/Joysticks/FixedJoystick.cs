namespace Brindlewick.Battle.UI;

/// <summary>A joystick that stays in its place and knows a flick.</summary>
public sealed class FixedJoystick : Joystick
{
    /// <summary>A flick is shorter than this, in seconds.</summary>
    public float dashMaxTimeDelta = 0.2f;

    /// <summary>A flick is longer than this, in canvas units.</summary>
    public float dashMinDistDelta = 300;

    float lastClick;

    public override void OnPointerDown(PointerEvent e)
    {
        lastClick = Time.Now;
        OnDrag(e);
    }

    public override void OnDrag(PointerEvent e) => Deflect(e.Position - background.SceneObject.Position.AsVector2());

    public override void OnPointerUp(PointerEvent e)
    {
        var stroke = Stroke(e);
        if (Time.Now - lastClick < dashMaxTimeDelta && stroke.Length() > dashMinDistDelta)
            fastInputVector = Vector2.Normalize(stroke);

        Centre();
    }
}
