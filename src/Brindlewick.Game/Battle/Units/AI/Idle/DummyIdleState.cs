namespace Brindlewick.Battle.Units;

/// <summary>Stands at its post, and walks back when pushed off it.</summary>
public class DummyIdleState : AAIState
{
    const float Tolerance = 0.1f;

    public override void Activate(Soldier avatar, BrainsData data) => data.destination = avatar.position;

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (Vector3.Distance(avatar.position, data.destination) > Tolerance && !avatar.isMoving)
            avatar.Walk_MoveToPosition(data.destination, true);

        return AIState.Idle;
    }
}
