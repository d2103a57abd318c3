namespace Brindlewick.Battle.UI;

/// <summary>A cell of the developers' skill list, which can be tapped.</summary>
public sealed class Window_TestSkill : Window_DropSkillItem, IPointerClick
{
    public Action? OnClick;

    public void OnPointerClick(PointerEvent e) => OnClick?.Invoke();
}
