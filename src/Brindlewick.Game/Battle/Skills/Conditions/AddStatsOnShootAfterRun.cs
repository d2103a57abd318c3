/*
 * Two events drive one flag in the owner's skill data: a walk sets it and gives the addons, a shot
 * clears it and takes them back. Coming to a halt leaves them in force.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Bonuses from the start of a walk until the next shot has left.</summary>
public class AddStatsOnShootAfterRun : AActiveSkill
{
    /// <summary>Marks an owner who has the bonuses.</summary>
    public const string SKILL_ID = "AddStatsOnShutAfterRun";

    [SkillParam]
    public List<StatVal_Mod> addons = [];

    public override void Init(AUnit owner)
    {
        owner.skills.SubscribeOnWalk(OnWalk);
        owner.skills.SubscribeOnShoot(OnShoot);
    }

    public void AddStats(AUnit unit)
    {
        // A second walk before a shot stops here, so the addons are not given twice.
        if (unit.skills.GetSkillData(SKILL_ID) != null)
            return;

        unit.skills.SetSkillData(SKILL_ID, true);
        StatAddons.Add(unit, SKILL_ID, addons);
    }

    public void DelStats(AUnit unit)
    {
        // A shot with no walk before it has nothing to take back.
        if (unit.skills.GetSkillData(SKILL_ID) == null)
            return;

        unit.skills.SetSkillData(SKILL_ID, null);
        StatAddons.Remove(unit, SKILL_ID, addons);
    }

    void OnWalk(AUnit owner, bool walking)
    {
        if (walking)
            AddStats(owner);
    }

    void OnShoot(AUnit owner, AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets) => DelStats(owner);
}
