namespace Brindlewick.Battle.Skills;

/// <summary>A hit may send shots on from its target to the target's neighbours.</summary>
[EditableSkill]
public class RicochetUnitSkill : ATableSkill<RicochetUnitSkill.UnitRicochetStack>
{
    /// <summary>The chance in percent, a factor on the hit's damage, the most shots, and how far they look for a neighbour.</summary>
    public record struct UnitRicochetStack(float activateChance, float damageMultiplier, int maxTargets, float radius);

    protected override void Hook(SkillComponent host) => host.SubscribeOnHit(OnHit);

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (bullet is not { bulletIndex: 0 } || owner is not Soldier)
            return;

        if (!TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        var mates = Battlefield.Units.getFriends(target);
        var start = Battlefield.AtShotHeight(target.position);
        for (int fired = 0; fired < level.maxTargets && mates.Count > 0;)
        {
            var mate = mates.exRandomItemAndRemove()!;
            if (mate.DistanceTo(target) > level.radius || mate.currentTeam == Team.Neutral)
                continue;

            var direction = (mate.position - target.position).Flat.Normalized;
            SkillMoves.Fire(owner, mate, level.damageMultiplier * damage, 1, start, direction)?.FlyOutOf(target);
            fired++;
        }
    }
}
