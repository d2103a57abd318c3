namespace Brindlewick.Content;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>
/// One voice of a sound. Its methods chain: <c>Tone.Sine(440, .2).To(880).At(.1).Gain(.5)</c>. Pitches are Hz, times seconds.
/// </summary>
public sealed record Tone(Wave Wave, double Pitch, double Length)
{
    public double EndPitch { get; init; } = Pitch;

    public double Start { get; init; }

    public double Volume { get; init; } = 1;

    public double Attack { get; init; } = .003;

    /// <summary>The power of the fade: near 0 holds, 1 is even, 4 is a pluck.</summary>
    public double Decay { get; init; } = 2;

    public (double Rate, double Depth) Vibrato { get; init; }

    /// <summary>The low-pass corner at the start and at the end; 0 for none.</summary>
    public (double From, double To) Cutoff { get; init; }

    /// <summary>A second oscillator that bends the phase of the first and dies with the tone.</summary>
    public (double Ratio, double Depth) Modulation { get; init; }

    public double End => Start + Length;

    public static Tone Sine(double pitch, double length) => new(Wave.Sine, pitch, length);

    public static Tone Triangle(double pitch, double length) => new(Wave.Triangle, pitch, length);

    public static Tone Square(double pitch, double length) => new Tone(Wave.Square, pitch, length).Gain(.5);

    public static Tone Saw(double pitch, double length) => new Tone(Wave.Saw, pitch, length).Gain(.6);

    /// <summary>Noise in a band round the pitch: 150 rumbles, 1000 whooshes, 7000 hisses.</summary>
    public static Tone Noise(double pitch, double length) => new(Wave.Noise, pitch, length);

    public static Tone Bell(double pitch, double length) => Sine(pitch, length).Ring(3.5, .9).Fade(3.5);

    /// <summary>Glides to another pitch.</summary>
    public Tone To(double pitch) => this with { EndPitch = pitch };

    /// <summary>Starts that much later.</summary>
    public Tone At(double delay) => this with { Start = Start + delay };

    public Tone Gain(double factor) => this with { Volume = Volume * factor };

    /// <summary>Rises over that time instead of striking.</summary>
    public Tone Swell(double attack) => this with { Attack = attack };

    public Tone Fade(double power) => this with { Decay = power };

    /// <summary>Wavers that many times a second, by that share of the pitch.</summary>
    public Tone Wobble(double rate, double depth) => this with { Vibrato = (rate, depth) };

    /// <summary>Cuts what lies above a pitch, which may move.</summary>
    public Tone Muffle(double from, double to = 0) => this with { Cutoff = (from, to > 0 ? to : from) };

    /// <summary>Adds overtones: whole ratios sound like reeds and wood, others like metal.</summary>
    public Tone Ring(double ratio, double depth) => this with { Modulation = (ratio, depth) };

    public Tone Transpose(double factor) => this with { Pitch = Pitch * factor, EndPitch = EndPitch * factor };

    /// <summary>Copies of the tone, <paramref name="gap"/> seconds apart, each so many semitones above it.</summary>
    public Tone[] Run(double gap, params int[] semitones)
    {
        return [.. semitones.Select((step, index) => Transpose(Math.Pow(2, step / 12.0)).At(gap * index))];
    }
}
