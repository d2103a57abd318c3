/*
 * Mixes the game's sound effects from synthesised tones. Each property shapes its tones in a chain
 * and hands them to Clip, Takes or Loop under a name; Clip and Loop give one clip, which is
 * wrapped as a single take, while Takes returns the list itself. Run turns one tone into several:
 * its first number is the seconds between starts, the rest are semitones from the tone's pitch.
 * Its result is spread with .. where single tones stand beside it. Nothing is stored here, so each
 * read of a property evaluates its expression again.
 */
using static Brindlewick.Content.Synth;
using static Brindlewick.Content.Tone;

namespace Brindlewick.Content;

/// <summary>Ready sound effects. Each is a list of takes, from which the game picks one at random.</summary>
public static class Sfx
{
    // Interface.
    public static AudioClip[] Press => [Clip("Press", Sine(420, .07).To(640).Gain(.7), Noise(3000, .015).Gain(.2))];

    public static AudioClip[] Click => [Clip("Click", Triangle(880, .045).To(700).Gain(.6), Noise(4500, .012).Gain(.2))];

    public static AudioClip[] Tick => Takes("Tick", Sine(1500, .025).Ring(2, 1).Gain(.45));

    public static AudioClip[] Open => [Clip("Open", Sine(330, .14).To(760).Gain(.55), Noise(900, .14).To(3000).Swell(.05).Gain(.25))];

    public static AudioClip[] Close => [Clip("Close", Sine(660, .12).To(300).Gain(.55), Noise(2400, .1).To(700).Gain(.2))];

    /// <summary>
    /// The step equals the tone's length, so the two notes follow without a gap: 196 Hz, then three
    /// semitones down to about 165 Hz.
    /// </summary>
    public static AudioClip[] Refuse => [Clip("Refuse", Square(196, .12).Muffle(1200).Fade(.6).Gain(.7).Run(.12, 0, -3))];

    public static AudioClip[] Success => [Clip("Success", Bell(659, .4).Gain(.6).Run(.08, 0, 5, 12))];

    /// <summary>
    /// The chime starts at .05 s, just as the .06 s burst of noise ends, so that the burst is heard
    /// first; its notes fall at .05, .12 and .19 s.
    /// </summary>
    public static AudioClip[] Purchase =>
        [Clip("Purchase", [Noise(5000, .06).Gain(.4), .. Bell(1319, .45).At(.05).Gain(.5).Run(.07, 0, 4, 7)])];

    public static AudioClip[] Reward => [Clip("Reward", [.. Bell(523, .6).Gain(.5).Run(.07, 0, 4, 7, 12, 16, 19), Shimmer(.3)])];

    /// <summary>
    /// The bell enters at .22 s, before the .3 s sweep is over, and on the 880 Hz that the sweep is
    /// rising to, so the one runs into the other.
    /// </summary>
    public static AudioClip[] Upgrade =>
        [Clip("Upgrade", [Saw(220, .3).To(880).Muffle(2500).Gain(.4), .. Bell(880, .5).At(.22).Gain(.5).Run(.06, 0, 7, 12)])];

    public static AudioClip[] Equip => [Clip("Equip", Noise(700, .08), Bell(520, .2).At(.04).Gain(.5), Sine(150, .1).To(90))];

    public static AudioClip[] Anvil => Takes("Anvil", Sine(1180, .5).Ring(1.41, 2).Fade(5).Gain(.6), Noise(3500, .04), Sine(170, .08));

    public static AudioClip[] ChestOpen =>
        [Clip("Chest open",
            [Saw(90, .22).To(170).Wobble(28, .2).Muffle(1100), .. Bell(784, .6).At(.2).Gain(.45).Run(.05, 0, 4, 7, 12), Shimmer(.3)])];

    public static AudioClip[] Confetti => [Clip("Confetti", Sine(500, .07).To(120), Noise(2200, .1), Shimmer(.05))];

