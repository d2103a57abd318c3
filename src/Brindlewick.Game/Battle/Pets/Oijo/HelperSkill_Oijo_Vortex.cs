namespace Brindlewick.Battle.Pets;

/// <summary>A whirlwind about the pet, which throws a stream of tornadoes at random enemies.</summary>
public sealed class HelperSkill_Oijo_Vortex : AHelperSkill
{
    const float Pause = .25f;
    const float EffectTime = 1.5f;
    const float ShotHeight = -.05f;

    public SceneObject pursuit_TornadoVfx = null!;
    public SceneObject pursuit_TornadoBullet = null!;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>A tornado's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam tornadoDamage = new();

    /// <summary>Tornadoes of a cast; a fraction counts as one more.</summary>
    public HelperSkillParam tornadoCount = new();

    readonly List<AUnit> volleyTargets = new(12);

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Nothing is begun without an enemy to face.
        if (Units.getFarthestEnemy(helper) is not { } farthest)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.Walk_LookAt(farthest.position);
        helper.Helper_StartSkillAnim(Oijo_BattleHelper.Moves.Vortex, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        Oijo_BattleHelper.Effect(pursuit_TornadoVfx, helper.position, EffectTime);
        helper.StartRoutine(TornadoBulletsSpawner(helper));
        yield return helper.Helper_WaitReload;

        OnSkillEnd(Value(skillCooldown));
    }

    IEnumerator TornadoBulletsSpawner(ABattleHelperUnit helper)
    {
        var damage = Power(helper, tornadoDamage);
        var count = Value(tornadoCount);
        yield return UtilsManager.yields.WaitFor(Pause);

        for (var i = 0f; i < count; i++)
        {
            Units.getEnemies(helper, volleyTargets);
            if (volleyTargets.Count == 0 || Rng.Pick(volleyTargets) is not { isAlive: true } enemy)
                yield break;

            var tornado = TakeBullet(pursuit_TornadoBullet);
            var start = helper.position;
            var direction = (enemy.position - start).Normalized;
            tornado.b_position = start with { Y = ShotHeight };
            tornado.Init(helper, damage, 1, start, direction, 1);
            yield return UtilsManager.yields.WaitFor(Pause);
        }
    }
}
