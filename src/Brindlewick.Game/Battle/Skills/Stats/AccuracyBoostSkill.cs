/*
 * Adds a flat amount of accuracy on every pick, not a share of the default: three picks at 25 add
 * 75.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Fewer hits are dodged.</summary>
[EditableSkill]
public class AccuracyBoostSkill : ACustomStatSkill
{
    /// <summary>Accuracy per pick.</summary>
    [SkillParam]
    public float AccuracyBoostOnStack = 25;

    public override void Init(AUnit owner)
    {
        owner.stats.AddStat(Stats.Accuracy, AccuracyBoostOnStack);
        AddPick(owner);
    }
}