    /// <summary>
    /// The run's notes start at 0, .09 and .18 s, and the chord at .27 s takes the next beat; if
    /// the step changes, both .27s must follow. The chord's leading 0 is its step, not a note, so
    /// 4, 7 and 12 sound together.
    /// </summary>
    public static AudioClip[] LevelUp =>
        [Clip("Level up", [.. Horn(523, .16).Run(.09, 0, 4, 7), .. Horn(523, .7).At(.27).Run(0, 4, 7, 12), Shimmer(.27)])];

    /// <summary>
    /// Four notes start .14 s apart, the last at .42 s. After a short rest a single note follows at
    /// .7 s, nine semitones above 392 Hz, or about 659 Hz. The closing chord has a step of 0, so
    /// its four pitches start at once, from an octave below 523 Hz upwards.
    /// </summary>
    public static AudioClip[] Victory =>
        [Clip("Victory",
            [.. Horn(392, .17).Run(.14, 0, 5, 9, 12), .. Horn(392, .17).At(.7).Run(0, 9), .. Horn(523, 1.2).At(.86).Run(0, -12, 0, 4, 7)])];

    /// <summary>
    /// Each .34 s note overlaps the next by .04 s, which ties them together. The last note is
    /// written apart because it alone slides and wobbles; its .9 s is three steps of .3 s and must
    /// change with them.
    /// </summary>
    public static AudioClip[] Defeat =>
        [Clip("Defeat", [.. Horn(392, .34).Run(.3, 0, -1, -2), Horn(330, 1).At(.9).To(311).Wobble(6, .02)])];

    // Pick-ups and rooms.
    public static AudioClip[] Coin => Takes("Coin", Bell(1319, .07).Gain(.4), Bell(1760, .25).At(.055).Gain(.4));

    public static AudioClip[] Gem => Takes("Gem", Bell(1568, .3).Gain(.3).Run(.04, 0, 5, 10));

    public static AudioClip[] PickUp => Takes("Pick up", Sine(520, .11).To(1200).Gain(.55));

    public static AudioClip[] Heal => [Clip("Heal", Sine(523, .45).Swell(.04).Wobble(7, .008).Gain(.4).Run(.08, 0, 4, 7, 12))];

    public static AudioClip[] PowerUp =>
        [Clip("Power up", Square(260, .4).To(1040).Wobble(18, .06).Muffle(2600).Fade(1).Gain(.6), Shimmer(.2))];

    /// <summary>
    /// Six bursts climb by a semitone each, and the last ends at 5 x .07 + .06 = .41 s, just before
    /// the bell at .45 s. The low noise runs beneath them until .6 s.
    /// </summary>
    public static AudioClip[] Gate =>
        [Clip("Gate", [.. Noise(900, .06).Gain(.5).Run(.07, 0, 1, 2, 3, 4, 5), Noise(130, .6).Fade(1), Bell(784, .7).At(.45).Gain(.5)])];

    public static AudioClip[] Teleport =>
        Takes("Teleport", Sine(300, .4).To(1900).Wobble(24, .15).Gain(.5), Noise(1200, .35).To(6000).Swell(.1).Gain(.25));

    public static AudioClip[] Spawn => Takes("Spawn", Sine(160, .22).To(520).Gain(.5), Noise(700, .25).To(1800).Swell(.05).Gain(.3));

    /// <summary>
    /// Notes of .16 s every .18 s leave .02 s of silence between them, which keeps the beeps
    /// distinct. They alternate between 622 Hz and about 466 Hz.
    /// </summary>
    public static AudioClip[] Alarm => [Clip("Alarm", Square(622, .16).Muffle(2200).Fade(.5).Gain(.6).Run(.18, 0, -5, 0, -5))];

    public static AudioClip[] Step => Takes("Step", Noise(380, .06).Gain(.3), Sine(120, .05).To(80).Gain(.25));

    // Shots and moves.
    public static AudioClip[] Shoot => Takes("Shoot", Noise(2600, .11).To(900).Gain(.45), Triangle(620, .09).To(240).Gain(.45));

    public static AudioClip[] Bow => Takes("Bow", Saw(210, .13).To(170).Muffle(2400, 400).Fade(3), Noise(3200, .12).To(1400).Gain(.3));

