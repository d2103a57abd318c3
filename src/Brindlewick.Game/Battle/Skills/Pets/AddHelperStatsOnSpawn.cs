namespace Brindlewick.Battle.Skills;

/// <summary>The hero's pets, present and to come, are stronger for the rest of the run.</summary>
public sealed class AddHelperStatsOnSpawn : AActiveSkill
{
    [SkillParam]
    public List<StatVal_Mod> addons = [];

    PetWatch Newcomers => field ??= new(AddStats);

    /// <summary>Each pick keeps no entry in the skill list.</summary>
    public override void Init(AUnit owner)
    {
        owner.skills.UnlistedPicks.Add(this);
        SubscribeOnHelperSpawn(owner);
    }

    void SubscribeOnHelperSpawn(AUnit owner)
    {
        Battlefield.Units.GetHelpers(owner).ForEach(AddStats);
        Newcomers.Start();
    }

    void AddStats(ABattleHelperUnit pet)
    {
        foreach (var addon in addons)
        {
            float amount = StatAddons.Amount(pet, addon);
            if (pet.stats.IsStatLimited(addon.stat))
                pet.stats.AddStatLimiter(addon.stat, amount);

            pet.stats.AddStat(addon.stat, amount);
        }
    }
}
