namespace Brindlewick.Battle.Skills;

/// <summary>The hero heals with every level that he gains in a run. Each copy heals again.</summary>
[EditableSkill]
public class HealOnLevelUp : AActiveSkill
{
    /// <summary>The share of full health.</summary>
    [SkillParam]
    public float healAmount = 0.1f;

    public override void Init(AUnit owner) => GameCore.events.Subscribe<GameEvents.Player.PlayerLevelUp>(OnLevelChange, false);

    void OnLevelChange(GameEvents.Player.PlayerLevelUp e) => e.player.Heal(e.player.stats.GetStatLimit(Stats.Health) * healAmount);
}
