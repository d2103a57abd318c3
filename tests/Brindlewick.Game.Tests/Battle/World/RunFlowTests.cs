/*
 * Plays stretches of a run, from a room's waves through its clearing and its gate to the next
 * room, the victory, a death or the menu. A test shapes a small world and then drives it with
 * TestRun: Entered waits for the room change to end, Cleared kills the enemies and waits for the
 * gate, Exit puts the hero into the gate's trigger, and Next does these in turn. Subscribers hear
 * only what is raised after they are added, so recording begins before the step that is measured.
 * The battle, its events and the user data are reached through the static GameCore, so each run is
 * disposed at the end of its test.
 */
using Brindlewick.Content;
using static Brindlewick.Constants.System;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Game.Tests;

public class RunFlowTests
{
    [Fact]
    public void A_room_change_raises_its_events_in_order()
    {
        using var run = new TestRun().Entered();
        // Listening begins after Entered, so the events of the first room's own start stay out of
        // the list.
        var heard = new List<string>();
        Listen<GameEvents.Map.LevelCleared>();
        Listen<GameEvents.Map.BeforeTransition>();
        Listen<GameEvents.Map.BeforeMapRebuild>();
        Listen<GameEvents.Map.AfterMapRebuild>();
        Listen<GameEvents.Map.AfterTransition>();
        Listen<GameEvents.Map.AfterSpawners>();

        run.Next();

        Assert.Equal(
            ["LevelCleared", "BeforeTransition", "BeforeMapRebuild", "AfterMapRebuild", "AfterTransition", "AfterSpawners"], heard);
        Assert.Equal(2, run.World.ActiveMapIndex);
        // The hero is drawn in the middle column of the second row from the bottom, whose centre
        // is at x 0 and z 1.5.
        Assert.Equal(run.At(0, 1.5f), run.Hero.position);

        void Listen<T>() where T : struct, GameEvents.IEventInfo => GameCore.events.Subscribe<T>(_ => heard.Add(typeof(T).Name));
    }

