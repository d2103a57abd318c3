namespace Brindlewick.Battle.Units;

/// <summary>Aims and fires; the aim's picture goes away shortly before the shot.</summary>
public class BasicAttackState : AAimingAttackState
{
    public bool lookAtTarget = true;
    public bool tryToAim = true;

    public override void Activate(Soldier avatar, BrainsData data) => TakeAim(avatar, data, lookAtTarget, tryToAim);

    protected override void HoldAim(EnemyUnit enemy)
    {
        enemy.AimingFreeze();
        enemy.AimingDestroy();
    }
}
