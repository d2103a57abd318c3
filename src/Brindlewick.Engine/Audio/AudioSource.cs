namespace Brindlewick.Engine;

/// <summary>Plays one clip of its own and any number of one-shots. Sound goes on while the game is paused.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public AudioMixerGroup? Group;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;

    /// <summary>From 0 to 1.</summary>
    public float Volume = 1;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch = 1;

    bool started;
    float clipEndsAt;
    float oneShotsEndAt;
    float pausedAt;

    public bool IsPaused { get; private set; }

    /// <summary>Follows the game's clock, so it is the same with and without a sound device.</summary>
    public bool IsPlaying => !IsPaused && ((started && (Loop || Time.UnscaledNow < clipEndsAt)) || Time.UnscaledNow < oneShotsEndAt);

    public float HeardVolume => Mute ? 0 : Volume * (Group?.Volume ?? 1);
    public float HeardPitch => Math.Max(0.01f, Pitch * (Group?.Pitch ?? 1));

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Audio.Output?.Stop(this, withOneShots: false);
        IsPaused = false;
        started = Clip != null && SceneObject.ActiveInHierarchy;
        if (!started)
            return;

        clipEndsAt = EndOf(Clip!);
        Audio.Output?.Play(this, Clip!, 1, oneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip == null || !SceneObject.ActiveInHierarchy)
            return;

        oneShotsEndAt = Math.Max(oneShotsEndAt, EndOf(clip));
        Audio.Output?.Play(this, clip, volume, oneShot: true);
    }

    /// <summary>Ends its clip and all its one-shots.</summary>
    public void Stop()
    {
        started = false;
        IsPaused = false;
        oneShotsEndAt = 0;
        Audio.Output?.Stop(this, withOneShots: true);
    }

    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        pausedAt = Time.UnscaledNow;
    }

    public void UnPause()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        clipEndsAt += Time.UnscaledNow - pausedAt;
        oneShotsEndAt += Time.UnscaledNow - pausedAt;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    float EndOf(AudioClip clip) => Time.UnscaledNow + clip.Length / HeardPitch;
}
