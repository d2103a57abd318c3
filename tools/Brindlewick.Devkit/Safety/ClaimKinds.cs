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

    /// <summary>
    /// The moments around a claim that the server takes itself at which a life is killed: the server has taken it and holds its
    /// reply; it has not taken it, as it cannot be reached; its good reply has just landed.
    /// </summary>
    public static readonly string[] Moments = [Held, Untaken, Answered];

    public const string Held = "taken, reply held", Untaken = "not taken", Answered = "just answered";

    /// <summary>The kinds of claim that the server takes itself, with the cloud function that takes each.</summary>
    public static readonly (string Kind, string Function)[] TakenByServer =
    [
        ("mail", ParseRequestManager.FUNC_TAKE_MSG), ("league", ParseRequestManager.FUNC_R_TAKE_REWARD),
        ("promo codes", ParseRequestManager.FUNC_TAKE_PROMO),
    ];

    /// <summary>The function that takes a claim of the kind, for the kinds that the server takes; none for others.</summary>
    public static string? FunctionOf(string kind) => TakenByServer.FirstOrDefault(taken => taken.Kind == kind).Function;

    /// <summary>What a life aimed at a moment of a claim notes when its claim has gone out, and when its answer has landed.</summary>
    public static string SentNote(string kind) => $"sent the claim of {kind}";

    public static string AnsweredNote(string kind) => $"answered the claim of {kind}";

    /// <summary>
    /// The first kind taken by the server, and moment, that no life has been killed at yet, unless so many lives have been sent to it
    /// already. <paramref name="turn"/> sets which moment each kind begins with, so that players of one run begin at different ones:
    /// a league's chest comes once in a season, and a player's promo codes are good once.
    /// </summary>
    public static (string Kind, string Moment)? UnmetMoment(
        IReadOnlyDictionary<string, int> met, IReadOnlyDictionary<string, int> sent, int turn, int mostSent) =>
        TakenByServer.SelectMany(taken => Enumerable.Range(0, Moments.Length).Select(i => (taken.Kind, Moment: Moments[(i + turn) % Moments.Length])))
            .Where(pair => met.GetValueOrDefault(Key(pair.Kind, pair.Moment)) == 0 && sent.GetValueOrDefault(Key(pair.Kind, pair.Moment)) < mostSent)
            .Select(pair => ((string, string)?)pair)
            .FirstOrDefault();

    /// <summary>The first moment of the kind that no life has been killed at, beginning at the <paramref name="turn"/>-th.</summary>
    public static string FirstUnmet(string kind, IReadOnlyDictionary<string, int> met, int turn) =>
        Enumerable.Range(0, Moments.Length).Select(i => Moments[(i + turn) % Moments.Length])
            .FirstOrDefault(moment => met.GetValueOrDefault(Key(kind, moment)) == 0, Moments[turn % Moments.Length]);

    public static string Key(string kind, string moment) => $"{kind}: {moment}";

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
