using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>A window made ahead has its pictures and letters on the card before it opens, so its first frame hands over none.</summary>
[Collection(nameof(Photographer))]
public sealed class WindowArtAheadTests
{
    [Fact]
    public void The_first_frame_of_a_window_handed_over_ahead_hands_over_nothing()
    {
        using var game = HeadlessGame.InMenu();
        Photographer.Attach();

        // The test makes the window ahead itself, and the veil behind it is on the card, as after any window opened before.
        Scenes.Find<WindowArt>()!.quietFrames = int.MaxValue;
        var windows = MenuCore.windows;
        windows.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        Settle(game);
        windows.CloseCurrentWindow();
        Settle(game);

        // Its opening scales it up, and so draws its letters and icons at other sizes and places than at rest.
        Graphics.HandOverAhead(windows.MakeAhead(typeof(LeaderboardRegisterWindow))!.SceneObject);

        windows.OpenWindow<LeaderboardRegisterWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        game.Step();

        Assert.Equal(0, Photographer.Take(smooth: false).Asked.Uploads);
    }

    /// <summary>
    /// A window that fills itself as it opens, with its rows, rewards and numbers, is filled when it is made ahead: the press's
    /// frame then shows it as handed over, though everything was filled in again.
    /// </summary>
    [Theory]
    [InlineData("Battle pass", typeof(BattlePassWindow), WindowBackType.diagonal)]
    [InlineData("Dungeons", typeof(DungeonWindow), WindowBackType.random)]
    public void A_window_filled_as_it_opens_is_filled_ahead_and_its_first_frame_hands_over_nothing(
        string control, Type kind, WindowBackType veil)
    {
        using var game = HeadlessGame.InMenu();
        Photographer.Attach();
        Scenes.Find<WindowArt>()!.quietFrames = int.MaxValue;
        GameCore.localData.Get<Local_ShopData>().showedBattlePass = true;

        // The veil that the window opens over is on the card, as after any window opened before.
        var windows = MenuCore.windows;
        windows.OpenWindow<ErrorWindow>(veil, WindowBGPos.overAll, closeOther: true);
        Settle(game);
        windows.CloseCurrentWindow();
        Settle(game);
        Graphics.HandOverAhead(windows.MakeAhead(kind)!.SceneObject);

        game.Press(control).Step();

        Assert.Equal(kind, windows.curOpenedWnd?.GetType());
        Assert.Equal(0, Photographer.Take(smooth: false).Asked.Uploads);
    }

    /// <summary>
    /// A window made ahead that has not opened yet is handed over again now and then: the card lets go of what it has not shown for a
    /// minute or so, and still holds the window's pictures when it first opens far later.
    /// </summary>
    [Fact]
    public void A_window_that_first_opens_minutes_after_it_was_made_ahead_hands_over_nothing()
    {
        using var game = HeadlessGame.InMenu();
        Photographer.Attach();
        var windows = MenuCore.windows;
        windows.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        Settle(game);
        windows.CloseCurrentWindow();

        // The card is swept every ten seconds or so, after a frame drawn whole.
        for (int i = 0; i < 15; i++)
        {
            game.Run(10);
            Photographer.Take(smooth: false, whole: true);
        }

        // The veil is the background's: it is shown again first, so that what is counted is the window's own.
        windows.OpenWindow<ErrorWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        Settle(game);
        windows.CloseCurrentWindow();
        Settle(game);
        windows.OpenWindow<LeaderboardRegisterWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        game.Step();

        Assert.Equal(0, Photographer.Take(smooth: false).Asked.Uploads);
    }

    static void Settle(HeadlessGame game)
    {
        for (int i = 0; i < 30; i++)
        {
            game.Step();
            Photographer.Take(smooth: false);
        }
    }
}
