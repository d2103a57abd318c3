/*
 * Tests how the partner's client queues, stores, retries and drops packets, with a PartnerServer
 * whose Mode decides what becomes of each request. A packet is either in Client.InFlight, mirrored
 * in the preferences under CACHE_WORK, or in Client.Waiting, mirrored under CACHE_FAIL. Tests set
 * a Mode, hand over packets through Purchases, then step the game with RunFor or RunUntil until
 * the queues or the server's counts settle. The server starts in Fail, the first value of its
 * enum, so a test that sets no Mode begins with connections that drop unanswered.
 */
using System.Diagnostics;
using Brindlewick.Devkit;
using Brindlewick.Tavrel;
using Newtonsoft.Json.Linq;
using static Brindlewick.Game.Tests.PartnerServer;

namespace Brindlewick.Game.Tests;

/// <summary>The partner's live analytics against a server of their own on this machine.</summary>
public sealed class PartnerQueueTests : IDisposable
{
    readonly PartnerServer server = new();
    readonly HeadlessGame game = new();

    /// <summary>
    /// The address has to be set before Start, which each test calls itself. A game without it
    /// writes its packets down instead of sending them.
    /// </summary>
    public PartnerQueueTests() => game.Variables["PARTNER_ANALYTICS_URI"] = server.Address;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Fetched anew at each use, so that after a restart the tests do not hold on to a client from
    /// before it.
    /// </summary>
    static TavrelLiveAnalytics Client => TavrelLiveAnalytics.Get();

    [Fact]
    public void Packets_held_back_by_a_failing_then_stalling_server_arrive_each_once_also_across_a_restart()
    {
        game.Start().RunToLogin();
        Purchases(1, 6);
        RunFor(seconds: 12);
        Assert.Empty(server.Counted);
        int waiting = Client.Waiting.Count;
        // The stored list must match the one in memory while the game still runs, because the
        // restart below has only the store to read from.
        Assert.Equal(waiting, Stored(TavrelLiveAnalytics.CACHE_FAIL).Count);

        // What waited is read back at the next login.
        game.Restart().RunToLogin();
        // More than before, because the second login adds a packet of its own to those read back.
        Assert.True(Client.Waiting.Count + Client.InFlight.Count > waiting);
        server.Mode = Behaviour.Stall;
        Purchases(7, 12);
        RunUntil(() => server.Held > 0);
        RunFor(seconds: 12);
        // The server counts a packet only when it answers, so requests it merely holds do not show
        // here.
        Assert.Empty(server.Counted);

        server.Mode = Behaviour.Answer;
        RunUntil(() => Client.Waiting.Count == 0 && Client.InFlight.Count == 0);

        var counted = server.Counted.ToList();
        // Both sides are sorted as text, so the order of arrival is free, but a lost or doubled
        // payment makes the lists differ.
        Assert.Equal(
            Enumerable.Range(1, 12).Select(number => $"t{number}").Order(),
            counted.Where(packet => packet.Route == "payment").Select(packet => (string)JObject.Parse(packet.Body)["transaction_id"]!).Order());
        // Two logins, one for each start, but a single install, since the restart keeps the same
        // player.
        Assert.Equal((2, 1), (counted.Count(packet => packet.Route == "login"), counted.Count(packet => packet.Route == "install")));
        Assert.Empty(Stored(TavrelLiveAnalytics.CACHE_FAIL));
        Assert.Empty(Stored(TavrelLiveAnalytics.CACHE_WORK));
    }

