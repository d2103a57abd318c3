namespace Brindlewick.Battle.Enemies;

/// <summary>The lines on the floor that show where shots will go, wall bounces included.</summary>
public static class AimLineFan
{
    public const float RayHeight = 0.6f;

    const float HolderHeight = 0.05f;
    const float DrawnHeight = 0.1f;

    /// <summary>Makes hidden lines under a unit. They last as long as its object.</summary>
    public static LineRenderer[] Create(AUnit owner, int count)
    {
        var lines = new LineRenderer[count];
        for (int i = 0; i < count; i++)
        {
            var line = ConfigManager.globals.archerAimLine.Copy(owner.SceneObject);
            line.LocalPosition = new Vector3(0, HolderHeight, 0);
            lines[i] = line.Require<LineRenderer>();
        }

        Show(lines, false);
        return lines;
    }

    public static void Show(LineRenderer[] lines, bool shown)
    {
        foreach (var line in lines)
            line.SceneObject.SetActive(shown);
    }

    /// <summary>Shows the lines, and keeps them and their owner turned to its target until that is gone.</summary>
    public static IEnumerator Follow(Soldier owner, LineRenderer[] lines, float angle, int ricochets)
    {
        Show(lines, true);
        var fan = ShotFan.EdgeToEdge(lines.Length, angle);
        while (owner.target is { isAlive: true } target)
        {
            owner.SceneObject.LookAt(target.position);
            var origin = owner.position with { Y = RayHeight };
            var ahead = (target.position - origin).Normalized.Flat;
            for (int i = 0; i < lines.Length; i++)
                Trace(lines[i], origin, fan.Direction(ahead, i), ricochets);

            yield return null;
        }
    }

    /// <summary>Draws one line from wall to wall. Points beyond the last wall met stay where they were.</summary>
    public static void Trace(LineRenderer line, Vector3 origin, Vector3 direction, int ricochets, List<Vector3>? walls = null)
    {
        line.PositionCount = ricochets + 1;
        line.SetPosition(0, origin);
        for (int point = 1; point <= ricochets; point++)
        {
            if (!Physics.Raycast(origin, direction, out var hit, ConfigManager.globals.BulletRayCastLenght, Layers.WallMask))
                return;

            line.SetPosition(point, hit.Point with { Y = DrawnHeight });
            walls?.Add(hit.Point);
            origin = hit.Point;
            direction = Vector3.Reflect(direction, hit.Normal);
        }
    }
}
