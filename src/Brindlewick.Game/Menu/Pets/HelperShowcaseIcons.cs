namespace Brindlewick.Menu.Helpers;

/// <summary>A skill icon of the showcase; a touch shows its tip.</summary>
public sealed class HelperShowcaseIcons : Component
{
    public Image icon = null!;
    public int indexHelp;
    public HelperShowcaseWindow? owner;

    public void Init(int indexHelper, Sprite iconSprite, HelperShowcaseWindow parent)
    {
        icon.Sprite = iconSprite;
        indexHelp = indexHelper;
        owner = parent;
    }

    public void ShowTips() => owner?.ShowTips(indexHelp);
}
