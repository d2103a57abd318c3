namespace Brindlewick.Battle.Units;

/// <summary>Aims and fires as the unit's <see cref="EnemyBrains_Params"/> says; the aim's picture stays until the state is left.</summary>
public class AttackState_Params : AAimingAttackState
{
    public override void Activate(Soldier avatar, BrainsData data)
    {
        var brain = (EnemyBrains_Params)data.activeBrain!;
        TakeAim(avatar, data, brain.cfg_lookBeforeAttack, brain.cfg_tryToAim);
    }

    public override void Deactivate(Soldier avatar, BrainsData data) => (avatar as EnemyUnit)?.AimingDestroy();
}
