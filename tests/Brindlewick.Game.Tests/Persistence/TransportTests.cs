/*
 * Checks the way of a Remote call from the game to the server and of its reply back into the
 * player's state. One test answers over a real loopback socket, while the others start the game
 * through SaveRig's helpers and, where it matters, read what was sent from Wire. A call's outcome
 * arrives while the game runs, so a test first issues its calls, then advances the game with Run
 * or RunFrames, and only then asserts. GameData, User and Remote hold the resulting state.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brindlewick.Backend;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests.Persistence;

public sealed class TransportTests : SaveRig
{
    [Fact]
    public void A_call_crosses_a_real_socket_in_its_envelope()
    {
        // Port 0 lets the system pick a free port. LocalEndpoint names the real one only after
        // Start, so the listener must be started before the server address is built from it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var received = "";
        var reply = """
            {"result":"{\"took\":\"1\",\"result\":\"success\",\"time\":1900000000,\"data\":{\"status\":true,\"currency\":{\"20\":7}}}"}
            """;
        var server = new Thread(() => received = AnswerOnce(listener, reply)) { IsBackground = true };
        server.Start();

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Start(services => services.With(new GameSettings { ServerUri = $"http://{listener.LocalEndpoint}/parse/" }), http);
        User.SetID("abc");
        var paid = false;
        Remote.RecieveMoney(RecieveSource.Quests, Amount(Coins, 7), () => paid = true);
        // The callback comes from the game's own frames, so the wait has to run them itself. The
        // limit of 30 seconds turns a lost reply into a failed assertion instead of a hang.
        SpinWait.SpinUntil(() => { RunFrames(1); return paid; }, TimeSpan.FromSeconds(30));
        Assert.True(paid);
        // The reply can reach the game before the thread has stored the request text. Joining it
        // makes sure that received is filled before it is read.
        server.Join();

        Assert.StartsWith("POST /parse/functions/mAdd HTTP/1.1\r\n", received);
        Assert.Contains("\r\nX-Parse-Application-Id: Hb7QmX3cLk9TdR2wNf5YpZ8sVg4JtE6aUo1CxK0e\r\n", received);
        Assert.Contains("\r\nCache-Control: no-cache\r\n", received);
        Assert.Contains("\r\nContent-Type: application/json\r\n", received);
        Assert.Matches("\r\nX-Parse-Request-Id: [0-9a-f]{32}\r\n", received);
        // The body begins at the first brace of the request. Its packetID is not known beforehand,
        // so it is read here and put into the expected text, which is compared whole, property
        // order included.
        var envelope = JObject.Parse(received[received.IndexOf('{')..]);
        var check = (int)envelope["packetID"]!;
        Assert.Equal(
            $$"""{"device_id":"virtual-device","device_model":"Virtual","app_version":"1.0.0","app_build":1005,"packetID":{{check}},"""
            + """
              "content":"{\"id\":\"abc\",\"recieveData\":{\"20\":7},\"source\":\"Quests\"}"}
              """,
            JsonText.Write(envelope));
        Assert.Equal(7, GameData.SoftCurrency);
        // The clock's second tick may fall in the very frame that hears the reply, after it.
        Assert.InRange(UtilsManager.time.iServerTime, 1900000000, 1900000001);
    }

    /// <summary>
    /// A null report means that no crash report is asserted. Two cases hide behind their escapes:
    /// the userData that decodes to {"progress":{ is cut off, and the objId that decodes to a","b
    /// has quotes inside the id.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("""{"result":""}""", null)]
    [InlineData("""{"result":"{\"result\":\"perhaps\"}"}""", null)]
    [InlineData("""{"result":"{\"result\":\"error\"}"}""", "Connection Error: On Request = [cloudLogin | Anonymus")]
    [InlineData("<html>", "Request Error: On Request = [cloudLogin | Anonymus | ")]
    [InlineData("""{"result":"{\"result\":\"success\",\"data\":7}"}""", "Request Parse Error [cloudLogin | Anonymus | ")]
    [InlineData(
        """{"result":"{\"result\":\"success\",\"data\":{\"objId\":\"a\",\"config\":\"{}\",\"userData\":\"{\\\"progress\\\":{\"}}"}""",
        "Request Parse Error [")]
    [InlineData("""{"result":"{\"result\":\"success\",\"data\":{\"objId\":\"\",\"config\":\"{}\",\"userData\":\"{}\"}}"}""", "Request Parse Error [")]
    [InlineData("""{"result":"{\"result\":\"success\",\"data\":{\"objId\":\"a\\\",\\\"b\",\"config\":\"{}\",\"userData\":\"{}\"}}"}""", "Request Parse Error [")]
    public void A_useless_reply_fails_the_call_once_and_spares_the_clock_and_the_account(string reply, string? report)
    {
        StartAndLogIn();
        var (account, time, retries) = (User, UtilsManager.time.iServerTime, 0);
        GameCore.events.Subscribe<GameEvents.Login.Retry>(_ => retries++);
        // Drops the calls of the first login, so that the count below covers just the one that
        // gets the canned reply.
        Wire.Forget();
        Wire.Canned["cloudLogin"] = reply;
        Remote.LogIn_Anonymus();
        Run(12);

        Assert.Equal((1, 1), (retries, Wire.Calls("cloudLogin").Count));
        Assert.Same(account, User);
        // The clock must have gone on by the 12 seconds that were run, give or take one.
        Assert.InRange(UtilsManager.time.iServerTime - time, 11, 13);
        Assert.All(Crashes.Reports, crash => Assert.DoesNotContain(Device.Id, crash.Message));
        if (report != null)
            ExpectReports(report);
    }

    [Fact]
    public void A_scene_change_silences_only_the_calls_that_are_not_cached()
    {
        StartAndLogIn();
        var heard = new List<string>();
        Remote.GetRatingInfo(() => heard.Add("league"));
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 1), () => heard.Add("grant"));
        // Both calls are still unanswered when the scene change begins, so their callbacks are put
        // to the test by the Run that follows.
        GameCore.events.Trigger(new GameEvents.System.SceneLoadStart());
        Run(1);

        Assert.Equal(["grant"], heard);
    }

    [Fact]
    public void Spending_mail_league_and_promo_codes_round_trip()
    {
        StartAndLogIn();
        var heard = new List<string>();
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Gems, 0), () => heard.Add("nothing"));
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Gems, 10));
        Remote.SpendMoney(SpendSource.Store, Amount(Gems, 4), [], () => heard.Add("spent"));
        // 10 gems granted less 4 spent leave 6, so a price of 7 is refused and the balance stays
        // at 6. The promo code's 20 gems are reported to its callback and are not part of that
        // balance.
        Remote.SpendMoney(SpendSource.Store, Amount(Gems, 7), [], onError: () => heard.Add("short"));
        Remote.SetRatingName("Zoë");
        Remote.GetRatingInfo();
        Remote.RatingProgress(40);
        Remote.RatingsTakeReward(onError: () => heard.Add("too early"));
        Remote.TakePromoReward("BRINDLE", reward => heard.Add($"promo {reward.currency[Gems]}"));
        Remote.TakePromoReward("BRINDLE", onFail: () => heard.Add("used"));
        Remote.FetchMessages(() => heard.Add("overtaken"));
        // UserMail is read inside the callback because the letter is there only once the fetch is
        // answered. This second fetch overtakes the one before it, whose callback must stay
        // silent.
        Remote.FetchMessages(() => Remote.TakeMessage(Remote.UserMail[0], () => heard.Add("mail")));
        Run(1);

        Assert.Equal(["nothing", "spent", "short", "too early", "promo 20", "used", "mail"], heard);
        Assert.Equal((6, "Zoë", 40), (GameData.HardCurrency, User.Info.RatingName, Remote.UserRating.user!.points));
        Assert.Single(Wire.Calls("mAdd"));
        Assert.Empty(Remote.UserMail);
        // The sort is stable, so rivals with equal points cannot fail this comparison.
        Assert.Equal(Remote.UserRating.enemies!.OrderByDescending(rival => rival.points), Remote.UserRating.enemies);
    }

    [Fact]
    public void A_linked_social_user_leads_back_to_the_account_and_links_again_at_the_next_start()
    {
        StartAndLogIn();
        var account = User.ID;
        GameCore.social.fb.LogIn();
        Run(1);

        Start();
        var results = new List<Constants.Social.LinkStatus>();
        GameCore.events.Subscribe<GameEvents.Social.FB_Link>(e => results.Add(e.logType));
        FacebookManager.SelfAwake();
        Remote.LogIn_Facebook(Record<Local_LoginData>().fbUserID);
        Run(1);
        Assert.Equal(account, User.ID);
        Assert.Equal([Constants.Social.LinkStatus.Success_WasLinkedToMe], results);

        // Only the linking call fails, yet the social login as a whole must be undone: neither
        // flag may remain set.
        Server.Faults = new NetworkFaults { Status = 500, Only = "linkFacebook" };
        GameCore.social.fb.LogIn();
        Run(1);
        Assert.False(GameCore.social.fb.isLinked || GameCore.social.fb.isLoggedIn);
        ExpectReports("HttpError");
    }

    [Fact]
    public void Configuration_values_read_as_text()
    {
        LogInWith(
            "{}",
            """{"attributes":{"n":20,"s":"2027-01-01T00:00:00Z","o":{"a":[1]},"z":null,"battle_custom_mods":{"battle_mod_l_count":50}}}""");

        // The date must come back exactly as written, an object as compact JSON and a null as
        // null. The key "N" differs from "n" in case alone and counts as missing, which gives an
        // empty text.
        Assert.Equal(["20", "2027-01-01T00:00:00Z", """{"a":[1]}""", null, ""], new[] { "n", "s", "o", "z", "N" }.Select(Remote.GetCfgVal));
        Assert.Equal((50, 35), (User.BattleCustoms.looseCount, User.BattleCustoms.looseMinCount));
    }

    static string AnswerOnce(TcpListener listener, string reply)
    {
        using var client = listener.AcceptTcpClient();
        var stream = client.GetStream();
        var request = new StringBuilder();
        // The client keeps the connection open while it waits for the reply, so reading on to the
        // end of the stream would block. The envelope ends with its content string, hence with
        // }"}, and that marks the end of the request; a closed stream yields -1 and ends the loop
        // too.
        while (!request.ToString().EndsWith("}\"}", StringComparison.Ordinal) && stream.ReadByte() is >= 0 and var next)
            request.Append((char)next);

        // Content-Length counts characters here, which equals the bytes sent as long as the reply
        // is plain ASCII.
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {reply.Length}\r\nConnection: close\r\n\r\n{reply}"));
        return request.ToString();
    }
}
