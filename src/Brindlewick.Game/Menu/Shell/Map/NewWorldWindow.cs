namespace Brindlewick.Menu.Shell;

/// <summary>Announces a world that has just opened.</summary>
public sealed class NewWorldWindow : MenuWindow
{
    public Label worldName = null!;
    public SceneObject stand = null!;

    /// <summary>It follows the claim of a level's reward as the menu starts.</summary>
    protected override bool WaitsForLanding => true;

    public void Init(MapElement world)
    {
        worldName.Text = world.Name;
        if (stand.ChildCount > 0)
            stand.Child(0).DestroyNow();

        world.diorama.Value.Copy(stand);
    }
}
