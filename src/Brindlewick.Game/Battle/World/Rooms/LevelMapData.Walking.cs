/*
 * Tests positions and steps against the room's limits in world space, on X and Z only. The limits
 * are of three kinds: the centres of the outer cells, the walls beside the current cell, and the
 * rectangles of area_quads. The tests with a ref argument also write back a correction or a
 * changed step for the caller to apply. Mind the results: true from HasInMapCollision means a wall
 * is touched, while true from the others means the point or step is fine.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public partial class LevelMapData
{
    /// <summary>
    /// The offsets widen the limits on both sides: with width 15, x 7.3 is outside, but inside with
    /// an xOffset of 0.5.
    /// </summary>
    public bool IsInsideMap(Vector3 worldPosition, float xOffset = 0, float yOffset = 0) =>
        MathF.Abs(worldPosition.X) <= RightX + xOffset
        && worldPosition.Z >= BaseZ + 0.5f - yOffset
        && worldPosition.Z <= BaseZ + height - 0.5f + yOffset;

    /// <summary>The nearest point to the given one that lies within the centres of the room's outer cells.</summary>
    public Vector3 ClampIntoMap(Vector3 worldPosition) => worldPosition with
    {
        X = Math.Clamp(worldPosition.X, -RightX, RightX),
        Z = Math.Clamp(worldPosition.Z, BaseZ + 0.5f, BaseZ + height - 0.5f),
    };

    /// <summary>Whether a step stays in the room, and what brings it back if not. An open gate holds nobody back.</summary>
    public bool IsInsideMap(Vector3 position, Vector3 moveVector, ref Vector3 positionCorector)
    {
        // Without a built room the step passes, and positionCorector keeps whatever the caller had
        // in it.
        if (!IsMapReady)
            return true;

        var goal = position + moveVector;
        // An open gate lifts only the far limit; the sides and the near end still hold.
        var top = mapComponent.gateOpened ? float.PositiveInfinity : BaseZ + height - 0.5f;
        positionCorector.X = Math.Clamp(goal.X, -RightX, RightX) - goal.X;
        positionCorector.Z = Math.Clamp(goal.Z, BaseZ + 0.5f, top) - goal.Z;
        return positionCorector is { X: 0, Z: 0 };
    }

    /// <summary>Whether a circle touches a wall beside its cell, and the push that frees it.</summary>
    public bool HasInMapCollision(Vector3 position, float radius, ref Vector3 positionCorector)
    {
        // Cleared first, so that a position off the grid leaves no old push behind.
        positionCorector.X = 0;
        positionCorector.Z = 0;
        var index = CalcCellIndex(WorldToMapGrid(position));
        if (!HasCell(index))
            return false;

        var cell = active_cells[index];
        var right = Overlap(Neighbor.Right, Vector3.UnitX);
        var left = Overlap(Neighbor.Left, -Vector3.UnitX);
        // Rows grow with Z, so the Down neighbour lies towards positive Z.
        var down = Overlap(Neighbor.Down, Vector3.UnitZ);
        var up = Overlap(Neighbor.Up, -Vector3.UnitZ);
        // Each overlap pushes away from its wall. Equal overlaps on opposite sides cancel out to
        // no push, yet the method still returns true.
        positionCorector.X = left - right;
        positionCorector.Z = up - down;
        return right + left + down + up > 0;

        float Overlap(Neighbor side, Vector3 towards)
        {
            if (cell[side] == MapCell.NoNeighbor || active_cells[cell[side]] is not { IsWall: true } wall)
                return 0;

            // The distance to the wall's near face, half a cell before its centre. With the centre
            // 0.8 away the gap is 0.3, so a radius of 0.4 overlaps by 0.1.
            var gap = Vector3.Dot(MapGridToWorldCoords(wall.position) - position, towards) - 0.5f;
            return MathF.Max(0, radius - gap);
        }
    }

    /// <summary>Whether a step stays on the walk area. If not, the step is cut to slide along its edge or lead back onto it.</summary>
    public bool IsPointOnMapsQuads(Vector3 point, ref Vector3 moveDirection)
    {
        if (area_quads == null)
            return false;

        var target = point + moveDirection;
        var slide = moveDirection;
        var pointInside = false;
        var targetInside = false;
        // The target may lie in another rectangle than the point, so a step across a shared edge
        // passes.
        foreach (var quad in area_quads)
        {
            targetInside |= Holds(quad, target);
            if (!Holds(quad, point))
                continue;

            pointInside = true;
            // Takes out the axis on which the step leaves this rectangle and keeps the other,
            // which makes the slide along the edge.
            if (target.X < quad[0].X || target.X > quad[2].X)
                slide.X -= target.X - point.X;

            if (target.Z < quad[0].Z || target.Z > quad[2].Z)
                slide.Z -= target.Z - point.Z;
        }

        if (pointInside && targetInside)
            return true;

        // From outside, the step becomes the whole way to the nearest edge, whatever its length
        // was, even if the target was inside.
        moveDirection = pointInside ? slide : ClosestEdgePoint(area_quads, point) - point;
        return false;
    }

    /// <summary>
    /// Corner 0 has the smallest X and Z, corner 2 the largest. Edges count as inside.
    /// </summary>
    static bool Holds(Vector3[] quad, Vector3 point) =>
        point.X >= quad[0].X && point.X <= quad[2].X && point.Z >= quad[0].Z && point.Z <= quad[2].Z;

    static Vector3 ClosestEdgePoint(List<Vector3[]> quads, Vector3 point)
    {
        var closest = point;
        var least = float.MaxValue;
        foreach (var quad in quads)
        {
            for (var corner = 0; corner < quad.Length; corner++)
            {
                // The modulo joins the last corner to the first, so the closing side is measured
                // too.
                var onEdge = VectorExtensions.ClosestPoint(quad[corner], quad[(corner + 1) % quad.Length], point);
                var distance = Vector3.DistanceSquared(onEdge, point);
                if (distance < least)
                    (closest, least) = (onEdge, distance);
            }
        }

        return closest;
    }
}
