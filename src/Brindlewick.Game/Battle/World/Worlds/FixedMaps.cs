using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>Rooms of one kind at fixed indexes. The n-th offer of the kind leads to the n-th room, then always to the last.</summary>
public sealed class FixedMaps
{
    public MapListType type;
    public int[] levels = [];
    public LevelMapData[] maps = [];
}
