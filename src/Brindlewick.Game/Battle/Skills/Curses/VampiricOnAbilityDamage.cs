namespace Brindlewick.Battle.Skills;

/// <summary>The hero heals by a share of what his talents deal to the enemies that a room starts with. Each copy heals again.</summary>
public class VampiricOnAbilityDamage : AActiveSkill
{
    /// <summary>The share of the damage.</summary>
    [SkillParam]
    public float vampAmount = 0.1f;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnLevelChange(OnLevelChange);

    void OnLevelChange(AUnit owner)
    {
        foreach (var enemy in Battlefield.Units.getEnemies(owner))
            enemy.skills.SubscribeOnBeforeTakeDamage(Drain);
    }

    void Drain(AUnit enemy, AUnit? damagger, ref float damage, DamageType dmgType, DmgSource src)
    {
        if (src == DmgSource.ByAbility && damagger is PlayerUnit hero)
            hero.Heal(vampAmount * damage);
    }
}
