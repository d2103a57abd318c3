/*
 * Finds the tile and rotation that fit a cell's neighbour mask. Both lookups build the maps on
 * first use, then share one search that tries each pattern in four quarter turns.
 */
namespace Brindlewick.Battle.World;

public sealed class TileSetRelations
{
    public TileMask tileType;
    public Sprite? tileTexture;
    public SceneObject? tileMesh;
}

/// <summary>The tiles from which holes of any shape are put together. It must hold a <c>Center</c> tile and no pattern twice.</summary>
public sealed class TileSetData : DataAsset
{
    public List<TileSetRelations> Tiles = [];

    Dictionary<TileMask, Sprite?>? spriteMap;
    Dictionary<TileMask, SceneObject?>? objectsMap;

    public void checkMap()
    {
        // Built once, so tiles added to the list later are not seen; a repeated pattern makes
        // ToDictionary throw.
        spriteMap ??= Tiles.ToDictionary(tile => tile.tileType, tile => tile.tileTexture);
        objectsMap ??= Tiles.ToDictionary(tile => tile.tileType, tile => tile.tileMesh);
    }

    public void getSpriteByMask(TileMask mask, out Sprite? sprite, out float rotation)
    {
        checkMap();
        (sprite, rotation) = Match(spriteMap!, mask);
    }

    public void getObjectByMask(TileMask mask, out SceneObject? mesh, out float rotation)
    {
        checkMap();
        (mesh, rotation) = Match(objectsMap!, mask);
    }

    static (T Tile, float Degrees) Match<T>(Dictionary<TileMask, T> tiles, TileMask mask)
    {
        // Read before the search, so a set without this tile fails on every lookup.
        var fallback = tiles[TileMask.Center];
        var wanted = TileBits.WithoutLoneCorners((int)mask);
        foreach (var (pattern, tile) in tiles)
        {
            // Mask 49 loses its lone bottom right corner and becomes 48; CenterBot, 18, turned
            // once is also 48, so its tile is returned with 90 degrees.
            for (int turns = 0, turned = (int)pattern; turns < 4; turns++, turned = TileBits.QuarterTurn(turned))
            {
                if (turned == wanted)
                    return (tile, turns * 90);
            }
        }

        return (fallback, 0);
    }
}
