using System.Diagnostics;
using Brindlewick.Backend;
using Brindlewick.Devkit;
using Brindlewick.Menu.Shop;
using Microsoft.Data.Sqlite;

namespace Brindlewick.Desktop.Tests;

/// <summary>A game on a manual clock whose local server answers beside it, as the game in its window has it.</summary>
public sealed class ServerBesideTests
{
    /// <summary>How long the server's database is kept busy: a step that waited for it would take at least this long.</summary>
    static readonly TimeSpan Busy = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Game seconds to wait for an answer. Each step sleeps 2 ms besides its own work, so this is at least 7 s of the wall clock,
    /// well past the time that the database is busy for.
    /// </summary>
    const float AnswerPatience = 60;

    [Fact]
    public void A_call_to_a_busy_server_holds_up_no_step_and_its_answer_comes_in_a_later_one()
    {
        // Steps without a window take a fraction of a millisecond, where the server's answers take some: each is given the time of
        // a frame drawn, so that the game's patience is measured against a like pace.
        using var game = new HeadlessGame { ServerBeside = true, Stepped = () => Thread.Sleep(2) };
        game.Start().SkipTutorial().RunToFirstScene();

        // The start's own calls are answered on the server's threads, which other work may keep from them for a while: a newer
        // upload of the progress would wait behind an older one still on its way.
        var calls = ParseRequestManager.Get();
        game.RunUntil(() => calls.InWork.Count == 0, AnswerPatience);
        string? sent = null;
        game.Server.Received = (function, _, _) => sent ??= function;

        using var holder = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Path.Combine(game.Device.DataFolder, LocalServer.FileName), Pooling = false }.ToString());
        holder.Open();
        Execute("BEGIN EXCLUSIVE");

        // Set before the database is let go: an answer that comes while it is still unset was given while the database was busy.
        using var released = new ManualResetEventSlim();
        using var release = new Timer(_ =>
        {
            released.Set();
            Execute("ROLLBACK");
        }, null, Busy, Timeout.InfiniteTimeSpan);

        GameCore.db.userData.Progress.lastOpenDay--;
        GameCore.db.remote.UpdateProgress();
        var watch = Stopwatch.StartNew();
        game.RunUntil(() => sent != null, 2);
        var call = calls.InWork.Find(call => call.method == sent && call.Sends > 0);
        game.Step(3);
        Assert.True(watch.Elapsed < Busy / 3, $"The steps that sent {sent} took {watch.ElapsedMilliseconds} ms.");
        Assert.True(call != null && calls.InWork.Contains(call), $"The server answered {sent} at once, while its database was busy.");

        // The server answers once its database is free, and the game takes the answer without a report.
        game.RunUntil(() => !calls.InWork.Contains(call), AnswerPatience);
        Assert.True(released.IsSet, $"The server answered {sent} while its database was busy.");
        Assert.Single(game.Server.Accounts());
        game.Run(1);

        void Execute(string sql)
        {
            lock (holder)
            {
                using var command = holder.CreateCommand();
                command.CommandText = sql;
                command.ExecuteNonQuery();
            }
        }
    }

    [Fact]
    public void The_picture_after_buying_a_chest_waits_for_the_answer_and_the_next_step_shows_the_reward()
    {
        using var game = new HeadlessGame { ServerBeside = true, Stepped = () => Thread.Sleep(2) };
        game.Start().SkipTutorial().RunToFirstScene();
        game.Fund(gems: 5000).Press("Shop tab").Run(1);

        game.Press("Buy GoldChest");
        Assert.IsNotType<RewardWindow>(MenuCore.windows.curOpenedWnd);
        Assert.True(WebCall.AnsweredOnTouch(TimeSpan.FromSeconds(10)));

        game.Step();
        Assert.IsType<RewardWindow>(MenuCore.windows.curOpenedWnd);
        Assert.False(WebCall.AnsweredOnTouch(TimeSpan.FromSeconds(10)));
    }
}
