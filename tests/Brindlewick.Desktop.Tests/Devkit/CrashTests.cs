using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public class CrashTests
{
    [Fact]
    public void The_real_process_loses_nothing_when_it_is_killed()
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(["crash", "--kills", "2", "--jobs", "1"], [new CrashVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
    }

    /// <summary>
    /// The last life's wait lasts while it settles payments, however slowly, and runs out once it settles none for a step, even
    /// while the saved queue changes otherwise. Each look is a time in seconds and the payments then left.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0, 9, 18, 27, 36 }, new[] { 4, 3, 2, 1, 0 }, true)]
    [InlineData(new[] { 0.0, 0.5 }, new[] { 1, 0 }, true)]
    [InlineData(new[] { 0.0, 3, 14 }, new[] { 2, 1, 0 }, false)]
    [InlineData(new[] { 0.0, 3, 9, 12, 14 }, new[] { 2, 1, 1, 1, 0 }, false)]
    [InlineData(new[] { 0.0, 11 }, new[] { 1, 0 }, false)]
    public void The_last_lifes_wait_lasts_while_it_settles_payments(double[] looks, int[] left, bool settles)
    {
        var start = DateTime.UnixEpoch;
        var wait = new SettleWait(TimeSpan.FromSeconds(10), start);
        bool settled = false;
        for (int look = 0; look < looks.Length && !settled; look++)
        {
            var now = start.AddSeconds(looks[look]);
            if (wait.Left(now) == TimeSpan.Zero)
                break;

            settled = wait.Saw(left[look], now);
        }

        Assert.Equal(settles, settled);
    }

    /// <summary>
    /// A life is sent to the first kind of claim that no errand has met, if it is a kind of gift that a player can turn to first
    /// and not too many lives have been sent to it; errands of spending and ways about the menu meet none.
    /// </summary>
    [Theory]
    [InlineData(new[] { "claim the mail", "claim a quest" }, new string[0], "pass")]
    [InlineData(new[] { "claim the mail", "claim a quest", "take a reward of the pass", "take a free reward" }, new string[0], "one-time coins")]
    [InlineData(new[] { "claim the mail", "claim a quest", "take a reward of the pass", "take a free reward", "take the one-time coins", "spin the wheel", "enter the crypt" }, new[] { "pass" }, "league")]
    [InlineData(new[] { "claim the mail", "claim a quest", "take a reward of the pass", "take a free reward", "take the one-time coins", "spin the wheel", "open the shop" }, new[] { "league", "league", "league" }, "promo codes")]
    [InlineData(new[] { "claim a quest", "take a reward of the pass", "spin the wheel", "claim the league's chest", "redeem BRINDLE", "raise the pet's health" }, new[] { "promo codes" }, "mail")]
    [InlineData(new[] { "claim the mail", "claim a quest", "take a reward of the pass", "take a free reward", "take the one-time coins", "spin the wheel", "claim the league's chest", "redeem BRINDLE", "open a new pet", "open the free chest" }, new string[0], null)]
    public void A_life_is_sent_to_a_kind_of_claim_that_none_has_met(string[] errands, string[] sent, string? aim)
    {
        var sentTo = sent.GroupBy(kind => kind).ToDictionary(kind => kind.Key, kind => kind.Count());
        Assert.Equal(aim, ClaimKinds.Unmet(errands, sentTo, kind => MenuPlayer.GiftNamed(kind) != null, mostSent: 3));
    }

    /// <summary>
    /// The last life closes the books only once its saved queue holds neither a payment of earlier lives nor any grant: a grant
    /// that a failing server left there has not been sent again yet, so it is not lost.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new string[0], 0)]
    [InlineData(new string[0], new[] { "top-up" }, 1)]
    [InlineData(new[] { "paid" }, new[] { "top-up", "refund" }, 3)]
    [InlineData(new[] { "paid", "other" }, new string[0], 1)]
    public void The_last_life_waits_for_the_grants_in_its_saved_queue(string[] unsettled, string[] grants, int waiting)
    {
        var record = new PaymentRecord([.. unsettled], [], RunSaved: false) { Grants = [.. grants] };
        var wait = new SettleWait(TimeSpan.FromSeconds(10), DateTime.UnixEpoch);

        Assert.Equal(waiting, record.Waiting(["paid"]));
        Assert.Equal(waiting == 0, wait.Saw(record.Waiting(["paid"]), DateTime.UnixEpoch));
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 0)]
    [InlineData(130, 0)]
    [InlineData(160, 1)]
    public void A_grant_is_booked_at_most_once_and_an_old_one_exactly_once(int income, int faults)
    {
        var audit = new GrantAudit(default, []);
        Grant old = new("old", new Purse(100, 0), At: 5), late = new("late", new Purse(30, 0), At: 9.5);
        Assert.Empty(audit.Close([Credited(0)], [old, late], killedAt: 10));

        Assert.Equal(faults, audit.Close([Credited(income)], [late with { At = 12 }], killedAt: 20).Count);

        static Holdings Credited(int coins) => new(0, 0, 0, 0, false, []) { Income = new Purse(coins, 0) };
    }

    /// <summary>
    /// A grant that a failing server left in the saved queue is owed only once the last life has sent it, and one asked in the
    /// last second before the kill may be lost with it.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 1)]
    [InlineData(5, 0, 100, 0)]
    [InlineData(5, 100, 100, 0)]
    [InlineData(9.5, 0, 0, 0)]
    public void A_grant_of_a_stormy_life_is_due_at_the_end(double askedAt, int creditedNext, int creditedAtTheEnd, int faults)
    {
        var audit = new GrantAudit(default, []);
        Grant stuck = new("stuck", new Purse(100, 0), At: askedAt);
        Assert.Empty(audit.Close([Credited(0)], [stuck], killedAt: 10, stormy: true));

        Assert.Empty(audit.Close([Credited(creditedNext)], [], killedAt: 20));
        Assert.Equal(faults, audit.Settle(Credited(creditedAtTheEnd)).Count);

        static Holdings Credited(int coins) => new(0, 0, 0, 0, false, []) { Income = new Purse(coins, 0) };
    }

    [Fact]
    public void A_grant_of_the_opening_sent_again_is_not_owed_twice()
    {
        var audit = new GrantAudit(new Purse(100, 0), ["opening"]);
        Grant again = new("opening", new Purse(100, 0), At: 1), refund = new("refund", new Purse(40, 0), At: 2);

        Assert.Empty(audit.Close([Credited(140)], [again, refund], killedAt: 10));
        Assert.Empty(audit.Close([Credited(140)], [], killedAt: 20));
        Assert.Equal(1, audit.Count);

        static Holdings Credited(int coins) => new(0, 0, 0, 0, false, []) { Income = new Purse(coins, 0) };
    }

    [Theory]
    [InlineData("axe", 50, 50, false, 0)]
    [InlineData("bow", 50, 50, false, 0)]
    [InlineData("stick", 50, 50, false, 1)]
    [InlineData("axe", 40, 40, false, 1)]
    [InlineData("axe", 40, 40, true, 0)]
    [InlineData("axe", 90, 90, false, 0)]
    public void Only_the_last_second_may_be_lost(string bag, int coins, int ledger, bool paying, int losses)
    {
        Holdings[] before =
            [Held("stick", 50, 50) with { At = 1 }, Held("bow", 50, 50) with { At = 5 }, Held("axe", 50, 50) with { At = 9.5 }];

        Assert.Equal(losses, Held(bag, coins, ledger).Losses(before, killedAt: 10).Count());

        Holdings Held(string item, int shown, int booked) => new(shown, 0, booked, 0, paying, new() { ["bag"] = item });
    }

    /// <summary>A quest claimed more than a second before the kill must stay claimed, unless the start is of a later day, which draws anew.</summary>
    [Theory]
    [InlineData("day 5: [12 claimed]", 0)]
    [InlineData("day 5: [12 ready]", 1)]
    [InlineData("day 4: [12 claimed]", 1)]
    [InlineData("day 6: [30 ready]", 0)]
    public void A_claim_may_come_back_unclaimed_only_from_the_last_second_or_with_a_new_day(string quests, int losses)
    {
        Holdings[] before = [Held("day 5: [12 ready]") with { At = 1 }, Held("day 5: [12 claimed]") with { At = 5 }];

        Assert.Equal(losses, Held(quests).Losses(before, killedAt: 10).Count());

        static Holdings Held(string state) => new(0, 0, 0, 0, false, new() { ["quests"] = state });
    }

    /// <summary>
    /// A start may find the ledger ahead of the game while it sends again a grant that an earlier life left: the game must show the
    /// ledger's balances once it has heard back about all of them. Each look is the gems shown, those booked, and whether a grant
    /// was on its way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 900, 920 }, new[] { 920, 920 }, new[] { true, false }, 0)]
    [InlineData(new[] { 900 }, new[] { 920 }, new[] { true }, 0)]
    [InlineData(new[] { 900 }, new[] { 920 }, new[] { false }, 1)]
    [InlineData(new[] { 900, 900 }, new[] { 920, 920 }, new[] { true, false }, 1)]
    public void The_game_shows_the_ledger_s_balances_once_it_has_heard_back(int[] shown, int[] booked, bool[] unheard, int faults)
    {
        var life = shown.Select((gems, look) => new Holdings(0, gems, 0, booked[look], false, []) { Unheard = unheard[look] });

        Assert.Equal(faults, Holdings.Misshown(life).Count());
    }
}
