using Newtonsoft.Json;

namespace Brindlewick.Battle.Skills;

/// <summary>The server's override of one number of a talent.</summary>
public class TalentSkill_Cfg
{
    [JsonProperty("i")]
    public int skillId;

    /// <summary>The name of the talent's field.</summary>
    [JsonProperty("n")]
    public string variableName = "";

    [JsonProperty("v")]
    public float value;

    [JsonProperty("b")]
    public float boostPerLevel;

    [JsonProperty("f")]
    public int formatIndex;

    [JsonProperty("t")]
    public int calcType;

    [JsonIgnore]
    public Constants.Talents.ID SkillID => (Constants.Talents.ID)skillId;
}
