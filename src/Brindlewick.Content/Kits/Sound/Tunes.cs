/*
 * Writes the game's looping music as text scores and keeps the finished clips. A property hands
 * Kept a lambda that builds a Tune from its chords, adds lines and ends with ToClip; Kept runs it
 * on the first ask and later returns the stored clip. The chords set the length: Menu has 24 bars
 * of 6 steps at 30/132 seconds a step, about 32.7 seconds. Shorter lines repeat, so a two-bar drum
 * line plays twelve times there, while bars past the last chord go unheard. A line must not end in
 * a bar line, because the empty bar after it fails the step count and throws.
 */
using System.Collections.Concurrent;
using System.Reflection;
using static Brindlewick.Content.Instruments;

namespace Brindlewick.Content;

/// <summary>The game's music, each tune written out when first asked for: the menu's theme is, as the game starts.</summary>
public static class Tunes
{
    /// <summary>
    /// Keyed by the method behind the lambda given to Kept, not by the tune's name or the delegate.
    /// A lambda's method stays the same from call to call, so asking for Boss twice finds one
    /// entry, and two tunes could share a title without colliding. The key sees only the method,
    /// not captured values: a helper that built different tunes from one lambda and a parameter
    /// would get the first tune back for all of them. So a new tune needs a lambda of its own.
    /// Entries are not removed here, so a clip stays reachable once made.
    /// </summary>
    static readonly ConcurrentDictionary<MethodInfo, AudioClip> Made = new();

    /// <summary>An easy harbour waltz.</summary>
    public static AudioClip Menu => Kept(() => new Tune(
        "Harbour Lights", 132, "F Am Bb F Gm Dm G C7 | F Am Bb Gm F C7 F F | Bb C Am Dm Gm C F C7", 6)
        .Melody(Accordion, .75, """
            A4 - - C5 F5 - | E5 - - D5 C5 - | D5 - F5 - D5 - | C5 - - - A4 - |
            Bb4 - - D5 G5 - | F5 - E5 - D5 - | B4 - D5 - F5 - | E5 - - - . . |
            A4 - - C5 F5 - | A5 - - G5 E5 - | F5 - D5 - F5 - | G5 - - - D5 - |
            C5 - F5 - A5 - | G5 - - F5 E5 - | F5 - - - - - | . . . . . . |
            . . . . . . | . . . . . . | . . . . . . | . . . . . . | D5 - - - Bb4 - | E5 - - - G5 - | F5 - - - C5 - | Bb4 - - - G4 -
            """)
        .Melody(MusicBox, .6, """
            . . . . . . | . . . . . . | . . . . . . | . . F5 A5 C6 . | . . . . . . | . . . . . . | . . . . . . | . . C6 Bb5 G5 E5 |
            . . . . . . | . . . . . . | . . . . . . | . . . . . . | . . . . . . | . . . . . . | . . A5 . C6 . | F6 - C6 - A5 - |
            D6 - - C6 Bb5 - | C6 - G5 - E5 - | A5 - C6 - E6 - | D6 - - - A5 - | Bb5 - A5 - G5 - | C6 - - - E6 - | F6 - - - . . | . . . . . .
            """)
        .Backing(Harp, .3, 4, ". . 0+1+2 . 1+2 .")
        .Backing(Bass, .85, 2, "3 - - - . .")
        .Drums(.5, ". . z . z z")
        .ToClip());

    /// <summary>A shanty heard through water.</summary>
    public static AudioClip SunkenCity => Kept(() => new Tune(
        "Bells Below", 116, "Dm Dm C C Bb F Gm A | Dm Dm C Am Bb C Dm Dm | F C Gm Dm Bb F Gm A")
        .Melody(Marimba, 1, """
            D5 . D5 E5 F5 . A5 . | G5 F5 E5 F5 D5 . A4 . | C5 . C5 D5 E5 . G5 . | F5 E5 D5 E5 C5 . G4 . |
            Bb4 . D5 F5 Bb5 . A5 G5 | A5 . F5 . C5 . F5 . | G5 . D5 G5 Bb5 A5 G5 F5 | E5 . C#5 . A4 . . . |
            D5 . D5 E5 F5 . A5 . | D6 . C6 A5 F5 . A5 . | G5 . E5 G5 C6 . G5 . | A5 G5 E5 D5 C5 . E5 . |
            D5 . F5 . Bb5 . F5 D5 | E5 . G5 . C6 . G5 E5 | F5 E5 D5 C#5 D5 . A4 . | D5 . . . . . . . |
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . A4 D5 F5 |
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . A4 C#5 E5 C#5
            """)
        .Melody(Flute, .75, string.Concat(Enumerable.Repeat(". . . . . . . . |", 16)) + """
            A5 - - - C6 - A5 - | G5 - - - E5 - G5 - | Bb5 - - A5 G5 - D5 - | F5 - - - - - . . |
            F5 - - G5 Bb5 - D6 - | C6 - - - A5 - F5 - | G5 - Bb5 - A5 - G5 - | A5 - - - - - . .
            """)
        .Backing(Strings, .28, 4, "0+1+2 - - - - - - -")
        .Backing(Harp, .25, 4, ". 2 3 2 . 2 4 2")
        .Backing(Bass, .9, 2, "3 - . 3 2 - 3 .")
        .Drums(.7, "k . h k w . h z | k . h k w . b b")
        .ToClip());

