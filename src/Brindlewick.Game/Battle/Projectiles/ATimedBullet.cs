namespace Brindlewick.Battle.Projectiles;

/// <summary>A shot that flies to a point in a time fixed at its launch, heedless of walls.</summary>
public abstract class ATimedBullet : AMarkedBullet
{
    /// <summary>Seconds per unit of distance, unless a family says that it is the whole flight.</summary>
    public float timeToFly = 1;

    public Vector3 start;

    /// <summary>The control point of the curve.</summary>
    public Vector3 mid;

    public Vector3 end;

    protected float currentTimer;
    protected float totalTime;

    /// <summary>Arms the shot at its start, facing its aim. It has no direction, so its hits do not push.</summary>
    protected void Raise(AUnit owner, float damage, int index, Vector3 aim, bool splashes = true)
    {
        if (splashes)
            Arm(owner, damage, index, start, Vector3.Zero);
        else
            ArmWithoutSplash(owner, damage, index, start, Vector3.Zero);

        b_position = start;
        Orient(aim);
        ShowChildren();
    }

    protected void SetTimer(float seconds) => currentTimer = totalTime = seconds;

    /// <summary>The share of the flight that is done, 0 to 1. A flight of no time is done at once.</summary>
    protected float Progress() => totalTime > 0 ? Maths.Clamp01(1 - currentTimer / totalTime) : 1;

    /// <summary>Counts this frame off and answers the new progress.</summary>
    protected float Advance()
    {
        currentTimer -= Time.Delta;
        return Progress();
    }

    protected Vector3 CurveAt(float progress) => BUtils.BezierPoint(start, mid, end, progress);

    /// <summary>The landing: a hit without a unit, which counts as a miss for the owner's skills.</summary>
    protected void Land(AUnit? on = null)
    {
        moveRoutine = null;
        OnHit(on);
        ReportMiss();
        direction = Vector3.Zero;
        ReleaseHighlight();
    }
}
