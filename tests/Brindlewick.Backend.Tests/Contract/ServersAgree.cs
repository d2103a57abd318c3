using System.IO.Compression;
using System.Net;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests.Contract;

/// <summary>
/// The same round of calls against both servers answers alike, reply by reply: the same data and texts, the same refusals with
/// the same statuses and messages. Only what is the server's own may differ: an account's id, and the times of its clock, which
/// each reply must still carry.
/// </summary>
public sealed class ServersAgree(ParseCluster cluster) : IClassFixture<ParseCluster>
{
    /// <summary>Members whose values are times of the server's clock.</summary>
    static readonly string[] Times = ["time", "registerDate", "creationTime", "startTime", "endTime", "ratingStart", "ratingEnd", "cooldownEnd"];

    readonly string device = $"device-{Guid.NewGuid():N}", user = $"user-{Guid.NewGuid():N}", facebook = $"fb-{Guid.NewGuid():N}";

    [Fact]
    public void Both_servers_answer_a_round_of_every_function_alike()
    {
        using var local = new LocalServerUnderTest();
        using var parse = new ParseServerUnderTest(cluster);
        var expected = Round(local);
        var actual = Round(parse);

        Assert.Equal(expected.Count, actual.Count);
        var differences = expected.Zip(actual).Where(pair => pair.First != pair.Second).Select(pair => $"local: {pair.First}\nparse: {pair.Second}");
        Assert.True(!differences.Any(), string.Join("\n\n", differences));
    }

    /// <summary>The short names by which the client asks for the data files that the login lists.</summary>
    static readonly Dictionary<string, string> FileCodes = new() { ["battleConfig"] = "bc", ["locales"] = "lo", ["menuConfig"] = "mc" };

    [Fact]
    public async Task Both_servers_serve_the_same_data_files_dated_by_their_clock()
    {
        using var local = new LocalServerUnderTest();
        using var parse = new ParseServerUnderTest(cluster);
        var configs = (JObject)JObject.Parse((string)new Player(local).LogIn()["config"]!)["attributes"]!["configs"]!;
        Assert.Equal(FileCodes.Keys.Order(), configs.Properties().Select(file => file.Name).Order());

        foreach (var file in configs.Properties())
        {
            var name = $"{FileCodes[file.Name]}_atv{file.Value}.af";
            Assert.Equal(await Text(local, name), await Text(parse, name));
        }
    }

    static async Task<string> Text(ServerUnderTest server, string name)
    {
        using var response = await server.GetFile(name);
        Assert.True(response.IsSuccessStatusCode, $"{name}: {response.StatusCode}");
        using var text = new StreamReader(new GZipStream(await response.Content.ReadAsStreamAsync(), CompressionMode.Decompress), Encoding.Unicode);
        return await text.ReadToEndAsync();
    }

