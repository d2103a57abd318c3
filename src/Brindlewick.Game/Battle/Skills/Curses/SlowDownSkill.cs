namespace Brindlewick.Battle.Skills;

/// <summary>The enemies that a room starts with are slower for good.</summary>
[EditableSkill]
public class SlowDownSkill : AActiveSkill
{
    /// <summary>The factor on their speed, attack speed and cooldown, by level.</summary>
    [SkillParam]
    public List<float> SlowMultiplierOnStack = [];

    public override int GetCount() => SlowMultiplierOnStack.Count;

    public override void Init(AUnit owner)
    {
        if (AddPick(owner))
            owner.skills.SubscribeOnLevelChange(OnLevelChange);
    }

    void OnLevelChange(AUnit owner)
    {
        if (!TryGetLevel(SlowMultiplierOnStack, owner, out float factor))
            return;

        foreach (var enemy in Battlefield.Units.getEnemies(owner))
        {
            enemy.stats.Multiply(Stats.Speed, factor);
            enemy.stats.Multiply(Stats.AttackSpeed, factor);
            enemy.stats.Multiply(Stats.Cooldown, factor);
        }
    }
}
