/*
 * Sets up the quarter cells from the config and counts down to the event's end on the game's
 * second tick. Init runs on opening and once more when the countdown reaches zero, and that second
 * pass finds no time left and hides the timer. The config is kept in a field because the tick
 * handler reads the finish time from it.
 */
namespace Brindlewick.Menu.Events;

/// <summary>The autumn event's window: its four quarters with their locks, and the time left.</summary>
public sealed class HalloweenWindow : MenuWindow
{
    public Label timerText = null!;
    public SceneObject timer = null!;
    public QuarterItem[] quarters = [];

    public HalloweenConfig config = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
    }

    public void Init()
    {
        config = MenuCore.configs.Get<HalloweenConfig>()!;
        for (var quarter = 0; quarter < quarters.Length; quarter++)
        {
            var data = config.GetQuarter(quarter);
            quarters[quarter].Init(quarter, data.QuarterName, data.QuarterImage, config.OpenTime(quarter));
        }

        StartTimer();
        GameCore.analytics.Send_HW_WindowOpen(MenuCore.halloween.GetStorCandy());
    }

    public void StartTimer()
    {
        // Init can run again on the same window, so the old subscription is dropped first and a
        // tick never reaches the handler twice.
        GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(UpdateTimer);
        if (config.FinishTime - Saved.ServerTime < 1)
        {
            timer.SetActive(false);
            return;
        }

        timer.SetActive(true);
        GameCore.events.Subscribe<GameEvents.System.SecondTick>(UpdateTimer, true);
        // Fills the label at once instead of leaving it stale until the next tick. At least one
        // second is left here, so this call cannot lead back into Init.
        UpdateTimer(default);
    }

    public void UpdateTimer(GameEvents.System.SecondTick e)
    {
        var left = config.FinishTime - Saved.ServerTime;
        if (left > 0)
            timerText.Text = UpdateManager.TimeToStr(left);
        else
        {
            // Unsubscribes before the rebuild; StartTimer then sees less than one second left and
            // does not subscribe again.
            GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(UpdateTimer);
            Init();
        }
    }

    public void OpenShop() => MenuCore.windows.OpenWindow<HalloweenShopWindow>(false, WindowBGPos.overAll, true);

    public void OpenRewardWindow() => MenuCore.windows.OpenWindow<HalloweenRewardWindow>(false, WindowBGPos.overAll, true);

    public void OpenRewardSelectWindow() => MenuCore.windows.OpenWindow<HalloweenRewardSelectWindow>(false, WindowBGPos.btwnPanels, true);

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(UpdateTimer);
}
