namespace Brindlewick.Devkit;

/// <summary>
/// The deals of the day that the player has taken: the free ones and the timed one. Within a server day a taken deal must stay
/// taken, or it can be taken again.
/// </summary>
public readonly record struct DealsTaken(int Day, IReadOnlySet<string> Deals)
{
    public static DealsTaken Read()
    {
        var progress = GameCore.db.userData.Progress;
        HashSet<string> deals =
        [
            .. (progress.soldFreeOffers ?? []).Where(deal => deal.Value).Select(deal => $"free-{deal.Key}"),
            .. (progress.soldTimeOffers ?? []).Where(deal => deal.Value).Select(deal => $"timed-{deal.Key}"),
        ];
        return new DealsTaken(progress.lastSessionDay, deals);
    }

    /// <summary>The same text for the same deals of a day, which begins with the day.</summary>
    public override string ToString() => $"day {Day}: [{string.Join(' ', Deals.Order())}]";

    /// <summary>Each deal of a text of <see cref="ToString"/>, with its day.</summary>
    public static IEnumerable<string> Each(string text)
    {
        int open = text.IndexOf('[');
        var deals = open < 0 ? [] : text[(open + 1)..].TrimEnd(']').Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return deals.Select(deal => $"{DayOf(text)} {deal}");
    }

    /// <summary>The day of a text of <see cref="ToString"/>.</summary>
    public static int DayOf(string text) => int.TryParse(text.AsSpan(4, Math.Max(0, text.IndexOf(':') - 4)), out int day) ? day : -1;
}
