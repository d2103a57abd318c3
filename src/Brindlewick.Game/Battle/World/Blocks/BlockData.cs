using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>How an environment set dresses one kind of cell. <see cref="blockType"/> says which of the looks is used.</summary>
public sealed class BlockData
{
    public GroundBlock groundType;
    public BlockType blockType;
    public SceneObject? blockObj;
    public TileSetData? tilesSet;
    public TileListData? spriteList;
    public LoopSpriteListData? loopSprites;
    public Sprite? sprite;
    public Sprite? shadow;
    public Material? material;
}

/// <summary>An object that a breakable block puts on its cell and starts without arguments.</summary>
public interface IEmptyInitable
{
    void Init();
}
