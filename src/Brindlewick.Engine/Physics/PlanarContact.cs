namespace Brindlewick.Engine;

/// <summary>How two solids overlap seen from above. Pushing in the plane never lifts a unit or wedges it in a low box.</summary>
static class PlanarContact
{
    /// <summary>Solids this close still touch, so a unit resting at a wall does not begin the contact again and again.</summary>
    public const float Margin = 0.01f;

    /// <summary>The height spans must share more than this.</summary>
    const float Clearance = 0.02f;

    /// <summary>Of the lengths at hand, many times the share that rounding their sums, squares and roots can make.</summary>
    const float Rounding = 1e-5f;

    /// <param name="mover">Counts as an upright cylinder.</param>
    /// <param name="normal">The way out for the mover.</param>
    /// <param name="depth">Slightly negative within the margin.</param>
    public static bool Find(in Shape mover, in Shape other, out Vector3 normal, out float depth)
    {
        (normal, depth) = (default, 0);
        if (!ShareHeight(mover, other))
            return false;

        var offset = (mover.Center - other.Center).Flat;
        var gap = other.IsBox ? GapToBox(other, offset, out normal) : GapToCircle(other, offset, out normal);
        depth = mover.Radius - gap;
        return depth >= -Margin;
    }

    /// <summary>
    /// Do the two reach into one another's height? A push is in the plane and never changes that, so a solid that fails this does
    /// not touch the mover however far it is pushed.
    /// </summary>
    public static bool ShareHeight(in Shape mover, in Shape other) =>
        // The floor is a solid too, but it must not squeeze out a unit that digs into it.
        !(other.Top <= Clearance || Math.Min(mover.Top, other.Top) - Math.Max(mover.Bottom, other.Bottom) <= Clearance);

    /// <summary>
    /// How much further the mover has to go in the plane before it may touch the other, counting the margin; at most 0 for one that
    /// it may touch already, and for a box, which is not worth the work. A mover that has come no further than this since finds no
    /// contact, which is far cheaper to tell than where it would.
    /// </summary>
    public static float Room(in Shape mover, in Shape other)
    {
        if (other.IsBox)
            return float.NegativeInfinity;

        // Find works out the same lengths, and each of its steps and these errs by a tiny share of the lengths at hand; taking off
        // many times that share keeps a solid that Find would just touch from being passed by, however far from the origin.
        var distance = (mover.Center - other.Center).Flat.Length();
        var reach = mover.Radius + other.Radius + Margin;
        return distance - reach - Rounding * (distance + reach);
    }

    static float GapToCircle(in Shape circle, Vector3 offset, out Vector3 normal)
    {
        var direction = offset.Normalized;
        normal = direction == Vector3.Zero ? Vector3.UnitX : direction;
        return offset.Length() - circle.Radius;
    }

    static float GapToBox(in Shape box, Vector3 offset, out Vector3 normal)
    {
        // A box may lie on its side, as a hole's does, so its level axes are the two that point least upwards.
        var upwards = Vector3.Abs(box.IntoBox(Vector3.UnitY));
        var (first, second) = upwards.Y >= Math.Max(upwards.X, upwards.Z) ? (0, 2) : upwards.Z >= upwards.X ? (0, 1) : (1, 2);
        var local = box.IntoBox(offset);
        var beyond = Vector3.Abs(local) - box.HalfSize;
        beyond[3 - first - second] = 0;
        var outside = Vector3.CopySign(Vector3.Max(beyond, Vector3.Zero), local);
        if (outside.Normalized != Vector3.Zero)
        {
            normal = box.OutOfBox(outside).Flat.Normalized;
            return outside.Length();
        }

        var nearest = beyond[first] > beyond[second] ? first : second;
        var wayOut = Vector3.Zero;
        wayOut[nearest] = MathF.CopySign(1, local[nearest]);
        normal = box.OutOfBox(wayOut).Flat.Normalized;
        return beyond[nearest];
    }
}
