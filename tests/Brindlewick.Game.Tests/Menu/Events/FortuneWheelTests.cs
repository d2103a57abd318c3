/*
 * Plays the fortune wheel through the menu against a local server that serves a made-up wheel.
 * Wheel publishes a config and starts the game on a chosen week day; Visit restarts it days later,
 * or after a crash, and publishes the same wheel again, because the restarted server begins
 * without it. Tests then press the buttons and compare coins, gems and the saved wheel record. A
 * test must therefore call Wheel before Visit, and have the wheel's window open before Spin.
 */
using Brindlewick.Devkit;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Events;

/// <summary>The fortune wheel: open days, the daily ticket, the draw by weight, the week's stars and the ticket shop.</summary>
public sealed class FortuneWheelTests : MenuTest
{
    static FortunaSaveData Record => GameCore.db.userData.Progress.WheelData;

    static FortunaWheelWindow Window => Scenes.Find<FortunaWheelWindow>()!;

    static int Gems => ConfigManager.gameData.HardCurrency;

    static int Coins => ConfigManager.gameData.SoftCurrency;

    static ItemWithChance Sector(Drop drop, int count, int weight) => new()
    {
        selfData = new UltimateItem
        {
            regularItem = new RewardItem { item = ConfigManager.dataBase.GetMaterialItem(drop, 1, ItemType.Simple), count = count },
        },
        dropChance = weight,
    };

    /// <summary>
    /// Makes one reward of 300 coins for each weight, after the star's own weight, so Config(0,
    /// 100) lands on coins at each spin and Config(100, 0) on the star. The wheel is open from
    /// Monday to Sunday unless a test changes the days.
    /// </summary>
    static FortunaConfig Config(int star, params int[] weights) => new()
    {
        chanceOfStar = star,
        items = [.. weights.Select(weight => Sector(Drop.Coin, 300, weight))],
        startDay = WeekDay.Monday,
        endDay = WeekDay.Sunday,
        shopItems = [new() { itemsCount = 1, itemPrice = 30 }, new() { itemsCount = 5, itemPrice = 130 }],
    };

    /// <summary>
    /// The wheel as JSON, kept between restarts so that Visit can publish it again.
    /// </summary>
    string? served;

    /// <summary>Serves this wheel and starts the game again on that week day, Meadow reached.</summary>
    HeadlessGame Wheel(FortunaConfig config, WeekDay? on = null)
    {
        served = JsonConvert.SerializeObject(config);
        // The remainder keeps the step from 0 to 6 days forward: a week day just before today's
        // gives -1 + 7 = 6, and today's own gives 0.
        var days = on is { } day ? ((int)day - UtilsManager.time.iServerWeekDay + 7) % 7 : 0;
        return Visit(days);
    }

    /// <summary>Starts the game again that many days later; the server, started anew, serves the same wheel.</summary>
    /// <param name="crash">The game goes down as it stands, and takes some seconds to come up again.</param>
    HeadlessGame Visit(int days, bool crash = false)
    {
        // An orderly restart first saves the progress and gives it half a second to reach the
        // server. A crash skips this, so what was not yet sent is lost.
        if (!crash)
        {
            GameCore.db.userData.Progress.worldStages[(int)Constants.World.ID.Meadow] = 1;
            GameCore.db.remote.UpdateProgress();
            game.Run(.5f);
        }

        // Read before the restart, as the new server has a clock shift of its own; adding to the
        // old one makes visits add up.
        var shift = game.Server.ClockShift + TimeSpan.FromDays(days);
        // The config goes in as a string inside the outer JSON, so it is written as JSON twice.
        var file = new JObject { ["fwj"] = served }.ToString(Formatting.None);
        return game.Restart(crash, arrange: started =>
        {
            if (crash)
                started.Clock.Advance(TimeSpan.FromSeconds(5));

            started.Server.ClockShift = shift;
            started.Server.Data.Publish("menuConfig", 99, file);
        }).RunToFirstScene().CloseCalendar().Run(1);
    }

    /// <summary>Spins, waits for the wheel to stop and closes what it shows, when it shows something.</summary>
    HeadlessGame Spin()
    {
        game.Press("Spin").Run(6);
        return Window.reciveWindow.SceneObject.ActiveSelf ? game.Press("Close reward").Run(.5f) : game;
    }

