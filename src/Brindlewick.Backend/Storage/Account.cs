using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>One player as the server keeps them. The four parts are the client's own and are stored as they come.</summary>
sealed class Account
{
    public required string Id { get; init; }

    /// <summary>Unix seconds.</summary>
    public required long RegisterDate { get; init; }

    /// <summary>By the keys "storage", "progress", "statistics" and "info".</summary>
    public JObject Parts { get; init; } = [];

    public List<JObject> Mail { get; init; } = [];
    public List<string> UsedCodes { get; init; } = [];

    /// <summary>The requests that redeemed a code, so that one sent again after its reply was lost is answered as before.</summary>
    public List<string> PromoRequests { get; init; } = [];

    /// <summary>
    /// The currency that the account's claims have given up, by the source under which the client is to report it and the currency,
    /// as "Mail 20": what the ledger may credit from that source at most.
    /// </summary>
    public Dictionary<string, long> GivenUp { get; init; } = [];
    /// <summary>
    /// The grants of the client's own rewards (quests, the pass, the wheel, the calendar, the bestiary, the map's chests, the
    /// levels, the subscriptions' days, the free rewards for ads, the ad store's goods and the events' gifts) that were booked, by source and the reward
    /// that each named, as "Quests|quest 0 12 20100 0"; a grant of <see cref="RewardSources"/> that named none counts under its
    /// source alone, as "Quests|".
    /// </summary>
    public Dictionary<string, int> Rewards { get; init; } = [];

    public string LeagueName { get; set; } = "";
    public long LeagueSeason { get; set; }
    public int LeaguePoints { get; set; }
    public bool LeagueRewardTaken { get; set; }

    /// <summary>
    /// The answers of the claims that took a league chest, by their request ids: one sent again after its reply was lost is answered
    /// as the first time, in a later season too, when the chest of its own has long been replaced by another.
    /// </summary>
    public Dictionary<string, JObject> LeagueChests { get; init; } = [];

    /// <summary>Every member holds what the server writes there, so that no call that meets the account fails on it.</summary>
    public bool IsWhole =>
        Parts != null && Parts.Properties().All(part => part.Value is JObject) && Mail != null && !Mail.Contains(null!)
        && UsedCodes != null && !UsedCodes.Contains(null!) && PromoRequests != null && !PromoRequests.Contains(null!)
        && GivenUp != null && Rewards != null && LeagueName != null && LeagueChests != null && !LeagueChests.ContainsValue(null!);

    /// <summary>
    /// Counts a booked grant that names its reward, whatever its source, and one of <see cref="RewardSources"/> that names none;
    /// any other goes uncounted. Some sources carry both: the store's purchases name nothing and its free rewards for ads do, and
    /// so with a subscription's purchase and its days.
    /// </summary>
    public void NoteReward(string source, string? reward)
    {
        if (reward != null || RewardSources.Contains(source))
            Rewards[$"{source}|{reward}"] = Rewards.GetValueOrDefault($"{source}|{reward}") + 1;
    }

    /// <summary>
    /// The sources under which the client grants only rewards of its own making, which the server cannot tell apart otherwise: each
    /// of their grants must name its reward. The subscriptions' days are not among them, as the pack's purchase pays under the same
    /// source and names nothing: a pack bought again is paid again.
    /// </summary>
    public static readonly string[] RewardSources = ["Quests", "BattlePass", "Fortune", "Daily", "DayBook", "MapChest", "NewLevel", "Ad_Store"];

    public JObject Part(string key) => (JObject)(Parts[key] ??= new JObject());

    /// <summary>Notes what a claim gave up, which the client is to report under <paramref name="source"/>.</summary>
    public void GiveUp(string source, int currency, long amount)
    {
        if (amount > 0)
            GivenUp[$"{source} {currency}"] = GivenUp.GetValueOrDefault($"{source} {currency}") + amount;
    }
}
