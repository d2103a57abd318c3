namespace Brindlewick.Battle.World;

/// <summary>The objects that all battles share, and each world's length, name and unit levels.</summary>
public sealed class Battle_DataConfig : ASingletonObject<Battle_DataConfig>
{
    const int RoomsPerLevel = 10;
    const int UnlistedLevel = 1;
    const int UnlistedRooms = 40;
    const string UnlistedName = "ID_NAME_LOCATION_1";

    /// <summary>
    /// The worlds' lengths and names, and the level of their units in the first room, if they have levels: the event world's units
    /// stay at level 1 throughout, which its own tuning allows for, yet its card shows its length and its name.
    /// </summary>
    static readonly (int Id, int? BaseLevel, int Rooms, string NameKey)[] Worlds =
    [
        (0, 0, 40, "ID_NAME_LOCATION_8"),
        (5, 4, 10, "ID_NAME_LOCATION_1"),
        (10, 5, 40, "ID_NAME_LOCATION_1"),
        (20, 9, 50, "ID_NAME_LOCATION_2"),
        (30, 14, 50, "ID_NAME_LOCATION_3"),
        (40, 19, 50, "ID_NAME_LOCATION_4"),
        (50, 24, 50, "ID_NAME_LOCATION_5"),
        (60, 29, 50, "ID_NAME_LOCATION_6"),
        (70, 34, 60, "ID_NAME_LOCATION_7"),
        (80, 40, 50, "ID_NAME_LOCATION_9"),
        (90, 45, 50, "ID_NAME_LOCATION_10"),
        (1000, 50, 100, "ID_LABEL_DUNGEONS_1"),
        (1010, 60, 100, "ID_LABEL_DUNGEONS_2"),
        (1030, 70, 100, "ID_LABEL_DUNGEONS_3"),
        (2000, null, 15, "ID_NAME_LOCATION_10"),
    ];

    /// <summary>Stands in for a shot when a skill or a blade reports a hit.</summary>
    public SceneObject fakeBullet = null!;

    public SceneObject coinObject = null!;
    public Material floorShadowDrawerMaterial = null!;
    public Material floorCheckerDrawerMaterial = null!;
    public Material floorTextureDrawerMaterial = null!;
    public Material night = null!;
    public Material light = null!;

    Dictionary<int, int[]>? levelsMap;
    Dictionary<int, int>? maxMaps;
    Dictionary<int, string>? worldsNames;

    public void FillStructs()
    {
        levelsMap = Worlds.Where(world => world.BaseLevel != null)
            .ToDictionary(world => world.Id, world => LevelsOfRooms(world.BaseLevel!.Value, world.Rooms));
        maxMaps = Worlds.ToDictionary(world => world.Id, world => world.Rooms);
        worldsNames = Worlds.ToDictionary(world => world.Id, world => world.NameKey);
    }

    public int GetUnitLevel(int worldID, int mapLevelID) =>
        Filled().levelsMap!.TryGetValue(worldID, out var levels) && mapLevelID >= 0 && mapLevelID < levels.Length
            ? levels[mapLevelID]
            : UnlistedLevel;

    public int GetTotalMaps(int worldID) => Filled().maxMaps!.GetValueOrDefault(worldID, UnlistedRooms);

    public string GetWorldNameId(int worldID) => Filled().worldsNames!.GetValueOrDefault(worldID, UnlistedName);

    public ABullet GetFakeBullet() => UtilsManager.objects.GetOrCreateObject<ABullet>(fakeBullet);

    Battle_DataConfig Filled()
    {
        if (levelsMap == null)
            FillStructs();

        return this;
    }

    static int[] LevelsOfRooms(int baseLevel, int rooms) =>
        [.. Enumerable.Range(0, rooms + 1).Select(room => baseLevel + (room + RoomsPerLevel - 1) / RoomsPerLevel)];
}
