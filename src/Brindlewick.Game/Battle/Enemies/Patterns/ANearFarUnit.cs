namespace Brindlewick.Battle.Enemies;

/// <summary>Strikes a near target with its weapon, and has a pattern of shots of its own for a far one.</summary>
public abstract class ANearFarUnit : EnemyUnit
{
    public const int PatternState = 4;

    /// <summary>Starts the clip that suits the target's distance. True when that is the pattern's.</summary>
    protected bool BeginAttack(AUnit unit)
    {
        Shoot_basicTarget = unit;
        bool far = !Battlefield.Units.checkFarMeeleRange(this, unit);
        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        if (far)
            Animator_SetState(PatternState);

        return far;
    }

    protected void Strike()
    {
        this.StrikeInMelee();
        Shoot_StartReloading(true);
    }
}
