namespace Brindlewick.Devkit;

/// <summary>What one start of the game on a data folder showed, once it had come to its first scene and sent what it owed.</summary>
/// <param name="Account">The server's id of the player.</param>
/// <param name="Tutorial">The player was sent into the battle tutorial, as a new player is.</param>
/// <param name="Owed">Grants still in the saved queue when the start gave up waiting for them.</param>
/// <param name="Told">The player was told that a part of his account could not be read.</param>
public sealed record Visit(string Account, bool Tutorial, int Owed, Holdings Held, bool Told = false)
{
    /// <summary>What the game held at the start that <paramref name="later"/> lacks, beyond what <paramref name="keeps"/> allows.</summary>
    /// <param name="ledgerFloor">The least that the ledger may hold: a grant owed in the saved records may be lost with them.</param>
    /// <param name="lost">Facts that lived in a damaged value, which may come back otherwise; <see cref="Damage.Coins"/> for a
    /// balance that cannot be true, which the game must show as none.</param>
    public IEnumerable<string> Losses(Visit later, Purse ledgerFloor, IReadOnlyCollection<string>? lost = null)
    {
        lost ??= [];
        if (later.Account != Account || (later.Tutorial && !Tutorial))
        {
            yield return $"The player was made new: account {later.Account} instead of {Account}"
                + (later.Tutorial ? ", sent into the tutorial." : ".");
            yield break;
        }

        var (was, now) = (Held, later.Held);
        if (lost.Contains(Damage.Coins))
        {
            if (now.Coins != 0)
                yield return $"The game shows {now.Coins} coins of a ledger that cannot be true.";
        }
        else if ((now.Coins, now.Gems) != (now.LedgerCoins, now.LedgerGems))
            yield return $"The game shows {now.Coins} coins and {now.Gems} gems, the ledger has {now.LedgerCoins} and {now.LedgerGems}.";

        if (!lost.Contains(Damage.Coins) && (now.LedgerCoins < ledgerFloor.Coins || now.LedgerGems < ledgerFloor.Gems))
        {
            yield return $"The ledger holds {now.LedgerCoins} coins and {now.LedgerGems} gems, less than "
                + $"{ledgerFloor.Coins} and {ledgerFloor.Gems}; {later.Owed} grants are still owed.";
        }

        foreach (var (name, value) in was.Facts.Where(fact => !lost.Contains(fact.Key) && now.Facts.GetValueOrDefault(fact.Key) != fact.Value))
            yield return $"The {name} came back as {now.Facts.GetValueOrDefault(name)} instead of {value}.";
    }
}
