using System.IO.Compression;
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests;

public sealed class LocalServerTests : ServerFixture
{
    const string Grant = "recieveData: {'10': 5, '20': 100}, source: 'Battle'";

    [Fact]
    public void A_device_has_one_account_whichever_way_it_logs_in()
    {
        Restart();
        var login = LogIn("Anonymus", "device");

        Assert.Equal(Player, (string?)login["objId"]);
        Assert.False((bool)login["created"]!);
        Assert.Equal("""{"currency":{"10":0,"20":0}}""", (string?)login["userData"]);
    }

    [Fact]
    public void Uploads_replace_whole_members_and_come_back_as_they_were_written()
    {
        Upload("UserProgress", """{"map":{"2":1,"1":1},"day":"2027-01-01T00:00:00+02:00"}""");
        Upload("UserProgress", """{"map":{"2":5},"pet":null}""");
        Upload("UserStorage", """{"Items":["a"],"Equip":["b"]}""");
        Upload("UserStorage", """{"Items":[]}""");
        Restart();

        Assert.Equal(
            """{"progress":{"map":{"2":5},"day":"2027-01-01T00:00:00+02:00","pet":null},"storage":{"Items":[]},"currency":{"10":0,"20":0}}""",
            (string?)LogIn("Anonymus", "device")["userData"]);
    }

    [Theory]
    [InlineData(5, 100, true, 0)]
    [InlineData(0, 0, true, 100)]
    [InlineData(6, 10, false, 100)]
    [InlineData(-1, 10, false, 100)]
    public void Spending_is_all_or_nothing_and_credits_nothing(int gems, int coins, bool paid, int coinsLeft)
    {
        Call("mAdd", Grant);
        var reply = Call("mSpend", $"spendData: {{'20': {coins}, '10': {gems}}}, recieveData: [{{id: 0, cnt: 999}}], source: 'Store'");

        Assert.Equal(paid, (bool)reply["status"]!);
        Assert.Equal(coinsLeft, (int)reply["currency"]!["20"]!);
    }

    [Fact]
    public void A_grant_whose_reply_was_lost_is_paid_once_but_an_equal_grant_is_paid_again()
    {
        Server.Faults.LoseReplies = true;
        Assert.ThrowsAny<Exception>(() => Call("mAdd", Grant, "first"));
        Restart();

        Assert.Equal(100, Server.Balance(Player, LocalServer.Coins));
        Assert.Equal(100, (int)Call("mAdd", Grant, "first")["currency"]!["20"]!);
        Assert.Equal(200, (int)Call("mAdd", Grant, "second")["currency"]!["20"]!);
    }

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    public void A_spend_whose_reply_was_lost_is_answered_again_as_it_was_and_taken_once(int coins, bool paid, int coinsLeft)
    {
        Call("mAdd", Grant);
        var spend = $"spendData: {{'20': {coins}}}, recieveData: [], source: 'Store'";
        Server.Faults.LoseReplies = true;
        Assert.ThrowsAny<Exception>(() => Call("mSpend", spend, "spend"));
        Restart();

        // Enough by now for the short one: its answer must not change, or the goods would be granted unpaid.
        Call("mAdd", Grant, "top-up");
        var again = Call("mSpend", spend, "spend");
        Assert.Equal((paid, coinsLeft + 100), ((bool)again["status"]!, (int)again["currency"]!["20"]!));
        Assert.Equal(coinsLeft + 100, Server.Balance(Player, LocalServer.Coins));
        Assert.True((bool)Call("mSpend", spend, "another")["status"]!);
    }

    [Fact]
    public void The_grants_of_the_game_s_own_rewards_are_counted_by_the_reward_they_name()
    {
        Call("mAdd", "recieveData: {'20': 100}, source: 'Quests', reward: 'quest 0 12 20100 0'", "claim");
        Call("mAdd", "recieveData: {'20': 300}, source: 'Quests', reward: 'quest 0 12 20100 0'", "claim");
        Call("mAdd", "recieveData: {'10': 5}, source: 'Fortune', reward: 'wheel 4'", "turn");
        Call("mAdd", "recieveData: {'10': 5}, source: 'Daily'", "stamp");
        Call("mAdd", "recieveData: {'10': 5}, source: 'Battle'", "run");

        // Purchases name nothing and go uncounted; the store's free rewards for ads are named and counted.
        Call("mAdd", "recieveData: {'10': 80}, source: 'Store'", "purchase");
        Call("mAdd", "recieveData: {'10': 300}, source: 'Subscribe'", "pack");
        Call("mAdd", "recieveData: {'20': 500}, source: 'Store', reward: 'one-time coins'", "ad");

        Assert.Equal(600, Server.Balance(Player, LocalServer.Coins));
        Assert.Equal(
            [new("Quests", "quest 0 12 20100 0", 1), new("Fortune", "wheel 4", 1), new RewardTally("Daily", null, 1), new("Store", "one-time coins", 1)],
            Server.Rewards(Player));
    }

