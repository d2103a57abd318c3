/*
 * Damages an account that a run of the game has made, then starts the game on it again. Two tests
 * play to the menu, stop the game, change its SQLite file through Alter and start once more; the
 * third leaves the database alone and spoils the login's reply instead. One HeadlessGame serves
 * both starts, so the second finds the first one's data folder. Figures to compare with are read
 * before the stop, and the expected report is announced before the start that makes it.
 */
using Brindlewick.Backend;
using Brindlewick.Devkit;
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests;

/// <summary>
/// Values in the server's database that no play makes: a start still comes to the menu, tells the player, never shows nor pays
/// for the value, and keeps the rest of the account.
/// </summary>
public sealed class ImpossibleValuesTests : IDisposable
{
    /// <summary>
    /// Without a WHERE clause the update reaches all accounts in the file, so no id is needed. The
    /// cases append the new value.
    /// </summary>
    const string Accounts = "UPDATE accounts SET data = ";
    /// <summary>
    /// Adds a row of {0} coins, currency 20, for each account. A balance is made up of such rows,
    /// so an impossible one is reached by adding to them.
    /// </summary>
    const string Ledger = "INSERT INTO ledger SELECT id, 20, {0}, 'Mail', 0 FROM accounts";

    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    /// <summary>What the player is shown, or holds, of the damaged value.</summary>
    static string Shown(string what) => what switch
    {
        "registered" => $"{GameCore.db.userData.RegisteredAt}",
        "coins" => $"{ConfigManager.gameData.SoftCurrency}",
        "pieces" => $"{ConfigManager.gameData.StorItems.Count}",
        "level" => $"{ConfigManager.gameData.Level}, {Scenes.FindAll<NewLevelWindow>().Count} windows",
        "energy" => $"{Progress.currentPlayerEnergy}",
        "experience" => $"{ConfigManager.gameData.AllExp}",
        "tries" => string.Join(' ', Progress.dungeonTries.Values),
        "calendar" => $"{Progress.lastOpenDay}",
        _ => throw new ArgumentException(what),
    };

