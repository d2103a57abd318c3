namespace Brindlewick.Battle.Skills;

/// <summary>The bosses that a room starts with take more damage. Only the hero can have it.</summary>
[EditableSkill]
public class AntiBossDamageSkill : AActiveSkill
{
    /// <summary>The extra share of all damage, by level.</summary>
    [SkillParam]
    public float[] damageIncrease = [];

    PlayerUnit? player;

    public override int GetCount() => damageIncrease.Length;

    public override void Init(AUnit owner)
    {
        player = owner as PlayerUnit;
        if (player != null && AddPick(player))
            GameCore.events.Subscribe<GameEvents.Map.AfterSpawners>(OnBeforeGiveDamage, true);
    }

    void OnBeforeGiveDamage(GameEvents.Map.AfterSpawners e)
    {
        if (player == null || !TryGetLevel(damageIncrease, player, out float weakness))
            return;

        foreach (var enemy in Battlefield.Units.getEnemies(player))
        {
            if (enemy.type == UnitType.Boss)
                enemy.stats.AddStat(Stats.Weakness, weakness);
        }
    }
}
