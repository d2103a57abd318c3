using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>Stands in for the speakers: runs the real mixer in step with a game and keeps what comes out.</summary>
sealed class Listener : IAudioOutput
{
    readonly Mixer mixer = new();
    readonly float[] frame = new float[AudioClip.SampleRate / Time.StepsPerSecond];

    public Listener(HeadlessGame game)
    {
        Audio.Output = this;
        game.Stepped = Listen;
    }

    public List<AudioClip> Started { get; } = [];

    /// <summary>The frame in which each of <see cref="Started"/> began.</summary>
    public List<long> StartedAt { get; } = [];
    public List<float> Samples { get; } = [];

    public float Loudness(float lastSeconds) =>
        MathF.Sqrt(Samples.TakeLast((int)(lastSeconds * AudioClip.SampleRate)).Average(sample => sample * sample));

    public void Play(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        // Reading the samples here also spares the mixer the wait for a worker.
        if (volume * source.HeardVolume > 0 && clip.Samples.Any(sample => sample > 0.02f))
        {
            Started.Add(clip);
            StartedAt.Add(Time.Frame);
        }

        mixer.Play(source, clip, volume, oneShot);
    }

    public void Stop(AudioSource source, bool withOneShots) => mixer.Stop(source, withOneShots);

    void Listen()
    {
        mixer.Follow(Audio.MasterVolume, allPaused: false);
        mixer.Mix(frame);
        Samples.AddRange(frame);
    }
}