    /// <summary>
    /// In these rows the last number is the end day counted from Monday as 0, plus 7 when the span
    /// runs over into the next week and its end day has passed. Friday to Monday gives 0 on the
    /// Monday itself but 7 on Saturday, and Monday to Friday gives 4. The same day at both ends,
    /// Wednesday to Wednesday, is open on Sunday too.
    /// </summary>
    [Theory]
    [InlineData(WeekDay.Friday, WeekDay.Monday, WeekDay.Saturday, true, 7)]
    [InlineData(WeekDay.Friday, WeekDay.Monday, WeekDay.Monday, true, 0)]
    [InlineData(WeekDay.Friday, WeekDay.Monday, WeekDay.Wednesday, false, 7)]
    [InlineData(WeekDay.Monday, WeekDay.Friday, WeekDay.Saturday, false, 4)]
    [InlineData(WeekDay.Wednesday, WeekDay.Wednesday, WeekDay.Sunday, true, 2)]
    public void The_wheel_is_open_on_its_days_and_counts_down_to_the_end_of_the_last(
        WeekDay start, WeekDay end, WeekDay today, bool open, int endDay)
    {
        var config = Config(10, 90);
        (config.startDay, config.endDay) = (start, end);
        Wheel(config, today);

        Assert.Equal((open, endDay), (config.IsActiveNow, config.EndDay));
        // Inactive objects are searched as well, so the button is found whether or not the wheel
        // is open.
        var button = Scenes.FindAll<FortunaButton>(includeInactive: true)[0];
        Assert.Equal(open, button.holder!.ActiveSelf);
    }

    /// <summary>
    /// The star's weight of 10 comes first, then 20, 30 and 40, so the sectors end before 10, 30,
    /// 60 and 100. The rows take both edges of each: 29 still falls to sector 1, and 30 is the
    /// first of sector 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(59, 2)]
    [InlineData(60, 3)]
    [InlineData(99, 3)]
    public void A_draw_falls_to_the_sector_whose_weight_it_lands_in(int draw, int sector)
    {
        Wheel(Config(10, 20, 30, 40)).Press("Fortune wheel").Run(1);

        Assert.Equal(sector, Window.Draw(draw));
    }

    /// <summary>
    /// One case has fewer rewards than the wheel has sectors for, the other more.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void Only_the_rewards_that_have_a_sector_are_rolled_and_listed(int rewards)
    {
        Wheel(Config(10, [.. Enumerable.Repeat(10, rewards)])).Press("Fortune wheel").Run(1);
        // One sector belongs to the star, so the rewards that fit are one fewer than the sectors.
        var shown = Math.Min(rewards, Window.wheel.items.Count - 1);

        // The draws cover the whole weight, 10 for the star and 10 for each reward shown. With 3
        // rewards they run from 0 to 39, and the highest sector hit must be 3.
        Assert.Equal(shown, Enumerable.Range(0, 10 + shown * 10).Max(Window.Draw));
        Window.ShowTipInfo();
        var rows = Window.infoTip.items.Where(row => row.SceneObject.ActiveSelf).ToList();
        Assert.Equal(shown + 1, rows.Count);
        // The listed shares must still add up to 100 when surplus rewards are left out, which
        // shows that their weights do not count either.
        Assert.Equal(100, rows.Sum(row => double.Parse(row.percentText.Text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture)), 1);
    }

    /// <summary>
    /// The weights 98, 2 and 400 make 500, so the true shares are 19.6, 0.4 and 80 percent. Raising
    /// 0.4 to 1 costs 0.6, which comes off the largest: 80 - 0.6 = 79.4, and the sum stays 100.
    /// </summary>
    [Fact]
    public void A_share_below_one_percent_shows_one_and_the_largest_gives_up_the_difference()
    {
        Wheel(Config(98, 2, 400)).Press("Fortune wheel").Run(1).Press("Wheel chances").Run(.5f);

        Assert.Equal(["19.6%", "1%", "79.4%"], Window.infoTip.items.Take(3).Select(row => row.percentText.Text));
    }

