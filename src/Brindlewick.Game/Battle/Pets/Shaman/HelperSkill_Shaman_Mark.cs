namespace Brindlewick.Battle.Pets;

/// <summary>A hit of the shaman's shots may mark the enemy, which then takes more damage for a while. A mark is neither stacked nor refreshed.</summary>
public sealed class HelperSkill_Shaman_Mark : AHelperSkill
{
    /// <summary>Marks a marked unit in its skill data.</summary>
    public const string mark_skill_id = "shaman_mark_skill";

    const float EffectHeight = 1.25f;
    const float EffectLinger = .1f;
    const float ShrinkTime = .33f;

    public Sprite? markHpbarIcon;
    public SceneObject markVfx = null!;

    /// <summary>In percent; a chance of c marks on c + 1 of 100 rolls.</summary>
    public HelperSkillParam markChance = new();

    /// <summary>Seconds that a mark lasts.</summary>
    public HelperSkillParam markTime = new();

    /// <summary>Weakness added while marked: damage taken grows by this share.</summary>
    public HelperSkillParam damageAddon = new();

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        yield return null;
        helper.skills.SubscribeOnHit(OnUnitHit);
    }

    public void OnUnitHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        var chance = AttackChange(target.unitLevel) / 100 * Value(markChance);
        if (chance >= Rng.Range(0, 100) && target.isAlive)
            target.StartRoutine(MarkRoutine(target));
    }

    IEnumerator MarkRoutine(AUnit target)
    {
        if (target.skills.GetSkillData<bool>(mark_skill_id))
            yield break;

        var bar = target.hpbarCtrl;
        bar?.SetIconImage(markHpbarIcon);
        bar?.SetIconFill(0);
        bar?.SetIconState(true);

        target.skills.SetSkillData(mark_skill_id, true);
        var weakness = Value(damageAddon);
        var duration = Value(markTime);
        var effect = TakeEffect(markVfx);
        effect.position = target.position with { Y = EffectHeight };
        effect.ResetParticles();
        target.stats.AddStat(Stats.Weakness, weakness);
        for (var t = 0f; t < duration && target.isAlive; t += Time.Delta)
        {
            bar?.SetIconFill(1 - t / duration);
            effect.position = target.position with { Y = EffectHeight };
            yield return null;
        }

        bar?.SetIconState(false);
        target.stats.AddStat(Stats.Weakness, -weakness);
        effect.InitScale(EffectLinger, ShrinkTime, Vector3.Zero, EaseType.linear);
        target.skills.SetSkillData(mark_skill_id, false);
    }
}
