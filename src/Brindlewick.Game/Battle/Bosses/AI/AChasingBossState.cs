namespace Brindlewick.Battle.Bosses;

/// <summary>Chases the target, strikes it in melee, and picks an attack whenever its timer has run out.</summary>
public abstract class AChasingBossState(float firstPick) : ABossState
{
    const float FirstPickSpread = 0.5f;

    /// <summary>The least AI time before the first attack.</summary>
    public float firstPick = firstPick;

    public override void Activate(Soldier avatar, BrainsData data) => data.commonTimer = Rng.Range(firstPick, firstPick + FirstPickSpread);

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (!data.HasLivingTarget)
            return LoseTarget(data);

        if (avatar.Shoot_playingClip)
            return AIState.Attack;

        data.CountDown(timeout);

        // The path is planned during every third tenth of the countdown.
        if (Maths.CeilToInt(data.commonTimer * 10) % 3 == 0)
            WalkToCell(avatar, data, data.target.mapCell);

        if (data.commonTimer <= 0)
            data.commonTimer = ((BossUnit)avatar).RandomAttack();
        else
            TryStrike(avatar, data.target);

        return AIState.Attack;
    }
}
