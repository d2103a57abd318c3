using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>
/// Rounds of play against the server for many players, whose functions run side by side and answer in any order: the game's own
/// calls, the menu's too, and what the server keeps of them.
/// </summary>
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
        Assert.Equal(Stored(), (GameData.SoftCurrency, GameData.HardCurrency));
    }

    [Fact]
    public void The_menu_claims_a_letter_sees_the_league_and_takes_a_promo_code_and_the_server_keeps_what_the_game_shows()
    {
        Device.Id = $"device-{Guid.NewGuid():N}";
        StartOnServer();
        server.Deliver(User.ID!, "ID_MAIL_SORRY_TITLE", "ID_MAIL_SORRY_TEXT", JObject.Parse("""{"items":[],"currency":{"20":50}}"""));

        // As the mail window claims a letter: taken from the box, then its coins granted under the mail's source.
        Remote.FetchMessages();
        Settle();
        var letter = Assert.Single(Remote.UserMail, mail => mail.text.titleID == "ID_MAIL_SORRY_TITLE");
        Remote.TakeMessage(letter, () => Remote.RecieveMoney(RecieveSource.Mail, letter.content.currency, () => told.Add("letter")));
        Settle();
        Assert.Equal(["welcome"], Remote.UserMail.Select(mail => mail.objectId));

        Remote.GetRatingInfo(() => told.Add("league"));
        Settle();
        Assert.Equal((0, 19), (Remote.UserRating.user!.points, Remote.UserRating.enemies!.Count));

        // As the promo window takes a code: its currency granted under the campaign's source, a code taken twice paying nothing.
        Remote.TakePromoReward("brindle", reward =>
        {
            told.Add("code");
            foreach (var (currency, amount) in reward.currency)
                Remote.RecieveMoney(RecieveSource.Campaign, Amount(currency, amount));
        });
        Settle();
        Remote.TakePromoReward("BRINDLE", _ => told.Add("code again"), () => told.Add("code refused"));
        Settle();

        Assert.Equal(["code", "code refused", "league", "letter"], told.Order());
        Assert.Equal((550, 20), (GameData.SoftCurrency, GameData.HardCurrency));
        Assert.Equal((550, 20), Stored());
        StartOnServer();
        Assert.Equal((550, 20), (GameData.SoftCurrency, GameData.HardCurrency));
    }

    /// <summary>The coins and gems that the server's database holds for the player.</summary>
    (long Coins, long Gems) Stored()
    {
        (long, long) Of(IReadOnlyDictionary<string, long> sums) => (sums.GetValueOrDefault($"{Coins}"), sums.GetValueOrDefault($"{Gems}"));
        var balances = Of(server.Balances(User.ID!));
        Assert.Equal(Of(server.LedgerSums(User.ID!)), balances);
        return balances;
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
