namespace Brindlewick.Battle.Pets;

/// <summary>One slow orb chases the farthest enemy and bursts on it.</summary>
public sealed class HelperSkill_Oijo_Pursuit : AHelperSkill
{
    /// <summary>The orb bursts within 0.5 of its enemy.</summary>
    const float HitRadiusSquared = .25f;

    const float BurstHeight = 1.25f;
    const float FlashTime = 1.5f;

    /// <summary>Seconds that the orb is kept beyond the time that its straight way would take.</summary>
    const float Spare = 2.5f;

    public SceneObject pursuit_BulletPrefab = null!;
    public SceneObject pursuit_hitBoomVfx = null!;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>The burst's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam bulletDamage = new();

    /// <summary>In world units per second.</summary>
    public HelperSkillParam bulletSpeed = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Nothing is begun without an enemy to chase.
        if (Units.getFarthestEnemy(helper) is not { } enemy)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.Walk_LookAt(enemy.position);
        helper.Helper_StartSkillAnim(Oijo_BattleHelper.Moves.Pursuit, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        Oijo_BattleHelper.Effect(pursuit_hitBoomVfx, helper.position, FlashTime);
        helper.StartRoutine(BulletPath(helper, enemy));
        yield return helper.Helper_WaitReload;

        OnSkillEnd(Value(skillCooldown));
    }

    IEnumerator BulletPath(ABattleHelperUnit helper, AUnit enemy)
    {
        var speed = Value(bulletSpeed);
        var damage = Power(helper, bulletDamage);
        var start = helper.position;
        var squared = Vector3.DistanceSquared(start with { Y = 0 }, enemy.position);
        var orb = Oijo_BattleHelper.Effect(pursuit_BulletPrefab, start, squared / speed + Spare);
        while (enemy.isAlive && squared > HitRadiusSquared)
        {
            var flat = orb.position with { Y = 0 };
            var way = enemy.position - flat;
            squared = way.LengthSquared();
            var step = way.Normalized * Time.Delta * speed;
            orb.SceneObject.LookAt(flat + step);
            orb.position += step;
            yield return null;
        }

        Oijo_BattleHelper.Effect(pursuit_hitBoomVfx, orb.position with { Y = BurstHeight }, FlashTime);
        if (enemy.isAlive)
            enemy.TakeDamage(helper, damage, DamageType.Default, DmgSource.ByAbility, false);
    }
}
