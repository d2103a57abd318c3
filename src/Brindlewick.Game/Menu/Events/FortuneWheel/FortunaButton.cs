namespace Brindlewick.Menu.Events;

/// <summary>The wheel's menu button: the day's free ticket, a badge while tickets wait, and the time to the last open day's end.</summary>
public sealed class FortunaButton : MonoBase
{
    /// <summary>Seconds before the free ticket flies from the button.</summary>
    const float TicketDelay = 0.5f;

    public SceneObject notification = null!;
    public TimerText timer = null!;

    /// <summary>Hidden with the button; the button itself when none.</summary>
    public SceneObject? holder;

    static FortunaSaveData Record => GameCore.db.userData.Progress.WheelData;

    protected override void OnStarted()
    {
        var cfg = MenuCore.configs.Get<FortunaConfig>();
        if (GameCore.localData.Get<Local_WorldsData>().GetWorldProgress((int)Constants.World.ID.Meadow) <= 0 || !cfg.IsActiveNow)
        {
            Hide();
            return;
        }

        var time = UtilsManager.time;
        if (Record.LastGetTicketDay < time.iServerDay)
        {
            Record.GetFreeTicket();
            StartRoutine(FlyTicket());

            // The week's stars go with its first free ticket, so a week without a visit on its first day keeps the last week's.
            if (time.iServerWeekDay == (int)cfg.StartDay)
                Record.ResetStars();
            GameCore.db.remote.UpdateProgress();
        }

        GameCore.events.Subscribe<GameEvents.Menu.Events.WheelRoll>(CheckOnNotification, true);
        CheckOnNotification(default);
        var left = (time.iServerDay + cfg.EndDay - time.iServerWeekDay) * TimeManager.SecondsPerDay - time.iServerTime
            + TimeManager.SecondsPerDay;
        timer.StartTimer(left, Hide);
    }

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Menu.Events.WheelRoll>(CheckOnNotification);

    public void CheckOnNotification(GameEvents.Menu.Events.WheelRoll e) => notification.SetActive(Record.Tickets > 0);

    public void OpenWindow() =>
        MenuCore.windows.OpenWindow<FortunaWheelWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true);

    IEnumerator FlyTicket()
    {
        yield return UtilsManager.yields.WaitFor(TicketDelay);
        MenuCore.effects.ShowCustomEffect(MenuCore.icons.ticket, SceneObject.Position, 1);
    }

    void Hide() => (holder ?? SceneObject).SetActive(false);
}
