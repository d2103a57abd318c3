using static Brindlewick.Constants.Analytics;
using QuestEvents = Brindlewick.GameEvents.Menu.Quests;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// The quest and pass lesson: to the quest button, a ready quest and its claim, out of the window, then to the pass and one of its
/// rewards. The quest window and the pass grant everything; the step only points.
/// </summary>
public sealed class QuestTutorial : AMenuTutorialStep
{
    /// <summary>How far the player got: 2 on the map, 3 in the quest window, 4 claimed, 5 out of it, 6 and 7 at the pass.</summary>
    public int localState;

    static bool SeasonActive => MenuCore.configs.Get<BattlePassConfig>()?.IsActiveNow == true;

    public override ATutorialStep Init(ATutorialManager manager)
    {
        LogInit();
        tutManager = (MenuTutorialManager)manager;
        if (GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason().OpenedFree >= 1)
        {
            Skip(manager);
            return this;
        }

        if (Links.questButton is not { ActiveInHierarchy: true } || !GameCore.quests.CheckTabQuestReady(0))
        {
            Links.DestroyTutorialObjectsNow();
            return this;
        }

        Links.ActivateTutorialObjects();
        Links.tutorialGlow?.SetActive(false);
        Links.playHand?.SetActive(false);
        Windows.CloseMenu += Stage01;
        Windows.OpenMenu += CheckOnBadass;
        Windows.CloseMenu += CheckOnBadass;
        Pages.changeMenu += CheckOnMenu;
        Begin(waitStart());
        Bus.Subscribe<GameEvents.Menu.BattlePass.OpenPassItem>(fin, true);
        TriggerStepStart();
        return this;
    }

    public override ATutorialStep Finish(ATutorialManager manager)
    {
        return Finished(CheckOnMenu, Stage03, Stage02);
    }

    public override void Detach()
    {
        Bus.Unsubscribe<GameEvents.Menu.BattlePass.OpenPassItem>(fin);
        Bus.Unsubscribe<QuestEvents.QuestWasCompleted>(Stage04);
        Bus.Unsubscribe<QuestEvents.ChangeQuestTab>(OnQuestTab);
    }

    IEnumerator waitStart()
    {
        yield return UtilsManager.yields.WaitFor(0.1f);
        CheckOnMenu();
    }

    void CheckOnBadass()
    {
        if (Links.pointerHand == null)
            return;

        var front = Windows.curOpenedWnd;
        bool shown;
        if (front == null)
        {
            shown = localState <= 4;
        }
        else if (front is QuestWindow && localState <= 3)
        {
            shown = true;
        }
        else if (front is BattlePassWindow && localState >= 4)
        {
            shown = true;
            Windows.OpenMenu -= Stage02;
        }
        else
        {
            shown = false;
        }

        Links.pointerHand.SetActive(shown);
    }

    void CheckOnMenu()
    {
        if (Pages.selectionID != MenuButtonsCtrl.MapPage)
        {
            ResetStages();
            return;
        }

        if (localState > 3)
            return;

        ShowHand();
        Stage02();
    }

    void ResetStages()
    {
        Stage01();
        DropWindowStages(Stage03, Stage02);
    }

    IEnumerator searchRutine()
    {
        yield return null;
        yield return null;
        // On the quest's claim button, which is what the player must press.
        if (Windows.curOpenedWnd is QuestWindow { CurrentActiveQuest: { } ready })
            Links.MovePointer(ready.SceneObject.Find("Claim") ?? ready.SceneObject);
    }

    void Stage01()
    {
        Register(ref Windows.CloseMenu, Stage01);
        Register(ref Windows.OpenMenu, Stage02);
        Links.ActivateTutorialObjects();

        // The map's tab does nothing on the map, so there the hand goes on to the quest button, as when the map is turned to.
        if (Pages.selectionID == MenuButtonsCtrl.MapPage)
            Stage02();
        else
            Links.MovePointer(Links.battlePos1);
    }

    void Stage02()
    {
        DropWindowStages(Stage03, Stage02);
        Windows.OpenMenu += Stage03;
        Links.MovePointer(Links.questPos1);
        localState = 2;
    }

