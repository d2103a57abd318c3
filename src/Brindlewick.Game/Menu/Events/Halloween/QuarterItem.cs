/*
 * Keeps one quarter locked until its opening time, then lets a tap through to its board. Init
 * either unlocks at once or subscribes to the second tick, whose handler unlocks the cell when the
 * time comes. A tap makes this quarter the controller's current one, and the window that follows
 * depends on whether a main reward is already saved for it.
 */
namespace Brindlewick.Menu.Events;

/// <summary>One quarter on the autumn window: locked with a countdown until it opens, then the way to its board.</summary>
public sealed class QuarterItem : Component
{
    public Label quaterterText = null!;
    public Image quarterIcon = null!;
    public Button button = null!;
    public SceneObject lockImage = null!;
    public Label timer = null!;
    public int index;
    public int finishTime;

    bool open;

    public void Init(int quarterIndex, string quarterName, Sprite? icon, int openTime)
    {
        (index, finishTime) = (quarterIndex, openTime);
        quaterterText.Text = quarterName;
        quarterIcon.Sprite = icon;
        open = false;
        // The event window can set up the same cell again, so a countdown left from the earlier
        // setup is removed before a new one may start.
        GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(UpdateTimer);
        if (Saved.ServerTime < openTime)
        {
            lockImage.SetActive(true);
            GameCore.events.Subscribe<GameEvents.System.SecondTick>(UpdateTimer, true);
            UpdateTimer(default);
        }
        else
            Unlock();
    }

    public void StartTimer() => GameCore.events.Subscribe<GameEvents.System.SecondTick>(UpdateTimer, true);

    public void UpdateTimer(GameEvents.System.SecondTick e)
    {
        // With openTime 1000 and server time 940 the label shows 60 seconds; at exactly 1000 the
        // cell unlocks, which agrees with the strict comparison in Init.
        var left = finishTime - Saved.ServerTime;
        if (left > 0)
            timer.Text = UpdateManager.TimeToStr(left);
        else
        {
            GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(UpdateTimer);
            Unlock();
        }
    }

    /// <summary>Bound to <see cref="button"/>; a locked quarter ignores the tap.</summary>
    public void Tap()
    {
        if (open)
            OpenNextWindow();
    }

    public void OpenNextWindow()
    {
        // Has to come first: GetMainItem looks up the reward of the current quarter, and would
        // otherwise answer for the one opened before.
        MenuCore.halloween.OpenQuartal(index);
        if (MenuCore.halloween.GetMainItem() != null)
            OpenRewardWindow();
        else
            OpenRewardSelectWindow();
    }

    public void OpenRewardWindow() => MenuCore.windows.OpenWindow<HalloweenRewardWindow>(false, WindowBGPos.overAll, true);

    public void OpenRewardSelectWindow() => MenuCore.windows.OpenWindow<HalloweenRewardSelectWindow>(false, WindowBGPos.btwnPanels, true);

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(UpdateTimer);

    void Unlock()
    {
        lockImage.SetActive(false);
        timer.Text = "";
        open = true;
    }
}
