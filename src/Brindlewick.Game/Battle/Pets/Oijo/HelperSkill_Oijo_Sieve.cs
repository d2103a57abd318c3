namespace Brindlewick.Battle.Pets;

/// <summary>Three slashes of the scythe in a cone, a dash forward, and a volley of thrown scythes.</summary>
public sealed class HelperSkill_Oijo_Sieve : AHelperSkill
{
    const float RushTime = 1.5f;

    /// <summary>How far short of a wall the dash stops.</summary>
    const float WallGap = .5f;

    const float Height = 1.25f;
    const float SlashLife = 3;

    public SceneObject scythe_SlashVfx = null!;
    public SceneObject scythe_BulletPrefab = null!;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Scythes thrown; its whole part counts.</summary>
    public HelperSkillParam bulletsCount = new();

    /// <summary>Seconds between two throws.</summary>
    public HelperSkillParam bulletsDelay = new();

    /// <summary>A thrown scythe's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam bulletDamage = new();

    /// <summary>A slash's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam slashDamage = new();

    /// <summary>A slash's reach, in world units.</summary>
    public HelperSkillParam slashDistance = new();

    /// <summary>Degrees between the pet's facing and an enemy that a slash reaches.</summary>
    public HelperSkillParam slashAngle = new();

    /// <summary>The dash's length, in world units.</summary>
    public HelperSkillParam rushDistance = new();

    /// <summary>What the dash stops at: the walls that shots bounce off.</summary>
    public int rushMask = Layers.WallMask;

    readonly List<AUnit> throwTargets = new(12);

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Nothing is begun without a target to face.
        if (helper.target is not { } target)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.Walk_LookAt(target.position);
        helper.Helper_StartSkillAnim(Oijo_BattleHelper.Moves.Sieve, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        helper.Helper_ResetFireTriggers(true);
        SlashAttackProcess(helper);
        helper.StartRoutine(RushMove(helper));
        helper.StartRoutine(ThrowBullet(helper));
        var slash = UtilsManager.objects.GetOrCreateObject(scythe_SlashVfx).Get<DelayedObjectDestroyer>()
            ?? throw new MissingComponentException("VFX is not a vfx");
        slash.position = helper.position with { Y = Height };
        slash.rotation = helper.rotation;
        slash.ResetParticles();
        slash.InitDefault(SlashLife);
        yield return helper.Helper_WaitFire;

        helper.Helper_ResetFireTriggers(true);
        SlashAttackProcess(helper);
        yield return helper.Helper_WaitFire;

        SlashAttackProcess(helper);
        yield return helper.Helper_WaitReload;

        OnSkillEnd(Value(skillCooldown));
    }

    /// <summary>Both tests are strict: an enemy just at the reach or the angle is spared.</summary>
    public void SlashAttackProcess(ABattleHelperUnit helper)
    {
        tempUnitsList = Units.getEnemies(helper, tempUnitsList);
        var damage = Power(helper, slashDamage);
        var reach = Value(slashDistance);
        var angle = Value(slashAngle);
        var facing = helper.SceneObject.Forward;
        foreach (var enemy in tempUnitsList)
        {
            if (enemy == null || !enemy.isAlive)
                continue;

            var way = enemy.position - helper.position;
            if (way.LengthSquared() < reach * reach && Maths.Angle(facing, way.Normalized) < angle)
                enemy.TakeDamage(helper, damage, DamageType.Default, DmgSource.ByAbility, false);
        }
    }

    IEnumerator RushMove(ABattleHelperUnit helper)
    {
        var start = helper.position;
        var facing = helper.SceneObject.Forward;
        var length = Value(rushDistance);
        var end = start + facing * length;
        if (Physics.Raycast(start, facing, out var hit, length, rushMask))
            end = hit.Point - facing * WallGap;

        for (var t = 0f; t < RushTime; t += Time.Delta)
        {
            var x = t / RushTime;
            helper.SceneObject.Position = start + (end - start) * (x * (2 - x));
            yield return null;
        }
    }

    IEnumerator ThrowBullet(ABattleHelperUnit helper)
    {
        var delay = Value(bulletsDelay);
        var count = (int)Value(bulletsCount);
        var damage = Power(helper, bulletDamage);
        for (var i = 0; i < count; i++)
        {
            Units.getEnemies(helper, throwTargets);
            var scythe = TakeBullet(scythe_BulletPrefab);
            var start = helper.position with { Y = Height };
            if (throwTargets.Count == 0 || Rng.Pick(throwTargets) is not { isAlive: true } enemy)
            {
                UtilsManager.objects.Store(scythe.SceneObject);
                yield break;
            }

            var direction = ((enemy.position with { Y = Height }) - start).Normalized;
            scythe.b_position = start;
            scythe.Init(helper, damage, 1, start, direction, 1);
            yield return UtilsManager.yields.WaitFor(delay);
        }
    }
}
