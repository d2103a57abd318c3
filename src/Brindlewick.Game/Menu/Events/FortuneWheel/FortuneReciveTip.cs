namespace Brindlewick.Menu.Events;

/// <summary>A pop-up that shows one reward just received, with its picture, name and count, until it is tapped away.</summary>
public sealed class FortuneReciveTip : MonoBase
{
    public Image itemImage = null!;
    public Label nameText = null!;
    public Label countText = null!;

    public void ShowItem(ItemData item)
    {
        itemImage.Sprite = item.itemImage;
        nameText.Text = UtilsManager.locales[item.itemNameID];
        countText.Text = item is MaterialItemData material ? $"x{material.count}" : "x1";
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
