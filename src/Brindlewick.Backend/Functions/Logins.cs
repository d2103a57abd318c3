using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>Finds and creates accounts, and links them to Facebook.</summary>
static class Logins
{
    const string Facebook = "Facebook";

    /// <summary>A device's anonymous and platform logins share one account, or falling back from one to the other would lose the save.</summary>
    public const string Device = "Device";

    enum LinkStatus
    {
        Linked,
        AlreadyMine,
        OwnedByAnother,
    }

    public static JToken LogIn(Database database, ServerData data, string deviceId, JObject arguments, long now)
    {
        var (platform, user) = (arguments.Word("platform"), arguments.Word("user"));
        if (platform is not (Facebook or "Anonymus" or "PlatformSocial"))
            throw new BadRequestException($"Unknown platform \"{platform}\".");

        var id = database.FindLogin(platform, user) ?? (platform == Facebook ? null : database.FindLogin(Device, deviceId));
        var account = (id == null ? null : database.Load(id)) ?? Create(database, deviceId, now);
        database.AddLogin(platform, user, account.Id);
        if (platform != Facebook)
            database.AddLogin(Device, deviceId, account.Id);

        // Whatever the platform, the device now plays this account, and its calls act for no other.
        database.SetDeviceAccount(deviceId, account.Id);

        var userData = new JObject(account.Parts) { ["currency"] = Wallet.Balances(database, account.Id) };
        return new JObject
        {
            ["objId"] = account.Id,
            ["login"] = user,
            ["userData"] = userData.Text(),
            ["config"] = new JObject { ["attributes"] = data.Configuration.DeepClone() }.Text(),
            ["created"] = account.Id != id,
            ["registerDate"] = account.RegisterDate,
        };
    }

    public static JToken Link(Call call)
    {
        var user = call.Arguments.Word("fb_user_id");
        var ownerId = call.Database.FindLogin(Facebook, user) ?? CreateIfSeeded(call, user);
        if (ownerId == null)
        {
            // The user replaces the one linked before, whose devices are sent away as an unlink sends them.
            call.Database.RemoveLogins(Facebook, call.Account.Id);
            call.Database.UnbindSocialDevices(call.Account.Id, call.Device);
            call.Database.AddLogin(Facebook, user, call.Account.Id);
        }

        var owner = ownerId == null ? call.Account : call.Database.Load(ownerId)!;
        var status = ownerId == null ? LinkStatus.Linked : ownerId == call.Account.Id ? LinkStatus.AlreadyMine : LinkStatus.OwnedByAnother;
        return new JObject
        {
            ["status"] = (int)status,
            ["info"] = new JObject
            {
                ["currency"] = Wallet.Balances(call.Database, owner.Id),
                ["experience"] = Experience(owner.Parts["progress"]?["playerExperience"]),
            },
        };
    }

    /// <summary>
    /// The experience that the owner's progress holds, read as the client reads a 32-bit whole number. The client uploads the
    /// progress as it likes; a value that it could not read back, which no play stores, tells of none rather than fail the link.
    /// </summary>
    static int Experience(JToken? value)
    {
        try
        {
            return (int?)value ?? 0;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return 0;
        }
    }

    /// <summary>
    /// The Facebook user no longer leads to the account, and neither do the devices that came to it through that user alone: a
    /// phone that the owner sold or lost acts for it no more. The account's own devices, and the one that unlinks, keep playing it.
    /// </summary>
    public static JToken Unlink(Call call)
    {
        call.Database.RemoveLogins(Facebook, call.Account.Id);
        call.Database.UnbindSocialDevices(call.Account.Id, call.Device);
        return true;
    }

    static string? CreateIfSeeded(Call call, string user) =>
        user == LocalServer.TakenFacebookId ? LinkElsewhere(call.Database, user, call.Now) : null;

    /// <summary>The account of a Facebook user, made for it as another phone makes one when there is none yet.</summary>
    public static string LinkElsewhere(Database database, string user, long now)
    {
        if (database.FindLogin(Facebook, user) is { } known)
            return known;

        var other = Create(database, user, now);
        database.AddLogin(Facebook, user, other.Id);
        return other.Id;
    }

    static Account Create(Database database, string origin, long now)
    {
        // Not random, so that a scripted run repeats; with the time, so that a new file never reuses a lost file's id.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{origin}/{now}/{database.AccountCount()}"));
        var account = new Account { Id = Convert.ToHexStringLower(hash, 0, 5), RegisterDate = now, Mail = [Gifts.WelcomeMail(now)] };
        database.Save(account);
        return account;
    }
}