    [Fact]
    public void Waves_come_every_ten_seconds_when_nobody_fights()
    {
        using var run = new TestRun(TestRun.OneDummy.InWaves(3)).Entered();
        var ticks = run.Record<GameEvents.Map.WaveTick>();

        run.Game.Run(22);

        // The first countdown already stood at 10 when recording began, so it gives ten ticks and
        // the second, from 10 to 0, gives eleven. These 21 ticks fit into the 22 seconds.
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1, 0, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], ticks.Select(tick => tick.timeLeft));
        Assert.Equal(3, run.Enemies.Count);
        // With all three waves out, the counter stands one past the last.
        Assert.Equal(4, GameCore.battle.map.CurrentWave);
    }

    [Fact]
    public void A_death_during_a_countdown_does_not_skip_the_wave_and_a_room_clears_once()
    {
        using var run = new TestRun(TestRun.OneDummy.InWaves(2)).Entered();
        var clears = run.Record<GameEvents.Map.LevelCleared>();
        // The first dummy has to die while the next wave is still pending: the room is then empty
        // of enemies but not finished.
        run.Game.RunUntil(() => run.Map.HasPendingSpawns);

        run.Enemies[0].Destroy();
        run.Game.Run(5);
        Assert.Empty(clears);

        run.Cleared();
        // A unit that arrives and dies after the clear empties the room a second time, which must
        // not raise LevelCleared again.
        UnitSpawning.BringIn(TutorialUnits.Dummy, run.Map.MapCenter).Destroy();
        run.Game.Run(5);
        Assert.Single(clears);
    }

    [Fact]
    public void The_nearer_of_two_gates_decides_the_next_room()
    {
        // Indexes 2 and 3 both offer a treasure beside a room of the pool. The exit at x 2.5 leads
        // to the treasure and the one at -2.5 to the pool, whose rooms TestRun names "Room" and a
        // number.
        using var run = new TestRun(shape: kit => kit.Fixed(MapListType.TreasureMaps, [2, 3], TestRun.OneDummy with { Name = "Treasure" }));

        Assert.Equal("Treasure", run.Next(x: 2.5f).Map.Name);
        Assert.StartsWith("Room", run.Next(x: -2.5f).Map.Name);
    }

    [Fact]
    public void Chained_rooms_are_walked_through_without_a_fade_and_their_boost_is_taken_once()
    {
        using var run = new TestRun(shape: kit => kit.Chain(MapBoostType.Heal, 1, 2)).Entered();
        var fades = run.Record<GameEvents.Map.BeforeTransition>();
        var boosts = run.Record<GameEvents.Player.SkillSelected>();
        // The last room of the chain already exists while the first is played, but stays inactive
        // until the hero gets near. Holding it here lets the end of the test show that the same
        // object is entered and not a rebuilt one.
        var third = run.Map.nextCorridorMap!.nextCorridorMap!;
        Assert.False(third.mapMainHodler.ActiveSelf);

        // Only the first platform is stepped on. The hero then walks through the second room to
        // the third without touching another, so one SkillSelected is expected.
        run.Cleared().Hero.position = run.Game.Find<BoostPlatform>().SceneObject.Position;
        run.Game.Run(1);
        run.Exit().Entered().Next();

        Assert.Same(third, run.Map);
        Assert.True(third.mapMainHodler.ActiveSelf);
        Assert.Single(run.Enemies);
        Assert.Single(boosts);
        Assert.Empty(fades);
    }

    [Fact]
    public void A_platform_without_skills_gives_nothing_and_breaks_nothing()
    {
        // The chain's boost is exchanged for an empty one before the world loads, so the platform
        // is built but has nothing to give.
        using var run = new TestRun(
            shape: kit => kit.Chain(MapBoostType.Skill, 1),
            arrange: (_, world) => world.MergedBoostMaps[0].boost = new MapHallBoost()).Cleared();
        var boosts = run.Record<GameEvents.Player.SkillSelected>();

        run.Hero.position = run.Game.Find<BoostPlatform>().SceneObject.Position;
        run.Game.Run(1);

        Assert.Empty(boosts);
    }

    /// <summary>
    /// The platform gives its skill from inside the contact that the hero's step makes, after the room's clear: with the enemies'
    /// soldiers dead, no shot has passed one by that could change sides, and the sparing stops in time at the gift.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_platform_that_gives_a_change_of_sides_stops_the_sparing_in_time(bool charm)
    {
        using var run = new TestRun(
            shape: kit => kit.Chain(MapBoostType.Skill, 1),
            arrange: (_, world) => world.MergedBoostMaps[0].boost = new MapHallBoost
            {
                BoostType = MapBoostType.Skill,
                BoostSkill = [charm ? ElementSkills.Charm : ElementSkills.Frost],
            });

        run.Entered();
        // The sparing must hold both on entry and after the clear, so that a change at the end can
        // come only from the platform. Frost is the counter-check: it is given in the same way and
        // leaves the sparing on.
        Assert.True(Physics.SparesOwnSide);
        run.Cleared();
        Assert.True(Physics.SparesOwnSide);

        run.Hero.position = run.Game.Find<BoostPlatform>().SceneObject.Position;
        run.Game.Run(1);
        Assert.Equal((charm ? 1 : 0, !charm, 0), (run.Hero.skills.SkillsCount(ElementSkills.Charm), Physics.SparesOwnSide, run.Game.Reports.Count));
    }

    /// <summary>
    /// A level gained in a fight queues its choice of skills, which opens only after the room's clear: a charm picked there comes
    /// when nobody of the enemies' side is alive, so that the shots passed by while they fought can no longer matter.
    /// </summary>
    [Fact]
    public void A_skill_choice_earned_in_a_fight_opens_only_after_the_clear_when_no_enemy_stands()
    {
        using var run = new TestRun().Entered();
        var choice = GameCore.ui.battle.battleWindowsController.AddToQueue<SelectSkillWindow>();
        // Three seconds with living enemies show that the queued window is held back and not
        // merely slow to open.
        run.Game.Run(3);
        Assert.Contains(run.Enemies, unit => unit.isAlive);
        Assert.False(choice.IsOpen);

        run.Cleared().Game.RunUntil(() => choice.IsOpen, 5);
        Assert.DoesNotContain(run.Enemies, unit => unit.isAlive);

        // The choice is made by calling the window's handler, so the charm is certain whatever the
        // window offers.
        choice.OnSkillSelected(ElementSkills.Charm);
        Assert.Equal((1, false, 0), (run.Hero.skills.SkillsCount(ElementSkills.Charm), Physics.SparesOwnSide, run.Game.Reports.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pet_on_a_platform_joins_the_hero_who_steps_on_it_and_else_leaves_with_the_room(bool taken)
    {
        using var run = new TestRun(shape: kit => kit.Chain(MapBoostType.Skill, 1).Pet(UnitID.player_helper_cherepachka)).Cleared();
        var pet = run.Game.Find<ABattleHelperUnit>();

        if (taken)
            run.Hero.position = pet.position;

        // The contact needs a moment to take effect before the hero is moved on to the exit.
        run.Game.Run(0.5f);
        run.Exit().Entered();

        // A pet that was taken is both active and registered with the units; one left behind is
        // neither.
        Assert.Equal((taken, taken), (pet.SceneObject.ActiveSelf, Battlefield.Units.checkUnit(pet)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fallen_hero_is_offered_resurrection_only_while_online_and_else_loses_at_once(bool online)
    {
        using var run = new TestRun().Entered();
        // Read before the death, because the test compares the change and not the absolute number.
        var losses = GameCore.db.userData.Stats.LoseStrike;
        run.Game.Device.IsOnline = online;

        TestRun.Kill(run.Hero);
        // Waiting for either window lets the wrong one fail in the comparison below instead of
        // running into the time limit.
        run.Game.RunUntil(() => Scenes.Find<ResurrectionWindow>() != null || Scenes.Find<VictoryWindow>() != null, 3);

        Assert.Equal(
            (online, !online, losses + (online ? 0 : 1)),
            (Scenes.Find<ResurrectionWindow>() != null, Scenes.Find<VictoryWindow>() != null, GameCore.db.userData.Stats.LoseStrike));
    }

    [Fact]
    public void A_hero_who_dies_between_two_rooms_is_offered_resurrection_in_the_next()
    {
        using var run = new TestRun().Cleared().Exit();

        // The hero is taken off the unit list first, so that his death falls into the gap between
        // two rooms.
        GameCore.battle.units.removeUnit(run.Hero);
        TestRun.Kill(run.Hero);

        // This wait is the test's only check: the window has to appear within two seconds.
        run.Game.RunUntil(() => Scenes.Find<ResurrectionWindow>() != null, 2);
    }

    [Fact]
    public async Task A_room_without_spawners_has_a_difficulty_of_zero()
    {
        using var run = new TestRun();
        var world = run.World.CurrentWorld;

        Assert.Equal(0, await world.StartMap!.CalcMapDiffIndex(world, 0, null));
    }

    [Fact]
    public void A_unit_that_fails_to_load_is_reported_and_the_run_starts()
    {
        // The factory throws while the run loads its units, so the report must be announced in
        // arrange, which TestRun calls before it enters the world. The dummy of the first room
        // still spawns.
        using var run = new TestRun(
            shape: kit => kit.Cast(Role.Heavy, () => throw new InvalidDataException("broken unit")).Finish(TestRun.OneDummy.With('m', 'h')),
            arrange: (game, _) => game.ExpectReport("broken unit"));

        Assert.Single(run.Entered().Enemies);
        Assert.Single(run.Game.Reports);
    }

    [Fact]
    public void A_room_that_cannot_be_prepared_leads_to_the_menu_and_the_snapshot_stays()
    {
        using var run = new TestRun().Cleared();
        // The broken sprite is put in after the first room has been built and cleared, so that
        // only the preparation of the next one fails.
        run.World.CurrentWorld.VisualsSingleGate.visualList![0].map_TopSprite =
            new AssetData(() => throw new InvalidDataException("torn wall"));
        run.Game.ExpectReport("torn wall");

        run.Exit().Game.RunToScene(Scene.Menu);

        Assert.Single(run.Game.Reports);
        // The battle still counts as unfinished, unlike after a victory, so the run can be
        // resumed.
        Assert.True(GameCore.localData.Get<Local_BattleData>().UnfinishedBattle);
    }

    [Fact]
    public void The_hud_counts_the_waves_until_the_last_has_come()
    {
        using var run = new TestRun(TestRun.OneDummy.InWaves(3)).Entered();
        var hud = run.Game.Find<BattleInfoUI>();
        Assert.EndsWith(": 1/3", hud.MobWaveCounter.Text, StringComparison.Ordinal);

        // Three seconds bring the timer to zero and the fourth lets the second wave arrive. Ten
        // more bring the third, after which counter and timer are both hidden.
        run.Game.RunUntil(() => hud.MobWaveTimer.Text == "00:03").Run(4);
        Assert.EndsWith(": 2/3", hud.MobWaveCounter.Text, StringComparison.Ordinal);

        run.Game.Run(10);
        Assert.False(hud.MobWaveCounter.SceneObject.ActiveSelf || hud.MobWaveTimer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_last_gate_finishes_the_world_and_the_loot_goes_home()
    {
        using var run = new TestRun().Cleared();
        var pack = ConfigManager.dataBase.items.OfType<ItemPackItemData>().First().Duplicate();
        run.Hero.loot.Collect(pack, 1);
        run.Hero.loot.Collect(TestRun.Item(Constants.Items.Drop.Coin), 70);
        run.Hero.loot.Collect(TestRun.Item(Constants.Items.Drop.Weapon_Slingshot), 2);
        // The expected sum is taken before the exit and uses the loot's own count instead of 70,
        // so other coins the hero may hold are included.
        var coins = ConfigManager.gameData.SoftCurrency + run.Hero.loot.GetCount(Constants.Items.Drop.Coin);
        // The pool ends at 40, so the next exit finishes the world instead of opening another
        // room.
        run.World.SetNextLevel(40);

        run.Exit().Game.Find<VictoryWindow>();
        // The loot is checked only after the battle has been left and the menu reached.
        GameCore.ExitBattle(run.Hero);
        run.Game.RunToScene(Scene.Menu).Run(1);

        var player = ConfigManager.gameData;
        Assert.Equal(20, GameCore.db.userData.Stats.CurrentWorldID);
        // Progress is stored as one past the finished index: 40 + 1.
        Assert.Equal(41, GameCore.localData.Get<Local_WorldsData>().GetWorldProgress(10));
        Assert.Equal(coins, ConfigManager.gameData.SoftCurrency);
        Assert.Equal(2, player.GetStorageItems().Count(item => item.drop == Constants.Items.Drop.Weapon_Slingshot));
        Assert.Single(player.GetStoragePacks());
        Assert.False(GameCore.localData.Get<Local_BattleData>().UnfinishedBattle);
    }
}
