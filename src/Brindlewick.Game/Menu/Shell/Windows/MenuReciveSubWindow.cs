namespace Brindlewick.Menu.Shell;

/// <summary>A panel inside a window that shows what was just received.</summary>
public sealed class MenuReciveSubWindow : Component
{
    public RewardGrid cells = null!;

    Action? finish;

    public void ShowItems(IEnumerable<ItemData> items, Action? onFinish)
    {
        SceneObject.SetActive(true);
        cells.Show(items);
        finish = onFinish;
    }

    /// <summary>The close button.</summary>
    public void CloseWindow()
    {
        var onFinish = finish;
        finish = null;
        onFinish?.Invoke();
        cells.ShowCollectEffects();
        HideWindow();
    }

    public void HideWindow() => SceneObject.SetActive(false);
}
