using System.Globalization;
using System.Net;
using Brindlewick.Backend;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>A payment is made once, and its caller hears whether it was made, whatever happens to the replies.</summary>
public sealed class SpendTests : SaveRig
{
    const int Wallet = 100;

    /// <summary>An empty scene, which stands in for the one that is left.</summary>
    const int LeftScene = 7;

    readonly List<string> told = [];

    int AccountCoins => Server.Balance(User.ID!, Coins);

    [Theory]
    [InlineData("lost", 0.5, 60, 2, "paid", 40)]
    [InlineData("lost", 0.5, 160, 2, "failed", Wallet)]
    [InlineData("lost", 2.5, 60, 3, "paid", 40)]
    [InlineData("offline", 0.5, 60, 2, "paid", 40)]
    [InlineData("slow", 0, 60, 2, "failed", Wallet)]
    [InlineData("gateway 502", 0.5, 60, 2, "paid", 40)]
    [InlineData("gateway 504", 0.5, 160, 2, "failed", Wallet)]
    [InlineData("gateway 504", 2.5, 60, 3, "paid", 40)]
    [InlineData("gateway 503", 0.5, 60, 2, "paid", 40)]
    [InlineData("gateway 500", 0.5, 60, 2, "paid", 40)]
    [InlineData("503", 0.5, 60, 2, "paid", 40)]
    public void A_reply_that_is_lost_for_a_while_is_asked_for_again_and_the_price_is_taken_once(
        string trouble, double seconds, int price, int sends, string outcome, int coinsLeft)
    {
        Buy(trouble, price);
        Run(seconds);
        Server.Faults = new();
        Run(40);

        Assert.Equal([outcome], told);
        Assert.Equal(sends, Wire.Calls("mSpend").Count);
        Assert.Equal((coinsLeft, coinsLeft), (AccountCoins, GameData.SoftCurrency));
        Assert.Single(Crashes.Take(), report => report.Message.StartsWith(FirstReport(trouble), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("lost")]
    [InlineData("offline")]
    [InlineData("gateway 504")]
    [InlineData("503")]
    public void A_payment_gives_up_in_about_seven_seconds_however_the_server_fails_and_costs_nothing(string trouble)
    {
        Buy(trouble, 60);
        Run(6.5);
        Assert.Empty(told);
        Run(1);
        Assert.Equal(["failed"], told);

        // One that met an error status at its last send waits for the next login.
        Server.Faults = new();
        Run(40);
        StartAndLogIn();
        Run(10);
        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        Assert.Single(Wire.Calls("mSpend").Select(call => call.ToString()).Distinct());
        Crashes.Take();
    }

    [Theory]
    [InlineData("lost", 60)]
    [InlineData("offline", 60)]
    [InlineData("lost", 160)]
    public void A_spend_that_gets_no_reply_for_long_fails_and_then_costs_nothing(string trouble, int price)
    {
        Buy(trouble, price);
        Run(30);
        Assert.Equal(["failed"], told);
        Assert.True(Wire.Calls("mSpend").Count > 4);

        Server.Faults = new();
        Run(10);

        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        Assert.Equal(price <= Wallet ? 1 : 0, Refunds);
        Assert.Equal(["failed"], told);
        ExpectReports(FirstReport(trouble));

        StartAndLogIn();
        Run(10);
        Assert.Equal(Wallet, AccountCoins);
    }

    /// <summary>
    /// A server that goes on answering a spend with a status that may pass is not asked without end: after the spend's last send
    /// it rests in the saved record, and the next login, in the same run or the next, asks again and gives a taken price back.
    /// </summary>
    [Theory]
    [InlineData("gateway 502", 60, "logged in again")]
    [InlineData("gateway 504", 160, "started again")]
    [InlineData("gateway 500", 60, "started again")]
    public void A_spend_that_keeps_meeting_an_error_status_rests_until_the_next_login_and_then_costs_nothing(
        string trouble, int price, string then)
    {
        Buy(trouble, price);
        Run(60);
        Server.Faults = new();
        Run(10);
        Assert.Equal(["failed"], told);
        Assert.Equal(4, Wire.Calls("mSpend").Count);
        Assert.Single(Record<Local_UParseLocalCache>().GetSpends());

        if (then == "started again")
            Start();

        LogIn();
        Run(10);

        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        Assert.Equal((5, price <= Wallet ? 1 : 0), (Wire.Calls("mSpend").Count, Refunds));
        Assert.Empty(Record<Local_UParseLocalCache>().GetSpends());
        Assert.Equal(["failed"], told);
        ExpectReports(FirstReport(trouble));
    }

    /// <summary>
    /// The price that a slow server took after its caller was told of a failure comes back without being shown gone, also where
    /// the answer to a grant of the battle's end, sent after the spend and before the price went back, lands in between.
    /// </summary>
    [Theory]
    [InlineData("slow", false)]
    [InlineData("lost", false)]
    [InlineData("slow", true)]
    public void A_price_given_back_after_a_late_answer_never_leaves_the_shown_balance(string trouble, bool grantBetween)
    {
        Buy(trouble, 30);
        Run(8);
        Assert.Equal(["failed"], told);

        // Still slow to answer grants, the server answers this one after the late answer, and before the price has gone back.
        Server.Faults = grantBetween ? new() { Delay = TimeSpan.FromSeconds(3), Only = "mAdd" } : new();
        if (grantBetween)
            Remote.RecieveMoney(RecieveSource.Battle, Amount(Gems, 1));

        var lowest = GameData.SoftCurrency;
        for (var frame = 0; frame < 70 * Time.StepsPerSecond; frame++)
        {
            RunFrames(1);
            lowest = Math.Min(lowest, GameData.SoftCurrency);
        }

        Assert.Equal((Wallet, Wallet, Wallet), (lowest, AccountCoins, GameData.SoftCurrency));
        Assert.Equal(1, Refunds);
        Crashes.Take();
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("lost")]
    public void A_spend_left_behind_by_a_scene_grants_nothing_and_costs_nothing(string trouble)
    {
        Buy(trouble, 60);
        Run(0.5);
        GameCore.events.Trigger(new GameEvents.System.SceneLoadStart());
        Server.Faults = new();
        Run(40);

        Assert.Empty(told);
        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        ExpectReports("NetworkError [0] :: ");
    }

    /// <summary>
    /// A scene may make a payment after its change has been told, and go before the answer comes; the answer then has no one
    /// there to tell, whatever the order in which the answer and the new scene's arrival come.
    /// </summary>
    [Theory]
    [InlineData("slow")]
    [InlineData("lost")]
    public void A_spend_whose_scene_has_gone_before_its_answer_tells_that_scene_nothing(string trouble)
    {
        Buy(trouble, 60);
        Scenes.Register(LeftScene, _ => { });
        Scenes.Load(LeftScene);
        RunFrames(2);
        Server.Faults = new();
        Run(40);

        Assert.Empty(told);
        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        ExpectReports("NetworkError [0] :: ");
    }

    /// <summary>
    /// An error status to a resend says nothing of the send whose reply was lost. One that may pass leaves the spend asked
    /// again up to its last send; one that never can lets it rest at once. Either way the next login asks again, and the taken
    /// price comes back.
    /// </summary>
    [Theory]
    [InlineData(500, 4)]
    [InlineData(503, 4)]
    [InlineData(429, 4)]
    [InlineData(408, 4)]
    [InlineData(400, 2)]
    [InlineData(404, 2)]
    public void An_error_status_after_a_lost_reply_does_not_forget_a_price_that_was_taken(int status, int sends)
    {
        Buy("lost", 60);
        Run(0.5);
        Server.Faults = new() { Status = status, Only = "mSpend" };
        Run(20);
        Assert.Equal(["failed"], told);

        Server.Faults = new();
        Run(10);
        Assert.Equal(sends, Wire.Calls("mSpend").Count);
        Assert.Equal((40, 40), (AccountCoins, GameData.SoftCurrency));

        LogIn();
        Run(10);
        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        Assert.Equal(1, Refunds);
        Assert.Empty(Record<Local_UParseLocalCache>().GetSpends());
        ExpectReports("NetworkError [0] :: ", "HttpError [");
    }

    [Fact]
    public void A_refused_spend_is_not_sent_again()
    {
        Buy("500", 60);
        Run(30);

        Assert.Equal(["failed"], told);
        Assert.Equal((1, Wallet), (Wire.Calls("mSpend").Count, AccountCoins));
        ExpectReports("HttpError [500] :: ");
    }

    [Theory]
    [InlineData("lost", 0.5, 60, 0, "offline")]
    [InlineData("lost", 0.5, 160, 0, "offline")]
    [InlineData("lost", 30, 60, 0, "offline")]
    [InlineData("lost", 30, 60, 2, "offline")]
    [InlineData("lost", 30, 160, 1, "offline")]
    [InlineData("lost", 0.5, 60, 1, "500")]
    [InlineData("lost", 0.5, 60, 1, "429")]
    [InlineData("lost", 30, 60, 2, "429")]
    [InlineData("gateway 502", 0.5, 60, 0, "offline")]
    [InlineData("gateway 504", 30, 60, 1, "500")]
    [InlineData("gateway 502", 0.5, 160, 1, "429")]
    public void A_spend_unanswered_when_the_game_is_killed_is_asked_on_after_a_restart_and_a_taken_price_comes_back_once(
        string first, double seconds, int price, int troubledStarts, string trouble)
    {
        Buy(first, price);
        Run(seconds);
        Assert.Equal(seconds > 7 ? ["failed"] : [], told);

        // An error status that may pass says nothing of how a spend that an earlier run sent has ended.
        Server.Faults = trouble == "offline"
            ? new() { Offline = true, Only = "mSpend" }
            : new() { Status = int.Parse(trouble, CultureInfo.InvariantCulture), Only = "mSpend" };
        for (var start = 0; start < troubledStarts; start++)
        {
            StartAndLogIn();
            Run(10);
        }

        Server.Faults = new();
        StartAndLogIn();
        Run(10);

        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        Assert.Equal(price <= Wallet ? 1 : 0, Refunds);
        Assert.Empty(Record<Local_UParseLocalCache>().GetSpends());
        ExpectReports(FirstReport(first));

        // Once answered, the spend is forgotten.
        var sent = Wire.Calls("mSpend").Count;
        StartAndLogIn();
        Run(10);
        Assert.Equal((sent, Wallet), (Wire.Calls("mSpend").Count, AccountCoins));
    }

    [Fact]
    public void A_store_that_lost_the_writes_after_a_refund_asks_again_and_gets_nothing_more()
    {
        Buy("lost", 60);
        Run(30);
        var beforeTheAnswer = new Dictionary<string, string>(Preferences.Entries);
        Server.Faults = new();
        Run(10);
        Assert.Equal(Wallet, AccountCoins);

        Preferences.Entries.Clear();
        foreach (var (key, value) in beforeTheAnswer)
            Preferences.Set(key, value);

        StartAndLogIn();
        Run(10);

        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        Assert.Equal(2, Wire.Calls("mAdd").Count(call => call["source"]!.ToString() == "Undefined"));
        Assert.Empty(Record<Local_UParseLocalCache>().GetSpends());
        ExpectReports("NetworkError [0] :: ");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(160)]
    public void A_spend_in_flight_in_a_record_of_the_older_form_is_asked_on_after_a_restart(int price)
    {
        Buy("slow", price);
        Run(1);
        var key = "LocalData.Local_UParseLocalCache";
        var cipher = new TextCipher(Convert.FromHexString(GameSettings.Current.CipherKey));
        var record = JObject.Parse(cipher.Decipher(Preferences.Entries[key]));
        Assert.True(record.Remove("Parse_Spends"));
        Assert.Single(record["Parse_Work"]!);
        Preferences.Set(key, cipher.Encipher(JsonText.Write(record)));

        Server.Faults = new();
        StartAndLogIn();
        Run(10);

        Assert.Equal((Wallet, Wallet), (AccountCoins, GameData.SoftCurrency));
        Assert.Equal(2, Wire.Calls("mSpend").Count);
        Assert.Equal(price <= Wallet ? 1 : 0, Refunds);
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("upload", 0)]
    [InlineData("upload", 1)]
    [InlineData("upload", 4)]
    [InlineData("grant", 0)]
    [InlineData("grant", 4)]
    public void What_a_paid_spend_gives_is_not_lost_to_a_kill_in_the_frames_after_the_answer(string goods, int framesAfter)
    {
        const int Perk = 3;
        StartAndLogIn();
        Fill(Gems);
        Remote.SpendMoney(SpendSource.Perks, Amount(Gems, 60), [], () =>
        {
            if (goods == "upload")
            {
                Progress.passiveTalents[Perk] = 2;
                Remote.UpdateProgress();
            }
            else
            {
                Remote.RecieveMoney(RecieveSource.CurrencyExchange, Amount(Coins, 600));
            }

            told.Add("paid");
        });
        RunUntilTold();
        RunFrames(framesAfter);

        StartAndLogIn();
        Run(10);

        var (perk, coins) = goods == "upload" ? (2, 0) : (0, 600);
        Assert.Equal((40, coins, perk), (GameData.HardCurrency, GameData.SoftCurrency, Progress.passiveTalents.GetValueOrDefault(Perk)));
        Assert.Equal((40, coins), (Server.Balance(User.ID!, Gems), AccountCoins));
    }

    [Theory]
    [InlineData("killed", false, Wallet, 2)]
    [InlineData("left unsaved", false, Wallet, 1)]
    [InlineData("saved", false, 40, 1)]
    [InlineData("killed", true, Wallet, 2)]
    [InlineData("left unsaved", true, Wallet, 1)]
    public void A_price_paid_in_a_run_comes_back_once_unless_the_run_is_saved_after_it(
        string run, bool grantFails, int gemsLeft, int sends)
    {
        StartAndLogIn();
        Fill(Gems);
        BattleOffers.SpendGems(SpendSource.BattleGemsTrade, 60, Paid, () => told.Add("failed"));
        RunUntilTold();
        if (grantFails)
            ExpectReports("Request Parse Error");

        if (run == "saved")
            Remote.RunSaved();
        else if (run == "left unsaved")
            Remote.RunDropped();

        Run(2);
        StartAndLogIn();
        Run(10);

        Assert.Equal((gemsLeft, gemsLeft), (Server.Balance(User.ID!, Gems), GameData.HardCurrency));
        Assert.Equal((sends, gemsLeft == Wallet ? 1 : 0), (Wire.Calls("mSpend").Count, Refunds));
        Assert.Empty(Record<Local_UParseLocalCache>().GetSpends());

        void Paid()
        {
            told.Add("paid");
            if (grantFails)
                throw new InvalidOperationException("The hero has no purse yet.");
        }
    }

    [Fact]
    public void A_resent_spend_that_a_peer_refuses_as_a_repeat_grants_nothing_and_leaves_the_balances_of_the_server_shown()
    {
        Start(http: new HttpClient(new RefusingPeer(Wire), disposeHandler: false));
        LogIn();
        Fill(Coins);
        Server.Faults = new() { LoseReplies = true, Only = "mSpend" };
        Remote.SpendMoney(SpendSource.Store, Amount(Coins, 60), [], () => told.Add("paid"), () => told.Add("failed"));
        Run(0.5);
        Server.Faults = new();
        Run(10);

        Assert.Equal(["failed"], told);
        Assert.Equal((40, 40), (AccountCoins, GameData.SoftCurrency));
        Assert.Empty(Record<Local_UParseLocalCache>().GetSpends());
        ExpectReports("NetworkError [0] :: ", "A spend was refused as a repeat, so whether it was paid is unknown");
    }

    [Theory]
    [InlineData("menu", 1, "played on", 60, Wallet, 2, 1, "no balances")]
    [InlineData("menu", 1, "killed", 60, Wallet, 2, 1, "no balances")]
    [InlineData("menu", 1, "played on", 160, Wallet, 2, 0, "no balances")]
    [InlineData("menu", 2, "played on", 60, Wallet, 3, 1, "no balances")]
    [InlineData("menu", 3, "killed", 60, Wallet, 4, 1, "no balances")]
    [InlineData("run", 1, "saved", 60, Wallet, 2, 1, "no balances")]
    [InlineData("run", 1, "left unsaved", 60, Wallet, 2, 1, "no balances")]
    [InlineData("run", 1, "killed", 60, Wallet, 2, 1, "no balances")]
    [InlineData("run", 2, "saved", 60, Wallet, 3, 1, "no balances")]
    [InlineData("menu", 1, "played on", 60, Wallet, 2, 1, "a page")]
    [InlineData("run", 1, "left unsaved", 60, Wallet, 2, 1, "no message")]
    [InlineData("menu", 1, "killed", 60, Wallet, 2, 1, "no message")]
    [InlineData("run", 1, "saved", 60, Wallet, 2, 1, "another word")]
    [InlineData("menu", 2, "played on", 60, Wallet, 3, 1, "a page")]
    [InlineData("menu", 1, "played on", 60, Wallet, 2, 1, "a balance below 0")]
    [InlineData("run", 1, "saved", 60, Wallet, 2, 1, "a balance below 0")]
    public void A_spend_whose_answer_cannot_be_read_fails_and_a_price_that_was_taken_comes_back_once(
        string purchase, int unreadable, string then, int price, int gemsLeft, int sends, int refunds, string answer)
    {
        var peer = new GarblingPeer(Wire, unreadable, answer switch
        {
            "no balances" => Wiretap.Success(7),
            "a page" => "<html><body>Service temporarily unavailable</body></html>",
            "no message" => """{"result":""}""",
            "a balance below 0" => Wiretap.Success(new { status = true, currency = new Dictionary<int, int> { [Gems] = -7 } }),
            _ => Wiretap.Message(new { result = "busy" }),
        });
        StartWith(peer);
        Fill(Gems);
        if (purchase == "run")
            BattleOffers.SpendGems(SpendSource.BattleGemsTrade, price, () => told.Add("paid"), () => told.Add("failed"));
        else
            Remote.SpendMoney(SpendSource.Store, Amount(Gems, price), [], () => told.Add("paid"), () => told.Add("failed"));

        RunUntilTold("failed");
        if (then == "saved")
            Remote.RunSaved();
        else if (then == "left unsaved")
            Remote.RunDropped();

        if (then != "killed")
        {
            Run(10);
            Assert.Equal(Server.Balance(User.ID!, Gems), GameData.HardCurrency);
        }

        StartWith(peer);
        Run(10);
        StartWith(peer);
        Run(10);

        Assert.Equal(["failed"], told);
        Assert.Equal((gemsLeft, gemsLeft), (Server.Balance(User.ID!, Gems), GameData.HardCurrency));
        Assert.Equal((sends, refunds), (Wire.Calls("mSpend").Count, Refunds));
        Assert.Empty(Record<Local_UParseLocalCache>().GetSpends());
        ExpectReports("Request Parse Error");
    }

    /// <summary>What is reported of the first send that the trouble of <see cref="Buy"/> meets.</summary>
    static string FirstReport(string trouble) =>
        trouble.Split(' ')[^1] is var last && char.IsAsciiDigit(last[0]) ? $"HttpError [{last}] :: " : "NetworkError [0] :: ";

    /// <summary>Refunds, as against the grants of nothing that ask for the balances alone.</summary>
    /// <summary>Grants of a price given back: named after their spend, they name no reward.</summary>
    int Refunds => Wire.Calls("mAdd").Count(call =>
        call["source"]!.ToString() == "Undefined" && call["recieveData"]!.HasValues && call["reward"] == null);

    /// <summary>Fills the wallet of the player who is logged in.</summary>
    void Fill(int currency)
    {
        Remote.RecieveMoney(RecieveSource.Battle, Amount(currency, Wallet));
        Run(1);
    }

    void RunUntilTold(string outcome = "paid")
    {
        for (var frame = 0; frame < 60 && told.Count == 0; frame++)
            RunFrames(1);

        Assert.Equal([outcome], told);
    }

    void StartWith(HttpMessageHandler peer)
    {
        Start(http: new HttpClient(peer, disposeHandler: false));
        LogIn();
    }

    /// <summary>A server that refuses a request id that it has seen, as some do, instead of answering as it did the first time.</summary>
    sealed class RefusingPeer(HttpMessageHandler server) : DelegatingHandler(server)
    {
        readonly HashSet<string> seen = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.Headers.TryGetValues("X-Parse-Request-Id", out var ids) && !seen.Add(ids.First())
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadRequest)
                {
                    Content = new StringContent("""{"code":159,"error":"Duplicate request"}"""),
                })
                : base.SendAsync(request, cancellationToken);
    }