    public static AudioClip[] Gun => Takes("Gun", Noise(1800, .12).To(400).Fade(4), Sine(220, .1).To(60));

    public static AudioClip[] Spit => Takes("Spit", Sine(260, .1).To(720).Gain(.55), Noise(1500, .05).Gain(.25));

    public static AudioClip[] Throw => Takes("Throw", Noise(600, .2).To(1900).Swell(.07).Gain(.6));

    public static AudioClip[] Swing => Takes("Swing", Noise(2300, .17).To(500).Swell(.05).Gain(.7));

    public static AudioClip[] Magic =>
        Takes("Magic", Sine(700, .3).To(1400).Ring(1.5, 1.5).Wobble(14, .03).Gain(.4), Noise(6000, .25).Gain(.1));

    public static AudioClip[] Laser => Takes("Laser", Saw(1500, .25).To(260).Muffle(4000).Gain(.55));

    /// <summary>
    /// The swell fills .5 s of the .7 s, so the sound is strongest near its end instead of at its
    /// start.
    /// </summary>
    public static AudioClip[] Charge =>
        [Clip("Charge", Saw(110, .7).To(520).Wobble(16, .04).Muffle(500, 2600).Swell(.5).Fade(.3).Gain(.6))];

    public static AudioClip[] Dash => Takes("Dash", Noise(400, .32).To(2200).Swell(.06).Gain(.7));

    public static AudioClip[] Jump => Takes("Jump", Sine(170, .2).To(560).Wobble(22, .05).Gain(.6));

    /// <summary>
    /// The bursts are longer than their step, so they overlap into one scrabble that ends at 4 x
    /// .09 + .12 = .48 s. The uneven offsets keep the five strokes from sounding alike.
    /// </summary>
    public static AudioClip[] Dig => Takes("Dig", Noise(320, .12).Gain(.8).Run(.09, 0, -3, 2, -4, -1));

    // Hits.
    public static AudioClip[] Hit => Takes("Hit", Sine(260, .09).To(90).Gain(.8), Noise(1500, .05).Gain(.5));

    public static AudioClip[] CriticalHit =>
        Takes("Critical hit", Sine(300, .15).To(60), Noise(2400, .1).To(800).Gain(.7), Bell(1400, .18).Gain(.3));

    public static AudioClip[] HeroHurt =>
        Takes("Hero hurt", Square(420, .18).To(170).Muffle(1800), Sine(150, .16).To(50), Noise(900, .08).Gain(.6));

    public static AudioClip[] WallHit => Takes("Wall hit", Noise(1300, .04).Gain(.3), Triangle(330, .04).To(220).Gain(.25));

    public static AudioClip[] Block => Takes("Block", Sine(880, .22).Ring(2.76, 1.6).Fade(4).Gain(.5), Noise(4000, .03).Gain(.4));

    /// <summary>
    /// One falling thud carries the weight, while four overlapping bursts, .045 s apart and jumping
    /// in pitch, scatter like pieces until about .2 s.
    /// </summary>
    public static AudioClip[] Break => Takes("Break", [Sine(170, .1).To(70), .. Noise(1300, .07).Gain(.6).Run(.045, 0, 6, -4, 3)]);

    public static AudioClip[] Pop => Takes("Pop", Sine(380, .07).To(1100).Gain(.6), Noise(900, .16).To(300).Gain(.4));

    public static AudioClip[] Splash =>
        Takes("Splash", [Noise(1900, .3).To(700).Gain(.5), .. Sine(420, .06).To(900).Gain(.25).Run(.06, 0, 5, 2)]);

    public static AudioClip[] Slam => Takes("Slam", Sine(110, .4).To(36).Gain(1.4), Noise(260, .35).To(90), Noise(1400, .05).Gain(.5));

    public static AudioClip[] Explosion => Takes("Explosion", Noise(900, .7).To(70).Fade(2.5).Gain(1.3), Sine(100, .45).To(32).Gain(1.2));

    public static AudioClip[] Burn =>
        Takes("Burn", [Noise(500, .35).To(1100).Swell(.04).Gain(.55), .. Noise(4200, .015).Gain(.3).Run(.07, 0, 4, -3, 2)]);

