/*
 * Checks how ServerData turns the relative dates written in a data file into Unix seconds, and
 * what it serves under the file's name. Two tests pass small JSON straight to Dated; the other two
 * go through TryServe, which hands back packed bytes. The clock is an argument throughout, so the
 * results do not depend on the day of the run.
 */
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests;

public sealed class DatedFileTests
{
    /// <summary>Noon of 2 January 2030, UTC.</summary>
    const long Noon = 1_893_585_600;

    const long Midnight = Noon - 43_200;

    [Fact]
    public void Days_from_now_count_from_midnight_and_wrapped_members_become_text()
    {
        var dated = JObject.Parse(ServerData.Dated(
            """{ "bpj": { "$text": { "start": "-1d", "end": "+27d", "sName": "MENU_PASS_SEASON_2", "steps": ["+1d", "d", "+x"] } } }""",
            Noon));

        var season = JObject.Parse((string)dated["bpj"]!);
        // Offsets run from midnight, though noon was passed in: -1d gives 1,893,542,400 - 86,400 =
        // 1,893,456,000, the start of 1 January.
        Assert.Equal(Midnight - 86_400, (long)season["start"]!);
        Assert.Equal(Midnight + 27 * 86_400, (long)season["end"]!);
        Assert.Equal("MENU_PASS_SEASON_2", (string?)season["sName"]);
        // "d" and "+x" lack the number that makes an offset, so they stay texts inside the same
        // array.
        Assert.Equal("[" + (Midnight + 86_400) + ",\"d\",\"+x\"]", season["steps"]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void A_dated_file_is_dated_by_the_server_s_clock_when_it_is_fetched()
    {
        var data = new ServerData();
        data.PublishOwn("menuConfig", 3);
        const string file = "mc_atv3.af";

        Assert.True(data.TryServe(file, Noon, out var first));
        Assert.True(data.TryServe(file, Noon + 40 * 86_400, out var later));
        // The same name, and so the same version, yields other bytes 40 days on: the dates are
        // worked out at the fetch, not at publishing.
        Assert.NotEqual(first, later);
        Assert.Equal(3, (int)data.Configuration["configs"]!["menuConfig"]!);
    }

    /// <summary>
    /// The part after @ ends the round. On 2 January the next 01-15 is in 2030, so 12-15 falls in
    /// 2029; on 15 January that end has passed, and both move on a year. An events day stands in
    /// for today and keeps the distances: from 10-30 to 12-15 is 46 days, and 2 January plus 46 is
    /// 17 February. The impossible 02-30 gives the same dates as none.
    /// </summary>
    [Theory]
    [InlineData("2030-01-02", null, "2029-12-15", "2030-01-15", "2030-11-01")]
    [InlineData("2030-01-15", null, "2030-12-15", "2031-01-15", "2030-11-01")]
    [InlineData("2030-10-31", null, "2030-12-15", "2031-01-15", "2030-11-01")]
    [InlineData("2030-11-01", null, "2030-12-15", "2031-01-15", "2031-11-01")]
    [InlineData("2030-01-02", "10-30", "2030-02-17", "2030-03-20", "2030-01-04")]
    [InlineData("2030-01-02", "12-20", "2029-12-28", "2030-01-28", "2030-11-14")]
    [InlineData("2030-01-02", "02-30", "2029-12-15", "2030-01-15", "2030-11-01")]
    public void Yearly_dates_fall_in_the_round_that_ends_next_as_seen_from_today_or_from_the_events_day(
        string today, string? eventsDay, string start, string finish, string halloween)
    {
        var now = DateTimeOffset.Parse(today + "T12:00:00Z").ToUnixTimeSeconds();

        var dated = JObject.Parse(ServerData.Dated(
            """{ "es": "12-15@01-15", "ef": "01-15@01-15", "hw": "11-01@11-01", "odd": "13-01@01-15" }""", now, eventsDay));

        string Day(string key) => DateTimeOffset.FromUnixTimeSeconds((long)dated[key]!).ToString("yyyy-MM-dd");
        Assert.Equal((start, finish, halloween), (Day("es"), Day("ef"), Day("hw")));
        // There is no month 13, so the value stays as it was written.
        Assert.Equal("13-01@01-15", (string?)dated["odd"]);
    }

    [Fact]
    public void By_default_the_menu_configuration_brings_the_events_and_leaves_the_game_its_own_season()
    {
        var data = new ServerData();

        Assert.True(data.TryServe("mc_atv1.af", Noon, out var packed));
        using var text = new StreamReader(new GZipStream(new MemoryStream(packed), CompressionMode.Decompress), Encoding.Unicode);
        Assert.Equal(["xmj", "hwj"], JObject.Parse(text.ReadToEnd()).Properties().Select(member => member.Name));
    }
}
