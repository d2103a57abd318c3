namespace Brindlewick.Menu.Meta;

/// <summary>The dungeons' button on the map. Under it counts down the shortest cooldown of an open dungeon with tries left.</summary>
public sealed class DungeonMap : MonoBase
{
    public Button button = null!;
    public SceneObject timerHolder = null!;
    public Label timerText = null!;

    /// <summary>Seconds left of the countdown; below 1 none is shown.</summary>
    public int timeLeft { get; private set; }

    public void Open() => DungeonsController.Instance.OpenDungeonsMenu();

    /// <summary>Reads the countdown again from the saved start times.</summary>
    public void Refresh()
    {
        var record = GameCore.localData.Get<Local_DungeonData>();
        var progress = GameCore.db.userData.Progress;
        timeLeft = DungeonsController.Instance.dungeonsArray
            .Where(dungeon => DungeonsController.IsOpen(dungeon) && progress.dungeonTries.GetValueOrDefault((int)dungeon.DungeonID) > 0
                && progress.dungeonCooldown.ContainsKey((int)dungeon.DungeonID))
            .Select(dungeon => Math.Min(dungeon.CooldownTimer, record.GetCdTimer((int)dungeon.DungeonID, dungeon.CooldownTimer)))
            .Where(left => left >= 1)
            .DefaultIfEmpty(0)
            .Min();
        Show();
    }

    protected override void OnStarted()
    {
        GameCore.events.Subscribe<GameEvents.Menu.Dungeons.SkipTimerDungeonEnter>(OnSkip, unsubscribe: true);
        var ticks = UpdateManager.Instance;
        ticks.secondTick -= CountDown;
        ticks.secondTick += CountDown;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.Dungeons.SkipTimerDungeonEnter>(OnSkip);
        if (UpdateManager.Instance is { } ticks)
            ticks.secondTick -= CountDown;
    }

    protected override void OnAppPaused(bool paused) => Refresh();

    void CountDown()
    {
        if (timeLeft < 1)
            return;

        timeLeft--;
        Show();
    }

    /// <summary>A skip ends the countdown that it was bought for; another dungeon's may still run.</summary>
    void OnSkip(GameEvents.Menu.Dungeons.SkipTimerDungeonEnter e)
    {
        timeLeft = 0;
        Refresh();
    }

    void Show()
    {
        timerHolder.SetActive(timeLeft >= 1);
        if (timeLeft >= 1)
            timerText.Text = UpdateManager.TimeToStr(timeLeft);
    }
}
