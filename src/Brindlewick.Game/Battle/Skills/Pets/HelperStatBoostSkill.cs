namespace Brindlewick.Battle.Skills;

/// <summary>Each pick raises a stat of the present pets. A pet that comes later gets the row of the last pick only.</summary>
[EditableSkill]
public sealed class HelperStatBoostSkill : ACustomStatSkill
{
    [SkillParam]
    public List<HelperStatBoostStack> stackData = [];

    public override int GetCount() => stackData.Count;

    public override void Init(AUnit owner)
    {
        owner.skills.SubscribeFlagSkill(this);
        CheckHeal(owner);
    }

    void CheckHeal(AUnit owner)
    {
        if (!TryGetLevel(stackData, owner, out var row))
            return;

        foreach (var pet in Battlefield.Units.GetHelpers(owner))
            AddStats(pet, row);

        GameCore.events.Subscribe<GameEvents.Helper.Spawned>(OnHelperInit, true);
        GameCore.events.Subscribe<GameEvents.Battle.PostBattle>(OnFinish, true);
    }

    void OnHelperInit(GameEvents.Helper.Spawned e)
    {
        if (TryGetLevel(stackData, Battlefield.Units.mainPlayerRef, out var row))
            AddStats(e.helper, row);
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

    void OnFinish(GameEvents.Battle.PostBattle e)
    {
        GameCore.events.Unsubscribe<GameEvents.Helper.Spawned>(OnHelperInit);
        GameCore.events.Unsubscribe<GameEvents.Battle.PostBattle>(OnFinish);
    }
}

/// <summary>One level of a <see cref="HelperStatBoostSkill"/>.</summary>
public sealed class HelperStatBoostStack
{
    public Stats stat;

    /// <summary>A share of the stat's cap, or of its value where it has none.</summary>
    public float boost;
}