    /// <summary>A skipping reel.</summary>
    public static AudioClip Meadow => Kept(() => new Tune("Clover Reel", 126, "G C G D G C D G | Em C G D Em C Am D")
        .Melody(Flute, .9, """
            D5 - G5 A5 B5 - G5 . | E5 - G5 E5 C6 - B5 A5 | B5 - G5 D5 B4 D5 G5 B5 | A5 - F#5 . D5 - . . |
            D5 - G5 A5 B5 - D6 . | E6 - C6 G5 E5 - G5 . | F#5 A5 D6 C6 B5 - A5 . | G5 - - - . . G5 F#5 |
            E5 - - G5 B5 - G5 - | C6 - - B5 G5 - E5 - | D5 - G5 - B5 - D6 B5 | A5 - - - . . G5 F#5 |
            E5 - G5 - B5 - E6 - | E6 D6 C6 B5 C6 - G5 - | A5 B5 C6 - E5 - A5 G5 | F#5 - A5 - D5 - . .
            """)
        .Backing(Banjo, .4, 4, "0 2 3 1 2 3 4 2")
        .Backing(Accordion, .16, 4, ". . 1+2+3 . . . 1+2+3 .")
        .Backing(Bass, .9, 2, "3 - . . 2 - . . | 3 - . . 2 - 4 .")
        .Drums(.65, "k z s z k z s z | k z s z k k s w")
        .ToClip());

    /// <summary>Pipes and hand drums among the temples.</summary>
    public static AudioClip Jungle => Kept(() => new Tune("Steps of the Sun", 108, "Am Am G Am C G Em Am | F G Am Am F G Em Em")
        .Melody(Flute, .9, """
            E5 - - A5 - - G5 E5 | A5 - - - . . C6 A5 | G5 - - D5 - - E5 G5 | E5 - - - - - . . |
            E5 - - G5 - - C6 - | D6 - - B5 - - G5 - | B5 - G5 E5 D5 - E5 G5 | A5 - - - - - . . |
            C6 - - A5 - - C6 - | D6 - - B5 - - D6 - | E6 - D6 C6 A5 - G5 - | A5 - - - . . E5 G5 |
            A5 - - C6 - - A5 - | G5 - - B5 - - G5 - | E5 - G5 - D5 - B4 D5 | E5 - - - - - . .
            """)
        .Backing(Marimba, .5, 4, "0 . 2 3 . 2 4 2 | 0 . 2 3 . 5 4 3")
        .Backing(Bass, .9, 2, "3 - . 3 - . 2 -")
        .Drums(.8, "t z b t z b t+w b | t z b t z b+w b b")
        .ToClip());

    /// <summary>Low horns over anvils and a slow, heavy stride, deep in the mountain.</summary>
    public static AudioClip Forge => Kept(() => new Tune("Hammer and Ember", 96, "Dm Dm Bb A Dm Gm A A | Gm Dm Bb F Gm Dm A Dm")
        .Melody(Horn, .85, """
            D4 - - A4 - - F4 E4 | D4 - - - . . A4 - | Bb4 - - A4 G4 - F4 - | E4 - - - C#4 - . . |
            D4 - - F4 A4 - D5 - | C5 - Bb4 - A4 - G4 - | A4 - - G4 F4 - E4 - | A4 - - - - - . . |
            G4 - - Bb4 D5 - - C5 | A4 - - F4 D4 - . . | F4 - Bb4 - D5 - C5 Bb4 | C5 - - - A4 - F4 - |
            G4 - Bb4 - D5 - Bb4 G4 | A4 - F4 - D4 - F4 A4 | E4 - - G4 C#5 - - A4 | D4 - - - - - . .
            """)
        .Melody(Marimba, .4, string.Concat(Enumerable.Repeat(". . . . . . . . |", 8)) + """
            D5 . F5 . A5 . . . | . . . . F5 . D5 . | D5 . F5 . Bb5 . . . | . . . . C6 . A5 . |
            Bb5 . . . G5 . . . | A5 . . . F5 . . . | C#5 . E5 . G5 . A5 . | D5 . . . . . . .
            """)
        .Backing(Strings, .26, 4, "0+1+2 - - - - - - -")
        .Backing(Bass, .95, 2, "3 - . 3 . . 3 2")
        .Drums(.8, "k . w . t . w k | k . w t t . s+w .")
        .ToClip());

