namespace Brindlewick.Battle.Bosses;

/// <summary>Keeps the jellyfish boss bouncing off the walls, and charging the hero when he comes near. It never goes idle.</summary>
public class Boss_JellyfishState : StupidPatrolState
{
    /// <summary>Not read: the jellyfish does not aim.</summary>
    public float AimTime = 1.5f;

    public Boss_JellyfishState()
    {
        AgroRange = 6;
        PlayerAgrTimer = 0.5f;
    }

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (data.target == null)
            data.target = FindTarget(avatar);
        else if (!avatar.Shoot_playingClip)
            ChargeOrBounce(avatar, data, data.target, timeout);

        return AIState.Attack;
    }

    protected override AUnit? FindTarget(Soldier avatar) => Units.mainPlayerRef;

    protected override Vector3 HeadingWithoutPath(Soldier avatar) => RandomDiagonal();
}
