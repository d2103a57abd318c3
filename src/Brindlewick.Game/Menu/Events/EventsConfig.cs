using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>
/// The battle side of the seasonal events: gifts or pumpkins laid into some rooms of each run, up to a number a day, and the
/// scaling of event loot. The battle world calls the no-event hooks; while an event runs by the menu's dates, its own hooks take
/// their place (<see cref="ModeNow"/>).
/// </summary>
public sealed class EventsConfig : ASingletonObject<EventsConfig>
{
    public enum EventMode
    {
        None = 0,
        Christmas = 11,
        Halloween = 2,
    }

    public const string event_helloween_data_day = "eda_he_day";
    public const string event_helloween_data_kills = "eda_he_kills";
    public const string event_xmass_data_day = "eda_xm_day";
    public const string event_xmass_data_kills = "eda_xm_kills";

    /// <summary>Objects of each kind kept ready in the pool before a run.</summary>
    const int Cached = 3;

    public SceneObject? helloweenObj_pumpkin;
    public HelloweenEventConfig helloweenConfigData = new();
    public SceneObject? xmassObj_Gift;
    public XMassEventConfig xmassConfigData = new();

    /// <summary>The room indexes of this run, one entry per object to lay.</summary>
    public List<int> spawnMaps = [];

    public int canSpawnPerBattle;

    /// <summary>The mode of the run now starting; set at world start.</summary>
    public EventMode Mode { get; private set; }

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    /// <summary>The autumn event runs in battle from its first quarter to its finish: ten days.</summary>
    public static bool HalloweenRuns(HalloweenConfig config) =>
        Saved.ServerTime >= config.FinishTime - HalloweenConfig.FirstOpening - HalloweenConfig.OpeningStep
        && Saved.ServerTime < config.FinishTime;

    /// <summary>Which event's hooks the battle uses, by the dates of the menu's configurations.</summary>
    public static EventMode ModeNow()
    {
        if (MenuCore.configs.Get<XmasConfig>() is { IsActiveNow: true })
            return EventMode.Christmas;

        return MenuCore.configs.Get<HalloweenConfig>() is { } autumn && HalloweenRuns(autumn) ? EventMode.Halloween : EventMode.None;
    }

    /// <summary>The world has started: the hooks of the running event are chosen and make their plan.</summary>
    public void WorldStart()
    {
        Mode = ModeNow();
        switch (Mode)
        {
            case EventMode.Christmas:
                Events_OnWorldStart11();
                break;
            case EventMode.Halloween:
                Events_OnWorldStart2();
                break;
            default:
                Events_OnWorldStart();
                break;
        }
    }

    public void NeedCacheUnits(out Dictionary<SceneObject, int> precacheList)
    {
        switch (Mode)
        {
            case EventMode.Christmas:
                Events_NeedCacheUnits11(out precacheList);
                break;
            case EventMode.Halloween:
                Events_NeedCacheUnits2(out precacheList);
                break;
            default:
                Events_NeedCacheUnits(out precacheList);
                break;
        }
    }

    public void DropMods(ref int count, ref float chance)
    {
        if (Mode == EventMode.Christmas)
            Events_DropMods11(ref count, ref chance);
        else
            Events_DropMods(ref count, ref chance);
    }

    public void Events_OnWorldStart()
    {
    }

    public void Events_OnWorldStart11()
    {
        var rewardTime = MenuCore.configs.Get<XmasConfig>() is { CanGetReward: true };
        if (ReadServer("Events_OnWorldStart -> XMass- ")?.xmas is { } xmas)
            xmassConfigData = xmas;

        var world = GameCore.battle.world.CurrentWorld;
        Plan(world, event_xmass_data_day, event_xmass_data_kills, xmassConfigData.GetGiftPerDay(),
            xmassConfigData.GetPerBattleSpawn(world.WorldID), rewardTime, OnAfterSpawners_xmas);
    }

    public void Events_OnWorldStart2()
    {
        if (ReadServer("Events_OnWorldStart -> Helloween- ")?.hell is { } hell)
            helloweenConfigData = hell;

        Plan(GameCore.battle.world.CurrentWorld, event_helloween_data_day, event_helloween_data_kills,
            helloweenConfigData.pumpkinsPerDay, helloweenConfigData.pumpkinsPerWorld, false, OnAfterSpawners_helloween);
    }

