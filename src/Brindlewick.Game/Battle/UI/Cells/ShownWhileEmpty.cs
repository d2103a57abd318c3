namespace Brindlewick.Battle.UI;

/// <summary>Shows a note in place of a list that has no cell to show.</summary>
public sealed class ShownWhileEmpty : Component
{
    public SceneObject list = null!;
    public Label note = null!;

    // Lists are filled from their first cell.
    protected override void OnLateFrame() => note.Enabled = list.ChildCount == 0 || !list.Child(0).ActiveSelf;
}
