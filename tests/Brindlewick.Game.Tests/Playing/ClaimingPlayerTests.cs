using Brindlewick.Backend;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

/// <summary>The player of the fault runs who takes what costs nothing, which their audits of claims rest on.</summary>
public class ClaimingPlayerTests
{
    [Fact]
    public void A_claiming_player_takes_the_mail_the_leagues_chest_and_each_code_once()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().EndLeagueSeason().ReopenMenu().Run(1);

        game.UseMenu(new MenuPlayer { Spends = false, Claims = true }).Run(2);

        var account = GameCore.db.remote.UserID!;
        Assert.Equal(
            [new("Mail", LocalServer.Coins, 300, 300), new("Mail", LocalServer.Gems, 30, 30), new("Campaign", LocalServer.Coins, 3000, 3000),
                new ClaimTally("Campaign", LocalServer.Gems, 120, 120)],
            game.Server.Claims(account));
        Assert.Empty(ClaimAudit.PaidTwice(game.Server, account));
    }
}
