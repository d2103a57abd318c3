namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob that hops to its aim in equal steps. Each hop takes as long as one lob over the whole way would.</summary>
public abstract class ABouncingLob : ParabolaBulletComponent
{
    /// <summary>The number of hops.</summary>
    public int flipCount = 3;

    readonly List<Vector3> flipPositions = [];

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        (this.start, end) = (start, finish with { Y = Ground });
        flipPositions.Clear();
        for (int hop = 1; hop <= flipCount; hop++)
            flipPositions.Add(Maths.Lerp(start, end, (float)hop / flipCount));

        SetTimer(Vector3.Distance(start, end) * timeToFly);
        Raise(owner, damage, index, finish, splashes: false);
        StartMoving();
    }

    protected override IEnumerator BulletMovement()
    {
        foreach (var landing in flipPositions)
        {
            end = landing;
            mid = Apex(ApexShare, 1);
            for (float progress = 0; progress < 1;)
            {
                progress = Advance();
                GlideTo(CurveAt(progress));
                yield return null;
            }

            OnHopEnded();
            SetTimer(totalTime);
            start = landing;
        }

        OnLastHopEnded();
    }

    protected virtual void OnHopEnded()
    {
    }

    protected abstract void OnLastHopEnded();
}