    /// <summary>Each step's call and its answer, made comparable.</summary>
    List<string> Round(ServerUnderTest server)
    {
        var player = new Player(server, device);
        var other = new Player(server);
        var answers = new List<string>();
        // A text that is no JSON is refused in the words of each server's reader.
        void Step(string function, string members = "{}", string? requestId = null, int process = 0, string? forAccount = null, bool reason = true)
        {
            var arguments = JObject.Load(new JsonTextReader(new StringReader(members)) { MaxDepth = null });
            var reply = player.Send(function, arguments, requestId, process, forAccount).Result;
            if (reply.Status == HttpStatusCode.OK)
                player.Success(reply);
            var answer = reply.Status == HttpStatusCode.OK
                ? Comparable(reply.Message, player.Id, other.Id)
                : $"refused{(reason ? $": {Named(reply.Error ?? "", player.Id, other.Id)}" : "")}";
            answers.Add($"{function} {members} → {(int)reply.Status} {answer}");
        }

        void LogIn(string platform, string login)
        {
            var data = player.LogIn(platform, login);
            answers.Add($"cloudLogin {platform} → {Comparable(data, player.Id, other.Id)}");
        }

        other.LogIn();
        LogIn("PlatformSocial", user);
        Step("cloudUpdate", """{className: 'UserProgress', classData: '{"lastLvl":4,"map":{"1":2}}'}""");
        Step("cloudUpdate", """{className: 'UserInfo', classData: '{"RatingName":"x"}'}""");
        Step("cloudUpdate", "{className: 'UserInfo', classData: '{broken'}", reason: false);
        Step("cloudUpdate", "{className: 'UserShop', classData: '{}'}");
        Step("cloudUpdate", "{className: 'toString', classData: '{}'}");
        Step("cloudUpdate", "{className: '__proto__', classData: '{}'}");
        foreach (var depth in new[] { 63, 64, 65 })
        {
            var nested = $"{string.Concat(Enumerable.Repeat("{\"a\":", depth - 1))}1{new string('}', depth - 1)}";
            Step("cloudUpdate", new JObject { ["className"] = "UserStatistics", ["classData"] = $"{{\"deep\":{nested}}}" }.ToString(Formatting.None), reason: false);
            Step("logAction", $"{{action: 0, get: [], spend: [], custom: {nested}}}", reason: false);
        }

        LogIn("Anonymus", device);
        Step("mAdd", "{recieveData: {'10': 5, '20': 100}, source: 'Battle'}", "grant");
        Step("mAdd", "{recieveData: {'10': 5, '20': 100}, source: 'Battle'}", "grant", 1);
        Step("mAdd", "{recieveData: {'20': -1}, source: 'Battle'}");
        Step("mAdd", "{recieveData: {'30': 1}, source: 'Battle'}");
        Step("mSpend", "{spendData: {'20': 60}, recieveData: [{id: 3, rar: 1, lvl: 1, cnt: 1}], source: 'Store'}", "spend");
        Step("mSpend", "{spendData: {'20': 60}, recieveData: [], source: 'Store'}", "spend", 1);
        Step("mSpend", "{spendData: {'20': 60}, recieveData: [], source: 'Store'}", "short");
        Step("mSpend", "{spendData: {'10': 1, '20': 'lots'}, recieveData: [], source: 'Store'}");
        Step("mAdd", "{recieveData: {'20': 5.0}, source: 'Battle'}");
        Step("mAdd", "{recieveData: {'10': 9223372036854775807}, source: 'Battle'}");
        Step("mSpend", "{spendData: {'20': 9007199254740993}, recieveData: [], source: 'Store'}");
        Step("mSpend", "{spendData: {'30': 1, '20': 'lots'}, recieveData: [], source: 'Store'}");
        Step("mAdd", "{recieveData: {'20': 1}, source: 'Bat\\u0000tle'}");
        Step("mAdd", "{recieveData: {'20': 1}, source: 'Quests', reward: 'quest\\u0000'}");
        Step("takeMessage", "{msg: {objectId: 'welcome\\u0000'}}");
        Step("linkFacebook", "{fb_user_id: 'fb\\u0000'}");
        Step("logAction", "{action: 5, get: [], spend: [], custom: 'welcome'}", "action");
        Step("fetchMessages");
        Step("takeMessage", "{msg: {objectId: 'welcome'}}", "letter");
        Step("takeMessage", "{msg: {objectId: 'welcome'}}", "letter", 1);
        Step("takeMessage", "{msg: {objectId: 'welcome'}}", "another letter");
        Step("takePromo", "{code: 'brindle'}", "code");
        Step("takePromo", "{code: 'BRINDLE'}", "code", 1);
        Step("takePromo", "{code: 'BRINDLE'}", "another code");
        Step("takePromo", "{code: '\uFEFFdeepbreath'}");
        Step("takePromo", "{code: {text: 'DeepBreath'}}");
        Step("takePromo", "{code: 'DeepBreath'}");
        Step("takePromo", "{code: 'nonsense'}");
        Step("setRatingName", "{name: 'Ёжик <i>'}");
        Step("setRatingName", "{name: 'S'}");
        Step("leagueProgress", "{points: 50000}", "run");
        Step("leagueProgress", "{points: 50000}", "run", 1);
        Step("leagueProgress", "{points: 2.0}");
        Step("leagueProgress", "{points: 9223372036854775807}");
        Step("leagueRatingInfo");
        Step("leagueRewardTake", "{}", "too soon");
        Step("linkFacebook", $"{{fb_user_id: '{facebook}'}}");
        Step("linkFacebook", $"{{fb_user_id: '{facebook}'}}");
        foreach (var experience in new[] { "'lots'", "{'level': 3}", "3000000000", "-3000000000.5", "'12'", "' 7 '", "'\\u00a012'", "12.5", "13.5", "true" })
        {
            Step("cloudUpdate", $"{{className: 'UserProgress', classData: '{{\"playerExperience\":{experience.Replace("'", "\\\"")}}}'}}");
            Step("linkFacebook", $"{{fb_user_id: '{facebook}'}}");
        }

        Step("linkFacebook", $"{{fb_user_id: '{LocalServer.TakenFacebookId}'}}");
        Step("unLinkFacebook");
        Step("mAdd", "{recieveData: {'20': 1}, source: 'Battle'}", forAccount: other.Id);
        Step("fetchMessages", forAccount: other.Id);
        Step("dropTables");
        LogIn("Facebook", facebook);

        server.MoveTo(Moment.RatingOver);
        player.LogIn("Anonymus", device);
        Step("leagueRewardTake", "{}", "chest");
        Step("leagueRewardTake", "{}", "chest", 1);
        Step("leagueRewardTake", "{}", "another chest");
        return answers;
    }

    /// <summary>The reply with its accounts named by their part and its times by their presence; texts of JSON are read through.</summary>
    static string Comparable(JToken reply, string account, string other)
    {
        JToken Walk(JToken token, string? name) => token switch
        {
            JObject members => new JObject(members.Properties().Select(member => new JProperty(member.Name, Walk(member.Value, member.Name)))),
            JArray items => new JArray(items.Select(item => Walk(item, null))),
            JValue when name != null && Times.Contains(name) => token.Type is JTokenType.Integer or JTokenType.Float ? "<time>" : token,
            JValue { Type: JTokenType.String } text when Json((string)text!) is { } inner => $"json {Walk(inner, null).ToString(Formatting.None)}",
            JValue { Type: JTokenType.String } text => Named((string)text!, account, other),
            _ => token,
        };

        return Walk(reply, null).ToString(Formatting.None);
    }

    static string Named(string text, string account, string other) =>
        text.Replace(account, "<account>", StringComparison.Ordinal).Replace(other, "<other account>", StringComparison.Ordinal);

    static JToken? Json(string text)
    {
        if (!text.StartsWith('{') && !text.StartsWith('['))
            return null;

        try
        {
            return JToken.Parse(text);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