    public void Events_NeedCacheUnits(out Dictionary<SceneObject, int> precacheList) => precacheList = [];

    public void Events_NeedCacheUnits11(out Dictionary<SceneObject, int> precacheList) =>
        precacheList = xmassObj_Gift is { } gift ? new() { [gift] = Cached } : [];

    public void Events_NeedCacheUnits2(out Dictionary<SceneObject, int> precacheList) =>
        precacheList = helloweenObj_pumpkin is { } pumpkin ? new() { [pumpkin] = Cached } : [];

    public void Events_DropMods(ref int count, ref float chance)
    {
    }

    public void Events_DropMods11(ref int count, ref float chance)
    {
        var world = GameCore.battle.world.CurrentWorld.WorldID;
        count = (int)(xmassConfigData.GetDropCountMod(world) * count);
        chance = xmassConfigData.GetDropChanceMod(world) * chance;
    }

    public void OnAfterSpawners_xmas(GameEvents.Map.AfterMapRebuild e) => Lay(e.newMap, xmassObj_Gift, event_xmass_data_kills);

    public void OnAfterSpawners_helloween(GameEvents.Map.AfterMapRebuild e) =>
        Lay(e.newMap, helloweenObj_pumpkin, event_helloween_data_kills);

    /// <summary>Cuts the rooms after the start into <paramref name="perBattle"/> equal stretches with at most one object each.</summary>
    void Plan(WorldInfo world, string dayKey, string countKey, int perDay, int perBattle, bool nothingToPlan,
        Action<GameEvents.Map.AfterMapRebuild> hook)
    {
        var playDay = GameCore.db.userData.Stats.PlayDay;
        var placed = Progress.GetEventData<int>(countKey);
        if (Progress.GetEventData<int>(dayKey) != playDay)
        {
            Progress.SetEventData(dayKey, playDay);
            Progress.SetEventData(countKey, 0);
            GameCore.db.remote.UpdateProgress();
            placed = 0;
        }

        canSpawnPerBattle = perDay - placed;
        if (canSpawnPerBattle < 1)
            return;

        spawnMaps.Clear();
        if (nothingToPlan)
            canSpawnPerBattle = 0;

        if (perBattle > 0)
        {
            var stretch = (world.TotalMaps - 2) / (float)perBattle;
            var low = 1f;
            for (var round = 0; round < perBattle && canSpawnPerBattle > 0; round++)
            {
                var high = low + stretch;
                spawnMaps.Add((int)MathF.Round(Rng.Range(low, high), MidpointRounding.ToEven));
                canSpawnPerBattle--;
                low = high;
            }
        }

        GameCore.events.Subscribe(hook, true);
    }

    void Lay(LevelMapData room, SceneObject? template, string countKey)
    {
        var wanted = spawnMaps.Count(index => index == room.currentIndex);
        if (wanted == 0 || template == null)
            return;

        var cells = new List<MapCell>(room.freeCells_walkable);
        var placed = Progress.GetEventData<int>(countKey);
        var laid = 0;
        for (; laid < wanted && cells.Count > 0; laid++)
        {
            // A gift broken earlier in the run comes back from the pool with its body switched off: bringing it in turns it on,
            // or shots pass through it and it holds its room for good.
            UnitSpawning.BringIn(template, room.MapGridToWorldCoords(cells.exRandomItemAndRemove().position));
        }

        Progress.SetEventData(countKey, placed + laid);
        GameCore.db.remote.UpdateProgress();
    }

    /// <summary>The events' part of the battle configuration file; none when the file has no such part or cannot be read.</summary>
    static ServerEventsConfigs? ReadServer(string errorPrefix)
    {
        try
        {
            var file = JsonConvert.DeserializeObject<BattleConfigsHolder>(GameCore.db.remoteConfig.GetRawData(DataConfigTypes.BattleConfig));
            return JsonConvert.DeserializeObject<ServerEventsConfigs>(file!.eventsConfig!);
        }
        catch (Exception error)
        {
            Bugsnag.Notify(new Exception(errorPrefix + error.Message + " - " + error.StackTrace));
            return null;
        }
    }
}
