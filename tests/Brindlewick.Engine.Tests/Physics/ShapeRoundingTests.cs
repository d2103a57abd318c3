namespace Brindlewick.Engine.Tests;

/// <summary>
/// A shot's quick tests of a nearby shape must answer as the exact distance does, to the last bit, also where rounding could tip
/// them: just at the edge of the shape grown by a radius, in rooms far from the origin, for shapes thin, long, slanted and turned.
/// </summary>
public sealed class ShapeRoundingTests
{
    const int Cases = 20000;

    /// <summary>How far from the origin the shapes stand, up to a million units.</summary>
    static readonly float[] Distances = [0, 1, 400, 1e4f, 1e6f];

    /// <summary>Shortfalls and overshoots of the edge, as shares of the distance to it.</summary>
    static readonly float[] Misses = [0, 1e-9f, 1e-7f, 1e-6f, 1e-5f, 1e-4f, 1e-3f, 1e-2f, 0.1f];

    /// <summary>Shortfalls and overshoots of the edge, in steps between floats as far out as the shape.</summary>
    static readonly float[] Steps = [0, 1, 4, 16, 64, 256];

    public enum Kind { Ball, ThinnestBall, TinyCapsule, TinyUprightCapsule, Capsule, TallCapsule, LongCapsule, SlantedCapsule, Box, TurnedBox, ThinnestBox }

    [Theory]
    [InlineData(Kind.Ball)]
    [InlineData(Kind.ThinnestBall)]
    [InlineData(Kind.TinyCapsule)]
    [InlineData(Kind.TinyUprightCapsule)]
    [InlineData(Kind.Capsule)]
    [InlineData(Kind.TallCapsule)]
    [InlineData(Kind.LongCapsule)]
    [InlineData(Kind.SlantedCapsule)]
    [InlineData(Kind.Box)]
    [InlineData(Kind.TurnedBox)]
    [InlineData(Kind.ThinnestBox)]
    public void Shots_near_the_edge_of_a_shape_meet_it_exactly_as_its_distance_tells(Kind kind)
    {
        var random = new Random((int)kind + 1);
        for (var i = 0; i < Cases; i++)
        {
            var shape = Make(kind, random);
            var radius = Pick(random, [1e-4f, 0.05f, 0.1f, 0.5f, 3]) * (float)(0.5 + random.NextDouble());
            var point = NearEdge(shape, radius, random);
            AssertAlike(shape, point, radius);
        }
    }

