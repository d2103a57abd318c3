namespace Brindlewick.Desktop;

/// <summary>One clip as it plays. A clip that is heard for the first time starts once a worker has synthesised it.</summary>
sealed class Voice
{
    readonly float ownVolume;
    Task<float[]>? synthesis;

    /// <summary>Held while it plays: the clip may let its own go at the end of a stretch of play.</summary>
    float[]? samples;
    double position;
    float volume;
    float pitch;
    bool loops;
    bool paused;

    public Voice(AudioSource source, AudioClip clip, float ownVolume, bool oneShot)
    {
        Source = source;
        Clip = clip;
        IsOneShot = oneShot;
        this.ownVolume = ownVolume;
        if (clip.IsSynthesised)
            samples = clip.Samples;
        else
            synthesis = Task.Run(() => clip.Samples);

        Follow();
    }

    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool IsOneShot { get; }
    public bool HasEnded { get; private set; }
    public bool IsAudibleLoop => loops && !paused && volume > 0;

    /// <summary>Seconds of the clip that have been mixed.</summary>
    public double Elapsed => position / AudioClip.SampleRate;

    /// <summary>Another voice loops the same clip and is heard in its place.</summary>
    public bool IsDoubled { get; set; }

    public void Follow()
    {
        volume = ownVolume * Source.HeardVolume;
        pitch = Source.HeardPitch;
        loops = Source.Loop && !IsOneShot;
        paused = Source.IsPaused;
        if (synthesis?.Exception is { } failure)
        {
            Platform.Report(failure.GetBaseException());
            synthesis = null;
            HasEnded = true;
        }
    }

    public void AddTo(Span<float> buffer)
    {
        if (samples == null && synthesis is { IsCompletedSuccessfully: true } done)
            (samples, synthesis) = (done.Result, null);

        if (paused || IsDoubled || samples == null)
            return;

        foreach (ref float sum in buffer)
        {
            if (position >= samples.Length)
            {
                HasEnded |= !loops || samples.Length == 0;
                if (HasEnded)
                    return;

                position %= samples.Length;
            }

            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            sum += volume * float.Lerp(samples[index], next, (float)(position - index));
            position += pitch;
        }
    }
}
