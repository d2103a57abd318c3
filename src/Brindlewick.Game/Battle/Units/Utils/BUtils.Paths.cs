namespace Brindlewick.Battle.Units;

// The ways of shots: from wall to wall, and along curves.
public static partial class BUtils
{
    /// <summary>
    /// Refills the path with the start and one point for each wall met, up to <paramref name="ricochets"/>. In a room whose end
    /// walls are down, a shot whose first ray meets none flies to its reach.
    /// </summary>
    public static List<Vector3> CalcBulletPath(List<Vector3> path, Vector3 start, Vector3 direction, int ricochets)
    {
        Trace(path, start, direction, ricochets);

        // A cleared room lowers them for the way out, and a chest that comes late is still to be shot through the gap.
        if (path.Count == 1 && ricochets > 0 && Battlefield.Map is { mapComponent: { } floor } && floor != null && floor.EndsOpen)
            path.Add(start + Levelled(direction) * ABullet.rayLength);

        return path;
    }

    /// <summary>The path, then the two directions in which a shot splits off its last wall; nothing when it meets too few walls.</summary>
    public static List<List<Vector3>> CalcBulletPathWithSplit(List<Vector3> path, Vector3 start, Vector3 direction, int ricochets)
    {
        if (Trace(path, start, direction, ricochets) is not { } normal)
            return [];

        var side = Vector3.Cross(Vector3.UnitY, normal);
        return [path, [(normal + side).Normalized, (normal - side).Normalized]];
    }

    /// <summary>A path whose bounces stray by up to <paramref name="rndDirShift"/> degrees.</summary>
    public static List<Vector3> CalcBulletPathWithShift(Vector3 start, Vector3 direction, float rndDirShift, int ricochets) =>
        CalcBulletPathWithShift(start, direction, rndDirShift, 0, ricochets, false, 0);

    /// <summary>
    /// A straying path that turns <paramref name="fromFinishShift"/> short of each wall, and may bounce on until it can return.
    /// </summary>
    public static List<Vector3> CalcBulletPathWithShift(
        Vector3 start, Vector3 direction, float rndDirShift, float fromFinishShift, int ricochets, bool buildBackPath,
        int buildBackPathAccuracy)
    {
        var path = new List<Vector3>(Math.Max(ricochets, 0)) { start };
        direction = Levelled(direction);
        for (int i = 0; i < ricochets; i++)
            Bounce();

        if (!buildBackPath)
            return path;

        for (int i = 0; i < buildBackPathAccuracy && !SeesStart(); i++)
            Bounce();

        path.Add(start);
        return path;

        bool SeesStart() => CastAtWalls(path[^1], start - path[^1], out var hit) && hit.Distance > Vector3.Distance(path[^1], start);

        void Bounce()
        {
            if (!CastAtWalls(path[^1], direction, out var hit))
                return;

            path.Add(hit.Point - direction.Normalized * (hit.Distance < fromFinishShift ? hit.Distance / 2 : fromFinishShift));
            direction = Vector3.Reflect(Turned(direction, Rng.Range(-rndDirShift, rndDirShift)), hit.Normal);
        }
    }

    public static Vector3 BezierPoint(Vector3 start, Vector3 mid, Vector3 finish, float t) =>
        Maths.Lerp(Maths.Lerp(start, mid, t), Maths.Lerp(mid, finish, t), t);

    /// <summary>The length of a quadratic curve, measured along <paramref name="preciseness"/> chords.</summary>
    public static float u_GetBezierLength(Vector3 start, Vector3 mid, Vector3 finish, int preciseness)
    {
        float length = 0;
        var last = start;
        for (int i = 1; i < preciseness; i++)
        {
            var point = BezierPoint(start, mid, finish, (float)i / preciseness);
            length += Vector3.Distance(last, point);
            last = point;
        }

        return length + Vector3.Distance(last, finish);
    }

    /// <summary>The direction turned about the upright axis, in degrees.</summary>
    public static Vector3 Turned(Vector3 direction, float degrees) => Quaternion.Euler(0, degrees, 0) * direction;

    // Answers the normal of the last wall when every ray met one.
    static Vector3? Trace(List<Vector3> path, Vector3 start, Vector3 direction, int ricochets)
    {
        path.Clear();
        path.Add(start);
        direction = Levelled(direction);
        Vector3? normal = null;
        for (int i = 0; i < ricochets; i++)
        {
            if (!CastAtWalls(path[^1], direction, out var hit))
                return null;

            path.Add(hit.Point);
            direction = Vector3.Reflect(direction, hit.Normal);
            normal = hit.Normal;
        }

        return normal;
    }

    // A rising shot would pass over the walls.
    static Vector3 Levelled(Vector3 direction) => direction.Y > 0 ? direction.Flat.Normalized : direction;

    static bool CastAtWalls(Vector3 from, Vector3 direction, out RayHit hit) =>
        Physics.Raycast(from, direction, out hit, ABullet.rayLength, Layers.RicochetMask);
}
