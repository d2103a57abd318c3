namespace Brindlewick.Battle.UI;

/// <summary>A window that neither counts as open nor stops the hero.</summary>
public abstract class ATipWindow : AWindow
{
    public override void Close() => BeginClosing();

    private protected override void FinishClosing()
    {
        if (CurrentRun.Windows != null)
            CurrentRun.Windows.RemoveTipWindow(this);

        SceneObject.SetActive(false);
        ResumeTime();
    }
}
