using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>The object on one cell of a room: its look and its collider.</summary>
public class Map_BlockComponent : Component
{
    /// <summary>Lifts a block just clear of the floor.</summary>
    protected const float Lift = 0.005f;

    protected LevelMapData creatorData = null!;
    protected MapCell info = null!;
    protected BlockData blockData = null!;
    protected MeshRenderer mRenderer = null!;
    protected BoxCollider bCollider = null!;

    /// <summary>The renderer's own shader values (the tile of a strip); the renderer holds the mesh itself.</summary>
    protected PropertyBlock mPropBlock = null!;

    /// <summary>The column, counted from the middle one, and the row.</summary>
    public Vector2Int mapCell;

    /// <summary>Width in cells.</summary>
    public int size;

    protected virtual SceneObject Holder => creatorData.staticObstacklesHolder;

    public virtual void Init(MapCell info, int x, int y, int size, LevelMapData creator, GroundBlock block)
    {
        Settle(info, x, y, size, creator, new Vector3(0, Lift, 0));
        mRenderer = SceneObject.Add<MeshRenderer>();
        mPropBlock = mRenderer.Overrides;
        bCollider = SceneObject.Add<BoxCollider>();
        BuildMesh(size);
    }

    public virtual void BuildMesh(int size)
    {
    }

    /// <summary>A shadow of the block's own, for floors that have none baked in.</summary>
    public virtual void BuildShadow(int size)
    {
    }

    /// <summary>Takes the cell's data and moves onto it.</summary>
    protected void Settle(MapCell cell, int x, int y, int cells, LevelMapData room, Vector3 offset)
    {
        info = cell;
        size = cells;
        mapCell = new Vector2Int(x, y);
        creatorData = room;
        blockData = room.VisualPreset.RequireBlockData(cell.block);
        SceneObject.SetParent(Holder, keepWorldPose: false);
        SceneObject.Layer = Layers.Level;
        SceneObject.LocalPosition = new Vector3(x - (cells - 1) * 0.5f, 0, y) + offset;
    }

    /// <summary>Shows the block's model if it has one; else a picture on a plane that leans back to the given height.</summary>
    protected void Dress(float planeHeight, Sprite? picture)
    {
        if (blockData.blockType == BlockType.Object)
        {
            blockData.blockObj!.Copy(SceneObject.ToWorld(new Vector3(0, 0, 0.5f)), Quaternion.Identity, SceneObject);
            return;
        }

        mRenderer.Mesh = MeshGenerator.createFlatPlane2D(size, 1, planeHeight, 1, 1);
        mRenderer.Material = blockData.material;
        if (picture != null)
            blockData.material?.MainTexture = picture.Texture;
    }

    protected void ShowTile(int tile, int tilesInStrip)
    {
        mPropBlock.SetFloat(Constants.ShadeVars.TexTileCount, tilesInStrip);
        mPropBlock.SetFloat(Constants.ShadeVars.TexTile, tile);
    }

    protected void MakeWall()
    {
        bCollider.Size = new Vector3(size, 2, 1);
        bCollider.Center = new Vector3(0, 1, 0.5f);
    }

    /// <summary>Lays a shadow whose right and bottom borders reach out from under the block.</summary>
    protected SceneObject AddShadow(Sprite shadow, SpriteDrawMode mode, float alpha, Vector3 offset)
    {
        var reach = new Vector2(shadow.Border.Right, shadow.Border.Bottom) / shadow.PixelsPerUnit;
        var holder = new SceneObject("BlockShadow", SceneObject)
        {
            LocalPosition = offset + new Vector3(reach.X, 0, -reach.Y) / 2,
            LocalEulerAngles = new Vector3(90, 0, 0),
        };
        holder.Add(new SpriteRenderer
        {
            Sprite = shadow,
            DrawMode = mode,
            Color = new Color(0, 0, 0, alpha),
            SortingLayer = SortingLayer.SpriteHighlight,
            SortingOrder = 15,
            Size = reach + new Vector2(size, 1),
        });
        return holder;
    }
}
