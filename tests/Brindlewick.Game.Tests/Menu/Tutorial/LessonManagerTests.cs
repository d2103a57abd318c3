using Brindlewick.Devkit;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Tutorial;

/// <summary>How the lesson keeps its place and waits its turn.</summary>
public sealed class LessonManagerTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenuLesson().Run(.5f);

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static MenuTutorialManager? Manager => Scenes.Find<MenuTutorialManager>();

    public void Dispose() => game.Dispose();

    HeadlessGame ComeBackAt(int step, Action? change = null)
    {
        Progress.MenuTutorStep = step;
        change?.Invoke();
        GameCore.db.remote.UpdateProgress();
        return game.ReopenMenu();
    }

    [Fact]
    public void A_window_in_front_holds_the_lesson_until_a_moment_after_it_closes()
    {
        ComeBackAt(4, () => game.ClearWorld(Constants.World.ID.Atlantis).Hunt(Constants.World.ID.Atlantis, 1000)).Run(1);
        Assert.True(MenuCore.windows.HasOpenedWindow);
        Assert.Null(Manager!.currStep);

        while (MenuCore.windows.HasOpenedWindow)
        {
            MenuCore.windows.CloseCurrentWindow();
            game.Step();
        }

        game.Run(.1f);
        Assert.Null(Manager.currStep);

        game.Run(.2f);
        Assert.IsType<DayBookTutorial>(Manager.currStep);
    }

    /// <summary>
    /// Windows that close one after another within the lesson's moment of delay, as a queue of greetings does, each ask for it
    /// again: begun twice, the quest lesson held its handlers twice, outlived its end and moved on by two steps.
    /// </summary>
    [Fact]
    public void Windows_closed_in_quick_succession_begin_the_lesson_once()
    {
        Progress.MenuTutorStep = 2;
        game.FinishFirstQuests();

        // The windows stand in front from the new menu's first frame, before the lesson looks for them.
        var before = Manager;
        GameCore.transition.ChangeToTransition();
        GameCore.transition.LoadMenu();
        game.RunUntil(() => Manager is { } built && built != before);
        MenuCore.windows.OpenWindow<SettingsManager>(WindowBackType.blured, WindowBGPos.overAll, closeOther: false);
        MenuCore.windows.OpenWindow<MessagesWindowAll>(WindowBackType.blured, WindowBGPos.overAll, closeOther: false);
        game.Run(.5f);
        Assert.Null(Manager!.currStep);

        while (MenuCore.windows.HasOpenedWindow)
        {
            MenuCore.windows.CloseCurrentWindow();
            game.Step(3);
        }

        game.Run(.5f);
        var lesson = Assert.IsType<QuestTutorial>(Manager.currStep);
        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.OpenPassItem());
        game.Run(.2f);
        MenuCore.windows.OpenWindow<SettingsManager>(WindowBackType.blured, WindowBGPos.overAll, closeOther: false);
        game.Run(.3f);
        MenuCore.windows.CloseCurrentWindow();
        game.Run(.3f);

        Assert.Equal(3, Progress.MenuTutorStep);
        Assert.Equal(2, lesson.localState);
    }

    [Fact]
    public void A_saved_step_past_the_end_runs_the_last_lesson_again()
    {
        ComeBackAt(9).Run(.5f);

        Assert.Equal(5, Manager!.currStepId);
        Assert.IsType<TalentTutorial>(Manager.currStep);
    }

    [Fact]
    public void A_menu_built_anew_leaves_no_handler_of_the_unfinished_lesson_on_the_bus()
    {
        ComeBackAt(1, () => game.Give(Drop.Weapon_Bow)).Run(.5f);
        game.FollowHand();
        Assert.Equal(MenuButtonsCtrl.EquipmentPage, MenuCore.buttonCtrl.selectionID);

        game.ReopenMenu().Run(.5f);
        var probe = new AnalyticsProbe();
        GameCore.events.Trigger(new GameEvents.Menu.Inventory.OpenItemPreviewEvent());
        game.Step();

        Assert.Empty(probe.Of(CustomEventTypes.TutorialTip_ChangeStep));
        Assert.Empty(game.Reports);
    }

    [Fact]
    public void The_chest_mark_stays_until_the_first_worlds_last_chest_is_opened()
    {
        ComeBackAt(0, () => ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Atlantis, 13)).Run(.5f);
        MenuCore.configs.Get<MapChestsRewards>().chests =
        [
            new(Constants.World.ID.Atlantis, 5, [new(Drop.Coin, ItemType.Simple, 1, 300)]),
            new(Constants.World.ID.Atlantis, 10, [new(Drop.Crystal, ItemType.Simple, 1, 10)]),
        ];
        MenuCore.map.UpdateCurrentWorld();
        MenuCore.tutor.ShowChestPointer();
        var mark = MenuCore.tutor.chestPointer!;
        Assert.True(mark.ActiveSelf);

        game.Press("Map chest").Run(2).Press("Claim").Run(.5f);
        Assert.True(mark.ActiveSelf);

        game.Press("Map chest").Run(2).Press("Claim").Run(.5f);
        Assert.False(mark.ActiveSelf);
    }

    /// <summary>The perk, quest and pets steps, each one press in, where they listen to the bus for the menu's answer.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_menu_built_anew_in_the_middle_of_a_step_leaves_none_of_its_bus_handlers(int step)
    {
        ComeBackAt(step, () => game.FinishFirstQuests().ClearWorld(Constants.World.ID.Atlantis)).Run(.5f);
        CloseGreetings().Run(.5f);
        Assert.True(game.FollowHand());

        game.ReopenMenu().Run(.5f);
        CloseGreetings().Run(.5f);
        var probe = new AnalyticsProbe();
        GameCore.events.Trigger(new GameEvents.Menu.Talents.TryUpgradePassiveTalent());
        GameCore.events.Trigger(new GameEvents.Menu.Quests.QuestWasCompleted());
        GameCore.events.Trigger(new GameEvents.Menu.Helpers.SelectHelperToView { selectedHelper = ConfigManager.dataBase.allHelpers[0] });
        game.Step();

        Assert.Empty(probe.Of(CustomEventTypes.TutorialTip_ChangeStep));
        Assert.Empty(game.Reports);
        Assert.Equal(step, Progress.MenuTutorStep);
    }

    HeadlessGame CloseGreetings()
    {
        while (MenuCore.windows.HasOpenedWindow)
            game.Press(Hands.Reachable("Close", "OK", "Continue", "Claim")!).Run(.5f);
        return game;
    }

    /// <summary>Each step, with what it needs to run, and the lesson's place once the game was killed in the middle of it.</summary>
    [Theory]
    [InlineData(0, typeof(PassiveTalentTutorial))]
    [InlineData(2, typeof(QuestTutorial))]
    [InlineData(3, typeof(HelpersTutorial))]
    [InlineData(4, typeof(DayBookTutorial))]
    [InlineData(5, typeof(TalentTutorial))]
    public void A_kill_at_any_step_resumes_at_that_step(int step, Type lesson)
    {
        ComeBackAt(step, () =>
        {
            game.FinishFirstQuests().ClearWorld(Constants.World.ID.Atlantis).Hunt(Constants.World.ID.Atlantis, 1000);
            TalentArrangements.Promote(ConfigManager.globals.skills_open_level.Min());
        }).Run(.5f);
        game.CloseCalendar().Run(1).Restart(crash: true).RunToFirstScene().Run(.5f);
        CloseGreetings().Run(.5f);
        Assert.Equal(step, Progress.MenuTutorStep);
        Assert.IsType(lesson, Manager!.currStep);
        Assert.True(Lesson.Prompts);
    }

    [Fact]
    public void The_lesson_tells_the_badges_when_it_prompts()
    {
        List<bool> heard = [];
        MenuTutorialManager.OnMenuTutorialStateChange += Heard;
        try
        {
            ComeBackAt(0).Run(.5f);
        }
        finally
        {
            MenuTutorialManager.OnMenuTutorialStateChange -= Heard;
        }

        Assert.NotEmpty(heard);
        Assert.True(heard[^1]);

        void Heard(MenuTutorialManager? manager) => heard.Add(manager!.IsTutorialStarted);
    }

    /// <summary>
    /// On a festival day the festival's hand stands on the map until its button is first pressed; while a step of the lesson prompts,
    /// the lesson's hand is the only one, and the festival's comes back when the lesson has no step to show.
    /// </summary>
    [Fact]
    public void The_festivals_hand_waits_while_the_lesson_prompts()
    {
        game.At(SeasonArrangements.FestivalEve, reopen: false);
        ComeBackAt(0).Run(.5f);
        var festival = Scenes.Find<XmasButton>()!;
        Assert.True(Manager!.IsTutorialStarted);
        Assert.True(Lesson.Prompts);
        Assert.False(festival.tutorialHand.ActiveInHierarchy);

        // A weapon lesson without a weapon in the storage has nothing to show in this visit.
        ComeBackAt(1).Run(.5f);
        festival = Scenes.Find<XmasButton>()!;
        Assert.False(Manager?.IsTutorialStarted ?? false);
        Assert.True(festival.tutorialHand.ActiveInHierarchy);

        game.Press("Winter festival button").Run(.5f);
        MenuCore.windows.CloseCurrentWindow();
        game.Run(.5f);
        Assert.False(festival.tutorialHand.ActiveInHierarchy);
    }
}
