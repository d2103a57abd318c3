namespace Brindlewick.Engine;

/// <summary>One live particle, in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Turn about the line of sight, in degrees.</summary>
    public float Rotation;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Life => Age / Lifetime;
}

/// <summary>Changes an emitter's live particles after each of its updates.</summary>
public interface IParticleJob
{
    void Execute(Span<Particle> particles);
}

/// <summary>A number that each particle draws between two ends. A plain number converts to it, and so does a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float At(float share) => Min + (Max - Min) * share;
}

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in a ball, outwards.</summary>
    Sphere,

    /// <summary>Anywhere in the upper half of a ball, outwards.</summary>
    Dome,

    /// <summary>Anywhere on a level disc, outwards.</summary>
    Disc,

    /// <summary>On the rim of a level disc, outwards.</summary>
    Ring,

    /// <summary>On a disc across the emitter's direction, along it within the spread.</summary>
    Cone,

    /// <summary>Anywhere in a box the size of the shape's scale, along the emitter's direction within the spread.</summary>
    Box,
}
