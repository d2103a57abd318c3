namespace Brindlewick.Battle.Skills;

/// <summary>Adds the entries of a stats asset.</summary>
public class PassiveSkill : ASkill
{
    public StatsData skillStats = null!;

    public override void Init(AUnit owner)
    {
        AddPick(owner);
        foreach (var entry in skillStats.Params)
        {
            owner.stats.AddStat(entry, 1);

            // Redraws the health bar.
            if (entry is { Stat: Stats.Health, Type: Constants.Units.StatTypes.Additive })
                owner.Heal(0);
        }
    }
}
