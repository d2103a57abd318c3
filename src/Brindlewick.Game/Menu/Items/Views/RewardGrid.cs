/*
 * Draws rewards on pooled tiles and plays their collect effects from where those tiles stand.
 */
namespace Brindlewick.Menu.Items;

/// <summary>The tiles of some rewards.</summary>
public sealed class RewardGrid : Component
{
    public CellPool<PreviewItem> cells = null!;

    public void Show(IEnumerable<ItemData> items) => cells.Show(items, (cell, item) => cell.Init(item));

    /// <summary>
    /// Reads the shown tiles' items, so Show comes first.
    /// </summary>
    public void ShowCollectEffects() => cells.Shown.ForEach(cell => MenuCore.ShowCollectEffect(cell.Item!, cell.SceneObject.Position));
}
