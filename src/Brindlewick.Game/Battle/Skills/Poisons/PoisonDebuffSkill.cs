namespace Brindlewick.Battle.Skills;

/// <summary>The owner's own shots may open a wound that also weakens. It runs its course before it can be opened again.</summary>
[EditableSkill]
public class PoisonDebuffSkill : ATableSkill<PoisonDebuffSkill.PoisonStackInfo>
{
    /// <summary>Played as the wound opens.</summary>
    public AudioClipList? shurikenSfx;

    /// <summary>Seconds per tick.</summary>
    [SkillParam]
    public float tickDelay = 1;

    [SkillParam]
    public int tickCount = 10;

    /// <summary>From 0 to 1.</summary>
    [SkillParam]
    public float chance = 0.75f;

    [SkillParam]
    public DamageType dmgType = DamageType.Poison;

    public SceneObject? bloodVFXTrail;

    /// <summary>Factors on the victim's stats, and each tick as a factor on the owner's damage.</summary>
    public record struct PoisonStackInfo(List<StatsBoost>? debuffStats, float damage);

    protected override void Hook(SkillComponent host)
    {
        host.SubscribeOnHit(SkillProgress);
        host.SubscribeOnBeforeShoot(VFXTrailAdder);
    }

    void VFXTrailAdder(AUnit owner, ABullet bullet) => SkillMoves.AddTrail(this, bullet, bloodVFXTrail);

    void SkillProgress(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType hitType)
    {
        if (hitType == dmgType || bullet is not { bulletIndex: 0 } || !TryGetLevel(owner, out var level))
            return;

        if (!SkillMoves.Roll(chance * 100) || target.skills.HasActiveSkill(this))
            return;

        shurikenSfx?.playRandomClip();
        new Poisoning(this, owner, target)
        {
            Multiplier = level.damage,
            Ticks = tickCount,
            TickDelay = tickDelay,
            Type = dmgType,
            Carrier = new HitCarrier(bullet),
            Debuffs = level.debuffStats,
        }.Start();
    }
}
