namespace Brindlewick.Battle.World;

public partial class LevelMapData
{
    /// <summary>
    /// Whether a body of that radius could stand there: on the walk area, and clear of every block that stops bodies, breakable ones
    /// included. Each such block is taken as its whole cell.
    /// </summary>
    public bool HasRoomFor(Vector3 point, float radius)
    {
        if (!IsMapReady || area_quads == null || !area_quads.Exists(quad => Holds(quad, point)))
            return false;

        // Columns and rows by the cells' drawn squares, which reach half a cell each way from their centres.
        int left = (int)MathF.Floor(point.X - radius + width * 0.5f), right = (int)MathF.Floor(point.X + radius + width * 0.5f);
        int bottom = (int)MathF.Floor(point.Z - radius - BaseZ), top = (int)MathF.Floor(point.Z + radius - BaseZ);
        for (var row = Math.Max(0, bottom); row <= Math.Min(height - 1, top); row++)
        {
            for (var column = Math.Max(0, left); column <= Math.Min(width - 1, right); column++)
            {
                var cell = active_cells[CalcCellIndex(column, row)];
                if (cell.StopsBodies && Touches(MapGridToWorldCoords(cell.position), point, radius))
                    return false;
            }
        }

        return true;

        static bool Touches(Vector3 centre, Vector3 point, float radius)
        {
            var nearest = Vector3.Clamp(point, centre - new Vector3(0.5f, 0, 0.5f), centre + new Vector3(0.5f, 0, 0.5f));
            return Vector2.DistanceSquared(new(nearest.X, nearest.Z), new(point.X, point.Z)) < radius * radius;
        }
    }
}