    /// <summary>
    /// The SQL goes through string.Format: {0} is the amount, {1} the server's day, and doubled
    /// braces come out as single ones in the JSON. Two rows of 9223372036854775807 add up to more
    /// than 64 bits hold, while 5000000000 fits there but not in an int. The day plus 400, times
    /// 86400, is a registration more than a year ahead, in seconds.
    /// </summary>
    [Theory]
    [InlineData(Accounts + "json_set(data, '$.RegisterDate', 99999999999)", "registered", "0")]
    [InlineData(Accounts + "json_set(data, '$.RegisterDate', ({1} + 400) * 86400)", "registered", "0")]
    [InlineData(Accounts + "json_set(data, '$.RegisterDate', 1000)", "registered", "0")]
    [InlineData(Ledger + "; " + Ledger, "coins", "0", "9223372036854775807")]
    [InlineData(Ledger, "coins", "0", "-100000000")]
    [InlineData(Ledger, "coins", "0", "5000000000")]
    [InlineData(Accounts + """json_insert(data, '$.Parts.storage.Items[#]', '{{"id":7,"rar":0,"lvl":1,"cnt":2147483647}}')""", "pieces", "same")]
    [InlineData(Accounts + """json_insert(data, '$.Parts.storage.Items[#]', '{{"id":7,"rar":0,"lvl":2147483647,"cnt":1}}')""", "pieces", "same")]
    [InlineData(Accounts + "json_set(data, '$.Parts.progress.lastLvl', -5)", "level", "14, 0 windows")]
    [InlineData(Accounts + "json_set(data, '$.Parts.progress.lastLvl', 2147483647)", "level", "14, 0 windows")]
    [InlineData(Accounts + "json_set(data, '$.Parts.progress.currentPlayerEnergy', 2147483647)", "energy", "0")]
    [InlineData(Accounts + "json_set(data, '$.Parts.progress.currentPlayerEnergy', -2147483648)", "energy", "0")]
    [InlineData(Accounts + "json_set(data, '$.Parts.progress.playerExperience', 2147483647)", "experience", "0")]
    [InlineData(Accounts + "json_set(data, '$.Parts.progress.playerExperience', -2147483648)", "experience", "0")]
    [InlineData(Accounts + "json_set(data, '$.Parts.progress.dungeonTries', json('{{\"1\":2147483647,\"2\":-2147483648}}'))", "tries", "")]
    [InlineData(Accounts + "json_set(data, '$.Parts.progress.lastOpenDay', {1} + 400)", "calendar", "today")]
    public void A_value_that_no_play_makes_is_never_shown_nor_paid_for(string damage, string what, string shown, string amount = "")
    {
        game.Start().SkipTutorial().RunToFirstScene().Enrich();
        // The storage has to be in the database before the stop, as some cases append a piece to
        // its list of items. The second that follows gives the upload time to land.
        GameCore.db.userData.Storage.SaveAllInventory();
        game.Run(1);
        var (before, day) = (Shown(what), UtilsManager.time.iServerDay);
        game.Stop();
        Alter(string.Format(System.Globalization.CultureInfo.InvariantCulture, damage, amount, day));

        game.ExpectReport("User record: ").Start().RunToFirstScene();

        Assert.Equal(Scene.Menu, game.Scene);
        // "same" stands for what was shown before the damage: the impossible piece is left out and
        // the others stay. "today" is the server's day as read before the stop, which could not be
        // written into the attribute.
        Assert.Equal(shown switch { "same" => before, "today" => $"{day}", _ => shown }, Shown(what));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == UtilsManager.locales[ParseRepo.DamagedNotice]);
        Assert.Contains(game.Reports, report => report.Message.Contains("no play can make", StringComparison.Ordinal));
    }

    /// <summary>A login whose balances were spoiled on their way is told once, not once more for each currency that does not read.</summary>
    [Theory]
    [InlineData(BadReply.HugeBalances)]
    [InlineData(BadReply.NegativeBalances)]
    public void Balances_that_cannot_be_true_at_a_login_are_one_damage(BadReply spoiled)
    {
        // The fault is set from within Start, so that it is in force before the first login goes
        // out.
        game.ExpectReport("User record: ").Start(started => started.Server.Faults = new NetworkFaults { Spoiled = spoiled, Only = "cloudLogin" });

        game.RunToFirstScene();

        // Both kinds spoil more than one balance, yet a single report has to cover them.
        var report = Assert.Single(game.Reports);
        Assert.Contains("currency.20 holds", report.Message, StringComparison.Ordinal);
        Assert.All(GameCore.db.userData.Damaged, path => Assert.StartsWith("currency.", path, StringComparison.Ordinal));
    }

    /// <summary>A coins' ledger that cannot be true hides only the coins: the gems beside it are sound, and are shown.</summary>
    [Theory]
    [InlineData(Ledger + "; " + Ledger, "9223372036854775807")]
    [InlineData(Ledger, "-100000000")]
    [InlineData(Ledger, "5000000000")]
    public void A_balance_that_cannot_be_true_leaves_the_other_currencies_shown(string damage, string amount)
    {
        game.Start().SkipTutorial().RunToFirstScene().Enrich();
        game.Run(1);
        // Read before the stop, as the number to find again: only the coins may fall to 0.
        int gems = ConfigManager.gameData.HardCurrency;
        game.Stop();
        Alter(string.Format(System.Globalization.CultureInfo.InvariantCulture, damage, amount));

        game.ExpectReport("User record: ").Start().RunToFirstScene();

        Assert.Equal((0, gems), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
        Assert.Contains(game.Reports, report => report.Message.Contains("currency.20 holds", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs the SQL on the database file directly, so the game has to be stopped first.
    /// </summary>
    void Alter(string sql)
    {
        // Without pooling, disposing of the connection closes the file as well, and the next start
        // does not find it still held open.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(game.Device.DataFolder, LocalServer.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // SQL that changes no row would leave the account sound and the test without anything to
        // prove.
        Assert.True(command.ExecuteNonQuery() > 0);
    }
}
