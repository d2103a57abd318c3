namespace Brindlewick.Menu.Meta;

/// <summary>A dungeon's rooms drawn as a graph, from the start through the route to the finish. Kept as data only.</summary>
[NamedOnly("A dungeon lists its rooms in its world; this graph is kept as data only.")]
public sealed class DungeonRoom : DataAsset
{
    public DungeonMapNodeData node_start = new();
    public List<DungeonMapNodeData> node_route = [];
    public DungeonMapNodeData node_finish = new();
}

/// <summary>One node of a dungeon's graph: its kind, the rooms to draw from and the nodes it leads to.</summary>
public sealed class DungeonMapNodeData
{
    public int NodeID;
    public Constants.MapData.DungeonRoomType NodeType;
    public List<LevelMapData> MapList = [];
    public List<int> NodeLinks = [0, 0, 0, 0];
}
