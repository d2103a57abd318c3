using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests.Menu.Shop;

/// <summary>What the game asked of the server, by function.</summary>
sealed class ServerTap
{
    readonly List<(string Function, JObject Arguments)> calls = [];

    public ServerTap(HeadlessGame game)
    {
        game.Server.Received = (function, body, _) =>
        {
            var envelope = JObject.Parse(body);
            if (envelope["content"] is JValue { Value: string content })
            {
                lock (calls)
                    calls.Add((function, JObject.Parse(content)));
            }
        };
    }

    public List<JObject> Calls(string function)
    {
        lock (calls)
            return [.. calls.Where(call => call.Function == function).Select(call => call.Arguments)];
    }

    /// <summary>Each logged action as its kind, what was got and what was spent, as records "id/rar/lvl/cnt" between commas.</summary>
    public List<(int Action, string Get, string Spend)> Actions() =>
        [.. Calls("logAction").Select(call => ((int)call["action"]!, Records(call["get"]), Records(call["spend"])))];

    public void Forget()
    {
        lock (calls)
            calls.Clear();
    }

    static string Records(JToken? list) =>
        string.Join(",", (list as JArray ?? []).Select(record => $"{record["id"]}/{record["rar"]}/{record["lvl"]}/{record["cnt"]}"));
}
