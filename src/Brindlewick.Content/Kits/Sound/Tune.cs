namespace Brindlewick.Content;

/// <summary>
/// A looping piece of music. It is as long as its chords, one to a bar ("C Am F G7"); every line is steps of half a beat, and repeats
/// to fill it. In a line "-" holds the last note, "." rests, "+" joins notes, and "|" is a bar line, which is checked.
/// </summary>
public sealed class Tune(string name, double beatsPerMinute, string chords, int stepsPerBar = 8)
{
    const double Loudness = .2;
    const int ConcertA = 69;

    /// <summary>The delay (steps) and strength of each echo; they give the band a room to play in.</summary>
    static readonly (double Steps, float Gain)[] Echoes = [(.23, .14f), (.41, .11f), (1.5, .16f), (3, .07f)];

    readonly string[] bars = chords.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
    readonly List<(int Step, Tone Tone)> score = [];

    double StepSeconds => 30 / beatsPerMinute;

    int Steps => bars.Length * stepsPerBar;

    /// <summary>A line of named notes: "E5 - G5 . C#6 Bb5".</summary>
    public Tune Melody(Instrument instrument, double volume, string line)
    {
        return Play(line, volume, (note, _, length) => instrument(Hertz(12 * (note[^1] - '0' + 1) + Semitone(note[..^1])), length));
    }

    /// <summary>
    /// A line of the bar's chord notes, counted up from its root (0) in that octave: "0 . 1+2 .". 3 is the next note above the
    /// triad.
    /// </summary>
    public Tune Backing(Instrument instrument, double volume, int octave, string line)
    {
        return Play(line, volume,
            (note, step, length) => instrument(Hertz(12 * (octave + 1) + ChordNote(bars[step / stepsPerBar], note[0] - '0')), length));
    }

    /// <summary>A line of strokes: k kick, s snare, h hat, t low tom, b bongo, w wood block, z shaker.</summary>
    public Tune Drums(double volume, string line) => Play(line, volume, (stroke, _, _) => Instruments.Drum(stroke[0]));

    public AudioClip ToClip() => new(name, (float)(Steps * StepSeconds), Render);

    static double Hertz(int key) => 440 * Math.Pow(2, (key - ConcertA) / 12.0);

    static int Semitone(string note)
    {
        int natural = "C D EF G A B".IndexOf(note[0]);
        if (natural < 0)
            throw new FormatException($"'{note}' is not a note.");

        return natural + note.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
    }

    static int ChordNote(string chord, int rank)
    {
        int third = chord.Contains('m') ? 3 : 4;
        int[] notes = chord.EndsWith('7') ? [0, third, 7, 10] : [0, third, 7];

        // Roots above F sharp drop an octave, which keeps the backing in one register.
        int root = Semitone(chord);
        return (root > 6 ? root - 12 : root) + notes[rank % notes.Length] + 12 * (rank / notes.Length);
    }

    Tune Play(string line, double volume, Func<string, int, double, Tone[]> sound)
    {
        var measures = line.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).ToArray();
        if (measures.FirstOrDefault(bar => bar.Length != stepsPerBar) is { } wrong)
            throw new FormatException($"A bar of {name} does not have {stepsPerBar} steps: {string.Join(' ', wrong)}");

        string[] steps = [.. measures.SelectMany(bar => bar)];
        for (int step = 0; step < Steps; step++)
        {
            if (steps[step % steps.Length] is "-" or ".")
                continue;

            int held = 1;
            while (steps[(step + held) % steps.Length] == "-")
                held++;

            double accent = step % 2 == 0 ? 1 : .85;
            foreach (string note in steps[step % steps.Length].Split('+'))
                score.AddRange(sound(note, step, held * StepSeconds).Select(tone => (step, tone.Gain(volume * accent))));
        }

        return this;
    }

    float[] Render()
    {
        double stepSamples = StepSeconds * Synth.SampleRate;
        // The loop before its echoes is needed only while they are added, outside the managed heap.
        using var dry = new Scratch<float>((int)(Steps * stepSamples));
        dry.Span.Clear();

        // A tune has few different notes, so each is synthesised once and stamped wherever it is played. They take turns in one
        // buffer, for a world's music is made as its battle starts, beside all that the battle paints and bakes.
        var notes = score.GroupBy(play => play.Tone, play => play.Step).ToArray();
        var note = new float[notes.Length == 0 ? 0 : notes.Max(plays => Length(plays.Key))];
        foreach (var plays in notes)
        {
            var sound = note.AsSpan(0, Length(plays.Key));
            sound.Clear();
            Synth.Mix(plays.Key, note);
            foreach (int step in plays)
                Stamp(sound, dry.Span, (int)(step * stepSamples), 1);
        }

        var wet = dry.Span.ToArray();
        foreach (var (steps, gain) in Echoes)
            Stamp(dry.Span, wet, (int)(steps * stepSamples), gain);

        return Synth.Limit(wet, Loudness);
    }

    static int Length(Tone tone) => (int)(tone.End * Synth.SampleRate) + 1;

    static void Stamp(ReadOnlySpan<float> source, Span<float> loop, int start, float gain)
    {
        for (int index = 0; index < source.Length; index++)
            loop[(start + index) % loop.Length] += source[index] * gain;
    }
}
