namespace Brindlewick.Battle.Projectiles;

/// <summary>Drops in a straight line onto the point that it is given. It outlives a room change.</summary>
public abstract class AFallingBullet : ATimedBullet
{
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        (this.start, end) = (start, finish with { Y = Ground });
        SetTimer(Vector3.Distance(start, end) * timeToFly);
        Raise(owner, damage, index, finish, splashes: false);
        OnLaunched();

        // Shown before it moves: a fall of no length lands at once, and hides what its landing hides.
        EnableVisuals();
        StartMoving();
    }

    public override void DestroyBullet(bool force)
    {
        ReleaseHighlight();
        base.DestroyBullet(force);
    }

    protected virtual void OnLaunched()
    {
    }

    protected virtual void OnLanded()
    {
    }

    /// <summary>Without trails the shot lies there for its die delay, and hurts whoever walks into it.</summary>
    protected override IEnumerator BulletMovement()
    {
        yield return Fall();

        OnCollisionFx();
        if (isTrails)
            ReleaseHighlight();

        OnLanded();
        yield return Battlefield.Wait(dieDelayTime);

        Land();
    }

    protected override void OnHit(AUnit? unitHit)
    {
        DoDamage(unitHit);
        DestroyBullet(true);
        moveRoutine = null;
    }

    /// <summary>Lands in the frame that it reaches the ground, so that its burst and the end of its marker come with the impact.</summary>
    protected IEnumerator Fall()
    {
        for (float progress = Progress(); ; progress = Advance())
        {
            b_position = Maths.Lerp(start, end, progress);
            if (progress >= 1)
                break;

            yield return null;
        }

        if (isTrails)
            Vanish(TrailsEffects);
    }
}
