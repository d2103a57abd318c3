/*
 * Heals the owner by a level's percentage of full health each time the kill hook fires.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Every kill heals the owner.</summary>
public class OnKillVampiric : AActiveSkill
{
    /// <summary>Percent of full health, by level.</summary>
    [SkillParam]
    public List<float> BonusOnStack = [];

    public override int GetCount() => BonusOnStack.Count;

    public override void Init(AUnit owner)
    {
        // A second subscription would heal twice for one kill.
        if (AddPick(owner))
            owner.skills.SubscribeOnKill(OnKill);
    }

    void OnKill(AUnit owner, AUnit target)
    {
        // With a limit of 200, 5 percent heals 10.
        if (TryGetLevel(BonusOnStack, owner, out float percent))
            owner.Heal(owner.stats.GetStatLimit(Stats.Health) * percent / 100);
    }
}
