using Newtonsoft.Json;

namespace Brindlewick.Persistence;

/// <summary>The league as the server sees it. Every member is absent until the first answer.</summary>
public sealed class RatingInfo
{
    public RatingUser? user;
    public RatingTimings? timings;
    public RatingState? state;
    public List<RatingUser>? enemies;

    /// <summary>Rewards by place, counted from 1.</summary>
    public Dictionary<int, RatingReward>? rewards;

    [JsonIgnore] public bool rewardTaken => state is { finished: true };

    [JsonIgnore] public RatingReward? rewardData => state?.rewarded;

    /// <summary>
    /// The device's league season has been moved on for this answer. An answer moves it once at most, also in a menu built anew
    /// while no newer answer has come.
    /// </summary>
    [JsonIgnore] public bool seasonChanged;
}

/// <summary>One player of the league. More points sort first.</summary>
public sealed class RatingUser : IComparable<RatingUser>
{
    public string name = "";
    public int points;

    public int CompareTo(RatingUser? other) => other == null ? -1 : other.points.CompareTo(points);
}

/// <summary>The season's dates, in server unix seconds.</summary>
public sealed class RatingTimings
{
    public int ratingStart;
    public int ratingEnd;
    public int cooldownEnd;
}

/// <summary>What one place of the league wins.</summary>
public sealed class RatingReward
{
    public List<ItemJson> items = [];
    public Dictionary<int, int> currency = [];
}

/// <summary>Whether the season's reward has been claimed, and for which place.</summary>
public sealed class RatingState
{
    public bool finished;
    public RatingReward? rewarded;
    public int place;
}

/// <summary>One row of the league table as the device keeps it.</summary>
public sealed class ItemLeaderboard
{
    public string name = "";
    public int score;
}
