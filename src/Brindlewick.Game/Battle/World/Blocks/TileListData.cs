namespace Brindlewick.Battle.World;

/// <summary>A strip of equal tiles, of which each block shows one at random.</summary>
public sealed class TileListData : DataAsset
{
    public Sprite spriteTileSet = null!;
    public int tilesCount;

    public Sprite getSprite() => spriteTileSet;

    public int getCount() => tilesCount;
}
