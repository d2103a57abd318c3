namespace Brindlewick.Engine;

/// <summary>
/// A mono sound whose length is known at once and whose samples are made on first use, on any thread. One that
/// <see cref="IsOwned"/> makes them again when used after the stretch of play that made them has ended (see
/// <see cref="AssetLifetime"/>).
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise) : IShared, IRemade
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();
    volatile float[]? samples;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>From -1 to 1. Never written to.</summary>
    public float[] Samples => samples ?? Synthesise();

    public bool IsSynthesised => samples != null;

    /// <summary>
    /// Whether its samples belong to the stretch of play that makes them: so is a sound made inside <see cref="Assets.Owned"/>, and
    /// so should be one that a world alone plays, such as its music.
    /// </summary>
    public bool IsOwned { get; set; } = Assets.IsOwned;

    public override string ToString() => Name;

    void IRemade.Forget() => samples = null;

    float[] Synthesise()
    {
        float[] made;
        lock (gate)
        {
            if (samples is { } ready)
                return ready;

            samples = made = IsOwned ? Assets.Owned(synthesise) : synthesise();
        }

        if (IsOwned)
            AssetLifetime.Note(this);

        return made;
    }
}
