using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>Water or a pit: too low to stop a shot, but no unit walks in. Its tile depends on the holes around it.</summary>
public sealed class Map_HoleComponent : Map_BlockComponent
{
    /// <summary>Holes are sprites, not models.</summary>
    public const bool USE_MESH = false;

    SpriteRenderer spriteRenderer = null!;

    protected override SceneObject Holder => creatorData.staticWaterHolder;

    /// <summary>Diagonals are taken by index; those that wrap round a row fall to the tile set's corner rule.</summary>
    TileMask Mask => (TileMask)(TileBits.Self
        + checkTile(info[Neighbor.Up] + 1) * TileBits.BottomRight
        + checkTile(info[Neighbor.Up]) * TileBits.Bottom
        + checkTile(info[Neighbor.Up] - 1) * TileBits.BottomLeft
        + checkTile(info[Neighbor.Right]) * TileBits.Right
        + checkTile(info[Neighbor.Left]) * TileBits.Left
        + checkTile(info[Neighbor.Down] + 1) * TileBits.TopRight
        + checkTile(info[Neighbor.Down]) * TileBits.Top
        + checkTile(info[Neighbor.Down] - 1) * TileBits.TopLeft);

    public override void Init(MapCell info, int x, int y, int size, LevelMapData creator, GroundBlock block)
    {
        Settle(info, x, y, size, creator, new Vector3(0, 0.05f, 0.5f));
        spriteRenderer = SceneObject.Add<SpriteRenderer>();
        bCollider = SceneObject.Add<BoxCollider>();
        BuildMesh(size);
    }

    public override void BuildMesh(int size)
    {
        // The object lies flat, so its own z points down.
        bCollider.Size = new Vector3(1, 1, 0.5f);
        bCollider.Center = new Vector3(0, 0, -0.25f);
        spriteRenderer.DrawMode = SpriteDrawMode.Sliced;
        spriteRenderer.SortingLayer = SortingLayer.SpriteHighlight;
        spriteRenderer.SortingOrder = 12;
        spriteRenderer.Sprite = getHoleTexture();
        spriteRenderer.Size = Vector2.One;
        spriteRenderer.Material = blockData.material;
    }

    public Sprite? getHoleTexture()
    {
        if (blockData.blockType == BlockType.TileSet)
            return getTileTexture();

        SceneObject.LocalEulerAngles = new Vector3(90, 0, 0);
        return blockData.sprite;
    }

    public Sprite? getTileTexture()
    {
        blockData.tilesSet!.getSpriteByMask(Mask, out var sprite, out var angle);
        SceneObject.LocalEulerAngles = new Vector3(90, angle, 0);
        return sprite;
    }

    public SceneObject? getTileObject()
    {
        blockData.tilesSet!.getObjectByMask(Mask, out var model, out var angle);
        SceneObject.LocalEulerAngles = new Vector3(0, angle, 0);
        return model;
    }

    /// <summary>1 when the cell is a hole like this one, else 0.</summary>
    public int checkTile(int cellIndex) => creatorData.active_cells.ElementAtOrDefault(cellIndex)?.block == info.block ? 1 : 0;
}
