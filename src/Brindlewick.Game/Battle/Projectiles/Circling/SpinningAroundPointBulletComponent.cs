namespace Brindlewick.Battle.Projectiles;

/// <summary>Circles the point that it is given in place of a direction, until it meets a wall or its time is up.</summary>
public class SpinningAroundPointBulletComponent : ABullet
{
    const float WallReached = 0.1f;

    /// <summary>Degrees per frame on a circle of radius 1; the pace is the same on any circle.</summary>
    public float rotateSpeed = 1;

    public int collisionMask;

    /// <summary>The longest life, in seconds.</summary>
    public float delayToRemove = 10;

    public bool isWallCollide = true;

    /// <summary>Without this it hurts nobody on its way.</summary>
    public bool isPlayerCollide;

    protected override IEnumerator BulletMovement()
    {
        StartRoutine(DelayToDie(delayToRemove));
        while (!finished)
        {
            if (TimeRuns)
                Circle();

            yield return null;
        }

        if (isSplash)
            OnHit(null);

        Fizzle();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (finished)
            return;

        if (isPlayerCollide && other.Get<AUnit>() is { } unit && unit.currentTeam != owner_unit.currentTeam)
        {
            OnHit(unit);
            if (onHitDestroy)
                DestroyBullet(false);
        }

        finished |= other.Get<FloorComponent>() != null;
    }

    void Circle()
    {
        var from = b_position;
        float radius = Vector3.Distance(direction, from);
        if (radius == 0)
        {
            finished = true;
            return;
        }

        SceneObject.RotateAround(direction, Vector3.Up, rotateSpeed / radius);
        if (!isWallCollide)
            return;

        // A ray that meets nothing reports 0: the shot has left the room.
        Physics.Raycast(b_position, b_position - from, out var hit, rayLength, collisionMask);
        finished = hit.Distance < WallReached || hit.Distance + 1 > rayLength;
    }

    IEnumerator DelayToDie(float delayToRemove)
    {
        yield return Battlefield.Wait(delayToRemove);

        finished = true;
    }
}
