using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public enum GateSide { Left, Right }

/// <summary>Where something stands on one side of a room's top piece.</summary>
public class GateCounterConfig
{
    public GateSide side;
    public Vector3 position;
    public Vector3 scale = Vector3.One;
}

/// <summary>Where a gate's decor stands, and its picture for each kind of room behind the gate.</summary>
public sealed class GateDecorConfig : GateCounterConfig
{
    public GateDecorSprite[] sprite = [];
}

public sealed class GateDecorSprite
{
    public MapListType mapType = MapListType.DefaultMap;
    public AssetData sprite_ref = null!;
}

/// <summary>Where a gate's icon stands.</summary>
public sealed class MapIconConfig
{
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;
}
