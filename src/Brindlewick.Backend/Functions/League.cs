using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>A league against simulated rivals. Seasons follow each other from the day on which the player registered.</summary>
sealed class League
{
    const long Day = 24 * 3600;
    const long RatingLasts = 3 * Day;
    const long SeasonLasts = RatingLasts + Day;

    /// <summary>What the best rival has when the rating ends.</summary>
    const double BestScore = 12000;

    /// <summary>Each further rival's share of the score of the one before.</summary>
    const double Falloff = 0.82;

    readonly Call call;
    readonly Account account;

    League(Call call)
    {
        this.call = call;
        account = call.Account;
        var season = (call.Now - Registered) / SeasonLasts;
        if (season > account.LeagueSeason)
            (account.LeagueSeason, account.LeaguePoints, account.LeagueRewardTaken) = (season, 0, false);
    }

    /// <summary>
    /// The time from which the seasons count. A register date in the future, as a clock set back meets, counts as now: the
    /// season in hand then neither ends nor moves, and its times stay dates of now. Its place in the season's days would not do,
    /// as a season counted from there is not one counted from the register date once the clock has passed it again.
    /// </summary>
    long Registered => Math.Min(account.RegisterDate, call.Now);

    long Start => Registered + account.LeagueSeason * SeasonLasts;
    bool IsOver => call.Now >= Start + RatingLasts;
    int Place => 1 + Rivals().Count(rival => rival.Points > account.LeaguePoints);
    JToken? Reward => call.Data.League["rewards"]![$"{Place}"];

    public static JToken Info(Call call)
    {
        var league = new League(call);
        return new JObject
        {
            ["user"] = Row((call.Account.LeagueName, call.Account.LeaguePoints)),
            ["timings"] = new JObject
            {
                ["ratingStart"] = league.Start,
                ["ratingEnd"] = league.Start + RatingLasts,
                ["cooldownEnd"] = league.Start + SeasonLasts,
            },
            ["state"] = league.State(call.Account.LeagueRewardTaken),
            ["enemies"] = new JArray(league.Rivals().Select(Row)),
            ["rewards"] = call.Data.League["rewards"]!.DeepClone(),
        };
    }

    /// <summary>The shortest and the longest name that the league keeps, as the game's name field allows.</summary>
    const int ShortestName = 2, LongestName = 16;

    /// <summary>
    /// Also kept in the info part, which the client does not upload afterwards. Quotes, markup and the like are kept as they are;
    /// a name that no row could show as typed is refused.
    /// </summary>
    public static JToken SetName(Call call)
    {
        var name = call.Arguments.Word("name");
        if (name.Trim().Length is < ShortestName or > LongestName || name.Any(IsHidden))
            throw new BadRequestException($"A league name has {ShortestName} to {LongestName} characters, none of them a control character.");

        call.Account.Part("info")["RatingName"] = call.Account.LeagueName = name;
        return true;
    }

    /// <summary>Control characters, and the marks that turn the direction of what follows them.</summary>
    static bool IsHidden(char character) =>
        char.IsControl(character) || character is '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    public static JToken AddPoints(Call call)
    {
        var points = Math.Clamp(Wire.Whole(call.Arguments["points"]), 0, int.MaxValue);
        if (!new League(call).IsOver && !call.IsReplay)
            call.Account.LeaguePoints = (int)Math.Min(int.MaxValue, call.Account.LeaguePoints + points);

        return call.Account.LeaguePoints;
    }

    /// <summary>Answers "finished" once only, since the client pays out on it, and again only to a resend of that claim.</summary>
    public static JToken TakeReward(Call call)
    {
        if (call.IsReplay && call.Account.LeagueChests.GetValueOrDefault(call.RequestId!) is { } taken)
            return taken.DeepClone();

        var league = new League(call);
        var due = league.IsOver && !call.Account.LeagueRewardTaken && league.Reward != null;
        call.Account.LeagueRewardTaken |= due;
        if (due)
            league.GiveUpReward();

        // A claim sent again after its reply was lost took the chest, and the client has not paid it out yet.
        var finished = due || (call.IsReplay && call.Account.LeagueRewardTaken && league.IsOver);

        // A claim that took nothing leaves no trace, or its resend, once another claim has taken the chest, would pass for that one.
        if (!finished && call.RequestId != null)
            call.Database.ForgetRequest(call.Account.Id, call.RequestId);

        var state = league.State(finished);
        if (due && call.RequestId != null)
            call.Account.LeagueChests[call.RequestId] = (JObject)state.DeepClone();

        return state;
    }

    /// <summary>The chest's coins and gems are items of the drops 0 and 1, which the client reports as campaign money.</summary>
    void GiveUpReward()
    {
        foreach (var item in Reward?["items"]?.Children<JObject>() ?? [])
        {
            var currency = (int?)item["id"] switch { 0 => LocalServer.Coins, 1 => LocalServer.Gems, _ => 0 };
            if (currency != 0 && (int)item["rar"]! == 0)
                account.GiveUp("Campaign", currency, Math.Max(1, (long?)item["cnt"] ?? 1));
        }
    }

    static JObject Row((string Name, int Points) player) => new() { ["name"] = player.Name, ["points"] = player.Points };

    JObject State(bool finished) => new()
    {
        ["finished"] = finished,
        ["rewarded"] = (finished ? Reward?.DeepClone() : null) ?? new JObject { ["items"] = new JArray(), ["currency"] = new JObject() },
        ["place"] = Place,
    };

    /// <summary>Best first. Scores rise until the rating ends and never tie, as the client gives ties no fixed order.</summary>
    IEnumerable<(string Name, int Points)> Rivals()
    {
        var names = call.Data.League["rivals"]!.Values<string>().ToList();
        var elapsed = Math.Clamp((double)(call.Now - Start) / RatingLasts, 0, 1);
        for (var rank = 0; rank < names.Count; rank++)
        {
            var points = (int)(BestScore * Math.Pow(Falloff, rank) * elapsed) + 2 * (names.Count - rank);
            yield return (names[(int)((rank + account.LeagueSeason * 7) % names.Count)]!, points == account.LeaguePoints ? points - 1 : points);
        }
    }
}
