namespace Brindlewick.Battle.Skills;

/// <summary>Lets the hero hold more energy.</summary>
public class MaxEnergySkill : ACustomStatSkill
{
    [SkillParam]
    public float EnergyChangeValue = 15;

    public override void Init(AUnit owner)
    {
        if (owner is PlayerUnit hero)
        {
            hero.MaxEnergyLevel += EnergyChangeValue;
            hero.HealMana(EnergyChangeValue);

            // The setter tells the energy bar of the new cap.
            hero.Energy = hero.EnergyLevel;
        }

        AddPick(owner);
    }
}
