using System.Collections.Concurrent;

namespace Brindlewick.Content;

/// <summary>
/// Makes sounds from <see cref="Tone"/>s. A sound is rendered when first heard, under its name, and again when heard after the battles
/// that rendered it have ended (see <see cref="AssetLifetime"/>).
/// </summary>
public static class Synth
{
    internal const int SampleRate = AudioClip.SampleRate;

    /// <summary>The fade that ends every tone, so that none clicks; seconds.</summary>
    const double Release = .008;

    const double Headroom = .55;

    static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    public static AudioClip Clip(string name, params Tone[] tones)
    {
        return Clips.GetOrMake(name, _ => new AudioClip(name, (float)tones.Max(tone => tone.End), () => Render(tones)));
    }

    /// <summary>A sound that repeats without a seam: tones that outlast it wrap round to its start.</summary>
    public static AudioClip Loop(string name, double seconds, params Tone[] tones)
    {
        return Clips.GetOrMake(name, _ => new AudioClip(name, (float)seconds, () => Render(tones, seconds)));
    }

    /// <summary>The same sound at three near pitches, for lists from which one is picked at random.</summary>
    public static AudioClip[] Takes(string name, params Tone[] tones)
    {
        double[] pitches = [1, .93, 1.08];
        return [.. pitches.Select((pitch, take) => Clip($"{name} {take + 1}", [.. tones.Select(tone => tone.Transpose(pitch))]))];
    }

    /// <summary>Adds the tone to the samples from that index on, wrapping round at their end.</summary>
    internal static void Mix(Tone tone, float[] samples, int offset = 0)
    {
        int first = offset + (int)(tone.Start * SampleRate);
        int count = (int)(tone.Length * SampleRate);
        var noise = new Random((int)tone.Pitch + count);
        double glide = Math.Pow(tone.EndPitch / tone.Pitch, 1.0 / count);
        double sweep = tone.Cutoff.From > 0 ? Math.Pow(tone.Cutoff.To / tone.Cutoff.From, 1.0 / count) : 1;
        double pitch = tone.Pitch;
        double cutoff = tone.Cutoff.From;
        double phase = 0;
        var band = default(Filter);
        var muffler = default(Filter);
        for (int index = 0; index < count; index++)
        {
            double time = (double)index / SampleRate;
            double fade = Math.Pow(1 - (double)index / count, tone.Decay);
            double step = pitch * (1 + tone.Vibrato.Depth * double.SinPi(2 * tone.Vibrato.Rate * time)) / SampleRate;
            phase += step;
            double bend = tone.Modulation.Depth * fade * double.SinPi(2 * phase * tone.Modulation.Ratio) / Math.Tau;

            // A narrow band holds less of the noise, so low bands are lifted to sound as loud as high ones.
            double value = tone.Wave == Wave.Noise
                ? band.Pass(noise.NextDouble() * 2 - 1, step).Band * Math.Sqrt(.2 / step)
                : Oscillate(tone.Wave, phase + bend, step);
            if (cutoff > 0)
                value = muffler.Pass(value, cutoff / SampleRate).Low;

            double edges = Math.Min(1, time / tone.Attack) * Math.Min(1, (tone.Length - time) / Release);
            samples[(first + index) % samples.Length] += (float)(value * fade * edges * tone.Volume);
            pitch *= glide;
            cutoff *= sweep;
        }
    }

    /// <summary>Scales the samples and rounds off their peaks, so that no mix can clip.</summary>
    internal static float[] Limit(float[] samples, double gain)
    {
        for (int index = 0; index < samples.Length; index++)
            samples[index] = MathF.Tanh(samples[index] * (float)gain);

        return samples;
    }

    static float[] Render(Tone[] tones, double? seconds = null)
    {
        var samples = new float[(int)Math.Ceiling((seconds ?? tones.Max(tone => tone.End)) * SampleRate)];
        foreach (var tone in tones)
            Mix(tone, samples);

        return Limit(samples, Headroom);
    }

    static double Oscillate(Wave wave, double phase, double step)
    {
        double cycle = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Triangle => 1 - 4 * Math.Abs(cycle - .5),
            Wave.Saw => Ramp(cycle, step),
            Wave.Square => Ramp(cycle, step) - Ramp((cycle + .5) % 1, step),
            _ => double.SinPi(2 * cycle),
        };
    }

    /// <summary>A saw tooth whose drop is smoothed over two samples; a sheer one would whistle with aliases.</summary>
    static double Ramp(double cycle, double step)
    {
        double ramp = 2 * cycle - 1;
        if (cycle < step)
            return ramp + Math.Pow(1 - cycle / step, 2);

        return cycle > 1 - step ? ramp - Math.Pow(1 + (cycle - 1) / step, 2) : ramp;
    }

    /// <summary>A two-pole state-variable filter, stable at any corner.</summary>
    struct Filter
    {
        const double Damping = 1.1;

        double bandState;
        double lowState;

        /// <param name="corner">The corner frequency as a share of the sample rate.</param>
        public (double Low, double Band) Pass(double input, double corner)
        {
            double slope = Math.Tan(Math.PI * Math.Min(corner, .45));
            double band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + Damping));
            double low = lowState + slope * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return (low, band);
        }
    }
}
