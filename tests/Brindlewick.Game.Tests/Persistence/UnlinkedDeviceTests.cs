using Brindlewick.Backend;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Social;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>
/// The game of a phone that came to an account through its owner's social user, once the owner has unlinked that user from
/// another device: what its calls meet while it still shows the account, and what its next start finds.
/// </summary>
public sealed class UnlinkedDeviceTests : SaveRig
{
    const string OwnersDevice = "owners-device";

    readonly List<string> told = [];
    readonly List<LinkStatus> links = [];

    [Fact]
    public void A_phone_that_the_owner_unlinked_changes_nothing_of_his_account_and_its_next_start_finds_one_of_its_own()
    {
        // The owner signed in to the social network on this phone too, and linked that user to his account from his own device.
        var user = LocalSocialNetwork.UserOf(Device.Id);
        var owner = (string)OwnerCall("cloudLogin", new { user = OwnersDevice, platform = "Anonymus" })["objId"]!;
        OwnerCall("linkFacebook", new { id = owner, fb_user_id = user });
        OwnerCall("mAdd", new { id = owner, recieveData = Amount(Coins, 100), source = "Battle" });

        StartWithSocialUser(user);
        Assert.Equal((owner, 100), (User.ID, GameData.SoftCurrency));
        Assert.Equal([LinkStatus.Success_WasLinkedToMe], links);
        Progress.lastLvl = 4;
        Remote.UpdateProgress();
        Run(1);

        OwnerCall("unLinkFacebook", new { id = owner });

        // The server turns the phone away: a save and a grant wait for the next login, a payment fails, and the game goes on
        // showing what the server last said, as it does with any server that refuses a call.
        Progress.lastLvl = 9;
        Remote.UpdateProgress();
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 50), () => told.Add("granted"), () => told.Add("grant refused"));
        Remote.SpendMoney(SpendSource.Store, Amount(Coins, 30), [], () => told.Add("paid"), () => told.Add("payment refused"));
        Run(30);
        Assert.Equal(["grant refused", "payment refused"], told.Order());
        Assert.Equal(100, GameData.SoftCurrency);
        Assert.Equal(NetworkType.Facebook, Record<Local_LoginData>().LogNetwork);
        AssertOwnersAccountAsBefore(owner);

        // The next start logs in with the saved social user as ever, and finds it an account of its own that it links again.
        links.Clear();
        Wire.Forget();
        StartWithSocialUser(Record<Local_LoginData>().fbUserID);
        Assert.NotEqual(owner, User.ID);
        Assert.Equal((0, 0), (GameData.SoftCurrency, Progress.lastLvl));
        Assert.Equal([LinkStatus.Success_WasLinkedToMe], links);

        // What the phone saved for the owner's account is kept for a login of that account, which would be refused to this
        // one: neither this start nor a later one sends it, and the server meets the phone's calls for the owner no more.
        Run(30);
        AssertNothingSentFor(owner);
        Wire.Forget();
        StartWithSocialUser(Record<Local_LoginData>().fbUserID);
        Run(30);
        AssertNothingSentFor(owner);
        Assert.Contains(Record<Local_UParseLocalCache>().Parse_Fails, call => call.AccountOfBody == owner);
        AssertOwnersAccountAsBefore(owner);
        ExpectReports("HttpError [400]");
    }

    void AssertNothingSentFor(string account) => Assert.DoesNotContain(
        new[] { "cloudUpdate", "mAdd", "logAction", "mSpend" }.SelectMany(Wire.Calls), call => (string?)call["id"] == account);

    /// <summary>Starts the game and logs in with the social user, as the loader does for a player who last logged in so.</summary>
    void StartWithSocialUser(string user)
    {
        Start();
        GameCore.events.Subscribe<GameEvents.Social.FB_Link>(e => links.Add(e.logType));
        FacebookManager.SelfAwake();
        Record<Local_LoginData>().fbToken = "saved";
        Remote.LogIn_Facebook(user);
        Run(1);
    }

    void AssertOwnersAccountAsBefore(string owner)
    {
        Assert.Equal(100, Server.Balance(owner, Coins));
        var record = JObject.Parse((string)OwnerCall("cloudLogin", new { user = OwnersDevice, platform = "Anonymus" })["userData"]!);
        Assert.Equal(4, (int?)record["progress"]?["lastLvl"]);
    }

    /// <summary>A call of the owner's own device, which speaks the wire itself.</summary>
    JToken OwnerCall(string function, object content)
    {
        var envelope = JsonConvert.SerializeObject(new { device_id = OwnersDevice, content = JsonConvert.SerializeObject(content) });
        using var client = new HttpClient(Server, disposeHandler: false);
        using var reply = client.PostAsync($"{LocalServer.Address}/parse/functions/{function}", new StringContent(envelope)).Result;
        var body = reply.Content.ReadAsStringAsync().Result;
        Assert.True(reply.IsSuccessStatusCode, body);
        return JObject.Parse((string)JObject.Parse(body)["result"]!)["data"]!;
    }
}
