namespace Brindlewick.Battle.Pets;

/// <summary>Raises the pet's attack speed and skill power once, and shortens the cooldowns of its four attacks.</summary>
public sealed class HelperSkill_Anubis_StatsBoost : AHelperSkill
{
    /// <summary>Attack speed added, as a share of the pet's own.</summary>
    public HelperSkillParam basickAttackSpeedMult = new();

    /// <summary>Skill power added, as a share of the pet's own.</summary>
    public HelperSkillParam skillsDamageMult = new();

    /// <summary>The factor of the attacks' cooldowns.</summary>
    public HelperSkillParam skillsCoolDownMult = new();

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        helper.stats.AddStat(Stats.AttackSpeed, Value(basickAttackSpeedMult) * helper.stats.GetStatValue(Stats.AttackSpeed));
        helper.stats.AddStat(Stats.SkillsPower, Value(skillsDamageMult) * helper.stats.GetStatValue(Stats.SkillsPower));
        if (helper is Anubis_BattleHelper anubis)
            anubis.CooldownMult = Value(skillsCoolDownMult);

        yield return null;
    }
}
