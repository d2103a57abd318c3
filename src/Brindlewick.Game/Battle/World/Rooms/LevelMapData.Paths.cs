using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public partial class LevelMapData
{
    /// <summary>Budget of the path search, which is greedy: cheap rather than shortest.</summary>
    public const int MAX_PATHFINDER_CYCLES = 64;

    const int Unvisited = -1;
    const int Forbidden = -2;

    /// <summary>The cells from the target back to, but without, the start. A target out of reach gives a partial path.</summary>
    public List<Vector2> CalcPath(Vector2 from, Vector2 to, bool skipCorners)
    {
        var path = Search(from, to, null);
        return skipCorners ? CutCorners(path, onlyInTheOpen: true) : path;
    }

    /// <summary>The same, keeping off the given cells too.</summary>
    public List<Vector2> CalcPath(Vector2 from, Vector2 to, List<Vector2> obstackles, bool skipCorners)
    {
        var path = Search(from, to, obstackles);
        return skipCorners ? CutCorners(path, onlyInTheOpen: false) : path;
    }

    /// <summary>
    /// The cells beside a cell, where a pet is brought, summoned or taken up again by the hero (the nearest cell, with its ties
    /// broken this way; a room change sets it down by the neighbours' own order instead): to his left and right first, for the camera looks along the
    /// rows, so a pet on the row in front of him would stand over his feet and hide him, and one on the row behind him would stand
    /// under his health bar. The left comes first, since the characters that join him take his right. Cells off the room, or that
    /// cannot be stood on, are left out.
    /// </summary>
    public IEnumerable<MapCell> CellsBeside(Vector2 mapCell, Func<MapCell, bool> canStandOn)
    {
        var index = CalcCellIndex(mapCell);
        if (index < 0 || index >= active_cells.Count)
            yield break;

        var neighbours = active_cells[index].neightbors;
        foreach (var side in SidesFirst)
        {
            var neighbour = (int)side < neighbours.Length ? neighbours[(int)side] : MapCell.NoNeighbor;
            if (neighbour != MapCell.NoNeighbor && neighbour < active_cells.Count && canStandOn(active_cells[neighbour]))
                yield return active_cells[neighbour];
        }
    }

    /// <summary>A cell next to this one that a path may enter, beside it where there is one; else the nearest other cell.</summary>
    public MapCell GetCellBeside(Vector2 mapCell) =>
        CellsBeside(mapCell, cell => !cell.BlocksPath).FirstOrDefault() ?? GetClosestMapCell(mapCell);

    /// <summary>Rows count from the near end, so the neighbour below in the grid lies beyond a cell, and the one above before it.</summary>
    static readonly Neighbor[] SidesFirst = [Neighbor.Left, Neighbor.Right, Neighbor.Down, Neighbor.Up];

    /// <summary>The nearest other cell that a path may enter; the room's first cell when there is none.</summary>
    public MapCell GetClosestMapCell(Vector2 mapCell)
    {
        var closest = active_cells[0];
        var least = Vector2.DistanceSquared(closest.position, mapCell);
        foreach (var cell in active_cells)
        {
            var distance = Vector2.DistanceSquared(cell.position, mapCell);
            if (!cell.BlocksPath && distance < least && distance > 0.01f)
                (closest, least) = (cell, distance);
        }

        return closest;
    }

    List<Vector2> Search(Vector2 from, Vector2 to, List<Vector2>? obstacles)
    {
        var start = CalcCellIndex(Vector2.Clamp(from, Vector2.Zero, new Vector2(width - 1, height - 1)));
        var target = to.X >= 0 && to.Y >= 0 && (int)to.X < width && IsCellOnMap(to)
            ? active_cells[CalcCellIndex(to)] : GetClosestMapCell(to);

        Span<int> parents = stackalloc int[active_cells.Count];
        parents.Fill(Unvisited);
        for (var i = 0; i < obstacles?.Count; i++)
        {
            if (IsCellOnMap(obstacles[i]))
                parents[CalcCellIndex(obstacles[i])] = Forbidden;
        }

        Span<int> open = stackalloc int[active_cells.Count];
        var openCount = 0;
        open[openCount++] = start;
        parents[start] = start;

        var current = start;
        for (var cycle = 1; cycle < MAX_PATHFINDER_CYCLES && openCount > 0 && active_cells[current] != target; cycle++)
        {
            foreach (var next in active_cells[current].neightbors)
            {
                if (next == MapCell.NoNeighbor || parents[next] != Unvisited || active_cells[next].BlocksPath)
                    continue;

                parents[next] = current;
                open[openCount++] = next;
            }

            var best = IndexOfNearest(open[..openCount], target.position);
            current = open[best];
            open[(best + 1)..openCount--].CopyTo(open[best..]);
        }

        var path = new List<Vector2>(MAX_PATHFINDER_CYCLES);
        for (; current != start && path.Count < MAX_PATHFINDER_CYCLES - 1; current = parents[current])
            path.Add(active_cells[current].position);

        return path;
    }

    int IndexOfNearest(ReadOnlySpan<int> cellIndexes, Vector2 target)
    {
        var nearest = 0;
        var least = float.MaxValue;
        for (var i = 0; i < cellIndexes.Length; i++)
        {
            var distance = Vector2.DistanceSquared(active_cells[cellIndexes[i]].position, target);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }

    List<Vector2> CutCorners(List<Vector2> path, bool onlyInTheOpen)
    {
        for (var k = 2; k < path.Count; k++)
        {
            var diagonal = Vector2.Distance(path[k - 2], path[k]) is > 1 and < 1.5f;
            if (diagonal && (!onlyInTheOpen || (IsInTheOpen(path[k - 2]) && IsInTheOpen(path[k]))))
                path.RemoveAt(k - 1);
        }

        if (path.Count > 1)
            path.RemoveAt(path.Count - 1);

        return path;
    }

    bool IsInTheOpen(Vector2 point)
    {
        var cell = active_cells[CalcCellIndex(point)];
        return IsClear(cell[Neighbor.Up]) && IsClear(cell[Neighbor.Down]);

        bool IsClear(int index) => index == MapCell.NoNeighbor || active_cells[index].IsFree;
    }
}
