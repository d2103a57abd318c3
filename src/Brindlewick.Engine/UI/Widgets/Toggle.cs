namespace Brindlewick.Engine;

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Control, IPointerClick
{
    bool isOn;

    /// <summary>Raised at every change, also by code.</summary>
    public Signal<bool> OnChanged { get; } = new();

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            OnChanged.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        OnMark?.SetActive(value);
        OffMark?.SetActive(!value);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable)
            return;

        IsOn = !IsOn;
        Audio.PressSound?.Invoke();
    }

    protected override void OnEnabled() => SetSilently(isOn);
}
