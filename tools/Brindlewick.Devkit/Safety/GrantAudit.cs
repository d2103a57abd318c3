namespace Brindlewick.Devkit;

/// <summary>Holds what the ledger has credited against what the game has asked for, over all lives of one player.</summary>
/// <param name="opening">What was credited before the first life.</param>
/// <param name="opened">The grants that asked for it.</param>
public sealed class GrantAudit(Purse opening, IEnumerable<string> opened)
{
    readonly HashSet<string> known = [.. opened];
    Purse asked = opening;

    /// <summary>What the next life must find credited.</summary>
    Purse due = opening;

    /// <summary>The grants of the lives audited so far.</summary>
    public int Count { get; private set; }

    /// <summary>Takes in one life, and answers what is wrong with its books.</summary>
    public List<string> Close(IReadOnlyList<Holdings> held, IEnumerable<Grant> grants, double killedAt)
    {
        List<string> faults = [];
        if (held.Count > 0 && !held[0].Income.Covers(due))
            faults.Add($"A grant is lost: the ledger has credited {held[0].Income} of {due}.");

        foreach (var grant in grants.Where(grant => known.Add(grant.Id)))
        {
            Count++;
            asked += grant.Amount;
            if (grant.At <= killedAt - Holdings.Allowance)
                due += grant.Amount;
        }

        if (held.Count > 0 && !asked.Covers(held[^1].Income))
            faults.Add($"A grant is booked twice: the ledger has credited {held[^1].Income} for {asked}.");

        return faults;
    }
}
