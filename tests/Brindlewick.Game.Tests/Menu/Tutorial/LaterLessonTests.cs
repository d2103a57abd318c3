using Brindlewick.Devkit;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Devkit.TalentArrangements;
using TalentConstants = Brindlewick.Constants.Talents;

namespace Brindlewick.Game.Tests.Menu.Tutorial;

/// <summary>The lessons that follow the first weapon: the quest, the pets, the bestiary and the talents.</summary>
public sealed class LaterLessonTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenuLesson().Run(.5f);
    readonly AnalyticsProbe probe = new();

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static MenuTutorialManager? Manager => Scenes.Find<MenuTutorialManager>();

    static TutorialLinks Links => MenuCore.tutor;

    List<object?> Tips => probe.Values(CustomEventTypes.TutorialTip_ChangeStep, CustomEeventArgs.TUTORIAL_STEP);

    public void Dispose() => game.Dispose();

    /// <summary>Sets the player at a step, lets the change be made, and brings him back to the menu.</summary>
    /// <summary>Comes back with the first quests done and follows the hand through the quest window's claim.</summary>
    void ClaimTheFirstQuestUnderTheHand()
    {
        ComeBackAt(2, () => game.FinishFirstQuests());
        game.FollowHand();
        game.Run(.3f);
        game.FollowHand(1);
        game.FollowHand();
    }

    void ComeBackAt(int step, Action? change = null)
    {
        Progress.MenuTutorStep = step;
        change?.Invoke();
        GameCore.db.remote.UpdateProgress();
        game.ReopenMenu().Run(.5f);

        // The lesson waits until the player has closed what the menu greets him with.
        while (MenuCore.windows.HasOpenedWindow)
            game.Run(.3f).Press(Hands.Reachable("Close", "OK", "Continue", "Claim") ?? throw new InvalidOperationException($"{MenuCore.windows.curOpenedWnd}")).Run(.5f);

        probe.Events.Clear();
    }

    [Fact]
    public void The_quest_lesson_waits_for_a_ready_quest()
    {
        ComeBackAt(2);

        Assert.IsType<QuestTutorial>(Manager!.currStep);
        Assert.False(Lesson.Prompts);
    }

    [Fact]
    public void A_claimed_quest_ends_the_quest_lesson_when_no_season_runs()
    {
        ComeBackAt(2, () => game.FinishFirstQuests());

        // The season has ended: the pass has nothing more to take.
        var pass = MenuCore.configs.Get<BattlePassConfig>()!;
        pass.endTime = pass.startTime;
        Assert.Same(Links.questPos1, Links.th!.target);

        Assert.True(game.FollowHand());
        game.Run(.3f);
        Assert.IsType<QuestWindow>(MenuCore.windows.curOpenedWnd);
        Assert.Equal("Claim", Links.th.target!.Name);

        Assert.True(game.FollowHand(1));
        Assert.Equal("btnBack_Quests", Links.th.target!.Name);

        Assert.True(game.FollowHand());
        Assert.True(Progress.MenuTutorStep >= 3);
        Assert.Equal([TutorialTip_Steps.tip_quest_click_icon, TutorialTip_Steps.tip_quest_get_reward], Tips);
    }

    [Fact]
    public void After_the_claim_the_quest_lesson_leads_past_the_pass_offer_to_a_free_reward_and_ends_when_it_is_taken()
    {
        ClaimTheFirstQuestUnderTheHand();
        Assert.Same(Links.questPos2, Links.th!.target);

        // The first press of the pass button shows the premium offer, with no hand over it; closing it opens the pass.
        Assert.True(game.FollowHand());
        Assert.IsType<BattlePassBuyWindow>(MenuCore.windows.curOpenedWnd);
        Assert.False(Lesson.Prompts);
        game.Press("Close").Run(.5f);

        Assert.IsType<BattlePassWindow>(MenuCore.windows.curOpenedWnd);
        var reward = Lesson.Control();
        Assert.NotNull(reward);
        Assert.Same(Links.th.target, reward.GetInParents<RewardComponent>()?.SceneObject);

        Assert.True(game.FollowHand());
        Assert.Equal(3, Progress.MenuTutorStep);
        Assert.Equal(1, Progress.GetBattlePass().GetCurrentSeason().OpenedFree);
        Assert.Equal(TutorialTip_Steps.tip_battlepass_take_reward, Tips[^1]);
    }

    /// <summary>Other quests stay ready after the lesson's claim; their badge waits until the lesson is over.</summary>
    [Fact]
    public void The_quest_badge_keeps_out_of_the_quest_lesson_after_the_claim_and_comes_back_at_its_end()
    {
        ComeBackAt(2, () => game.FinishFirstQuests());
        var badge = game.Find<QuestNotification>().notification;
        game.FollowHand();
        game.Run(.3f);
        game.FollowHand(1);
        Assert.True(GameCore.quests.CheckTabQuestReady(0) || GameCore.quests.CheckTabQuestReady(1));
        Assert.False(badge.ActiveSelf);

        game.FollowHand();
        Assert.False(badge.ActiveSelf);
        game.FollowHand();
        game.Press("Close").Run(.5f);
        game.FollowHand();
        Assert.Equal(3, Progress.MenuTutorStep);
        Assert.True(badge.ActiveSelf);
    }

    [Fact]
    public void Closing_the_pass_without_its_reward_points_at_the_pass_button_again()
    {
        ClaimTheFirstQuestUnderTheHand();
        game.FollowHand();
        game.Press("Close").Run(.5f);
        Assert.IsType<BattlePassWindow>(MenuCore.windows.curOpenedWnd);

        game.Press("Close").Run(.5f);

        Assert.True(Lesson.Prompts);
        Assert.Same(Links.questPos2, Links.th!.target);
        Assert.True(game.FollowHand());
        Assert.IsType<BattlePassWindow>(MenuCore.windows.curOpenedWnd);
    }

    /// <summary>The pass's list keeps where it was scrolled to, which may be far from the first reward.</summary>
    [Fact]
    public void The_pass_opened_again_brings_the_reward_under_the_hand_into_view()
    {
        ClaimTheFirstQuestUnderTheHand();
        game.FollowHand();
        game.Press("Close").Run(.5f);
        game.Find<BattlePassWindow>().blocksParent.SceneObject.GetInParents<ScrollView>()!.Progress = Vector2.Zero;
        game.Run(.2f).Press("Close").Run(.5f);

        Assert.True(game.FollowHand());
        Assert.IsType<BattlePassWindow>(MenuCore.windows.curOpenedWnd);
        Assert.NotNull(Lesson.Control());
        Assert.True(game.FollowHand());
        Assert.Equal(1, Progress.GetBattlePass().GetCurrentSeason().OpenedFree);
    }

    /// <summary>The pass button stands on the map, so from another page a hand on it would point off the screen.</summary>
    [Fact]
    public void After_the_claim_another_page_leads_the_hand_to_the_map_tab_and_back_to_the_pass_button()
    {
        ClaimTheFirstQuestUnderTheHand();

        game.Press("Equipment tab").Run(.5f);

        Assert.True(Lesson.Prompts);
        Assert.Same(Links.battlePos1, Links.th!.target);
        Assert.True(game.FollowHand());
        Assert.Equal(MenuButtonsCtrl.MapPage, MenuCore.buttonCtrl.selectionID);
        Assert.Same(Links.questPos2, Links.th.target);
        Assert.True(game.FollowHand());
        Assert.IsType<BattlePassBuyWindow>(MenuCore.windows.curOpenedWnd);
    }

    [Fact]
    public void Closing_the_quest_window_unclaimed_points_at_the_quest_button_again()
    {
        ComeBackAt(2, () => game.FinishFirstQuests());
        game.FollowHand();
        game.Press("Close").Run(.5f);

        Assert.Same(Links.questPos1, Links.th!.target);
        Assert.Equal(2, Progress.MenuTutorStep);
    }

    /// <summary>
    /// The map's own tab does nothing on the map, so a hand on it there would be a lesson that cannot go on: after a window that
    /// waited behind another, too.
    /// </summary>
    [Fact]
    public void Closing_other_windows_on_the_map_leaves_the_hand_on_the_quest_button()
    {
        ComeBackAt(2, () => game.FinishFirstQuests());

        game.Press("Mail").Run(.5f);
        MenuCore.windows.OpenWindow<SettingsManager>(WindowBackType.blured, WindowBGPos.overAll, closeOther: false);
        game.Press("Close").Run(.5f).Press("Close").Run(.5f);

        Assert.Same(Links.questPos1, Links.th!.target);
        Assert.True(game.FollowHand());
        game.Run(.3f);
        Assert.IsType<QuestWindow>(MenuCore.windows.curOpenedWnd);
    }

    [Fact]
    public void A_pass_reward_taken_before_the_claim_ends_the_quest_lesson_and_leaves_no_handler()
    {
        ComeBackAt(2, () => game.FinishFirstQuests());
        var step = (QuestTutorial)Manager!.currStep!;
        game.FollowHand();

        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.OpenPassItem());
        game.Run(.2f);
        var heard = Tips.Count;
        GameCore.events.Trigger(new GameEvents.Menu.Quests.QuestWasCompleted());
        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.OpenPassItem());

        Assert.NotSame(step, Manager?.currStep);
        Assert.Equal(heard, Tips.Count);
        Assert.Equal(TutorialTip_Steps.tip_battlepass_take_reward, Tips[^1]);
    }

    /// <summary>Each return to the first quest tab points at its ready quest anew; none of those returns outlives the lesson.</summary>
    [Fact]
    public void A_quest_lesson_ended_after_the_tabs_were_switched_leaves_no_handler_on_the_windows()
    {
        ComeBackAt(2, () => game.FinishFirstQuests());
        game.FollowHand();
        game.Run(.3f);
        var tabs = Scenes.FindAll<QuestTab>().OrderBy(tab => tab.tabIndex).ToList();
        for (int i = 0; i < 2; i++)
            game.Press(tabs[1].selfButt).Run(.3f).Press(tabs[0].selfButt).Run(.3f);

        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.OpenPassItem());
        game.Run(.2f).Press("Close").Run(.5f);
        game.Press("Mail").Run(.5f);

        Assert.Equal(TutorialTip_Steps.tip_battlepass_take_reward, Tips[^1]);
        Assert.Equal(3, Progress.MenuTutorStep);
    }

    [Fact]
    public void The_pets_lesson_leads_to_an_unlocked_pet_and_ends_when_its_window_closes()
    {
        ComeBackAt(3, () => game.ClearWorld(Constants.World.ID.Atlantis));
        Assert.Same(Links.battlePos1, Links.th!.target);
        game.Run(.3f);
        Assert.Same(Links.helpPos1, Links.th.target);

        List<string?> pointed = [];
        for (var press = 0; press < 4 && Progress.MenuTutorStep == 3; press++)
        {
            Assert.True(game.FollowHand(1));
            pointed.Add(Links.th.target?.Name);
        }

        Assert.Equal(["HelperCell", "Helper_SelectButton", "Helper_CloseButton", "Helper_CloseButton"], pointed);
        Assert.Equal(4, Progress.MenuTutorStep);
        Assert.NotEqual(0, Progress.currentHelper);
        Assert.Null(MenuCore.windows.curOpenedWnd);
        Assert.True(Links.playHand!.ActiveSelf);

        // A tap on a pet shows the list tab again before the pet, and the list tab points back at the cells.
        Assert.Equal(
            [TutorialTip_Steps.tip_helper_click_icon, TutorialTip_Steps.tip_helper_click_icon, TutorialTip_Steps.tip_helper_select, TutorialTip_Steps.tip_helper_get],
            Tips);
    }

    /// <summary>
    /// The pets lesson is over before its start-up has run through, as when a quick player has chosen his pet at once: what was left
    /// of its start-up must not carry the hand off from the bestiary lesson, which now shows it, to the map tab.
    /// </summary>
    [Fact]
    public void A_lesson_ended_during_its_start_leaves_the_hand_to_the_next_lesson()
    {
        ComeBackAt(3, () => game.ClearWorld(Constants.World.ID.Atlantis).Hunt(Constants.World.ID.Atlantis, 1000));
        Assert.IsType<HelpersTutorial>(Manager!.currStep);

        Manager.currStep.TriggerStepEnd();
        game.Run(1);

        Assert.IsType<DayBookTutorial>(Manager.currStep);
        Assert.Same(Links.dayBookPos1, Links.th!.target);
    }

    /// <summary>On the map the hand moves to the pets a moment later; a player who has gone on to another page meanwhile is led back.</summary>
    [Fact]
    public void The_pets_lesson_leaves_the_hand_on_the_map_tab_when_the_page_changes_before_it_moves()
    {
        ComeBackAt(3, () => game.ClearWorld(Constants.World.ID.Atlantis));
        game.Run(.3f);
        game.Press("Talents tab").Run(.3f);
        Assert.Same(Links.battlePos1, Links.th!.target);

        game.Press("Map tab").Step(2).Press("Talents tab").Run(.5f);

        Assert.Equal(MenuButtonsCtrl.TalentsPage, MenuCore.buttonCtrl.selectionID);
        Assert.Same(Links.battlePos1, Links.th.target);
    }

    [Fact]
    public void The_pets_lesson_waits_for_the_first_world_and_is_skipped_by_a_player_with_a_pet()
    {
        ComeBackAt(3);
        Assert.Null(Manager);
        Assert.Equal(3, Progress.MenuTutorStep);

        ComeBackAt(3, () => Progress.currentHelper = 1);
        Assert.Equal(4, Progress.MenuTutorStep);
        Assert.Empty(Tips);
    }

    [Fact]
    public void The_bestiary_lesson_waits_for_the_first_world_and_a_ready_reward()
    {
        ComeBackAt(4, () => game.Hunt(Constants.World.ID.Atlantis, 1000));
        Assert.False(Lesson.Prompts);

        ComeBackAt(4, () => game.ClearWorld(Constants.World.ID.Atlantis));
        Assert.True(Lesson.Prompts);
        Assert.Same(Links.dayBookPos1, Links.th!.target);
    }

    [Fact]
    public void The_bestiary_lesson_leads_to_a_ready_monster_and_ends_with_its_reward()
    {
        ComeBackAt(4, () => game.ClearWorld(Constants.World.ID.Atlantis).Hunt(Constants.World.ID.Atlantis, 1000));

        Assert.True(game.FollowHand());
        Assert.Equal(MenuButtonsCtrl.BestiaryPage, MenuCore.buttonCtrl.selectionID);
        Assert.Same(MenuCore.dayBook.FirstReadyMob!.SceneObject, Links.th!.target);

        Assert.True(game.FollowHand(1));
        Assert.Same(Links.dayBookPos2, Links.th.target);
        Assert.True(Links.tutWnd!.isOpen);

        Assert.True(game.FollowHand(1));
        Assert.Equal(5, Progress.MenuTutorStep);
        Assert.False(Links.tutWnd.isOpen);
        Assert.Equal(
            [TutorialTip_Steps.tip_bestiary_click_icon, TutorialTip_Steps.tip_bestiary_click_icon, TutorialTip_Steps.tip_bestiary_collect_reward],
            Tips);
    }

    /// <summary>A reward taken while the hand pointed elsewhere leaves the lesson nothing to lead to; a hand on the bare book would be a dead end.</summary>
    [Fact]
    public void The_bestiary_lesson_ends_once_no_reward_waits_on_its_page()
    {
        ComeBackAt(4, () => game.ClearWorld(Constants.World.ID.Atlantis).Hunt(Constants.World.ID.Atlantis, 1000));
        game.FollowHand();

        while (MenuCore.dayBook.FirstReadyMob is { } ready)
            ready.GetAward();

        game.Press("Map tab").Run(.5f).Press("Bestiary tab").Run(.5f);

        Assert.Equal(5, Progress.MenuTutorStep);
        Assert.DoesNotContain(TutorialTip_Steps.tip_bestiary_collect_reward, Tips);
    }

    [Fact]
    public void The_talent_lesson_waits_for_an_open_slot()
    {
        var opening = ConfigManager.globals.skills_open_level;
        try
        {
            ConfigManager.globals.skills_open_level = [3, 5, 12];
            ComeBackAt(5);

            Assert.Null(Manager);
            Assert.Equal(5, Progress.MenuTutorStep);
        }
        finally
        {
            ConfigManager.globals.skills_open_level = opening;
        }
    }

    [Fact]
    public void Placing_a_talent_ends_the_menu_tutorial_for_good()
    {
        ComeBackAt(5, () => Promote(ConfigManager.globals.skills_open_level.Min()));

        Assert.True(game.FollowHand());
        Assert.Same(Links.talPos3, Links.th!.target);
        Assert.True(game.FollowHand());
        Assert.Same(Links.talPos2, Links.th.target);
        Assert.True(game.FollowHand());
        Assert.Equal("EquipTalentButton", Links.th.target!.Name);
        Assert.True(game.FollowHand(1));

        Assert.Equal((6, true), (Progress.MenuTutorStep, Progress.MenuTutorFinish));
        Assert.Equal(TutorialTip_Steps.tip_spell_get, Tips[^1]);
        Assert.False(MenuCore.windows.lockWndOpen);

        game.ReopenMenu().Run(.5f);
        Assert.Null(Manager);
    }

    /// <summary>
    /// With every open slot taken the equip button asks for a slot to give up: the hand leads to it, and the talent that lands there
    /// ends the lesson rather than sending the player round to the list again.
    /// </summary>
    [Fact]
    public void With_every_open_slot_taken_the_hand_leads_through_the_replacement()
    {
        ComeBackAt(5, () =>
        {
            Promote(ConfigManager.globals.skills_open_level.Min());
            Carry(TalentConstants.ID.Shield);
        });
        game.FollowHand();
        game.FollowHand();
        var lessons = Links.th!.target!.GetInParents<TalentItem>()!;
        game.FollowHand();
        Assert.True(game.FollowHand(1));

        Assert.Equal("Talent slot 1", Links.th.target?.Name);
        Assert.True(game.FollowHand(1));

        Assert.Equal(6, Progress.MenuTutorStep);
        Assert.Equal(lessons.TalentData.id, ConfigManager.gameData.ActiveTalents[0]?.id);
    }

    /// <summary>
    /// The first talent of the list is worn already, so the lesson leads to the next one, which equips and ends the lesson. A locked
    /// talent and the worn one cannot be equipped: their preview's hand points at the way back, which returns it to the list.
    /// </summary>
    [Theory]
    [InlineData(null, "EquipTalentButton")]
    [InlineData(TalentConstants.ID.Phoenix, "Close")]
    [InlineData(TalentConstants.ID.Shield, "Close")]
    public void In_a_talent_preview_the_hand_points_at_a_button_that_leads_on(TalentConstants.ID? opened, string pointed)
    {
        ComeBackAt(5, () =>
        {
            // Two slots open, one of them taken by the shield, the first talent of the list.
            Promote(ConfigManager.globals.skills_open_level.Order().ElementAt(1));
            Carry(TalentConstants.ID.Shield);
        });
        game.FollowHand();
        game.FollowHand();
        var lessons = Links.th!.target!.GetInParents<TalentItem>();
        Assert.Equal((true, false), (lessons?.IsOpened, lessons?.IsSelected));

        if (opened is { } talent)
            game.Press($"{talent} talent").Run(.3f);
        else
            game.FollowHand();

        Assert.IsType<PreviewTalentWindow>(MenuCore.windows.curOpenedWnd);
        Assert.Equal(pointed, Links.th.target?.Name);
        Assert.True(Lesson.Control() is { Interactable: true } control && Hands.CanPress(control));

        Assert.True(game.FollowHand(1));
        Assert.False(MenuCore.windows.HasOpenedWindow);
        if (opened is null)
            Assert.Equal(6, Progress.MenuTutorStep);
        else
            Assert.Equal((5, lessons!.SceneObject), (Progress.MenuTutorStep, Links.th.target));
    }
}
