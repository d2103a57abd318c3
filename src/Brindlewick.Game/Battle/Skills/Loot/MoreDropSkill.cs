namespace Brindlewick.Battle.Skills;

/// <summary>Multiplies the drops of one kind.</summary>
public class MoreDropSkill : ATableSkill<MoreDropSkill.MoreDropStackInfo>
{
    [SkillParam]
    public Constants.Items.Drop Drop;

    /// <summary>The factor on the count.</summary>
    public record struct MoreDropStackInfo(float Mult);

    public int CalcDropCount(int count, Constants.Items.Drop drop) =>
        drop == Drop && TryGetLevel(Battlefield.Units.mainPlayerRef, out var level) ? (int)(level.Mult * count) : count;
}
