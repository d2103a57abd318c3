using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>A round of play against a real server, whose functions run side by side and answer in any order.</summary>
public sealed class CloudServerTests(ServerCluster server) : SaveRig, IClassFixture<ServerCluster>
{
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly List<string> told = [];

    [Fact]
    public void A_player_logs_in_saves_is_paid_and_pays_and_finds_it_all_at_the_next_start()
    {
        Device.Id = $"device-{Guid.NewGuid():N}";
        StartOnServer();
        var account = User.ID;
        Assert.True(Remote.LoggedIn, server.Log);
        Assert.Equal((0, 0), (GameData.SoftCurrency, GameData.HardCurrency));

        Progress.lastLvl = 4;
        Remote.UpdateProgress();
        Remote.RecieveMoney(RecieveSource.Battle, Amount(Coins, 100), () => told.Add("granted"));
        Remote.RecieveMoney(RecieveSource.Quests, Amount(Gems, 5));
        Settle();
        Assert.Equal((100, 5), (GameData.SoftCurrency, GameData.HardCurrency));

        // Sent together, so that the server may apply them in either order and answer them in another.
        for (var round = 0; round < 3; round++)
        {
            Remote.SpendMoney(SpendSource.Store, Amount(Coins, 30), [], () => told.Add("paid"), () => told.Add("refused"));
            Remote.RecieveMoney(RecieveSource.NewLevel, Amount(Coins, 10));
        }

        Remote.SpendMoney(SpendSource.Store, Amount(Gems, 6), [], () => told.Add("paid"), () => told.Add("refused"));
        Settle();
        Assert.Equal(["granted", "paid", "paid", "paid", "refused"], told.Order());
        Assert.Equal((40, 5), (GameData.SoftCurrency, GameData.HardCurrency));

        StartOnServer();
        Assert.Equal((account, 4), (User.ID, Progress.lastLvl));
        Assert.Equal((40, 5), (GameData.SoftCurrency, GameData.HardCurrency));
    }

    void StartOnServer()
    {
        Start(services => services.With(new GameSettings { ServerUri = server.Uri, ApplicationId = ServerCluster.ApplicationId }), http);
        Remote.LogIn_Anonymus();
        Settle();
    }

    /// <summary>
    /// Plays on in real time, as the game's patience with a server is counted in frames, until every call has its answer and the
    /// frames that follow have sent nothing further.
    /// </summary>
    void Settle()
    {
        var end = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        for (var quiet = 0; quiet < 10 && DateTime.UtcNow < end;)
        {
            RunFrames(1);
            Thread.Sleep(TimeSpan.FromSeconds(Time.Step));
            quiet = ParseRequestManager.Get().InWork.Count == 0 ? quiet + 1 : 0;
        }

        Assert.Empty(ParseRequestManager.Get().InWork);
    }
}
