namespace Brindlewick.Battle.Pets;

/// <summary>Raises the pet's evasion and armour for its whole life, and shows its shield.</summary>
public sealed class HelperSkill_Prud_Armor : AHelperSkill
{
    /// <summary>Armour added, as a factor of the pet's own.</summary>
    public HelperSkillParam armorPower = new();

    public HelperSkillParam evasion = new();

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        yield return null;

        helper.stats.AddStat(Stats.Evasion, Value(evasion));
        helper.stats.AddStat(Stats.Armor, Value(armorPower) * helper.stats.GetStatValue(Stats.Armor));
        if (helper is Prud_BattleHelper prud)
            prud.Prud_ShowShield();
    }
}
