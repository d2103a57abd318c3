namespace Brindlewick.Desktop;

/// <summary>Adds up all that plays. The game's thread starts and steers the voices; the speakers' thread only mixes them.</summary>
public sealed class Mixer : IAudioOutput
{
    const int MostVoices = 32;

    /// <summary>More copies of one clip at a time only blur.</summary>
    const int MostOfOneClip = 4;

    /// <summary>Copies that start within so many seconds, as when a fan of shots strikes, would be one sound, only louder.</summary>
    const double LeastGap = 0.03;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float masterVolume = 1;
    bool paused;

    public void Play(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        lock (gate)
        {
            if (oneShot && HasJustStarted(clip))
                return;

            MakeRoomFor(clip);
            voices.Add(new Voice(source, clip, volume, oneShot));
        }
    }

    public void Stop(AudioSource source, bool withOneShots)
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (ReferenceEquals(voices[i].Source, source) && (withOneShots || !voices[i].IsOneShot))
                    voices.RemoveAt(i);
            }
        }
    }

    /// <summary>Takes over the sources' present volume, pitch and pause. Once a frame, on the game's thread.</summary>
    public void Follow(float master, bool allPaused)
    {
        lock (gate)
        {
            masterVolume = master;
            paused = allPaused;
            foreach (var voice in voices)
                voice.Follow();

            voices.RemoveAll(static voice => voice.HasEnded);
            for (int i = 0; i < voices.Count; i++)
                voices[i].IsDoubled = voices[i].IsAudibleLoop && LoopsBefore(i);
        }
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (int i = 0; i < voices.Count && !paused; i++)
                voices[i].AddTo(buffer);

            // Rounds off the peaks of a crowded moment instead of cutting them.
            foreach (ref float sample in buffer)
                sample = MathF.Tanh(sample * masterVolume);
        }
    }

    bool HasJustStarted(AudioClip clip)
    {
        foreach (var voice in voices)
        {
            if (voice.IsOneShot && voice.Clip == clip && voice.Elapsed < LeastGap)
                return true;
        }

        return false;
    }

    /// <summary>A swarm buzzes as loudly as one bee.</summary>
    bool LoopsBefore(int index)
    {
        for (int i = 0; i < index; i++)
        {
            if (voices[i].IsAudibleLoop && voices[i].Clip == voices[index].Clip)
                return true;
        }

        return false;
    }

    /// <summary>Drops the oldest one-shot of the same clip, or else of any, when there are too many.</summary>
    void MakeRoomFor(AudioClip clip)
    {
        int oldest = -1;
        int oldestAlike = -1;
        int alike = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsOneShot)
                continue;

            oldest = i;
            if (voices[i].Clip == clip)
                (oldestAlike, alike) = (i, alike + 1);
        }

        if (alike >= MostOfOneClip)
            voices.RemoveAt(oldestAlike);
        else if (voices.Count >= MostVoices && oldest >= 0)
            voices.RemoveAt(oldest);
    }
}
