/*
 * Each unit passed to Init reports its damage here, and the bar keeps its own running total
 * instead of reading any unit's health. UpdateMaxHp has to supply that total.
 */
namespace Brindlewick.Battle.UI;

/// <summary>A fixed bar that several units drain together. It shows no damage numbers.</summary>
public class BossCommonMapUnitsHealthbar : AHealthBar
{
    public override AHealthBar Init(AUnit unit)
    {
        camRef = CurrentRun.Camera;
        // The first unit stays the owner, under which the bar is unregistered.
        if (owner == null)
            owner = unit;

        ListenTo(unit);
        return this;
    }

    public virtual void UpdateMaxHp(AUnit unit, float totalHp)
    {
        curerntHp = maximumHp = totalHp;
        HealthLevel.FillAmount = 1;
    }

    public override AHealthBar AdjustValues(DamageType dmgType, float damage)
    {
        // Hits are negative: -30 on a total of 300 leaves 270, a share of 0.9.
        curerntHp += damage;
        ShowShare(curerntHp / maximumHp);
        if (curerntHp == 0 && Registry.HasBar(owner))
            Registry.UnregisterUnit(owner);

        return this;
    }

    public override AHealthBar AdjustPosition() => this;
}
