namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob of authored height and time, which hurts an area where it ends and nobody directly. It outlives a room change.</summary>
public abstract class ABalancedLob : ParabolaBulletComponent
{
    const int LengthSamples = 20;

    /// <summary>The control point's height, and a factor on it.</summary>
    public float flightHight = 10, hightMult = 1;

    /// <summary>Take the distance as the height.</summary>
    public bool correctHightByDistance;

    /// <summary>Take <see cref="ATimedBullet.timeToFly"/> as seconds per unit of the curve, not as the whole flight.</summary>
    public bool correctSpeedByDistance;

    /// <summary>The share of the way at which the control point stands.</summary>
    public float parabolaMaximaShift = 0.7f;

    /// <summary>Hurt everyone within <see cref="radius"/> where the lob ends.</summary>
    public bool AOEdmgActivated;

    public float radius;
    public DamageType dmgType;

    /// <summary>Play the hit effect again after the die delay.</summary>
    public bool repeatOnCollisionVFXonBulletDeath;

    /// <summary>Whether the area damage comes again with the repeated effect.</summary>
    protected abstract bool RepeatsDamage { get; }

    public override void DestroyBullet(bool force) => Retire(force, stopMoving: onHitDestroy);

    protected void Throw(AUnit owner, float damage, int index, Vector3 from, Vector3 finish, bool toGround = true)
    {
        (start, end) = (from, toGround ? finish with { Y = Ground } : finish);
        float height = (correctHightByDistance ? Vector3.Distance(from, finish) : flightHight) * hightMult;
        mid = Maths.Lerp(from, finish, parabolaMaximaShift).SwapCoord(y: height);
        Raise(owner, damage, index, finish);
    }

    protected float FlightTime(float baseTime) =>
        correctSpeedByDistance ? BUtils.u_GetBezierLength(start, mid, end, LengthSamples) * baseTime : baseTime;

    protected void PlaceOnCurve(float progress)
    {
        SceneObject.LookAt(Maths.Lerp(mid, end, progress));
        b_position = CurveAt(progress);
    }

    protected IEnumerator Fly(float seconds)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            PlaceOnCurve(time / seconds);
            yield return null;
        }

        b_position = end;
    }

    protected void HurtArea()
    {
        if (AOEdmgActivated)
            HurtAround(radius, damage, dmgType);
    }

    protected override IEnumerator DieDelay()
    {
        if (isTrails)
            Vanish(TrailsEffects);

        yield return Battlefield.Wait(dieDelayTime);

        ReturnToPool();
        if (!repeatOnCollisionVFXonBulletDeath)
            yield break;

        OnCollisionFx();
        if (RepeatsDamage)
            HurtAround(radius, damage, dmgType);
    }
}
