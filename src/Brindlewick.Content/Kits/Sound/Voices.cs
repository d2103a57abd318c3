/*
 * Builds creature cries by crossing a material with a mood. Each public method hands its mood's
 * length and bend to Cry, which takes the raw tones from Throat, reshapes their pitch and passes
 * them to Synth. Throat sets the timbre alone, so a new kind needs an arm there and nothing in the
 * moods.
 */
using static Brindlewick.Content.Tone;

namespace Brindlewick.Content;

/// <summary>What a creature sounds as if it were made of.</summary>
public enum VoiceKind
{
    Squeak,
    Growl,
    Blub,
    Rattle,
    Buzz,
    Hiss,
    Chirp,
    Wail,
    Stone,
    Metal,
}

/// <summary>Creature voices. A pitch of 1 suits a creature one cell wide; 0.5 a boss, 1.6 a small thing.</summary>
public static class Voices
{
    public static AudioClip[] Hurt(VoiceKind kind, double pitch = 1) => Cry("hurt", kind, pitch, length: .13, bend: .8);

    public static AudioClip[] Attack(VoiceKind kind, double pitch = 1) => Cry("attack", kind, pitch, length: .22, bend: 1.4);

    public static AudioClip[] Death(VoiceKind kind, double pitch = 1) => Cry("death", kind, pitch, length: .45, bend: .4);

    public static AudioClip[] Roar(VoiceKind kind, double pitch = .6) => Cry("roar", kind, pitch, length: 1, bend: .7);

    static AudioClip[] Cry(string mood, VoiceKind kind, double pitch, double length, double bend)
    {
        // Bend scales each tone's own end pitch, so sweeps survive: the first beat of a Chirp,
        // rising to 2200, ends at 880 in Death (.4), before pitch is applied.
        var tones = Throat(kind, length).Select(tone => tone.To(tone.EndPitch * bend).Transpose(pitch));
        // Invariant formatting keeps the decimal point in the name whatever the system's culture.
        return Synth.Takes(FormattableString.Invariant($"{kind} {mood} {pitch}"), [.. tones]);
    }

    /// <summary>
    /// Metal and any undefined value take the last arm. Wail and Metal run longer than the length
    /// asked for.
    /// </summary>
    static Tone[] Throat(VoiceKind kind, double length) => kind switch
    {
        VoiceKind.Squeak => [Triangle(900, length).Wobble(19, .06).Swell(.015).Fade(1).Gain(.5)],
        VoiceKind.Growl => [Saw(140, length).Wobble(31, .16).Muffle(1300, 500).Swell(.02).Fade(1), Noise(500, length).Gain(.3)],
        VoiceKind.Blub => Stutter(Sine(260, .08).To(620).Gain(.6), length),
        VoiceKind.Rattle => Stutter(Sine(760, .04).Ring(2.3, 2).Fade(4).Gain(.6), length),
        VoiceKind.Buzz => [Saw(230, length).Wobble(48, .1).Muffle(2400).Swell(.02).Fade(1).Gain(.7)],
        VoiceKind.Hiss => [Noise(4800, length).Swell(.03).Fade(1).Gain(.45)],
        VoiceKind.Chirp => Stutter(Sine(1500, .06).To(2200).Gain(.35), length),
        VoiceKind.Wail => [.. Sine(480, length * 1.4).Wobble(7, .05).Swell(.06).Fade(1).Gain(.3).Run(0, 0, 3)],
        VoiceKind.Stone => [Sine(120, length).Gain(.7), .. Stutter(Noise(420, .08).Gain(.7), length)],
        _ => [Sine(430, length * 1.5).Ring(2.76, 2.5).Fade(3).Gain(.5), Noise(3200, .04).Gain(.4)],
    };

    /// <summary>Fills the length with repeats that tumble downwards.</summary>
    static Tone[] Stutter(Tone beat, double length)
    {
        const double Gap = .055;
        // The count rounds down: .13 gives 2 beats, .45 gives 8, and below one gap none. Steps go
        // 0, 2, -2, 0, -4, -2.
        return beat.Run(Gap, [.. Enumerable.Range(0, (int)(length / Gap)).Select(index => index % 2 * 3 - index)]);
    }
}