    void Stage03()
    {
        Tip(TutorialTip_Steps.tip_quest_click_icon);
        Windows.OpenMenu -= Stage03;

        // Each return to the first quest tab comes here again; held more than once, the way back would outlive the lesson's end.
        Register(ref Windows.CloseMenu, Stage02);
        Begin(searchRutine());
        Bus.Subscribe<QuestEvents.QuestWasCompleted>(Stage04, true);
        Bus.Subscribe<QuestEvents.ChangeQuestTab>(OnQuestTab, true);
        localState = 3;
    }

    void OnQuestTab(QuestEvents.ChangeQuestTab e)
    {
        if (e.tabID == 0)
            Stage03();

        if (Scenes.FindByName("QuestTab") is { } tab)
            Links.MovePointer(tab);
    }

    void Stage04(QuestEvents.QuestWasCompleted e)
    {
        Bus.Unsubscribe<QuestEvents.ChangeQuestTab>(OnQuestTab);
        Tip(TutorialTip_Steps.tip_quest_get_reward);
        Bus.Unsubscribe<QuestEvents.QuestWasCompleted>(Stage04);
        Links.MovePointer("btnBack_Quests");
        Windows.CloseMenu -= Stage01;
        Windows.CloseMenu -= Stage02;
        Pages.changeMenu -= CheckOnMenu;
        Register(ref Windows.CloseMenu, Stage05);
        localState = 4;
    }

    void Stage05()
    {
        // With no season running the pass has nothing to take, and the lesson would wait for good: the claimed quest ends it.
        if (!SeasonActive)
        {
            End();
            return;
        }

        Tip(TutorialTip_Steps.tip_quest_close_window);
        TowardPass();
        Register(ref Pages.changeMenu, TowardPass);

        // Another window, such as the pass's offer, may have come first; the pass button stays the way on, so the hand shows it.
        if (!Windows.HasOpenedWindow)
            ShowHand();

        Windows.CloseMenu -= Stage02;
        Register(ref Windows.OpenMenu, Stage06);
        Pages.changeMenu -= CheckOnMenu;
        localState = 5;
    }

    /// <summary>
    /// The pass button stands on the map page; from any other the hand shows the map's tab, as before the quest, rather than a
    /// button off the screen.
    /// </summary>
    void TowardPass() =>
        ByPage(MenuButtonsCtrl.MapPage, () => Links.MovePointer(Links.questPos2), () => Links.MovePointer(Links.battlePos1));

    void Stage06()
    {
        Windows.OpenMenu -= Stage06;
        if (FrontIs<BattlePassWindow>())
        {
            Stage07();
        }
        else
        {
            HideHand();
            Register(ref Windows.OpenMenu, Stage07);
        }

        localState = 6;
    }

    void Stage07()
    {
        Tip(TutorialTip_Steps.tip_battlepass_click_icon);
        ShowHand();
        Windows.CloseMenu -= Stage01;
        Windows.CloseMenu -= Stage02;
        Windows.OpenMenu -= Stage07;

        // The pass closed with its reward left leads back to its button, as after the quest. The list stays where it was
        // scrolled to, so the reward is brought into view under the hand.
        var reward = Scenes.FindByName("BattlePassReward (1)");
        if (reward?.GetInParents<ScrollView>() is { } list)
            list.Reveal(reward.Get<UiRect>()!);

        Links.MovePointer(reward);
        localState = 7;
    }

    void fin(GameEvents.Menu.BattlePass.OpenPassItem e)
    {
        Tip(TutorialTip_Steps.tip_battlepass_take_reward);
        End();
    }

    /// <summary>Takes every handler of the step away and ends it.</summary>
    void End()
    {
        Bus.Unsubscribe<GameEvents.Menu.BattlePass.OpenPassItem>(fin);
        Bus.Unsubscribe<QuestEvents.QuestWasCompleted>(Stage04);
        Bus.Unsubscribe<QuestEvents.ChangeQuestTab>(OnQuestTab);
        Windows.CloseMenu -= Stage01;
        Windows.CloseMenu -= Stage02;
        Windows.CloseMenu -= Stage05;
        Windows.CloseMenu -= CheckOnBadass;
        Pages.changeMenu -= TowardPass;
        Windows.OpenMenu -= Stage02;
        Windows.OpenMenu -= Stage03;
        Windows.OpenMenu -= Stage06;
        Windows.OpenMenu -= Stage07;
        Windows.OpenMenu -= CheckOnBadass;
        TriggerStepEnd();
    }
}
