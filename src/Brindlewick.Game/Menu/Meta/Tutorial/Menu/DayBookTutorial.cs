using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// The bestiary lesson: once the first world is done and a reward is ready, to the bestiary page, its first book page, a monster whose
/// reward is ready and the claim. Wrong turns are answered by pointing at the way back.
/// </summary>
public sealed class DayBookTutorial : AMenuTutorialStep
{
    static DayBookController Book => MenuCore.dayBook;

    static bool OnBestiary => Pages.selectionID == MenuButtonsCtrl.BestiaryPage;

    public override ATutorialStep Init(ATutorialManager manager)
    {
        LogInit();
        if (!Book.CheckOnRewards() || !GameCore.localData.Get<Local_WorldsData>().IsWorldDone((int)Constants.World.ID.Atlantis))
        {
            Links.DestroyTutorialObjectsNow();
            return this;
        }

        Links.ActivateTutorialObjects();
        Links.tutorialGlow?.SetActive(false);
        Pages.UnlockMenu(MenuButtonsCtrl.BestiaryPage);
        Links.HidePlayHand();
        Pages.changeMenu += CheckOnMenu;
        tutManager = manager as MenuTutorialManager;
        Links.MovePointer(Links.dayBookPos1);
        Links.ShowChestPointer();
        CheckOnMenu();
        Register(ref Windows.OpenMenu, HidePointer);
        Register(ref Windows.CloseMenu, ShowPointer);
        return this;
    }

    public override ATutorialStep Finish(ATutorialManager manager)
    {
        Pages.changeMenu -= CheckOn2ndStage;
        Stage03_deact();
        return Finished(CheckOnMenu);
    }

    /// <summary>The book's lists die with the menu; nothing of this step is on the bus.</summary>
    public override void Detach()
    {
    }

    void Stage01_deact() => Pages.changeMenu -= CheckOn2ndStage;

    void Stage02_deact()
    {
        Book.SelectMob -= Stage03;
        Book.SelectMob -= Stage03_back;
    }

    void Stage03_deact()
    {
        Book.GetReward -= fin;
        Book.ClosePage -= Stage02;
    }

    void Stage03_back_deact()
    {
        Stage02_deact();
        Stage03_deact();
        Book.ClosePage -= Stage02;
    }

    void Stage03_page_deact()
    {
        Stage02_deact();
        Stage03_deact();
        Book.OpenPage -= Stage03_page;
    }

    void DeactivateAllStages()
    {
        Stage01_deact();
        Stage02_deact();
        Stage03_deact();
        Stage03_back_deact();
        Stage03_page_deact();
    }

    void CheckOnMenu()
    {
        if (OnBestiary)
        {
            Stage02();
            return;
        }

        DeactivateAllStages();
        Stage01();
    }

    void Stage01()
    {
        Register(ref Pages.changeMenu, CheckOn2ndStage);
        Links.MovePointer(Links.dayBookPos1);
        TriggerStepStart();
    }

    void CheckOn2ndStage()
    {
        if (!OnBestiary)
            return;

        var detail = Book.currMob;
        if (Book.currPageIndex == 1)
        {
            if (detail == null)
                Stage02();
            else if (detail.mobData is { ReadyToGet: true })
                Stage03();
            else
                Stage03_back();
        }
        else if (detail == null)
        {
            Stage03_page();
        }
        else
        {
            Stage03_back();
        }
    }

    /// <summary>The lesson leads to a monster of the first page of the book.</summary>
    static bool FirstPageWaits => Book.bookMarks is [var first, ..] && first.pageData.bookMobDatas.Any(mob => mob.ReadyToGet);

    void Stage02()
    {
        // A reward taken while the hand pointed elsewhere, at the way back, leaves nothing to lead to; on another page the hand
        // first leads back to the first.
        var ready = Book.FirstReadyMob;
        if (ready == null && !FirstPageWaits)
        {
            End();
            return;
        }

        if (ready == null && Book.currPageIndex != 1)
        {
            Stage03_page();
            return;
        }

        Tip(TutorialTip_Steps.tip_bestiary_click_icon);
        DeactivateAllStages();
        Register(ref Book.OpenPage, Stage03_page);
        Register(ref Book.SelectMob, Stage03);
        TriggerStepStart();
        Links.MovePointer(ready?.SceneObject ?? Links.dayBookPos3);
    }

    void Stage03_page()
    {
        DeactivateAllStages();
        Book.OpenPage += Stage03_page;
        if (Book.currPageIndex == 1)
        {
            Stage02();
            return;
        }

        Tip(TutorialTip_Steps.tip_bestiary_click_mob);
        Register(ref Book.SelectMob, Stage03_back);
        Links.MovePointer(Links.dayBookPos5);
    }

    void Stage03()
    {
        Stage02_deact();
        Stage03_deact();
        Stage03_back_deact();
        Links.ShowMessage(UtilsManager.locales["ID_MENU_TUTORIAL_TEXT_8"]);
        if (Book.currMob is { } detail && detail.mobData is not { ReadyToGet: true })
        {
            Stage03_back();
            return;
        }

        Register(ref Book.ClosePage, Stage02);
        Register(ref Book.GetReward, fin);
        Links.MovePointer(Links.dayBookPos2);
        Links.MoveWindow(false, Links.wndPos2);
        TriggerStepStart();
    }

    void Stage03_back()
    {
        Stage02_deact();
        Stage03_deact();
        Stage03_back_deact();
        Stage03_page_deact();
        Register(ref Book.ClosePage, Stage02);
        Links.MovePointer(Links.dayBookPos4);
    }

    void fin()
    {
        Tip(TutorialTip_Steps.tip_bestiary_collect_reward);
        End();
    }

    void End()
    {
        DeactivateAllStages();

        // The call to claim is answered; left up, it would stand over the next stage's reward and the lessons after this one.
        Links.HideMessage();
        Windows.OpenMenu -= HidePointer;
        Windows.CloseMenu -= ShowPointer;
        TriggerStepEnd();
    }

    static void HidePointer() => HideHand();

    static void ShowPointer() => ShowHand();
}
