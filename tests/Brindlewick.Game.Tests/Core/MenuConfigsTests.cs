/*
 * Tests how the menu's configurations take in a JSON file whose members are keyed by short names
 * and hold JSON as strings. Each test starts a game, keeps the authored values, calls Init with a
 * sound or damaged file and compares. Members that are refused are reported and leave the earlier
 * values standing.
 */
using Brindlewick.Devkit;
using Newtonsoft.Json;

namespace Brindlewick.Game.Tests;

public sealed class MenuConfigsTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().Start();

    static MenuConfigsHolder Configs => MenuCore.configs;
    static List<int> Levels => ConfigManager.gameData.levelValues.LevelProgress;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_file_replaces_only_what_it_holds_and_only_until_the_next_login()
    {
        var pass = Configs.Get<BattlePassConfig>();
        var christmas = Configs.Get<XmasConfig>();

        // An empty member counts as absent, so the battle pass stays the same object while the
        // Christmas configuration is replaced.
        Configs.Init("""{"bpj":"","xmj":"{\"mt\":9}"}""");
        Assert.Equal(9, Configs.Get<XmasConfig>().maxTryes);
        Assert.Same(pass, Configs.Get<BattlePassConfig>());

        // An empty file brings back the authored object itself, as the next login would, and not a
        // copy of the changed one.
        Configs.Init("");
        Assert.Same(christmas, Configs.Get<XmasConfig>());
    }

    /// <summary>
    /// Negative prices and costs would give currency away, a tree whose thresholds fall from 300 to
    /// 80 is out of order, and a null gift cannot be handed out. Each must leave the old
    /// configuration object in place.
    /// </summary>
    [Theory]
    [InlineData("""{"tc":-100}""")]
    [InlineData("""{"ec":-5}""")]
    [InlineData("""{"sI":[{"price":-1,"item":{"ij":"{\"id\":0,\"rar\":0,\"lvl\":1,\"cnt\":10}"}}]}""")]
    [InlineData("""{"gl":[{"sc":300,"gi":[]},{"sc":80,"gi":[]}]}""")]
    [InlineData("""{"gl":[{"sc":80,"gi":[null]}]}""")]
    public void A_festival_that_would_pay_for_a_purchase_or_break_its_tree_is_reported_and_refused(string festival)
    {
        var before = Configs.Get<XmasConfig>();
        game.ExpectReport("Menu Configs");

        Configs.Init(JsonConvert.SerializeObject(new Dictionary<string, string> { ["xmj"] = festival }));

        Assert.Same(before, Configs.Get<XmasConfig>());
    }

    /// <summary>
    /// An end of 0 or "soon" is refused with a report, while null means no change and passes
    /// silently. A null in the end column therefore expects the authored time.
    /// </summary>
    [Theory]
    [InlineData("""{"finishEventTime":1830000000}""", 1830000000, false)]
    [InlineData("""{"finishEventTime":0}""", null, true)]
    [InlineData("""{"finishEventTime":"soon"}""", null, true)]
    [InlineData("null", null, false)]
    public void The_server_moves_halloween_s_end_and_nothing_else_and_a_bad_end_is_reported(string dates, int? end, bool reported)
    {
        var authored = Configs.configs.OfType<HalloweenConfig>().Single();
        if (reported)
            game.ExpectReport("Menu Configs");

        Configs.Init(JsonConvert.SerializeObject(new Dictionary<string, string> { ["hwj"] = dates }));

        var now = Configs.Get<HalloweenConfig>();
        Assert.Equal(end ?? authored.finishEventTime, now.finishEventTime);
        // Same instances, not equal copies: the server's file may move the date but must not
        // rebuild the rest.
        Assert.Same(authored.first_quarter, now.first_quarter);
        Assert.Same(authored.shopList, now.shopList);
    }

    [Fact]
    public void A_bad_member_is_reported_and_those_before_it_stay()
    {
        // The level table is read before the broken battle pass, so it is already applied when the
        // fault is met and is not rolled back.
        Configs.Init("""{"lpl":"[0,7,8]","bpj":"{oops"}""");

        Assert.Equal([0, 7, 8], Levels);
        Assert.Single(game.ExpectReport("Menu Configs").Step().Reports);
    }

    /// <summary>
    /// These tables have no entries, a single zero or a value that falls back to 0, so a search for
    /// the player's level might never end.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[0]")]
    [InlineData("[0,10,0,30]")]
    [InlineData("null")]
    public void A_level_table_that_could_hang_the_game_is_refused(string table)
    {
        // A copy, because the comparison must still hold the old values if Init changed the list
        // in place.
        List<int> before = [.. Levels];
        game.ExpectReport("Menu Configs");

        Configs.Init($$"""{"lpl":"{{table}}"}""");

        Assert.Equal(before, Levels);
    }

    [Fact]
    public void The_registry_writes_a_file_that_it_can_read()
    {
        string growth = ConfigManager.globals.modifierGroup.ToString();
        string file = JsonConvert.SerializeObject(Configs);

        Configs.Init(file);

        string[] keys = ["bpj", "fwj", "xmj", "hwj", "mcc", "fpc", "lpl", "imd", "adI", "scC", "srB"];
        // The keys are compared in order as well as by name, so moving or renaming a member in the
        // written file fails here.
        Assert.Equal(keys, JsonConvert.DeserializeObject<Dictionary<string, string>>(file)!.Keys);
        // Reading its own file back must leave the modifier growth as it was, compared by its
        // text.
        Assert.Equal(growth, ConfigManager.globals.modifierGroupCurrent?.ToString());
    }
}
