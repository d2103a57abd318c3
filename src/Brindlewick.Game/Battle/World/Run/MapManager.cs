namespace Brindlewick.Battle.World;

/// <summary>Which room is current, which wave it is in, and the facts about it that analytics reports.</summary>
public sealed class MapManager : ASingleton<MapManager>
{
    /// <summary>Key of the room's boss in <see cref="CachedMapData"/>.</summary>
    public const string MAP_BOSS = "MAP_BOSS";

    public List<LevelMapData> AllMapsList { get; } = [];
    public LevelMapData CurrentMap { get; set; } = null!;
    public LevelEnvironmentSet VisualSet { get; private set; } = null!;
    public Dictionary<string, object?> CachedMapData { get; } = [];

    /// <summary>The room's wave, counted from 1.</summary>
    public int CurrentMonsterWave { get; private set; }

    /// <summary>When the room became current, in unix seconds of the device's clock.</summary>
    public int MapStartedAt { get; private set; }

    public bool PlayerHasBeenRessurected { get; private set; }
    public PlayerRessurectionType PlayerRessurectedBy { get; private set; }
    public bool PlayerHasPayed { get; private set; }
    public int PlayerCoinsGained { get; private set; }

    public int CurrentWave => CurrentMonsterWave;
    public int FinalWave => CurrentMap.spawnWaves;
    public bool HasWavesLeft => CurrentMonsterWave < FinalWave;

    /// <summary>Seconds spent in the room.</summary>
    public int MapTime => UtilsManager.time.TimeStamp32 - MapStartedAt;

    public void InitMapMngr() => AllMapsList.Clear();

    public void SetViewData(LevelEnvironmentSet set) => VisualSet = set;

    public void ChangeMap(LevelMapData map, LevelEnvironmentSet set)
    {
        Platform.Log("New Map Loading - " + map?.Name);
        MapStartedAt = UtilsManager.time.TimeStamp32;
        PlayerHasBeenRessurected = false;
        PlayerHasPayed = false;
        PlayerCoinsGained = 0;
        CurrentMap = map!;
        VisualSet = set;
        CachedMapData.Clear();

        GameCore.events.Subscribe<GameEvents.Player.Ressurected>(OnRessurection, true);
        GameCore.events.Subscribe<GameEvents.Player.BuyFromTrader>(OnTraderBuy, true);
        GameCore.events.Subscribe<GameEvents.Player.ItemRecieved>(OnItemGained, true);
        AllMapsList.Add(map!);
    }

    public void OnMapLoaded() => CurrentMonsterWave = 1;

    public void OnNextWave()
    {
        CurrentMonsterWave++;
        GameCore.events.Trigger(new GameEvents.Map.MobWaveCleared());
    }

    /// <summary>Counts every wave of the room as spawned.</summary>
    public void ClearWawes() => CurrentMonsterWave = FinalWave;

    public void DestroyAllMaps()
    {
        foreach (var map in AllMapsList)
            map?.DestroyMapRefs();

        AllMapsList.Clear();
    }

    void OnRessurection(GameEvents.Player.Ressurected e)
    {
        PlayerRessurectedBy = e.type;
        PlayerHasBeenRessurected = true;
    }

    void OnTraderBuy(GameEvents.Player.BuyFromTrader e) => PlayerHasPayed = true;

    void OnItemGained(GameEvents.Player.ItemRecieved e)
    {
        if (e.item is ItemData { drop: Constants.Items.Drop.Coin })
            PlayerCoinsGained += e.count;
    }
}
