using Brindlewick.Desktop;
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests;

/// <summary>What the stand-ins for the analytics services have written of a game, one JSON object a line, oldest first.</summary>
static class ServiceRecords
{
    public static List<JObject> Read(HeadlessGame game, string service)
    {
        var path = GameHost.AnalyticsFile(game.Device.DataFolder, service);
        return [.. new[] { path + ".old", path }.Where(File.Exists).SelectMany(File.ReadLines).Select(JObject.Parse)];
    }

    /// <summary>The calls of one kind, such as "LogEvent" or "CustomEvent".</summary>
    public static List<JObject> Calls(HeadlessGame game, string service, string call) =>
        Read(game, service).FindAll(line => (string?)line["call"] == call);

    /// <summary>"name = value" for each parameter in order, reals with their point.</summary>
    public static string Parameters(JToken? parameters) =>
        parameters is JObject members ? string.Join(", ", members.Properties().Select(member => $"{member.Name} = {Text(member.Value)}")) : "";

    static string Text(JToken value) => value.Type == JTokenType.Float
        ? ((double)value).ToString("0.0###############", System.Globalization.CultureInfo.InvariantCulture)
        : value.ToString(Newtonsoft.Json.Formatting.None).Trim('"');
}
