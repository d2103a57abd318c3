namespace Brindlewick.Battle.World;

/// <summary>Everything authored about one world: its rooms, scenery, enemies, drops and skills.</summary>
public sealed class WorldInfo : DataAsset
{
    public Constants.World.ID WorldID;
    public string NameID = "";
    public string DescriptionID = "";

    /// <summary>Holds the hero's experience curve in this world.</summary>
    public ModifiableScrObject PlayerLevelingConfig = null!;

    public AudioClipList? AmbientSounds;
    public AudioClipList? StepSounds;

    /// <summary>The pet that the world's boost platforms offer.</summary>
    public HelperData? MapNativeHelper;

    public SceneObject BoostPlatform = null!;
    public SceneObject EnemySpawner = null!;
    public EnvironmentCfg VisualsSingleGate = new();
    public EnvironmentCfg VisualsDoubleGate = new();

    /// <summary>The world's additions to the HUD.</summary>
    public List<SceneObject> CustomUiItems = [];

    /// <summary>The room count, which is also the index of the finish room.</summary>
    public int TotalMaps;

    public LevelMapData? FinishMap;

    /// <summary>Candidates for room 0.</summary>
    public List<LevelMapData> StartMaps = [];

    /// <summary>Pools of regular rooms, in ascending order of their last index.</summary>
    public List<MapPoolInfo> RegularMapPool = [];

    public List<FixedMaps> FixedMaps = [];
    public List<MergedMaps> MergedBoostMaps = [];
    public List<ASkill> SkillsAvailable = [];
    public List<ASkill> SkillsEnabledAtStart = [];

    /// <summary>Spawner number n draws on list n - 1.</summary>
    public List<EnemyList> EnemyList = [];

    public ModifiableScrObject EnemiesDrop = null!;
    public ModifiableScrObject ChestsDrop = null!;
    public ModifiableScrObject BossDrop = null!;
    public ModifiableScrObject FinalBossDrop = null!;
    public ModifiableScrObject BossStatsMod = null!;
    public ModifiableScrObject EnemiesStatsMod = null!;
    public ModifiableScrObject? PayMod;
    public ModifiableScrObject? FailMod;
    public MerchantItemsData MerchantItemsData = null!;

    /// <summary>Rooms to reach for two stars.</summary>
    public int twoStarsShow = 20;

    /// <summary>Rooms to reach for three stars.</summary>
    public int threeStarsShow = 30;

    /// <summary>The battle tutorial's rooms, by step.</summary>
    public List<LevelMapData> TutorialMaps = [];

    /// <summary>The world's name in the player's language.</summary>
    public new string Name => UtilsManager.locales[NameID, true];

    public string Description => UtilsManager.locales[DescriptionID, true];

    public LevelMapData? StartMap => StartMaps.exRandomItem();

    public BossDropList getBossDrop => (GameCore.battle.world.activeMapIndex < TotalMaps ? BossDrop : FinalBossDrop).Get<BossDropList>()!;

    /// <summary>The rooms in which enemies are met: those of the pools, the fixed ones and the finish.</summary>
    public IEnumerable<LevelMapData> BattleRooms =>
        RegularMapPool.SelectMany(pool => (LevelMapData?[])[pool.startMap, .. pool.mapList, pool.endMap])
            .Concat(FixedMaps.SelectMany(rooms => rooms.maps))
            .Append(FinishMap)
            .OfType<LevelMapData>();

    public LevelMapData? GetTutorialMap(int index) => TutorialMaps.ElementAtOrDefault(index);

    /// <summary>Every unit that can spawn, as often as the most crowded room needs it.</summary>
    public List<AssetData> getCacheUnits()
    {
        var most = new Dictionary<int, int>();
        foreach (var (number, count) in BattleRooms.SelectMany(room => room.CountSpawnIndexes()).SelectMany(layout => layout))
            most[number] = Math.Max(count, most.GetValueOrDefault(number));

        var units = new List<AssetData>();
        foreach (var (number, count) in most)
        {
            foreach (var enemy in EnemyList.ElementAtOrDefault(number - 1)?.Enemies ?? [])
                units.AddRange(Enumerable.Repeat(enemy, count));
        }

        return units;
    }
}
