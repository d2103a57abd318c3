using Brindlewick.Devkit;
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Game.Tests;

public sealed class BattleTutorialTests : IDisposable
{
    readonly HeadlessGame game = new();

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;
    static bool NoEnemies => GameCore.battle.units.getUnitsCount(Team.Enemy) == 0;
    static bool WindowOpen => GameCore.ui.battle.battleWindowsController.ActiveWindows.Count > 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_walks_shoots_goes_round_and_dodges_into_the_first_real_room()
    {
        var probe = BeginAt(0);
        PlayTheLessons();

        int[] codes = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 15];
        Assert.Equal(codes, probe.Values(CustomEventTypes.Tutorial_ChangeStep, "TUTORIAL_STEP").Select(step => (int)step!));
        Assert.True(Progress.BattleTutorial_Finished);
        Assert.Null(Scenes.Find<BattleTutorialManager>());
        Assert.IsNotType<LevelMapData_Tutorial>(GameCore.battle.map.CurrentMap);
    }

    [Fact]
    public void A_restart_resumes_in_the_room_of_the_unfinished_lesson()
    {
        BeginAt(0);
        WalkOut();
        string room = GameCore.battle.map.CurrentMap.Name;

        game.Restart().RunToFirstScene().RunToRoom();

        Assert.Equal((1, room), (Progress.BattleTutorial_Step, GameCore.battle.map.CurrentMap.Name));
    }

    [Fact]
    public void Once_the_target_falls_only_the_arrow_to_the_gate_stays_on_the_floor()
    {
        BeginAt(1);
        var tip = Scenes.Find<FloorTipComponent>()!;
        Assert.True(tip.textHodler.ActiveInHierarchy);

        game.Walk(Key.W, until: () => !WindowOpen).RunUntil(() => NoEnemies);

        Assert.False(tip.textHodler.ActiveInHierarchy);
        Assert.True(tip.arrowImage.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_hero_who_never_dodges_is_healed_before_he_can_fall()
    {
        var probe = BeginAt(2);
        game.RemoveEnemies().Walk(Key.W, until: () => !WindowOpen);
        LeaveByForce();

        // While the hint is open no shot hurts him at all.
        GameCore.ui.battle.battleWindowsController.ForceClose<TutorialWalk_Window>();
        game.RunUntil(() => probe.Of(CustomEventTypes.Tutorial_DieOnDummy).Count == 2, seconds: 200);

        Assert.Equal([1, 2], probe.Values(CustomEventTypes.Tutorial_DieOnDummy, "COUNT"));
    }

    /// <summary>
    /// A player who still holds the stick from the room before walks in and up to the archer under the hint. That walk was not
    /// taken for the lesson: he must not pass it, nor shoot, until he takes the stick again.
    /// </summary>
    [Fact]
    public void The_walk_that_carries_the_hero_into_the_dodging_room_is_no_dodge()
    {
        var probe = BeginAt(2);
        game.Walk(Key.D, until: () => game.Hero.position.X > 3.5f).Walk(Key.W, until: () => game.Hero.mapCell.Y >= 12);
        Win();
        game.Walk(Key.A, until: () => game.Hero.position.X < 0.2f);
        game.Walk(Key.W, until: () => Progress.BattleTutorial_Step == 3 && !game.Find<WorldComponent>().IsChangingRoom
            && GameCore.battle.units.getClosestEnemy(game.Hero) is { } archer && Vector3.Distance(archer.position, game.Hero.position) < 1.4f);
        game.Run(3);

        Assert.True(WindowOpen);
        Assert.False(game.Hero.Shoot_canShoot);
        Assert.DoesNotContain(12, probe.Values(CustomEventTypes.Tutorial_ChangeStep, "TUTORIAL_STEP").Select(step => (int)step!));

        game.Walk(Key.D, until: () => game.Hero.position.X > 2).RunUntil(() => !WindowOpen && game.Hero.Shoot_canShoot, seconds: 3);
    }

    /// <summary>The first run goes on past the lessons as a run like any other, and can be left like one.</summary>
    [Fact]
    public void The_pause_window_offers_a_way_home_once_the_lessons_are_behind()
    {
        BeginAt(0);
        var pause = Scenes.FindAll<PauseWindow>(includeInactive: true).Single();
        game.Press("Pause").Run(1);
        Assert.False(pause.MenuButton.SceneObject.ActiveInHierarchy);
        game.Press("Continue").Run(1);

        PlayTheLessons();
        game.Press("Pause").Run(1).Press(pause.MenuButton).Run(1);
        Assert.True(Scenes.Find<VictoryWindow>() is { IsOpen: true });

        game.Press(game.Find<VictoryWindow>().RegularDropBttn).RunToScene(Constants.System.Scene.Menu);
    }

    [Fact]
    public void A_hero_who_leaves_without_dodging_is_free_in_the_next_room()
    {
        BeginAt(2);
        game.RemoveEnemies().Walk(Key.W, until: () => !WindowOpen);
        LeaveByForce();
        game.RemoveEnemies().Walk(Key.W, until: () => game.Hero.mapCell.Y >= 4);
        Assert.True(WindowOpen);

        LeaveByForce();

        game.RunUntil(() => !WindowOpen && game.Hero.Shoot_canShoot, seconds: 3);
    }

    /// <summary>
    /// The hero's bar and number rise about three cells above his feet on the screen, and the lesson's text must stay clear of them
    /// while he stands where the room puts him: the shooting lesson asks him to stand. The dodging lesson's text lies far off.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_lessons_floor_text_lies_clear_of_the_hero_and_his_health_where_he_starts(int step)
    {
        const float BarAndNumber = 3.5f;
        BeginAt(step);
        var tip = game.Find<FloorTipComponent>();
        var text = tip.tipText[0];
        float nearEdge = tip.position.Z - text.TextSize.Y * ((WorldLabel)text).UnitSize / 2;

        Assert.True(nearEdge - game.Hero.position.Z > BarAndNumber, $"the text begins {nearEdge - game.Hero.position.Z:0.##} cells beyond the hero");
    }

    AnalyticsProbe BeginAt(int step)
    {
        game.Start();
        var probe = new AnalyticsProbe();
        game.RunToLogin();
        Progress.BattleTutorial_Step = step;
        game.RunToFirstScene().RunToRoom();
        return probe;
    }

    void WinAndWalkOut()
    {
        Win();
        game.Walk(Key.A, until: () => game.Hero.position.X < 0.2f);
        WalkOut();
    }

    /// <summary>From the first lesson's room into the first room of the world.</summary>
    void PlayTheLessons()
    {
        WalkOut();

        game.Walk(Key.W, until: () => !WindowOpen);
        WinAndWalkOut();

        game.Walk(Key.D, until: () => game.Hero.position.X > 3.5f).Walk(Key.W, until: () => game.Hero.mapCell.Y >= 12);
        WinAndWalkOut();

        game.Run(3);
        Assert.False(game.Hero.Shoot_canShoot);
        game.Walk(Key.D, until: () => game.Hero.position.X > 2);
        WinAndWalkOut();
    }

    void Win()
    {
        game.RunUntil(() => NoEnemies && GameCore.battle.map.CurrentMap.mapComponent.gateOpened).Run(2);
        while (Scenes.Find<SelectSkillWindow>() != null)
            game.Run(3).Press(game.Find<SkillItem>()).Run(2);
    }

    void WalkOut()
    {
        int step = Progress.BattleTutorial_Step;
        game.Walk(Key.W, until: () => Progress.BattleTutorial_Step > step).RunToRoom().Run(0.5f);
    }

    void LeaveByForce()
    {
        GameCore.events.Trigger(new GameEvents.Map.MapChangeTriggerEntered { mapType = Constants.MapData.MapListType.DefaultMap });
        game.RunToRoom();
    }
}
