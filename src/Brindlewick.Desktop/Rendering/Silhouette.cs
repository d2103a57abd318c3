using System.Collections;

namespace Brindlewick.Desktop;

/// <summary>
/// The cells of the screen that a posed model's triangles can touch, with their ink outline and smoothing. A model's bounds hold
/// much that it leaves bare, as an island's do the badges beside it: a part of the screen drawn again there need not draw the
/// model, and one beside a few of its triangles need draw only those.
/// </summary>
sealed class Silhouette
{
    /// <summary>The side of a cell, in screen units.</summary>
    const float Cell = 8;

    readonly Vector2 origin;
    readonly int columns, rows;
    readonly BitArray cells;

    /// <summary>The cells that each triangle can touch.</summary>
    readonly Cells[] reaches;

    /// <param name="within">Where the model can be seen, in screen units; nothing outside it is asked after.</param>
    /// <param name="margin">How far its outline and smoothing reach beyond its triangles, in screen units.</param>
    public Silhouette(MeshData data, in Matrix4x4 pose, Rect within, float margin)
    {
        origin = within.Min;
        columns = Math.Max(1, (int)MathF.Ceiling(within.Width / Cell));
        rows = Math.Max(1, (int)MathF.Ceiling(within.Height / Cell));
        cells = new BitArray(columns * rows);
        reaches = new Cells[data.Indices.Length / 3];

        // On a canvas a model is drawn flat onto the screen, its x and y in screen units.
        var onScreen = new Vector2[data.Vertices.Length];
        for (int i = 0; i < onScreen.Length; i++)
            onScreen[i] = Vector3.Transform(data.Vertices[i].Position, pose).AsVector2();

        var reach = new Vector2(margin);
        var indices = data.Indices;
        for (int triangle = 0; triangle < reaches.Length; triangle++)
        {
            var (a, b, c) = (onScreen[indices[3 * triangle]], onScreen[indices[3 * triangle + 1]], onScreen[indices[3 * triangle + 2]]);
            var (min, max) = (Vector2.Min(Vector2.Min(a, b), c) - reach, Vector2.Max(Vector2.Max(a, b), c) + reach);

            // A corner that is no number could lie anywhere.
            var touched = float.IsFinite(min.X + min.Y + max.X + max.Y) ? CellsOf(min, max) : new Cells(0, 0, columns - 1, rows - 1);
            reaches[triangle] = touched;
            for (int row = touched.FirstRow; row <= touched.LastRow; row++)
            {
                for (int column = touched.FirstColumn; column <= touched.LastColumn; column++)
                    cells[row * columns + column] = true;
            }
        }
    }

    /// <summary>Whether any triangle may leave a pixel in the area, in screen units.</summary>
    public bool Touches(Rect area)
    {
        var asked = CellsOf(area.Min, area.Max);
        for (int row = asked.FirstRow; row <= asked.LastRow; row++)
        {
            for (int column = asked.FirstColumn; column <= asked.LastColumn; column++)
            {
                if (cells[row * columns + column])
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Lists the runs of triangles, in their order, that may leave a pixel in any of the areas, each as its first index and its
    /// count of indices. Drawn alone, they leave those areas as the whole model would.
    /// </summary>
    public void Within(List<Rect> areas, List<(int First, int Count)> runs)
    {
        runs.Clear();
        Span<Cells> asked = stackalloc Cells[areas.Count];
        int count = 0;
        foreach (var area in areas)
        {
            var part = CellsOf(area.Min, area.Max);
            if (!part.IsEmpty)
                asked[count++] = part;
        }

        asked = asked[..count];
        for (int triangle = 0; triangle < reaches.Length; triangle++)
        {
            bool touches = false;
            foreach (var part in asked)
                touches |= reaches[triangle].Overlaps(part);

            if (!touches)
                continue;

            if (runs.Count > 0 && runs[^1].First + runs[^1].Count == 3 * triangle)
                runs[^1] = (runs[^1].First, runs[^1].Count + 3);
            else
                runs.Add((3 * triangle, 3));
        }
    }

    /// <summary>The cells that a box reaches into; none, with the last before the first, where it lies outside them all.</summary>
    Cells CellsOf(Vector2 min, Vector2 max)
    {
        var low = (min - origin) / Cell;
        var high = (max - origin) / Cell;
        return new Cells(
            (short)Math.Clamp(MathF.Floor(low.X), 0, columns), (short)Math.Clamp(MathF.Floor(low.Y), 0, rows),
            (short)Math.Clamp(MathF.Ceiling(high.X) - 1, -1, columns - 1), (short)Math.Clamp(MathF.Ceiling(high.Y) - 1, -1, rows - 1));
    }

    /// <summary>A block of cells, from its first column and row to its last.</summary>
    readonly record struct Cells(short FirstColumn, short FirstRow, short LastColumn, short LastRow)
    {
        public Cells(int firstColumn, int firstRow, int lastColumn, int lastRow)
            : this((short)firstColumn, (short)firstRow, (short)lastColumn, (short)lastRow)
        {
        }

        public bool IsEmpty => LastColumn < FirstColumn || LastRow < FirstRow;

        public bool Overlaps(Cells other) =>
            !IsEmpty && FirstColumn <= other.LastColumn && other.FirstColumn <= LastColumn && FirstRow <= other.LastRow
            && other.FirstRow <= LastRow;
    }
}
