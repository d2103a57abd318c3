using System.Text.Json;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Playing;

/// <summary>What the crash's player prints of his holdings, against what a start finds after a kill.</summary>
public sealed class HoldingsLogTests : MenuTest
{
    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static int Today => UtilsManager.time.iServerDay;

    /// <summary>
    /// The press of the calendar's day sends the day taken in the frame's input, and the server keeps it at once: a kill then, before
    /// the frame's print, leaves the next start with the day taken. The prints must hold that state already, or the start is taken
    /// for one that lost a second's play.
    /// </summary>
    [Fact]
    public void A_day_of_the_calendar_is_printed_as_taken_before_the_server_can_keep_it()
    {
        game.Restart().RunToFirstScene().Run(1);
        (Progress.lastOpenDay, Progress.currentDailyDay) = (Today - 1, 0);
        GameCore.db.remote.UpdateProgress();
        game.Restart().RunToFirstScene().Run(2);

        var lines = new StringWriter();
        var log = new HoldingsLog(game.Server, new Report(lines)) { Started = true };
        Holdings? kept = null;
        game.Server.Received = (function, body, _) =>
        {
            log.Sending();
            if (function == ParseRequestManager.FUNC_CLASS_UPDATE && body.Contains(nameof(DB_UserGameProgress.lastOpenDay)))
                kept ??= Holdings.Read(game.Server, paying: false);
        };
        game.Stepped = log.Note;

        game.Run(.2f).Press("Daily day 2").Run(.5f);

        Assert.NotNull(kept);
        Assert.Equal($"day {Today}: day 1 taken on {Today}", kept.Facts["calendar"]);
        var printed = lines.ToString().Split('\n').Where(line => line.StartsWith("{\"Coins\"", StringComparison.Ordinal))
            .Select(line => JsonSerializer.Deserialize<Holdings>(line)!).Where(held => held.At <= kept.At).ToList();
        Assert.Empty(kept.Losses(printed, killedAt: kept.At));
    }
}
