namespace Brindlewick.Battle.Pets;

/// <summary>A beam may kill a weakened enemy that is not a boss outright, and its body burns away.</summary>
public sealed class HelperSkill_Volcanogolem_BurnToDust : AHelperSkill
{
    public SceneObject? burnToDustVfx;

    /// <summary>What the dying body turns into.</summary>
    public Material? burnToDustMaterial;

    /// <summary>Seconds that the body takes to burn away.</summary>
    public float TimeToDie = 1;

    /// <summary>In percent; a chance of c passes on c + 1 of 100 rolls.</summary>
    public HelperSkillParam burnToDustChance = new();

    /// <summary>The largest share of its health, 0 to 1, at which an enemy can be burnt to dust.</summary>
    public HelperSkillParam healthBarrier = new();

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        yield return null;
    }

    public void OnUnitHit(ABattleHelperUnit owner, AUnit target)
    {
        var health = target.stats.GetStatValue(Stats.Health) / target.stats.GetStatLimit(Stats.Health);
        if (health > Value(healthBarrier) || target.type == UnitType.Boss)
            return;

        var chance = AttackChange(target.unitLevel) / 100 * Value(burnToDustChance);
        if (chance >= Rng.Range(0, 100) && target.isAlive)
            target.StartRoutine(PainfulDeathRoutine(owner, target));
    }

    IEnumerator PainfulDeathRoutine(ABattleHelperUnit owner, AUnit target)
    {
        // A dodged blow leaves the burning in the unit's death, whenever that comes.
        target.deathrattle.Add(DeathEffect(target));
        target.TakeDamage(owner, float.MaxValue, DamageType.HeadShot, DmgSource.ByAbility, false);
        yield return null;
    }

    IEnumerator DeathEffect(AUnit target)
    {
        target.ChangeUnitMaterial(burnToDustMaterial);
        target.mProp.Clear();
        for (var timer = 0f; timer < TimeToDie; timer += Time.Delta)
        {
            target.ChangeRenderersPropF(Constants.ShadeVars.DissolveAmount, 1 - timer / TimeToDie);
            yield return null;
        }
    }
}
