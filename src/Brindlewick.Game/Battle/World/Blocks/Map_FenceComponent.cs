/*
 * Builds a wall collider, then picks the strip's tile by whether the cells to the left and right
 * hold the same block. Without a strip, both the tile choice and the shadow are skipped.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>A solid piece of fence that joins its neighbours to the left and right.</summary>
public sealed class Map_FenceComponent : Map_BlockComponent
{
    LoopSpriteListData? Strip => blockData.blockType == BlockType.LoopSpriteList ? blockData.loopSprites : null;

    public override void BuildMesh(int size)
    {
        MakeWall();
        Dress(planeHeight: 2, Strip?.getSprite());
        if (Strip == null)
            return;

        // The left side is tested first, so a piece with no fence on either side shows the left
        // end.
        var place = !GoesOn(Neighbor.Left) ? LoopSpritePos.Left : GoesOn(Neighbor.Right) ? LoopSpritePos.Middle : LoopSpritePos.Right;
        ShowTile(Strip.getIndex(place), Strip.getMaxIndex());
    }

    public override void BuildShadow(int size)
    {
        if (Strip?.getShadow() is not { } picture)
            return;

        var shadow = AddShadow(picture, SpriteDrawMode.Sliced, 0.2f, Vector3.Zero);
        shadow.LocalPosition = new Vector3(0.1f, 0.01f, 0.45f);
        shadow.LocalScale = new Vector3(1.3f);
    }

    /// <summary>
    /// The index must be checked before it is used to read the cells.
    /// </summary>
    bool GoesOn(Neighbor side) => info[side] != MapCell.NoNeighbor && creatorData.cells[info[side]].block == info.block;
}
