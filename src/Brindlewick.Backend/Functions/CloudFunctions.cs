/*
 * Dispatches a named call to its handler inside a database transaction. Run parses the content and
 * sends cloudLogin straight to Logins, which binds the device to an account. Other names go
 * through RunForPlayer, which relies on that binding, so a device has to log in first. It loads
 * the account, lets the handler work on it and saves it before Run commits.
 */
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>Runs a cloud function as one transaction: it takes effect whole or not at all.</summary>
sealed class CloudFunctions(Database database, ServerData data)
{
    static readonly Dictionary<string, Func<Call, JToken>> ByName = new()
    {
        ["cloudUpdate"] = Records.Update,
        ["logAction"] = Records.LogAction,
        ["mSpend"] = Wallet.Spend,
        ["mAdd"] = Wallet.Add,
        ["fetchMessages"] = Gifts.FetchMail,
        ["takeMessage"] = Gifts.TakeMail,
        ["takePromo"] = Gifts.TakePromo,
        ["leagueRatingInfo"] = League.Info,
        ["setRatingName"] = League.SetName,
        ["leagueProgress"] = League.AddPoints,
        ["leagueRewardTake"] = League.TakeReward,
        ["linkFacebook"] = Logins.Link,
        ["unLinkFacebook"] = Logins.Unlink,
    };

    /// <summary>The calls that the client resends and that would count twice.</summary>
    static readonly string[] Guarded = ["mSpend", "mAdd", "leagueProgress", "logAction", "takeMessage", "leagueRewardTake", "takePromo"];

    public JToken Run(string name, JObject envelope, string? requestId, long now)
    {
        var arguments = Wire.ParseObject(envelope.Word("content"));
        using var transaction = database.Begin();
        var reply = name == "cloudLogin"
            ? Logins.LogIn(database, data, envelope.Word("device_id"), arguments, now)
            : RunForPlayer(name, envelope, arguments, requestId, now);
        transaction.Commit();
        return reply;
    }

    /// <summary>The account that a call names must be the one that its device logged into: anyone may learn another player's id.</summary>
    JToken RunForPlayer(string name, JObject envelope, JObject arguments, string? requestId, long now)
    {
        var function = ByName.GetValueOrDefault(name) ?? throw new BadRequestException($"Invalid function: \"{name}\"");
        var (id, device) = (arguments.Word("id"), envelope.Word("device_id"));
        var owner = database.DeviceAccount(device) ?? throw new BadRequestException("This device has not logged in.");
        if (owner != id)
            throw new BadRequestException($"This device did not log into the player \"{id}\", and cannot act for it.");

        var account = database.Load(id) ?? throw new BadRequestException("No such player.");
        // NoteRequest records the id as well as testing it, so the checks before it keep unguarded
        // calls and calls without an id from being noted. A first mSpend with id "a" gives false
        // here and its resend true; the handler runs both times and decides how to answer a
        // replay.
        var isReplay = requestId != null && Guarded.Contains(name) && !database.NoteRequest(account.Id, requestId);
        var reply = function(new Call(database, data, account, arguments, now, requestId, isReplay, device));
        // Handlers such as TakeMail change the account object in memory, which this writes back;
        // one that throws skips both this and the commit.
        database.Save(account);
        return reply;
    }
}
