namespace Brindlewick.Menu.Shell;

/// <summary>The cells of a list, copied from one template as they are needed and hidden when they are not.</summary>
public sealed class CellPool<TCell>(SceneObject template, SceneObject holder) where TCell : Component
{
    readonly List<TCell> cells = [];

    /// <summary>The cells in use, in order.</summary>
    public List<TCell> Shown => cells.FindAll(cell => cell.SceneObject.ActiveSelf);

    public void Show<TItem>(IEnumerable<TItem> items, Action<TCell, TItem> fill)
    {
        var used = 0;
        foreach (var item in items)
        {
            if (used == cells.Count)
                cells.Add(template.Copy(holder).Require<TCell>());

            cells[used].SceneObject.SetActive(true);
            fill(cells[used++], item);
        }

        foreach (var spare in cells.Skip(used))
            spare.SceneObject.SetActive(false);

        holder.Get<Layout>()?.Rebuild();
    }
}
