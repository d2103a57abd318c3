using Brindlewick.Devkit;
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests;

public class FirstRunTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_goes_from_the_tutorial_through_death_to_the_menu_with_the_loot(bool withKeys)
    {
        using var game = HeadlessGame.InTutorial();
        var pilot = new Pilot(game, withKeys);

        pilot.PlayUntil(() => GameCore.battle.world.ActiveMapIndex == 3 && game.Find<WorldComponent>().IsFighting, 240);
        var coins = ConfigManager.gameData.SoftCurrency + game.Hero.loot.GetCount(Constants.Items.Drop.Coin);
        DieAndLeave();
        Assert.Contains(typeof(SelectSkillWindow), pilot.WindowsSeen);
        Assert.DoesNotContain(typeof(ResurrectionWindow), pilot.WindowsSeen);

        // Only from the second run on is a death met with the offer to go on.
        game.EnterWorld(Constants.World.ID.Atlantis).RunUntil(() => game.Find<WorldComponent>().IsFighting);
        DieAndLeave();
        Assert.Contains(typeof(ResurrectionWindow), pilot.WindowsSeen);

        game.Restart().RunToFirstScene();
        Assert.Equal((Scene.Menu, coins), (game.Scene, ConfigManager.gameData.SoftCurrency));
        Assert.True(coins > 0);

        void DieAndLeave()
        {
            game.RunUntil(() => game.Hero.TakeDamage(null, 1e9f, DamageType.Reset, DmgSource.ByMap));
            pilot.PlayUntil(() => GameCore.transition.IsLoading, 30);
            game.RunToScene(Scene.Menu).Run(1);
        }
    }

    [Fact]
    public void A_run_that_is_killed_in_room_five_goes_on_from_the_gate_before_it()
    {
        using var game = HeadlessGame.InRun();
        game.RunUntil(() => game.Hero != null).Hero.stats.AddStat(new StatParam(Stats.Damage, 1000), 0);
        new Pilot(game, useKeys: true).PlayUntil(() => GameCore.battle.map.CurrentMap?.currentIndex == 5, 240);
        var before = Carried();

        game.Step(5).Restart(crash: true).RunToFirstScene().EnterWorld(Constants.World.ID.Atlantis);
        game.RunUntil(() => GameCore.battle.map.CurrentMap is { IsMapReady: true, mapComponent.gateOpened: true });

        Assert.Equal((4, before), (GameCore.battle.world.ActiveMapIndex, Carried()));

        (string Skills, int Health, int Coins, int Experience) Carried() => (
            string.Join(", ", game.Hero.skills.SkillList.Select(skill => skill.Name).Order()),
            (int)game.Hero.stats.GetStatValue(Stats.Health),
            game.Hero.loot.GetCount(Constants.Items.Drop.Coin),
            game.Hero.loot.expirience);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mighty_hero_walks_through_all_forty_rooms_of_the_sunken_city(bool curious)
    {
        using var game = HeadlessGame.InRun();
        game.RunUntil(() => game.Hero != null).Hero.stats.AddStat(new StatParam(Stats.Damage, 1000), 0);
        var pilot = new Pilot(game, useKeys: false) { Curious = curious };

        for (var room = 1; room <= 40; room++)
        {
            pilot.PlayUntil(() =>
            {
                game.Hero.Heal(1e6f, false);
                return GameCore.battle.world.ActiveMapIndex > room || GameCore.battle.world.worldFinished;
            }, 180);
        }

        Assert.True(GameCore.battle.world.worldFinished);
        Assert.Equal(4, GameCore.battle.units.GetBossKills());
    }
}