    /// <summary>A server whose first answers to spends, once it applied them, are replaced by a text that cannot be read.</summary>
    sealed class GarblingPeer(HttpMessageHandler server, int unreadable, string answer) : DelegatingHandler(server)
    {
        int garbled;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken);
            if (Path.GetFileName(request.RequestUri!.AbsolutePath) != "mSpend" || garbled++ >= unreadable)
                return response;

            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer) };
        }
    }

    /// <summary>
    /// Starts with a full wallet, and pays while the network is in trouble. A status alone is the server's own, which applies
    /// nothing; a gateway's status comes after the server behind it applied the spend.
    /// </summary>
    void Buy(string trouble, int price)
    {
        StartAndLogIn();
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, Wallet));
        Run(1);
        Server.Faults = trouble.Split(' ') switch
        {
            ["offline"] => new() { Offline = true },
            ["lost"] => new() { LoseReplies = true },
            ["slow"] => new() { Delay = TimeSpan.FromSeconds(30) },
            ["gateway", var status] => new() { GatewayStatus = int.Parse(status, CultureInfo.InvariantCulture) },
            [var status] => new() { Status = int.Parse(status, CultureInfo.InvariantCulture) },
            _ => throw new ArgumentException(trouble),
        };
        Remote.SpendMoney(SpendSource.Store, Amount(Coins, price), [], () => told.Add("paid"), () => told.Add("failed"));
    }
}