    [Fact]
    public void The_day_s_free_ticket_is_given_once_also_with_the_clock_set_back_and_a_spin_grants_its_sector_before_the_wheel_stops()
    {
        Wheel(Config(0, 100));
        Assert.Equal(1, Record.Tickets);
        Visit(0);
        // The clock goes back a day and the later Visit(1) returns to the day already paid.
        // Neither may give a ticket, so the spin below leaves none.
        Visit(-1);
        Assert.Equal(1, Record.Tickets);
        Visit(1);

        var coins = Coins;
        // Half a second is less than a turn takes, so the coins are checked while the wheel still
        // spins.
        game.Press("Fortune wheel").Run(1).Press("Spin").Run(.5f);
        Assert.Equal((coins + 300, 0, 1), (Coins, Record.Tickets, Record.Rolls));

        // Closed during the turn: the reward stays and the next spin still works.
        game.Press("Close").Run(1);
        // The day's ticket is used up, so the second spin needs one of its own.
        Record.BuyTickets(1);
        game.Press("Fortune wheel").Run(1);
        Spin();
        Assert.Equal((coins + 600, 0), (Coins, Record.Tickets));
    }

    /// <summary>
    /// The wheel's window stays up across the server's midnight: it spins the ticket that it counted, once, and the new day's free
    /// ticket comes with the next menu start, once however often the menu opens that day.
    /// </summary>
    [Fact]
    public void A_wheel_left_open_across_midnight_spins_its_ticket_once_and_the_new_day_s_ticket_comes_once_with_the_next_menu()
    {
        Wheel(Config(0, 100));
        int day = UtilsManager.time.iServerDay;
        var coins = Coins;
        game.Press("Fortune wheel").Run(1);
        game.Server.ClockShift += TimeSpan.FromDays(1);
        // Funding one coin gets the game to hear from the server, and so to learn of the new day;
        // that coin is the 1 in the 301 below.
        game.Fund(coins: 1).Run(1);
        Assert.Equal(day + 1, UtilsManager.time.iServerDay);

        Spin();
        Assert.Equal((coins + 301, 0), (Coins, Record.Tickets));
        // With no ticket left a press on the spin button opens the ticket shop, and the day of the
        // last free ticket has not moved.
        game.Press("Spin").Run(1);
        Assert.IsType<TicketShopWindow>(MenuCore.windows.curOpenedWnd);
        Assert.Equal((coins + 301, 0, day), (Coins, Record.Tickets, Record.LastGetTicketDay));

        // The first reopening brings the new day's ticket; the second must add none.
        game.ReopenMenu().CloseCalendar().Run(1);
        game.ReopenMenu().CloseCalendar().Run(1);
        Assert.Equal((1, day + 1), (Record.Tickets, Record.LastGetTicketDay));
    }

