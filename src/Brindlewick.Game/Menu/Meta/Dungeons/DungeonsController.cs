namespace Brindlewick.Menu.Meta;

/// <summary>
/// The dungeons of the menu: their terms, their window, and the daily reset of their tries, cooldowns and bought refills.
/// </summary>
public sealed class DungeonsController : Singleton<DungeonsController>
{
    /// <summary>The dungeons, in the order of the window's cards.</summary>
    public List<SingleDungeonData> dungeonsArray = [];

    public DungeonWindow? window;

    public DungeonWindow Window => window != null ? window : OpenDungeonsMenu()!;

    static Local_DungeonData Record => GameCore.localData.Get<Local_DungeonData>();

    /// <summary>Opens the window of the cards, over the page and under the bars.</summary>
    public DungeonWindow? OpenDungeonsMenu()
    {
        window = MenuCore.windows.OpenWindow<DungeonWindow>(transBG: false, WindowBGPos.btwnPanels, closeOther: false) ?? window;
        return window;
    }

    public SingleDungeonData? Of(Constants.World.ID id) => dungeonsArray.Find(dungeon => dungeon.DungeonID == id);

    /// <summary>Whether the location that opens the dungeon has been finished.</summary>
    public static bool IsOpen(SingleDungeonData dungeon) =>
        GameCore.localData.Get<Local_WorldsData>().GetLockRewardState((int)dungeon.OpenDungeon);

    /// <summary>
    /// The daily reset, at most once for each server day however often it is asked for: only a day later than the last reset's
    /// counts, so a clock set back hands out no tries.
    /// </summary>
    /// <returns>Whether it reset.</returns>
    public bool ResetIfNewDay()
    {
        var record = Record;
        var today = UtilsManager.time.iServerDay;
        if (UtilsManager.time.iServerTime == TimeManager.Unknown || today <= record.currentDay)
            return false;

        // The reset writes the record, with the day in it.
        record.currentDay = today;
        record.ClearData();
        if (window != null && window.SceneObject.ActiveSelf)
            window.Init();

        return true;
    }

    protected override void OnCreated() => GameCore.events.Subscribe<GameEvents.Menu.Dungeons.UpdateDungeon>(OnNewDay, unsubscribe: true);

    protected override void OnStarted()
    {
        ResetIfNewDay();

        // A day may also turn while the menu stays open.
        var ticks = UpdateManager.Instance;
        ticks.secondTick -= WatchTheDay;
        ticks.secondTick += WatchTheDay;
    }

    protected override void OnDestroyed()
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.Dungeons.UpdateDungeon>(OnNewDay);
        if (UpdateManager.Instance is { } ticks)
            ticks.secondTick -= WatchTheDay;
    }

    void WatchTheDay() => ResetIfNewDay();

    void OnNewDay(GameEvents.Menu.Dungeons.UpdateDungeon e)
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.Dungeons.UpdateDungeon>(OnNewDay);
        ResetIfNewDay();
    }
}
