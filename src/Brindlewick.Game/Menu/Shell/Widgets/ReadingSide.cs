namespace Brindlewick.Menu.Shell;

/// <summary>
/// Turns a page's row of things that are read in order to the other hand in a language read from the right: each rectangle stands
/// where its mirror image across its parent would, pairs of pictures trade places (so that an arrow that leads on points the
/// way Arabic reads), bars fill from the right, and labels set against a neighbour on their right are set against it on their left.
/// </summary>
public sealed class ReadingSide : Component
{
    public UiRect[] mirrored = [];

    /// <summary>Pictures in pairs, the first with the second, the third with the fourth.</summary>
    public Image[] swapped = [];

    public Image[] fills = [];

    /// <summary>Labels whose text leans towards the next piece of their row, and so to the other hand once the row is turned.</summary>
    public Label[] leaning = [];

    bool turned;

    protected override void OnStarted()
    {
        // The menu is made again when the language changes, so a page turns at most once.
        if (turned || UtilsManager.locales.CurrentLanguage != LocaleManager.Lang.AR)
            return;

        turned = true;
        foreach (var rect in mirrored)
            Mirror(rect);

        for (var i = 0; i + 1 < swapped.Length; i += 2)
            (swapped[i].Sprite, swapped[i + 1].Sprite) = (swapped[i + 1].Sprite, swapped[i].Sprite);

        foreach (var fill in fills)
            fill.Fill = fill.Fill == FillMode.LeftToRight ? FillMode.RightToLeft : fill.Fill;

        foreach (var label in leaning)
            label.Alignment = Turned(label.Alignment);
    }

    /// <summary>Left becomes right and right left, in the same row of alignments; the middle and justified stay.</summary>
    static TextAlign Turned(TextAlign alignment)
    {
        const int PerRow = 4;
        var column = (int)alignment % PerRow;
        return column is 0 or 2 ? alignment + (2 - 2 * column) : alignment;
    }

    static void Mirror(UiRect rect)
    {
        var (min, max, pivot, at) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition);
        rect.AnchorMin = min with { X = 1 - max.X };
        rect.AnchorMax = max with { X = 1 - min.X };
        rect.Pivot = pivot with { X = 1 - pivot.X };
        rect.AnchoredPosition = at with { X = -at.X };
    }
}
