namespace Brindlewick.Battle.Skills;

/// <summary>Health that the hero loses to an attacker may come back as energy.</summary>
[EditableSkill]
public class PainToManaSkill : ATableSkill<PainToManaSkill.ReflectDamageStack>
{
    /// <summary>The chance in percent, energy per point of health lost, and the most for one hit as a share of full energy.</summary>
    public record struct ReflectDamageStack(float activateChance, float convertAmount, float maxRestore);

    protected override void Hook(SkillComponent host) => host.SubscribeOnTakeDamage(OnTakeDamage);

    void OnTakeDamage(AUnit owner, AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage)
    {
        if (dmgType == DamageType.Dodged || !TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        if (damagger == null || !damagger.isAlive || owner is not PlayerUnit hero)
            return;

        float most = level.maxRestore * hero.stats.GetStatValue(Stats.SkillMaxEnergy);
        hero.Energy += (int)MathF.Min(most, level.convertAmount * -calculatedDamage);
    }
}