    /// <summary>Brass and a driving bass, for any world's boss.</summary>
    public static AudioClip Boss => Kept(() => new Tune("Something Large", 148, "Em Em C B Em Em Am B | C D Em Em C Am B B")
        .Melody(Horn, .95, """
            E4 - . E4 G4 - B4 - | Bb4 - B4 - G4 - E4 . | E4 - . E4 G4 - C5 - | B4 - - - F#4 - D#4 - |
            E4 - . E4 G4 - B4 - | E5 - D5 - B4 - G4 . | A4 - C5 - E5 - C5 A4 | B4 - - - - - . . |
            E5 - - C5 - - G4 - | F#5 - - D5 - - A4 - | G5 - F#5 - E5 - B4 - | E5 - - - - - . . |
            G5 - - E5 - - C5 - | E5 - - C5 - - A4 - | B4 - D#5 - F#5 - D#5 - | B4 . B4 . B4 A4 G4 F#4
            """)
        .Backing(Strings, .3, 4, "0+2+3 - - - - - - -")
        .Backing(Banjo, .3, 4, "3 2 3 4 3 2 5 2")
        .Backing(Bass, .95, 2, "0 0 3 0 0 3 0 2")
        .Drums(.85, "k h s h k k s h | k h s h k t s+t t")
        .ToClip());

    /// <summary>A music box winding down among the graves, a slow waltz with a sigh of strings.</summary>
    public static AudioClip Graveyard => Kept(() => new Tune(
        "Lanterns in the Yews", 96, "Am Am F E Am Dm E E | Dm Am F C Dm Am E Am", 6)
        .Melody(MusicBox, .7, """
            E5 - - A5 C6 - | B5 - - A5 E5 - | F5 - - A5 C6 - | B5 - - - G#5 - |
            A5 - - C6 E6 - | D6 - - C6 A5 - | B5 - G#5 - E5 - | E5 - - - . . |
            F5 - - A5 D6 - | C6 - - A5 E5 - | F5 - A5 - C6 - | G5 - - - E5 - |
            F5 - - A5 D6 - | E6 - - C6 A5 - | G#5 - B5 - D6 - | A5 - - - . .
            """)
        .Melody(Strings, .3, string.Concat(Enumerable.Repeat(". . . . . . |", 8)) + """
            A4 - - - - - | E4 - - - - - | A4 - - - - - | G4 - - - - - |
            A4 - - - - - | C5 - - - - - | B4 - - - - - | A4 - - - - -
            """)
        .Backing(Harp, .3, 4, "0 . 1+2 . 1+2 .")
        .Backing(Bass, .85, 2, "3 - - - . .")
        .Drums(.4, "k . . w . . | k . . w . h")
        .ToClip());

    /// <summary>A reed pipe over hand drums in the heat of the dunes, in a scale with a sting in its second step.</summary>
    public static AudioClip Desert => Kept(() => new Tune("Sand in the Wind", 112, "Em F Em Em Am F E E | Am G F E Am F E Em")
        .Melody(Flute, .85, """
            E5 - F5 G#5 A5 - G#5 F5 | E5 - - - . . B4 - | E5 - F5 G#5 B5 - A5 G#5 | A5 - - - G#5 - . . |
            C6 - B5 A5 B5 - A5 G#5 | A5 - F5 - D5 - . . | G#5 - F5 E5 F5 - E5 D5 | E5 - - - - - . . |
            A5 - - C6 B5 - A5 G5 | G5 - F5 - E5 - D5 - | F5 - A5 - C6 - B5 A5 | G#5 - - - E5 - . . |
            A5 - C6 - E6 - D6 C6 | B5 - A5 - F5 - E5 F5 | G#5 - F5 - E5 - D5 F5 | E5 - - - - - . .
            """)
        .Melody(Marimba, .35, string.Concat(Enumerable.Repeat(". . . . . . . . |", 8)) + """
            E5 . A5 . C6 . . . | D5 . G5 . B5 . . . | C5 . F5 . A5 . . . | B4 . E5 . G#5 . . . |
            E5 . A5 . C6 . . . | C5 . F5 . A5 . . . | B4 . E5 . G#5 . B5 . | E5 . . . . . . .
            """)
        .Backing(Harp, .26, 4, "0 . 2 . 1 . 2 3")
        .Backing(Bass, .9, 2, "3 - . 3 . 2 3 .")
        .Drums(.75, "t . b t . t b . | t . b t t . b+w b")
        .ToClip());

