using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Map;

/// <summary>The buttons that the menu's features put beside the world share the map's two sides with its arrows.</summary>
public class MapLayoutTests
{
    /// <summary>The piggy bank, the free rewards and the wheel stand where the arrows stood once.</summary>
    [Fact]
    public void No_button_lies_over_the_worlds_arrows()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().Enrich().EndLeagueSeason().ReachMeadow();
        GameCore.db.userData.Progress.GetPigStockpile().SetSafeCrystal(50);
        game.ClearWorld(Constants.World.ID.Atlantis).ClearWorld(Constants.World.ID.Meadow).ReopenMenu().Run(2);
        while (MenuCore.windows.HasOpenedWindow)
            game.Press(Hands.Reachable("Close", "OK", "Continue", "Claim", "See the bank")!).Run(.5f);

        MenuCore.map.ShowNext();
        game.Run(1);

        Assert.NotNull(Hands.Reachable("Piggy bank"));
        Assert.All([MenuCore.map.previous, MenuCore.map.next], arrow =>
            Assert.True(Finger.CanReach(arrow), $"{arrow.SceneObject.Name} lies under {HitTest.At(Finger.MiddleOf(arrow))?.SceneObject.Name}"));
    }
}
