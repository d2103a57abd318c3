namespace Brindlewick.Devkit;

/// <summary>Holds every account in the database against what its player was told was applied, once the play is over.</summary>
sealed class LoadAudit
{
    readonly List<string> examples = [];

    public int BelowZero { get; private set; }

    /// <summary>Accounts whose stored balance is not the sum of their ledger, nor what their player's replies applied.</summary>
    public int LedgerMismatch { get; private set; }

    /// <summary>Accounts to which claims credited more than the claims that their player won were worth.</summary>
    public int PaidTwice { get; private set; }

    public int Accounts { get; private set; }

    public IReadOnlyList<string> Examples => examples;

    public void Hold(LoadTarget target, IReadOnlyCollection<WirePlayer> players, IReadOnlyCollection<ServerVisit> visits)
    {
        var known = players.Where(player => player.Account != "").ToList();
        var shown = visits.Where(visit => visit.Account != "").ToList();
        var stored = target.Read([.. known.Select(player => player.Account), .. shown.Select(visit => visit.Account)]);
        Accounts += stored.Count;

        foreach (var player in known)
        {
            var account = stored[player.Account];
            Check(player.Account, account, (player.ExpectedCoins, player.ExpectedGems), "its player's replies");
            if (account.ClaimedCoins > player.ClaimedCoins || account.ClaimedGems > player.ClaimedGems)
            {
                PaidTwice++;
                Note($"{player.Account}: claims credited {(account.ClaimedCoins, account.ClaimedGems)}, won {(player.ClaimedCoins, player.ClaimedGems)}");
            }
        }

        foreach (var visit in shown)
            Check(visit.Account, stored[visit.Account], visit.Shown, "what its game shows");
    }

    void Check(string id, StoredAccount account, (long Coins, long Gems) expected, string against)
    {
        if (account.Coins < 0 || account.Gems < 0)
        {
            BelowZero++;
            Note($"{id}: stored {(account.Coins, account.Gems)}");
        }

        var balances = (account.Coins, account.Gems);
        if (balances != (account.LedgerCoins, account.LedgerGems) || balances != expected)
        {
            LedgerMismatch++;
            Note($"{id}: stored {balances}, its ledger sums to {(account.LedgerCoins, account.LedgerGems)}, {against} {expected}");
        }
    }

    void Note(string example)
    {
        if (examples.Count < 5)
            examples.Add(example);
    }
}
