namespace Brindlewick.Battle.UI;

/// <summary>A cell of the developers' skill list, which can be tapped.</summary>
public sealed class Window_TestSkill : Window_DropSkillItem, IPointerClick
{
    Action? OnClick;

    /// <summary>The label that counts picks in other cells names the skill here.</summary>
    public override Window_DropSkillItem Init(DataAsset itemInfo, int count, bool tween = true)
    {
        base.Init(itemInfo, count, tween);
        SkillCount.Text = (itemInfo as ASkill)?.GetName() ?? "";
        ShowSkillCounter(itemInfo is ASkill);
        return this;
    }

    public void SetCallback(Action cb) => OnClick = cb;

    public void OnPointerClick(PointerEvent e) => OnClick?.Invoke();
}
