namespace Brindlewick.Menu.Shell;

/// <summary>Tabs inside a page, of which one shows its content at a time.</summary>
public sealed class TabsCtrl : Component
{
    public List<Tab> tabs = [];
    public int curTab;

    /// <summary>Raised after another tab was shown.</summary>
    public Action? switchTab;

    public void SelectTab(int index)
    {
        if (index == curTab)
            return;

        curTab = index;
        ConfigManager.soundsDB.button_click.playRandomClip();
        ShowCurrent();
        switchTab?.Invoke();
    }

    protected override void OnCreated()
    {
        foreach (var (index, tab) in tabs.Index())
            tab.button.OnClick.Add(() => SelectTab(index));

        ShowCurrent();
    }

    void ShowCurrent()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.content.SetActive(index == curTab);
            tab.selectedLook.SetActive(index == curTab);
        }
    }

    /// <summary>A tab's button, what marks it as chosen, and what it shows.</summary>
    public sealed record Tab(Button button, SceneObject selectedLook, SceneObject content);
}
