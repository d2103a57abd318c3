using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>The server's settings for the help that follows a purchase or a losing streak.</summary>
public sealed class BattleCustomMods
{
    /// <summary>Battles of help after a purchase.</summary>
    [JsonProperty("battle_mod_p_boost")] public int vipBoost = 1;

    /// <summary>Losses in a row before the first help.</summary>
    [JsonProperty("battle_mod_l_count")] public int looseCount = 100;

    /// <summary>The fewest losses between two helps.</summary>
    [JsonProperty("battle_mod_l_coint_min")] public int looseMinCount = 35;

    /// <summary>Battles of help after a losing streak.</summary>
    [JsonProperty("battle_mod_l_boost")] public int looseBoost = 1;

    /// <summary>Share by which each gap between helps is shorter than the one before.</summary>
    [JsonProperty("battle_mod_l_droprate")] public float looseDropRate = 0.3f;
}
