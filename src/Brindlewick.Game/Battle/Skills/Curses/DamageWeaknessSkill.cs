namespace Brindlewick.Battle.Skills;

/// <summary>The enemies that a room starts with take more of certain damage, whoever deals it.</summary>
[EditableSkill]
public class DamageWeaknessSkill : AActiveSkill
{
    /// <summary>Where an enemy keeps the level in force for it. All assets of this class share it.</summary>
    public const string SKILL_ID = "dmg_stack_level";

    /// <summary>Empty for every type.</summary>
    [SkillParam]
    public List<DamageType> dmgTypes = [];

    /// <summary>Empty for every source.</summary>
    [SkillParam]
    public List<DmgSource> dmgSrcs = [];

    /// <summary>The extra share of the damage, by level.</summary>
    [SkillParam]
    public float[] damageBonus = [];

    public override int GetCount() => damageBonus.Length;

    public override void Init(AUnit owner)
    {
        if (AddPick(owner))
            owner.skills.SubscribeOnLevelChange(OnLevelChange);
    }

    void OnLevelChange(AUnit owner)
    {
        if (damageBonus.Length == 0)
            return;

        foreach (var enemy in Battlefield.Units.getEnemies(owner))
        {
            enemy.skills.SetSkillData(SKILL_ID, OwnIndex(StackLevel(owner)));
            enemy.skills.SubscribeOnBeforeTakeDamage(Weaken);
        }
    }

    void Weaken(AUnit enemy, AUnit? damagger, ref float damage, DamageType dmgType, DmgSource src)
    {
        if ((dmgTypes.Count == 0 || dmgTypes.Contains(dmgType)) && (dmgSrcs.Count == 0 || dmgSrcs.Contains(src)))
            damage *= 1 + damageBonus[OwnIndex(enemy.skills.GetSkillData<int>(SKILL_ID))];
    }

    int OwnIndex(int level) => Math.Min(level, damageBonus.Length - 1);
}
