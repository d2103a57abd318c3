using System.Collections;

namespace Brindlewick.Desktop;

/// <summary>
/// The cells of the screen that a posed model's triangles can touch, with their ink outline and smoothing. A model's bounds hold
/// much that it leaves bare, as an island's do the badges and the pointing hand beside it, and a part of the screen drawn again
/// there need not draw the model.
/// </summary>
sealed class Silhouette
{
    /// <summary>The side of a cell, in screen units.</summary>
    const float Cell = 8;

    readonly Vector2 origin;
    readonly int columns, rows;
    readonly BitArray cells;

    /// <param name="within">Where the model can be seen, in screen units; nothing outside it is asked after.</param>
    /// <param name="margin">How far its outline and smoothing reach beyond its triangles, in screen units.</param>
    public Silhouette(MeshData data, in Matrix4x4 pose, Rect within, float margin)
    {
        origin = within.Min;
        columns = Math.Max(1, (int)MathF.Ceiling(within.Width / Cell));
        rows = Math.Max(1, (int)MathF.Ceiling(within.Height / Cell));
        cells = new BitArray(columns * rows);

        // On a canvas a model is drawn flat onto the screen, its x and y in screen units.
        var onScreen = new Vector2[data.Vertices.Length];
        for (int i = 0; i < onScreen.Length; i++)
            onScreen[i] = Vector3.Transform(data.Vertices[i].Position, pose).AsVector2();

        var reach = new Vector2(margin);
        var indices = data.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (onScreen[indices[i]], onScreen[indices[i + 1]], onScreen[indices[i + 2]]);
            Mark(Vector2.Min(Vector2.Min(a, b), c) - reach, Vector2.Max(Vector2.Max(a, b), c) + reach);
        }
    }

    /// <summary>Whether any triangle may leave a pixel in the area, in screen units.</summary>
    public bool Touches(Rect area)
    {
        var (first, last) = CellsOf(area.Min, area.Max);
        for (int row = first.Row; row <= last.Row; row++)
        {
            for (int column = first.Column; column <= last.Column; column++)
            {
                if (cells[row * columns + column])
                    return true;
            }
        }

        return false;
    }

    void Mark(Vector2 min, Vector2 max)
    {
        // A corner that is no number could lie anywhere.
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y))
        {
            cells.SetAll(true);
            return;
        }

        var (first, last) = CellsOf(min, max);
        for (int row = first.Row; row <= last.Row; row++)
        {
            for (int column = first.Column; column <= last.Column; column++)
                cells[row * columns + column] = true;
        }
    }

    /// <summary>The first and last cells that a box reaches into; the last lies before the first where it reaches into none.</summary>
    ((int Column, int Row), (int Column, int Row)) CellsOf(Vector2 min, Vector2 max)
    {
        var low = (min - origin) / Cell;
        var high = (max - origin) / Cell;
        return (
            ((int)Math.Clamp(MathF.Floor(low.X), 0, columns), (int)Math.Clamp(MathF.Floor(low.Y), 0, rows)),
            ((int)Math.Clamp(MathF.Ceiling(high.X) - 1, -1, columns - 1), (int)Math.Clamp(MathF.Ceiling(high.Y) - 1, -1, rows - 1)));
    }
}
