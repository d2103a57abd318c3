namespace Brindlewick.Battle.Pets;

/// <summary>For a while the pet hits harder and heals from its hits. It casts nothing else meanwhile.</summary>
public sealed class HelperSkill_Prud_Rage : AHelperSkill
{
    const float EffectHeight = 1.25f;
    const float ShrinkTime = 0.25f;

    public SceneObject RageVfx = null!;
    public AudioClipList? RageSfx;

    /// <summary>Seconds from the end of one rage until the next is ready.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Seconds that the rage lasts.</summary>
    public HelperSkillParam skillActiveTime = new();

    /// <summary>Damage added, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damagePower = new();

    /// <summary>Percent of the damage dealt that heals the pet.</summary>
    public HelperSkillParam vampiricPower = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveSupport;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        var damageBoost = Power(helper, damagePower);
        var vampiricBoost = Value(vampiricPower);
        var time = Value(skillActiveTime);
        helper.stats.AddStat(Stats.Damage, damageBoost);
        helper.stats.AddStat(Stats.Vampiric, vampiricBoost);
        RageSfx?.playRandomClip();

        var effect = TakeEffect(RageVfx);
        effect.InitScale(time, ShrinkTime, Vector3.Zero, EaseType.linear);
        for (var elapsed = 0f; elapsed < time && helper.isAlive; elapsed += Time.Delta)
        {
            effect.SceneObject.Position = helper.position with { Y = EffectHeight };
            yield return null;
        }

        if (!helper.isAlive)
            effect.ForceDestroy();

        helper.stats.AddStat(Stats.Damage, -damageBoost);
        helper.stats.AddStat(Stats.Vampiric, -vampiricBoost);
        OnSkillEnd(Value(skillCooldown));
    }
}
