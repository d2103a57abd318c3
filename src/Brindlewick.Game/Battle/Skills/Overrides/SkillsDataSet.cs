using Newtonsoft.Json;

namespace Brindlewick.Battle.Skills;

/// <summary>The skills data file, by which the server retunes skills and talents.</summary>
public class SkillsDataSet
{
    [JsonProperty("t")]
    public List<TalentSkill_Cfg?>? talents;

    /// <summary>New values by the name of the skill asset, then by the name of its field.</summary>
    [JsonProperty("s")]
    public Dictionary<string, Dictionary<string, object?>?>? skills;
}
