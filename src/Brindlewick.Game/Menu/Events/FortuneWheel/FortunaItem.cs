namespace Brindlewick.Menu.Events;

/// <summary>One sector of the wheel: its reward's picture and count, lit while the wheel points at it.</summary>
public sealed class FortunaItem : MonoBase
{
    public Image itemIcon = null!;
    public SceneObject shineTween = null!;
    public Label textCounter = null!;

    public string itemName = "";

    /// <summary>None for the jackpot.</summary>
    public ItemData? itemData;

    public void Init(Sprite? icon, int count, string name, ItemData? data)
    {
        itemIcon.Sprite = icon;
        textCounter.Text = count.ToString();
        itemName = name;
        itemData = data;
    }

    public void Select() => shineTween.SetActive(true);

    public void Deselect() => shineTween.SetActive(false);

    public void OnClick()
    {
        if (itemData != null)
            MenuCore.inventory.ShowItemInfo(itemData);
        else
            MenuCore.effects.ShowCustomTip(itemName, "", itemIcon.SceneObject, EffectSpawner.TipsPosition.Center, true);
    }
}
