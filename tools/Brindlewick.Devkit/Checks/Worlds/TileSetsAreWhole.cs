namespace Brindlewick.Devkit;

/// <summary>A tile set falls back on its centre tile, and cannot be read with a pattern listed twice.</summary>
public sealed class TileSetsAreWhole : RuleForEach<TileSetData>
{
    protected override IEnumerable<string> Mistakes(TileSetData set) =>
        set.Tiles.Exists(tile => tile.tileType == TileMask.Center) && set.Tiles.DistinctBy(tile => tile.tileType).Count() == set.Tiles.Count
            ? []
            : ["it needs a Center tile and no pattern twice"];
}
