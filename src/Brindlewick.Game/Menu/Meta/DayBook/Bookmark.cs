namespace Brindlewick.Menu.Meta;

/// <summary>The tab of one bestiary page. The open tab takes its own share of the bar and all that the closed ones leave.</summary>
public sealed class Bookmark : Component
{
    /// <summary>How much taller the open tab stands.</summary>
    public const float OpenRise = 1.15f;

    /// <summary>What share of an even split a closed tab takes.</summary>
    const float ClosedShare = .9f;

    /// <summary>The page's number, from 1.</summary>
    public int markIndex;

    public PageData pageData = null!;
    public Label indexText = null!;

    /// <summary>The world's icon, shown on a closed tab.</summary>
    public Image locIco = null!;

    public Image tabImg = null!;
    public SceneObject notification = null!;
    public float defMarkSizeY;

    /// <summary>x the closed width, y the open width.</summary>
    public Vector2 closeOpenSize;

    public PageData PageData => pageData;

    static DayBookController Book => MenuCore.dayBook;

    UiRect Rect => UiRect.Of(SceneObject);

    bool IsOpenPage => Book.CurrPageIndex == markIndex;

    public void CalculateSize()
    {
        var bar = UiRect.Of(SceneObject.Parent!);
        var count = bar.SceneObject.Children.Count;
        var closed = bar.Width / count * ClosedShare;
        closeOpenSize = new Vector2(closed, closed + (bar.Width - closed * count));
        Rect.SizeDelta = Rect.SizeDelta with { X = closeOpenSize.Y };
    }

    protected override void OnStarted()
    {
        defMarkSizeY = Rect.SizeDelta.Y;
        indexText.Text = UtilsManager.locales[pageData.locationNameID];
    }

    /// <summary>The tab's press.</summary>
    public void OpenPage()
    {
        if (Book.Flipping)
            return;

        indexText.Color = Color.White;
        indexText.SceneObject.SetActive(true);
        locIco.Color = Color.Clear;
        locIco.SceneObject.SetActive(false);
        Book.OpenBookPage(markIndex, true);
        Rect.SizeDelta = new Vector2(closeOpenSize.Y, defMarkSizeY * OpenRise);
    }

    public void ClosePage()
    {
        locIco.Color = Color.White;
        locIco.SceneObject.SetActive(true);
        indexText.Color = Color.Clear;
        indexText.SceneObject.SetActive(false);
        Rect.SizeDelta = new Vector2(closeOpenSize.X, defMarkSizeY);
    }

    /// <summary>Folds the tab away while a detail page shows.</summary>
    public void HideTab() => StartRoutine(Hiding());

    public void ShowTab()
    {
        SceneObject.SetActive(true);
        StartRoutine(Showing());
    }

    public void ShowNotification() => notification.SetActive(true);

    public void HideNotification() => notification.SetActive(false);

    IEnumerator Hiding()
    {
        var size = new Vector2(Rect.SizeDelta.X, 0);
        var colour = IsOpenPage ? new Color(1, 1, 1, 0) : Color.Clear;
        locIco.SceneObject.SetActive(false);
        yield return Move(size, colour);
        indexText.SceneObject.SetActive(false);
        Rect.SizeDelta = size;
        SceneObject.SetActive(false);
    }

    IEnumerator Showing()
    {
        var open = IsOpenPage;
        var size = new Vector2(Rect.SizeDelta.X, open ? defMarkSizeY * OpenRise : defMarkSizeY);
        var colour = open ? Color.White : Color.Clear;
        indexText.SceneObject.SetActive(true);
        locIco.SceneObject.SetActive(false);
        yield return Move(size, colour);
        foreach (var mark in Book.bookMarks)
            mark.locIco.SceneObject.SetActive(mark.markIndex != Book.CurrPageIndex);

        Rect.SizeDelta = size;
    }

    /// <summary>Eases the size and the label's colour towards their targets over a tenth of a second, at the end of each frame.</summary>
    IEnumerator Move(Vector2 size, Color colour)
    {
        const float Seconds = .1f;
        var start = Time.UnscaledNow;
        while (Time.UnscaledNow - start < Seconds)
        {
            var share = (Time.UnscaledNow - start) / Seconds;
            indexText.Color = Color.Lerp(indexText.Color, colour, share);
            Rect.SizeDelta = Vector2.Lerp(Rect.SizeDelta, size, share);
            yield return UtilsManager.yields.EndFrame;
        }
    }
}
