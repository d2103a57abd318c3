namespace Brindlewick.Battle.Skills;

/// <summary>The hero pays energy to soften every hit.</summary>
public class DamageToManaAbsorb : AActiveSkill
{
    /// <summary>The share of the damage that is stopped.</summary>
    [SkillParam]
    public float absormAmount = 0.1f;

    /// <summary>Energy per hit; with less than this the hit lands whole.</summary>
    [SkillParam]
    public float manaCost = 20;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnBeforeTakeDamage(Absorb);

    void Absorb(AUnit owner, AUnit? damagger, ref float damage, DamageType dmgType, DmgSource src)
    {
        if (owner is not PlayerUnit hero || hero.EnergyLevel < manaCost)
            return;

        damage -= damage * absormAmount;
        hero.Energy -= manaCost;
    }
}
