namespace Brindlewick.Engine;

/// <summary>Where a ray, whose direction has length 1, enters a shape.</summary>
static class RayTests
{
    /// <summary>A ray ignores a shape that it starts in or this close to, so that a bounce does not hit its own wall.</summary>
    const float Skin = 0.001f;

    public static bool Hits(in Shape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (shape.DistanceTo(origin) <= Skin)
            return false;

        if (shape.IsBox)
            return HitsBox(shape, origin, direction, out distance, out normal);

        distance = IntoCapsule(shape.Reach, shape.Radius, origin - shape.Center, direction);
        if (float.IsInfinity(distance))
            return false;

        var point = origin + direction * distance;
        normal = (point - shape.CoreNear(point)).Normalized;
        return true;
    }

    /// <summary>How far a ray from outside goes before it enters a capsule or ball; infinite for a miss.</summary>
    /// <param name="reach">From the capsule's centre to the centre of one cap.</param>
    /// <param name="from">The ray's origin, from the capsule's centre.</param>
    public static float IntoCapsule(Vector3 reach, float radius, Vector3 from, Vector3 direction)
    {
        var distance = Math.Min(IntoSphere(from - reach, direction, radius), IntoSphere(from + reach, direction, radius));
        return reach == Vector3.Zero ? distance : Math.Min(distance, IntoBarrel(reach, radius, from, direction));
    }

    static bool HitsBox(in Shape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var from = box.IntoBox(origin - box.Center);
        var along = box.IntoBox(direction);
        var exit = float.PositiveInfinity;
        var face = Vector3.Zero;
        (distance, normal) = (0, default);
        for (var axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0)
            {
                if (Math.Abs(from[axis]) > box.HalfSize[axis])
                    return false;

                continue;
            }

            var side = MathF.CopySign(1, along[axis]);
            var entry = (-side * box.HalfSize[axis] - from[axis]) / along[axis];
            exit = Math.Min(exit, (side * box.HalfSize[axis] - from[axis]) / along[axis]);
            if (entry > distance)
                (distance, face) = (entry, Vector3.Zero.WithElement(axis, -side));
        }

        normal = box.OutOfBox(face) + Vector3.Zero;
        return distance > 0 && distance <= exit;
    }

    static float IntoBarrel(Vector3 reach, float radius, Vector3 from, Vector3 direction)
    {
        var axis = Vector3.Normalize(reach);
        var across = direction - axis * Vector3.Dot(direction, axis);
        var speed = across.Length();
        if (speed < 1e-6f)
            return float.PositiveInfinity;

        var distance = IntoSphere(from - axis * Vector3.Dot(from, axis), across / speed, radius) / speed;
        return Math.Abs(Vector3.Dot(from + direction * distance, axis)) <= reach.Length() ? distance : float.PositiveInfinity;
    }

    /// <summary>Infinite for a miss.</summary>
    static float IntoSphere(Vector3 from, Vector3 direction, float radius)
    {
        var toNearest = -Vector3.Dot(from, direction);
        var inside = radius * radius - (from + direction * toNearest).LengthSquared();
        return inside >= 0 && toNearest - MathF.Sqrt(inside) is >= 0 and var distance ? distance : float.PositiveInfinity;
    }
}
