namespace Brindlewick.Engine;

/// <summary>Raises <see cref="OnClick"/> when pressed and released.</summary>
public class Button : Control, IPointerDown, IPointerUp, IPointerClick
{
    Image? image;

    public Signal OnClick { get; } = new();

    /// <summary>The size at which it is drawn while held. Only the picture shrinks, so a press at the rim is not lost.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public bool IsHeld { get; private set; }

    /// <summary>The button's picture: the one given, else the first at or below it.</summary>
    public Image Image
    {
        get => image ??= SceneObject.GetInChildren<Image>(true) ?? throw new InvalidOperationException($"{SceneObject.Name} has no image.");
        set => image = value;
    }

    public void OnPointerDown(PointerEvent e) => IsHeld = Interactable;

    public void OnPointerUp(PointerEvent e) => IsHeld = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable)
            return;

        OnClick.Invoke();
        Audio.PressSound?.Invoke();
    }

    protected override void OnDisabled() => IsHeld = false;
}
