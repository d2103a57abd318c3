namespace Brindlewick.Devkit;

/// <summary>The kinds of claim and spending that the crash's player must meet, known by the errands that he does for them.</summary>
public static class ClaimKinds
{
    /// <summary>Each kind, with the beginnings of the errands that count for it.</summary>
    public static readonly (string Kind, string[] Errands)[] All =
    [
        ("quests", ["claim a quest"]),
        ("mail", ["claim the mail"]),
        ("pass", ["take a reward of the pass"]),
        ("free rewards", ["take a free reward"]),
        ("one-time coins", ["take the one-time coins"]),
        ("wheel", ["spin the wheel"]),
        ("daily bonus", ["take the day's reward"]),
        ("offers", ["buy the deal "]),
        ("dungeons", ["enter "]),
        ("league", ["claim the league's chest"]),
        ("promo codes", ["redeem "]),
        ("pets", ["raise the pet's ", "open a new pet", "choose the pet to take along"]),
        ("free chest", ["open the free chest"]),
    ];

    /// <summary>The kind of an errand, or none when it is some other spending or a way about the menu.</summary>
    /// <remarks>The festival's world is entered as a dungeon is, but belongs to the events.</remarks>
    public static string? Of(string errand) =>
        errand == "enter the festival's world"
            ? null
            : All.FirstOrDefault(kind => kind.Errands.Any(start => errand.StartsWith(start, StringComparison.Ordinal))).Kind;

    /// <summary>
    /// The first kind that no errand has met yet and that a life can be sent to first, unless so many lives have been sent to it
    /// already: a kind that is not on offer any more is not waited for again and again.
    /// </summary>
    public static string? Unmet(IEnumerable<string> errands, IReadOnlyDictionary<string, int> sent, Func<string, bool> canBeSent, int mostSent)
    {
        var met = Count(errands);
        return All.Select(kind => kind.Kind)
            .FirstOrDefault(kind => met[kind] == 0 && canBeSent(kind) && sent.GetValueOrDefault(kind) < mostSent);
    }

    /// <summary>How many errands of each kind, every kind included.</summary>
    public static SortedDictionary<string, int> Count(IEnumerable<string> errands)
    {
        var counts = new SortedDictionary<string, int>(All.ToDictionary(kind => kind.Kind, _ => 0));
        foreach (var kind in errands.Select(Of).OfType<string>())
            counts[kind]++;

        return counts;
    }
}

/// <summary>An errand of the menu whose last press the crash's player has made.</summary>
public sealed record ErrandDone(string Errand);
