namespace Brindlewick.Menu.Shell;

/// <summary>The button of one page in the bottom bar.</summary>
public sealed class MenuTab : Component
{
    public int page;
    public SceneObject restingLook = null!;
    public SceneObject selectedLook = null!;
    public SceneObject padlock = null!;

    /// <summary>Shown when the page has something worth a visit.</summary>
    public SceneObject badge = null!;

    /// <summary>The text that a press on the locked tab shows.</summary>
    public string lockedTipID = "ID_COMING_SOON";

    public bool Locked
    {
        get => padlock.ActiveSelf;
        set => padlock.SetActive(value);
    }

    public void Press()
    {
        if (Locked)
            ExplainLock();
        else
            MenuCore.buttonCtrl.OpenMenu(page);
    }

    public void ExplainLock() => MenuCore.effects.ShowCustomTip(lockedTipID, SceneObject, EffectSpawner.TipsPosition.Center, true);

    public void ShowSelected(bool selected)
    {
        selectedLook.SetActive(selected);
        restingLook.SetActive(!selected);
    }
}
