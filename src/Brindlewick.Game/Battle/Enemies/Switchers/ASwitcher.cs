namespace Brindlewick.Battle.Enemies;

/// <summary>An enemy that strikes a near target with its weapon and has another attack for a far one.</summary>
public abstract class ASwitcher : EnemyUnit
{
    /// <summary>The animation state of the far attack.</summary>
    public const int RangeState = 4;

    /// <summary>The attack under way is the far one.</summary>
    public bool rangeAttack;

    protected float Damage => stats.GetStatValue(Stats.Damage);

    protected bool IsNear(AUnit? unit) => Battlefield.Units.checkFarMeeleRange(this, unit);

    /// <summary>Takes the attack's target, and picks the attack by how far <paramref name="measuredTo"/> stands.</summary>
    protected void ChooseAttack(AUnit unit, AUnit? measuredTo)
    {
        Shoot_basicTarget = unit;
        rangeAttack = !IsNear(measuredTo);
    }

    protected void StartMeleeClip() => Shoot_BasicAttackNoTarget((int)UnitState.Shoot);

    // The clip's last pose stays until the brain stops the unit.
    protected override void OnReload()
    {
    }
}
