using Brindlewick.Backend;

namespace Brindlewick.Devkit;

/// <summary>
/// Holds the currency that the game reported for the claims of mail, promo codes and the league's chest to what the server gave up
/// for them. More reported than given up is a reward paid twice. Less is allowed: a claim whose answer could not be read grants
/// nothing, and neither does one whose answer a kill cut off.
/// </summary>
public static class ClaimAudit
{
    public static List<string> PaidTwice(LocalServer server, string account) =>
    [
        .. server.Claims(account).Where(tally => tally.Credited > tally.Given).Select(tally =>
            $"the claims reported as {tally.Source} gave up {tally.Given} of currency {tally.Currency}, and the ledger credited {tally.Credited}"),
    ];

    /// <summary>All the currency that the claims of an account brought it.</summary>
    public static long Paid(LocalServer server, string account) => server.Claims(account).Sum(tally => tally.Credited);

    /// <summary>The same for every account in a data folder, which no game has open.</summary>
    public static (List<string> PaidTwice, long Paid) OfFolder(string dataFolder)
    {
        using var server = new LocalServer(dataFolder, TimeProvider.System);
        List<string> faults = [];
        long paid = 0;
        foreach (var account in server.Accounts())
        {
            faults.AddRange(PaidTwice(server, account).Select(fault => $"account {account}: {fault}"));
            paid += Paid(server, account);
        }

        return (faults, paid);
    }
}
