namespace Brindlewick.Battle.UI;

/// <summary>One filling of a list: it reuses the list's children in order and makes more from a template.</summary>
sealed class CellList(UiRect list, SceneObject template)
{
    const int CellsPerRow = 5;
    const float ShortRowIndent = 20;

    int used;

    /// <summary>Cells filled so far.</summary>
    public int Used => used;

    /// <summary>Gives a grid the height of its rows. Less than a full row stands at the left.</summary>
    public static void FitGrid(GridLayout grid, int cells)
    {
        var full = cells >= CellsPerRow;
        grid.Rect.Height = (cells + CellsPerRow - 1) / CellsPerRow * (grid.CellSize.Y + grid.Spacing.Y);
        grid.Alignment = full ? Alignment.UpperCenter : Alignment.UpperLeft;
        grid.Padding = grid.Padding with { Left = full ? 0 : ShortRowIndent };
    }

    public T Next<T>() where T : Component
    {
        var cell = used < list.SceneObject.ChildCount ? list.SceneObject.Child(used) : template.Copy(list.SceneObject);
        used++;
        cell.SetActive(true);
        return cell.Require<T>();
    }

    public void HideRest()
    {
        for (var i = used; i < list.SceneObject.ChildCount; i++)
            list.SceneObject.Child(i).SetActive(false);
    }
}
