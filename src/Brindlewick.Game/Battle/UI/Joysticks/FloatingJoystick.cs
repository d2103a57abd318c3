namespace Brindlewick.Battle.UI;

/// <summary>The joystick of the battle: it jumps to the finger and tells the game of each touch. WASD and the arrows push it too.</summary>
public sealed class FloatingJoystick : Joystick
{
    const float HeldAlpha = 0.5f;

    public Image bgImage = null!;

    /// <summary>Its top is turned the way the stick is pushed.</summary>
    public UiRect directionArc = null!;

    /// <summary>Kept beside the other kinds' flick settings, in seconds; this kind makes no flick.</summary>
    public float dashMaxTimeDelta = 0.2f;

    /// <summary>Kept beside the other kinds' flick settings, in canvas units; this kind makes no flick.</summary>
    public float dashMinDistDelta = 300;

    Vector2 defaultPosition;
    Vector2 joystickCenter;
    Holder holder;

    enum Holder
    {
        Nobody,
        Finger,
        Keys,
    }

    public override void OnPointerDown(PointerEvent e)
    {
        Grab(Holder.Finger);
        joystickCenter = e.Position;
        MoveRingTo(joystickCenter);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (holder == Holder.Finger)
            Push(e.Position - joystickCenter);
    }

    public override void OnPointerUp(PointerEvent e) => LetGo();

    protected override void OnCreated()
    {
        Visible = true;
        defaultPosition = background.AnchoredPosition;
    }

    protected override void OnDisabled() => Rest();

    protected override void OnFrame()
    {
        var steering = Input.Steering;

        // Keys get no further than a finger would: a window that covers the joystick keeps them off it.
        if (holder == Holder.Nobody && steering != Vector2.Zero && IsUncovered())
            Grab(Holder.Keys);

        if (holder != Holder.Keys)
            return;

        if (steering == Vector2.Zero)
            LetGo();
        else
            Push(steering * Radius);
    }

    bool IsUncovered() => HitTest.At(background.ScreenBounds.Center)?.SceneObject.IsWithin(SceneObject) ?? true;

    void Grab(Holder by)
    {
        holder = by;
        GameCore.events.Trigger(new GameEvents.Controlls.JoyDown());
        base.OnPointerDown(default);
        Visible = true;
        Centre();
        directionArc.SceneObject.LocalScale = Vector3.Zero;
        directionArc.SceneObject.SetActive(true);
        bgImage.Alpha = HeldAlpha;
    }

    void Push(Vector2 offset)
    {
        Deflect(offset);
        directionArc.SceneObject.LocalScale = inputVector == Vector2.Zero ? Vector3.Zero : Vector3.One;
        directionArc.SceneObject.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(-inputVector.X, inputVector.Y) * Maths.RadToDeg);
    }

    void LetGo()
    {
        GameCore.events.Trigger(new GameEvents.Controlls.JoyUp());
        Rest();
    }

    void Rest()
    {
        holder = Holder.Nobody;
        Centre();
        background.AnchoredPosition = defaultPosition;
        directionArc.SceneObject.SetActive(false);
        bgImage.Alpha = 1;
    }
}
