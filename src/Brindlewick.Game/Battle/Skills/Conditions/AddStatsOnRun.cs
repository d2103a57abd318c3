/*
 * Turns walk events into bonuses: Init only subscribes, and each event then either gives the
 * addons or takes them back.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Bonuses that hold while the hero walks.</summary>
public class AddStatsOnRun : AActiveSkill
{
    public const string SKILL_ID = "AddStatsOnRun";

    [SkillParam]
    public List<StatVal_Mod> addons = [];

    /// <summary>Off turns it round: while he stands.</summary>
    [SkillParam]
    public bool AddOnRun = true;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnWalk(OnWalk);

    public void AddStats(AUnit unit) => StatAddons.Add(unit, SKILL_ID, addons);

    public void DelStats(AUnit unit) => StatAddons.Remove(unit, SKILL_ID, addons);

    void OnWalk(AUnit owner, bool walking)
    {
        // With AddOnRun off, an event with walking false matches and gives the bonuses, and one
        // with walking true removes them.
        if (walking == AddOnRun)
            AddStats(owner);
        else
            DelStats(owner);
    }
}
