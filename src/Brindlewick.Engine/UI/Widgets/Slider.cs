namespace Brindlewick.Engine;

/// <summary>A value between two limits, chosen by dragging; without a handle and not interactable, a progress bar.</summary>
public sealed class Slider : Control, IPointerDown, IDrag
{
    float current;

    public Slider() => DimsWhenLocked = false;

    /// <summary>Raised at every change of the value, also by code and by a new limit.</summary>
    public Signal<float> OnChanged { get; } = new();

    /// <summary>Gets the value's share as its fill amount.</summary>
    public Image? Fill { get; set; }

    /// <summary>Travels across its parent, which is also the stretch that the pointer is measured against.</summary>
    public UiRect? Handle { get; set; }

    public bool Vertical { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                OnChanged.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        // The limits cross for a moment when both are raised one after the other; the lower one wins.
        current = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(value, Max));
        if (WholeNumbers)
            current = MathF.Round(current);

        Fill?.FillAmount = Share;
        if (Handle is null)
            return;

        Handle.AnchorMin = Along(Handle.AnchorMin);
        Handle.AnchorMax = Along(Handle.AnchorMax);
    }

    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        var track = Handle?.SceneObject.Parent?.Get<UiRect>() ?? Rect;
        if (!Interactable || !track.TryToLocal(e.Position, out var local))
            return;

        var share = (local - track.Bounds.Min) / track.Size;
        Share = Vertical ? share.Y : share.X;
    }

    protected override void OnEnabled() => SetSilently(current);

    Vector2 Along(Vector2 anchor) => Vertical ? anchor with { Y = Share } : anchor with { X = Share };
}
