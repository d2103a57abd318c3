using Brindlewick.Backend;

namespace Brindlewick.Devkit;

/// <summary>The ways in which the local server answers like a distant one on a bad day, one spell at a time.</summary>
public static class ServerWeather
{
    /// <summary>What the game reports of a server that cannot be reached, or of a connection that breaks: the network's own failures.</summary>
    public static readonly string[] Failures = ["NetworkError [", "Data - "];

    /// <summary>What it reports of an error status, which the failing server gives as often as it says.</summary>
    public static readonly string[] ErrorAnswers = ["HttpError ["];

    /// <summary>
    /// What it reports of an answer that cannot be read, or whose spend's end it therefore cannot know: the failing server spoils
    /// replies so, but a fault of the game's or of a sound answer reads the same, so each must be matched by a reply spoiled.
    /// The fourth is how a call that is not kept until it lands reports a reply that is no JSON; the last, how a login whose balances
    /// cannot be true is let in without them.
    /// </summary>
    public static readonly string[] Unreadable =
    [
        "Request Parse Error [", "so whether it was paid is unknown [", "RemoteDataLoad [", "] - Unexpected character encountered while parsing value: ",
        "a damaged entry is skipped. currency.",
    ];

    /// <summary>All that a bad day may bring.</summary>
    public static readonly string[] Reports = [.. Failures, .. ErrorAnswers, .. Unreadable];

    /// <summary>Statuses that a server or a gateway gives to a request that may pass later, unapplied.</summary>
    static readonly int[] Refusals = [400, 408, 429, 503];

    static readonly BadReply[] BadReplies = Enum.GetValues<BadReply>();

    /// <summary>A spell of weather: now and then fair, mostly slow, and otherwise one kind of trouble.</summary>
    public static NetworkFaults Next(Random chance) => chance.Next(20) switch
    {
        < 2 => new NetworkFaults { Offline = true },
        < 4 => new NetworkFaults { Status = Refusals[chance.Next(Refusals.Length)] },
        < 6 => new NetworkFaults { LoseReplies = true },
        < 8 => new NetworkFaults { Spoiled = BadReplies[chance.Next(BadReplies.Length)] },
        < 14 => new NetworkFaults { Delay = TimeSpan.FromSeconds(chance.NextDouble() * 4) },
        _ => new NetworkFaults(),
    };

    /// <summary>Whether a report is one of those that a bad day brings.</summary>
    public static bool IsExpected(string report) => Array.Exists(Reports, report.Contains);

    /// <summary>
    /// The reports that more error statuses or unreadable answers claim than the server gave or spoiled: those hide a fault.
    /// </summary>
    /// <param name="errorAnswers">The error statuses that the failing server gave so far.</param>
    /// <param name="spoiled">The replies that it spoiled so far.</param>
    public static IEnumerable<string> Unexplained(IEnumerable<Exception> reports, int errorAnswers, int spoiled)
    {
        var texts = reports.Select(report => report.Message).ToList();
        var answered = texts.Where(text => !Array.Exists(Failures, text.Contains) && Array.Exists(ErrorAnswers, text.Contains)).ToList();
        var unread = texts.Where(text => !Array.Exists(Failures, text.Contains) && Array.Exists(Unreadable, text.Contains)).ToList();
        return [.. answered.Skip(errorAnswers), .. unread.Skip(spoiled)];
    }
}
