using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Map;

/// <summary>The buttons that the menu's features put beside the world share the map's two sides.</summary>
public class MapLayoutTests
{
    /// <summary>A player who has the pets, the piggy bank and both arrows shows nearly every button that the map has.</summary>
    [Fact]
    public void No_button_of_the_map_lies_under_another()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().Enrich().EndLeagueSeason().ReachMeadow();
        GameCore.db.userData.Progress.GetPigStockpile().SetSafeCrystal(50);
        game.ClearWorld(Constants.World.ID.Atlantis).ClearWorld(Constants.World.ID.Meadow).ReopenMenu().Run(2);
        while (MenuCore.windows.HasOpenedWindow)
            game.Press(Hands.Reachable("Close", "OK", "Continue", "Claim", "See the bank")!).Run(.5f);

        MenuCore.map.ShowNext();
        game.Run(1);

        var shown = Scenes.FindAll<Button>().FindAll(button => button.SceneObject.ActiveInHierarchy && button.GetInParents<MapController>() != null);
        Assert.Contains(shown, button => button.SceneObject.Name == "Piggy bank");
        Assert.Contains(shown, button => button.SceneObject.Name == "Pets");
        Assert.Empty(shown.Where(button => !Finger.CanReach(button))
            .Select(button => $"{button.SceneObject.Name} under {HitTest.At(Finger.MiddleOf(button))?.SceneObject.Name}"));
    }
}
