using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>The state of a run: the world, the room that the hero has reached, and what the next gates offer.</summary>
public sealed partial class WorldManager : ASingleton<WorldManager>
{
    public int activeMapIndex;
    public MapListType activeMapType = MapListType.DefaultMap;
    public MapSet activeMapSet;

    /// <summary>The gate choices of the room being built: one or two kinds.</summary>
    public List<MapListType> nextMapType = new(4);

    public bool worldFinished;
    public bool tutorialActive;
    public bool usedAdSkillSpin;
    public DB_UserGameProgress tutorialData = null!;

    readonly Dictionary<int, MapListType> mapsByLevel = [];

    public WorldInfo CurrentWorld { get; set; } = null!;

    public int ActiveMapIndex { get => activeMapIndex; set => activeMapIndex = value; }
    public MapListType ActiveMapType { get => activeMapType; set => activeMapType = value; }
    public MapSet CurrentSet { get => activeMapSet; set => activeMapSet = value; }
    public List<MapListType> NextMapTypes { get => nextMapType; set => nextMapType = value; }

    public int MaxMapIndex => CurrentWorld.TotalMaps;
    public bool IsItLastMap => activeMapIndex >= CurrentWorld.TotalMaps;

    public void LoadWorld(WorldInfo world, bool continueFromLastSession)
    {
        statsCached = [];
        tutorialData = GameCore.db.userData.Progress;
        activeMapIndex = 0;
        CurrentWorld = world;
        worldFinished = false;
        usedAdSkillSpin = false;

        // Nothing that changes sides has been picked in this run yet; the pick of one stops the sparing for the rest of it.
        Physics.SparesOwnSide = true;

        UpdateModificators();
        UpdateLevelings();
        UpdateDrop();
        UpdateStats();
        IndexFixedRooms();

        if (!continueFromLastSession)
            GameCore.db.userData.Stats.AddWorldAttempt(world.WorldID).Save();

        if (!tutorialData.BattleTutorial_Finished)
        {
            GameCore.analytics.Send_TutorialStep(Constants.Analytics.Tutorial_Steps.tutorial_first_scene);
            ConfigManager.tutorial.InitBattleTutorialManager();
        }

        tutorialActive = !tutorialData.BattleTutorial_Finished;
        SpecialMapsIndexes.Clear();
        SpawnerIndexes = [.. new int[world.EnemyList.Count]];
    }

    public void StartWorld()
    {
        activeMapIndex = 0;
        activeMapType = MapListType.DefaultMap;
    }

    /// <summary>Steps through a gate of the given kind. The tutorial stays at index 0.</summary>
    public void MoveMapIndex(MapListType type)
    {
        if (!tutorialData.BattleTutorial_Finished)
            return;

        activeMapIndex++;
        activeMapType = type;
    }

    public void SetNextLevel(int index) => activeMapIndex = index;

    public void ChangeSet(MapSet set) => activeMapSet = set;

    /// <summary>Puts a resumed run back at a room, as if the gates before it had been offered.</summary>
    public void ResetMapIndex(int index)
    {
        activeMapIndex = index;
        activeMapType = MapListType.DefaultMap;
        RecountOffers(index);
    }

    public void FinishWorld()
    {
        worldFinished = true;
        var stats = GameCore.db.userData.Stats;
        var id = (int)CurrentWorld.WorldID;

        if (id < Constants.World.FirstCustomId && id >= stats.CurrentWorldID)
        {
            GameCore.analytics.Send_WorldFinish(CurrentWorld.WorldID);
            stats.CompleteWorld(id).SetNewWorld(id + Constants.World.CampaignStep).Save();
        }
        else if (id >= Constants.World.FirstCustomId && !stats.CompletedCustomWorlds.Contains(id))
        {
            GameCore.analytics.Send_WorldFinish(CurrentWorld.WorldID);
            stats.CompleteCustomWorld(id).Save();
        }
    }

    public MapListType GetMapType(int level) => mapsByLevel.GetValueOrDefault(level, MapListType.DefaultMap);

    /// <summary>Whether the room is chained to the next one by a hall, with no gate choice and no loading.</summary>
    public bool IsMapMerged(int index) => tutorialData.BattleTutorial_Finished && ChainAt(index) != null;

    public AMapBoost? GetBoost(int levelIndex) => ChainAt(levelIndex)?.boost;

    public BoostType GetBoostType() => ChainAt(activeMapIndex)?.boostType ?? BoostType.Default;

    /// <summary>The kind of room that a hall leads into.</summary>
    public MapListType GetNextCorrType(int levelIndex) =>
        CurrentWorld.FixedMaps.Find(rooms => rooms.type != MapListType.DefaultMap && rooms.levels.Contains(levelIndex))?.type
        ?? MapListType.DefaultMap;

    MergedMaps? ChainAt(int index)
    {
        foreach (var chain in CurrentWorld.MergedBoostMaps)
        {
            if (chain.levels.Contains(index))
                return chain;
        }

        return null;
    }

    void IndexFixedRooms()
    {
        mapsByLevel.Clear();
        foreach (var rooms in CurrentWorld.FixedMaps)
        {
            foreach (var level in rooms.levels)
                mapsByLevel.TryAdd(level, rooms.type);
        }

        for (var level = 0; level < CurrentWorld.TotalMaps; level++)
            mapsByLevel.TryAdd(level, MapListType.DefaultMap);
    }
}
