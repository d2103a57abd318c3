using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>The look of a room: its floor, frame, gates, decor and blocks. Lengths are in cells.</summary>
public sealed class LevelEnvironmentSet : DataAsset
{
    /// <summary>The floor of halls.</summary>
    public Material? Ground;

    public Material FloorField = null!;

    /// <summary>The strip of floor under the top piece.</summary>
    public Material FloorFieldOverflow = null!;

    public Material? FloorBottomMaterial;

    /// <summary>One unit square, hung by its top edge and stretched over the room. Its side borders are the room's margins.</summary>
    public Sprite LevelBordersSprite = null!;

    /// <summary>The picture that the floor's material shows over a room of that many columns and rows, margins included.</summary>
    public Func<int, int, Sprite>? FloorPicture;

    public AssetData map_TopSprite = null!;
    public AssetData map_topMaskSprite = null!;
    public AssetData map_bottomSprite = null!;

    /// <summary>How high above the floor the bottom piece hangs.</summary>
    public float LevelBottomHeight = 2;

    /// <summary>How far the top piece reaches into the room.</summary>
    public float LevelTopGateOverflow;

    /// <summary>How far the floor goes on before the first row.</summary>
    public float LevelBottomLength = 4;

    public float LevelBottomZOffset;
    public AssetData map_HallTop = null!;
    public AssetData map_HallBottom = null!;

    /// <summary>z of the hall piece at a room's bottom.</summary>
    public float HallOffset;

    /// <summary>Length of a hall beyond its top piece.</summary>
    public float HallMedSpaceOffset;

    /// <summary>x of a hall's centre line.</summary>
    public float HallOffsetX;

    public float gateWidth = 2;
    public float hallWidth = 3.5f;
    public SceneObject? CorridorGatePrefab;
    public SceneObject ExitGatePrefab = null!;
    public SceneObject NextMapIconPrefab = null!;
    public SceneObject LevelCounterPrefab = null!;
    public MapDecorConfig[] MapDecor = [];

    /// <summary>x: from the gates' centre line to each of two gates.</summary>
    public Vector3 GateDistanceFromCenter;

    /// <summary>x: the gates' centre line.</summary>
    public Vector3 GateOffsetFromCenter;

    public Vector3 GateScale;
    public MapIconConfig[] IconsConfig = [];
    public GateDecorConfig[] GateDecorConfig = [];
    public GateCounterConfig[] GateCounterConfig = [];
    public GateCounterConfig[] GatePortalConfig = [];

    /// <summary>How far past the room's edge the hero sinks into a portal.</summary>
    public float GatePortalShaderDistance = 1;

    /// <summary>Brings the exit trigger closer to the room.</summary>
    public float GatePortalTriggerOffsetZ;

    /// <summary>One entry for every block value that the rooms use.</summary>
    public List<BlockData> Environment = [];

    /// <summary>Both side margins of a room together.</summary>
    public float BorderWidth => (LevelBordersSprite.Border.Left + LevelBordersSprite.Border.Right) / LevelBordersSprite.PixelsPerUnit;

    public BlockData? GetBlockData(GroundBlock type)
    {
        var dressedAs = type == GroundBlock.TrapRoute ? GroundBlock.Ground : type;
        return Environment.Find(data => data.groundType == dressedAs);
    }

    /// <summary>As <see cref="GetBlockData"/>, where a missing entry is a mistake in the content.</summary>
    public BlockData RequireBlockData(GroundBlock type) =>
        GetBlockData(type) ?? throw new KeyNotFoundException($"{Name} does not dress {type}");

    /// <summary>The decor of a gate to that kind of room, else that of a regular gate, else none.</summary>
    public Task<Sprite>? GetGateDecor(GateSide side, MapListType type)
    {
        var sprites = GateDecorConfig.Where(decor => decor.side == side).SelectMany(decor => decor.sprite).ToList();
        var chosen = sprites.Find(entry => entry.mapType == type) ?? sprites.FindLast(entry => entry.mapType == MapListType.DefaultMap);
        return chosen?.sprite_ref.GetSprite();
    }

    public bool GetGateDecorTranslation(GateSide side, out Vector3 position, out Vector3 scale) =>
        Translation(GateDecorConfig, side, out position, out scale);

    public bool GetGatePortalTranslation(GateSide side, out Vector3 position, out Vector3 scale) =>
        Translation(GatePortalConfig, side, out position, out scale);

    static bool Translation(IEnumerable<GateCounterConfig> placements, GateSide side, out Vector3 position, out Vector3 scale)
    {
        var placement = placements.FirstOrDefault(candidate => candidate.side == side);
        position = placement?.position ?? Vector3.Zero;
        scale = placement?.scale ?? Vector3.One;
        return placement != null;
    }
}
