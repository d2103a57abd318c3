namespace Brindlewick.Battle.Skills;

/// <summary>May hand a share of a hit back to the attacker, and returns as much health to the owner, even from a lethal hit.</summary>
[EditableSkill]
public class ReflectDamageSkill : ATableSkill<ReflectDamageSkill.ReflectDamageStack>
{
    /// <summary>The chance in percent, and the share of the health lost.</summary>
    public record struct ReflectDamageStack(float activateChance, float reflectAmount);

    protected override void Hook(SkillComponent host) => host.SubscribeOnTakeDamage(OnTakeDamage);

    void OnTakeDamage(AUnit owner, AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage)
    {
        if (dmgType == DamageType.Dodged || !TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        if (damagger != null && damagger.isAlive)
            SkillMoves.Avenge(owner, damagger, level.reflectAmount, calculatedDamage, originalDamage);
    }
}
