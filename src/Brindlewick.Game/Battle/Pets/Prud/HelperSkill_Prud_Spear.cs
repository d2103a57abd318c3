namespace Brindlewick.Battle.Pets;

/// <summary>The pet lobs a spear onto the spot where an enemy stood when it wound up.</summary>
public sealed class HelperSkill_Prud_Spear : AHelperSkill
{
    /// <summary>How far in front of the pet's centre the spear starts, in world units.</summary>
    const float ThrowOffset = 0.25f;

    const int Ricochets = 1;

    /// <summary>A projectile that takes a landing point in place of a direction.</summary>
    public SceneObject SpearBullet = null!;

    public AudioClipList? SpearSfx;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>The spear's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damagePower = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper) =>
        (checkVisibility ? Units.countVisibleEnemies(helper, tempUnitsList) : Units.getUnitsCount(helper.enemyTeam)) > 0;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        if (SelectTraget(helper) is not { } target)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.Helper_StartSkillAnim(Prud_BattleHelper.Moves.Spear, hookOnFire: true);
        var damage = Power(helper, damagePower);
        var aim = target.position;
        helper.Walk_LookAt(aim);
        yield return helper.Helper_WaitFire;

        var start = helper.center + (aim - helper.position).Normalized * ThrowOffset;
        var spear = TakeBullet(SpearBullet);
        spear.SceneObject.Position = start;
        spear.Init(helper, damage, 0, start, aim, Ricochets);
        helper.skills.OnShoot(target, damage, 0, start, aim, Ricochets);
        OnSkillEnd(Value(skillCooldown));
        SpearSfx?.playRandomClip();
    }
}
