namespace Brindlewick.Battle.Skills;

/// <summary>A hit of its owner hobbles the target, which no other timed hold can take meanwhile.</summary>
[EditableSkill]
public class EnemySlowDownOnHitSkill : ASlowSkill
{
    public const string skill_id = TimedHold.Key;

    /// <summary>Known to the skills data file; the slow does not depend on it.</summary>
    public bool isSkillActive = true;

    public override void Init(AUnit owner)
    {
        if (AddPick(owner))
            owner.skills.SubscribeOnHit(OnHit);
    }

    protected override void Begin(AUnit victim)
    {
        TimedHold.Mark(victim, true);
        victim.skills.RunActiveSkill(this, SlowRoutine(victim));
    }

    protected override void OnSlowEnded(AUnit victim) => TimedHold.Mark(victim, false);

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (target is Soldier && TimedHold.IsOpenTo(target))
            Slow(target);
    }
}
