namespace Brindlewick.Battle.Pets;

/// <summary>Every enemy that the beams hit burns for a few ticks. A burn is neither stacked nor refreshed.</summary>
public sealed class HelperSkill_Volcanogolem_Burn : AHelperSkill
{
    /// <summary>Marks a burning unit in its skill data.</summary>
    public const string burn_skill_id = "volcanogolem_burn_skill";

    /// <summary>Damage per tick, as a factor of the pet's skill power.</summary>
    public HelperSkillParam burnDamage = new();

    public DamageType dmgType = DamageType.Fire;

    /// <summary>Seconds from one tick to the next, less the third that stands before each tick.</summary>
    public float tickDelay = 1;

    public int ticksCount = 3;

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        yield return null;
    }

    public void OnUnitHit(ABattleHelperUnit owner, AUnit target)
    {
        // A chance of c passes on c + 1 of 100 rolls.
        if (AttackChange(target.unitLevel) >= Rng.Range(0, 100))
            target.StartRoutine(BurnRoutine(owner, target));
    }

    IEnumerator BurnRoutine(ABattleHelperUnit owner, AUnit target)
    {
        if (target.skills.GetSkillData<bool>(burn_skill_id))
            yield break;

        target.skills.SetSkillData(burn_skill_id, true);
        var damage = Power(owner, burnDamage);
        var killed = false;
        if (ticksCount > 0)
            yield return UtilsManager.yields.WaitFor(tickDelay / 3);

        for (var tick = 1; tick <= ticksCount && target.isAlive; tick++)
        {
            killed = target.TakeDamage(owner, damage, dmgType, DmgSource.ByAbility, true) && !target.isAlive;
            yield return UtilsManager.yields.WaitFor(tickDelay);
            if (tick < ticksCount)
                yield return UtilsManager.yields.WaitFor(tickDelay / 3);
        }

        if (killed && owner != null)
            owner.skills.OnKill(target);

        target.skills.SetSkillData(burn_skill_id, false);
    }
}
