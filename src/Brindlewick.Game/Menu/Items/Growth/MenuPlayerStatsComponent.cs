namespace Brindlewick.Menu.Items;

/// <summary>The hero's stats as a run would start with them, worked out in the same order.</summary>
public sealed class MenuPlayerStatsComponent : BPlayerStatsComponent
{
    readonly Dictionary<SuitStat, float> talentBonuses = [];

    /// <summary>Sets the bonus of a passive talent, in the stat's own unit. It counts from the next <see cref="Rebuild"/>.</summary>
    public void AddNewSetTalantStat(SuitStat newStat, float value) => talentBonuses[newStat] = value;

    public void Rebuild(IReadOnlyList<EquipItemData> worn)
    {
        var globals = ConfigManager.globals;
        resists.Clear();
        ReInitStats();
        SaveDefaultStats();
        ModifyStats();

        foreach (var item in worn)
            AddStatsWithModifier(item.DefaultStats, globals.getStatModifierForItem(item), item.level);

        AddStatsWithModifier(ConfigManager.dataBase.GetAllOpenSkinsStats(), globals.defaultPlayerStatModifier, 0);

        foreach (var (suit, pieces) in worn.CountBy(item => item.suit))
        {
            if (globals.SuitsConfig.getStat(suit, pieces) is { } bonus)
                Raise(bonus.stat, GetStatValue(bonus.stat) * bonus.percent / 100);
        }

        foreach (var (key, value) in talentBonuses)
            Raise(key.stat, value);
    }

    void Raise(Stats stat, float amount)
    {
        if (stat == Stats.Health && HasStatLimit(stat))
            AddStatLimiter(stat, amount);

        AddStat(stat, amount);
    }
}
