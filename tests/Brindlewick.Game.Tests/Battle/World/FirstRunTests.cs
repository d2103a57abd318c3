/*
 * Plays runs in a headless game and compares what the player holds at chosen moments: after two
 * deaths, in a second run, after a crash. An Autoplayer makes the choices and its Record gathers
 * one run, so a new run gets a new player. PlayUntil stops in the middle of a run, and PlayRun
 * takes it to its end. Carried turns a hero into plain values that can be compared, for the
 * second-run and crash tests. The last test fires a single shot in a sandbox instead.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests;

public class FirstRunTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_goes_from_the_tutorial_through_death_to_the_menu_and_keeps_the_loot_once(bool withKeys)
    {
        using var game = HeadlessGame.InTutorial();
        var style = new PlayStyle { UsesKeys = withKeys, Deals = false };
        var purse = ConfigManager.gameData.SoftCurrency;

        var first = DieIn(room: 4);
        Type[] expected = [typeof(TutorialStart_Window), typeof(TutorialWalk_Window), typeof(SelectSkillWindow), typeof(VictoryWindow)];
        Assert.Empty(expected.Except(first.Windows));
        Assert.DoesNotContain(typeof(ResurrectionWindow), first.Windows);

        // Only from the second run on is a death met with the offer to go on.
        game.EnterWorld(Constants.World.ID.Atlantis);
        var second = DieIn(room: 2);
        Assert.Contains(typeof(ResurrectionWindow), second.Windows);

        game.Run(1).Restart().RunToFirstScene();
        Assert.True(first.Coins > 0 && second.Coins > 0);
        Assert.Equal(Scene.Menu, game.Scene);
        Assert.Equal(first.Experience + second.Experience, ConfigManager.gameData.AllExp);
        // The restart lies between the deaths and these sums, so loot that loading paid out again,
        // or lost, would break the equality.
        Assert.Equal(purse + first.Coins + second.Coins, ConfigManager.gameData.SoftCurrency);

        RunRecord DieIn(int room)
        {
            var player = new Autoplayer(style);
            game.PlayUntil(player, () => player.Record.RoomReached >= room && game.Find<WorldComponent>().IsFighting);
            // The hit is itself the condition, so it is dealt again each time RunUntil asks, until
            // TakeDamage returns true.
            game.RunUntil(() => game.Hero.TakeDamage(null, 1e9f, DamageType.Reset, DmgSource.ByMap));
            // The same player goes on, so windows met after the death join the record of the rooms
            // before it.
            return game.PlayRun(player);
        }
    }

    /// <summary>The first room's floor says where to go and its card how to move; neither repeats the other.</summary>
    [Fact]
    public void The_first_room_says_each_thing_once()
    {
        using var game = HeadlessGame.InTutorial();
        game.Run(1.5f);
        var floor = game.Find<FloorTipComponent>().tipText;
        var shown = Scenes.FindAll<Label>().Where(label => label.IsActiveAndEnabled && label.Text.Length > 0).Except(floor).ToList();

        Assert.True(game.Find<TutorialStart_Window>().IsActiveAndEnabled);
        // Without a visible text on the floor, the next check would pass with nothing to compare.
        Assert.Contains(floor, label => label.IsActiveAndEnabled && label.Text.Length > 0);
        Assert.DoesNotContain(shown, label => floor.Any(tip => tip.Text == label.Text));
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_seed_another()
    {
        // Each Story plays a game of its own, and its text ends with the frame count, so runs that
        // differ in timing alone also count as different.
        Assert.Equal(Story(seed: 7), Story(seed: 7));
        Assert.NotEqual(Story(seed: 7), Story(seed: 8));

        static string Story(int seed)
        {
            using var game = HeadlessGame.InRun(seed);
            var run = game.PlayRun(new Autoplayer(new PlayStyle { LeavesAfter = 6 }));
            return $"{run} {string.Join(", ", run.Rooms)} {string.Join(", ", run.Skills)} in {Time.Frame} frames";
        }
    }

    [Fact]
    public void A_second_run_starts_with_nothing_of_the_first_and_plays_as_well()
    {
        using var game = HeadlessGame.InRun();
        var style = new PlayStyle { Immortal = true, LeavesAfter = 4 };
        var fresh = Start();
        // The first run must have gained skills, or there would be none that the second could
        // wrongly inherit.
        Assert.NotEmpty(game.PlayRun(new Autoplayer(style)).Skills);

        // A higher level of the player would make the hero stronger.
        ConfigManager.gameData.SetExp(0, checkNewLevel: false);
        game.EnterWorld(Constants.World.ID.Atlantis);

        Assert.Equal(fresh, Start());
        Assert.NotEmpty(game.PlayRun(new Autoplayer(style)).Skills);

        // A tuple is built from left to right, so RunToRoom has finished before damage and map
        // index are read.
        object Start() => (Carried(game.RunToRoom().Hero), game.Hero.stats.GetStatValue(Stats.Damage), Battlefield.Run.ActiveMapIndex);
    }

    [Fact]
    public void A_run_that_is_killed_in_room_five_goes_on_from_the_gate_before_it()
    {
        using var game = HeadlessGame.InRun();
        var player = new Autoplayer();
        game.PlayUntil(player, () => Battlefield.Map?.currentIndex == 5);
        var before = Carried(game.Hero);
        Assert.NotEmpty(player.Record.Skills);
        Assert.NotEmpty(before.Loot);

        // The state was taken on arrival in room 5, and the run is cut off five steps later.
        // Resuming leads to room 4 with its gate open, where the hero must hold just what he
        // carried into room 5.
        game.Step(5).Restart(crash: true).RunToFirstScene().Press("Resume").RunToScene(Scene.Battle);
        game.RunUntil(() => Battlefield.Map is { IsMapReady: true, mapComponent.gateOpened: true });

        Assert.Equal((4, before), (Battlefield.Run.ActiveMapIndex, Carried(game.Hero)));
        game.PlayUntil(new Autoplayer(), () => Battlefield.Map.currentIndex == 6);
    }

    [Fact]
    public void Shots_that_are_in_the_air_when_the_run_is_left_do_no_more()
    {
        using var sandbox = new Sandbox();
        var shooter = sandbox.Spawn(Content.TutorialUnits.Dummy);
        sandbox.Fire(ConfigManager.battle.fakeBullet, shooter, Vector3.UnitX);

        GameCore.ExitBattle(sandbox.Hero);

        // No step runs between the exit and this check, so ExitBattle itself must take the bullets
        // out of the scene.
        Assert.Empty(Scenes.FindAll<ABullet>());
        sandbox.Game.RunToScene(Scene.Menu);
    }

    /// <summary>
    /// Skills and loot are sorted, so the order of collecting makes no difference. Loot is summed
    /// by kind: stacks of 4, 4 and 2 read as one x10, and a kind that sums to 0 is left out.
    /// Experience stands apart as a number, and health loses its fraction.
    /// </summary>
    static (string Skills, int Health, string Loot, int Experience) Carried(PlayerUnit hero) => (
        string.Join(", ", hero.skills.SkillList.Select(skill => skill.Name).Order()),
        (int)hero.stats.GetStatValue(Stats.Health),
        string.Join(", ", hero.loot.UnitStorage.Where(loot => loot.Key.drop != Drop.Experience)
            .GroupBy(loot => $"{loot.Key.drop} {loot.Key.itemType}", loot => loot.Value)
            .Where(kind => kind.Sum() != 0).Select(kind => $"{kind.Key} x{kind.Sum()}").Order()),
        hero.loot.expirience);
}
