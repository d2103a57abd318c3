using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The seasons of the battle pass. None is authored yet.</summary>
public sealed class BattlePassConfig : DataAsset
{
    /// <summary>Points of each level step; the last one repeats.</summary>
    [JsonProperty("prog")] public List<int> levelProgression = [];

    [JsonProperty("numb")] public int seasonNumber;

    [JsonIgnore] public List<int> LevelProgress => levelProgression;

    [JsonIgnore] public int SeasonNumber => seasonNumber;

    /// <summary>Whether a season runs at the server's time. No season is authored yet, so none does.</summary>
    [JsonIgnore] public bool IsActiveNow => false;
}

/// <summary>The fortune wheel. It has no prizes yet.</summary>
public sealed class FortunaConfig : DataAsset;
