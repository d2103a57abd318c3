namespace Brindlewick.Battle.Skills;

/// <summary>One more shot in every volley, paid for with speed and damage.</summary>
[EditableSkill]
public class AddBulletSkill : ATableSkill<AddBulletSkill.MultiShotStack>
{
    /// <summary>The shares of its attack speed and of its damage that the owner keeps.</summary>
    public record struct MultiShotStack(float ownerAtackSpeedReducer, float ownerDamageReducer);

    public override void Init(AUnit owner)
    {
        AddPick(owner);
        if (!TryGetLevel(owner, out var level))
            return;

        owner.stats.Multiply(Stats.AttackSpeed, level.ownerAtackSpeedReducer);
        owner.stats.AddStat(Stats.BulletCount, 1);
        owner.stats.Multiply(Stats.Damage, level.ownerDamageReducer);
    }
}
