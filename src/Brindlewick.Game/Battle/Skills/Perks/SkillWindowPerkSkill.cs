namespace Brindlewick.Battle.Skills;

/// <summary>A free choice of a skill in the first room of a run.</summary>
public sealed class SkillWindowPerkSkill : APerk
{
    public override void Init(AUnit owner, int level, PassiveTalantData? data)
    {
        if (Battlefield.Run.ActiveMapIndex == 0)
            GameCore.ui.battle.battleWindowsController.AddToQueue<SelectSkillWindow>();
    }
}
