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

    /// <summary>What lives with a bad server asked for: it may wait in the saved queue for later lives, and is due at the end.</summary>
    Purse owed;

    /// <summary>The grants of the lives audited so far.</summary>
    public int Count { get; private set; }

    /// <summary>The same, by what they were for.</summary>
    public Dictionary<string, int> BySource { get; } = [];

    /// <summary>Takes in one life, and answers what is wrong with its books.</summary>
    /// <param name="stormy">The server answered the life badly, so its grants may land only in a later one.</param>
    public List<string> Close(IReadOnlyList<Holdings> held, IEnumerable<Grant> grants, double killedAt, bool stormy = false)
    {
        List<string> faults = [];
        if (held.Count > 0 && !held[0].Income.Covers(due))
            faults.Add($"A grant is lost: the ledger has credited {held[0].Income} of {due}.");

        foreach (var grant in grants.Where(grant => known.Add(grant.Id)))
        {
            Count++;
            BySource[grant.Source] = BySource.GetValueOrDefault(grant.Source) + 1;
            asked += grant.Amount;

            // The kill may take the last second with it, whatever the server did: a grant asked in it need never land.
            if (grant.At > killedAt - Holdings.Allowance)
                continue;

            if (stormy)
                owed += grant.Amount;
            else
                due += grant.Amount;
        }

        if (held.Count > 0 && !asked.Covers(held[^1].Income))
            faults.Add($"A grant is booked twice: the ledger has credited {held[^1].Income} for {asked}.");

        return faults;
    }

    /// <summary>Answers what is wrong with the books once the last life, with the server well, has sent what the others left.</summary>
    public List<string> Settle(Holdings last) =>
        last.Income.Covers(due + owed) ? [] : [$"A grant is lost: at the end the ledger has credited {last.Income} of {due + owed}."];
}
