namespace Brindlewick.Battle.Projectiles;

/// <summary>An orb that drifts to a point and, when its time is up, flings out the small shots that its boss parked on it.</summary>
public class ProtonBulletComponent : BulletComponent
{
    /// <summary>Seconds until the release.</summary>
    public float timeToMove = 3;

    /// <param name="direction">The point to drift to. The shooter has placed the orb.</param>
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        ArmWithoutSplash(owner, damage, index, start, direction);
        EnableVisuals();
        AlwaysListenForNewMap();
        StopRoutine(moveRoutine);
        moveRoutine = StartRoutine(MoveLerpPath(timeToMove));
    }

    public override void DestroyBullet(bool force)
    {
        // Else they would show up again at the orb's next use.
        for (int i = SceneObject.ChildCount - 1; i >= 0; i--)
        {
            if (SceneObject.Child(i).Get<ABullet>() is { } parked)
                Battlefield.Pool.Store(parked.SceneObject);
        }

        base.DestroyBullet(force);
    }

    protected virtual IEnumerator MoveLerpPath(float timeToMove)
    {
        for (float time = 0; time < timeToMove; time += Time.Delta)
        {
            CloseIn(direction);
            yield return null;
        }

        if (owner_unit is ProtonBossUnit boss)
        {
            // The list may still name shots that an earlier orb took back to the pool.
            foreach (var shot in boss.smallBullets.Where(small => small.SceneObject.IsWithin(SceneObject)))
            {
                shot.SceneObject.SetParent(null);
                shot.Init(boss, damage, 0, shot.b_position, (shot.b_position - b_position).Normalized, 1);
            }
        }

        Fizzle();
    }
}
