namespace Brindlewick.Battle.Pets;

/// <summary>Heals every unit of the pet's side but herself.</summary>
public sealed class HelperSkill_Mira_Heal : AHelperSkill
{
    public SceneObject healVfx_target = null!;
    public SceneObject healVfx_mira = null!;
    public AudioClipList? healSfx;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>A heal, as a factor of the pet's skill power.</summary>
    public HelperSkillParam healPower = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveSupport;

    /// <summary>A friend without a health limit, or a dead one, counts as hurt.</summary>
    public override bool CanUseSkill(ABattleHelperUnit helper)
    {
        tempUnitsList = Units.getFriends(helper, tempUnitsList);
        return tempUnitsList.Exists(friend => friend.stats.GetStatValue(Stats.Health) < friend.stats.GetStatLimit(Stats.Health));
    }

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        helper.Helper_StartSkillAnim(Mira_BattleHelper.Moves.Heal, hookOnFire: true);
        var power = helper.stats.GetStatValue(Stats.SkillsPower);
        Mira_BattleHelper.CastEffect(helper, healVfx_mira);
        yield return helper.Helper_WaitFire;

        healSfx?.playRandomClip();
        tempUnitsList = Units.getFriends(helper, tempUnitsList);
        foreach (var friend in tempUnitsList)
        {
            if (!friend.isAlive)
                continue;

            Mira_BattleHelper.Mark(friend.position, healVfx_target);
            friend.Heal(power * Value(healPower));
        }

        OnSkillEnd(Value(skillCooldown));
    }
}
