/*
 * Compares the room text and the fill bar under the Sunken City with the stored progress, once
 * after a real run that ends in its first room and otherwise after writing the level index
 * directly.
 */
using Brindlewick.Devkit;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Game.Tests.Menu.Map;

/// <summary>Under each world the map tells the furthest of its rooms that the player has reached, out of the world's own rooms.</summary>
public sealed class MapProgressTests
{
    [Fact]
    public void A_hero_who_falls_in_the_first_room_has_reached_the_first_of_the_sunken_city_s_forty()
    {
        using var game = HeadlessGame.InRun().RunToRoom();
        // The damage is far beyond any plausible health, so the resurrection window must follow;
        // turning it down leads through the victory window back to the menu.
        game.Hero.TakeDamage(null, 1e9f, DamageType.Reset, DmgSource.ByMap);
        game.RunUntil(() => Scenes.Find<ResurrectionWindow>() != null);
        game.Find<ResurrectionWindow>().ReturnToMenu();
        game.RunUntil(() => Scenes.Find<VictoryWindow>() != null).Run(2).Press(game.Find<VictoryWindow>().RegularDropBttn)
            .RunToScene(Constants.System.Scene.Menu);

        Assert.Equal((1, "Room 1 / 40", 1f / 40), (Stage, MenuCore.map.progressText.Text, MenuCore.map.progressFill.FillAmount));
    }

    /// <summary>
    /// Index 41 is one past the last of 40 rooms, so the text changes to "Cleared" and the bar
    /// stops at 1, not at 41/40.
    /// </summary>
    [Theory]
    [InlineData(17, "Room 17 / 40", 17f / 40)]
    [InlineData(41, "Cleared", 1f)]
    public void The_furthest_room_entered_is_shown_until_the_world_is_done(int stage, string text, float fill)
    {
        using var game = HeadlessGame.InMenu();
        ConfigManager.gameData.SetWorldLevelIndex(World.Atlantis, stage);
        MenuCore.map.UpdateCurrentWorld();

        Assert.Equal((text, fill), (MenuCore.map.progressText.Text, MenuCore.map.progressFill.FillAmount));
    }

    static int Stage => GameCore.localData.Get<Local_WorldsData>().GetWorldProgress((int)World.Atlantis);
}
