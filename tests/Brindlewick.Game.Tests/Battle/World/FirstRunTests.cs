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
