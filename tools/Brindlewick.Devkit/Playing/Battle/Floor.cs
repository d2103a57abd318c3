using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>A room as the autoplayer reads it: where he can walk, and what he can hit from where. Points are (x, z) in the world.</summary>
readonly struct Floor(LevelMapData room)
{
    const float BodyRadius = 0.35f;
    const float ShotRadius = 0.28f;
    const float LaneStep = 0.2f;

    // What a step onto a cell is worth avoiding, in steps.
    const int SpikesCost = 15, PropCost = 100, WallCost = 1000;

    /// <summary>The row before the gates.</summary>
    public float FarEnd => room.origin.Z + room.height - 0.5f;

    public bool Holds(Vector2 point) => room.IsInsideMap(point.OnFloor, 0.05f, 0.05f);

    public bool HasSpikes(Vector2 point) => CellAt(point).block == GroundBlock.DamageTrigger;

    /// <summary>Whether the hero can stand there without touching a block or a hole.</summary>
    public bool Fits(Vector2 point)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            if (Cost(CellAt(point + new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1) * BodyRadius)) >= PropCost)
                return false;
        }

        return Holds(point);
    }

    public bool HasClearShot(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        var along = (to - from).Normalized;
        var aside = new Vector2(along.Y, -along.X) * ShotRadius;
        for (float gone = 0.5f; gone < length - 0.7f; gone += LaneStep)
        {
            if (StopsShots(from + along * gone + aside) || StopsShots(from + along * gone - aside))
                return false;
        }

        return true;
    }

    /// <summary>The direction of the first step on the cheapest way; zero at the goal.</summary>
    public Vector2 Towards(Vector2 from, Vector2 goal)
    {
        // Even a hair's breadth inside a gate, its posts bar the way to the side.
        if (from.Y > FarEnd)
            return -Vector2.UnitY;

        var goalCell = CellAt(goal);
        var next = FirstStep(from, cell => cell == goalCell);
        return ((next == null || next == CellAt(from) ? goal : MiddleOf(next)) - from).Normalized;
    }

    /// <summary>The middle of the nearest free cell that suits, going by the way there.</summary>
    public Vector2? Nearest(Vector2 from, Func<Vector2, bool> suits)
    {
        foreach (var (cell, _, cost) in Spread(CellAt(from)))
        {
            if (cost < PropCost && Cost(cell) == 1 && suits(MiddleOf(cell)))
                return MiddleOf(cell);
        }

        return null;
    }

    static int Cost(MapCell cell) => cell.block switch
    {
        GroundBlock.DamageTrigger or GroundBlock.TraderSpawn or GroundBlock.DevilSpawn => SpikesCost,
        _ when cell.IsWall => WallCost,
        _ => cell.BlocksPath ? PropCost : 1,
    };

    MapCell? FirstStep(Vector2 from, Func<MapCell, bool> isGoal) => Spread(CellAt(from)).FirstOrDefault(way => isGoal(way.Cell)).First;

    /// <summary>Every cell, the cheapest to reach first, with the first step of the way to it.</summary>
    IEnumerable<(MapCell Cell, MapCell First, int Cost)> Spread(MapCell start)
    {
        var reached = new HashSet<MapCell>();
        var open = new PriorityQueue<(MapCell Cell, MapCell First), int>([((start, start), 0)]);
        while (open.TryDequeue(out var way, out int cost))
        {
            if (!reached.Add(way.Cell))
                continue;

            yield return (way.Cell, way.First, cost);
            foreach (int index in way.Cell.neightbors.Where(index => index != MapCell.NoNeighbor))
            {
                var next = room.active_cells[index];
                open.Enqueue((next, way.Cell == start ? next : way.First), cost + Cost(next));
            }
        }
    }

    bool StopsShots(Vector2 point) => CellAt(point).block is GroundBlock.Obstacle or GroundBlock.Fence;

    Vector2 MiddleOf(MapCell cell) => room.MapGridToWorldCoords(cell.position).XZ;

    MapCell CellAt(Vector2 point) => room.active_cells[room.CalcCellIndex(
        Math.Clamp((int)(point.X + room.width / 2f), 0, room.width - 1),
        Math.Clamp((int)(point.Y - room.origin.Z), 0, room.height - 1))];
}
