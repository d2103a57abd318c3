namespace Brindlewick.Content;

/// <summary>
/// A named, rigid group of pieces that turns on a pivot, or an empty attachment point. Its methods say how the stock clips move it;
/// angles are degrees about x, y and z, and a mirrored part gets the mirrored motion.
/// </summary>
public sealed class ModelPart
{
    internal ModelPart(string name, ModelPart? parent, Vector3 pivot, bool mirrored)
    {
        Name = name;
        Parent = parent;
        Pivot = pivot;
        Mirrored = mirrored;
    }

    public string Name { get; }

    public ModelPart? Parent { get; }

    /// <summary>Where the part turns, in the model's space.</summary>
    public Vector3 Pivot { get; }

    internal bool Mirrored { get; }

    internal List<Piece> Pieces { get; } = [];

    internal List<ModelHalo> Halos { get; } = [];

    internal Vector3 SwingAngles { get; private set; }

    internal int SwingBeats { get; private set; } = 1;

    internal double SwingLag { get; private set; }

    internal Vector3 StrideAngles { get; private set; }

    internal Vector3 WindUpAngles { get; private set; }

    internal Vector3 StrikeAngles { get; private set; }

    internal Vector3 ThrustOffset { get; private set; }

    internal Vector3 SpinTurns { get; private set; }

    /// <summary>
    /// Sways to and fro in every clip: tails, fins, wings. <paramref name="beats"/> is sways per cycle, <paramref name="lag"/> a
    /// share of one.
    /// </summary>
    public ModelPart Swing(double x, double y = 0, double z = 0, int beats = 1, double lag = 0)
    {
        SwingAngles = Sided(x, y, z);
        SwingBeats = beats;
        SwingLag = lag;
        return this;
    }

    /// <summary>Swings only on the move, left against right: legs, and arms with the opposite sign.</summary>
    public ModelPart Stride(double x = 35, double y = 0, double z = 0)
    {
        StrideAngles = V(Mirrored ? -x : x, y, z);
        return this;
    }

    /// <summary>
    /// The turn at the instant of an attack. Unless <see cref="WindUp"/> says otherwise, the part first draws back the other way.
    /// </summary>
    public ModelPart Strike(double x, double y = 0, double z = 0)
    {
        StrikeAngles = Sided(x, y, z);
        if (WindUpAngles == Vector3.Zero)
            WindUpAngles = StrikeAngles * -.6f;

        return this;
    }

    /// <summary>The turn just before an attack. Negative x raises an arm that points forward.</summary>
    public ModelPart WindUp(double x, double y = 0, double z = 0)
    {
        WindUpAngles = Sided(x, y, z);
        return this;
    }

    /// <summary>The shift at the instant of an attack, in cells: a jab, or with negative z a recoil.</summary>
    public ModelPart Thrust(double x, double y, double z)
    {
        ThrustOffset = V(Mirrored ? -x : x, y, z);
        return this;
    }

    /// <summary>Whole turns per cycle about each axis, without end: rotors, orbiting stones.</summary>
    public ModelPart Spin(int x = 0, int y = 1, int z = 0)
    {
        SpinTurns = Sided(x, y, z);
        return this;
    }

    internal Vector3 Sided(double x, double y, double z) => Mirrored ? V(x, -y, -z) : V(x, y, z);
}

/// <summary>A soft light round a point of a model; the radius is in cells.</summary>
internal readonly record struct ModelHalo(Vector3 Position, int Colour, float Radius);
