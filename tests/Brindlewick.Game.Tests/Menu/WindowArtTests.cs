using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>The menu hands the card the windows that it made ahead and that have not opened yet, again and again until they open.</summary>
public sealed class WindowArtTests : MenuTest
{
    readonly FakeCard card = new();

    /// <summary>Runs the menu with the card until its windows are made, which the still blurred unseen after them tells.</summary>
    SceneObject MakeWindowsAhead()
    {
        Graphics.Device = card;
        var art = Scenes.Find<WindowArt>()!;
        (art.quietFrames, art.renewSeconds) = (1, 600);
        FakeCard.RunWhilePainting(game, () => card.Renders > 0);
        return MenuCore.windows.GetWindow<LeaderboardRegisterWindow>().SceneObject;
    }

    [Fact]
    public void A_window_made_ahead_is_handed_over_once_its_pictures_are_painted()
    {
        MakeWindowsAhead();

        Assert.True(card.Count > 10);
        Assert.Empty(card.HandedUnpainted);
    }

    [Fact]
    public void The_unopened_windows_are_handed_over_again_soon_after_the_card_lets_go_of_all_its_pictures()
    {
        var window = MakeWindowsAhead();
        Assert.Equal(1, card.HandedOver(window));

        game.Run(3);
        Assert.Equal(1, card.HandedOver(window));

        card.Packings++;
        game.Run(3);
        Assert.Equal(2, card.HandedOver(window));
    }
}
