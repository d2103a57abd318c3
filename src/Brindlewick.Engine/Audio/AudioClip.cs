namespace Brindlewick.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are made on first use, on any thread.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise) : IShared
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>From -1 to 1. Never written to.</summary>
    public float[] Samples => samples.Value;

    public bool IsSynthesised => samples.IsValueCreated;

    public override string ToString() => Name;
}
