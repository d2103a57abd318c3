namespace Brindlewick.Battle.UI;

/// <summary>Points at the exit of the first room.</summary>
public sealed class TutorialLeaveLevel_Window : ATouchTutorialWindow
{
    static readonly Vector3 Exit = new(0, 0, 407);

    public UiRect LabelImage = null!;
    public UiRect PointerImage = null!;

    public override void Show(object? data)
    {
        base.Show(data);
        PointerImage.AnchorOver(Exit);
    }
}
