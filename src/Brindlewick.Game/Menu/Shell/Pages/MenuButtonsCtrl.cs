namespace Brindlewick.Menu.Shell;

/// <summary>The five pages side by side, and the tabs and swipes that move between them. It sits on their viewport.</summary>
public sealed class MenuButtonsCtrl : Singleton<MenuButtonsCtrl>, IBeginDrag, IDrag, IEndDrag
{
    public const int ShopPage = 0;
    public const int EquipmentPage = 1;
    public const int MapPage = 2;
    public const int TalentsPage = 3;
    public const int BestiaryPage = 4;

    /// <summary>The share of a page that a swipe must cover to turn it.</summary>
    const float TurnShare = 0.18f;

    /// <summary>The share of the remaining way that the pages slide in a frame.</summary>
    const float SlideShare = 0.28f;

    /// <summary>Holds the pages, each one screen to the right of the last.</summary>
    public UiRect strip = null!;

    public List<MenuTab> tabs = [];
    public int selectionID = MapPage;
    public bool isDragHor;
    public bool wasInit;

    /// <summary>Whether swipes turn the pages.</summary>
    public bool canUpdate;

    /// <summary>Raised after another page was selected.</summary>
    public Action? changeMenu;

    static float PageWidth => Canvas.ReferenceSize.X;

    float RestingPlace => -selectionID * PageWidth;

    public void OpenMenu(int index)
    {
        MenuCore.windows.CloseCurrentWindow();
        ConfigManager.soundsDB.button_click.playRandomClip();
        Select(index);
    }

    public bool GetLockStatus(int index) => index < 0 || index >= tabs.Count || tabs[index].Locked;

    public void LockMenu(int index) => tabs[index].Locked = true;

    public void UnlockMenu(int index) => tabs[index].Locked = false;

    public void StopUpdate() => canUpdate = false;

    public void ResumeUpdate() => canUpdate = wasInit;

    public void OnBeginDrag(PointerEvent e)
    {
        var moved = e.Position - e.PressPosition;
        isDragHor = canUpdate && Math.Abs(moved.X) > Math.Abs(moved.Y);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDragHor)
            return;

        var pull = Math.Clamp(e.Position.X - e.PressPosition.X, -PageWidth, PageWidth);
        SlideTo(RestingPlace + (GetLockStatus(selectionID - Math.Sign(pull)) ? 0 : pull));
    }

    public void OnEndDrag(PointerEvent e)
    {
        var pull = e.Position.X - e.PressPosition.X;
        if (isDragHor && Math.Abs(pull) > PageWidth * TurnShare)
            Select(selectionID - Math.Sign(pull));

        isDragHor = false;
    }

    protected override void OnCreated()
    {
        SlideTo(RestingPlace);
        ShowSelection();
        wasInit = true;
        canUpdate = true;
    }

    protected override void OnFrame()
    {
        var now = strip.AnchoredPosition.X;
        if (!isDragHor && now != RestingPlace)
            SlideTo(Maths.MoveTowards(now, RestingPlace, 1 + Math.Abs(RestingPlace - now) * SlideShare));
    }

    void Select(int index)
    {
        if (GetLockStatus(index))
            return;

        if (index == ShopPage)
            GameCore.analytics.Send_MenuWindow_Bank();

        if (index == selectionID)
            return;

        selectionID = index;
        ShowSelection();
        changeMenu?.Invoke();
    }

    void ShowSelection() => tabs.ForEach(tab => tab.ShowSelected(tab.page == selectionID));

    void SlideTo(float x) => strip.AnchoredPosition = strip.AnchoredPosition with { X = x };
}
