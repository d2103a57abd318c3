namespace Brindlewick.Menu.Shell;

/// <summary>A balloon with a text, and perhaps a header, beside a widget. The next press anywhere puts it away.</summary>
public sealed class VisualTipsBigInfo : Widget
{
    const float SecondsShown = 3;

    /// <summary>Kept free around the text, towards the widget and towards the screen's edge, in canvas units.</summary>
    const float Margin = 28;

    public Label text = null!;
    public Label? header;

    float hideAt;
    int shownInFrame;

    public EffectSpawner.TipsPosition Position { get; private set; }

    public void Show(string message, string title, SceneObject point, EffectSpawner.TipsPosition position, bool autohide)
    {
        Position = position;
        text.Text = message;
        header?.Text = title;
        hideAt = autohide ? Time.UnscaledNow + SecondsShown : float.PositiveInfinity;
        shownInFrame = Time.Frame;
        SceneObject.SetActive(true);
        Rect.SizeDelta = Rect.SizeDelta with { Y = text.PreferredHeight + (header?.Rect.Height ?? 0) + 2 * Margin };
        PlaceBeside(UiRect.Of(point).ScreenBounds);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>For a scroll view's listener: the tip would be left pointing at nothing.</summary>
    public void ScrollRectTipsHide(Vector2 scrollPosition) => Hide();

    protected override void OnFrame()
    {
        if (Time.UnscaledNow > hideAt || (Input.PointerPressed && Time.Frame != shownInFrame))
            Hide();
    }

    /// <summary>Above the widget where there is room, else below; left and right tips start or end at the widget.</summary>
    void PlaceBeside(Rect target)
    {
        var half = Rect.Size / 2;
        var x = target.Center.X + Position switch
        {
            EffectSpawner.TipsPosition.Left => half.X / 2,
            EffectSpawner.TipsPosition.Center => 0,
            _ => -half.X / 2,
        };
        var clearance = target.Height / 2 + Margin + half.Y;
        var fitsAbove = target.Center.Y + clearance + half.Y < Canvas.ReferenceSize.Y;
        var centre = new Vector2(x, target.Center.Y + (fitsAbove ? clearance : -clearance));
        var inset = half + new Vector2(Margin);
        SceneObject.Position = new Vector3(Vector2.Clamp(centre, inset, Canvas.ReferenceSize - inset), 0);
    }
}
