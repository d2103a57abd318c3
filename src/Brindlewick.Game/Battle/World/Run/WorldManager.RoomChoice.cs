using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public sealed partial class WorldManager
{
    /// <summary>How many pool rooms are remembered as recently played.</summary>
    public const int LAST_MAP_QUEUE_SIZE = 3;

    /// <summary>Steps of the search for a room that was not played recently.</summary>
    public const int MAP_RANDOM_MAX_TRY = 32;

    const int MostGates = 2;

    /// <summary>Kinds of room that are offered alone, the weightiest first.</summary>
    public static readonly MapListType[] SingleGateMapTypes =
        [MapListType.BossMaps, MapListType.VampireMap, MapListType.MerchantMaps, MapListType.HelperMap];

    /// <summary>A room forced on the next choice.</summary>
    public LevelMapData? NextMap;

    public readonly Queue<LevelMapData> MapsPlayed = new();

    /// <summary>How often each kind of room has been offered at a gate in this world.</summary>
    public readonly Dictionary<int, int> SpecialMapsIndexes = [];

    public void InsertNextMap(LevelMapData map) => NextMap = map;

    /// <summary>Chooses the room at an index, and leaves the choices of its own gates in <see cref="nextMapType"/>.</summary>
    public void GetMapData(int levelIndex, MapListType mapType, out LevelMapData? map, out LevelEnvironmentSet? visuals)
    {
        if (tutorialData.BattleTutorial_Finished)
        {
            map = CheckStartFinish(levelIndex) ?? CheckBonusMaps(levelIndex, mapType) ?? GetRandomBattleMap(levelIndex);
            nextMapType = GatesOf(levelIndex);
        }
        else
        {
            map = CheckTutorial();
            nextMapType = [MapListType.DefaultMap];
        }

        map = NextMap ?? map ?? GetBattleMapIfFail(levelIndex);
        NextMap = null;
        visuals = (nextMapType.Count == MostGates ? CurrentWorld.VisualsDoubleGate : CurrentWorld.VisualsSingleGate).GetVisuals();
        CountOffers(nextMapType);
    }

    LevelMapData? CheckTutorial()
    {
        activeMapIndex = 0;
        return CurrentWorld.GetTutorialMap(tutorialData.BattleTutorial_Step);
    }

    LevelMapData? CheckStartFinish(int levelIndex)
    {
        var map = levelIndex == 0 ? CurrentWorld.StartMap : levelIndex == CurrentWorld.TotalMaps ? CurrentWorld.FinishMap : null;
        map?.UpdateMinMax(0, 0);
        return map;
    }

    LevelMapData? CheckBonusMaps(int levelIndex, MapListType mapType)
    {
        var rooms = CurrentWorld.FixedMaps.Find(entry => entry.type == mapType && entry.levels.Contains(levelIndex));
        if (rooms == null)
            return null;

        var offers = SpecialMapsIndexes.GetValueOrDefault((int)mapType, 1);
        var map = rooms.maps[Math.Min(offers, rooms.maps.Length) - 1];
        map.UpdateMinMax(0, 0);
        return map;
    }

    LevelMapData GetRandomBattleMap(int levelIndex)
    {
        var pools = CurrentWorld.RegularMapPool;
        var at = Math.Max(0, pools.FindIndex(entry => entry.lastMapLevel >= levelIndex));
        var pool = pools[at];
        var firstLevel = at == 0 ? 0 : pools[at - 1].lastMapLevel + 1;

        var map = (levelIndex == firstLevel ? pool.startMap : null)
            ?? (levelIndex == pool.lastMapLevel ? pool.endMap : null)
            ?? DrawFreshRoom(pool.mapList);
        map.UpdateMinMax(pool.minSpawners, pool.maxSpawners);
        return map;
    }

    LevelMapData DrawFreshRoom(List<LevelMapData> rooms)
    {
        var at = Rng.Range(0, rooms.Count);
        for (var tries = 0; tries < MAP_RANDOM_MAX_TRY && MapsPlayed.Contains(rooms[at]); tries++)
            at = (at + 1) % rooms.Count;

        MapsPlayed.Enqueue(rooms[at]);
        if (MapsPlayed.Count > LAST_MAP_QUEUE_SIZE)
            MapsPlayed.Dequeue();

        return rooms[at];
    }

    LevelMapData? GetBattleMapIfFail(int levelIndex) =>
        CurrentWorld.RegularMapPool
            .Where(pool => pool.lastMapLevel >= levelIndex)
            .SelectMany(pool => pool.mapList)
            .FirstOrDefault(map => map != null);

    List<MapListType> GatesOf(int levelIndex)
    {
        List<MapListType> gates = [MapListType.DefaultMap];
        foreach (var rooms in CurrentWorld.FixedMaps)
            gates.AddRange(rooms.levels.Where(level => level == levelIndex + 1).Select(_ => rooms.type));

        foreach (var alone in SingleGateMapTypes)
        {
            if (gates.Contains(alone))
                return [alone];
        }

        return [.. gates.TakeLast(MostGates)];
    }

    void CountOffers(List<MapListType> gates)
    {
        foreach (var gate in gates)
            SpecialMapsIndexes[(int)gate] = SpecialMapsIndexes.GetValueOrDefault((int)gate) + 1;
    }

    /// <summary>The offers follow from the world alone, so a snapshot need not store them.</summary>
    void RecountOffers(int roomsPassed)
    {
        SpecialMapsIndexes.Clear();
        for (var level = FirstRoomIndex; level < roomsPassed; level++)
            CountOffers(GatesOf(level));
    }

    /// <summary>Room 0, the start room with its free skill, belongs to those who own the perk for it.</summary>
    public int FirstRoomIndex => tutorialData.passiveTalents.GetValueOrDefault((int)Constants.Talents.PerkID.AddSkill) >= 1 ? 0 : 1;
}
