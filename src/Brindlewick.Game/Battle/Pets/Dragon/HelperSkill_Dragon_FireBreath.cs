namespace Brindlewick.Battle.Pets;

/// <summary>Breathes fire in a cone while the closest monster stays within reach.</summary>
public sealed class HelperSkill_Dragon_FireBreath : AHelperSkill
{
    const float BreathLife = 10;
    const float AfterCast = 1;

    /// <summary>Seconds before the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Damage a second of breath, as a factor of the pet's skill power.</summary>
    public HelperSkillParam dmgMult = new();

    /// <summary>Degrees between the pet's facing and a monster that the breath reaches.</summary>
    public float angleToAttack = 35;

    /// <summary>The breath's reach, and how near the closest monster must stay to keep it going.</summary>
    public float rangeToAttack = 3.5f;

    /// <summary>Seconds between two ticks.</summary>
    public float attackRate = .25f;

    /// <summary>How fast the animation plays while the breath lasts.</summary>
    public float animationDurationMult = .5f;

    public SceneObject fireVFX = null!;

    public Routine? _dmgCoroutine;
    public bool _dmgRoutFinished;

    readonly List<AUnit> reached = new(12);

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    /// <summary>Strictly nearer than the reach.</summary>
    public override bool CanUseSkill(ABattleHelperUnit helper) =>
        Units.getClosestEnemy(helper) is { } closest && Vector3.Distance(closest.position, helper.position) < rangeToAttack;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Nothing is begun without a monster to breathe at.
        if (helper is not Dragon_BattleHelper dragon || Units.getClosestEnemy(helper) is not { } closest)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.StopAI();
        helper.Helper_StartSkillAnim(Dragon_BattleHelper.Moves.Breath, hookOnFire: true);
        helper.Walk_LookAt(closest.position);
        yield return helper.Helper_WaitFire;

        _dmgCoroutine = helper.StartRoutine(Damagger(dragon));
        yield return helper.Helper_WaitReload;

        _dmgRoutFinished = true;
        helper.StartAI();
        yield return UtilsManager.yields.WaitFor(AfterCast);

        OnSkillEnd(Value(skillCooldown));
    }

    /// <summary>The first tick comes after the rate and a frame, and so do the others.</summary>
    IEnumerator Damagger(Dragon_BattleHelper dragonHelper)
    {
        dragonHelper.SetAnimationSpeed(animationDurationMult);
        var breath = BUtils.PlayVFX(fireVFX, dragonHelper.mouthTrans.Position, BreathLife).Get<DelayedObjectDestroyer>()!;
        var tick = attackRate * Power(dragonHelper, dmgMult);
        var timer = 0f;
        _dmgRoutFinished = false;
        while (dragonHelper.isAlive && !_dmgRoutFinished)
        {
            var closest = Units.getClosestEnemy(dragonHelper);
            breath.position = dragonHelper.mouthTrans.Position;
            breath.rotation = dragonHelper.rotation;
            if (closest == null || Vector3.Distance(closest.position, dragonHelper.position) > rangeToAttack)
                break;

            dragonHelper.Walk_LookSmoothAt(closest.position);
            if (timer > attackRate)
            {
                timer = 0;
                Hurt(dragonHelper, tick);
            }

            timer += Time.Delta;
            yield return null;
        }

        breath.StopParticles();
        dragonHelper.SetAnimationSpeed(1);
        _dmgCoroutine = null;
    }

    void Hurt(Dragon_BattleHelper dragon, float damage)
    {
        Units.getEnemies(dragon, reached);
        var facing = dragon.SceneObject.Forward;
        foreach (var enemy in reached)
        {
            var way = enemy.position - dragon.position;
            if (enemy.isAlive && Maths.Angle(facing, way.Normalized) < angleToAttack && way.Length() < rangeToAttack)
                enemy.TakeDamage(dragon, damage, DamageType.Fire, DmgSource.ByAbility, false);
        }
    }
}
