namespace Brindlewick.Battle.UI;

/// <summary>One line of the income list: the icon and name of what was received.</summary>
public sealed class IncomeItem : Widget
{
    const float Lifetime = 2;

    public Image itemIcon = null!;
    public Label itemName = null!;

    public event Action<IncomeItem>? OnDissappear;

    /// <summary>Fills the line and parks it just beyond the right edge.</summary>
    public void Init(DataAsset entry)
    {
        if (entry is ItemData item)
            Show(item.itemImage, UtilsManager.locales[item.itemNameID]);
        else if (entry is ASkill skill)
            Show(skill.cachedSprite, skill.GetName());

        Rect.AnchoredPosition = new Vector2(Rect.Width, 0);
    }

    public void StartDecay() => StartRoutine(WindowEffects.After(Lifetime, () => OnDissappear?.Invoke(this)));

    void Show(Sprite? icon, string name)
    {
        itemIcon.Sprite = icon;
        itemIcon.Enabled = icon is not null;
        itemName.Text = name;
    }
}
