namespace Brindlewick.Engine;

/// <summary>Gives its children one size and fills rows with them from the upper left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Keeps rounding from costing a column that fits exactly.</summary>
    const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Arrange(int count)
    {
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : (int)((Room.X + Spacing.X + Tolerance) / pitch.X);
        columns = Math.Max(1, Math.Min(columns, count));
        var rows = (count + columns - 1) / columns;
        var block = Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero);
        if (FitsContent)
            Rect.Height = block.Y + Padding.Total.Y;

        var origin = (Room - block) * Bias;
        var cell = 0;
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;

            Put(member, origin + new Vector2(cell % columns, cell / columns) * pitch, CellSize);
            cell++;
        }
    }
}