    [Fact]
    public void Shapes_and_shots_that_are_not_numbers_or_are_infinite_meet_as_their_distance_tells()
    {
        float[] odd = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, 1e19f];
        var random = new Random(99);
        foreach (var value in odd)
        {
            foreach (var kind in Enum.GetValues<Kind>())
            {
                var shape = Make(kind, random);
                var point = NearEdge(shape, 0.1f, random);
                AssertAlike(shape, point with { Y = value }, 0.1f);
                AssertAlike(shape with { Center = shape.Center with { X = value } }, point, 0.1f);

                // No radius is below 0: a shot's way adds lengths, and a shape's radius is held above its thinnest.
                AssertAlike(shape, point, MathF.Abs(value));
                AssertAlike(shape with { Radius = MathF.Abs(value) }, point, 0.1f);
                if (!shape.IsBox)
                    AssertAlike(shape with { Reach = shape.Reach with { Z = value } }, point, 0.1f);
            }
        }
    }

    /// <summary>Where the square of a point's distance from a capsule's centre is still a number, but that from its core is not.</summary>
    [Fact]
    public void A_shot_as_far_out_as_a_float_squares_meets_a_capsule_as_its_distance_tells()
    {
        var capsule = Shape.Capsule(Vector3.Zero, new Vector3(1e12f, 1e12f, 0), MathF.BitDecrement(18446744073709551616f));
        AssertAlike(capsule, new Vector3(1.3043813e19f, -1.3043822e19f, 8.5713525e11f), 549755813888f);
    }

    /// <summary>
    /// Where the square of a capsule's reach is beyond the largest float, so that the divide finds no point of its core or only the
    /// centre: upright, and slanted with a radius as wide as a square still holds.
    /// </summary>
    [Theory]
    [InlineData(0, 1e20f, 1e15f, 0, 1e18f, 1)]
    [InlineData(0, 1e20f, 1, 1e15f, 5e19f, 1)]
    [InlineData(7e20f, 7e20f, 1e18f, 3.5e17f, 3.5e17f, 1)]
    public void A_capsule_too_long_to_square_meets_a_shot_as_its_distance_tells(float reachX, float reachY, float radius, float x, float y, float shot) =>
        AssertAlike(Shape.Capsule(Vector3.Zero, new Vector3(reachX, reachY, 0), radius), new Vector3(x, y, 0), shot);

    /// <summary>
    /// An upright capsule, as a creature's body is, is told without the exact distance wherever the point is clearly within or beyond
    /// the given distance of it, level with its core or off its ends, and never otherwise than the exact distance tells.
    /// </summary>
    [Theory]
    // Across the core at its centre, beyond a cap's centre, and between; off the top and the bottom.
    [InlineData(0.5f, 0.9f, 0, 0)]
    [InlineData(0.5f, 0.9f, 0.9f, 0)]
    [InlineData(0.5f, 0.9f, -0.3f, 0)]
    [InlineData(0.5f, 0, 2, 1)]
    [InlineData(0.5f, 0, -2, 1)]
    // A long body, far along its core from the centre, where the centre's distance is no guide.
    [InlineData(20, 0.9f, 19, 0)]
    [InlineData(20, 0, 21, 1)]
    // A body of no height, and one hardly taller than a ball.
    [InlineData(0, 0.9f, 0, 0)]
    [InlineData(1e-6f, 0.9f, 1e-6f, 0)]
    public void An_upright_body_is_told_without_the_exact_distance_unless_the_point_is_near_the_edge(float height, float across, float along, float up)
    {
        const float Distance = 0.3f, Radius = 0.4f;
        foreach (var room in new[] { Vector3.Zero, new Vector3(400, 3, -700), new Vector3(-900, 0, 900) })
        {
            var capsule = Shape.Capsule(room, Vector3.UnitY * height, Radius);
            var toward = Vector3.Normalize(new Vector3(across, 0, across / 2) + new Vector3(0, MathF.Sign(along) * up, 0) + new Vector3(1e-9f, 0, 0));
            var core = room + Vector3.UnitY * MathF.Max(-height, MathF.Min(height, along));
            foreach (var share in new[] { 0.98f, 1.02f, 1 - 1e-7f, 1 + 1e-7f, 1 })
            {
                var point = core + toward * (Distance + Radius) * share;
                var exact = !(capsule.DistanceTo(point) > Distance);
                var nearness = capsule.Nearness(point, Distance);
                Assert.True(nearness == 0 || nearness > 0 == exact, $"{point} against {Describe(capsule)}: {nearness}, exactly {exact}");
                if (MathF.Abs(share - 1) > 0.01f)
                    Assert.True(nearness == (share < 1 ? 1 : -1), $"{point} against {Describe(capsule)} is left to the exact distance");
            }
        }
    }

    /// <summary>Each test against the formula of the exact distance that it must agree with.</summary>
    static void AssertAlike(Shape shape, Vector3 point, float radius)
    {
        Assert.True(
            shape.MayBeTouchedWithin(point, radius) == !(shape.DistanceTo(point) > radius),
            $"A shot's way about {point} of radius {radius} against {Describe(shape)}");

        var ball = Shape.Capsule(point, Vector3.Zero, radius);
        Assert.True(
            ball.Overlaps(shape) == shape.DistanceTo(ball.Center) <= ball.Radius,
            $"A ball at {point} of radius {radius} against {Describe(shape)}");

        if (shape.IsBox)
            return;

        // The shot ends a little way off, so that it starts near the edge of the shape grown by its radius.
        var travel = new Vector3(0.3f, -0.2f, 0.1f) * radius;
        var shot = Shape.Capsule(point + travel, Vector3.Zero, radius);
        var length = travel.Length();
        var touches = shot.Swept(shape, travel, length, out var share);
        var grown = Shape.Capsule(shape.Center, shape.Reach, shape.Radius + shot.Radius);
        var start = shot.Center - travel;
        var expected = 0f;
        var expectedTouches = grown.DistanceTo(start) <= 0 ||
            (expected = RayTests.IntoCapsule(grown.Reach, grown.Radius, start - shape.Center, travel / length) / length) <= 1;
        Assert.True(
            touches == expectedTouches && share.Equals(expected),
            $"A shot from {start} along {travel} of radius {radius} against {Describe(shape)}: {touches} at {share}");
    }

    static Shape Make(Kind kind, Random random)
    {
        var center = Direction(random) * Pick(random, Distances) * (float)random.NextDouble();
        var radius = (float)(0.1 + random.NextDouble());
        var up = Vector3.UnitY * (float)(0.5 + random.NextDouble());
        var size = new Vector3((float)(0.2 + random.NextDouble() * 3), (float)(0.2 + random.NextDouble() * 3), (float)(0.2 + random.NextDouble() * 3));
        return kind switch
        {
            Kind.Ball => Shape.Capsule(center, Vector3.Zero, radius),
            Kind.ThinnestBall => Shape.Capsule(center, Vector3.Zero, 0),
            Kind.TinyCapsule => Shape.Capsule(center, Direction(random) * Pick(random, [1e-20f, 1e-15f, 1e-10f, 1e-7f, 1e-4f]), radius),
            Kind.TinyUprightCapsule => Shape.Capsule(center, Vector3.UnitY * Sign(random) * Pick(random, [1e-20f, 1e-15f, 1e-10f, 1e-7f, 1e-4f]), radius),
            Kind.Capsule => Shape.Capsule(center, random.Next(2) == 0 ? up : -up, radius),
            Kind.TallCapsule => Shape.Capsule(center, up * (float)(10 + random.NextDouble() * 40), radius),
            Kind.LongCapsule => Shape.Capsule(center, Direction(random) with { Y = 0 } * (float)(10 + random.NextDouble() * 40), radius),
            Kind.SlantedCapsule => Shape.Capsule(center, Direction(random) * (float)(0.1 + random.NextDouble() * 3), Pick(random, [0, radius])),
            Kind.Box => Shape.Box(center, Quaternion.Euler(0, 90 * random.Next(4), 0), size),
            Kind.TurnedBox => Shape.Box(center, Quaternion.Euler(Direction(random) * 360), size),
            _ => Shape.Box(center, Quaternion.Euler(0, (float)random.NextDouble() * 360, 0), size with { Y = 0 }),
        };
    }

    /// <summary>
    /// A point about the given radius from the shape, just within or just beyond, where its nearest point on the shape is the one
    /// that a quick test may take for it: off a capsule's core anywhere along it, off its ends along it, or anywhere off a box.
    /// </summary>
    static Vector3 NearEdge(in Shape shape, float radius, Random random)
    {
        var edge = shape.IsBox ? radius : shape.Radius + radius;
        var distance = random.Next(2) == 0
            ? edge * (1.0 + Pick(random, Misses) * Sign(random) * (0.5 + random.NextDouble()))
            : edge + Spacing(shape.Center) * Pick(random, Steps) * Sign(random) * random.NextDouble();

        if (shape.IsBox)
        {
            // On a face, an edge or a corner, and outwards from it; from within, upwards.
            var half = shape.HalfSize;
            var on = new Vector3(Side(random, half.X), Side(random, half.Y), Side(random, half.Z));
            var outwards = Vector3.Normalize(new Vector3(
                Math.Abs(on.X) == half.X ? Math.Sign(on.X) : 0,
                Math.Abs(on.Y) == half.Y ? Math.Sign(on.Y) : 1e-3f,
                Math.Abs(on.Z) == half.Z ? Math.Sign(on.Z) : 0));
            var local = ToDouble(on) + ToDouble(outwards) * distance;
            return (Vector3)(ToDouble(shape.Center) + ToDouble(shape.AxisX) * local.X + ToDouble(shape.AxisY) * local.Y + ToDouble(shape.AxisZ) * local.Z);
        }

        var reach = ToDouble(shape.Reach);
        var end = random.Next(3) - 1;
        var across = Direction(random);
        var away = end == 0 || shape.Reach == Vector3.Zero
            ? ToDouble(across - Vector3.Dot(across, shape.Reach) / Math.Max(shape.Reach.LengthSquared(), 1e-30f) * shape.Reach)
            : reach * end;
        // Across the middle half the time, where the distance from the centre alone tells most points.
        var along = end == 0 && random.Next(2) == 0 ? random.NextDouble() * 2 - 1 : end;
        return (Vector3)(ToDouble(shape.Center) + reach * along + away / Math.Max(away.Length(), 1e-300) * distance);
    }

    /// <summary>Between floats next to the largest coordinate of a point.</summary>
    static double Spacing(Vector3 point)
    {
        var largest = Math.Max(Math.Abs(point.X), Math.Max(Math.Abs(point.Y), Math.Abs(point.Z)));
        return MathF.BitIncrement(largest) - largest;
    }

    static int Sign(Random random) => random.Next(2) == 0 ? -1 : 1;

    static float Side(Random random, float half) => random.Next(3) switch { 0 => half, 1 => -half, _ => half * (float)(random.NextDouble() * 2 - 1) };

    static Vector3 Direction(Random random) =>
        Vector3.Normalize(new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f));

    static float Pick(Random random, float[] values) => values[random.Next(values.Length)];

    static DoubleVector ToDouble(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    static string Describe(in Shape shape) => shape.IsBox
        ? $"a box at {shape.Center} of half size {shape.HalfSize} turned to {shape.AxisX}, {shape.AxisY}, {shape.AxisZ}"
        : $"a capsule at {shape.Center} reaching {shape.Reach} of radius {shape.Radius}";

    /// <summary>Points placed more finely than a float can, so that the float that they round to lands on either side of an edge.</summary>
    readonly record struct DoubleVector(double X, double Y, double Z)
    {
        public double Length() => Math.Sqrt(X * X + Y * Y + Z * Z);
        public static DoubleVector operator +(DoubleVector a, DoubleVector b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
        public static DoubleVector operator *(DoubleVector a, double b) => new(a.X * b, a.Y * b, a.Z * b);
        public static DoubleVector operator /(DoubleVector a, double b) => new(a.X / b, a.Y / b, a.Z / b);
        public static explicit operator Vector3(DoubleVector a) => new((float)a.X, (float)a.Y, (float)a.Z);
    }
}
