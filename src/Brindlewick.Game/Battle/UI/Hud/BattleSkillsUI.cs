namespace Brindlewick.Battle.UI;

/// <summary>The talent bar, above the energy bar.</summary>
public sealed class BattleSkillsUI : Component
{
    public BattleSkillIcon[] Skills = [];

    /// <summary>Fills the icons from the left, whichever slots the talents have in the menu.</summary>
    public void UpdateSkills()
    {
        bool tutorialDone = GameCore.db.userData.Progress.BattleTutorial_Finished;
        var talents = ConfigManager.gameData.GetSkills().Keys.ToList();
        if (!tutorialDone && talents.Count == 0)
            talents = ConfigManager.tutorial.startTalents;

        foreach (var (index, icon) in Skills.Index())
        {
            if (tutorialDone && !ConfigManager.globals.isSkillSlotOpened(index))
                icon.Lock(index);
            else if (index < talents.Count)
                icon.Init(index, talents[index]);
            else
                icon.ResetToEmpty(index);
        }
    }

    protected override void OnStarted() => StartRoutine(FillAtEndOfFrame());

    IEnumerator FillAtEndOfFrame()
    {
        yield return UtilsManager.yields.EndFrame;
        UpdateSkills();
    }
}