    /// <summary>A wooden flute and a harp among the old trees, light on its feet, with a hum of strings under the boughs.</summary>
    public static AudioClip Woodland => Kept(() => new Tune(
        "Fireflies under the Firs", 112, "Dm C Dm Am Bb C Dm Dm | F C Dm Am Bb F C Dm", 6)
        .Melody(Flute, .8, """
            D5 - E5 F5 - A5 | G5 - - E5 - C5 | D5 - F5 A5 - D6 | C6 - - A5 - - |
            Bb5 - A5 G5 - F5 | E5 - G5 C6 - - | A5 - F5 D5 - E5 | D5 - - - . . |
            F5 - A5 C6 - A5 | G5 - E5 C5 - E5 | F5 - A5 D6 - C6 | A5 - - E5 - - |
            D5 - F5 Bb5 - A5 | A5 - F5 C5 - F5 | E5 - G5 C6 - E5 | D5 - - - . .
            """)
        .Melody(Strings, .28, string.Concat(Enumerable.Repeat(". . . . . . |", 8)) + """
            A4 - - - - - | G4 - - - - - | A4 - - - - - | E4 - - - - - |
            F4 - - - - - | F4 - - - - - | G4 - - - - - | F4 - - - - -
            """)
        .Backing(Harp, .4, 4, "0 . 1 2 . 1")
        .Backing(Bass, .85, 2, "3 - . 3 . .")
        .Drums(.55, "k . h s . h | k . h s h h")
        .ToClip());

    /// <summary>A light waltz on glockenspiel and flute, drifting over harp chords, for the isles above the clouds.</summary>
    public static AudioClip Sky => Kept(() => new Tune("Over the Clouds", 138, "D Bm G A D Bm Em A | G A F#m Bm G A D D", 6)
        .Melody(Flute, .75, """
            F#5 - - A5 D6 - | C#6 - - B5 A5 - | B5 - G5 - D5 - | E5 - - - . . |
            F#5 - - A5 D6 - | F#6 - - E6 D6 - | B5 - - G5 E5 - | A5 - - - . . |
            B5 - - A5 G5 - | C#6 - - B5 A5 - | A5 - F#5 - C#5 - | D5 - - - F#5 - |
            G5 - B5 - D6 - | E6 - - C#6 A5 - | D6 - - - - - | . . . . . .
            """)
        .Melody(MusicBox, .45, string.Concat(Enumerable.Repeat(". . . . . . |", 8)) + """
            D6 . . F#6 . . | E6 . . C#6 . . | C#6 . . A5 . . | B5 . . F#5 . . |
            D6 . . G6 . . | E6 . . A6 . . | F#6 . A6 . D7 . | . . . . . .
            """)
        .Backing(Harp, .3, 4, "0 . 1+2 . 1+2 .")
        .Backing(Bass, .8, 2, "3 - - . . .")
        .Drums(.35, "k . . h . h")
        .ToClip());

    /// <summary>Wooden chimes dripping in the hollow under the meadow's roots, slow and a little lost.</summary>
    public static AudioClip Hollow => Kept(() => new Tune("Under the Roots", 100, "Am F C G Am F E E | F G Em Am Dm Am E Am")
        .Melody(Marimba, .8, """
            A4 - C5 E5 A5 - G5 E5 | F5 - - A5 C6 - A5 F5 | E5 - G5 - C6 - B5 G5 | D5 - G5 - B5 - . . |
            A4 - C5 E5 A5 - C6 B5 | A5 - F5 - C5 - . . | B4 - E5 G#5 B5 - G#5 E5 | E5 - - - - - . . |
            F5 - A5 - C6 - A5 F5 | G5 - B5 - D6 - B5 G5 | E5 - G5 - B5 - G5 E5 | A5 - - - E5 - . . |
            D5 - F5 A5 D6 - A5 F5 | C5 - E5 A5 C6 - A5 E5 | B4 - E5 - G#5 - B5 - | A5 - - - - - . .
            """)
        .Melody(Harp, .3, string.Concat(Enumerable.Repeat(". . . . . . . . |", 8)) + """
            A5 . . . C6 . . . | B5 . . . D6 . . . | G5 . . . B5 . . . | C6 . . . A5 . . . |
            A5 . . . F5 . . . | E5 . . . A5 . . . | G#5 . . . E5 . . . | A5 . . . . . . .
            """)
        .Backing(Harp, .24, 4, "0 . 1 . 2 . 1 .")
        .Backing(Bass, .85, 2, "3 - - . 3 - . .")
        .Drums(.35, "k . . w . . h . | k . h . w . . .")
        .ToClip());

