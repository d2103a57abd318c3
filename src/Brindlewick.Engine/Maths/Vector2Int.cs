namespace Brindlewick.Engine;

/// <summary>A cell of a grid, or a size in cells or pixels.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);
}
