namespace Brindlewick.Menu.Meta;

/// <summary>The row of damage icons on a bestiary detail page.</summary>
public sealed class DaybookDamageType : Component
{
    public DamageTypeItem[] images = [];

    public void ShowIcons(IReadOnlyList<DamageTypeInfo> damages)
    {
        HideAllImages();
        for (var i = 0; i < Math.Min(images.Length, damages.Count); i++)
        {
            images[i].SceneObject.SetActive(true);
            images[i].selfImage.Sprite = damages[i].Icon;
            images[i].itemName = damages[i].Name;
        }
    }

    public void HideAllImages()
    {
        foreach (var image in images)
            image.SceneObject.SetActive(false);
    }
}

/// <summary>One damage icon; holding it names its kind of damage.</summary>
public sealed class DamageTypeItem : Component, IPointerDown, IPointerUp
{
    public Image selfImage = null!;

    /// <summary>The kind's name in the player's language.</summary>
    public string itemName = "";

    public void OnPointerDown(PointerEvent e)
    {
        MenuCore.effects.ShowTipText(itemName, SceneObject);
        Audio.PressSound?.Invoke();
    }

    public void OnPointerUp(PointerEvent e)
    {
    }
}

/// <summary>A kind of damage as the bestiary shows it.</summary>
public readonly record struct DamageTypeInfo(Sprite Icon, string Name);
