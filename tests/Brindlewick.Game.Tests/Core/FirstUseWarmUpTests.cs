using Brindlewick.LocalData;

namespace Brindlewick.Game.Tests.Core;

/// <summary>The code compiled beside the game before the menu's presses first run it.</summary>
public sealed class FirstUseWarmUpTests : MenuTest
{
    /// <summary>Everything of the game that a press could send, save, grant, report or show.</summary>
    string Everything()
    {
        // The preferences are written behind the game between frames, so their records stand for them here.
        var files = Directory.EnumerateFiles(game.Device.DataFolder, "*", SearchOption.AllDirectories).Order()
            .Where(path => !Path.GetFileName(path).StartsWith(Desktop.SqlitePreferences.FileName, StringComparison.Ordinal))
            .Select(path => $"{Path.GetRelativePath(game.Device.DataFolder, path)}: {Convert.ToHexString(File.ReadAllBytes(path))}");
        return string.Join('\n', [
            .. files,
            JsonText.Write(GameCore.db.userData),
            JsonText.Write(GameCore.localData.Get<Local_DungeonData>()),
            JsonText.Write(GameCore.localData.Get<Local_LeaderboardData>()),
            $"{ConfigManager.gameData.SoftCurrency} {ConfigManager.gameData.HardCurrency}",
            $"windows {MenuCore.windows.HasOpenedWindow}, log {game.Log.Count}, reports {game.Reports.Count}",
        ]);
    }

    [Fact]
    public void It_sends_saves_grants_reports_and_changes_nothing_of_the_game()
    {
        game.Run(1);
        var calls = 0;
        game.Server.Received = (_, _, _) => Interlocked.Increment(ref calls);
        var analytics = new AnalyticsProbe();
        var before = Everything();

        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                FirstUseWarmUp.Run();
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromMinutes(1)));
        Assert.Null(failure);

        Assert.Equal(before, Everything());
        Assert.Empty(analytics.Events);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void It_starts_once_the_menu_has_stood_for_its_frames()
    {
        game.Step(FirstUseWarmUp.FramesAfterArrival + 1);

        Assert.NotNull(FirstUseWarmUp.Running);
    }
}
