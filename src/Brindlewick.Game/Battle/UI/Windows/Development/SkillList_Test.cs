/*
 * Show rebuilds the whole list from the skill pool, one cell copied from skillItem for each skill.
 * A tap on a cell grants its skill and closes the window.
 */
namespace Brindlewick.Battle.UI;

/// <summary>For developers: lists every skill left in the run's pool and gives the hero the one that is tapped.</summary>
public sealed class SkillList_Test : AWindow
{
    const int Columns = 3;
    const float RowHeight = 360;

    public SceneObject skillItem = null!;
    public UiRect contentRect = null!;

    public override void Show(object? data)
    {
        base.Show(data);
        InitSkillList(GameCore.battle.skills.GetAllSkils());
    }

    public void InitSkillList(List<ASkill> sl)
    {
        // The cells of the last showing would otherwise stay beside the new ones.
        contentRect.SceneObject.DestroyChildrenNow();
        foreach (var skill in sl)
        {
            var cell = skillItem.Copy(contentRect.SceneObject).Require<Window_TestSkill>();
            cell.Init(skill, 1, tween: false);
            cell.SetCallback(() => Take(skill));
        }

        // Whole-number division: 7 skills give 7 / 3 = 2, so 2 * 360 + 360 = 1080, room for three
        // rows.
        contentRect.Height = sl.Count / Columns * RowHeight + RowHeight;
    }

    void Take(ASkill skill)
    {
        // Cells can still be tapped during the closing tweens, and a second tap would grant
        // another skill.
        if (closing)
            return;

        CurrentRun.GrantSkill(skill);
        Close();
    }
}
