namespace Brindlewick.Devkit;

/// <summary>The server's tuning must cover every level of every perk, and let a new player buy the first.</summary>
public sealed class PerksHaveTheirValues : RuleForEach<PassiveTalentConfig>
{
    protected override IEnumerable<string> Mistakes(PassiveTalentConfig config)
    {
        var perks = config.PassiveTalantDatas;
        foreach (var perk in perks.Where(perk => perk.Value.Count < perk.MaxLevel))
            yield return $"{perk.ID} has fewer values than levels";

        var gates = config.PerksDataVariables.MustNeedPlayerLvl;
        if (gates.Count <= perks.Sum(perk => perk.MaxLevel))
            yield return "there must be a gate for every number of purchases, the last included";
        else if (gates[0] > 1)
            yield return "a new player cannot pass the first gate";
    }
}
