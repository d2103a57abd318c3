/*
 * Logs in under a fresh device id, then sends the listed calls one at a time through the
 * WireCaller and collects the names whose reply holds the server's text for an undefined function.
 * Any other answer, even a refusal of the made-up promo code, leaves a function off the list.
 * Login goes first because its account id fills the later arguments.
 */
namespace Brindlewick.Devkit;

/// <summary>Calls each function that the client calls, once, and names those that the server does not know.</summary>
static class Probe
{
    public static async Task<List<string>> MissingFunctions(WireCaller wire)
    {
        var device = $"load-probe-{Guid.NewGuid():N}";
        var login = await wire.Call(0, "cloudLogin", device, Body(new { user = device, platform = "Anonymus" }), null, refusalMayCome: true);
        // Without a login the rest is not tried, so this result says nothing about the other
        // functions.
        if (Unknown(login))
            return ["cloudLogin"];

        // A login that fails otherwise leaves the id null, and the calls still go out.
        var id = login.Succeeded ? login.Data.GetProperty("objId").GetString() : null;
        var empty = Array.Empty<object>();
        (string Function, object Arguments)[] calls =
        [
            ("cloudUpdate", new { id, classData = "{}", className = "UserInfo" }),
            ("logAction", new { id, action = 0, get = empty, spend = empty }),
            ("mSpend", new { id, spendData = new { }, recieveData = empty, source = "Store" }),
            ("mAdd", new { id, recieveData = new { }, source = "Battle" }),
            ("fetchMessages", new { id }),
            ("takeMessage", new { id, msg = new { objectId = "none" } }),
            ("takePromo", new { id, code = "NO SUCH CODE" }),
            ("leagueRatingInfo", new { id }),
            ("setRatingName", new { id, name = "Prober" }),
            ("leagueProgress", new { id, points = 0 }),
            ("leagueRewardTake", new { id }),
            ("linkFacebook", new { id, fb_user_id = $"{device}-facebook" }),
            ("unLinkFacebook", new { id }),
        ];

        var missing = new List<string>();
        foreach (var (function, arguments) in calls)
        {
            var body = Body(arguments);
            // Expected refusals (400 to 499) stay out of the tally's failures; a broken connection
            // is counted there, not listed as missing.
            if (Unknown(await wire.Call(0, function, device, body, RequestIds.Of(function, "probe", body, cached: true), refusalMayCome: true)))
                missing.Add(function);
        }

        return missing;
    }

    /// <summary>The server's own words for a function that it has not defined.</summary>
    static bool Unknown(Reply reply) => reply.Trouble?.Contains("Invalid function", StringComparison.Ordinal) == true;

    static string Body<T>(T arguments) => System.Text.Json.JsonSerializer.Serialize(arguments);
}
