/*
 * Lists the plain-ground cells of active_cells, or picks one at random, as the grid stands at the
 * moment of the call. The list queries run through FreeCellsInRing; the quadrangle search filters
 * its result and the picks by distance draw from it. Only GetAnyFreeCell without arguments builds
 * no list: it draws a cell and steps to neighbours. Points and results are grid positions, column
 * and row, not world coordinates.
 */
namespace Brindlewick.Battle.World;

public partial class LevelMapData
{
    const int MostMisses = 5;
    const int MostRedraws = 10;

    public List<Vector2> GetFreeCells() => FreeCellsInRing(Vector2.Zero, 0, float.PositiveInfinity);

    public List<Vector2> GetFreeCells(Vector2 point, float radius) => FreeCellsInRing(point, 0, radius);

    /// <summary>The free cells strictly inside four corners.</summary>
    public List<Vector2> GetFreeCellsInQuadrangle(Vector2 leftUp, Vector2 rightUP, Vector2 leftDown, Vector2 rightDown)
    {
        var min = new Vector2(MathF.Min(leftUp.X, leftDown.X), MathF.Min(leftDown.Y, rightDown.Y));
        var max = new Vector2(MathF.Max(rightUP.X, rightDown.X), MathF.Max(leftUp.Y, rightUP.Y));
        // The box bounds a cell by the outermost corners, the interpolated lines by the slanted
        // sides, and a cell exactly on a side is out. Corners (0,0), (4,0), (0,4) and (4,4) leave
        // columns and rows 1 to 3.
        return GetFreeCells().FindAll(cell =>
            cell.X > min.X && cell.X < max.X && cell.Y > min.Y && cell.Y < max.Y
            && cell.Y < YAt(cell.X, leftUp, rightUP) && cell.Y > YAt(cell.X, leftDown, rightDown)
            && cell.X > XAt(cell.Y, leftDown, leftUp) && cell.X < XAt(cell.Y, rightDown, rightUP));

        static float YAt(float x, Vector2 a, Vector2 b) => Maths.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X));
        static float XAt(float y, Vector2 a, Vector2 b) => Maths.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y));
    }

    /// <summary>The same for corners in any order; no list unless there are exactly four.</summary>
    public List<Vector2>? GetFreeCellsInQuadrangle(IReadOnlyList<Vector2> positions)
    {
        if (positions.Count != 4)
            return null;

        // The two smallest X make the left side, and the larger Y of each pair is its upper
        // corner. So (4,4), (0,0), (4,0), (0,4) gives leftDown (0,0) and rightUp (4,4).
        var byX = positions.OrderBy(corner => corner.X).ToArray();
        var (leftDown, leftUp) = LowerFirst(byX[0], byX[1]);
        var (rightDown, rightUp) = LowerFirst(byX[2], byX[3]);
        return GetFreeCellsInQuadrangle(leftUp, rightUp, leftDown, rightDown);

        static (Vector2, Vector2) LowerFirst(Vector2 a, Vector2 b) => a.Y < b.Y ? (a, b) : (b, a);
    }

    /// <summary>A random cell that is most likely free: after five misses any cell will do.</summary>
    public Vector2 GetAnyFreeCell()
    {
        var cell = active_cells.exRandomItem()!;
        // FirstOpenNeighbor rules out walls only, so its cell may still hold a crate or a damage
        // trigger and has to be tested again.
        for (var misses = 0; !cell.IsFree && misses < MostMisses; misses++)
            cell = FirstOpenNeighbor(cell) ?? active_cells.exRandomItem()!;

        return cell.position;
    }

    /// <summary>A random free cell within a distance; (0, 0) when there is none.</summary>
    public Vector2 GetAnyFreeCell(Vector2 origin, float distance) => GetFreeCells(origin, distance).exRandomItem();

    public Vector2 GetAnyFreeCell(Vector2 origin, float maxDistance, float minDistance) =>
        FreeCellsInRing(origin, minDistance, maxDistance).exRandomItem();

    /// <summary>A random free cell near <paramref name="origin"/> that tries to keep away from <paramref name="currentCell"/>.</summary>
    public Vector2 GetAnyFreeCell(Vector2 origin, float distance, Vector2 currentCell, float minDist)
    {
        // The list is built for this call, so removing picks leaves the room alone and no cell is
        // drawn twice. After ten redraws the last pick stands, even if it is too near.
        var candidates = GetFreeCells(origin, distance);
        var pick = candidates.exRandomItemAndRemove();
        for (var redraws = 0; redraws < MostRedraws && Vector2.DistanceSquared(pick, currentCell) < minDist * minDist; redraws++)
            pick = candidates.exRandomItemAndRemove();

        return pick;
    }

    List<Vector2> FreeCellsInRing(Vector2 centre, float inner, float outer)
    {
        var found = new List<Vector2>();
        foreach (var cell in active_cells)
        {
            // Squared distances are compared, and both limits count as inside: with inner 2 and
            // outer 3, a cell 2 columns away (4) passes and one beside the centre (1) does not. An
            // infinite outer stays infinite when squared.
            var distance = Vector2.DistanceSquared(cell.position, centre);
            if (cell.IsFree && distance >= inner * inner && distance <= outer * outer)
                found.Add(cell.position);
        }

        return found;
    }

    MapCell? FirstOpenNeighbor(MapCell cell)
    {
        foreach (var index in cell.neightbors)
        {
            if (!IsCellOccupied(index))
                return active_cells[index];
        }

        return null;
    }
}
