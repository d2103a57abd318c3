namespace Brindlewick.Engine;

/// <summary>A volume and a pitch shared by all sources that play through it.</summary>
public sealed class AudioMixerGroup(string name) : IShared
{
    public string Name { get; } = name;
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;
}
