namespace Brindlewick.Battle.Skills;

/// <summary>A hit may jump on to the target's neighbours, one in each frame.</summary>
[EditableSkill]
public class ElectroChargeSkill : ATableSkill<ElectroChargeSkill.ElectroChargeStack>
{
    public SceneObject electroVfx = null!;
    public SceneObject? electroVFXTrail;

    /// <summary>The chance in percent, a factor on the owner's damage, the team-mates looked at (near or not), and the reach.</summary>
    public record struct ElectroChargeStack(float activateChance, float damageMultiplier, int maxTargets, float radius);

    protected override void Hook(SkillComponent host)
    {
        host.SubscribeOnHit(SkillProgress);
        host.SubscribeOnBeforeShoot(VFXTrailAdder);
    }

    void VFXTrailAdder(AUnit owner, ABullet bullet) => SkillMoves.AddTrail(this, bullet, electroVFXTrail);

    void SkillProgress(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (bullet is not { bulletIndex: 0 } || dmgType == DamageType.Electro)
            return;

        if (TryGetLevel(owner, out var level) && SkillMoves.Roll(level.activateChance))
            owner.skills.RunActiveSkill(this, SkillRoutine(owner, target, bullet, level));
    }

    IEnumerator SkillRoutine(AUnit owner, AUnit target, ABullet bullet, ElectroChargeStack level)
    {
        float damage = owner.stats.GetStatValue(Stats.Damage) * level.damageMultiplier;
        var chosen = Battlefield.Units.getFriends(target)
            .Take(Math.Max(level.maxTargets, 1))
            .Where(mate => mate.DistanceTo(target) <= level.radius && mate.currentTeam != Team.Neutral)
            .ToList();
        foreach (var mate in chosen)
        {
            var spark = Arc.Leave(electroVfx, target);
            yield return null;
            spark.position = mate.center;
            if (!mate.isAlive)
                continue;

            // To the other skills, each jump is one more hit on the first target.
            bool killed = Arc.Strike(owner, mate, damage);
            owner.skills.OnHit(target, bullet, damage, DamageType.Electro);
            if (killed)
                owner.skills.OnKill(mate);
        }
    }
}
