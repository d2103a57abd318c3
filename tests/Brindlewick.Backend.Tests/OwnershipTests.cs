/*
 * Checks that the server decides by the calling device's login, not by the account named in the
 * call. The fixture's calls name Player unless told otherwise, so a test changes the device, or
 * what that device is logged into, and sends the same call. Refusals are read from the raw reply
 * of Post, and later logins show whether anything changed.
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests;

/// <summary>A call acts only for the account that its device logged into, whatever account its arguments name.</summary>
public sealed class OwnershipTests : ServerFixture
{
    /// <summary>
    /// The spend costs 0, so it cannot be refused for lack of coins.
    /// </summary>
    [Theory]
    [InlineData("mAdd", "recieveData: {'20': 100}, source: 'Battle'")]
    [InlineData("mSpend", "spendData: {'20': 0}, source: 'Store'")]
    [InlineData("takeMessage", "msg: {objectId: 'welcome'}")]
    [InlineData("cloudUpdate", "className: 'UserInfo', classData: '{\"RatingName\":\"Thief\"}'")]
    [InlineData("linkFacebook", "fb_user_id: 'thief'")]
    [InlineData("unLinkFacebook", "")]
    public void A_call_for_another_players_account_is_refused_and_changes_nothing(string function, string members)
    {
        Call("linkFacebook", "fb_user_id: 'owner'");
        LogIn("Anonymus", "thief", device: "thief");

        // One device is logged into another account and the other into none; each is refused with
        // its own reason.
        foreach (var (device, reason) in new[] { ("thief", $"did not log into the player \"{Player}\""), ("stranger", "has not logged in") })
        {
            var (status, body) = Post(function, members, device: device);
            Assert.Equal(HttpStatusCode.BadRequest, status);
            Assert.Contains(reason, (string?)JObject.Parse(body)["error"], StringComparison.Ordinal);
        }

        Assert.Equal(0, Server.Balance(Player, LocalServer.Coins));
        // Had unLinkFacebook gone through, this login would no longer lead to Player; had
        // linkFacebook, the next one would.
        Assert.Equal(Player, (string?)LogIn("Facebook", "owner")["objId"]);
        Assert.NotEqual(Player, (string?)LogIn("Facebook", "thief", device: "elsewhere")["objId"]);
        // The exact text shows that no UserInfo was stored beside the empty balances.
        Assert.Equal("""{"currency":{"10":0,"20":0}}""", (string?)LogIn("Anonymus", "device")["userData"]);
        Assert.Contains("welcome", (string)Call("fetchMessages")!, StringComparison.Ordinal);
    }

    [Fact]
    public void A_device_acts_for_the_account_of_its_latest_login()
    {
        var other = (string?)LogIn("Facebook", LocalServer.TakenFacebookId)["objId"];
        Assert.NotEqual(Player, other);
        // The device has moved to the other account, but the call still names Player.
        Assert.Equal(HttpStatusCode.BadRequest, Post("fetchMessages", "").Status);

        LogIn("Anonymus", "device");
        // Status 2 answers a Facebook id that already belongs to another account.
        Assert.Equal(2, (int)Call("linkFacebook", $"fb_user_id: '{LocalServer.TakenFacebookId}'")["status"]!);
        Call("mAdd", "recieveData: {'20': 7}, source: 'Battle'");
        Assert.Equal(7, Server.Balance(Player, LocalServer.Coins));
    }
}
