namespace Brindlewick.Battle.Pets;

/// <summary>The pet dashes to where an enemy stood, and strikes if it is still there.</summary>
public sealed class HelperSkill_Prud_Rush : AHelperSkill
{
    public SceneObject? RushVfx;
    public AudioClipList? RushSfx;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>The strike, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damagePower = new();

    /// <summary>How near a visible enemy must be, in world units.</summary>
    public HelperSkillParam range = new();

    /// <summary>Seconds of dash per world unit.</summary>
    public float cellRushTime = 0.05f;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper)
    {
        var reach = Value(range);
        foreach (var enemy in Units.getVisibleEnemies(helper, tempUnitsList))
        {
            if (Vector3.DistanceSquared(helper.position, enemy.position) < reach * reach)
                return true;
        }

        return false;
    }

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Without a target nothing is begun: a started swing would keep the next basic shot hooked.
        if (SelectTraget(helper) is not { } target)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.Helper_StartSkillAnim(Prud_BattleHelper.Moves.Rush, hookOnFire: true);
        var damage = Power(helper, damagePower);

        var (start, finish) = (helper.position, target.position);
        helper.Walk_LookAt(finish);
        yield return helper.Helper_WaitFire;

        var rushTime = Vector3.Distance(start, finish) * cellRushTime;
        RushSfx?.playRandomClip();
        for (var elapsed = 0f; elapsed < rushTime && helper.isAlive; elapsed += Time.Delta)
        {
            helper.SceneObject.Position = Vector3.Lerp(start, finish, elapsed / rushTime);
            yield return null;
        }

        if (helper.isAlive && target != null && target.isAlive && Units.checkFarMeeleRange(helper, target))
            target.TakeDamage(helper, damage, DamageType.Default, DmgSource.ByAbility, false);

        OnSkillEnd(Value(skillCooldown));
    }
}
