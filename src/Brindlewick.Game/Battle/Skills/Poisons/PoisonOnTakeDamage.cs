namespace Brindlewick.Battle.Skills;

/// <summary>Whoever attacks the owner is poisoned, even when the blow is dodged.</summary>
[EditableSkill]
public class PoisonOnTakeDamage : AActiveSkill
{
    [SkillParam]
    public DamageType dmgType = DamageType.Poison;

    /// <summary>Each tick, as a factor on the owner's damage.</summary>
    [SkillParam]
    public float damageMultiplier;

    [SkillParam]
    public int ticksCount;

    /// <summary>Seconds per tick.</summary>
    [SkillParam]
    public float tickDelay;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnTakeDamage(SkillProgress);

    void SkillProgress(AUnit owner, AUnit? damagger, DamageType hitType, float calculatedDamage, float originalDamage)
    {
        if (owner == null || damagger == null || owner == damagger)
            return;

        new Poisoning(this, owner, damagger)
        {
            Multiplier = damageMultiplier,
            Ticks = ticksCount,
            TickDelay = tickDelay,
            Type = dmgType,
        }.Start();
    }
}
