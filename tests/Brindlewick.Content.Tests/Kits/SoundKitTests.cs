/*
 * Checks the samples of the stock sounds, the pitch of written notes and the refusal of a faulty
 * bar. Sounds are found by reflection, so a new property of Sfx or Tunes is tested without being
 * listed.
 */
namespace Brindlewick.Content.Tests;

public sealed class SoundKitTests
{
    [Fact]
    public void Every_stock_sound_is_audible_unclipped_and_as_long_as_it_says()
    {
        var effects = typeof(Sfx).GetProperties().SelectMany(effect => (AudioClip[])effect.GetValue(null)!);
        var tunes = typeof(Tunes).GetProperties().Select(tune => (AudioClip)tune.GetValue(null)!);
        var voices = Enum.GetValues<VoiceKind>().SelectMany(kind => Voices.Hurt(kind));

        Assert.All(effects.Concat(tunes).Concat(voices), clip =>
        {
            Assert.DoesNotContain(clip.Samples, float.IsNaN);
            // The largest sample must reach .05, or the clip is as good as silent, and stay below
            // full scale.
            Assert.InRange(clip.Samples.Max(Math.Abs), .05f, .98f);
            Assert.Equal(clip.Length, (float)clip.Samples.Length / AudioClip.SampleRate, .001);
        });
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb3", 233)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var second = new Tune("Test", beatsPerMinute: 60, "C", stepsPerBar: 2)
            .Melody((pitch, length) => [Tone.Sine(pitch, length).Fade(0)], 1, $"{note} -")
            .ToClip().Samples;

        // A sine rises through zero once in each wave, so one second of A4 has about 440 risings.
        // The margin of 3 is far less than a semitone, about 14 hertz at Bb3.
        int risings = second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(risings, hertz - 3, hertz + 3);
    }

    [Fact]
    public void A_bar_of_the_wrong_length_is_refused()
    {
        // The second bar holds one step where two are due.
        Assert.Throws<FormatException>(() => new Tune("Test", 100, "C G", stepsPerBar: 2).Drums(1, "k s | k"));
    }
}
