namespace Brindlewick.Battle.Bosses;

/// <summary>Starts an attack whenever one may start, strikes in melee between them, and leaves the walking to the idle state.</summary>
public class Boss_DefaultBossAttackState : ABossState
{
    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (avatar.Shoot_playingClip)
            return AIState.Attack;

        if (!data.HasLivingTarget)
            return LoseTarget(data);

        var boss = (BossUnit)avatar;
        if (!boss.CanUseRandomAttack())
            return TryStrike(boss, data.target) ? AIState.Attack : AIState.Idle;

        HaltAndFace(boss, data.target);
        boss.RandomAttack();
        return AIState.Attack;
    }
}
