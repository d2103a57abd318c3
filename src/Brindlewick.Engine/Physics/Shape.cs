using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>A collider's volume in the world: a box, or a capsule, of which a sphere is the kind without length.</summary>
struct Shape : ISupportMappable
{
    /// <summary>The least size, since a scale of 0 does occur.</summary>
    const float Thinnest = 1e-4f;

    /// <summary>More than the gap that the library's sweep still counts as a touch.</summary>
    const float SweepSlack = 0.01f;

    /// <summary>
    /// Bounds on a squared distance that leave no doubt about the distance itself: far wider than the rounding of the squares, of
    /// the root and of the subtraction of a radius, each of which is within a few parts in 10^7.
    /// </summary>
    const float Closer = 1 - 1e-5f, Further = 1 + 1e-5f;

    /// <summary>
    /// Of the sum of the sizes of a capsule's coordinates and those of its reach, more than how far the point of its core that
    /// <see cref="CoreNear"/> rounds to can lie from the core: eight times the rounding of a coordinate and of its sum with a part
    /// of the reach.
    /// </summary>
    const float Coarseness = 1e-6f;

    /// <summary>
    /// Below the root of the largest float, so that the square of the bound within which a point surely lies stays a number: beyond
    /// it the bound's margin would be lost, and the exact distance, whose square rounds otherwise, could overflow alone.
    /// </summary>
    const float Widest = 1e18f;

    public bool IsBox;
    public Vector3 Center;

    /// <summary>From a capsule's centre to the centre of one cap.</summary>
    public Vector3 Reach;

    public float Radius;

    // What a step asks of a ball or capsule comes first, so that a crowd's tests each read one stretch of memory.
    /// <summary>Half the size of <see cref="Bounds"/>.</summary>
    public Vector3 Extents;

    /// <summary>A box's unit axes.</summary>
    public Vector3 AxisX, AxisY, AxisZ;

    public Vector3 HalfSize;

    public readonly Bounds Bounds => new(Center - Extents, Center + Extents);
    public readonly float Top => Center.Y + Extents.Y;
    public readonly float Bottom => Center.Y - Extents.Y;

    readonly bool IsBall => !IsBox && Reach == Vector3.Zero;

    /// <summary>Of the smallest ball about the centre that holds the shape.</summary>
    readonly float OuterRadius => IsBox ? HalfSize.Length() : Reach.Length() + Radius;

