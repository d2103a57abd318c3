/*
 * Builds a wall collider and dresses it with a model, a single sprite or a random tile of a strip,
 * as the block type says.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>A solid block that stops units and shots.</summary>
public sealed class Map_ObstackleComponent : Map_BlockComponent
{
    public override void BuildMesh(int size)
    {
        MakeWall();
        var strip = blockData.blockType == BlockType.SpriteList ? blockData.spriteList : null;
        // The strip's picture goes on whole; ShowTile then selects one tile of it.
        Dress(planeHeight: 1, strip?.getSprite() ?? blockData.sprite);
        if (strip != null)
            ShowTile(Rng.Range(0, strip.getCount()), strip.getCount());
    }

    public override void BuildShadow(int size) => AddShadow(blockData.shadow!, SpriteDrawMode.Sliced, 0.2f, new Vector3(0, 0.01f, 0.5f));
}
