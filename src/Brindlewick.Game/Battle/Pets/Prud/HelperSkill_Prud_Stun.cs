namespace Brindlewick.Battle.Pets;

/// <summary>The pet's hits may stun anything but a boss. A stun is never lengthened.</summary>
public sealed class HelperSkill_Prud_Stun : AHelperSkill
{
    /// <summary>Marks a stunned unit in its skill data.</summary>
    public const string stun_skill_id = "prud_stun_skill";

    const float EffectHeight = 1.5f;
    const float EffectLinger = 0.1f;
    const float ShrinkTime = 0.33f;

    public SceneObject stunVfx = null!;
    public AudioClipList? StunSfx;

    /// <summary>In percent; a chance of c stuns on c + 1 of 100 rolls.</summary>
    public HelperSkillParam stunChance = new();

    /// <summary>Seconds that a stun lasts.</summary>
    public HelperSkillParam stunTime = new();

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        yield return null;
        helper.skills.SubscribeOnHit(OnUnitHit);
    }

    public void OnUnitHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        // A stun ends by starting the brain, which would wake a sleeper and make a trap a target.
        if (target.type == UnitType.Boss || !target.isAlive || !target.canBeAttacked)
            return;

        var chance = AttackChange(target.unitLevel) / 100 * Value(stunChance);
        if (chance >= Rng.Range(0, 100) && target is Soldier soldier)
            soldier.StartRoutine(StunRoutine(soldier));
    }

    IEnumerator StunRoutine(Soldier target)
    {
        if (target.skills.GetSkillData<bool>(stun_skill_id))
            yield break;

        target.skills.SetSkillData(stun_skill_id, true);
        target.Walk_StopMovement(true);
        target.Shoot_StopShooting();
        target.StopAI();

        var idle = Value(stunTime);
        var effect = TakeEffect(stunVfx);
        effect.SceneObject.Position = target.position with { Y = EffectHeight };
        for (var elapsed = 0f; elapsed < idle && target.isAlive; elapsed += Time.Delta)
        {
            effect.SceneObject.Position = target.position with { Y = EffectHeight };
            yield return null;
        }

        effect.InitScale(EffectLinger, ShrinkTime, Vector3.Zero, EaseType.linear);
        if (target.isAlive)
            target.StartAI();

        target.skills.SetSkillData(stun_skill_id, false);
    }
}
