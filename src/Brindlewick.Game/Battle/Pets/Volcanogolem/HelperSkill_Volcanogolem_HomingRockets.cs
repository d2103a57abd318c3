namespace Brindlewick.Battle.Pets;

/// <summary>The rockets follow their targets and hit harder.</summary>
public sealed class HelperSkill_Volcanogolem_HomingRockets : AHelperSkill
{
    /// <summary>A further factor of the rockets' damage.</summary>
    public HelperSkillParam damagePower = new();

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    /// <summary>The rockets' factor at this skill's own level.</summary>
    public float Boost => Value(damagePower);

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        yield return null;
    }

    /// <summary>A rocket's hit sets its target burning, as a beam's would.</summary>
    public void OnUnitHit(AUnit owner, AUnit target)
    {
        if (owner is Volcanogolem_BattleHelper golem)
            golem.Passive<HelperSkill_Volcanogolem_Burn>(Volcanogolem_BattleHelper.BurnSlot)?.OnUnitHit(golem, target);
    }
}
