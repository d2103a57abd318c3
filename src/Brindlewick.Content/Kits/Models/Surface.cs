namespace Brindlewick.Content;

/// <summary>The triangles of one primitive in its own space: a grid of rows that wraps round.</summary>
internal sealed class Surface
{
    public Surface(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> vertex)
    {
        Positions = new Vector3[rows * columns];
        Normals = new Vector3[rows * columns];
        Indices = new List<int>(Math.Max(rows - 1, 0) * columns * 6);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int here = row * columns + column;
                int next = row * columns + (column + 1) % columns;
                (Positions[here], Normals[here]) = vertex(row, column);
                if (row < rows - 1)
                    AddQuad(here, next, here + columns, next + columns);
            }
        }
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Three to a triangle, in no particular winding: the baker decides that from the normals.</summary>
    public List<int> Indices { get; }

    /// <summary>One by one, for a list of six would be made for every quad of every model.</summary>
    void AddQuad(int here, int next, int below, int belowNext)
    {
        Indices.Add(here);
        Indices.Add(next);
        Indices.Add(below);
        Indices.Add(next);
        Indices.Add(belowNext);
        Indices.Add(below);
    }
}