    public static AudioClip[] Freeze => Takes("Freeze", [Noise(7000, .25).Gain(.25), .. Bell(2349, .18).Gain(.22).Run(.035, 0, -4, 3, -7)]);

    public static AudioClip[] Poison => Takes("Poison", Sine(210, .08).To(480).Gain(.45).Run(.06, 0, 4, -2, 6));

    public static AudioClip[] Zap => Takes("Zap", Saw(900, .2).To(280).Wobble(70, .5).Gain(.5), Noise(5200, .16).Gain(.35));

    // Loops.
    public static AudioClip[] HumLoop => [Loop("Hum", 1, Held(Saw(110, 1).Muffle(900).Wobble(8, .01).Gain(.5)))];

    /// <summary>
    /// Held relies on the tone being as long as the loop, here 1 s for both. Its second copy starts
    /// at .5 s and runs on to 1.5 s, over the loop's seam, so change the two lengths together.
    /// </summary>
    public static AudioClip[] BuzzLoop => [Loop("Buzz", 1, Held(Saw(170, 1).Muffle(1600).Wobble(22, .06).Gain(.4)))];

    public static AudioClip[] WindLoop => [Loop("Wind", 3, Held(Noise(520, 3).Wobble(.67, .4).Gain(.5)))];

    public static AudioClip[] RumbleLoop => [Loop("Rumble", 2, Held(Noise(110, 2).Wobble(7, .3)))];

    // Quiet loops for the traps that go on all through a room, so that several together stay under the fight.
    public static AudioClip[] GrindLoop =>
        [Loop("Grind", 1, [.. Held(Noise(260, 1).Wobble(11, .35).Gain(.12)), .. Held(Saw(72, 1).Muffle(500).Wobble(11, .05).Gain(.12))])];

    /// <summary>
    /// Needs no Held, since separate blips leave the seam silent: they start every .23 s, the last
    /// ends at .99 s, and the .21 s left of the loop is close to the usual gap of .16 s.
    /// </summary>
    public static AudioClip[] BubbleLoop => [Loop("Bubble", 1.2, Sine(240, .07).To(520).Gain(.16).Run(.23, 0, 5, 2, 7, 3))];

    public static AudioClip[] MoanLoop => [Loop("Moan", 3, Held(Triangle(140, 3).Wobble(.7, .06).Muffle(700).Gain(.14)))];

    /// <summary>
    /// The last of the five rustles ends at 4 x .37 + .12 = 1.6 s, within the loop's 2 s, so none
    /// is cut at the seam.
    /// </summary>
    public static AudioClip[] RustleLoop => [Loop("Rustle", 2, Noise(3000, .12).Swell(.04).Gain(.22).Run(.37, 0, 3, -2, 5, 1))];

    public static AudioClip[] SteamLoop => [Loop("Steam", 2, Held(Noise(5200, 2).Wobble(.5, .3).Gain(.13)))];

    public static AudioClip[] BurrowLoop => [Loop("Burrow", 2, Held(Noise(90, 2).Wobble(3, .4).Gain(.25)))];

    /// <summary>
    /// It lasts .6 s after its delay, so it can decide how long an effect rings: in Confetti it
    /// ends at .65 s, while the other tones are over by .1 s.
    /// </summary>
    static Tone Shimmer(double delay) => Noise(8000, .6).At(delay).Wobble(17, .2).Gain(.12);

    /// <summary>
    /// Gives a single tone, not an array as Instruments.Horn does, so that At, To and Run can be
    /// chained to it. Inside this class the plain name means this one.
    /// </summary>
    static Tone Horn(double pitch, double length) => Saw(pitch, length).Muffle(3200, 1400).Swell(.015).Fade(.8).Gain(.55);

    /// <summary>Two overlapping swells, which a loop as long as the tone joins into one steady sound.</summary>
    static Tone[] Held(Tone tone) => tone.Swell(tone.Length).Fade(1).Gain(2.5).Run(tone.Length / 2, 0, 0);
}
