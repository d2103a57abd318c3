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
        Assert.Equal(Midnight - 86_400, (long)season["start"]!);
        Assert.Equal(Midnight + 27 * 86_400, (long)season["end"]!);
        Assert.Equal("MENU_PASS_SEASON_2", (string?)season["sName"]);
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
        Assert.NotEqual(first, later);
        Assert.Equal(3, (int)data.Configuration["configs"]!["menuConfig"]!);
    }
}