    public static Shape Capsule(Vector3 center, Vector3 reach, float radius)
    {
        radius = Math.Max(radius, Thinnest);
        return new Shape { Center = center, Reach = reach, Radius = radius, Extents = Vector3.Abs(reach) + new Vector3(radius) };
    }

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size)
    {
        var (x, y, z) = (Exact(rotation * Vector3.UnitX), Exact(rotation * Vector3.UnitY), Exact(rotation * Vector3.UnitZ));
        var half = Vector3.Max(Vector3.Abs(size) / 2, new Vector3(Thinnest));
        return new Shape
        {
            IsBox = true,
            Center = center,
            AxisX = x,
            AxisY = y,
            AxisZ = z,
            HalfSize = half,
            Radius = Math.Min(half.X, half.Z),
            Extents = Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z,
        };
    }

    /// <summary>A direction or offset in a box's axes.</summary>
    public readonly Vector3 IntoBox(Vector3 vector) => new(Vector3.Dot(vector, AxisX), Vector3.Dot(vector, AxisY), Vector3.Dot(vector, AxisZ));

    public readonly Vector3 OutOfBox(Vector3 vector) => AxisX * vector.X + AxisY * vector.Y + AxisZ * vector.Z;

    /// <summary>The point of a capsule's core that is nearest to another.</summary>
    public readonly Vector3 CoreNear(Vector3 point) => CoreNear(Center, Reach, point);

    static Vector3 CoreNear(Vector3 center, Vector3 reach, Vector3 point) =>
        reach == Vector3.Zero ? center : center + reach * Math.Clamp(Vector3.Dot(point - center, reach) / reach.LengthSquared(), -1, 1);

    /// <summary>How far a point is from the surface; 0 inside.</summary>
    public readonly float DistanceTo(Vector3 point) => IsBox
        ? Vector3.Max(Vector3.Abs(IntoBox(point - Center)) - HalfSize, Vector3.Zero).Length()
        : CapsuleDistance(Center, Reach, Radius, point);

    /// <summary><see cref="DistanceTo"/> for a ball or capsule, which need not be a whole shape.</summary>
    static float CapsuleDistance(Vector3 center, Vector3 reach, float radius, Vector3 point) =>
        Math.Max(0, Vector3.Distance(point, CoreNear(center, reach, point)) - radius);

    /// <summary>
    /// Whether <see cref="DistanceTo"/> the point is surely at most <paramref name="distance"/> (1), surely more (-1), or so near it
    /// that only the exact distance tells (0). Most points that a step asks about are told without a root or, for a ball or
    /// capsule, the divide of <see cref="CoreNear"/>.
    /// </summary>
    /// <remarks>
    /// Never wrong where it answers, at any rounding: the squares are compared with bounds wide enough to cover the rounding of the
    /// exact test. Where the exact test has no answer (a point or radius that is not a number, or a reach so short that its square is
    /// about 0 or so long that its square is not a finite number, where the divide may give none), this answers 0 too.
    /// </remarks>
    /// <param name="distance">0, or at least the thinnest radius, so that its square is a normal number.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal readonly int Nearness(Vector3 point, float distance)
    {
        if (IsBox)
        {
            // The box's own gap, squared, without the root of its length.
            var gap = Vector3.Max(Vector3.Abs(IntoBox(point - Center)) - HalfSize, Vector3.Zero).LengthSquared();
            var most = distance * distance;
            return gap < most * Closer ? 1 : gap > most * Further && float.IsFinite(gap) ? -1 : 0;
        }

        return CapsuleNearness(Center, Reach, Radius, point, distance);
    }

    /// <summary><see cref="Nearness"/> for a ball or capsule, which need not be a whole shape.</summary>
    /// <remarks>
    /// A ball, or a capsule that is not upright, is told by the point's distance from its centre, which lies on the core, with the
    /// whole core within its reach of it. The point of the core that the exact test finds by rounded steps is no further than
    /// <see cref="Coarseness"/> allows from the true core.
    /// <para>
    /// An upright capsule, as every creature's body is, is told by the point's own distance from the core: across it, and along it
    /// beyond the centre of the nearer cap. Its square needs neither a root nor a divide, and it rounds by a few parts in 10^7 of the
    /// distance and by two roundings of the point's offset from the centre. The exact test's point of the core may slide along it by
    /// the rounding of the divide, no more than eight roundings of that offset, and rounds by one of the centre's coordinates and two
    /// of the reach; its distance rounds by a few parts in 10^7. The offset is at most the distance and the reach, so all of it lies
    /// within 16 roundings of the sizes of the centre and the reach, half of the bound that this test leaves, and within
    /// <see cref="Closer"/> and <see cref="Further"/> of the distance.
    /// </para>
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int CapsuleNearness(Vector3 center, Vector3 reach, float radius, Vector3 point, float distance)
    {
        // A divide by a square about 0 or beyond the largest float may give no number, or 0 where the core's nearest point is not the
        // centre.
        if (reach != Vector3.Zero && !(reach.LengthSquared() is >= 1e-30f and < float.PositiveInfinity))
            return 0;

        var offset = point - center;
        var size = Vector3.Abs(reach);
        var slack = Vector3.Dot(Vector3.Abs(center) + size, new Vector3(Coarseness));
        float squared, near, far;
        if (reach.X == 0 && reach.Z == 0 && reach.Y != 0)
        {
            var beyond = MathF.Max(MathF.Abs(offset.Y) - size.Y, 0);
            squared = offset.X * offset.X + offset.Z * offset.Z + beyond * beyond;
            near = MathF.Min(MathF.Max(distance + radius - 2 * slack, 0), Widest);
            far = distance + radius + 2 * slack;
        }
        else
        {
            squared = offset.LengthSquared();
            near = MathF.Min(MathF.Max(distance + radius - slack, 0), Widest);
            far = distance + radius + size.X + size.Y + size.Z + slack;
        }

        return squared < near * near * Closer ? 1 : squared > far * far * Further && float.IsFinite(squared) ? -1 : 0;
    }

    public readonly bool Overlaps(in Shape other)
    {
        if (IsBall)
        {
            var nearness = other.Nearness(Center, Radius);
            return nearness != 0 ? nearness > 0 : other.DistanceTo(Center) <= Radius;
        }

        return OverlapsInGeneral(this, other);
    }

    /// <summary>
    /// The radius of a ball about <paramref name="center"/> that holds the whole of this shape's way, which has just come here along
    /// <paramref name="travel"/>. It is the same for every thing that the shape is tried against, so it is made once.
    /// </summary>
    /// <param name="length">Of <paramref name="travel"/>, as <see cref="Vector3.Length"/> gives it.</param>
    // Two plain values rather than a pair, which the code compiled ahead of time would build by a call.
    public readonly float Hull(Vector3 travel, float length, out Vector3 center)
    {
        center = Center - travel / 2;
        return length / 2 + OuterRadius + SweepSlack;
    }

    /// <summary>
    /// Can a shape whose way the <see cref="Hull"/> holds have touched this one on the way or at its end? Most shots that come near a
    /// thing pass it by, which is far cheaper to tell than where they would touch.
    /// </summary>
    public readonly bool MayBeTouchedWithin(Vector3 hullCenter, float hullRadius)
    {
        var nearness = Nearness(hullCenter, hullRadius);
        return nearness != 0 ? nearness > 0 : !(DistanceTo(hullCenter) > hullRadius);
    }

    /// <summary>Did this shape, which has just come here along <paramref name="travel"/>, touch the other on the way?</summary>
    /// <remarks>Asked only of a shape whose <see cref="Hull"/> the other <see cref="MayBeTouchedWithin"/>.</remarks>
    /// <param name="length">Of <paramref name="travel"/>, as <see cref="Vector3.Length"/> gives it.</param>
    /// <param name="share">Of the way, at the first touch.</param>
    public readonly bool Swept(in Shape other, Vector3 travel, float length, out float share)
    {
        if (IsBall && !other.IsBox)
            return SweptBall(other, travel, length, out share);

        return SweptInGeneral(this, other, travel, out share);
    }

    /// <summary>
    /// A ball that meets a ball or capsule on its way is a ray that enters that shape grown by the ball's radius, which is far
    /// cheaper to tell than the general sweep, and most shots are balls.
    /// </summary>
    readonly bool SweptBall(in Shape other, Vector3 travel, float length, out float share)
    {
        // The grown capsule is told by its parts alone rather than made a whole shape, its radius held above the thinnest as a shape's is.
        var radius = Math.Max(other.Radius + Radius, Thinnest);
        var start = Center - travel;
        share = 0;
        var inside = CapsuleNearness(other.Center, other.Reach, radius, start, 0);
        if (inside > 0 || (inside == 0 && CapsuleDistance(other.Center, other.Reach, radius, start) <= 0))
            return true;

        share = RayTests.IntoCapsule(other.Reach, radius, start - other.Center, travel / length) / length;
        return share <= 1;
    }

    // The library's tests are kept out of the step's loops over pairs, which their many values would slow even where balls need none.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool OverlapsInGeneral(in Shape shape, in Shape other) =>
        NarrowPhase.Overlap(shape, other, JQuaternion.Identity, other.Center - shape.Center);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool SweptInGeneral(in Shape shape, in Shape other, Vector3 travel, out float share)
    {
        var touches = NarrowPhase.Sweep(
            shape, other, JQuaternion.Identity, other.Center - (shape.Center - travel), -travel, out _, out _, out _, out share);
        return touches && share <= 1;
    }

    // About the shape's own centre: rooms lie hundreds of units from the origin, where floats are coarse.
    readonly void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        result = IsBox
            ? OutOfBox(Vector3.CopySign(HalfSize, IntoBox(along)))
            : (Vector3.Dot(along, Reach) < 0 ? -Reach : Reach) + (along == Vector3.Zero ? along : Vector3.Normalize(along)) * Radius;
    }

    readonly void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>A quaternion's quarter turn is never exact, but the rules compare wall normals with 0.</summary>
    static Vector3 Exact(Vector3 axis)
    {
        var rounded = Vector3.Round(axis) + Vector3.Zero;
        return Vector3.DistanceSquared(axis, rounded) < 1e-9f ? rounded : axis;
    }
}
