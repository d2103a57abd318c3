/*
 * Writes the festival's waltz as text and turns it into one audio clip, which Winterfair hands to
 * its WorldKit. All parts count six steps to the bar, so a new bar in any of them must have six as
 * well.
 */
using static Brindlewick.Content.Instruments;

namespace Brindlewick.Content;

/// <summary>The festival's music: a bright waltz of music box and bells over a bouncing bass.</summary>
public static class WinterfairTune
{
    /// <summary>
    /// Sixteen chords stand under sixteen bars of music box. The flute rests for the first eight
    /// and enters on the ninth, the F chord, with C5; its notes all belong to the chord of their
    /// bar, so changing a chord there means checking the flute too.
    /// </summary>
    public static AudioClip Clip { get; } = new Tune("Lanterns on the Square", 132, "C Am F G | C Am Dm G | F G Em Am | F G C C", stepsPerBar: 6)
        .Melody(MusicBox, .75, """
            G5 - E5 - C5 - | A5 - G5 - E5 - | F5 - A5 - C6 - | B5 - - - G5 - |
            G5 - E5 - C5 - | A5 - C6 - A5 - | F5 - D5 - F5 - | G5 - - - . . |
            A5 - F5 - C6 - | B5 - D6 - B5 - | G5 - B5 - E5 - | A5 - - - C6 - |
            A5 - F5 - A5 - | B5 - G5 - D5 - | E5 - G5 - C6 - | C6 - - - - -
            """)
        .Melody(Flute, .3, string.Concat(Enumerable.Repeat(". . . . . . |", 8)) + """
            C5 - - - - - | D5 - - - - - | B4 - - - - - | C5 - - - E5 - |
            C5 - - - - - | D5 - - - - - | G4 - - - - - | C5 - - - - -
            """)
        .Backing(Strings, .3, 4, "0+1+2 - - - - -")
        .Backing(Bass, .8, 2, "0 - 2 - 2 -")
        .Drums(.4, "k . h . h . | k . h . s .")
        .ToClip();
}
