namespace Brindlewick.Battle.Skills;

/// <summary>The owner's own shots may poison or burn. A new hit starts the poison over.</summary>
[EditableSkill]
public class PoisonSkill : ATableSkill<PoisonSkill.PoisonInfo>
{
    public AudioClipList? poisonSfx;
    public SceneObject? poisonVFXTrail;

    [SkillParam]
    public DamageType dmgType = DamageType.Poison;

    /// <summary>The chance in percent, each tick as a factor on the owner's damage, the ticks, and the seconds per tick.</summary>
    public record struct PoisonInfo(float activateChance, float damageMultiplier, int ticksCount, float tickDelay);

    protected override void Hook(SkillComponent host)
    {
        host.SubscribeOnHit(SkillProgress);
        host.SubscribeOnBeforeShoot(VFXTrailAdder);
    }

    void VFXTrailAdder(AUnit owner, ABullet bullet) => SkillMoves.AddTrail(this, bullet, poisonVFXTrail);

    void SkillProgress(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType hitType)
    {
        if (hitType == dmgType || bullet is not { bulletIndex: 0 })
            return;

        if (!TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        new Poisoning(this, owner, target)
        {
            Multiplier = level.damageMultiplier,
            Ticks = level.ticksCount,
            TickDelay = level.tickDelay,
            Type = dmgType,
            Carrier = new HitCarrier(bullet),
        }.Start();
        poisonSfx?.playRandomClip();
    }
}
