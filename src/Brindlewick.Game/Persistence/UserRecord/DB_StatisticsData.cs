using Newtonsoft.Json;

namespace Brindlewick.Persistence;

/// <summary>Counts sessions, play time, runs, ads and purchases. Operations that return the part leave the upload to the caller.</summary>
public sealed class DB_StatisticsData
{
    /// <summary>The play days whose reaching is tracked.</summary>
    static readonly int[] _retKeyDays = [1, 7, 14, 30];

    /// <summary>Game time up to which the play time is counted, in whole seconds.</summary>
    int _lastTimeSave;

    [ParseEncode] public List<int> CompletedWorlds = [];
    [ParseEncode] public List<int> CompletedCustomWorlds = [];

    /// <summary>The campaign world to complete next.</summary>
    [ParseEncode] public int CurrentWorldID = (int)Constants.World.ID.Atlantis;

    [ParseEncode] public int WorldAttempts;
    [ParseEncode] public int WinStrike;
    [ParseEncode] public int LoseStrike;
    [ParseEncode] public int Session;
    [ParseEncode] public int BattlesCount;

    /// <summary>The player gets help while <see cref="BattlesCount"/> is below this.</summary>
    [ParseEncode] public int AUX_BattleIndex;

    /// <summary>The local midnight that began the last play day, in unix seconds.</summary>
    [ParseEncode] public int LastLoginStamp;

    [ParseEncode] public string? Platform;
    [ParseEncode] public int PlayDay = 1;
    [ParseEncode] public int SkipDaysTotal;
    [ParseEncode] public int SkipDaysLast;
    [ParseEncode] public int AdsWatchStart;
    [ParseEncode] public int AdsWatchFinish;
    [ParseEncode] public int Purchases;
    [ParseEncode] public double PurchasesSumm;
    [ParseEncode] public int LastPurchaseTime;

    /// <summary>Seconds between the last two purchases.</summary>
    [ParseEncode] public int LastPurchaseDelay;

    /// <summary>Seconds played.</summary>
    [ParseEncode] public int InGameTime;

    /// <summary>Per tracked play day: true when it was reached, false when it was passed over.</summary>
    [ParseEncode] public Dictionary<int, bool> retention = new() { [1] = true };

    /// <summary>"id_rarity" of all equipment ever received.</summary>
    [ParseEncode] public List<string> itemsLog = [];

    /// <summary>The mean price. Without purchases it is not a number, so that no offer's threshold is met.</summary>
    [JsonIgnore] public double PurchasesMedian => PurchasesSumm / Purchases;

    [JsonIgnore] public bool aux_mod => BattlesCount < AUX_BattleIndex;

    static BattleCustomMods HelpRules => GameCore.db.userData.BattleCustoms;

    public void Save() => GameCore.db.remote.UpdateStatsData();

    public DB_StatisticsData UpdateSession()
    {
        Platform = "Android";
        Session++;
        return this;
    }

    public DB_StatisticsData UpdatePlayDays()
    {
        var today = Saved.LocalMidnight;
        if (LastLoginStamp == 0)
            LastLoginStamp = today;

        if (LastLoginStamp >= today)
            return this;

        var gap = (today - LastLoginStamp) / TimeManager.SecondsPerDay;
        LastLoginStamp = today;
        PlayDay++;
        if (gap >= 1)
        {
            SkipDaysTotal += gap;
            SkipDaysLast = gap;
        }

        AddRetDay();
        return this;
    }

    public void AddRetDay()
    {
        if (_retKeyDays.Contains(PlayDay))
            retention.TryAdd(PlayDay, true);

        foreach (var day in _retKeyDays.Where(day => day < PlayDay))
            retention.TryAdd(day, false);
    }

    public DB_StatisticsData UpdatePlayTime()
    {
        var now = (int)Time.Now;
        InGameTime += now - _lastTimeSave;
        _lastTimeSave = now;
        return this;
    }

    public DB_StatisticsData UpdateBattlesCount()
    {
        BattlesCount++;
        return this;
    }

    public DB_StatisticsData UpdateAdsWatch(bool finish)
    {
        if (finish)
            AdsWatchFinish++;
        else
            AdsWatchStart++;

        return this;
    }

    public DB_StatisticsData UpdatePurchases(double price)
    {
        var now = Saved.ServerTime;
        LastPurchaseDelay = Purchases == 0 ? 0 : now - LastPurchaseTime;
        LastPurchaseTime = now;
        Purchases++;
        PurchasesSumm += price;
        return this;
    }

    public DB_StatisticsData AddWorldAttempt(Constants.World.ID wID)
    {
        if ((int)wID == CurrentWorldID)
            WorldAttempts++;

        return this;
    }

    public DB_StatisticsData SetNewWorld(int worldID)
    {
        CurrentWorldID = worldID;
        WorldAttempts = 0;
        return this;
    }

    public DB_StatisticsData CompleteWorld(int worldID)
    {
        CompletedWorlds.Add(worldID);
        WorldAttempts = 0;
        return this;
    }

    public DB_StatisticsData CompleteCustomWorld(int worldID)
    {
        CompletedCustomWorlds.Add(worldID);
        return this;
    }

    public void WinBattle()
    {
        WinStrike++;
        LoseStrike = 0;
        Save();
    }

    public void LoseBattle()
    {
        WinStrike = 0;
        LoseStrike++;
        if (Purchases == 0 && IsHelpMark(LoseStrike, HelpRules))
            AUX_BattleIndex = BattlesCount + HelpRules.looseBoost;

        Save();
    }

    public void SetPayBoost()
    {
        AUX_BattleIndex = BattlesCount + HelpRules.vipBoost;
        Save();
    }

    /// <summary>Whether this is the first such piece that the player receives. Asking logs it, whatever the last argument says.</summary>
    public bool IsNewItem(Constants.Items.Drop itemID, ItemType Rarity, bool saveIfNew)
    {
        var key = $"{(int)itemID}_{(int)Rarity}";
        if (itemsLog.Contains(key))
            return false;

        itemsLog.Add(key);
        Save();
        return true;
    }

    /// <summary>Goes on counting where the part of this run's previous login stopped.</summary>
    internal void ContinuePlayTimeOf(DB_StatisticsData previous) => _lastTimeSave = previous._lastTimeSave;

    /// <summary>Help comes at exact losing streaks, in shrinking steps: by default 100, 170, 219, 254, 289 and so on.</summary>
    static bool IsHelpMark(int losses, BattleCustomMods rules)
    {
        var step = rules.looseCount;
        while (rules.looseMinCount >= 1 && losses >= rules.looseMinCount)
        {
            losses -= step;
            step = Math.Max((int)MathF.Round(step - rules.looseDropRate * step), rules.looseMinCount);
        }

        return losses == 0;
    }
}
