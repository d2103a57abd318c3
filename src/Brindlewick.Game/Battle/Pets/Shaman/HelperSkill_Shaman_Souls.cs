namespace Brindlewick.Battle.Pets;

/// <summary>One soul at each of several random enemies, never two at the same one.</summary>
public sealed class HelperSkill_Shaman_Souls : AHelperSkill
{
    public SceneObject SoulBullet = null!;
    public AudioClipList? SoulSfx;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>A soul's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damagePower = new();

    /// <summary>The most souls of a cast; its whole part counts.</summary>
    public HelperSkillParam soulsCount = new();

    /// <summary>Shown among the skill's numbers; the cast does not wait for so many.</summary>
    public HelperSkillParam minUnitsToCasr = new();

    public List<AUnit> TargetsList = new(12);

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        helper.Helper_StartSkillAnim(Shaman_BattleHelper.Moves.Souls, hookOnFire: true);
        yield return helper.Helper_WaitFire;

        var count = (int)Value(soulsCount);
        TargetsList = Units.getEnemies(helper, TargetsList);
        var damage = Power(helper, damagePower);
        var start = helper.center;
        SoulSfx?.playRandomClip();
        for (var sent = 0; sent < count && TargetsList.Count > 0; sent++)
        {
            var target = TargetsList.exRandomItemAndRemove()!;
            var soul = TakeBullet(SoulBullet);
            soul.SceneObject.Position = start;
            soul.target_unit = target;
            soul.Init(helper, damage, 0, start, target.position, 1);
            helper.skills.OnShoot(target, damage, 0, start, target.position, 1);
        }

        OnSkillEnd(Value(skillCooldown));
    }
}