    /// <summary>The grant goes out at once and the ticket's use a few frames later, so a crash in between gives the ticket back.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_turn_cut_off_by_a_crash_before_its_save_pays_once_when_the_ticket_is_used_again(int frames)
    {
        Wheel(Config(0, 100));
        var (coins, rolls) = (Coins, Record.Rolls);
        // The crash comes 0 or 3 frames after the press, before the used ticket has been saved.
        game.Press("Fortune wheel").Run(1).Press("Spin").Step(frames);
        Visit(0, crash: true);

        // The saved record knows nothing of the turn: the ticket is back and the roll is not
        // counted.
        Assert.Equal((1, rolls), (Record.Tickets, Record.Rolls));
        game.Press("Fortune wheel").Run(1);
        Spin();

        Assert.Equal((coins + 300, 0, rolls + 1), (Coins, Record.Tickets, Record.Rolls));
        var account = GameCore.db.remote.UserID!;
        // The server's balance must match the game's, or the cut-off turn would have been paid
        // there a second time.
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Coins), Coins);
    }

    /// <summary>
    /// With the star's weight at 100 and the coins' at 0, each spin is a jackpot. The returned
    /// ticket pays for the next one, so the single daily ticket lasts for all four spins.
    /// </summary>
    [Fact]
    public void A_jackpot_gives_its_ticket_back_and_the_second_and_third_stars_of_the_week_pay_gems()
    {
        Wheel(Config(100, 0)).Press("Fortune wheel").Run(1);
        var gems = Gems;
        var paid = new List<int>();
        for (var spin = 0; spin < 4; spin++)
        {
            var before = Gems;
            Spin();
            paid.Add(Gems - before);
        }

        // The second star pays 100 gems and the third 500, while the first and the fourth pay
        // none.
        Assert.Equal([0, 100, 500, 0], paid);
        Assert.Equal((1, 4, 4), (Record.Tickets, Record.Stars, Record.Rolls));
        Assert.Equal(gems + 600, Gems);
    }

    /// <summary>
    /// The week starts on Tuesday and the first visit is on Monday, its last day. One day on is the
    /// start day and clears the two stars; two days on is Wednesday, which passes the start day by,
    /// and they stay.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void The_stars_go_back_to_none_only_with_the_first_free_ticket_of_the_start_day(bool startDay, int stars)
    {
        var config = Config(10, 90);
        (config.startDay, config.endDay) = (WeekDay.Tuesday, WeekDay.Monday);
        Wheel(config, WeekDay.Monday);
        Record.GetStar();
        Record.GetStar();
        Visit(startDay ? 1 : 2);

        // Two tickets in both cases: Monday's and that of the day visited.
        Assert.Equal((stars, 2), (Record.Stars, Record.Tickets));
        // A star won after the reset must outlive another start on the same day, as the reset
        // comes with the free ticket and that is given once.
        Record.GetStar();
        Visit(0);
        Assert.Equal((stars + 1, 2), (Record.Stars, Record.Tickets));
    }

    /// <summary>
    /// Pack 2 holds 5 tickets for 130 gems. Without the gems the count stays at the daily 1; with
    /// 200 it becomes 1 + 5 = 6, and 70 gems are left.
    /// </summary>
    [Fact]
    public void Tickets_are_bought_for_gems_and_with_too_few_the_gem_shop_opens_instead()
    {
        Wheel(Config(10, 90)).Press("Fortune wheel").Run(1).Press("Buy tickets").Run(1).Press("Buy ticket pack 2").Run(1);
        Assert.Equal(1, Record.Tickets);
        Assert.Null(Scenes.Find<TicketShopWindow>());

        game.Fund(gems: 200).Press("Map tab").Run(.5f).Press("Fortune wheel").Run(1).Press("Buy tickets").Run(1).Press("Buy ticket pack 2").Run(1);
        Assert.Equal((6, 70), (Record.Tickets, Gems));
    }

    /// <summary>
    /// The texts that put a count or a sign before a word read forwards in Arabic too, "دوران" among them, whose letters never join
    /// and so cannot show by their forms that they stand backwards. Compared in the order in which they are drawn from the left.
    /// </summary>
    [Theory]
    [InlineData(LocaleManager.Lang.EN, "+1 spin", "= 1 spin", "5 tickets")]
    [InlineData(LocaleManager.Lang.AR, "+1 دوران", "= 1 دوران", "5 تذاكر")]
    public void The_wheel_s_counted_words_read_forwards_in_every_direction(LocaleManager.Lang language, string star, string spin, string pack)
    {
        Wheel(Config(10, 90)).ReopenMenuIn(language).Run(1).Press("Fortune wheel").Run(1);
        var firstStar = Drawn(Window.descFirst);
        game.Press("Buy tickets").Run(1);
        var shop = Scenes.Find<TicketShopWindow>()!;

        string[] expected = [star, spin, pack];
        Assert.Equal(
            language == LocaleManager.Lang.AR ? expected.Select(ArabicShaper.Shape) : expected,
            [firstStar, Drawn(shop.wheelRollText), Drawn(shop.items[1].countText)]);

        // A right-to-left label is drawn from the right, so its text is turned round to get the
        // order seen from the left.
        static string Drawn(Label label) => label.RightToLeft ? string.Concat(label.Text.Reverse()) : label.Text;
    }

    /// <summary>
    /// The published wheel has an empty list of rewards. It must be refused with one report, and
    /// the config keeps as many rewards as before.
    /// </summary>
    [Fact]
    public void A_wheel_that_cannot_be_rolled_is_reported_and_the_authored_one_stays()
    {
        var authored = MenuCore.configs.Get<FortunaConfig>().Items.Length;
        // Announced before the restart, because the report comes while the game loads the config.
        game.ExpectReport("fortune wheel is refused");
        var file = new JObject { ["fwj"] = JsonConvert.SerializeObject(new { cos = 10, i = Array.Empty<object>() }) };
        game.Restart(arrange: started => started.Server.Data.Publish("menuConfig", 99, file.ToString(Formatting.None)))
            .RunToFirstScene().Run(1);

        Assert.Equal(authored, MenuCore.configs.Get<FortunaConfig>().Items.Length);
        Assert.Single(game.Reports);
    }
}
