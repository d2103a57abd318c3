/*
 * Feeds action logs to the reader through the clipboard and checks the balance that it keeps. A
 * log is a list of entries with a time, items received and items spent; the balance maps item and
 * rarity to a count. Read sets the time window, puts the text on the clipboard and lets the reader
 * take it, and copying writes the balance back to the same clipboard.
 */
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>The makers' screen that sums a player's exported action log.</summary>
public sealed class ActionLogTests : MenuTest
{
    readonly JsonItemsLog reader;

    public ActionLogTests() => reader = new SceneObject("Log reader").Add<JsonItemsLog>();

    /// <summary>
    /// Keys of the balance are the item's number and its rarity, joined by a bar.
    /// </summary>
    static string Rune => $"{(int)Drop.RedRune}|0";

    static string Bow => $"{(int)Drop.Weapon_Bow}|2";

    Dictionary<string, int> Read(string log, int from = 0, int to = int.MaxValue)
    {
        (reader.timeFrom, reader.timeTo) = (from, to);
        Platform.Device.Clipboard = log;
        reader.SetNewJson();
        // This is the reader's current balance, which stays the earlier one when the text is
        // refused.
        return reader.items;
    }

    /// <summary>
    /// Runes go 3 - 1 - 2 = 0 and drop out. The bow is logged with a count of 0 and still counts as
    /// one. Item 99 is spent without having been received and leaves no negative entry.
    /// </summary>
    [Fact]
    public void What_was_spent_comes_off_what_was_received_and_an_item_spent_away_leaves_the_balance()
    {
        var balance = Read($$"""
            [
              {"t": 10, "a": 5, "r": [{"i": {{(int)Drop.RedRune}}, "r": 0, "c": 3}, {"i": {{(int)Drop.Weapon_Bow}}, "r": 2, "c": 0}], "s": []},
              {"t": 20, "a": 5, "r": [], "s": [{"i": {{(int)Drop.RedRune}}, "r": 0, "c": 1}, {"i": 99, "r": 0, "c": 4}]},
              {"t": 30, "a": 5, "r": [], "s": [{"i": {{(int)Drop.RedRune}}, "r": 0, "c": 2}]}
            ]
            """);

        Assert.Equal(new Dictionary<string, int> { [Bow] = 1 }, balance);
    }

    /// <summary>
    /// The entry at 5 is skipped, 10 is inside since the lower bound counts, and 50 ends the walk.
    /// The entry at 15 would fit the window but comes after that, so the sum is 2 and not 10.
    /// </summary>
    [Fact]
    public void Only_the_entries_of_the_window_count_and_the_first_after_it_ends_the_walk()
    {
        var log = $$"""
            [
              {"t": 5, "a": 0, "r": [{"i": {{(int)Drop.RedRune}}, "r": 0, "c": 1}]},
              {"t": 10, "a": 0, "r": [{"i": {{(int)Drop.RedRune}}, "r": 0, "c": 2}]},
              {"t": 50, "a": 0, "r": [{"i": {{(int)Drop.RedRune}}, "r": 0, "c": 4}]},
              {"t": 15, "a": 0, "r": [{"i": {{(int)Drop.RedRune}}, "r": 0, "c": 8}]}
            ]
            """;

        Assert.Equal(new Dictionary<string, int> { [Rune] = 2 }, Read(log, from: 10, to: 20));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a log")]
    [InlineData("""{"t": 1}""")]
    [InlineData("[null]")]
    [InlineData("""[{"t": 1, "r": [null]}]""")]
    [InlineData("""[{"t": 1, "s": "none"}]""")]
    public void Text_that_is_no_log_is_refused_and_the_last_balance_stays(string text)
    {
        Read($$"""[{"t": 1, "a": 0, "r": [{"i": {{(int)Drop.RedRune}}, "r": 0, "c": 2}]}]""");
        // The log is emptied after the good read, so the message found below comes from the
        // refused text.
        game.Log.Clear();

        Assert.Equal(new Dictionary<string, int> { [Rune] = 2 }, Read(text));
        Assert.Contains("Invalid buffer", game.Log);
    }

    [Fact]
    public void The_balance_is_copied_as_item_records_after_a_comma()
    {
        Read($$"""
            [{"t": 1, "a": 0, "r": [{"i": {{(int)Drop.Weapon_Bow}}, "r": 2, "l": 7, "c": 2}, {"i": {{(int)Drop.RedRune}}, "r": 0, "c": 5}]}]
            """);
        reader.CopyItemsToBuffer();

        Assert.StartsWith(",", Platform.Device.Clipboard);
        // The leading comma is cut off and brackets are added to get a valid array. Its elements
        // are strings, each holding a record as JSON of its own.
        var records = JArray.Parse("[" + Platform.Device.Clipboard[1..]).Select(record => JObject.Parse((string)record!)).ToList();
        // Two bows become two records of one each, at level 1 although the log says 7, while five
        // runes share one record.
        Assert.Equal(
            [((int)Drop.Weapon_Bow, 2, 1, 1), ((int)Drop.Weapon_Bow, 2, 1, 1), ((int)Drop.RedRune, 0, 1, 5)],
            records.Select(record => ((int)record["id"]!, (int)record["rar"]!, (int)record["lvl"]!, (int)record["cnt"]!)));

        reader.items.Clear();
        game.Log.Clear();
        reader.CopyItemsToBuffer();
        Assert.Contains("Items list is empty!", game.Log);
    }
}
