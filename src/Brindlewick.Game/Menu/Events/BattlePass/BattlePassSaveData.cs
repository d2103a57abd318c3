using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The player's state in every battle-pass season touched so far. The callers request the upload.</summary>
public sealed class BattlePassSaveData
{
    [JsonProperty("seasons")] readonly Dictionary<int, SeasonSaveData> saveData = [];

    static int CurrentSeason => MenuCore.configs.Get<BattlePassConfig>()!.SeasonNumber;

    public SeasonSaveData GetSeason(int seasonID)
    {
        saveData.TryAdd(seasonID, new SeasonSaveData());
        return saveData[seasonID];
    }

    public SeasonSaveData GetCurrentSeason() => GetSeason(CurrentSeason);

    /// <summary>Forgets the present season; the earlier ones stay.</summary>
    public void ClearAllSeasonsData() => saveData.Remove(CurrentSeason);

    public void ResetRewards() => GetCurrentSeason().ClearRewards();
}
