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
        Begin(waitStart());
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
        DelayOnPage(0.1f, MenuButtonsCtrl.TalentsPage, () => Links.MovePointer(Links.talPos3));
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
        DelayOnPage(0.1f, MenuButtonsCtrl.TalentsPage, () => Links.MovePointer(WaitingSlot() ?? LessonTalent()));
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
        // The preview is told its talent only once it has opened.
        Delay(0, PointInWindow);
        TriggerStepStart();
    }

    /// <summary>
    /// The first talent of the list, unless the player cannot put it on because it is worn already: then the first that he can.
    /// </summary>
    static SceneObject? LessonTalent()
    {
        if (Talents.talents is not [var first, ..] || first is { IsOpened: true, IsSelected: false })
            return Links.talPos2;

        return Array.Find(Talents.talents, talent => talent is { IsOpened: true, IsSelected: false })?.SceneObject ?? Links.talPos2;
    }

    /// <summary>
    /// With every open slot taken, the equip button has left its talent waiting for a slot to give up; until one is tapped, pointing at a
    /// talent again would lead round the same preview.
    /// </summary>
    static SceneObject? WaitingSlot() => Array.Find(Talents.previewsTalent, slot => slot.IsWaitingNow)?.SceneObject;

    /// <summary>The equip button of a preview that can equip; the way back from a locked or worn talent, which cannot.</summary>
    static void PointInWindow()
    {
        if (Windows.curOpenedWnd is PreviewTalentWindow { CanEquip: false } preview)
            Links.MovePointer(preview.SceneObject.Find("Close"));
        else if (Windows.HasOpenedWindow)
            Links.MovePointer("EquipTalentButton");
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
