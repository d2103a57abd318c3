namespace Brindlewick.Menu.Meta;

/// <summary>The league's names to pick from and its ten seasons, each with a name and a colour.</summary>
public sealed class LeaderboardConfig : DataAsset
{
    public List<string> namesLeaderboard = [];
    public List<LeaderboardSeasonsSettings> leaderboardSeasons = [];
}

/// <summary>One season of the league's cycle of ten.</summary>
public sealed class LeaderboardSeasonsSettings
{
    /// <summary>Text key of the season's name.</summary>
    public string nameSeason = "";

    public Color colorSeason = Color.White;
}
