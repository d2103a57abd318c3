using static Brindlewick.Constants.Units;

namespace Brindlewick.Devkit;

/// <summary>
/// Without a limit on health, every share of it is the largest float; without the other stats a unit misses, stands or never
/// shoots.
/// </summary>
public sealed class StatsAreComplete : RuleForEach<AUnit>
{
    protected override IEnumerable<string> Mistakes(AUnit unit)
    {
        var stats = unit is PlayerUnit ? ConfigManager.globals.defaultPlayerStats : unit.Get<StatsComponent>()?.DefaultStatValues;
        if (unit is not (PlayerUnit or { original_team: Team.Enemy }))
            yield break;

        if (stats?.Params.Find(entry => entry.Stat == Stats.Health) is not { Type: StatTypes.Limited })
            yield return "its health must be listed as a limit first";

        Stats[] needed = unit switch
        {
            PlayerUnit => [Stats.Accuracy, Stats.Speed, Stats.AttackSpeed, Stats.SkillMaxEnergy],
            AShootingUnit { weapon: not null } => [Stats.Accuracy, Stats.AttackSpeed],
            _ => [],
        };
        foreach (var stat in needed.Where(stat => !(stats?.GetStatParamValue(stat) > 0)))
            yield return $"it has no {stat}";
    }
}
