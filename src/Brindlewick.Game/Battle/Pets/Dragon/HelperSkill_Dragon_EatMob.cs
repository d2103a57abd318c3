namespace Brindlewick.Battle.Pets;

/// <summary>Runs to the healthiest ordinary monster, swallows it whole and heals.</summary>
public sealed class HelperSkill_Dragon_EatMob : AHelperSkill
{
    /// <summary>A kill that no dodge or armour stops.</summary>
    const float Whole = 2147483648f;

    const float HealLife = 5;
    const float VanishLife = 1;
    const float VanishHeight = 1;
    const float AfterMeal = 1;
    const float AfterMiss = 3;

    /// <summary>Seconds before the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>In percent of the pet's health limit.</summary>
    public HelperSkillParam healPercent = new();

    /// <summary>Farthest that the prey may stand to be eaten.</summary>
    public float minDistToEatTarget = 1.5f;

    public SceneObject healEffect = null!;
    public SceneObject mobDesappearEffect = null!;
    public float healVFXhight = 1;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper) => Units.getEnemies(helper).Exists(enemy => enemy.type != UnitType.Boss);

    /// <summary>The healthiest, and of equal health the nearest, that is neither a boss nor without a brain.</summary>
    public AUnit? SelectTarget(ABattleHelperUnit helper) => Units.getEnemies(helper)
        .OrderByDescending(enemy => (enemy.stats.GetStatValue(Stats.Health), -Vector3.Distance(enemy.position, helper.position)))
        .FirstOrDefault(enemy => enemy.type != UnitType.Boss && enemy is Soldier);

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        if (SelectTarget(helper) is not Soldier prey || helper is not Dragon_BattleHelper dragon)
        {
            yield return UtilsManager.yields.WaitFor(AfterMeal);
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.StopAI();
        var beyond = prey.position - (helper.position - prey.position).Normalized;
        yield return helper.StartRoutine(dragon.RunToTarget(beyond));

        if (!prey.isAlive || Vector3.Distance(helper.position, prey.position) > minDistToEatTarget)
        {
            helper.StartAI();
            yield return UtilsManager.yields.WaitFor(AfterMiss);
            OnSkillEnd(0);
            yield break;
        }

        prey.StopAI();
        var meal = new Meal();
        helper.player.StartRoutine(WakeIfSpared(prey, dragon, meal));
        helper.Walk_LookAt(prey.position);
        helper.Helper_StartSkillAnim(Dragon_BattleHelper.Moves.Eat, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        meal.Eaten = true;
        EatMobAndHeal(prey, helper);
        helper.StartAI();
        yield return helper.Helper_WaitReload;
        yield return UtilsManager.yields.WaitFor(AfterMeal);

        OnSkillEnd(Value(skillCooldown));
    }

    public void EatMobAndHeal(AUnit target, ABattleHelperUnit helper)
    {
        if (!target.isAlive)
            return;

        target.TakeDamage(helper, Whole, DamageType.Reset, DmgSource.ByAbility, false);
        var heal = BUtils.PlayVFX(healEffect, helper.position + Vector3.UnitY * healVFXhight, HealLife);
        helper.StartRoutine(BUtils.c_FollowTargetPos(helper, heal, helper.SceneObject, healVFXhight, HealLife));
        BUtils.PlayVFX(mobDesappearEffect, target.position with { Y = VanishHeight }, VanishLife);
        RemoveUnitFromRegistry(target);
        helper.Heal(Value(healPercent) / 100 * helper.stats.GetStatLimit(Stats.Health));
    }

    /// <summary>The prey vanishes without a death of its own; one already taken off the registry is left to whoever did it.</summary>
    public static void RemoveUnitFromRegistry(AUnit target)
    {
        if (!Units.checkUnit(target))
            return;

        Units.removeUnit(target, true);
        UtilsManager.objects.Store(target.SceneObject);
    }

    /// <summary>A prey that the dragon stopped and did not eat, because he fell first, gets its brain back.</summary>
    static IEnumerator WakeIfSpared(Soldier prey, ABattleHelperUnit dragon, Meal meal)
    {
        const float LongestBite = 10;
        for (var t = 0f; dragon.isAlive && !meal.Eaten && t < LongestBite; t += Time.Delta)
            yield return null;

        if (!meal.Eaten && prey.isAlive)
            prey.StartAI();
    }

    sealed class Meal
    {
        public bool Eaten;
    }
}
