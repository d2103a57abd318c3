namespace Brindlewick.Battle.Enemies;

/// <summary>An ambusher that chooses between its blow and its fan anew at each attack.</summary>
public class DiggingInOutCustomUnit : AAmbushDigger
{
    const float DigEffectTime = 1;

    /// <summary>Keep what the last aim chose.</summary>
    public bool useOnlyRangeAttack;

    /// <summary>Shown where it digs in and where it comes up.</summary>
    public SceneObject? onDigVFX;

    public enum DiggingInOutUnit
    {
        DigDown = DigDownState,
        DigUp = DigUpState,
        Attack = ThrowState,
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        Shoot_basicTarget = unit;
        if (!useOnlyRangeAttack)
        {
            rangeAttack = TargetIsFar;
            Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        }

        if (rangeAttack || useOnlyRangeAttack)
            PlayThrow();
    }

    protected override void ShowDigDown() => DelayedObjectDestroyer.Play(onDigVFX, position, DigEffectTime);

    protected override void ShowDigUp() => ShowDigDown();
}
