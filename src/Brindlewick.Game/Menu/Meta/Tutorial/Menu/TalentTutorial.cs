using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// The last lesson: once a talent slot is open, to the talents page, its talent tab, a talent and its equip button. Placing the talent
/// ends the whole menu tutorial.
/// </summary>
public sealed class TalentTutorial : AMenuTutorialStep
{
    /// <summary>The talent tab of the talents page.</summary>
    const int TalentTab = 1;

    static TalentManager Talents => MenuCore.talents;

    public override ATutorialStep Init(ATutorialManager manager)
    {
        LogInit();
        if (!ConfigManager.globals.areSkillsActivated())
        {
            ((MenuTutorialManager)manager).DestroyTutorialObjs();
            return this;
        }

        Links.talentResetButt?.Interactable = false;
        Watch(CheckOnMenu, CheckOnBadass);
        tutManager = (MenuTutorialManager)manager;
        tutManager.StartRoutine(waitStart());
        TriggerStepStart();
        return this;
    }

    public override ATutorialStep Finish(ATutorialManager manager)
    {
        Talents.activateTalent -= fin;
        return Finished(CheckOnMenu, Stage03, Stage02);
    }

    /// <summary>The talents page's lists die with the menu; nothing of this step is on the bus.</summary>
    public override void Detach()
    {
    }

    IEnumerator waitStart()
    {
        yield return UtilsManager.yields.WaitFor(0.1f);
        if (Windows.HasOpenedWindow)
        {
            Register(ref Windows.CloseMenu, Stage01);
            HideHand();
        }
        else
        {
            Stage01();
        }
    }

    void CheckOnBadass() => HandWithoutWindowOr<PreviewTalentWindow>();

    void CheckOnMenu() => ByPage(MenuButtonsCtrl.TalentsPage, Stage02, ResetStages);

    void ResetStages()
    {
        Stage01();
        DropWindowStages(Stage03, Stage02);
        Talents.activateTalent -= fin;
    }

    void Stage01()
    {
        Windows.CloseMenu -= Stage01;
        Links.ActivateTutorialObjects();
        ShowHand();
        Links.MovePointer(Links.talPos1);
    }

    void Stage02()
    {
        Tip(TutorialTip_Steps.tip_spell_click_icon);
        ShowHand();
        Delay(0.1f, () => Links.MovePointer(Links.talPos3));
        if (Links.talentTabs?.curTab == TalentTab)
        {
            Stage021();
            return;
        }

        if (Links.talentTabs != null)
            Register(ref Links.talentTabs.switchTab, Stage02);
    }

    void Stage021()
    {
        DropWindowStages(Stage03, Stage02);
        Talents.activateTalent -= fin;
        Delay(0.1f, () => Links.MovePointer(Links.talPos2));
        Tip(TutorialTip_Steps.tip_spell_open_window);
        Talents.activateTalent += fin;
        Windows.OpenMenu += Stage03;
        TriggerStepStart();
    }

    void Stage03()
    {
        Windows.OpenMenu -= Stage03;
        Windows.CloseMenu += Stage02;
        Tip(TutorialTip_Steps.tip_spell_select);
        Links.MovePointer("EquipTalentButton");
        TriggerStepStart();
    }

    void fin()
    {
        StopWatchingWindows(CheckOnBadass);
        Tip(TutorialTip_Steps.tip_spell_get);
        if (Links.talentTabs != null)
            Links.talentTabs.switchTab -= Stage02;

        DropWindowStages(Stage03, Stage02);
        Talents.activateTalent -= fin;
        TriggerStepEnd();
    }
}