    [Fact]
    public void A_grant_neither_takes_away_nor_overflows()
    {
        Call("mAdd", Grant);

        Assert.False((bool)Call("mAdd", "recieveData: {'10': 1, '20': -1}, source: 'Mail'")["status"]!);
        Assert.Equal(5, Server.Balance(Player, LocalServer.Gems));
        Assert.Equal(int.MaxValue, (int)Call("mAdd", "recieveData: {'20': 2147483647}, source: 'Mail'")["currency"]!["20"]!);
    }

    [Fact]
    public void The_ledger_of_a_long_life_sums_past_what_a_32_bit_count_holds()
    {
        for (var life = 0; life < 3; life++)
        {
            Call("mAdd", "recieveData: {'20': 2147483647}, source: 'Mail'");
            Call("mSpend", "spendData: {'20': 2147483647}, recieveData: [], source: 'Store'");
        }

        Assert.Equal((0, 3L * int.MaxValue), (Server.Balance(Player, LocalServer.Coins), Server.Income(Player, LocalServer.Coins)));
        Assert.Equal(int.MaxValue, (int)Call("mAdd", "recieveData: {'20': 2147483647}, source: 'Mail'")["currency"]!["20"]!);
    }

    [Theory]
    [InlineData("mAdd", "id: null")]
    [InlineData("mAdd", "id: 'nobody'")]
    [InlineData("mAdd", "recieveData: {'30': 1}, source: 'Mail'")]
    [InlineData("cloudUpdate", "className: 'UserInfo', classData: '{broken'")]
    [InlineData("dropTables", "")]
    public void A_bad_call_is_refused(string function, string members) => Assert.Equal(HttpStatusCode.BadRequest, Post(function, members).Status);

    [Fact]
    public void Mail_and_codes_are_handed_out_once_and_credit_nothing()
    {
        var message = Assert.Single(JArray.Parse((string)Call("fetchMessages")!));

        Assert.Equal("[]", (string?)Call("takeMessage", $"msg: {message}"));
        Assert.Equal(HttpStatusCode.BadRequest, Post("takeMessage", $"msg: {message}").Status);
        Assert.Equal([true, false, false], new[] { "brindle", "BRINDLE", "nonsense" }.Select(code => Redeem(code)));
        Assert.Equal(0, Server.Balance(Player, LocalServer.Coins));

        // What the claims gave up bounds what the client may report under their sources.
        Call("mAdd", "recieveData: {'20': 300}, source: 'Mail'");
        Assert.Equal(
            [new("Mail", 20, 300, 300), new("Mail", 10, 30, 0), new("Campaign", 20, 500, 0), new ClaimTally("Campaign", 10, 20, 0)],
            Server.Claims(Player));
    }

    [Fact]
    public void A_claim_whose_reply_was_lost_is_answered_again_under_its_id_and_refused_under_another()
    {
        var message = Assert.Single(JArray.Parse((string)Call("fetchMessages")!));
        Call("leagueProgress", "points: 50000", "run");
        Server.ClockShift = TimeSpan.FromDays(3.5);

        Server.Faults.LoseReplies = true;
        Assert.ThrowsAny<Exception>(() => Call("takeMessage", $"msg: {message}", "letter"));
        Assert.ThrowsAny<Exception>(() => Call("leagueRewardTake", "", "chest"));
        Assert.ThrowsAny<Exception>(() => Call("takePromo", "code: 'brindle'", "code"));
        Assert.ThrowsAny<Exception>(() => Call("takePromo", "code: 'nonsense'", "wrong code"));
        Server.Faults.LoseReplies = false;

        Assert.Equal([true, false, false], new[] { "code", "another code", "wrong code" }.Select(id => Redeem("BRINDLE", id)));

        Assert.Equal("[]", (string?)Call("takeMessage", $"msg: {message}", "letter"));
        Assert.Equal(HttpStatusCode.BadRequest, Post("takeMessage", $"msg: {message}", "another letter").Status);
        Assert.True((bool)Call("leagueRewardTake", "", "chest")["finished"]!);
        Assert.False((bool)Call("leagueRewardTake", "", "another chest")["finished"]!);
    }