    [Fact]
    public void Packets_handed_over_while_none_wait_go_out_side_by_side_and_stay_stored_until_answered()
    {
        server.Mode = Behaviour.Stall;
        game.Start().RunToLogin();
        Purchases(1, 2);
        // Held counts requests that the server has read and not yet let go, so equality means that
        // what is on its way has arrived there.
        RunUntil(() => server.Held == Client.InFlight.Count);

        Assert.Empty(Client.Waiting);
        // A superset, because packets from the login may be stored as well. Those have no
        // transaction_id and give null.
        Assert.Superset(
            new HashSet<string?> { "t1", "t2" },
            Stored(TavrelLiveAnalytics.CACHE_WORK).ConvertAll(packet => (string?)packet["d"]!["transaction_id"]).ToHashSet());

        server.Mode = Behaviour.Answer;
        RunUntil(() => Client.InFlight.Count == 0);
        Assert.Empty(Stored(TavrelLiveAnalytics.CACHE_WORK));
        Assert.Equal(2, server.Counted.Count(packet => packet.Route == "payment"));
    }

    [Fact]
    public void The_first_round_of_tries_waits_for_the_packets_sent_at_once_so_no_more_than_the_bound_are_on_their_way()
    {
        server.Mode = Behaviour.Stall;
        game.Start().RunToLogin();
        Purchases(1, 2 * TavrelLiveAnalytics.MaxInFlight);

        // On a busy machine the first packets can take a while to reach the server; once they have, no more may follow.
        RunUntil(() => server.Held >= TavrelLiveAnalytics.MaxInFlight);
        RunFor(seconds: 1);

        // The packets of the login take up places too, so the bound holds for all kinds together
        // and not for purchases alone.
        Assert.Equal(TavrelLiveAnalytics.MaxInFlight, Client.InFlight.Count);
        Assert.Equal(TavrelLiveAnalytics.MaxInFlight, server.Held);
    }

    [Fact]
    public void Packets_for_a_server_that_never_answers_are_kept_up_to_a_bound()
    {
        game.Start().RunToLogin();
        for (int round = 0; round < 4; round++)
        {
            // Round 0 sends t1 to t50 and round 3 sends t151 to t200, all to a server that drops
            // each connection.
            Purchases(round * 50 + 1, round * 50 + 50);
            RunFor(seconds: 6);
            Assert.InRange(Client.Waiting.Count + Client.InFlight.Count, 1, TavrelLiveAnalytics.MaxWaiting + TavrelLiveAnalytics.MaxInFlight);
            Assert.InRange(Stored(TavrelLiveAnalytics.CACHE_FAIL).Count, 1, TavrelLiveAnalytics.MaxWaiting);
        }

        // The oldest that wait make way, so the newest is kept.
        Assert.Contains("t200", Stored(TavrelLiveAnalytics.CACHE_FAIL).ConvertAll(packet => (string?)packet["d"]!["transaction_id"]));
    }

    [Fact]
    public void Each_round_of_tries_takes_about_half_of_the_packets_that_wait()
    {
        game.Start().RunToLogin();
        // With login, install and tutorial/start from the login, this purchase makes four.
        Purchases(1, 1);

        // Four packets wait once a round of failing tries is over and the pause before the next has begun.
        int quiet = 0;
        // RunUntil asks once a frame, so quiet counts frames in a row. More than 90 of them mean
        // the pause has begun, not just a gap between two tries.
        RunUntil(() => (quiet = Client.Waiting.Count == 4 && Client.InFlight.Count == 0 ? quiet + 1 : 0) > 90);
        server.Mode = Behaviour.Answer;

        // Between rounds nothing is on its way for the whole pause; within one, never for more than a quarter of a second.
        var afterRounds = new List<int>();
        quiet = 0;
        RunUntil(() =>
        {
            quiet = Client.InFlight.Count == 0 ? quiet + 1 : 0;
            // Testing for exactly 60 notes each pause once, however long it lasts.
            if (quiet == 60)
                afterRounds.Add(server.Counted.Count);

            return afterRounds.Contains(4);
        });

        // Of four packets two go out, then one of the remaining two, then the last: 2, 3 and 4
        // counted. A note of 0 comes from the pause that was still going on when the server began
        // to answer.
        Assert.Equal([2, 3, 4], afterRounds.Where(count => count > 0));
    }

