/*
 * Builds each note from one or more layered tones, whose mix gives an instrument its character.
 * The pitched methods match the Instrument delegate, so a tune can hold one as a value and call it
 * for each note. No state is kept. Drum stands apart: it picks a fixed recipe by letter and throws
 * a FormatException for any other character, a space or a capital included.
 */
using static Brindlewick.Content.Tone;

namespace Brindlewick.Content;

/// <summary>The tones of one note of that pitch (Hz) and length (seconds).</summary>
public delegate Tone[] Instrument(double pitch, double length);

/// <summary>The band that plays the game's tunes.</summary>
public static class Instruments
{
    /// <summary>
    /// The bar rings for a fixed .55 s, so the length is ignored; the parameter is there to fit
    /// Instrument.
    /// </summary>
    public static Tone[] Marimba(double pitch, double length) => [Sine(pitch, .55).Fade(4), Sine(pitch * 4, .09).Fade(3).Gain(.3)];

    public static Tone[] MusicBox(double pitch, double length) =>
        [Sine(pitch, length + .7).Ring(4, .5).Fade(4).Gain(.8), Sine(pitch * 2, .4).Gain(.15)];

    public static Tone[] Harp(double pitch, double length) => [Triangle(pitch, .8).Ring(1, .8).Muffle(pitch * 7, pitch * 2).Fade(4)];

    public static Tone[] Banjo(double pitch, double length) => [Saw(pitch, .35).Muffle(pitch * 9, pitch * 1.5).Fade(3).Gain(1.4)];

    public static Tone[] Flute(double pitch, double length) =>
    [
        Sine(pitch, length).Ring(1, .6).Wobble(5.5, .005).Swell(.035).Fade(.4).Gain(.7),
        Noise(pitch * 2, .1).Swell(.02).Gain(.07),
    ];

    /// <summary>
    /// Two reeds slightly out of tune beat against each other: at 440 Hz they sound at about 439.1
    /// and 441.3 Hz, some two beats a second.
    /// </summary>
    public static Tone[] Accordion(double pitch, double length) =>
    [
        Square(pitch * .998, length).Muffle(1900).Swell(.025).Fade(.35).Gain(.55),
        Saw(pitch * 1.003, length).Muffle(2300).Swell(.025).Fade(.35).Gain(.55),
    ];

    public static Tone[] Horn(double pitch, double length) =>
        [Saw(pitch, length).Muffle(pitch * 5, pitch * 2.5).Wobble(5, .004).Swell(.025).Fade(.5)];

    /// <summary>
    /// The swell alone takes .3 s, so .25 s is added to the length; a note of .1 s lasts .35 s and
    /// still reaches its full strength.
    /// </summary>
    public static Tone[] Strings(double pitch, double length) =>
    [
        Saw(pitch * .996, length + .25).Muffle(1100).Swell(.3).Fade(.6).Gain(.5),
        Saw(pitch * 1.004, length + .25).Muffle(1100).Swell(.3).Fade(.6).Gain(.5),
    ];

    public static Tone[] Bass(double pitch, double length) => [Sine(pitch, length).Ring(1, 1.4).Swell(.006).Fade(.9)];

    /// <summary>A stroke of a drum line: k kick, s snare, h hat, t low tom, b bongo, w wood block, z shaker.</summary>
    internal static Tone[] Drum(char stroke) => stroke switch
    {
        'k' => [Sine(130, .18).To(42).Gain(1.2)],
        's' => [Noise(2600, .13).Fade(3).Gain(.55), Triangle(200, .07).To(150).Gain(.4)],
        'h' => [Noise(9000, .035).Gain(.25)],
        't' => [Sine(150, .25).To(85).Fade(3), Noise(600, .03).Gain(.3)],
        'b' => [Sine(340, .11).To(270).Fade(3).Gain(.65)],
        'w' => [Sine(950, .05).Ring(2.3, .8).Fade(4).Gain(.45)],
        'z' => [Noise(6500, .08).Swell(.02).Gain(.22)],
        _ => throw new FormatException($"'{stroke}' is not a drum."),
    };
}
