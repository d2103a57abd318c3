namespace Brindlewick.Battle.Skills;

/// <summary>Reshapes the stats of the enemies that a room starts with.</summary>
[EditableSkill]
public class StatTransferSkill : ATableSkill<StatTransferSkill.TransferStack>
{
    /// <summary>The shares by which an enemy's stats fall, and then rise.</summary>
    public record struct TransferStack(List<StatVal>? Decrease, List<StatVal>? Increase);

    protected override void Hook(SkillComponent host) => host.SubscribeOnLevelChange(OnLevelChange);

    void OnLevelChange(AUnit owner)
    {
        if (!TryGetLevel(owner, out var level))
            return;

        foreach (var enemy in Battlefield.Units.getEnemies(owner))
            StatChanges.Transfer(enemy, level.Decrease, level.Increase);
    }
}
