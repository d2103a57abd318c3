using Brindlewick.Backend;

namespace Brindlewick.Devkit;

/// <summary>
/// Holds the currency that the game reported for the claims of mail, promo codes and the league's chest to what the server gave up
/// for them: more reported than given up is a reward paid twice, and less, once all is settled, a reward lost. The rewards of the game's own making (quests, the pass, the wheel, the
/// calendar, the bestiary, the map's chests, the levels, the subscriptions' days, the free rewards for ads, the one-time coins, the ad
/// store's goods and the events' gifts) the server cannot know, so their grants name them: a name booked twice is a reward paid twice, and a grant
/// of a source that only such rewards use that names none would be paid again by a claim made again.
/// </summary>
public static class ClaimAudit
{
    public static List<string> PaidTwice(LocalServer server, string account)
    {
        var rewards = server.Rewards(account);
        return
        [
            .. server.Claims(account).Where(tally => tally.Credited > tally.Given).Select(tally =>
                $"the claims reported as {tally.Source} gave up {tally.Given} of currency {tally.Currency}, and the ledger credited {tally.Credited}"),
            .. rewards.Where(tally => tally.Reward != null && tally.Booked > 1).Select(tally =>
                $"the reward {tally.Reward} of {tally.Source} was booked {tally.Booked} times"),
            .. rewards.Where(tally => tally.Reward == null).Select(tally =>
                $"{tally.Booked} grants of {tally.Source} named no reward, so a claim made again would pay again"),
        ];
    }

    /// <summary>
    /// The claims whose currency the server gave up and the ledger never credited, once every claim and grant has been settled: a
    /// claim that the server took is asked again until its answer lands, so none may be lost.
    /// </summary>
    public static List<string> Unpaid(LocalServer server, string account) =>
    [
        .. server.Claims(account).Where(tally => tally.Credited < tally.Given).Select(tally =>
            $"the claims reported as {tally.Source} gave up {tally.Given} of currency {tally.Currency}, and the ledger credited only {tally.Credited}"),
    ];

    /// <summary>All the currency that the claims of an account brought it.</summary>
    public static long Paid(LocalServer server, string account) => server.Claims(account).Sum(tally => tally.Credited);

    /// <summary>The rewards of the game's own making that an account was paid, by source.</summary>
    public static Dictionary<string, int> RewardsPaid(LocalServer server, string account) =>
        server.Rewards(account).Where(tally => tally.Reward != null).GroupBy(tally => tally.Source)
            .ToDictionary(source => source.Key, source => source.Count());

    /// <summary>The same for every account in a data folder, which no game has open.</summary>
    public static (List<string> PaidTwice, List<string> Unpaid, long Paid, Dictionary<string, int> Rewards) OfFolder(string dataFolder)
    {
        using var server = new LocalServer(dataFolder, TimeProvider.System);
        List<string> faults = [], unpaid = [];
        long paid = 0;
        Dictionary<string, int> rewards = [];
        foreach (var account in server.Accounts())
        {
            faults.AddRange(PaidTwice(server, account).Select(fault => $"account {account}: {fault}"));
            unpaid.AddRange(Unpaid(server, account).Select(fault => $"account {account}: {fault}"));
            paid += Paid(server, account);
            foreach (var (source, count) in RewardsPaid(server, account))
                rewards[source] = rewards.GetValueOrDefault(source) + count;
        }

        return (faults, unpaid, paid, rewards);
    }
}
