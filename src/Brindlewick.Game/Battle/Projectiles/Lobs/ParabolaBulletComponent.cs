namespace Brindlewick.Battle.Projectiles;

/// <summary>A shot that arcs over all walls to a point on the ground, where it bursts with its owner's splash radius.</summary>
public class ParabolaBulletComponent : ABullet
{
    protected const float LandingHeight = 0.1f;

    /// <summary>The share of the way above which the arc's control point lies: a long climb and a steep drop.</summary>
    protected const float ControlShare = 0.9f;

    /// <summary>Shorter throws arc as high as one of this length.</summary>
    protected const float MinArcHeight = 10;

    const float MinTimeFactor = 0.15f;

    /// <summary>Seconds of flight per unit of distance.</summary>
    public float timeToFly = 1;

    /// <summary>At the top of the arc the body's size is half-way between its own and this factor of it.</summary>
    public float scaleKoeff = 1;

    /// <summary>A factor on the arc's height.</summary>
    public float heightKoeff = 1;

    /// <summary>The visible body, which swells in flight.</summary>
    public SceneObject? bulletMesh;

    /// <summary>The marker goes back to the pool with the shot; otherwise its owner removes it.</summary>
    public bool isDestroyHighlight = true;

    protected SceneObject? targetHighlight;
    protected SpriteRenderer? targetHighlightSr;
    protected Vector3 start;
    protected Vector3 mid;
    protected Vector3 end;

    /// <summary>Seconds of flight left.</summary>
    protected float currentTimer;

    protected float totalTime;
    protected Vector3 memScale;

    /// <summary>A factor on the time of the next flight only.</summary>
    public float timeToFlyKoeff
    {
        get;
        set => field = Math.Clamp(value, MinTimeFactor, float.MaxValue);
    } = 1;

    /// <summary>Launches the lob. <paramref name="finish"/> is the point aimed at, not a direction; a lob never ricochets.</summary>
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        this.start = start;
        end = finish with { Y = LandingHeight };
        var distance = Vector3.Distance(start, end);
        mid = Vector3.Lerp(start, end, ControlShare) + Vector3.UnitY * Math.Max(distance, MinArcHeight) * heightKoeff;
        currentTimer = totalTime = distance * timeToFly * timeToFlyKoeff;
        timeToFlyKoeff = 1;
        memScale = bulletMesh?.LocalScale ?? Vector3.Zero;

        Arm(owner, damage, index, start, direction);
        b_position = start;
        Orient(finish);
        ShowChildren();
        StartMoving();
        ListenForNewMap();
    }

    /// <summary>Takes over the marker that the shooter has put on the landing point.</summary>
    public virtual void SetHighlight(SceneObject? hightlight)
    {
        targetHighlight = hightlight;
        targetHighlightSr = hightlight?.Get<SpriteRenderer>();
    }

    public override void DestroyBullet(bool force)
    {
        bulletMesh?.LocalScale = memScale;
        if (isDestroyHighlight)
            StoreHighlight();

        targetHighlight = null;
        base.DestroyBullet(force);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        DestroyBullet(false);
        CoroutineExtensions.End(moveRoutine, ref moveRoutine);
    }

    protected override IEnumerator BulletMovement()
    {
        for (var progress = 0f; progress < 1;)
        {
            currentTimer -= Time.Delta;
            progress = totalTime > 0 ? 1 - currentTimer / totalTime : 1;
            FlyTo(progress);
            yield return null;
        }

        Land();
    }

    /// <summary>Puts the shot at a share of its arc.</summary>
    protected void FlyTo(float progress)
    {
        var before = b_position;
        b_position = Maths.Lerp(Maths.Lerp(start, mid, progress), Maths.Lerp(mid, end, progress), progress);
        bulletMesh?.LocalScale = Maths.Lerp(memScale, memScale * scaleKoeff, Math.Min(progress, 1 - progress));
        if (flyType == BulletFlyType.LookAtTarget && b_position != before)
            SceneObject.LookAt(b_position + (b_position - before).Normalized);
    }

    /// <summary>A landing counts as a miss, whatever its splash hits.</summary>
    protected void Land()
    {
        moveRoutine = null;
        OnHit(null);
        owner_unit.skills.OnMiss(this, damage);
        direction = Vector3.Zero;
        StoreHighlight();
    }

    protected void StoreHighlight()
    {
        if (targetHighlight != null)
            Battlefield.Pool.Store(targetHighlight);

        targetHighlight = null;
    }
}
