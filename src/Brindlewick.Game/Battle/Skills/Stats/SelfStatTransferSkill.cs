namespace Brindlewick.Battle.Skills;

/// <summary>Each pick trades some of the owner's stats for others.</summary>
[EditableSkill]
public class SelfStatTransferSkill : ATableSkill<SelfStatTransferSkill.TransferStack>
{
    /// <summary>The shares by which the owner's stats fall, and then rise.</summary>
    public record struct TransferStack(List<StatVal>? Decrease, List<StatVal>? Increase);

    public override void Init(AUnit owner)
    {
        AddPick(owner);
        UpdateStats(owner);
    }

    public void UpdateStats(AUnit owner)
    {
        if (TryGetLevel(owner, out var level))
            StatChanges.Transfer(owner, level.Decrease, level.Increase);
    }
}
