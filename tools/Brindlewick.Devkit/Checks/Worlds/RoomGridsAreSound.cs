/*
 * Checks a room's width, cell order, hero start and spawn layouts, with two local functions that
 * work out where each cell and its neighbours belong in the list.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>What every query of a room takes for granted about its grid.</summary>
public sealed class RoomGridsAreSound : RuleForEach<LevelMapData>
{
    protected override IEnumerable<string> Mistakes(LevelMapData room)
    {
        if (room.width % 2 == 0)
            yield return "an even width puts its blocks half a cell off";

        // The count comes first, so a list of the wrong length is reported without looking at its
        // cells.
        if (room.cells.Count != room.width * room.height || room.cells.Index().Any(each => !IsInPlace(each.Item, each.Index)))
            yield return "its cells or their neighbours are not where they belong";

        if (room.cells.Count(cell => cell.block == GroundBlock.PlayerSpawn) != 1)
            yield return "it needs exactly one start for the hero";

        // The second test reads layout 0, so it runs only once at least one layout is known to
        // exist.
        if (room.spawnVariations == 0 || room.cells.Exists(cell => cell.spawnData.Count != room.spawnVariations))
            yield return "every cell needs the same spawn layouts, and at least one";
        else if (room.spawnWaves > 1 && room.CountSpawnIndexes()[0].Count == 0)
            yield return "its later waves come from the first layout, which is empty";

        // Neighbours are compared in a fixed order: y - 1, x + 1, y + 1, x - 1. The cell at 0, 0
        // must hold NoNeighbor first and last.
        bool IsInPlace(MapCell cell, int index) =>
            IndexOf(cell.X, cell.Y) == index
            && cell.neightbors.SequenceEqual(
            [IndexOf(cell.X, cell.Y - 1), IndexOf(cell.X + 1, cell.Y), IndexOf(cell.X, cell.Y + 1), IndexOf(cell.X - 1, cell.Y)]);

        int IndexOf(int x, int y) => x < 0 || y < 0 || x >= room.width || y >= room.height ? MapCell.NoNeighbor : room.CalcCellIndex(x, y);
    }
}
