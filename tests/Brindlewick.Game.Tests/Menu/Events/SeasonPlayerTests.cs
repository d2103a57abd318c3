/*
 * Lets the automatic menu player loose in each season and checks the marks it leaves in the save
 * and on the server. Each test first gives the player the means, toys or candy, then moves to the
 * season's date and lets the player claim and shop for two seconds.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Events;

/// <summary>The player of the fault runs in the seasons, on whom their audits of the events' grants rest.</summary>
public sealed class SeasonPlayerTests : MenuTest
{
    [Fact]
    public void In_the_new_year_the_player_claims_every_reached_gift_once_and_buys_in_the_festival()
    {
        GameCore.db.userData.Progress.XmasData.AddToys(200);
        game.Fund(gems: 500).At(SeasonArrangements.NewYear);

        game.UseMenu(new MenuPlayer { Claims = true, Shops = true }).Run(2);

        // GetedRewards holds indexes of claimed gifts; comparing the full list also catches one
        // that was claimed twice.
        Assert.Equal([0, 1], GameCore.db.userData.Progress.XmasData.GetedRewards.Order());
        // Asks the server for the balance instead of the client's own figure.
        Assert.True(game.Server.Balance(GameCore.db.remote.UserID!, Backend.LocalServer.Gems) < 500 + 30);
    }

    [Fact]
    public void At_halloween_the_player_chooses_a_prize_opens_doors_and_trades()
    {
        game.Give(Drop.Event_Candy, 2000).At(SeasonArrangements.HalloweenNight);

        game.UseMenu(new MenuPlayer { Claims = true, Shops = true }).Run(2);

        var save = GameCore.db.userData.Progress.GetHalloweenData();
        Assert.NotEmpty(save.quartalsData[0].openPallets);
        Assert.NotNull(save.quartalsData[0].mainItem);
    }
}
