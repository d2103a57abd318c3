namespace Brindlewick.Battle.Bosses;

/// <summary>Roams around the spawn cell and picks attacks on a timer, without asking whether the pool holds one.</summary>
public class Boss_AngelFishAttackState : ABossState
{
    const float FirstPickMin = 0.25f;
    const float FirstPickMax = 0.5f;
    const float RoamingRange = 10;

    public override void Activate(Soldier avatar, BrainsData data) => data.commonTimer = Rng.Range(FirstPickMin, FirstPickMax);

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (!data.HasLivingTarget)
            return LoseTarget(data);

        if (WhyNotShoot(avatar, data) is { } busy)
            return busy;

        data.CountDown(timeout);
        if (!avatar.isMoving)
            WalkToCell(avatar, data, Map.GetAnyFreeCell(data.cellSpawnOrigin, RoamingRange));

        if (data.commonTimer <= 0)
            data.commonTimer = ((BossUnit)avatar).RandomAttack();

        return AIState.Attack;
    }
}
