/*
 * Runs one set of cases against whichever server a derived class hands in. A case makes players
 * with fresh devices, calls functions through them, and checks both the replies and, through
 * Stored, what the server has kept. Naming another process for a follow-up call shows that
 * accounts, links and remembered replies are shared between processes and not held in the memory
 * of one. AtOnce releases many calls together for the cases about races. Cases about the league
 * move the server's clock with MoveTo, and have to earn their points before they do.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests.Contract;

/// <summary>
/// What the game relies on of its server, function by function: each one's success, its refusals, its replay under one request id,
/// and what arrives at the same instant. Both servers answer to it alike; a case that holds for one only is a fault.
/// </summary>
public abstract class ServerContract(ServerUnderTest server) : IDisposable
{
    protected ServerUnderTest Server { get; } = server;

    /// <summary>
    /// xUnit makes an instance for each case and disposes of it afterwards, so the server is
    /// disposed of after each case. A server that has to live on across cases must make its own
    /// Dispose do nothing.
    /// </summary>
    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The login sets the player's Id, which Send puts into later calls. Device and user are
    /// random, so players of different cases do not meet, even on a server that the cases share.
    /// </summary>
    Player NewPlayer()
    {
        var player = new Player(Server);
        player.LogIn();
        return player;
    }

    /// <summary>
    /// Json.NET accepts bare names and single quotes, which keeps the literals readable; Player
    /// serializes the object again, so strict JSON goes over the wire.
    /// </summary>
    static JObject Args(string members) => JObject.Parse(members);

    /// <summary>
    /// Zero amounts are sent as well, so Grant(0, 0) serves to read the wallet without changing it.
    /// </summary>
    static JObject Grant(int gems, int coins, string source = "Battle") =>
        new() { ["recieveData"] = new JObject { ["10"] = gems, ["20"] = coins }, ["source"] = source };

    static JObject Spend(int gems, int coins) =>
        new() { ["spendData"] = new JObject { ["10"] = gems, ["20"] = coins }, ["recieveData"] = new JArray(), ["source"] = "Store" };

    /// <summary>
    /// The casts throw on a missing member, so a reply without a status or without either currency
    /// fails the case instead of passing as zero.
    /// </summary>
    static (bool Status, long Gems, long Coins) Wallet(JToken reply) =>
        ((bool)reply["status"]!, (long)reply["currency"]!["10"]!, (long)reply["currency"]!["20"]!);

    /// <summary>The account's stored balances, which must be what its ledger sums to.</summary>
    (long Gems, long Coins) Stored(Player player)
    {
        // A currency without an entry counts as zero, so an account that was granted nothing
        // compares as (0, 0) on both sides.
        var (balances, ledger) = (Server.Balances(player.Id), Server.Ledger(player.Id));
        (long, long) Of(IReadOnlyDictionary<string, long> sums) => (sums.GetValueOrDefault("10"), sums.GetValueOrDefault("20"));
        Assert.Equal(Of(ledger), Of(balances));
        return Of(balances);
    }

    /// <summary>
    /// The data of these replies is a string that itself holds JSON, hence the second parse after
    /// the one in Reply.Message.
    /// </summary>
    static JArray Mailbox(JToken reply) => JArray.Parse((string)reply!);

    static bool Redeemed(JToken reply) => (bool)JObject.Parse((string)reply!)["success"]!;

    /// <summary>Sends the calls at the same instant, spread over the processes, and waits for every answer.</summary>
    static Reply[] AtOnce(int count, Func<int, Task<Reply>> call)
    {
        // The calls wait on this one signal. RunContinuationsAsynchronously keeps SetResult from
        // running them one after another on the thread that gives the signal, which would undo the
        // race.
        var start = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var calls = Enumerable.Range(0, count).Select(index => Task.Run(async () =>
        {
            await start.Task.ConfigureAwait(false);
            return await call(index).ConfigureAwait(false);
        })).ToArray();
        // ToArray has already started the tasks; a lazy query would start them only inside
        // WhenAll, after the signal. The answers come back in the order of the index and not of
        // arrival, and the cases that work in pairs rely on that.
        start.SetResult();
        return Task.WhenAll(calls).Result;
    }

    // Logins.

    [Fact]
    public void A_device_has_one_account_whichever_way_it_logs_in()
    {
        // The two logins differ in platform and in user, the second giving the device's name as
        // its user. Only the device in the envelope is the same, and that must be enough to find
        // the account.
        var player = new Player(Server);
        var first = player.LogIn("PlatformSocial");
        var again = player.LogIn("Anonymus", player.Device, process: 1);

        Assert.True((bool)first["created"]!);
        var registered = DateTimeOffset.FromUnixTimeSeconds((long)first["registerDate"]!);
        Assert.InRange(registered, DateTimeOffset.UtcNow - Player.Leeway, DateTimeOffset.UtcNow + Player.Leeway);
        // The second login must name the same account and say that it did not create it.
        Assert.Equal(((string)first["objId"]!, false), ((string)again["objId"]!, (bool)again["created"]!));
        Assert.Equal(player.User, (string?)first["login"]);
        Assert.Equal("""{"currency":{"10":0,"20":0}}""", (string?)again["userData"]);
    }

    /// <summary>
    /// The login's configuration maps each file to its version, and the version is part of the name
    /// under which the file is fetched. The body is unzipped here by hand and read as UTF-16, so a
    /// file served in another encoding fails to parse.
    /// </summary>
    [Fact]
    public async Task The_login_announces_the_data_files_and_each_is_served_as_gzip_of_UTF16()
    {
        var configuration = JObject.Parse((string)new Player(Server).LogIn()["config"]!)["attributes"]!;
        var versions = (JObject)configuration["configs"]!;
        Assert.Equal(["battleConfig", "locales", "menuConfig"], versions.Properties().Select(file => file.Name).Order());

        using var locales = await Server.GetFile($"lo_atv{versions["locales"]}.af");
        using var text = new StreamReader(new GZipStream(await locales.Content.ReadAsStreamAsync(), CompressionMode.Decompress), Encoding.Unicode);
        Assert.All(JObject.Parse(await text.ReadToEndAsync()).PropertyValues(), entry => Assert.Equal(12, entry.Count()));

        // A version that was not announced must give 404 and not, say, the current file.
        using var unknown = await Server.GetFile("lo_atv999.af");
        Assert.Equal(HttpStatusCode.NotFound, unknown.StatusCode);
    }

    // Records.

    [Fact]
    public void Uploads_replace_whole_members_and_come_back_as_they_were_written()
    {
        var player = NewPlayer();
        void Upload(string part, string json) =>
            Assert.True((bool)player.Call("cloudUpdate", new JObject { ["classData"] = json, ["className"] = part }));

        // UserProgress merges by member: the second upload replaces map whole, so its key 1 is
        // gone, keeps day, which it did not send, and stores pet as null. UserStorage is replaced
        // altogether, so Equip disappears with the second upload.
        Upload("UserProgress", """{"map":{"2":1,"1":1},"day":"2027-01-01T00:00:00+02:00"}""");
        Upload("UserProgress", """{"map":{"2":5},"pet":null}""");
        Upload("UserStorage", """{"Items":["a"],"Equip":["b"]}""");
        Upload("UserStorage", """{"Items":[]}""");

        // The comparison is of text, so the order of members counts too, and day must keep its
        // +02:00 offset instead of being converted to another zone. The login goes to another
        // process than the uploads did.
        Assert.Equal(
            """{"progress":{"map":{"2":5},"day":"2027-01-01T00:00:00+02:00","pet":null},"storage":{"Items":[]},"currency":{"10":0,"20":0}}""",
            (string?)player.LogIn(process: 1)["userData"]);
    }

    [Fact]
    public void An_action_is_logged_and_its_resend_answered_alike()
    {
        // The resend carries the same request id to another process, and must get the same true as
        // the first.
        var player = NewPlayer();
        var action = Args("{action: 5, get: [{id: 0, rar: 0, lvl: 1, cnt: 300}], spend: []}");

        Assert.True((bool)player.Call("logAction", action, "report"));
        Assert.True((bool)player.Call("logAction", action, "report", process: 1));
    }

    // Bad calls.

    public static TheoryData<string, string> BadCalls => new()
    {
        { "mAdd", "{recieveData: {'30': 1}, source: 'Mail'}" },
        { "mAdd", "{recieveData: {'20': 1.5}, source: 'Mail'}" },
        { "mSpend", "{spendData: {'30': 1}, recieveData: [], source: 'Store'}" },
        { "cloudUpdate", "{className: 'UserInfo', classData: '{broken'}" },
        { "takeMessage", "{msg: {objectId: 'no such letter'}}" },
        { "takeMessage", "{}" },
        { "leagueProgress", "{points: 'many'}" },
        { "linkFacebook", "{}" },
        { "setRatingName", "{name: 'S'}" },
        { "setRatingName", "{name: '   '}" },
        { "setRatingName", "{name: 'Bell\\u0007'}" },
        { "setRatingName", "{name: 'Two\\nlines'}" },
        { "setRatingName", "{name: '\\u202Eevil'}" },
        { "setRatingName", $"{{name: '{new string('W', 10_000)}'}}" },
        { "dropTables", "{}" },
    };

    [Theory]
    [MemberData(nameof(BadCalls))]
    public void A_bad_call_is_refused_as_a_bad_request_and_changes_nothing(string function, string members)
    {
        // The grant gives the account something to lose. Afterwards the balances must be untouched
        // and the mailbox must still hold the one letter that a new account starts with, which a
        // refused takeMessage could otherwise have removed.
        var player = NewPlayer();
        player.Call("mAdd", Grant(5, 100));

        player.Refused(function, Args(members));
        Assert.Equal((5, 100), Stored(player));
        Assert.Single(Mailbox(player.Call("fetchMessages")));
    }

    [Fact]
    public async Task A_login_on_an_unknown_platform_is_refused()
    {
        // The envelope is written by hand because Player.LogIn insists on success. Its content is
        // a JSON string inside the JSON, as in Player's own envelope.
        var reply = await Server.Post(0, "cloudLogin", JsonConvert.SerializeObject(new { device_id = "d", content = """{"user":"u","platform":"Steam"}""" }), null);
        Assert.Equal((HttpStatusCode.BadRequest, "Unknown platform \"Steam\"."), (reply.Status, reply.Error));
    }

    // Nobody acts for an account that is not theirs.

    public static TheoryData<string, string> EveryFunctionOfAnAccount => new()
    {
        { "cloudUpdate", "{classData: '{\"Items\":[]}', className: 'UserStorage'}" },
        { "logAction", "{action: 0, get: [], spend: []}" },
        { "mSpend", "{spendData: {'20': 10}, recieveData: [], source: 'Store'}" },
        { "mAdd", "{recieveData: {'20': 10}, source: 'Battle'}" },
        { "fetchMessages", "{}" },
        { "takeMessage", "{msg: {objectId: 'welcome'}}" },
        { "takePromo", "{code: 'BRINDLE'}" },
        { "leagueRatingInfo", "{}" },
        { "setRatingName", "{name: 'Thief'}" },
        { "leagueProgress", "{points: 100}" },
        { "leagueRewardTake", "{}" },
        { "linkFacebook", "{fb_user_id: 'thief'}" },
        { "unLinkFacebook", "{}" },
    };

    [Theory]
    [MemberData(nameof(EveryFunctionOfAnAccount))]
    public void A_call_for_another_account_is_refused_as_a_bad_request(string function, string members)
    {
        // The owner is given coins, a name and a Facebook link first, so that a call which slips
        // through has something to change.
        var owner = NewPlayer();
        owner.Call("mAdd", Grant(0, 100));
        owner.Call("setRatingName", Args("{name: 'Owner'}"));
        owner.Call("linkFacebook", new JObject { ["fb_user_id"] = owner.User });
        var thief = NewPlayer();
        // The thief's device is logged in to another account, while the stranger's has not logged
        // in at all; the two may be refused on different grounds, so both are tried.
        var stranger = new Player(Server);

        thief.Refused(function, Args(members), forAccount: owner.Id);
        stranger.Refused(function, Args(members), forAccount: owner.Id);

        // The owner's account is as it was.
        Assert.Equal((0, 100), Stored(owner));
        Assert.Equal("welcome", (string?)Assert.Single(Mailbox(owner.Call("fetchMessages")))["objectId"]);
        Assert.Equal("Owner", (string?)owner.Call("leagueRatingInfo")["user"]!["name"]);
        // A new device that logs in as the owner's Facebook user must still arrive at the owner's
        // account, which shows that neither the foreign link nor the foreign unlink took hold.
        Assert.Equal(owner.Id, (string?)new Player(Server).LogIn("Facebook", owner.User)["objId"]);
        // A code is good once for an account, so this success shows that the refused takePromo
        // calls did not use it up for the owner. It comes last because it uses the code itself.
        Assert.True(Redeemed(owner.Call("takePromo", Args("{code: 'BRINDLE'}"))));
    }

    /// <summary>Routes beside the game's functions, each with what anyone holding the application's id alone might send.</summary>
    public static TheoryData<string, string, string?> OtherRoutes => new()
    {
        { "POST", "/parse/users", """{"username":"someone","password":"secret"}""" },
        { "POST", "/PARSE/Users", """{"username":"someone else","password":"secret"}""" },
        { "POST", "/parse/users", """{"authData":{"anonymous":{"id":"00000000-0000-4000-8000-000000000000"}}}""" },
        { "GET", "/parse/users", null },
        { "GET", "/parse/classes/_User", null },
        { "POST", "/parse/classes/_User", """{"username":"written","password":"secret"}""" },
        { "GET", "/parse/classes/_Session", null },
        { "POST", "/parse/installations", """{"deviceType":"android","installationId":"00000000-0000-4000-8000-000000000001"}""" },
        { "GET", "/parse/classes/_Installation", null },
        { "POST", "/parse/classes/Letter", """{"account":"anyone"}""" },
        { "POST", "/parse/batch", """{"requests":[{"method":"POST","path":"/parse/users","body":{"username":"batched","password":"secret"}}]}""" },
        { "GET", "/parse/config", null },
        { "POST", "/parse/events/AppOpened", "{}" },
        { "POST", "/parse/files/note.txt", "{}" },
        { "GET", "/parse/login?username=someone&password=secret", null },
        { "POST", "/parse/functions/deliverLetter", """{"account":"anyone","titleId":"T","textId":"T","content":{"currency":{"10":1000}}}""" },
    };

    [Theory]
    [MemberData(nameof(OtherRoutes))]
    public async Task Nothing_but_the_games_functions_and_files_answers_a_client(string method, string path, string? body)
    {
        var reply = await Server.Request(new HttpMethod(method), path, body);
        // A 5xx fails as well: the route has to be turned down, not to break while it tries to
        // answer.
        Assert.True((int)reply.Status is >= 400 and < 500, $"{method} {path}: {reply}");
    }

    [Fact]
    public void A_call_for_its_own_id_written_otherwise_is_refused()
    {
        // The variants are ones that a loose comparison would take for the id itself, such as one
        // that ignores case or trailing spaces. The id must contain a lower-case letter, or the
        // first variant would be the id unchanged and the grant would go through.
        var player = NewPlayer();
        foreach (var id in new[] { player.Id.ToUpperInvariant(), $" {player.Id}", $"{player.Id} ", $"{player.Id}\n", $"{player.Id}\u0000" })
            player.Refused("mAdd", Grant(0, 10), forAccount: id);

        Assert.Equal((0, 0), Stored(player));
    }

    [Fact]
    public void A_Facebook_login_moves_the_device_to_the_account_that_linked_it_until_it_is_unlinked()
    {
        var owner = NewPlayer();
        var facebook = Args($"{{fb_user_id: '{owner.User}'}}");
        // The same link is sent twice: 0 says that it was made, 1 that the account already had it.
        Assert.Equal([0, 1], new[] { facebook, facebook }.Select(link => (int)owner.Call("linkFacebook", link)["status"]!));
        owner.Call("mAdd", Grant(0, 100));

        var phone = NewPlayer();
        // Kept before the Facebook login, which overwrites phone.Id with the owner's account.
        var ownAccount = phone.Id;
        Assert.Equal(owner.Id, (string?)phone.LogIn("Facebook", owner.User, process: 1)["objId"]);
        // Granting nothing reads the wallet: the 100 coins are the owner's, so the phone now acts
        // for that account. By the same login it has lost the right to act for its former one, as
        // the next call shows.
        Assert.Equal((true, 0, 100), Wallet(phone.Call("mAdd", Grant(0, 0))));
        phone.Refused("mAdd", Grant(0, 10), forAccount: ownAccount);

        owner.Call("unLinkFacebook");
        // With the link gone, the same Facebook user no longer leads a new device to the owner.
        Assert.NotEqual(owner.Id, (string?)new Player(Server).LogIn("Facebook", owner.User)["objId"]);
    }

    [Theory]
    [InlineData("the owner", "unLinkFacebook")]
    [InlineData("a phone that came through Facebook", "unLinkFacebook")]
    [InlineData("the owner", "linkFacebook")]
    public void An_unlink_sends_away_the_devices_that_play_the_account_through_Facebook_alone(string unlinker, string unlink)
    {
        var owner = NewPlayer();
        owner.Call("linkFacebook", new JObject { ["fb_user_id"] = owner.User });
        owner.Call("mAdd", Grant(0, 100));
        // The tablet reaches the account with the owner's user on PlatformSocial, not through
        // Facebook, so the unlink must leave it logged in.
        var tablet = new Player(Server);
        Assert.Equal(owner.Id, (string?)tablet.LogIn("PlatformSocial", owner.User, process: 1)["objId"]);
        // Two phones are needed: the first may be the one that unlinks and so stays, while the
        // second is sent away in each variant.
        var phones = Enumerable.Range(0, 2).Select(_ => NewPlayer()).ToArray();
        var ownAccounts = phones.Select(phone => phone.Id).ToArray();
        foreach (var phone in phones)
            Assert.Equal(owner.Id, (string?)phone.LogIn("Facebook", owner.User, process: 1)["objId"]);

        var unlinking = unlinker == "the owner" ? owner : phones[0];
        // The random user matters to linkFacebook, where it replaces the owner's user and so ends
        // the old link just as an unlink does.
        unlinking.Call(unlink, new JObject { ["fb_user_id"] = $"fb-{Guid.NewGuid():N}" }, process: 1);

        // Unlinked, or replaced by another user: the phone sent away acts for the account no more, whatever it sends, be it a
        // link of the same user again.
        foreach (var (function, members) in EveryFunctionOfAnAccount.Select(row => ((string)row[0], (string)row[1])))
            Assert.Equal("This device has not logged in.", phones[1].Refused(function, Args(members)));
        // The refused calls included a grant, a spend and the taking of the welcome letter, so the
        // coins and the letter must still be there.
        Assert.Equal((0, 100), Stored(owner));
        Assert.Equal("welcome", (string?)Assert.Single(Mailbox(owner.Call("fetchMessages")))["objectId"]);

        // The account's own devices, and the one that unlinked, play on.
        foreach (var player in new[] { owner, tablet, unlinking }.Distinct())
            player.Call("mAdd", Grant(0, 1));
        // One coin comes from each player that may still act. If the owner unlinked, those are the
        // owner and the tablet: 100 + 2 = 102. If the first phone did, it counts too: 103.
        // Distinct keeps the owner from paying twice.
        Assert.Equal((0, unlinking == owner ? 102 : 103), Stored(owner));

        // The phone's next start finds the Facebook user an account of its own; its own login leads back to its own account.
        Assert.NotEqual(owner.Id, (string?)phones[1].LogIn("Facebook", owner.User)["objId"]);
        Assert.Equal(ownAccounts[1], (string?)phones[1].LogIn("PlatformSocial")["objId"]);
        // Neither of the phone's new logins may have touched the owner's coins.
        Assert.Equal((0, unlinking == owner ? 102 : 103), Stored(owner));
    }

    [Fact]
    public void Linking_a_Facebook_id_of_another_player_tells_of_that_account_and_links_nothing()
    {
        var player = NewPlayer();
        player.Call("mAdd", Grant(3, 0));

        // Status 2 stands beside the 0 and 1 of a link that was made or already there: the user
        // belongs to another account. The info then describes that other account, with zero gems,
        // and not the caller's 3.
        var taken = player.Call("linkFacebook", Args($"{{fb_user_id: '{LocalServer.TakenFacebookId}'}}"));
        Assert.Equal(2, (int)taken["status"]!);
        Assert.Equal("""{"currency":{"10":0,"20":0},"experience":0}""", taken["info"]!.ToString(Formatting.None));
        // A free user is linked afterwards, and the info is now that of the player's own account,
        // with its 3 gems.
        Assert.Equal("""{"currency":{"10":3,"20":0},"experience":0}""", player.Call("linkFacebook", Args("{fb_user_id: 'mine'}"))["info"]!.ToString(Formatting.None));
    }

    // The wallet.

    [Theory]
    [InlineData(5, 100, true, 0)]
    [InlineData(0, 0, true, 100)]
    [InlineData(6, 10, false, 100)]
    [InlineData(-1, 10, false, 100)]
    public void Spending_is_all_or_nothing_and_credits_nothing(int gems, int coins, bool paid, int coinsLeft)
    {
        var player = NewPlayer();
        player.Call("mAdd", Grant(5, 100));
        var spend = Spend(gems, coins);
        // The goods are asked for on purpose: the balances checked below must show the price taken
        // and nothing added. The array is wrapped in an object because Args parses objects only.
        spend["recieveData"] = Args("{items: [{id: 0, cnt: 999}]}")["items"];

        // Starting from 5 gems and 100 coins, a price of 6 gems and 10 coins fails on the gems
        // alone, and the coins stay at 100 though they would suffice. A price of -1 gem is refused
        // too, since paying it would add a gem.
        Assert.Equal((paid, paid ? 5 - gems : 5, coinsLeft), Wallet(player.Call("mSpend", spend)));
        Assert.Equal((paid ? 5 - gems : 5, coinsLeft), Stored(player));
    }

    [Fact]
    public void A_grant_neither_takes_away_nor_overflows()
    {
        var player = NewPlayer();
        player.Call("mAdd", Grant(5, 100));

        // One negative amount refuses the whole grant, so the gem beside it is not added either.
        Assert.Equal((false, 5, 100), Wallet(player.Call("mAdd", Grant(1, -1, "Mail"))));
        // 100 + 2,147,483,647 does not fit into 32 bits, so the balance stops at int.MaxValue and
        // the grant still succeeds.
        Assert.Equal((true, 5, int.MaxValue), Wallet(player.Call("mAdd", Grant(0, int.MaxValue, "Mail"))));
        // Stored compares with the ledger, so the ledger must have recorded the 2,147,483,547
        // coins that were really added and not the amount asked for.
        Assert.Equal((5, int.MaxValue), Stored(player));
    }

    [Fact]
    public void The_ledger_of_a_long_life_sums_past_what_a_32_bit_count_holds()
    {
        // Three rounds grant 6,442,450,941 coins in all and spend as many. The balance ends at
        // zero, but a 32-bit total of the grants alone would overflow on the way.
        var player = NewPlayer();
        for (var life = 0; life < 3; life++)
        {
            player.Call("mAdd", Grant(0, int.MaxValue, "Mail"));
            player.Call("mSpend", Spend(0, int.MaxValue));
        }

        Assert.Equal((0, 0), Stored(player));
        // The earlier grants must not count against the limit: with a balance of zero, a full
        // int.MaxValue fits again.
        Assert.Equal((true, 0, int.MaxValue), Wallet(player.Call("mAdd", Grant(0, int.MaxValue, "Mail"))));
    }

    [Fact]
    public void A_resent_grant_is_paid_once_but_an_equal_grant_under_another_id_is_paid_again()
    {
        // The request id, not the content, tells a resend from a new grant: "first" leaves 5 and
        // 100 both times, while the equal grant under "second" makes 10 and 200. The resend goes
        // to another process, so the id must be known there too.
        var player = NewPlayer();
        Assert.Equal((true, 5, 100), Wallet(player.Call("mAdd", Grant(5, 100), "first")));
        Assert.Equal((true, 5, 100), Wallet(player.Call("mAdd", Grant(5, 100), "first", process: 1)));
        Assert.Equal((true, 10, 200), Wallet(player.Call("mAdd", Grant(5, 100), "second")));
        Assert.Equal((10, 200), Stored(player));
    }

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    public void A_resent_spend_is_answered_as_it_was_and_taken_once(int coins, bool paid, int coinsLeft)
    {
        // The price is either the whole balance, 100, or one coin more, 101, so the two rows stand
        // on either side of the limit.
        var player = NewPlayer();
        player.Call("mAdd", Grant(0, 100));
        Assert.Equal((paid, 0, coinsLeft), Wallet(player.Call("mSpend", Spend(0, coins), "spend")));

        // Enough by now for the short one: its answer must not change, or the goods would be granted unpaid.
        player.Call("mAdd", Grant(0, 100), "top-up");
        // The status is remembered, but the wallet is the present one: the spend of 101 is still
        // refused, now beside 200 coins, and the paid one still counts as paid, beside the 100 of
        // the top-up.
        Assert.Equal((paid, 0, coinsLeft + 100), Wallet(player.Call("mSpend", Spend(0, coins), "spend", process: 1)));
        Assert.Equal((0, coinsLeft + 100), Stored(player));
        // A new id is judged afresh, and the account can spend all that is left.
        Assert.True(Wallet(player.Call("mSpend", Spend(0, coinsLeft + 100), "another")).Status);
    }

    // Mail.

    [Fact]
    public void A_letter_is_fetched_in_order_taken_once_and_credits_nothing()
    {
        // The letter from 31 days ago must not show up. It is delivered after the newer one, so
        // the order of delivery cannot be what hides it.
        var player = NewPlayer();
        Server.Deliver(player.Id, "ID_MAIL_SORRY_TITLE", "ID_MAIL_SORRY_TEXT", Args("{currency: {'20': 50}}"), 1);
        Server.Deliver(player.Id, "ID_MAIL_OLD_TITLE", "ID_MAIL_OLD_TEXT", Args("{currency: {'20': 70}}"), 31);

        var mailbox = Mailbox(player.Call("fetchMessages", process: 1));
        // The server gives a delivered letter its id, so anything but the welcome letter is mapped
        // to null; this checks the count and the place, and the lines below check which letter it
        // is.
        Assert.Equal(["welcome", null], mailbox.Select(letter => (string?)letter["objectId"] == "welcome" ? "welcome" : null));
        var sorry = (JObject)mailbox[1];
        Assert.Equal("""{"titleID":"ID_MAIL_SORRY_TITLE","textID":"ID_MAIL_SORRY_TEXT"}""", sorry["text"]!.ToString(Formatting.None));
        Assert.Equal(50, (int)sorry["content"]!["currency"]!["20"]!);
        // One day is 86,400 seconds. The present time is cut to whole seconds while the letter's
        // time may have a fraction, so the difference can fall just short of that; the upper bound
        // allows for a slow reply.
        Assert.InRange(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - (double)sorry["creationTime"]!, 86_399, 86_400 + Player.Leeway.TotalSeconds);

        var left = player.Call("takeMessage", new JObject { ["msg"] = sorry }, "claim");
        Assert.Equal(["welcome"], Mailbox(left).Select(letter => (string?)letter["objectId"]));
        // The same id gets the same mailbox again although the letter is gone by now. Under
        // another id there is no letter left to take, so that claim is refused.
        Assert.Equal((string?)left, (string?)player.Call("takeMessage", new JObject { ["msg"] = sorry }, "claim", process: 1));
        Assert.Equal("No such message.", player.Refused("takeMessage", new JObject { ["msg"] = sorry }, "another claim"));
        // The letter names 50 coins, but taking it leaves the balances at zero.
        Assert.Equal((0, 0), Stored(player));
    }

    // Promo codes.

    [Fact]
    public void A_code_is_good_once_for_each_account_whatever_its_case_and_its_resend_is_answered_alike()
    {
        var player = NewPlayer();
        var first = JObject.Parse((string)player.Call("takePromo", Args("{code: 'brindle'}"), "code")!);
        Assert.Equal("""{"success":true,"reward":{"items":[],"currency":{"10":20,"20":500},"experience":0,"energy":0}}""", first.ToString(Formatting.None));

        // The resend writes the code in capitals, yet gets the first answer with its full reward:
        // the request id decides, not the arguments.
        Assert.Equal((string?)first.ToString(Formatting.None), JObject.Parse((string)player.Call("takePromo", Args("{code: 'BRINDLE'}"), "code", process: 1)!).ToString(Formatting.None));
        // Under a new id the code is already used up for this account. The text shows 0.0 in a
        // failed answer where a successful one has 0, so the two forms are kept apart here.
        Assert.Equal(
            """{"success":false,"reward":{"items":[],"currency":{},"experience":0.0,"energy":0.0}}""",
            JObject.Parse((string)player.Call("takePromo", Args("{code: ' Brindle '}"), "again")!).ToString(Formatting.None));
        Assert.False(Redeemed(player.Call("takePromo", Args("{code: 'nonsense'}"))));
        // Use is counted for each account, so another player can still redeem the same code.
        Assert.True(Redeemed(NewPlayer().Call("takePromo", Args("{code: 'BRINDLE'}"))));
        Assert.Equal((0, 0), Stored(player));
    }

    // The league.

    [Fact]
    public void A_league_season_counts_points_then_pays_once_then_starts_afresh()
    {
        var player = NewPlayer();
        player.Call("setRatingName", Args("{name: 'Ёжик'}"));
        // The run is sent twice under one id and must count once: 50000, not 100000.
        Assert.Equal(50000, (int)player.Call("leagueProgress", Args("{points: 50000}"), "run"));
        Assert.Equal(50000, (int)player.Call("leagueProgress", Args("{points: 50000}"), "run", process: 1));
        // While the rating still runs, a claim takes nothing. It has no request id, so it cannot
        // stand in the way of the later claims.
        Assert.False((bool)player.Call("leagueRewardTake")["finished"]!);
        var info = player.Call("leagueRatingInfo");
        Assert.Equal(19, info["enemies"]!.Count());
        Assert.Equal(1, (int)info["state"]!["place"]!);

        Server.MoveTo(Moment.RatingOver);
        // Once the rating is over, the extra point is not added; the call still succeeds and gives
        // the old total.
        Assert.Equal(50000, (int)player.Call("leagueProgress", Args("{points: 1}")));
        var chest = player.Call("leagueRewardTake", requestId: "chest");
        Assert.Equal((true, 1), ((bool)chest["finished"]!, (int)chest["place"]!));
        Assert.Equal(
            """{"items":[{"id":1,"rar":0,"lvl":1,"cnt":100},{"id":0,"rar":0,"lvl":1,"cnt":2500}],"currency":{}}""",
            chest["rewarded"]!.ToString(Formatting.None));
        // A replay says finished, as the first claim did, while a claim under a new id finds the
        // chest already taken and says false. Both answers must then hold when the other process
        // gets the resend.
        Assert.True((bool)player.Call("leagueRewardTake", requestId: "chest", process: 1)["finished"]!);
        Assert.False((bool)player.Call("leagueRewardTake", requestId: "another chest")["finished"]!);
        Assert.False((bool)player.Call("leagueRewardTake", requestId: "another chest", process: 1)["finished"]!);
        Assert.True((bool)player.Call("leagueRatingInfo")["state"]!["finished"]!);

        Server.MoveTo(Moment.SeasonsLater);

        // The claim sent again seasons later, its reply lost, is answered as the first time; the other took nothing then either.
        Assert.Equal(chest.ToString(Formatting.None), player.Call("leagueRewardTake", requestId: "chest", process: 1).ToString(Formatting.None));
        Assert.False((bool)player.Call("leagueRewardTake", requestId: "another chest")["finished"]!);
        info = player.Call("leagueRatingInfo", process: 1);
        // The new season keeps the player's name and starts the points again from zero.
        Assert.Equal("""{"name":"Ёжик","points":0}""", info["user"]!.ToString(Formatting.None));
        // As many different scores as rivals means that no two of the 19 are level.
        Assert.Equal(19, info["enemies"]!.Select(rival => (int)rival["points"]!).Distinct().Count());
        // The season's end is compared with the real clock, not the server's shifted one, so a
        // season reckoned from the unshifted time would show here.
        Assert.True((long)info["timings"]!["cooldownEnd"]! > DateTimeOffset.UtcNow.AddDays(40).ToUnixTimeSeconds());
        Assert.Equal("Ёжик", (string?)JObject.Parse((string)player.LogIn()["userData"]!)["info"]!["RatingName"]);
    }

    [Fact]
    public void A_league_name_is_kept_as_written()
    {
        // Markup, both kinds of quotes, the SQL comment mark and a character that takes two UTF-16
        // units: escaping, stripping or cutting at any step would alter the name. It is put into a
        // JObject directly because its quotes would break the literal that Args parses.
        const string odd = "<i>'\";--</i>🐟";
        var player = NewPlayer();
        Assert.True((bool)player.Call("setRatingName", new JObject { ["name"] = odd }));
        Assert.Equal(odd, (string?)player.Call("leagueRatingInfo", process: 1)["user"]!["name"]);
    }

    // What arrives at the same instant.

    [Theory]
    [InlineData("mAdd")]
    [InlineData("mSpend")]
    public void Resends_that_arrive_while_the_first_still_runs_are_its_replays(string function)
    {
        var player = NewPlayer();
        player.Call("mAdd", Grant(0, 100));
        // Started with 100 coins, a single grant leaves 200 and a single spend of 60 leaves 40. A
        // second run of the spend would be refused for want of coins, so a false status would give
        // it away as well as a wrong balance.
        var (call, coins) = function == "mAdd" ? (Grant(0, 100), 200) : (Spend(0, 60), 40);

        var replies = AtOnce(8, copy => player.Send(function, call, "once", process: copy));
        Assert.All(replies, reply => Assert.Equal((true, 0, coins), Wallet(player.Success(reply))));
        Assert.Equal((0, coins), Stored(player));
    }

    [Fact]
    public void Fifteen_spends_at_once_never_take_a_balance_below_zero()
    {
        var player = NewPlayer();
        player.Call("mAdd", Grant(0, 100));

        // Each spend has an id of its own, so none is a replay. Of 100 coins, three spends of 30
        // can be paid, which leaves 10, and the other twelve must be refused.
        var replies = AtOnce(15, spend => player.Send("mSpend", Spend(0, 30), $"spend {spend}", process: spend)).Select(player.Success).Select(Wallet).ToList();
        Assert.Equal(3, replies.Count(reply => reply.Status));
        Assert.All(replies, reply => Assert.InRange(reply.Coins, 0, 100));
        Assert.Equal((0, 10), Stored(player));
    }

    [Fact]
    public void A_link_and_a_Facebook_login_of_the_same_user_at_once_agree_on_its_account()
    {
        const int Pairs = 40;
        // The linkers have accounts beforehand, but the phones do not: their first login is the
        // one that races against the link.
        var linkers = Enumerable.Range(0, Pairs).Select(_ => NewPlayer()).ToArray();
        var phones = Enumerable.Range(0, Pairs).Select(_ => new Player(Server)).ToArray();
        var users = Enumerable.Range(0, Pairs).Select(_ => $"fb-{Guid.NewGuid():N}").ToArray();

        // Even calls link, odd calls log in, so pair 3 has replies 6 and 7. LogIn blocks and
        // checks its own reply, so it runs in a task and hands back a made-up OK; what counts is
        // the Id that it leaves in the phone.
        var replies = AtOnce(2 * Pairs, call => call % 2 == 0
            ? linkers[call / 2].Send("linkFacebook", new JObject { ["fb_user_id"] = users[call / 2] }, process: 0)
            : Task.Run(() => new Reply(HttpStatusCode.OK, phones[call / 2].LogIn("Facebook", users[call / 2], process: 1).ToString())));

        for (var pair = 0; pair < Pairs; pair++)
        {
            // Either the link came first and the login found it, or the login made the user an account and the link found that.
            var linked = (int)linkers[pair].Success(replies[2 * pair])["status"]! == 0;
            var owner = linked ? linkers[pair].Id : phones[pair].Id;
            // If the link was made, phone and linker must share an account; if not, they must
            // differ. A later login from a new device must agree on the owner in both cases.
            Assert.Equal((linked, owner), (phones[pair].Id == linkers[pair].Id, (string?)new Player(Server).LogIn("Facebook", users[pair])["objId"]));
        }
    }

    [Theory]
    [InlineData("unLinkFacebook")]
    [InlineData("linkFacebook")]
    public void An_unlink_and_a_Facebook_login_of_the_same_user_at_once_leave_it_unlinked(string unlink)
    {
        const int Pairs = 40;
        // The links are made before the race, so each login starts out against a user that leads
        // to the owner.
        var owners = Enumerable.Range(0, Pairs).Select(_ => NewPlayer()).ToArray();
        var phones = Enumerable.Range(0, Pairs).Select(_ => new Player(Server)).ToArray();
        foreach (var owner in owners)
            owner.Call("linkFacebook", new JObject { ["fb_user_id"] = owner.User });

        var replies = AtOnce(2 * Pairs, call => call % 2 == 0
            ? owners[call / 2].Send(unlink, new JObject { ["fb_user_id"] = $"fb-{Guid.NewGuid():N}" }, process: 0)
            : Task.Run(() => new Reply(HttpStatusCode.OK, phones[call / 2].LogIn("Facebook", owners[call / 2].User, process: 1).ToString())));

        // Whichever came first, the user belongs to the owner no more once the unlink, or the link of another user, is done.
        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
        // This login comes after both racers are done. A racing login may have reached the owner's
        // account, but it must not have brought the link back.
        Assert.All(owners, owner => Assert.NotEqual(owner.Id, (string?)new Player(Server).LogIn("Facebook", owner.User)["objId"]));
    }

    [Fact]
    public void A_link_from_a_phone_that_an_unlink_sends_away_at_the_same_instant_comes_before_it_or_is_refused()
    {
        const int Pairs = 40;
        var owners = Enumerable.Range(0, Pairs).Select(_ => NewPlayer()).ToArray();
        var phones = Enumerable.Range(0, Pairs).Select(_ => new Player(Server)).ToArray();
        for (var pair = 0; pair < Pairs; pair++)
        {
            owners[pair].Call("linkFacebook", new JObject { ["fb_user_id"] = owners[pair].User });
            // The phone must already play the owner's account through Facebook, since only then
            // does the unlink send it away.
            phones[pair].LogIn("Facebook", owners[pair].User, process: 1);
        }

        // The phone's game links its user again at each start, which after the unlink would give the account back to it.
        var replies = AtOnce(2 * Pairs, call => call % 2 == 0
            ? owners[call / 2].Send("unLinkFacebook", process: 0)
            : phones[call / 2].Send("linkFacebook", new JObject { ["fb_user_id"] = owners[call / 2].User }, process: 1));

        for (var pair = 0; pair < Pairs; pair++)
        {
            owners[pair].Success(replies[2 * pair]);
            // The link stands at the odd place of the pair, next to the unlink at 2 * pair. An OK
            // means that it came before the unlink and found the user already linked, hence status
            // 1; after the unlink the device counts as not logged in.
            var link = replies[2 * pair + 1];
            if (link.Status == HttpStatusCode.OK)
                Assert.Equal(1, (int)phones[pair].Success(link)["status"]!);
            else
                Assert.Equal((HttpStatusCode.BadRequest, "This device has not logged in."), (link.Status, link.Error));

            // Whichever came first, the phone ends up shut out: its Id is still the owner's, and a
            // grant for it must be refused. The user must not lead to the owner any more either.
            phones[pair].Refused("mAdd", Grant(0, 10));
            Assert.NotEqual(owners[pair].Id, (string?)new Player(Server).LogIn("Facebook", owners[pair].User)["objId"]);
        }
    }

    [Theory]
    [InlineData("a letter")]
    [InlineData("a league chest")]
    [InlineData("a promo code")]
    public void A_claim_sent_at_once_from_two_processes_is_paid_once(string claim)
    {
        var player = NewPlayer();
        // The letter is read and the points are earned before the clock moves, because points sent
        // after the rating is over are not counted.
        var letter = Mailbox(player.Call("fetchMessages"))[0];
        player.Call("leagueProgress", Args("{points: 50000}"));
        Server.MoveTo(Moment.RatingOver);
        var (function, arguments) = claim switch
        {
            "a letter" => ("takeMessage", new JObject { ["msg"] = letter }),
            "a league chest" => ("leagueRewardTake", new JObject()),
            _ => ("takePromo", Args("{code: 'BRINDLE'}")),
        };

        // Each copy has an id of its own. Under one id, the remembered reply would answer the
        // others and hide whether the claim itself is guarded.
        var replies = AtOnce(6, copy => player.Send(function, arguments, $"claim {copy}", process: copy));
        // What counts as paid depends on the claim: a letter already taken is refused, so an OK is
        // enough, while a chest or a code already used is answered with OK and a false flag.
        var paid = replies.Count(reply => reply.Status == HttpStatusCode.OK && claim switch
        {
            "a letter" => true,
            "a league chest" => (bool)player.Success(reply)["finished"]!,
            _ => Redeemed(player.Success(reply)),
        });
        Assert.True(paid == 1, string.Join('\n', replies));
        // The losers must get a proper answer: a collision between two processes may not surface
        // as a server error.
        Assert.All(replies, reply => Assert.True(reply.Status is HttpStatusCode.OK or HttpStatusCode.BadRequest, reply.ToString()));
    }
}
