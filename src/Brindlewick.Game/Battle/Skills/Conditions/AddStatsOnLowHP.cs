namespace Brindlewick.Battle.Skills;

/// <summary>Bonuses that hold while health is low, and grow as it falls.</summary>
public class AddStatsOnLowHP : AActiveSkill
{
    public const string SKILL_ID = "AddStatsOnLowHP";

    /// <summary>The share of full health below which the bonuses hold.</summary>
    [SkillParam]
    public float healthLimit;

    /// <summary>The bonuses do not grow.</summary>
    [SkillParam]
    public bool fullBoostAtHealthLimit;

    [SkillParam]
    public List<StatVal_Mod> addons = [];

    public override void Init(AUnit owner) => owner.skills.SubscribeOnHealthChange(HealthChange);

    /// <summary>Replaces the bonuses in force.</summary>
    public void AddStats(AUnit unit, float progress)
    {
        foreach (var addon in addons)
        {
            bool atCap = unit.stats.IsStatLimited(addon.stat);
            float earlier = StatAddons.TakeBack(unit, SKILL_ID, addon.stat);
            if (atCap)
                unit.stats.AddStatLimiter(addon.stat, -earlier);

            StatAddons.Give(unit, SKILL_ID, addon.stat, StatAddons.Amount(unit, addon) * progress, atCap);
        }
    }

    public void DelStats(AUnit unit) => StatAddons.Remove(unit, SKILL_ID, addons);

    void HealthChange(AUnit owner, DamageType dmgType, float beforeHP, float afterHP)
    {
        float share = afterHP / owner.stats.GetStatLimit(Stats.Health);
        bool healed = afterHP > beforeHP;
        if (healed && share >= healthLimit)
            DelStats(owner);
        else if (!healed && share > 0 && share < healthLimit)
            AddStats(owner, fullBoostAtHealthLimit ? 1 : healthLimit / share);
    }
}
