/*
 * Works out the vertices of each primitive: a shape method picks row and column counts, then hands
 * Surface a function from row and column to position and normal. Surface joins the last column to
 * the first but not the last row to the first, so a closed end is a row whose vertices all
 * coincide. Normals must point outwards, because the baker takes the winding from them.
 */
namespace Brindlewick.Content;

/// <summary>Turns primitives into triangles. Segment counts follow a piece's drawn radius.</summary>
/// <param name="detail">1 in battle, 2 for portraits.</param>
/// <param name="scale">How much the piece's group enlarges it.</param>
internal readonly struct Tessellator(double detail, double scale)
{
    /// <summary>
    /// The radius only sets the segment count. Vertices lie on the unit sphere, because Ball
    /// stretches the piece by its radii afterwards.
    /// </summary>
    public Surface Sphere(double radius)
    {
        int columns = Segments(radius);
        int rows = Math.Max(4, columns * 6 / 10);
        return new Surface(rows + 1, columns, (row, column) =>
        {
            var normal = Dir(360.0 * column / columns, -90 + 180.0 * row / rows);
            return (normal, normal);
        });
    }

    public Surface Box(Vector3 size, double rounding)
    {
        int steps = detail > 1 || rounding > .13 ? 3 : 2;
        // Corner arcs sit on this inner box and add the rounding back: a side of 1 with rounding
        // .1 reaches .4 + .1 = .5.
        var core = Vector3.Max(size / 2 - V(rounding), Vector3.Zero);
        return new Surface(2 * steps + 2, 4 * steps, (row, column) =>
        {
            int corner = column / steps;
            int ring = Math.Clamp(row - 1, 0, 2 * steps - 1);
            // Each corner spans a full quarter turn, both ends included. With 2 steps, columns 0
            // and 1 are at 0 and 90 degrees, columns 2 and 3 at 90 and 180; the repeated 90 makes
            // the flat wall between them.
            double yaw = 90 * corner + 90.0 * (column % steps) / (steps - 1);
            double up = -90 + 90 * (ring / steps) + 90.0 * (ring % steps) / (steps - 1);
            var side = V(corner < 2 ? 1 : -1, ring < steps ? -1 : 1, corner is 0 or 3 ? 1 : -1);

            // The first and last rows close the bottom and the top.
            if (row == 0 || row == 2 * steps + 1)
                side *= Vector3.UnitY;

            var normal = Dir(yaw, up);
            return (core * side + normal * (float)rounding, normal);
        });
    }

    public Surface Lathe(Vector2[] profile, int sides)
    {
        int columns = sides > 0 ? sides : Segments(profile.Max(point => point.X));
        return new Surface(profile.Length, columns, (row, column) =>
        {
            // The slope runs between the neighbouring points, which must differ or normalising
            // gives NaN. A wall going up, (0, 1), faces outwards and a floor going out, (1, 0),
            // faces down; a profile listed from the top would face inwards.
            var along = Vector2.Normalize(profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)]);
            var outward = Dir(360.0 * column / columns);
            return (outward * profile[row].X + V(0, profile[row].Y, 0), outward * along.Y - V(0, along.X, 0));
        });
    }

    public Surface Torus(double radius, double thickness)
    {
        int columns = Segments(radius) + 2;
        int rows = Segments(thickness / 2);
        // The extra row repeats the first at 360 degrees, which closes the tube's cross-section.
        return new Surface(rows + 1, columns, (row, column) =>
        {
            var normal = Dir(360.0 * column / columns, 360.0 * row / rows);
            return (Dir(360.0 * column / columns) * (float)radius + normal * (float)thickness, normal);
        });
    }

    public Surface Dot(double width, double height)
    {
        int columns = (int)(8 * detail);
        var bulge = V(0, 0, Math.Min(width, height) / 4);
        return new Surface(2, columns, (row, column) =>
        {
            var (sin, cos) = double.SinCosPi(2.0 * column / columns);
            return (row == 0 ? bulge : V(cos * width, sin * height, 0), Vector3.UnitZ);
        });
    }

    /// <summary>A pillow: the outline at z = 0, rising to a ridge point on either face.</summary>
    public static Surface Plate(Vector2[] outline, double thickness)
    {
        const float FaceShare = .7f;
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return new Surface(5, outline.Length, (row, column) =>
        {
            var spoke = outline[column] - middle;
            var outward = new Vector3(Vector2.Normalize(spoke), 0);
            float side = Math.Sign(row - 2);
            // Rows run from the back's middle over the outline to the front's middle. Rows 1 and 3
            // already have the full half thickness, so a face slopes only between .7 of the way
            // out and the edge.
            float reach = row switch { 2 => 1, 1 or 3 => FaceShare, _ => 0 };
            var normal = row == 2 ? outward : Vector3.Normalize(outward * reach * .4f + Vector3.UnitZ * side);
            return (new Vector3(middle + spoke * reach, side * (float)thickness / 2), normal);
        });
    }

    public Surface Tube(Vector3[] path, double startRadius, double endRadius)
    {
        int steps = path.Length == 2 ? 1 : (int)((path.Length - 1) * 2 * detail + 1);
        var rings = new List<(Vector3 Centre, Vector3 Along, Vector3 Across, float Radius, float Tilt)>();

        // Any direction that no authored path runs along; it is carried from ring to ring so that the tube never twists.
        var across = V(.31, .53, .79);
        for (int step = 0; step <= steps; step++)
        {
            float share = (float)step / steps;
            float radius = (float)double.Lerp(startRadius, endRadius, share);
            var along = Vector3.Normalize(Spline(path, share + .01f) - Spline(path, share - .01f));
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            bool rounded = radius * detail > .07;
            // Rings of one step share a centre, and the tilt pushes them along the path, so a cap
            // reaches one radius past the end point. Thin ends get a plain point: radius .05 is
            // thin at detail 1 but rounded at detail 2.
            float[] tilts = step == 0 ? (rounded ? [-90, -45, 0] : [-90, 0]) : step < steps ? [0] : rounded ? [0, 45, 90] : [0, 90];
            foreach (float tilt in tilts)
                rings.Add((Spline(path, share), along, across, radius, tilt));
        }

        int columns = Segments(Math.Max(startRadius, endRadius));
        return new Surface(rings.Count, columns, (row, column) =>
        {
            var ring = rings[row];
            var (sin, cos) = float.SinCosPi(2f * column / columns);
            var (sinTilt, cosTilt) = float.SinCosPi(ring.Tilt / 180);
            var normal = (ring.Across * cos + Vector3.Cross(ring.Along, ring.Across) * sin) * cosTilt + ring.Along * sinTilt;
            return (ring.Centre + normal * ring.Radius, normal);
        });
    }

    /// <summary>A Catmull-Rom curve through all the points.</summary>
    static Vector3 Spline(Vector3[] path, float share)
    {
        float t = Math.Clamp(share, 0, 1) * (path.Length - 1);
        // The cap lets the last point belong to the last stretch: with three points, share 1 gives
        // index 1 and t = 1.
        int index = Math.Min((int)t, path.Length - 2);
        t -= index;
        var from = path[index];
        var to = path[index + 1];
        // A missing neighbour is mirrored from the end stretch, which makes a path of two points
        // exactly straight.
        var before = index > 0 ? path[index - 1] : 2 * from - to;
        var after = index + 2 < path.Length ? path[index + 2] : 2 * to - from;
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * from - before - 3 * to + after;
        return from + .5f * t * (to - before + t * (bend + t * twist));
    }

    /// <summary>
    /// Radius .25 at scale 1 and detail 1 gives 10.5, cut to 10; from radius .5 the count stays at
    /// 16.
    /// </summary>
    int Segments(double radius) => (int)Math.Clamp((5 + radius * scale * 22) * detail, 5, 16 * detail);
}
