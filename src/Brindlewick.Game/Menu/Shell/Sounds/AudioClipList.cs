namespace Brindlewick.Menu.Shell;

/// <summary>Variations of one sound, of which a random one plays.</summary>
public sealed class AudioClipList : DataAsset
{
    public List<AudioClip> clips = [];

    public AudioClipList()
    {
    }

    public AudioClipList(params IEnumerable<AudioClip> clips) => this.clips = [.. clips];

    public AudioClip? getRandomClip() => clips.Count == 0 ? null : Rng.Pick(clips);

    public void playRandomClip(float volume = 1)
    {
        if (getRandomClip() is { } clip)
            GameCore.sounds.FX_Play(clip, volume);
    }

    /// <summary>Plays the first take, drawing nothing, for a sound that must leave the game's sequence, and so a seed's play, as it was.</summary>
    public void playFirstClip()
    {
        if (clips.Count > 0)
            GameCore.sounds.FX_Play(clips[0]);
    }

    /// <summary>Plays at full volume, at a random pitch when <paramref name="isPitch"/> is set.</summary>
    public void playRandomClip(float volume, bool isPitch)
    {
        if (!isPitch)
            playRandomClip();
        else if (getRandomClip() is { } clip)
            GameCore.sounds.FX_PlayPitched(clip);
    }
}
