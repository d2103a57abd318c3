using Brindlewick.Backend;

namespace Brindlewick.Devkit;

/// <summary>The ways in which the local server answers like a distant one on a bad day, one spell at a time.</summary>
public static class ServerWeather
{
    /// <summary>
    /// What the game reports of a server that cannot be reached, refuses, or answers what cannot be read: the last is how a call
    /// that is not kept until it lands reports a reply that is no JSON.
    /// </summary>
    public static readonly string[] Reports =
    [
        "NetworkError [", "HttpError [", "Request Parse Error [", "so whether it was paid is unknown [", "Data - ", "RemoteDataLoad [",
        "] - Unexpected character encountered while parsing value: ",
    ];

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
}
