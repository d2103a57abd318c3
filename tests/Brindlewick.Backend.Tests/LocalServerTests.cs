/*
 * Runs the local server through lost replies, restarts and altered database files, and compares
 * its answers with the balances and tallies it keeps. The fixture supplies the server, a player
 * and the calls; a call's last argument, where given, is the request id by which a repeat is
 * recognised. Tests of the file pass Restart an action that changes it, then look at SetAsidePath
 * and log in again: an account reported as created means that the server began a new database.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests;

/// <summary>What only the server inside the game has: its faults, its file, and the tallies that the devkit's audits read.</summary>
public sealed class LocalServerTests : ServerFixture
{
    /// <summary>
    /// Currency 20 is LocalServer.Coins, so each payment of this grant adds 100 coins.
    /// </summary>
    const string Grant = "recieveData: {'10': 5, '20': 100}, source: 'Battle'";

    [Fact]
    public void A_grant_whose_reply_was_lost_is_paid_once_but_an_equal_grant_is_paid_again()
    {
        // The call fails for the client although the server has booked the grant, which is the
        // state a repeated request must cope with.
        Server.Faults.LoseReplies = true;
        Assert.ThrowsAny<Exception>(() => Call("mAdd", Grant, "first"));
        Restart();

        Assert.Equal(100, Server.Balance(Player, LocalServer.Coins));
        // The repeat under "first" finds its id already booked, even after the restart, and
        // reports the 100 coins; only the new id brings 200.
        Assert.Equal(100, (int)Call("mAdd", Grant, "first")["currency"]!["20"]!);
        Assert.Equal(200, (int)Call("mAdd", Grant, "second")["currency"]!["20"]!);
    }

    /// <summary>
    /// Of the 100 coins granted, a price of 100 is paid and leaves 0, while 101 is refused and
    /// leaves 100.
    /// </summary>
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
        // The verdict is the stored one, but the balance is today's and includes the top-up: true
        // with 100 coins, or false with 200.
        Assert.Equal((paid, coinsLeft + 100), ((bool)again["status"]!, (int)again["currency"]!["20"]!));
        Assert.Equal(coinsLeft + 100, Server.Balance(Player, LocalServer.Coins));
        // A new id is judged afresh, and the top-up now covers either price.
        Assert.True((bool)Call("mSpend", spend, "another")["status"]!);
    }

    [Fact]
    public void The_grants_of_the_game_s_own_rewards_are_counted_by_the_reward_they_name()
    {
        Call("mAdd", "recieveData: {'20': 100}, source: 'Quests', reward: 'quest 0 12 20100 0'", "claim");
        // The id "claim" is already used, so these 300 coins are neither paid nor counted,
        // although the amount differs from the first.
        Call("mAdd", "recieveData: {'20': 300}, source: 'Quests', reward: 'quest 0 12 20100 0'", "claim");
        Call("mAdd", "recieveData: {'10': 5}, source: 'Fortune', reward: 'wheel 4'", "turn");
        Call("mAdd", "recieveData: {'10': 5}, source: 'Daily'", "stamp");
        Call("mAdd", "recieveData: {'10': 5}, source: 'Battle'", "run");

        // Purchases name nothing and go uncounted; the store's free rewards for ads are named and counted.
        Call("mAdd", "recieveData: {'10': 80}, source: 'Store'", "purchase");
        Call("mAdd", "recieveData: {'10': 300}, source: 'Subscribe'", "pack");
        Call("mAdd", "recieveData: {'20': 500}, source: 'Store', reward: 'one-time coins'", "ad");

        // 100 from the first claim and 500 from the ad; the other grants are in currency 10.
        Assert.Equal(600, Server.Balance(Player, LocalServer.Coins));
        // Daily is counted even without a named reward, whereas the Battle grant and the unnamed
        // Store and Subscribe grants leave no tally.
        Assert.Equal(
            [new("Quests", "quest 0 12 20100 0", 1), new("Fortune", "wheel 4", 1), new RewardTally("Daily", null, 1), new("Store", "one-time coins", 1)],
            Server.Rewards(Player));
    }

    [Fact]
    public void All_that_an_account_was_ever_granted_sums_past_what_a_32_bit_count_holds()
    {
        for (var life = 0; life < 3; life++)
        {
            // Spending the whole grant before the next one keeps the balance within 32 bits, while
            // the income climbs to 6,442,450,941.
            Call("mAdd", "recieveData: {'20': 2147483647}, source: 'Mail'");
            Call("mSpend", "spendData: {'20': 2147483647}, recieveData: [], source: 'Store'");
        }

        Assert.Equal((0, 3L * int.MaxValue), (Server.Balance(Player, LocalServer.Coins), Server.Income(Player, LocalServer.Coins)));
    }

    [Fact]
    public void What_the_claims_gave_up_bounds_what_the_client_may_report_under_their_sources()
    {
        var message = Assert.Single(JArray.Parse((string)Call("fetchMessages")!));
        Call("takeMessage", $"msg: {message}");
        Call("takePromo", "code: 'brindle'");
        Call("leagueProgress", "points: 50000");
        // The league's reward is given only once its rating is over, so the clock has to move
        // before the claim.
        Server.ClockShift = TimeSpan.FromDays(3.5);
        Assert.True((bool)Call("leagueRewardTake")["finished"]!);

        Call("mAdd", "recieveData: {'20': 300}, source: 'Mail'");
        // The first number after the currency is what the claims gave up, the second what the
        // client reported through mAdd. The single report, 300 coins under Mail, fills its row
        // exactly; the others stay at 0.
        Assert.Equal(
            [new("Mail", 20, 300, 300), new("Mail", 10, 30, 0), new("Campaign", 20, 3000, 0), new ClaimTally("Campaign", 10, 120, 0)],
            Server.Claims(Player));
    }

    [Fact]
    public void A_database_that_cannot_be_read_is_set_aside_untouched()
    {
        var rubbish = string.Concat(Enumerable.Repeat("not a database ", 500));
        Restart(() => File.WriteAllText(Path.Combine(Folder, LocalServer.FileName), rubbish));

        Assert.Equal(rubbish, File.ReadAllText(Server.SetAsidePath!));
        Assert.True((bool)LogIn("Anonymus", "device")["created"]!);
    }

    /// <summary>
    /// Each case leaves a file that SQLite can open but the server cannot rely on: account data
    /// that is broken JSON, an array or has parts of the wrong kind, a missing column, or ledger
    /// amounts that are no whole number. The last three rebuild a table: with paid declared as
    /// text, with a required column that has no default, so that an insert not naming it fails, and
    /// with n in the key, so that an account and id may repeat.
    /// </summary>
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
        // These additions do not hinder a writer that names its columns: the new columns accept
        // null or have a default, and the extra table and index touch no existing row.
        Restart(() => Query("""
            ALTER TABLE ledger ADD COLUMN note TEXT; UPDATE ledger SET note = 'kept';
            ALTER TABLE accounts ADD COLUMN seen INTEGER NOT NULL DEFAULT 7; ALTER TABLE logins ADD COLUMN since INTEGER;
            ALTER TABLE spends ADD COLUMN at INTEGER; CREATE TABLE notes (text TEXT); CREATE INDEX sources ON ledger (source)
            """));

        Assert.Null(Server.SetAsidePath);
        Assert.False((bool)LogIn("Anonymus", "device")["created"]!);
        // A repeat of a grant booked before the tables changed; paying it again would make the
        // final balance 170 instead of 70.
        Call("mAdd", Grant, "first");
        Call("mSpend", "spendData: {'20': 30}, recieveData: [{id: 0, cnt: 1}], source: 'Store'", "spend");
        Call("cloudUpdate", $"className: 'UserProgress', classData: {JsonConvert.ToString("""{"lastLvl":2}""")}");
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
        // The rows go straight into the table, past the checks of mAdd. The two largest 64-bit
        // values overflow when added, 5,000,000,000 exceeds 32 bits, and the last amount is below
        // zero.
        Restart(() => Array.ForEach(amounts, amount => Query($"INSERT INTO ledger VALUES ('{Player}', 20, {amount.ToString(System.Globalization.CultureInfo.InvariantCulture)}, 'Mail', 0)")));

        var balance = (long)UserData()["currency"]!["20"]!;
        var spend = Call("mSpend", "spendData: {'20': 1}, recieveData: [{id: 0, cnt: 1}], source: 'Store'");

        // The reported balance stays outside the range a real one can have, so the refusal below,
        // for a price of just 1, comes from the range and not from a lack of coins.
        Assert.False(balance is >= 0 and <= int.MaxValue);
        Assert.False((bool)spend["status"]!);
        Assert.Equal(balance, (long)spend["currency"]!["20"]!);
    }

    object? Query(string sql)
    {
        // Without pooling, disposing the connection closes the file, so that no idle handle stands
        // in the way of the server moving or reopening it.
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
            // A folder cannot be created while a file holds its name.
            File.Delete(path);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
        });

        // The folder is moved whole, with its contents, and the path is free for a new database.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(Server.SetAsidePath!, "inside")));
        Assert.True((bool)LogIn("Anonymus", "device")["created"]!);
    }

}
