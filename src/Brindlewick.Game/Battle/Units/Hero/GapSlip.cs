namespace Brindlewick.Battle.Units;

/// <summary>
/// Lets a hero who walks square into a block's corner or a gateway's post, but almost in line with the way past it, slip
/// sideways into that way rather than stand pressed against the edge. Only the hero is steered so finely; other walkers keep
/// to the room's plain pushes.
/// </summary>
public static class GapSlip
{
    /// <summary>How far aside, in cells, a way past may lie and still be slipped into.</summary>
    public const float Reach = 0.6f;

    /// <summary>How far ahead, in cells, the way is tried. More than the room's pushes leave between a body and a wall.</summary>
    const float Feel = 0.15f;

    /// <summary>The steps, in cells, in which the ground aside is tried.</summary>
    const float Probe = 0.05f;

    /// <summary>The sideways share of the stick up to which a walk counts as square along an axis: 30 degrees.</summary>
    const float Square = 0.5f;

    /// <summary>Below this sideways share of the stick, the nearer way is taken on either side; above it, only on the side leant to.</summary>
    const float Straight = 0.1f;

    /// <summary>
    /// The heading to walk this frame: the stick's own, or, when it is blocked just ahead and a way past lies within
    /// <see cref="Reach"/> aside, one that leads sideways into that way at the same speed.
    /// </summary>
    /// <param name="heading">A unit vector on the floor.</param>
    /// <param name="stride">How far the hero walks in this frame.</param>
    public static Vector3 Heading(LevelMapData map, Vector3 position, Vector3 heading, float radius, float stride)
    {
        var (ahead, lean) = MathF.Abs(heading.Z) >= MathF.Abs(heading.X)
            ? (new Vector3(0, 0, MathF.Sign(heading.Z)), heading.X)
            : (new Vector3(MathF.Sign(heading.X), 0, 0), -heading.Z * MathF.Sign(heading.X));
        if (MathF.Abs(lean) > Square || !map.IsMapReady || !map.HasRoomFor(position, radius)
            || map.HasRoomFor(position + ahead * Feel, radius))
            return heading;

        // Sideways as seen walking ahead: positive is to the right.
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        var aside = Nearest(map, position, ahead, right, radius, lean);
        if (aside == 0)
            return heading;

        var across = MathF.Min(MathF.Abs(aside), stride);
        var along = MathF.Sqrt(stride * stride - across * across);
        return Vector3.Normalize(right * MathF.CopySign(across, aside) + ahead * along);
    }

    /// <summary>The nearest offset aside from which the way ahead is open and which the ground between leads to; 0 for none.</summary>
    static float Nearest(LevelMapData map, Vector3 position, Vector3 ahead, Vector3 right, float radius, float lean)
    {
        bool rightOpen = lean > -Straight, leftOpen = lean < Straight;
        var first = lean >= 0 ? 1f : -1f;
        for (var offset = Probe; offset <= Reach + Probe / 2 && (rightOpen || leftOpen); offset += Probe)
        {
            foreach (var side in (ReadOnlySpan<float>)[first, -first])
            {
                ref var open = ref side > 0 ? ref rightOpen : ref leftOpen;
                if (!open)
                    continue;

                var beside = position + right * (side * offset);
                if (!map.HasRoomFor(beside, radius))
                    open = false;
                else if (map.HasRoomFor(beside + ahead * Feel, radius))
                    return side * offset;
            }
        }

        return 0;
    }
}
