namespace Brindlewick.Content;

// The primitives. Each takes its place first and its colour last, except those that end in a list of points.
public abstract partial class Model
{
    public Piece Ball(Vector3 at, double radius, int colour) => Ball(at, V(radius), colour);

    /// <summary>An ellipsoid with a radius for each axis.</summary>
    public Piece Ball(Vector3 at, Vector3 radii, int colour)
    {
        float largest = Math.Max(radii.X, Math.Max(radii.Y, radii.Z));
        return Add(at, colour, -Vector3.One, Vector3.One, mesh => mesh.Sphere(largest)).Scale(radii.X, radii.Y, radii.Z);
    }

    /// <summary>A box of that full size round its centre, with edges rounded by <paramref name="rounding"/>.</summary>
    public Piece Box(Vector3 at, Vector3 size, double rounding, int colour) =>
        Add(at, colour, -size / 2, size / 2, mesh => mesh.Box(size, rounding));

    /// <summary>A turned shape. The profile is radius, height, radius, height... from the bottom up; a radius of 0 closes an end.</summary>
    public Piece Lathe(Vector3 at, int colour, params double[] profile) => Prism(at, colour, 0, profile);

    /// <summary>A <see cref="Lathe"/> with a fixed number of sides: crystals, pyramids, nuts.</summary>
    public Piece Prism(Vector3 at, int colour, int sides, params double[] profile)
    {
        var points = Pairs(profile, least: 2);
        float radius = points.Max(point => point.X);
        var low = V(-radius, points.Min(point => point.Y), -radius);
        var high = V(radius, points.Max(point => point.Y), radius);
        return Add(at, colour, low, high, mesh => mesh.Lathe(points, sides));
    }

    /// <summary>An upright cylinder with bevelled rims, standing on <paramref name="at"/>.</summary>
    public Piece Drum(Vector3 at, double radius, double height, int colour)
    {
        double bevel = Math.Min(.06, Math.Min(radius, height) * .3);
        return Lathe(at, colour, 0, 0, radius - bevel, 0, radius, bevel, radius, height - bevel, radius - bevel, height, 0, height);
    }

    /// <summary>A ring lying flat; <c>.Rot(90)</c> makes it face forward.</summary>
    public Piece Torus(Vector3 at, double radius, double thickness, int colour)
    {
        var reach = V(radius + thickness, thickness, radius + thickness);
        return Add(at, colour, -reach, reach, mesh => mesh.Torus(radius, thickness));
    }

    public Piece Cone(Vector3 foot, Vector3 tip, double radius, int colour) => Tube(colour, radius, .008, foot, tip);

    public Piece Capsule(Vector3 from, Vector3 to, double radius, int colour) => Tube(colour, radius, radius, from, to);

    /// <summary>A round-ended tube that curves through the points and tapers from the first radius to the second.</summary>
    public Piece Tube(int colour, double startRadius, double endRadius, params Vector3[] path)
    {
        if (path.Length < 2 || path.Zip(path.Skip(1)).Any(pair => pair.First == pair.Second))
            throw new ArgumentException($"A tube of {Name} needs two or more points, each apart from the last.");

        var radii = path.Select((_, index) => V(double.Lerp(startRadius, endRadius, index / (path.Length - 1.0)))).ToArray();
        var low = path.Zip(radii, Vector3.Subtract).Aggregate(Vector3.Min);
        var high = path.Zip(radii, Vector3.Add).Aggregate(Vector3.Max);
        return Add(Vector3.Zero, colour, low, high, mesh => mesh.Tube(path, startRadius, endRadius));
    }

    /// <summary>
    /// A cut-out facing +z: wings, leaves, blades. The outline is x, y, x, y... and must be all in sight of its own middle.
    /// </summary>
    public Piece Plate(Vector3 at, int colour, double thickness, params double[] outline)
    {
        var points = Pairs(outline, least: 3);
        var low = new Vector3(points.Aggregate(Vector2.Min), (float)-thickness / 2);
        var high = new Vector3(points.Aggregate(Vector2.Max), (float)thickness / 2);
        return Add(at, colour, low, high, _ => Tessellator.Plate(points, thickness));
    }

    /// <summary>A flat, unlit oval facing +z, given by its half sizes: pupils, spots, mouths.</summary>
    public Piece Dot(Vector3 at, double width, double height, int colour)
    {
        return Add(at, colour, V(-width, -height, 0), V(width, height, 0), mesh => mesh.Dot(width, height)).Flat();
    }

    /// <summary>A pair of eyes; <paramref name="at"/> is the one on +x. A frown of 1 is furious, 0 has no brow, -1 is worried.</summary>
    public void Eyes(Vector3 at, double radius, double frown, int brow = Palette.Ink, int white = Palette.White, double yaw = 12)
    {
        Mirror(() => Eye(at, radius, frown, brow, white, yaw));
    }

    /// <summary>One eye with its pupil, glint and brow.</summary>
    public void Eye(Vector3 at, double radius, double frown, int brow = Palette.Ink, int white = Palette.White, double yaw = 0)
    {
        double r = radius;
        In(at, V(-8, yaw, 0), 1, () =>
        {
            Ball(Vector3.Zero, V(r, r * 1.1, r * .6), white).Glow();
            Dot(V(-r * .16, -r * .05, r * .6), r * .52, r * .62, Palette.Ink);
            Dot(V(-r * .02, r * .22, r * .76), r * .19, r * .19, Palette.White);
            if (frown == 0)
                return;

            var inner = V(-r * .8, r * (1.1 - frown * .55), r * .55);
            var outer = V(r, r * (1.05 + frown * .15), r * .25);
            Tube(brow, r * (frown > 0 ? .3 : .14), r * (frown > 0 ? .2 : .12), inner, outer).Bare();
        });
    }

    /// <summary>A drawn mouth of that half width, facing +z. A negative <paramref name="curve"/> sulks.</summary>
    public Piece Smile(Vector3 at, double width, double curve = .4, int colour = Palette.Maw)
    {
        return Tube(colour, .016, .016, at + V(-width, 0, 0), at + V(0, -width * curve, .012), at + V(width, 0, 0)).Flat();
    }

    /// <summary>An open mouth facing +z with a row of teeth along its top.</summary>
    public void Mouth(Vector3 at, double width, double height, int teeth = 3)
    {
        Ball(at, V(width, height, height * .7), Palette.Maw).Flat();
        for (int tooth = 0; tooth < teeth; tooth++)
        {
            double across = (tooth + .5) / teeth * 1.6 - .8;
            double arch = Math.Sqrt(1 - across * across);
            var root = at + V(across * width, height * .7 * arch, height * .6 * arch);
            Cone(root, root + V(0, -height * .7, height * .25), Math.Min(.05, width * .7 / teeth), Palette.White).Flat();
        }
    }

    Vector2[] Pairs(double[] numbers, int least)
    {
        if (numbers.Length % 2 != 0 || numbers.Length < least * 2)
            throw new ArgumentException($"An outline of {Name} needs {least} or more pairs of numbers.");

        return [.. numbers.Chunk(2).Select(pair => V(pair[0], pair[1]))];
    }

    Piece Add(Vector3 at, int colour, Vector3 low, Vector3 high, Func<Tessellator, Surface> shape)
    {
        var piece = new Piece(group, at, colour, low, high, shape);
        Current.Pieces.Add(piece);
        return piece;
    }
}
