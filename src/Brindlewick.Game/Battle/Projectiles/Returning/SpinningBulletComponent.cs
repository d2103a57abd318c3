namespace Brindlewick.Battle.Projectiles;

/// <summary>A ball that its owner holds as a weapon, and can throw once: to the wall and back to where the owner stood.</summary>
public class SpinningBulletComponent : ABullet
{
    /// <summary>A throw begins this far along its path.</summary>
    const float HeadStart = 0.5f;

    /// <summary>Arms the held ball; its holder moves it.</summary>
    public void Init(AUnit owner, float damage, int index)
    {
        ArmWithoutSplash(owner, damage, index, startpoint, direction);
        pathStage = HeadStart;
        EnableVisuals();
    }

    public virtual void StartMovement(int index, Vector3 start, Vector3 direction, int ricochets)
    {
        Prepare(index, start, direction, ricochets);
        if (bullet_path.Count < 2)
            DestroyBullet(false);
        else
            Throw();
    }

    /// <summary>The start, the first wall, and then the owner's place for each further ray that meets a wall.</summary>
    protected virtual List<Vector3> CalcBulletPath(List<Vector3> path, Vector3 start, Vector3 direction, int ricochets)
    {
        var home = owner_unit.position with { Y = start.Y };
        if (direction.Y > 0)
            direction = direction.Flat.Normalized;

        path.Clear();
        path.Add(start);
        for (int i = 0; i < ricochets && Physics.Raycast(start, direction, out var hit, rayLength, Layers.WallMask); i++)
        {
            start = hit.Point;
            direction = direction.Mirror(x: true, z: true);
            path.Add(i == 0 ? hit.Point : home);
        }

        return path;
    }

    protected void Prepare(int index, Vector3 start, Vector3 direction, int ricochets)
    {
        bulletIndex = index;
        finished = false;
        pathIndex = 0;
        pathStage = HeadStart;
        this.direction = direction;
        CalcBulletPath(bullet_path, start, direction, ricochets);
    }

    protected void Throw()
    {
        b_position = bullet_path[0];
        Orient(bullet_path[Math.Min(1, bullet_path.Count - 1)]);
        BuildPathMap();
        StartMoving();
    }
}