    [Fact]
    public void A_packet_that_the_server_refuses_is_dropped_for_good()
    {
        server.Mode = Behaviour.Refuse;
        game.Start().RunToLogin();
        Purchases(1, 3);
        RunUntil(() => Client.InFlight.Count == 0);
        // Time for another try, had the packets been kept. An error answer drops a packet, while a
        // connection that ends unanswered leaves it waiting.
        RunFor(seconds: 6);

        Assert.Equal((0, 0, 0), (Client.Waiting.Count, Stored(TavrelLiveAnalytics.CACHE_FAIL).Count, server.Counted.Count));
    }

    [Fact]
    public void A_stored_packet_of_a_kind_without_a_route_is_reported_and_holds_back_none_of_the_others()
    {
        server.Mode = Behaviour.Answer;
        game.Start().RunToLogin();
        // The login's own packets have to be gone first, so that before is a steady base and the
        // stores can be overwritten.
        RunUntil(() => Client.Waiting.Count == 0 && Client.InFlight.Count == 0);
        int before = server.Counted.Count;

        game.ExpectReport("Event type Custom has no Route");
        Platform.Preferences.Set(TavrelLiveAnalytics.CACHE_WORK, Client.EncodeStr("""[{"e":99999,"d":{"uid":"u"}}]"""));
        Platform.Preferences.Set(TavrelLiveAnalytics.CACHE_FAIL, Client.EncodeStr("""[{"e":5,"d":{"uid":"u"}}]"""));
        // Init reads both stores again, as a new start would.
        Client.Init(GameID.Brindlewick, "u");
        Purchases(1, 1);
        // Two more are due: the stored packet with e 5, which goes out as "level", and the new
        // payment. The extra second then shows that the one without a route does not follow.
        RunUntil(() => server.Counted.Count == before + 2);
        RunFor(seconds: 1);

        Assert.Equal(["level", "payment"], server.Counted.Skip(before).Select(packet => packet.Route).Order());
        Assert.Equal((0, 0, 0), (Client.InFlight.Count, Stored(TavrelLiveAnalytics.CACHE_WORK).Count, Stored(TavrelLiveAnalytics.CACHE_FAIL).Count));
    }

    [Fact]
    public void Without_the_partner_address_each_packet_is_only_written_down()
    {
        // A second game, because the constructor gave the partner's address to the first. That one
        // is never started here.
        using var offline = new HeadlessGame();
        offline.Start().RunToLogin();
        Client.Track_LevelProgress();
        offline.Run(1);

        Assert.Empty(Client.Waiting);
        Assert.Empty(Client.InFlight);
        Assert.Equal(["login", "install", "tutorial/start", "level"], ServiceRecords.Calls(offline, AnalyticsRecords.Partner, "post").Select(line => (string)line["route"]!));
    }

    /// <summary>
    /// Both ends are included. The number becomes the transaction id, by which the tests tell
    /// packets apart.
    /// </summary>
    void Purchases(int first, int last)
    {
        for (int number = first; number <= last; number++)
            Client.Track_Purchase(0.99f, "EUR", 0.99f, "littleofgems", $"t{number}", 1);
    }

    List<JObject> Stored(string key) =>
        [.. JArray.Parse(Client.DecodeStr(Platform.Preferences.Get(key) ?? "")).Cast<JObject>()];

    /// <summary>The game's frames, with the network's answers coming in between them as they would in real time.</summary>
    void RunFor(float seconds)
    {
        // Counts game frames, not real seconds. The short sleep in each gives the server's tasks
        // time to run.
        for (int frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
        {
            game.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// The condition is asked before the first step and then once a frame, which the conditions
    /// that count quiet frames rely on. The limit of 60 seconds is real time, so a stuck queue
    /// fails the test instead of hanging it.
    /// </summary>
    void RunUntil(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "The packets did not go out in a minute.");
            game.Step();
            Thread.Sleep(1);
        }
    }
}