    /// <summary>A music box turning in the cold wind of the vortex, strings circling under it.</summary>
    public static AudioClip Vortex => Kept(() => new Tune("Cold Spiral", 120, "Dm Bb C A Dm Bb Gm A | Gm Dm Bb F Gm Dm A Dm")
        .Melody(MusicBox, .75, """
            D5 - F5 A5 D6 - C6 A5 | Bb5 - D6 - F6 - D6 Bb5 | C6 - E6 - G6 - E6 C6 | A5 - C#6 - E6 - . . |
            D6 - A5 F5 D5 - F5 A5 | Bb5 - F5 D5 Bb4 - D5 F5 | G5 - Bb5 - D6 - Bb5 G5 | A5 - - - C#6 - . . |
            G5 - Bb5 - D6 - C6 Bb5 | A5 - F5 - D5 - F5 A5 | Bb5 - A5 G5 F5 - D5 - | F5 - - - A5 - . . |
            G5 - A5 Bb5 D6 - C6 Bb5 | A5 - F5 - D6 - A5 - | C#6 - E6 - A5 - G5 E5 | D5 - - - - - . .
            """)
        .Melody(Strings, .3, string.Concat(Enumerable.Repeat(". . . . . . . . |", 8)) + """
            D4 - - - - - - - | F4 - - - - - - - | D4 - - - - - - - | C4 - - - - - - - |
            Bb3 - - - - - - - | A3 - - - - - - - | C#4 - - - - - - - | D4 - - - - - - -
            """)
        .Backing(Harp, .28, 4, "0 1 2 1 0 1 2 3")
        .Backing(Bass, .9, 2, "3 . 3 . 3 . 2 .")
        .Drums(.6, "k . h . s . h h | k k h . s . h s")
        .ToClip());

    /// <summary>A horn over slow drums on the red dunes at dusk, where the sinners walk.</summary>
    public static AudioClip Sinners => Kept(() => new Tune("Ashes at Dusk", 104, "Em F Em D Em F E E | Am F Em D C F E Em")
        .Melody(Flute, .8, """
            E5 - - F5 G5 - F5 E5 | F5 - A5 - C6 - B5 A5 | G5 - - E5 B4 - E5 G5 | F#5 - - - D5 - . . |
            E5 - G5 B5 E6 - D6 B5 | C6 - A5 - F5 - . . | G#5 - B5 - E6 - D6 B5 | G#5 - - - E5 - . . |
            A5 - C6 - E6 - D6 C6 | A5 - F5 - C5 - F5 A5 | G5 - E5 - B4 - E5 G5 | F#5 - A5 - D6 - . . |
            E5 - G5 - C6 - B5 A5 | F5 - A5 - C6 - A5 F5 | G#5 - F5 - E5 - D5 F5 | E5 - - - - - . .
            """)
        .Melody(Horn, .35, string.Concat(Enumerable.Repeat(". . . . . . . . |", 8)) + """
            A4 - - - E4 - - - | F4 - - - A4 - - - | G4 - - - E4 - - - | F#4 - - - D4 - - - |
            E4 - - - G4 - - - | F4 - - - C4 - - - | B3 - - - G#4 - - - | E4 - - - - - - -
            """)
        .Backing(Harp, .22, 4, "0 . 2 . 1 . 2 .")
        .Backing(Bass, .9, 2, "3 - . 3 . - 2 .")
        .Drums(.7, "t . . b . t b . | t . b . t t b .")
        .ToClip());

    /// <summary>Kept for the whole game, though first asked for by a world's battles: a world that plays it as its own says so.</summary>
    static AudioClip Kept(Func<AudioClip> write) => Made.GetOrAdd(write.Method, _ =>
    {
        // Running the lambda parses the lines and fills the score, but ToClip only hands Render
        // over as a delegate, so no samples are mixed by the parsing itself. A wrong note or a bar
        // with the wrong number of steps throws FormatException here; nothing is then stored, and
        // the next ask tries again. The flag is cleared before the clip is returned, so no caller
        // can get it from the dictionary with the flag still unset. GetOrAdd may run this on two
        // threads at once for the same tune; one clip is stored, both callers receive that one,
        // and the other is dropped, so the lambda must have no side effects.
        var tune = write();
        tune.IsOwned = false;
        return tune;
    });
}
