using Brindlewick.Backend;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Offers;

public sealed class DayChangeTests : OfferRig
{
    /// <summary>Comes back after that long, and answers whether the day change reset the day's counters on the way.</summary>
    bool DayChangedOnReturn(double days)
    {
        Progress.rerollsCount = 2;
        GameCore.db.remote.UpdateProgress();
        game.Run(1);
        ComeBack(TimeSpan.FromDays(days));
        return Progress.rerollsCount == 0;
    }

    [Fact]
    public void The_day_change_runs_once_a_server_day_also_across_restarts_a_clock_set_back_and_a_week_away()
    {
        int today = UtilsManager.time.iServerDay;
        Assert.Equal(today, Progress.lastSessionDay);
        var drawn = FreeDeals;
        Assert.NotEmpty(drawn);
        Assert.Single(Offers.GetTimerOffers());
        Progress.SaveFreeSoldOffers(drawn[0], true, false);

        // The same day gives the same deals back, and keeps a taken deal taken.
        game.ReopenMenu().Run(1);
        Assert.False(DayChangedOnReturn(0));
        Assert.Equal(drawn, FreeDeals);
        Assert.True(Progress.GetFreeSoldOffers(drawn[0]));

        Assert.True(DayChangedOnReturn(1));
        Assert.Equal(today + 1, Progress.lastSessionDay);
        Assert.DoesNotContain(true, Progress.soldFreeOffers.Values);
        Assert.False(DayChangedOnReturn(1.2));

        // A clock set back brings no day change; a week away brings one.
        Assert.False(DayChangedOnReturn(0));
        Assert.True(DayChangedOnReturn(8));
        Assert.False(DayChangedOnReturn(8.3));
        Assert.Equal(today + 8, Progress.lastSessionDay);
    }

    [Fact]
    public void Taken_deals_stay_taken_after_midnight_until_the_next_menu_start()
    {
        var ad = Offers.AllCheepDeals.GetFreeOffer(SpecialDealController.AdDealId)!;
        Offers.BuyOffer(ad, OfferTypes.Free);
        var drawn = FreeDeals;
        Later(TimeSpan.FromDays(1));

        Assert.Equal(drawn, FreeDeals);
        Assert.True(Progress.GetFreeSoldOffers(SpecialDealController.AdDealId));
        Assert.False(Offers.CheckOnAdOffer());
    }

    /// <summary>
    /// The day's draw is still on its way to a slow server when the device's clock is set back and the ad deal is taken; the game
    /// is closed before either upload is answered. The later save must win, whatever the clock says of the two.
    /// </summary>
    [Fact]
    public void A_deal_taken_after_the_device_clock_was_set_back_stays_taken_across_restarts()
    {
        game.Server.Faults = new NetworkFaults { Delay = TimeSpan.FromSeconds(20) };
        game.At(DateTimeOffset.FromUnixTimeSeconds(UtilsManager.time.iServerTime).AddDays(1));
        game.Run(1);
        Assert.False(Progress.GetFreeSoldOffers(SpecialDealController.AdDealId));

        game.Clock.Advance(-TimeSpan.FromHours(2));
        game.Server.ClockShift += TimeSpan.FromHours(2);
        Offers.BuyOffer(Offers.AllCheepDeals.GetFreeOffer(SpecialDealController.AdDealId)!, OfferTypes.Free);
        game.Run(1);

        var shift = game.Server.ClockShift;
        for (int start = 0; start < 2; start++)
        {
            game.Restart(arrange: restarted => restarted.Server.ClockShift = shift).RunToFirstScene().Run(5);
            Assert.True(Progress.GetFreeSoldOffers(SpecialDealController.AdDealId));
            Assert.False(Offers.CheckOnAdOffer());
        }
    }

    [Fact]
    public void Over_two_weeks_of_returns_each_day_changes_once_and_each_pop_up_type_waits_its_reload_across_restarts()
    {
        var shop = () => GameCore.localData.Get<Local_ShopData>();
        var shows = SpecialDealController.PopUpTypes.ToDictionary(type => type, type => new List<int>());
        List<int> changedOn = [], visitedOn = [UtilsManager.time.iServerDay];
        GameCore.db.userData.Stats.Session = 10;

        // Every seventh hour a return from a run, every other one after a restart.
        for (int visit = 1; visit * 7 <= 15 * 24; visit++)
        {
            Progress.rerollsCount = 1;
            GameCore.db.remote.UpdateProgress();
            game.Run(1);
            var at = TimeSpan.FromHours(visit * 7);
            if (visit % 2 == 0)
                ComeBack(at);
            else
                Later(at - game.Server.ClockShift);

            game.ReturnFromRun().Run(1);
            int now = UtilsManager.time.iServerTime;
            visitedOn.Add(now / TimeManager.SecondsPerDay);
            if (Progress.rerollsCount == 0)
                changedOn.Add(now / TimeManager.SecondsPerDay);

            Assert.Equal(Progress.lastSessionDay, now / TimeManager.SecondsPerDay);
            Assert.InRange(TimeManager.SecondsPerDay - now % TimeManager.SecondsPerDay - Offers.timer, -2, 2);
            foreach (var (type, times) in shows)
            {
                int shown = shop().GetOneOfferTime(type);
                if (shown != 0 && !times.Contains(shown))
                    times.Add(shown);
            }

            if (Window != null)
                CloseWindow();
        }

        Assert.Equal(visitedOn.Distinct().Skip(1), changedOn);
        Assert.All(shows, entry =>
        {
            Assert.NotEmpty(entry.Value);
            int reload = Offers.TimersData.GetReloadTimeNotBuy(entry.Key) * 60;
            Assert.All(entry.Value.Zip(entry.Value.Skip(1)), pair => Assert.True(pair.Second - pair.First >= reload, $"{entry.Key} came back early"));
        });
    }
}
