using Brindlewick.Devkit;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Game.Tests.Menu.Map;

/// <summary>Under each world the map tells how many of its rooms the player has cleared.</summary>
public sealed class MapProgressTests
{
    [Fact]
    public void A_hero_who_falls_in_the_first_room_has_cleared_none()
    {
        using var game = HeadlessGame.InRun().RunToRoom();
        game.Hero.TakeDamage(null, 1e9f, DamageType.Reset, DmgSource.ByMap);
        game.RunUntil(() => Scenes.Find<ResurrectionWindow>() != null);
        game.Find<ResurrectionWindow>().ReturnToMenu();
        game.RunUntil(() => Scenes.Find<VictoryWindow>() != null).Run(2).Press(game.Find<VictoryWindow>().RegularDropBttn)
            .RunToScene(Constants.System.Scene.Menu);

        Assert.Equal((1, "Cleared 0 / 40", 0f), (Stage, MenuCore.map.progressText.Text, MenuCore.map.progressFill.FillAmount));
    }

    [Theory]
    [InlineData(17, "Cleared 16 / 40", 0.4f)]
    [InlineData(41, "Cleared", 1f)]
    public void The_furthest_room_entered_counts_as_cleared_only_once_the_hero_has_gone_on(int stage, string text, float fill)
    {
        using var game = HeadlessGame.InMenu();
        ConfigManager.gameData.SetWorldLevelIndex(World.Atlantis, stage);
        MenuCore.map.UpdateCurrentWorld();

        Assert.Equal((text, fill), (MenuCore.map.progressText.Text, MenuCore.map.progressFill.FillAmount));
    }

    static int Stage => GameCore.localData.Get<Local_WorldsData>().GetWorldProgress((int)World.Atlantis);
}
