using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>The league as this device last saw it: place, score, name and the season's timers, on the local clock.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Local_LeaderboardData
{
    const int LastPlace = 19;
    const int SeasonCount = 10;
    const int SeasonStartHour = 1;

    [JsonProperty] public List<ItemLeaderboard> localItemLeaderboard = [];

    /// <summary>The player's row, counted from 0.</summary>
    [JsonProperty] public int localPlacePlayer = LastPlace;

    /// <summary>The league name, one UTF-16 code unit per element.</summary>
    [JsonProperty] public int[]? localNamePlayer;

    [JsonProperty] public int localScorePlayer;

    /// <summary>Seconds that were left of the season at <see cref="lastTime"/>.</summary>
    [JsonProperty] public int timerSave;

    [JsonProperty] public DateTime lastTime;

    /// <summary>-1 until the first season starts.</summary>
    [JsonProperty] public int seasonID = -1;

    [JsonProperty] public DateTime timeStartNewSeason;
    [JsonProperty] public bool rewardTake = true;
    [JsonProperty] public int testSaveScore;

    public string LocalNamePlayer => string.Concat((localNamePlayer ?? []).Select(unit => (char)unit));

    public List<ItemLeaderboard> LocalItemLeaderboard => localItemLeaderboard;

    public int LocalPlacePlayer => localPlacePlayer;

    public int TimerSave => timerSave;

    public int LocalScorePlayer => localScorePlayer;

    public int SeasonID => seasonID;

    public DateTime TimeStartNewSeason
    {
        get => timeStartNewSeason;
        set => timeStartNewSeason = value;
    }

    public bool RewardTake
    {
        get => rewardTake;
        set => rewardTake = value;
    }

    public void SaveNamePlayer(string newName)
    {
        localNamePlayer = [.. newName.Select(unit => (int)unit)];
        Write();
    }

    public void SaveScore(int score)
    {
        localScorePlayer = score;
        Write();
    }

    public void SavePlacePlayer(int newPLace)
    {
        localPlacePlayer = newPLace;
        Write();
    }

    public void SaveTimer(int timer)
    {
        lastTime = Saved.LocalNow;
        timerSave = timer;
        Write();
    }

    public void NewSeason()
    {
        seasonID = (seasonID + 1) % SeasonCount;
        Write();
    }

    /// <summary>The next season starts at 01:00 on the day after the reward was taken, or else after the season ended.</summary>
    public void SaveTimeNewSeason(bool takeReward)
    {
        var from = takeReward ? Saved.LocalNow.Ticks : lastTime.Ticks + timerSave * TimeSpan.TicksPerSecond;
        var nextDay = (Math.Max(0, from) / TimeSpan.TicksPerDay + 1) * TimeSpan.TicksPerDay;

        // Counted in ticks, because a cleared record holds the latest date and a day more would overflow.
        timeStartNewSeason = new DateTime(Math.Min(nextDay + SeasonStartHour * TimeSpan.TicksPerHour, DateTime.MaxValue.Ticks));
        Write();
    }

    public void ClearData()
    {
        localItemLeaderboard.Clear();
        localPlacePlayer = LastPlace;
        lastTime = DateTime.MaxValue;
        testSaveScore = 0;
        rewardTake = false;
        localScorePlayer = 0;
        Write();
    }

    static void Write() => GameCore.localData.Update<Local_LeaderboardData>();
}
