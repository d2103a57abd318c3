namespace Brindlewick.Menu.Shell;

/// <summary>A progress bar made of one filled image.</summary>
public sealed class ImageSlider : Component
{
    public Image fill = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }

    public void SetValue(float value) => Value = value;
}
