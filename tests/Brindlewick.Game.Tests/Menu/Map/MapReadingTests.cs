/*
 * Opens the map in a language read from the left and in one read from the right, and compares the
 * arrows' places and pictures, the bar's direction and the play label's side.
 */
using Brindlewick.Devkit;
using Brindlewick.Localization;

namespace Brindlewick.Game.Tests.Menu.Map;

/// <summary>The map's row of worlds, its progress and its play button read the way the player's language reads.</summary>
public sealed class MapReadingTests
{
    [Theory]
    [InlineData(LocaleManager.Lang.EN, false)]
    [InlineData(LocaleManager.Lang.AR, true)]
    public void Read_from_the_right_the_worlds_lead_on_leftwards_and_the_progress_grows_from_the_right(LocaleManager.Lang language, bool fromRight)
    {
        using var game = HeadlessGame.InMenu();
        // Taken before the menu reopens in the tested language, as these pictures are the measure
        // for both cases.
        var english = (Next: Picture(MenuCore.map.next), Previous: Picture(MenuCore.map.previous));
        game.ReopenMenuIn(language).Run(1);
        var map = MenuCore.map;
        var (next, previous) = (map.next.Rect.ScreenBounds.Center.X, map.previous.Rect.ScreenBounds.Center.X);
        var play = map.playButt.Find("Label")!.Require<UiRect>().ScreenBounds.Center.X;
        var playMiddle = UiRect.Of(map.playButt).ScreenBounds.Center.X;

        Assert.Equal(fromRight, next < previous);
        // Reading from the right, the arrows trade places and pictures, so the next arrow carries
        // the one that previous had.
        Assert.Equal(fromRight ? english.Previous : english.Next, Picture(map.next));
        Assert.Equal(fromRight ? FillMode.RightToLeft : FillMode.LeftToRight, map.progressFill.Fill);
        Assert.Equal(fromRight, play > playMiddle);
    }

    static Sprite? Picture(Button button) => button.SceneObject.Find("Icon")!.Require<Image>().Sprite;
}
