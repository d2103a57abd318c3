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
    Routine? coverRoutine;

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
        coverRoutine.End(ref coverRoutine);
        coverRoutine = StartRoutine(HideWhileCovered());
    }

    /// <summary>
    /// A window opened after the banner lies over it, and the banner would show through its shade and around its frame; the pause
    /// window also holds the banner's time still. One that was open before, such as the skill choice closing, stays under it.
    /// </summary>
    IEnumerator HideWhileCovered()
    {
        while (true)
        {
            // Faded out rather than put away, so that the tweens on the banner still play out and close the tip.
            var alpha = IsCovered() ? 0 : 1;
            foreach (var piece in SceneObject.Children)
                piece.GetOrAdd<UiGroup>().Alpha = alpha;

            yield return null;
        }
    }

    bool IsCovered() =>
        CurrentRun.Windows is { } windows && windows.ActiveWindows.Any(window =>
            window.SceneObject.Parent == SceneObject.Parent && window.SceneObject.SiblingIndex > SceneObject.SiblingIndex);
}