    [Fact]
    public void A_league_season_counts_points_then_pays_once_then_starts_afresh()
    {
        Call("setRatingName", "name: 'Ёжик'");
        Call("leagueProgress", "points: 50000", "run");
        Assert.Equal(50000, (int)Call("leagueProgress", "points: 50000", "run"));
        Assert.False((bool)Call("leagueRewardTake")["finished"]!);

        Server.ClockShift = TimeSpan.FromDays(3.5);
        Assert.Equal(50000, (int)Call("leagueProgress", "points: 1"));
        Assert.Equal(1, (int)Call("leagueRatingInfo")["state"]!["place"]!);
        Assert.True((bool)Call("leagueRewardTake")["finished"]!);
        Assert.False((bool)Call("leagueRewardTake")["finished"]!);
        Assert.True((bool)Call("leagueRatingInfo")["state"]!["finished"]!);
        Assert.Equal([new("Campaign", 20, 2500, 0), new ClaimTally("Campaign", 10, 100, 0)], Server.Claims(Player));

        Server.ClockShift = TimeSpan.FromDays(40);
        var info = Call("leagueRatingInfo");
        Assert.Equal("""{"name":"Ёжик","points":0}""", info["user"]!.ToString(Formatting.None));
        Assert.Equal(19, info["enemies"]!.Select(rival => (int)rival["points"]!).Distinct().Count());
        Assert.True((long)info["timings"]!["cooldownEnd"]! > DateTimeOffset.UtcNow.AddDays(40).ToUnixTimeSeconds());
        Assert.Equal("Ёжик", (string?)UserData()["info"]!["RatingName"]);
    }

    [Fact]
    public void A_league_name_is_kept_as_written_unless_no_row_could_show_it()
    {
        const string odd = "<i>'\";--</i>🐟";
        Call("setRatingName", $"name: {JsonConvert.ToString(odd)}");
        Assert.Equal(odd, (string?)Call("leagueRatingInfo")["user"]!["name"]);

        foreach (var name in new[] { "S", "   ", "Bell\u0007", "Two\nlines", "\u202Eevil", new string('W', 10_000) })
            Assert.Equal(HttpStatusCode.BadRequest, Post("setRatingName", $"name: {JsonConvert.ToString(name)}").Status);

        Assert.Equal(odd, (string?)UserData()["info"]!["RatingName"]);
    }

    [Fact]
    public void A_Facebook_id_leads_to_the_account_that_linked_it_until_it_is_unlinked()
    {
        Assert.Equal([0, 1, 2], new[] { "me", "me", LocalServer.TakenFacebookId }.Select(id => (int)Call("linkFacebook", $"fb_user_id: '{id}'")["status"]!));
        Assert.Equal(Player, (string?)LogIn("Facebook", "me")["objId"]);

        Call("unLinkFacebook");
        Assert.NotEqual(Player, (string?)LogIn("Facebook", "me")["objId"]);
    }

