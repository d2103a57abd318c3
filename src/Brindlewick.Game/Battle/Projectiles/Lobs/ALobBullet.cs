namespace Brindlewick.Battle.Projectiles;

/// <summary>Flies an arc that is the higher and the longer in time the further it goes, and bursts where it lands or touches.</summary>
public abstract class ALobBullet : ATimedBullet
{
    /// <summary>Shorter throws arc as high as one of this length.</summary>
    const float LowestArc = 10;

    /// <summary>At the top of the arc the mesh has gone half way to this many times its size.</summary>
    public float scaleKoeff = 1;

    /// <summary>A factor on the arc's height.</summary>
    public float heightKoeff = 1;

    public SceneObject? bulletMesh;

    Vector3? memScale;

    /// <summary>A factor on the next flight's time only.</summary>
    public float timeToFlyKoeff
    {
        get;
        set => field = Math.Max(0.15f, value);
    } = 1;

    /// <summary>The control point of an arc from the start to the end that peaks at that share of the way.</summary>
    protected Vector3 Apex(float share, float heightFactor) =>
        Maths.Lerp(start, end, share) + Vector3.Up * (Math.Max(Vector3.Distance(start, end), LowestArc) * heightFactor);

    protected void PlanArc(Vector3 from, Vector3 to, float apexShare)
    {
        (start, end) = (from, to);
        mid = Apex(apexShare, heightKoeff);
        SetTimer(Vector3.Distance(start, end) * timeToFly * timeToFlyKoeff);
        timeToFlyKoeff = 1;
    }

    protected override IEnumerator BulletMovement()
    {
        memScale = bulletMesh?.LocalScale;
        for (float progress = 0; progress < 1;)
        {
            progress = Advance();
            GlideTo(CurveAt(progress));
            bulletMesh?.LocalScale = memScale!.Value * Maths.Lerp(1, scaleKoeff, Math.Min(progress, 1 - progress));
            yield return null;
        }

        Land();
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        DestroyBullet(false);
        moveRoutine = null;
    }

    protected void RestoreMesh()
    {
        if (memScale is { } scale)
            bulletMesh?.LocalScale = scale;
    }
}
