namespace Brindlewick.Battle.Pets;

/// <summary>For a while the hero has more health at most, and a changed attack speed. The cooldown runs meanwhile.</summary>
public sealed class HelperSkill_Mira_Blessing : AHelperSkill
{
    const float ShrinkTime = .35f;

    public SceneObject blessVfx_target = null!;
    public SceneObject blessVfx_mira = null!;
    public AudioClipList? blessSfx;

    /// <summary>Seconds until the skill is ready again, counted from the blessing's start.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Seconds that the blessing lasts.</summary>
    public HelperSkillParam activeTime = new();

    /// <summary>Health limit added, as a factor of the pet's skill power.</summary>
    public HelperSkillParam healBoost = new();

    /// <summary>Attack speed added, as a share of the hero's own.</summary>
    public HelperSkillParam attackSpeedBoost = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveSupport;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        helper.Helper_StartSkillAnim(Mira_BattleHelper.Moves.Blessing, hookOnFire: true);
        helper.Walk_LookAt(helper.player.position);
        Mira_BattleHelper.CastEffect(helper, blessVfx_mira);
        yield return helper.Helper_WaitFire;

        helper.player.StartRoutine(BlessingBoost(helper));
        OnSkillEnd(Value(skillCooldown));
    }

    IEnumerator BlessingBoost(ABattleHelperUnit helper)
    {
        var hero = helper.player;
        var hpBoost = Power(helper, healBoost);
        hero.stats.AddStatLimiter(Stats.Health, hpBoost);
        hero.Heal(hpBoost);
        var asBoost = hero.stats.GetStatValue(Stats.AttackSpeed) * Value(attackSpeedBoost);
        hero.stats.AddStat(Stats.AttackSpeed, asBoost);

        blessSfx?.playRandomClip();
        var effect = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(blessVfx_target);
        effect.SceneObject.LocalScale = Vector3.One;
        effect.ResetParticles();
        var lasting = Value(activeTime);
        for (var elapsed = 0f; elapsed < lasting && hero.isAlive; elapsed += Time.Delta)
        {
            effect.position = hero.center;
            yield return null;
        }

        effect.InitScale(0, ShrinkTime, Vector3.Zero, EaseType.easeIn_x2);

        // The hero keeps the same share of his health under the lowered limit.
        var limit = hero.stats.GetStatLimit(Stats.Health);
        var health = hero.stats.GetStatValue(Stats.Health);
        hero.stats.AddStatLimiter(Stats.Health, -hpBoost);
        hero.stats.AddStat(Stats.Health, health / limit * hpBoost - hpBoost);
        hero.stats.AddStat(Stats.AttackSpeed, -asBoost);
        hero.Heal(0);
    }
}
