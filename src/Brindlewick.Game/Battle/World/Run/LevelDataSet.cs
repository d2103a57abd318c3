using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>A room that was chosen and waits to be entered.</summary>
public sealed record LevelDataSet(LevelMapData map, LevelEnvironmentSet view, MapListType type, int mapIndex);
