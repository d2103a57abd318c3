namespace Brindlewick.Battle.Skills;

/// <summary>The server's tuning of the passive talents. The fields' names are its format.</summary>
public sealed class PassiveTalentVariables
{
    const int TemplatePrice = 200;
    const int TemplateGatesPerTalent = 10;
    const int TemplateGateStep = 5;

    /// <summary>The base price of a purchase, in coins.</summary>
    public int startCostConfig;

    public Dictionary<Constants.Talents.PerkID, List<float>?> perksDafaultValues = [];

    /// <summary>The player level that a purchase needs, by the number of purchases before it.</summary>
    public List<int> canUpgradePlayerLvl = [];

    [Newtonsoft.Json.JsonIgnore]
    public int StartCostConfig => startCostConfig;

    [Newtonsoft.Json.JsonIgnore]
    public List<int> MustNeedPlayerLvl => canUpgradePlayerLvl;

    /// <summary>A record to start authoring from.</summary>
    public static PassiveTalentVariables CopyTimerStruct(List<PassiveTalantData> talents) => new()
    {
        startCostConfig = TemplatePrice,
        perksDafaultValues = talents.ToDictionary(talent => talent.ID, List<float>? (_) => []),
        canUpgradePlayerLvl = [.. Enumerable.Range(0, TemplateGatesPerTalent * talents.Count).Select(n => n - n % TemplateGateStep)],
    };

    public List<float>? GetPerksDefaultValue(Constants.Talents.PerkID id) => perksDafaultValues.GetValueOrDefault(id);
}
