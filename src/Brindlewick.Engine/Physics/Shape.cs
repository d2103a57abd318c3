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
    public readonly Vector3 CoreNear(Vector3 point) =>
        Reach == Vector3.Zero ? Center : Center + Reach * Math.Clamp(Vector3.Dot(point - Center, Reach) / Reach.LengthSquared(), -1, 1);

    /// <summary>How far a point is from the surface; 0 inside.</summary>
    public readonly float DistanceTo(Vector3 point) => IsBox
        ? Vector3.Max(Vector3.Abs(IntoBox(point - Center)) - HalfSize, Vector3.Zero).Length()
        : Math.Max(0, Vector3.Distance(point, CoreNear(point)) - Radius);

    public readonly bool Overlaps(in Shape other)
    {
        if (IsBall)
            return other.DistanceTo(Center) <= Radius;

        return OverlapsInGeneral(this, other);
    }

    /// <summary>
    /// The radius of a ball about <paramref name="center"/> that holds the whole of this shape's way, which has just come here along
    /// <paramref name="travel"/>. It is the same for every thing that the shape is tried against, so it is made once.
    /// </summary>
    // Two plain values rather than a pair, which the code compiled ahead of time would build by a call.
    public readonly float Hull(Vector3 travel, out Vector3 center)
    {
        center = Center - travel / 2;
        return travel.Length() / 2 + OuterRadius + SweepSlack;
    }

    /// <summary>
    /// Can a shape whose way the <see cref="Hull"/> holds have touched this one on the way or at its end? Most shots that come near a
    /// thing pass it by, which is far cheaper to tell than where they would touch.
    /// </summary>
    public readonly bool MayBeTouchedWithin(Vector3 hullCenter, float hullRadius) => !(DistanceTo(hullCenter) > hullRadius);

    /// <summary>Did this shape, which has just come here along <paramref name="travel"/>, touch the other on the way?</summary>
    /// <remarks>Asked only of a shape whose <see cref="Hull"/> the other <see cref="MayBeTouchedWithin"/>.</remarks>
    /// <param name="share">Of the way, at the first touch.</param>
    public readonly bool Swept(in Shape other, Vector3 travel, out float share)
    {
        if (IsBall && !other.IsBox)
            return SweptBall(other, travel, out share);

        return SweptInGeneral(this, other, travel, out share);
    }

    /// <summary>
    /// A ball that meets a ball or capsule on its way is a ray that enters that shape grown by the ball's radius, which is far
    /// cheaper to tell than the general sweep, and most shots are balls.
    /// </summary>
    readonly bool SweptBall(in Shape other, Vector3 travel, out float share)
    {
        var grown = Capsule(other.Center, other.Reach, other.Radius + Radius);
        var start = Center - travel;
        share = 0;
        if (grown.DistanceTo(start) <= 0)
            return true;

        var length = travel.Length();
        share = RayTests.IntoCapsule(grown, start - other.Center, travel / length) / length;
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
