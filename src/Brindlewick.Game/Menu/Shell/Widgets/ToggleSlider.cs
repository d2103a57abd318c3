namespace Brindlewick.Menu.Shell;

/// <summary>An on and off switch whose knob slides across.</summary>
public sealed class ToggleSlider : Component, IPointerClick
{
    public bool isOn;
    public UiRect knob = null!;

    /// <summary>Shown while the switch is on.</summary>
    public SceneObject? lit;

    /// <summary>The knob's distance from the middle, in canvas units.</summary>
    public float travel = 40;

    public Action? IsOnEvent;
    public Action? IsOffEvent;

    public void OnPointerClick(PointerEvent e)
    {
        isOn = !isOn;
        (isOn ? IsOnEvent : IsOffEvent)?.Invoke();
        Audio.PressSound?.Invoke();
    }

    protected override void OnFrame()
    {
        var x = Maths.MoveTowards(knob.AnchoredPosition.X, isOn ? travel : -travel, travel / 4);
        knob.AnchoredPosition = knob.AnchoredPosition with { X = x };
        lit?.SetActive(isOn);
    }
}
