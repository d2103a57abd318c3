namespace Brindlewick.Battle.UI;

/// <summary>The banner that names and explains a skill just taken.</summary>
public sealed class BigTipWindow : ATipWindow
{
    public Label Header = null!;
    public Label Text = null!;
    public Image Icon = null!;

    /// <summary>Seconds that the tip stays.</summary>
    public float TipTime = 1.5f;

    BigTipWindowData? info;
    Routine? showRoutine;

    public override void Show(object? data)
    {
        base.Show(data);
        info = data as BigTipWindowData;
        if (info is not null)
        {
            Header.Text = info.Header;
            Text.Text = info.Text;
            Icon.Sprite = info.Image;
            Icon.Enabled = info.Image is not null;
        }

        showRoutine.End(ref showRoutine);
        showRoutine = StartRoutine(WindowEffects.After(TipTime, Close));
    }
}
