using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>Mail and promo codes. Nothing is credited here: the client grants what it is told and reports the currency.</summary>
static class Gifts
{
    const long WelcomeLasts = 30 * 24 * 3600;

    public static JObject WelcomeMail(long now) => Letter(
        "welcome", now, "ID_MAIL_WELCOME_TITLE", "ID_MAIL_WELCOME_TEXT", Reward(new JObject { [$"{LocalServer.Gems}"] = 30, [$"{LocalServer.Coins}"] = 300 }));

    public static JObject Letter(string id, long sent, string titleId, string textId, JObject content) => new()
    {
        ["objectId"] = id,
        ["metaData"] = "",
        ["creationTime"] = (double)sent,
        ["startTime"] = (double)sent,
        ["endTime"] = (double)(sent + WelcomeLasts),
        ["text"] = new JObject { ["titleID"] = titleId, ["textID"] = textId },
        ["content"] = content,
    };

    public static JToken FetchMail(Call call) => new JArray(Waiting(call)).Text();

    /// <summary>
    /// The client grants on any success, so a message that is not in the box must fail. A claim sent again after its reply was
    /// lost has already taken its message, and is answered as the first time, since the client granted nothing yet.
    /// </summary>
    public static JToken TakeMail(Call call)
    {
        var id = call.Arguments.Object("msg").Word("objectId");
        var message = Waiting(call).FirstOrDefault(mail => (string?)mail["objectId"] == id);
        if (message == null && call.IsReplay)
            return FetchMail(call);

        call.Account.Mail.Remove(message ?? throw new BadRequestException("No such message."));
        GiveUp(call.Account, "Mail", message["content"]?["currency"]);
        return FetchMail(call);
    }

    /// <summary>A code is good once for an account; the request that redeemed it, sent again, is answered as the first time.</summary>
    public static JToken TakePromo(Call call)
    {
        var code = (call.Arguments["code"] switch
        {
            null or JValue { Value: null } => "",
            JValue value => (string)value!,
            _ => throw new BadRequestException("A promo code must be a text."),
        }).Trim().ToUpperInvariant();
        var redeemedBefore = call.IsReplay && call.Account.PromoRequests.Contains(call.RequestId!);
        var reward = call.Account.UsedCodes.Contains(code) && !redeemedBefore ? null : call.Data.Promos[code];
        if (reward != null && !redeemedBefore)
        {
            call.Account.UsedCodes.Add(code);
            GiveUp(call.Account, "Campaign", reward["currency"]);
            if (call.RequestId != null)
                call.Account.PromoRequests.Add(call.RequestId);
        }

        return new JObject { ["success"] = reward != null, ["reward"] = reward?.DeepClone() ?? Reward([]) }.Text();
    }

    /// <summary>Notes the coins and gems of a reward's currency map; the client reports them under the source given.</summary>
    static void GiveUp(Account account, string source, JToken? currency)
    {
        foreach (var entry in (currency as JObject)?.Properties() ?? [])
        {
            if (int.TryParse(entry.Name, out var id) && id is LocalServer.Coins or LocalServer.Gems && entry.Value.Type == JTokenType.Integer)
                account.GiveUp(source, id, (long)entry.Value);
        }
    }

    static IEnumerable<JObject> Waiting(Call call) => call.Account.Mail.Where(mail => call.Now < (double)mail["endTime"]!);

    static JObject Reward(JObject currency) => new() { ["items"] = new JArray(), ["currency"] = currency, ["experience"] = 0f, ["energy"] = 0f };
}
