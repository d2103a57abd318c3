namespace Brindlewick.Engine;

/// <summary>Makes sources heard. It reads their volume, pitch and pause as it plays.</summary>
public interface IAudioOutput
{
    /// <param name="oneShot">Never loops, whatever the source says.</param>
    void Play(AudioSource source, AudioClip clip, float volume, bool oneShot);

    /// <summary>Ends the source's own clip, and its one-shots too if asked.</summary>
    void Stop(AudioSource source, bool withOneShots);
}

/// <summary>The sound of a running game as a whole.</summary>
public static class Audio
{
    /// <summary>None plays in silence.</summary>
    public static IAudioOutput? Output
    {
        get => State.Output;
        set => State.Output = value;
    }

    /// <summary>From 0 to 1.</summary>
    public static float MasterVolume
    {
        get => State.MasterVolume;
        set => State.MasterVolume = value;
    }

    /// <summary>Called when a control has acted on a press, so that the game can make the press heard.</summary>
    public static Action? PressSound
    {
        get => State.PressSound;
        set => State.PressSound = value;
    }

    static AudioState State => Runtime.State<AudioState>();

    sealed class AudioState
    {
        public IAudioOutput? Output;
        public Action? PressSound;
        public float MasterVolume = 1;
    }
}
