namespace Brindlewick.Battle.Skills;

/// <summary>The hero's pets are stronger while he walks, or while he stands.</summary>
public sealed class AddHelperStatsOnOwnerRun : AActiveSkill
{
    public const string SKILL_ID = "AddHelperStatsOnOwnerRun";

    [SkillParam]
    public List<StatVal_Mod> addons = [];

    /// <summary>Off gives the bonuses for standing instead.</summary>
    [SkillParam]
    public bool AddOnRun = true;

    /// <summary>Each pick hooks the walk once more, and keeps no entry in the skill list.</summary>
    public override void Init(AUnit owner)
    {
        owner.skills.SubscribeOnWalk(OnWalk);
        owner.skills.UnlistedPicks.Add(this);
    }

    void OnWalk(AUnit owner, bool walking)
    {
        foreach (var pet in Battlefield.Units.GetHelpers(owner))
        {
            if (walking == AddOnRun)
                StatAddons.Add(pet, SKILL_ID, addons);
            else
                StatAddons.Remove(pet, SKILL_ID, addons);
        }
    }
}
