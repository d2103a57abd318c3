using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>Edits the bestiary in the server progress. It stores nothing of its own.</summary>
public sealed class Local_DayBookData : Local_ABase
{
    /// <summary>How many of one creature the player has killed, and how many of its rewards were taken.</summary>
    public struct MobData(int kills, int stage)
    {
        [JsonProperty("k")] public int kills = kills;
        [JsonProperty("s")] public int stage = stage;
    }

    static Dictionary<int, MobData> Mobs => Saved.Progress.mobsKills;

    public void UpdateKillLog(Dictionary<int, int>? curLog)
    {
        if (curLog == null)
            return;

        foreach (var (id, kills) in curLog)
            Mobs[id] = new MobData(GetKillsCount(id) + kills, GetCurrStage(id));

        Saved.UploadProgress();
    }

    public void DoneStage(int id)
    {
        if (!Mobs.TryGetValue(id, out var mob))
            return;

        Mobs[id] = new MobData(mob.kills, mob.stage + 1);
        Saved.UploadProgress();
    }

    /// <summary>Whether the kind has been killed at least once, and so has an entry of its own.</summary>
    public bool HasKind(int id) => Mobs.ContainsKey(id);

    public int GetKillsCount(int id) => Mobs.GetValueOrDefault(id).kills;

    public int GetCurrStage(int id) => Mobs.GetValueOrDefault(id).stage;
}
