using Brindlewick.Devkit;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Game.Tests.Menu.Map;

/// <summary>The hero stands on each world that he can enter, and on none that is still closed behind its padlock.</summary>
public sealed class MapHeroTests
{
    [Theory]
    [InlineData(18, true, false)]
    [InlineData(41, true, true)]
    public void The_hero_stands_on_an_open_world_and_not_on_a_closed_one(int sunkenCityStage, bool onFirst, bool onSecond)
    {
        using var game = HeadlessGame.InMenu();
        ConfigManager.gameData.SetWorldLevelIndex(World.Atlantis, sunkenCityStage);
        MenuCore.map.UpdateCurrentWorld();
        var first = HeroShown();
        game.Press("Next world");

        Assert.Equal((onFirst, onSecond, !onSecond), (first, HeroShown(), MenuCore.map.Shown.padlock.ActiveSelf));
    }

    static bool HeroShown() => MenuCore.map.Shown.stand.Find(MapElement.HeroPart) is { } hero && hero.ActiveInHierarchy;
}
