namespace Brindlewick.Battle.World;

/// <summary>The regular rooms for the indexes after the previous pool's, up to <see cref="lastMapLevel"/>.</summary>
public sealed class MapPoolInfo
{
    /// <summary>How many unit spawners a room of the pool uses in its first wave; 0 for all of them.</summary>
    public int minSpawners, maxSpawners;

    public int lastMapLevel;
    public LevelMapData? startMap;
    public List<LevelMapData> mapList = [];
    public LevelMapData? endMap;
}