    [Fact]
    public async Task The_announced_data_file_is_served_as_gzip_of_UTF16()
    {
        var version = JObject.Parse((string)LogIn("Anonymus", "device")["config"]!)["attributes"]!["configs"]!["locales"];
        using var client = new HttpClient(Server, disposeHandler: false) { BaseAddress = new Uri($"{LocalServer.Address}/resources/AppData/prod/") };
        using var text = new StreamReader(new GZipStream(await client.GetStreamAsync($"lo_atv{version}.af"), CompressionMode.Decompress), Encoding.Unicode);

        Assert.All(JObject.Parse(text.ReadToEnd()).PropertyValues(), entry => Assert.Equal(12, entry.Count()));
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync("lo_atv999.af")).StatusCode);
    }

    [Fact]
    public void A_database_that_cannot_be_read_is_set_aside_untouched()
    {
        var rubbish = string.Concat(Enumerable.Repeat("not a database ", 500));
        Restart(() => File.WriteAllText(Path.Combine(Folder, LocalServer.FileName), rubbish));

        Assert.Equal(rubbish, File.ReadAllText(Server.SetAsidePath!));
        Assert.True((bool)LogIn("Anonymus", "device")["created"]!);
    }

    [Theory]
    [InlineData("UPDATE accounts SET data = '{'")]
    [InlineData("UPDATE accounts SET data = '[]'")]
    [InlineData("ALTER TABLE accounts DROP COLUMN data")]
    [InlineData("UPDATE accounts SET data = json_set(data, '$.Parts', json('null'))")]
    [InlineData("UPDATE accounts SET data = json_set(data, '$.Parts.storage', 'bag')")]
    [InlineData("INSERT INTO ledger VALUES ('someone', 20, 2.5, 'Mail', 0)")]
    [InlineData("INSERT INTO ledger VALUES ('someone', 20, NULL, 'Mail', 0)")]
    [InlineData("DROP TABLE spends; CREATE TABLE spends (account TEXT, id TEXT, paid TEXT, PRIMARY KEY (account, id))")]
    [InlineData("DROP TABLE actions; CREATE TABLE actions (account TEXT, time INTEGER, data TEXT, kind TEXT NOT NULL)")]
    [InlineData("DROP TABLE requests; CREATE TABLE requests (account TEXT, id TEXT, n INTEGER, PRIMARY KEY (account, id, n))")]
    public void So_is_a_sound_file_that_does_not_hold_what_the_server_writes(string damage)
    {
        Restart(() => Query(damage));

        Assert.True(File.Exists(Server.SetAsidePath));
        Assert.True((bool)LogIn("Anonymus", "device")["created"]!);
    }

    /// <summary>What another version of the server may add to its tables is kept, and the account is read and written as before.</summary>
    [Fact]
    public void A_file_whose_tables_hold_more_than_the_server_writes_is_read()
    {
        Call("mAdd", Grant, "first");
        Restart(() => Query("""
            ALTER TABLE ledger ADD COLUMN note TEXT; UPDATE ledger SET note = 'kept';
            ALTER TABLE accounts ADD COLUMN seen INTEGER NOT NULL DEFAULT 7; ALTER TABLE logins ADD COLUMN since INTEGER;
            ALTER TABLE spends ADD COLUMN at INTEGER; CREATE TABLE notes (text TEXT); CREATE INDEX sources ON ledger (source)
            """));

        Assert.Null(Server.SetAsidePath);
        Assert.False((bool)LogIn("Anonymus", "device")["created"]!);
        Call("mAdd", Grant, "first");
        Call("mSpend", "spendData: {'20': 30}, recieveData: [{id: 0, cnt: 1}], source: 'Store'", "spend");
        Upload("UserProgress", """{"lastLvl":2}""");
        Restart();

        Assert.Null(Server.SetAsidePath);
        Assert.Equal(70, Server.Balance(Player, LocalServer.Coins));
        Assert.Contains("\"lastLvl\":2", (string?)LogIn("Anonymus", "device")["userData"]);
        Assert.Equal(7L, Query("SELECT seen FROM accounts"));
        Assert.Equal("kept", Query("SELECT note FROM ledger WHERE note IS NOT NULL"));
    }

    /// <summary>A ledger that no grant booked answers every call, and pays for nothing.</summary>
    [Theory]
    [InlineData(long.MaxValue, long.MaxValue)]
    [InlineData(5_000_000_000L)]
    [InlineData(-100_000_000L)]
    public void A_ledger_that_cannot_be_true_fails_no_call_and_pays_for_nothing(params long[] amounts)
    {
        Restart(() => Array.ForEach(amounts, amount => Query($"INSERT INTO ledger VALUES ('{Player}', 20, {amount.ToString(System.Globalization.CultureInfo.InvariantCulture)}, 'Mail', 0)")));

        var balance = (long)UserData()["currency"]!["20"]!;
        var spend = Call("mSpend", "spendData: {'20': 1}, recieveData: [{id: 0, cnt: 1}], source: 'Store'");

        Assert.False(balance is >= 0 and <= int.MaxValue);
        Assert.False((bool)spend["status"]!);
        Assert.Equal(balance, (long)spend["currency"]!["20"]!);
    }

    object? Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, LocalServer.FileName)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    [Fact]
    public void A_folder_in_the_place_of_the_database_is_set_aside()
    {
        string path = Path.Combine(Folder, LocalServer.FileName);
        Restart(() =>
        {
            File.Delete(path);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
        });

        Assert.Equal("kept", File.ReadAllText(Path.Combine(Server.SetAsidePath!, "inside")));
        Assert.True((bool)LogIn("Anonymus", "device")["created"]!);
    }

    void Upload(string className, string json) => Call("cloudUpdate", $"className: '{className}', classData: {JsonConvert.ToString(json)}");

    bool Redeem(string code, string? requestId = null) =>
        (bool)JObject.Parse((string)Call("takePromo", $"code: '{code}'", requestId)!)["success"]!;
}
