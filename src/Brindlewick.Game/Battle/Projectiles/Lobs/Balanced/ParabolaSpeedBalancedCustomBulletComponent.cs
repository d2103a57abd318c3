namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob in a bubble, which sets off level, rises, and pops on the way down.</summary>
public class ParabolaSpeedBalancedCustomBulletComponent : ParabolaBulletComponent
{
    /// <summary>The high control point's height.</summary>
    public float flightHight = 10;

    /// <summary>The shares of the way at which the high and the level control point stand.</summary>
    public float parabolaMaximaShift = 0.7f, outFlightShift = 0.3f;

    /// <summary>The share of the flight after which the bubble pops.</summary>
    public float momentToExplodeBubble = 0.65f;

    /// <summary>Authored, but without effect.</summary>
    public float timeToGrowth = 0.3f;

    public SceneObject bubble = null!;
    public SceneObject? bubblePopVFX;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        bubble.SetActive(true);
        (this.start, end) = (start, finish with { Y = Ground });
        mid = Maths.Lerp(start, end, parabolaMaximaShift).SwapCoord(y: flightHight);
        Raise(owner, damage, index, finish);
        StartMoving();
    }

    public void InsertVFX(SceneObject? effect)
    {
        if (bubblePopVFX != null)
            BUtils.PlayImpact(effect, b_position);
    }

    /// <summary><see cref="ATimedBullet.timeToFly"/> is the whole flight here.</summary>
    protected override IEnumerator BulletMovement()
    {
        var level = Maths.Lerp(start, end, outFlightShift);
        for (float time = 0; time < timeToFly; time += Time.Delta)
        {
            float t = time / timeToFly;
            b_position = Maths.Lerp(BUtils.BezierPoint(start, level, mid, t), BUtils.BezierPoint(level, mid, end, t), t);
            if (t > momentToExplodeBubble && bubble.ActiveSelf)
            {
                InsertVFX(bubblePopVFX);
                bubble.SetActive(false);
            }

            yield return null;
        }

        b_position = end;
        OnCollisionFx();
        DoDamage(null);
        ReturnToPool();
    }
}
