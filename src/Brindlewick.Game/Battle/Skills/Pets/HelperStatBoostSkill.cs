namespace Brindlewick.Battle.Skills;

/// <summary>Each pick raises a stat of the present pets. A pet that comes later gets the row of the last pick only.</summary>
public sealed class HelperStatBoostSkill : ACustomStatSkill
{
    [SkillParam]
    public List<HelperStatBoostStack> stackData = [];

    /// <summary>The boost is a share of the stat's cap, or of its value where it has none.</summary>
    public record struct HelperStatBoostStack(Stats stat, float boost);

    PetWatch Newcomers => field ??= new(pet => Boost(Battlefield.Units.mainPlayerRef, pet));

    public override int GetCount() => stackData.Count;

    public override void Init(AUnit owner)
    {
        AddPick(owner);
        CheckHeal(owner);
    }

    void CheckHeal(AUnit owner)
    {
        foreach (var pet in Battlefield.Units.GetHelpers(owner))
            Boost(owner, pet);

        Newcomers.Start();
    }

    void Boost(AUnit owner, ABattleHelperUnit pet)
    {
        if (TryGetLevel(stackData, owner, out var row))
            AddStats(pet, row);
    }

    static void AddStats(ABattleHelperUnit helper, HelperStatBoostStack stackInfo)
    {
        var (stats, stat) = (helper.stats, stackInfo.stat);
        bool capped = stats.HasStatLimit(stat);
        float amount = (capped ? stats.GetStatLimit(stat) : stats.GetStatValue(stat)) * stackInfo.boost;
        if (capped)
            stats.AddStatLimiter(stat, amount);

        if (capped && stat == Stats.Health)
            helper.Heal(amount, true);
        else
            stats.AddStat(stat, amount);
    }
}
