/*
 * Writes the snow world's music as text and turns it into a single audio clip, which Snow hands to
 * its WorldKit. The chords, two melodies, backing and drums are laid over the same bars, so a
 * change to the length of one has to be carried through the others.
 */
using static Brindlewick.Content.Instruments;

namespace Brindlewick.Content;

/// <summary>The snows' music: a music box and sleigh-bell drums over slow strings, cold and bright.</summary>
public static class SnowTune
{
    /// <summary>
    /// The initializer runs once, so every read gives the same clip. The two chord groups make 16
    /// bars, and each bar of melody has 8 steps. The flute rests for 8 repeated bars and then plays
    /// 8, which matches the music box's 16; each repeated bar ends in its own bar line, so the text
    /// joins cleanly.
    /// </summary>
    public static AudioClip Clip { get; } = new Tune("Bells over the Pass", 104, "Em C G D Em C Am B | C G D Em C Am B Em")
        .Melody(MusicBox, .75, """
            E5 - G5 B5 - A5 G5 - | E5 - - - D5 - B4 - | C5 - E5 G5 - F#5 E5 - | D5 - - - . . . . |
            E5 - G5 B5 - D6 C6 B5 | A5 - - C6 - B5 A5 - | F#5 - A5 - C6 - B5 A5 | B5 - - - - - . . |
            C6 - - B5 A5 - G5 - | G5 - F#5 - E5 - D5 - | F#5 - A5 - D6 - C6 B5 | B5 - - - G5 - . . |
            C6 - E6 - D6 - C6 B5 | A5 - G5 - E5 - G5 A5 | F#5 - D#5 - B4 - D#5 F#5 | E5 - - - - - . .
            """)
        .Melody(Flute, .35, string.Concat(Enumerable.Repeat(". . . . . . . . |", 8)) + """
            E5 - - - G5 - - - | D5 - - - B4 - - - | C5 - - - E5 - - - | D#5 - - - F#5 - - - |
            C5 - - - E5 - - - | C5 - - - A4 - - - | B4 - - - D#5 - - - | E5 - - - - - - -
            """)
        .Backing(Strings, .3, 4, "0+1+2 - - - - - - -")
        .Backing(Bass, .8, 2, "3 - . . 3 - 2 .")
        .Drums(.45, "h . h . h . h h | k . h . s . h h")
        .ToClip();
}
