namespace Brindlewick.Engine;

/// <summary>Moves its content by drag and wheel, lets it glide on, and pulls it back when it has left its limits.</summary>
/// <remarks>
/// The content's parent is the viewport; give that a <see cref="UiClip"/>, and an image to take presses between the items.
/// </remarks>
public sealed class ScrollView : Widget, IBeginDrag, IDrag, IEndDrag, IWheel
{
    /// <summary>Canvas units per notch of the wheel.</summary>
    const float WheelStep = 150;

    /// <summary>The share of its speed that gliding content keeps each step.</summary>
    const float Glide = 0.955f;

    /// <summary>The share of an overshoot taken back each step.</summary>
    const float Spring = 0.22f;

    /// <summary>How closely the content follows the finger beyond its limits.</summary>
    const float Resistance = 0.35f;

    /// <summary>Below this many units a step the content is at rest.</summary>
    const float Rest = 0.2f;

    bool dragging;
    Vector2 speed;
    Vector2 dragStart;
    Vector2 lastPosition;

    /// <summary>Raised with <see cref="Progress"/> in every frame in which the content has moved.</summary>
    public Signal<Vector2> OnScrolled { get; } = new();

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>How far the view has come from the content's left edge (x) and bottom edge (y), from 0 to 1.</summary>
    public Vector2 Progress
    {
        get
        {
            var (min, max) = Limits();
            return (max - Content.AnchoredPosition) / Vector2.Max(max - min, Vector2.One);
        }
        set
        {
            var (min, max) = Limits();
            Stop();
            Content.AnchoredPosition += (max - (max - min) * value - Content.AnchoredPosition) * Axes;
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    UiRect Viewport => Content.SceneObject.Parent?.Get<UiRect>() ?? Rect;

    public void Stop() => speed = Vector2.Zero;

    /// <summary>Scrolls just far enough to bring a part of the content into view.</summary>
    public void Reveal(UiRect item)
    {
        var view = Viewport.Bounds;
        var box = item.ScreenBounds;
        if (!Viewport.TryToLocal(box.Min, out var min) || !Viewport.TryToLocal(box.Max, out var max))
            return;

        MoveWithinLimits(Vector2.Max(view.Min - min, Vector2.Zero) + Vector2.Min(view.Max - max, Vector2.Zero));
    }

    public void OnBeginDrag(PointerEvent e)
    {
        dragging = true;
        dragStart = Content.AnchoredPosition;
        Stop();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || !Viewport.TryToLocal(e.Position, out var now) || !Viewport.TryToLocal(e.PressPosition, out var pressed))
            return;

        var wanted = dragStart + (now - pressed) * Axes;
        Content.AnchoredPosition = wanted - Overshoot(wanted) * (1 - Resistance);
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public void OnWheel(float notches) => MoveWithinLimits(new Vector2(Vertical ? 0 : notches, -notches) * WheelStep);

    protected override void OnDisabled()
    {
        dragging = false;
        Stop();
    }

    protected override void OnLateFrame()
    {
        if (Content == null)
            return;

        if (dragging)
            speed = Vector2.Lerp(speed, Content.AnchoredPosition - lastPosition, 0.5f);
        else
            Coast();

        if (Content.AnchoredPosition == lastPosition)
            return;

        lastPosition = Content.AnchoredPosition;
        OnScrolled.Invoke(Progress);
    }

    void Coast()
    {
        var position = Content.AnchoredPosition + speed;
        var overshoot = Overshoot(position);
        speed *= overshoot == Vector2.Zero ? Glide : Resistance;
        if (speed.Length() < Rest)
            Stop();

        Content.AnchoredPosition = position - overshoot * (overshoot.Length() < 1 ? 1 : Spring);
    }

    void MoveWithinLimits(Vector2 by)
    {
        Stop();
        var position = Content.AnchoredPosition + by * Axes;
        Content.AnchoredPosition = position - Overshoot(position);
    }

    Vector2 Overshoot(Vector2 position)
    {
        var (min, max) = Limits();
        return (position - Vector2.Clamp(position, min, max)) * Axes;
    }

    /// <summary>The anchored positions between which the content covers the view. Smaller content is placed by its pivot.</summary>
    (Vector2 Min, Vector2 Max) Limits()
    {
        var view = Viewport.Bounds;
        var size = Vector2.Max(Content.Size, view.Size);
        var anchored = Content.AnchoredPosition;
        var local = Content.SceneObject.LocalPosition;
        var max = anchored + view.Min - (new Vector2(local.X, local.Y) - size * Content.Pivot);
        return (max - (size - view.Size), max);
    }
}
