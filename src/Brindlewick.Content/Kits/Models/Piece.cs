namespace Brindlewick.Content;

/// <summary>One primitive of a model. Its methods chain: <c>Ball(...).Fade(Navy).Gloss()</c>.</summary>
public sealed class Piece
{
    readonly Func<Tessellator, Surface> shape;
    readonly Vector3 position;
    readonly Vector3 low;
    readonly Vector3 high;
    readonly int colour;
    Matrix4x4 group;
    Vector3 turn;
    Vector3 size = Vector3.One;
    int? lowColour;
    Func<Vector3, int>? painter;

    internal Piece(Matrix4x4 group, Vector3 position, int colour, Vector3 low, Vector3 high, Func<Tessellator, Surface> shape)
    {
        this.group = group;
        this.position = position;
        this.colour = colour;
        this.low = low;
        this.high = high;
        this.shape = shape;
    }

    internal float Finish { get; private set; }

    internal bool Outlined { get; private set; } = true;

    internal Matrix4x4 Matrix => Placement(position, turn, size) * group;

    /// <summary>Turns the piece about its own position, in degrees. Tubes, cones and capsules turn about their group's origin.</summary>
    public Piece Rot(double x, double y = 0, double z = 0)
    {
        turn = V(x, y, z);
        return this;
    }

    /// <summary>Stretches the piece along its own axes.</summary>
    public Piece Scale(double x, double y, double z)
    {
        size *= V(x, y, z);
        return this;
    }

    /// <summary>Adds the white highlight of wet skin and metal.</summary>
    public Piece Gloss()
    {
        Finish = Vertex.Glossy;
        return this;
    }

    /// <summary>Leaves the piece unlit: eyes, teeth, lamps.</summary>
    public Piece Glow()
    {
        Finish = Vertex.Unlit;
        return this;
    }

    /// <summary>Leaves out the ink outline.</summary>
    public Piece Bare()
    {
        Outlined = false;
        return this;
    }

    /// <summary>Unlit and bare: for details of a face.</summary>
    public Piece Flat() => Glow().Bare();

    /// <summary>Fades to a second colour towards the piece's bottom.</summary>
    public Piece Fade(int bottom)
    {
        lowColour = bottom;
        return this;
    }

    /// <summary>Colours each vertex by its place in the piece (for a ball: on the unit sphere).</summary>
    public Piece Paint(Func<Vector3, int> colourAt)
    {
        painter = colourAt;
        return this;
    }

    internal static Matrix4x4 Placement(Vector3 at, Vector3 degrees, Vector3 scale)
    {
        var radians = degrees * (MathF.PI / 180);
        var rotation = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return Matrix4x4.CreateScale(scale) * rotation * Matrix4x4.CreateTranslation(at);
    }

    internal Piece CopyInto(Matrix4x4 space)
    {
        var copy = (Piece)MemberwiseClone();
        copy.group *= space;
        return copy;
    }

    internal Surface Tessellate(double detail) => shape(new Tessellator(detail, Vector3.TransformNormal(Vector3.UnitX, group).Length()));

    internal int ColourAt(Vector3 local)
    {
        if (painter != null)
            return painter(local);

        float height = (local.Y - low.Y) / Math.Max(high.Y - low.Y, .001f);
        return lowColour is { } bottom ? Palette.Mix(bottom, colour, height * 1.5 - .2) : colour;
    }

    /// <summary>The box round the piece in the model's space, found without making triangles.</summary>
    internal Bounds Extent => new Bounds(low, high).Transformed(Matrix);
}
