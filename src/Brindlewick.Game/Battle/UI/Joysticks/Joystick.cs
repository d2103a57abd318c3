namespace Brindlewick.Battle.UI;

/// <summary>The axes along which a joystick works.</summary>
public enum JoystickMode
{
    AllAxis = 0,
    Horizontal = 1,
    Vertical = 2,
}

/// <summary>The hero's only movement control: a ring and a knob that follow a finger on this object's area.</summary>
public abstract class Joystick : Component, IDrag, IPointerDown, IPointerUp
{
    /// <summary>How far the knob travels, as a share of the ring's radius.</summary>
    public float handleLimit = 1;

    public JoystickMode joystickMode = JoystickMode.AllAxis;

    /// <summary>The ring.</summary>
    public UiRect background = null!;

    /// <summary>The knob, placed from the ring's centre.</summary>
    public UiRect handle = null!;

    protected Vector2 inputVector;
    protected Vector2 fastInputVector;
    protected bool _tap;

    public event Action? OnTouch;

    /// <summary>The stick's deflection, of length 0 to 1.</summary>
    public Vector2 Direction => inputVector;

    public float Horizontal => inputVector.X;

    public float Vertical => inputVector.Y;

    /// <summary>The direction of a flick; each can be read once.</summary>
    public Vector2 FastDirection
    {
        get
        {
            var dash = fastInputVector;
            fastInputVector = Vector2.Zero;
            return dash;
        }
    }

    /// <summary>Each tap can be read once.</summary>
    public bool IsTap
    {
        get
        {
            var tapped = _tap;
            _tap = false;
            return tapped;
        }
    }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            background.SceneObject.SetActive(value);
        }
    } = true;

    protected float Radius => background.Width / 2;

    protected Vector2 CanvasSize => GetInParents<Canvas>()?.Rect.Size ?? Screen.Size;

    public virtual void OnDrag(PointerEvent e)
    {
    }

    public virtual void OnPointerDown(PointerEvent e) => OnTouch?.Invoke();

    public virtual void OnPointerUp(PointerEvent e)
    {
    }

    // A hidden joystick never hears the release, and would keep the hero walking.
    protected override void OnDisabled() => Centre();

    protected void ClampJoystick()
    {
        if (joystickMode == JoystickMode.Horizontal)
            inputVector.Y = 0;
        else if (joystickMode == JoystickMode.Vertical)
            inputVector.X = 0;
    }

    /// <summary>Pushes the stick toward a point, given from the ring's centre.</summary>
    protected void Deflect(Vector2 offset)
    {
        inputVector = offset / Math.Max(offset.Length(), Radius);
        ClampJoystick();
        handle.AnchoredPosition = inputVector * Radius * handleLimit;
    }

    protected void Centre()
    {
        inputVector = Vector2.Zero;
        handle.AnchoredPosition = Vector2.Zero;
    }

    protected void MoveRingTo(Vector2 screenPoint) => background.SceneObject.Position = new Vector3(screenPoint, 0);

    /// <summary>The way from a press to its release, in canvas units.</summary>
    protected Vector2 Stroke(PointerEvent e) => (e.Position - e.PressPosition) * CanvasSize / Screen.Size;
}
