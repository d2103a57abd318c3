/*
 * Sends grants, spends, saves, mail claims and logins through a network that fails in a chosen
 * way, and compares what the game shows with what the server holds. A test logs in, sets
 * Server.Faults, makes its calls and lets game time pass with Run or RunFrames. It then lifts the
 * fault and lets the game recover, in the same run or after a restart. A fault catches the calls
 * that go out while it is set, so time has to pass between a call and the lifting of its fault.
 * Waiting calls and saves outlive a restart, which is how a restart can finish what the run before
 * it could not.
 */
using System.Net;
using Brindlewick.Backend;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>Whatever the network does, a grant is paid once and the newest save wins.</summary>
public sealed class DeliveryTests : SaveRig
{
    /// <summary>
    /// The kinds differ in what the server has done. Offline, a call does not reach it; with lost
    /// replies the call is applied and just its answer is missing, so a resend could pay twice. Any
    /// other name, "slow" among them, gives the delay.
    /// </summary>
    static NetworkFaults Trouble(string kind) => kind switch
    {
        "offline" => new() { Offline = true },
        "500" => new() { Status = 500 },
        "lost" => new() { LoseReplies = true },
        _ => new() { Delay = TimeSpan.FromSeconds(30) },
    };

    /// <summary>
    /// A call refused with a 500 is sent three times and then rests until the next login. The case
    /// without a restart therefore lifts the fault after one second, while sends are left; with a
    /// restart the login revives the call, and twenty seconds do no harm.
    /// </summary>
    [Theory]
    [InlineData("offline", 20, false)]
    [InlineData("offline", 20, true)]
    [InlineData("500", 1, false)]
    [InlineData("500", 20, true)]
    [InlineData("lost", 20, false)]
    [InlineData("lost", 20, true)]
    [InlineData("slow", 20, false)]
    [InlineData("slow", 20, true)]
    public void Equal_grants_of_one_instant_are_each_paid_once(string trouble, int seconds, bool restart)
    {
        StartAndLogIn();
        Server.Faults = Trouble(trouble);
        // The two grants have the same source and amount, and no frame passes between them. Taken
        // for one call they would pay 50, and a resend paid as new would bring more than 100.
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 50));
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 50));
        Run(seconds);

        // The fault is lifted before the restart, so that the login itself gets through.
        Server.Faults = new();
        if (restart)
            StartAndLogIn();

        Run(30);
        Assert.Equal((100, 100), (Server.Balance(User.ID!, Coins), GameData.SoftCurrency));

        // One more start shows that no paid grant is still waiting on the device to be sent again.
        StartAndLogIn();
        Run(10);
        Assert.Equal(100, Server.Balance(User.ID!, Coins));
        if (trouble != "slow")
            ExpectReports("NetworkError [0] :: ", "HttpError [500] :: ");
    }

    [Theory]
    [InlineData("offline", false)]
    [InlineData("offline", true)]
    [InlineData("500", false)]
    [InlineData("500", true)]
    [InlineData("lost", false)]
    [InlineData("lost", true)]
    [InlineData("slow", false)]
    [InlineData("slow", true)]
    public void An_older_upload_never_lands_on_a_newer_one(string trouble, bool crashAtOnce)
    {
        StartAndLogIn();
        Server.Faults = Trouble(trouble);
        (Progress.MenuTutorStep, Progress.lastLvl, Progress.currentHelper) = (1, 4, -11);
        // This upload is the only one asked for while lastLvl changes. The 4 expected below
        // therefore has to survive the upload's failure, although the later changes touch only the
        // other two members.
        Remote.UpdateProgress();
        Run(1);

        // The pet goes back to what the server was last known to hold, which is no reason to leave it out.
        Server.Faults = new();
        (Progress.MenuTutorStep, Progress.currentHelper) = (2, 0);
        Remote.UpdateProgress();
        // In the crash case the game gets just the frames that an upload waits before it is sent,
        // and is then started anew. Otherwise 3000 frames leave room for resends.
        RunFrames(crashAtOnce ? RemoteDataManager.FpsDelayUpdate : 3000);

        // The first start may still resend what was left over. The second shows that nothing sent
        // in those twenty seconds put the older values back.
        for (var start = 0; start < 2; start++)
        {
            StartAndLogIn();
            Assert.Equal((2, 4, 0), (Progress.MenuTutorStep, Progress.lastLvl, Progress.currentHelper));
            Run(20);
        }

        if (trouble != "slow")
            ExpectReports("NetworkError", "HttpError");
    }

    [Fact]
    public void An_upload_that_is_held_up_on_its_way_is_not_overtaken()
    {
        StartAndLogIn();
        var road = new TaskCompletionSource();
        // Just the next request, the upload of step 1, is held until the road opens. Were steps 2
        // and 3 sent past it, step 1 would reach the server last and the restart would show 1.
        Wire.HoldNextUntil = road.Task;
        for (var step = 1; step <= 3; step++)
        {
            Progress.MenuTutorStep = step;
            Remote.UpdateProgress();
            Run(1);
        }

        road.SetResult();
        Run(1);
        StartAndLogIn();
        Assert.Equal(3, Progress.MenuTutorStep);
    }

    /// <summary>
    /// A number is a status, anything else the name of a BadReply. The number is tried first
    /// because Enum.Parse accepts digits too, and would turn "400" into a value without a name.
    /// HugeLength is one more than the longest reply the game takes. The fault is kept to mAdd so
    /// that logins still work.
    /// </summary>
    static NetworkFaults BadAnswer(string kind) => int.TryParse(kind, out var status)
        ? new() { Status = status, Only = "mAdd" }
        : new() { Spoiled = Enum.Parse<BadReply>(kind), HugeLength = ParseRequestManager.ReplyLimit + 1, Only = "mAdd" };

    [Theory]
    [InlineData("Garbage")]
    [InlineData("Page")]
    [InlineData("Hollow")]
    [InlineData("Huge")]
    [InlineData("NegativeBalances")]
    [InlineData("HugeBalances")]
    public void A_grant_whose_answer_cannot_be_read_is_asked_again_under_its_id_and_shown_once(string answer)
    {
        StartAndLogIn();
        var ids = new List<string?>();
        // The id is noted as the server receives it, so the list holds one entry for each send,
        // resends included.
        Server.Received = (function, _, id) =>
        {
            if (function == "mAdd")
                ids.Add(id);
        };
        Server.Faults = BadAnswer(answer);
        Remote.RecieveMoney(RecieveSource.NewLevel, Amount(Coins, 50));
        Run(1);
        RunUntilNothingIsUnderWay();
        // No number from an unreadable answer may reach the screen, so the coins stay at 0 until a
        // sound answer comes.
        Assert.Equal(0, GameData.SoftCurrency);

        Server.Faults = new();
        Run(10);
        RunUntilNothingIsUnderWay();
        Assert.Equal((50, 50), (Server.Balance(User.ID!, Coins), GameData.SoftCurrency));
        // More than one send, and all under one id: this is what lets the server pay 50 once,
        // however often it is asked.
        Assert.True(ids.Count > 1);
        Assert.Single(ids.Distinct());
        ExpectReports("Request Parse Error [mAdd | ");
    }

    [Theory]
    [InlineData("400")]
    [InlineData("408")]
    [InlineData("429")]
    [InlineData("503")]
    [InlineData("Page")]
    public void A_grant_that_a_server_keeps_refusing_rests_until_the_next_login_and_lands_then(string answer)
    {
        StartAndLogIn();
        Server.Faults = BadAnswer(answer);
        Remote.RecieveMoney(RecieveSource.NewLevel, Amount(Coins, 50));
        // A minute is ample for all the sends the game allows. The thirty seconds after the fault
        // is lifted then bring no fourth, though it would now succeed.
        Run(60);
        Server.Faults = new();
        Run(30);
        Assert.Equal(3, Wire.Calls("mAdd").Count);

        // The login gives the resting call new sends, and it lands without being asked for again
        // by the caller.
        StartAndLogIn();
        Run(10);
        Assert.Equal((50, 50), (Server.Balance(User.ID!, Coins), GameData.SoftCurrency));
        ExpectReports("HttpError [", "Request Parse Error [mAdd | ");
    }

    [Fact]
    public void A_grant_refused_as_a_repeat_asks_for_the_balances_that_it_brought()
    {
        StartAndLogIn();
        // The grant is paid here and its reply lost. The resend below is answered with a refusal
        // that carries no balances, so the 50 coins can show only after the game has asked for
        // them separately.
        Server.Faults = new() { LoseReplies = true, Only = "mAdd" };
        Remote.RecieveMoney(RecieveSource.NewLevel, Amount(Coins, 50));
        Run(1);
        Server.Faults = new();
        Wire.AnswerOnce["mAdd"] = (HttpStatusCode.BadRequest, """{"code":159,"error":"Duplicate request"}""");
        Run(10);

        Assert.Equal((50, 50), (Server.Balance(User.ID!, Coins), GameData.SoftCurrency));
        ExpectReports("NetworkError [");
    }

    /// <summary>
    /// A grant goes out before a spend, and its answer comes after the spend's. Applied at once, it is in the spend's balances;
    /// held up on its way, it is applied after the spend, so that neither answer holds both and only a new question shows them.
    /// </summary>
    [Theory]
    [InlineData("answered late")]
    [InlineData("applied late")]
    public void An_older_answer_never_shows_over_a_newer_one_and_crossed_answers_ask_again(string grant)
    {
        StartAndLogIn();
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 100));
        Run(1);

        var road = new TaskCompletionSource();
        // In the first case the server pays at once and the answer takes three seconds; in the
        // second the request itself waits on the road. Both touch mAdd alone, so the spend passes
        // freely.
        if (grant == "answered late")
            Server.Faults = new() { Delay = TimeSpan.FromSeconds(3), Only = "mAdd" };
        else
            (Wire.HoldOnly, Wire.HoldNextUntil) = ("mAdd", road.Task);

        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 50));
        Run(1);
        // The grant is already under way and keeps its delay; only what is sent from here on is
        // free of it.
        Server.Faults = new();
        Remote.SpendMoney(SpendSource.Store, Amount(Coins, 30), []);
        var shown = new List<int>();
        // Five seconds outlast the three of the delay. The coins are noted after each frame, since
        // a wrong balance might show for one frame and be gone by the end.
        for (var frame = 0; frame < 5 * Time.StepsPerSecond; frame++)
        {
            // The equality opens the road in one frame only, as a second SetResult would throw.
            // Where the grant is merely answered late, nothing waits on it.
            if (frame == Time.StepsPerSecond)
                road.SetResult();

            RunFrames(1);
            shown.Add(GameData.SoftCurrency);
        }

        // The server applies a released request in real time, which the frames may outrun.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            RunFrames(1);
            shown.Add(GameData.SoftCurrency);
            return ParseRequestManager.Get().InWork.Count == 0;
        }, TimeSpan.FromSeconds(30)));
        // From 100 coins, 50 more and 30 less make 120. The late answer to the grant was worked
        // out before the spend and says 150, which must not cover the 120 already known.
        Assert.DoesNotContain(150, shown);
        Assert.Equal((120, 120), (shown[^1], Server.Balance(User.ID!, Coins)));
    }

    /// <summary>
    /// A fetch of the mail that goes out before a claim and is answered after it still lists the claimed letter; shown, the letter
    /// would stay in the box for good, as every claim of it is refused.
    /// </summary>
    [Fact]
    public void A_fetch_of_the_mail_answered_after_a_claim_does_not_bring_the_claimed_letter_back()
    {
        StartAndLogIn();
        Remote.FetchMessages();
        Run(1);
        var letter = Assert.Single(Remote.UserMail);

        Server.Faults = new() { Delay = TimeSpan.FromSeconds(2), Only = ParseRequestManager.FUNC_FETCH_MSG };
        Remote.FetchMessages();
        // Half a second is enough for the fetch to go out and too short for its answer, which
        // takes two. The fault is lifted next so that the claim is answered first.
        Run(.5);
        Server.Faults = new();
        var taken = false;
        Remote.TakeMessage(letter, () => taken = true);

        Assert.True(SpinWait.SpinUntil(() =>
        {
            RunFrames(1);
            return ParseRequestManager.Get().InWork.Count == 0;
        }, TimeSpan.FromSeconds(30)));
        // The claim itself has to succeed; an empty box alone would not show that.
        Assert.True(taken);
        Assert.Empty(Remote.UserMail);
    }

    /// <summary>A second login reads the balances before a grant that goes out after it, and is answered after that grant.</summary>
    [Fact]
    public void A_login_answered_after_a_later_grant_never_shows_the_balances_from_before_it()
    {
        StartAndLogIn();
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 100));
        Run(1);
        Server.Faults = new() { Delay = TimeSpan.FromSeconds(3), Only = "cloudLogin" };
        Remote.LogIn_Anonymus();
        // These frames send the login on its way before the grant is made, so that the balances it
        // reads are still 100.
        RunFrames(10);
        Server.Faults = new();
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 50));
        var shown = new List<int>();
        for (var frame = 0; frame < 5 * Time.StepsPerSecond; frame++)
        {
            RunFrames(1);
            shown.Add(GameData.SoftCurrency);
        }

        Assert.Empty(ParseRequestManager.Get().InWork);
        // The coins may only rise, from 100 to 150. The login's late answer still says 100, and
        // shown after the grant it would break the order.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((150, 150), (shown[^1], Server.Balance(User.ID!, Coins)));
    }

    /// <summary>Each pass over the failed calls sends all of them, not the first half, so a short start lands them all.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_pass_sends_all_the_calls_that_wait(bool restart)
    {
        StartAndLogIn();
        Server.Faults = new() { Offline = true };
        // The amounts differ and add up to 15, so a grant left out or paid twice changes the sum.
        for (var grant = 1; grant <= 5; grant++)
            Remote.RecieveMoney(RecieveSource.Battle, Amount(Gems, grant));
        Run(1);

        Server.Faults = new();
        if (restart)
            StartAndLogIn();

        // After a login one second is enough; in a run that goes on, the next pass over the failed
        // calls may take longer to come round.
        Run(restart ? 1 : 6);
        Assert.Equal(15, Server.Balance(User.ID!, Gems));
        ExpectReports("NetworkError [0] :: ");
    }

    [Fact]
    public void A_broken_server_gets_three_sends_and_the_caller_one_error()
    {
        StartAndLogIn();
        Server.Faults = new() { Status = 500 };
        var errors = 0;
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Gems, 1), onError: () => errors++);
        Run(60);

        // The caller hears of the failure once for the whole call, and not once for each of the
        // three sends.
        Assert.Equal((3, 1, 2), (Wire.Calls("mAdd").Count, errors, Crashes.Take().Count));
    }

    [Fact]
    public void What_changes_in_the_last_frame_before_quitting_offline_is_kept()
    {
        StartAndLogIn();
        Run(5);
        Server.Faults = new() { Offline = true };
        // No frame runs between these changes and Quit, so quitting itself has to write them to
        // the device.
        GameData.AddExp(120);
        GameData.AddNewEquipItem(GameData.GetItemByJson(new ItemJson())!);
        User.Storage.SaveEquips();
        Quit();

        Server.Faults = new();
        Start();
        Remote.LogIn_Anonymus();
        RunFrames(2);
        Assert.Equal((120, 2), (GameData.AllExp, GameData.Level));
        Assert.Single(User.Storage.Equip);
        // The five seconds played before quitting are kept too; the range leaves room for the few
        // frames around them.
        Assert.InRange(User.Stats.InGameTime, 5, 6);
    }

    [Fact]
    public void One_accounts_undelivered_save_stays_out_of_another()
    {
        StartAndLogIn();
        // Only uploads fail, so the login to the other account below still works while step 7
        // waits on the device.
        Server.Faults = new() { Offline = true, Only = "cloudUpdate" };
        Progress.MenuTutorStep = 7;
        Remote.UpdateProgress();
        Run(1);

        Remote.LogIn_Facebook(LocalServer.TakenFacebookId);
        Run(1);
        // The new account must start from its own progress, not from the 7 that still waits for
        // the old one.
        Assert.Equal(0, Progress.MenuTutorStep);
        Progress.MenuTutorStep = 1;
        Remote.UpdateProgress();
        Run(1);

        Server.Faults = new();
        // A minute gives the waiting save time to be sent. It must reach neither the account now
        // in use nor be lost: the restart returns to the first account and finds 7 there, not 1.
        Run(60);
        StartAndLogIn();
        Assert.Equal(7, Progress.MenuTutorStep);
        ExpectReports("NetworkError");
    }

    [Fact]
    public void A_second_login_neither_resends_a_call_in_flight_nor_counts_play_time_twice()
    {
        StartAndLogIn();
        Run(20);
        Server.Faults = new() { Delay = TimeSpan.FromSeconds(3), Only = "mAdd" };
        Remote.UpdateStatsData();
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 5));
        Run(1);
        // The grant has been on its way for one second of its three, so the login meets it as a
        // saved call without an answer.
        LogIn();
        Run(7);

        // The balances are asked for once more, as the login and the grant crossed on the way.
        Assert.Single(Wire.Calls("mAdd"), call => call["recieveData"]!.HasValues);
        // Played are 20, 1 and 7 seconds and what the logins take. Counting the first twenty again
        // would give about 50.
        Assert.InRange(User.Stats.UpdatePlayTime().InGameTime, 29, 30);
    }

    /// <remarks>Calls saved before they were numbered (number 0) are told apart by the device's clock.</remarks>
    [Theory]
    [InlineData(100, 0, 90, 0, "failed")]
    [InlineData(90, 0, 100, 0, "in flight")]
    [InlineData(100, 0, 100, 0, "in flight")]
    [InlineData(100, 4, 90, 5, "in flight")]
    [InlineData(90, 5, 100, 4, "failed")]
    [InlineData(100, 0, 90, 1, "in flight")]
    public void Of_the_calls_saved_under_one_identity_only_the_latest_is_replayed(
        int failedAt, int failedNumber, int sentAt, int sentNumber, string kept)
    {
        // Both lists hold a call under the identity "1". The higher number wins, whatever the
        // clocks say: number 1 at time 90 beats number 0 at 100. Equal numbers leave it to the
        // time, and equal times to the call in flight. The third call has an identity of its own
        // and drops out only because it is not to be cached.
        var saved = new Local_UParseLocalCache
        {
            Parse_Fails = [Saved(failedAt, failedNumber, "failed", "1"), Saved(failedAt, failedNumber + 1, "not cached", "2", cached: false)],
            Parse_Work = [Saved(sentAt, sentNumber, "in flight", "1")],
        };

        Assert.Equal([kept], saved.GetRequests().Select(call => call.jsonBody));

        // The flag is written out by hand because C# prints a bool as "True", which is not JSON.
        static ParseCallUData Saved(int time, int number, string body, string meta, bool cached = true) => JsonText.Read<ParseCallUData>(
            $$"""{"time":{{time}},"n":{{number}},"try":0,"meth":"mAdd","body":"{{body}}","meta":"{{meta}}","cache":{{(cached ? "true" : "false")}}}""")!;
    }

    [Fact]
    public void A_burst_of_requests_makes_one_upload_of_the_changed_members()
    {
        StartAndLogIn();
        // Forgets what the login sent, so that the uploads counted below are those of the burst.
        Wire.Forget();
        Progress.lastLvl = 3;
        // The kill log belongs to another record, yet it has to travel in the same upload as the
        // level.
        Record<Local_DayBookData>().UpdateKillLog(new() { [5] = 2 });
        RunFrames(4);
        Remote.UpdateProgress();
        RunFrames(4);
        Assert.Empty(Wire.Uploads("UserProgress"));

        Run(1);
        // Nothing has changed since the upload, so this request must not send a second one.
        Remote.UpdateProgress();
        Run(1);
        Assert.Equal(["""{"lastLvl":3,"mobsKills_json":"{\"5\":{\"k\":2,\"s\":0}}"}"""], Wire.Uploads("UserProgress"));
    }

    [Fact]
    public void Bestiary_actions_are_merged_thirty_seconds_after_the_last_and_survive_a_restart()
    {
        StartAndLogIn();
        for (var i = 0; i < 3; i++)
        {
            // The actions are twenty seconds apart, less than the thirty of the wait, so each one
            // puts off the sending again.
            Remote.LogAction(Constants.UserActions.DayBook, [new ItemJson(1, 0, 1, 5)], []);
            Run(20);
        }

        StartAndLogIn();
        // The last action was twenty seconds old at the restart. That 28 more pass without a call
        // shows that the wait begins anew with the start.
        Run(28);
        Assert.Empty(Wire.Calls("logAction"));

        Run(2);
        // Three actions of five pieces each make one call with a count of 15.
        Assert.Equal(
            $$"""{"id":"{{User.ID}}","action":4,"get":[{"id":1,"rar":0,"lvl":1,"cnt":15}],"spend":[]}""",
            JsonText.Write(Assert.Single(Wire.Calls("logAction"))));
    }
}
