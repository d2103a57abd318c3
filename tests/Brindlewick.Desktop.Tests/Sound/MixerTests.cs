/*
 * Drives a real mixer with tiny clips and reads back what it mixes, sample by sample. Sources send
 * their sounds to Audio.Output, which the constructor points at the mixer, and Listen then pulls
 * the next samples as whole hundredths. Each call goes on where the last one ended, so the order
 * of playing, pausing, stopping and listening decides the numbers expected.
 */
namespace Brindlewick.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    readonly Runtime game = new();
    readonly Mixer mixer = new();
    readonly AudioClip ramp = new("ramp", 1, () => [0.01f, 0.02f, 0.03f, 0.04f]);
    readonly AudioSource source;

    public MixerTests()
    {
        Audio.Output = mixer;
        source = new SceneObject("source").Add(new AudioSource { Clip = ramp });
        // Reading the samples makes them now, so that no result depends on when a worker would
        // have them ready.
        _ = ramp.Samples;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1, new[] { 1, 2, 3, 4, 0, 0 })]
    [InlineData(true, 1, new[] { 1, 2, 3, 4, 1, 2 })]
    [InlineData(true, 2, new[] { 1, 3, 1, 3, 1, 3 })]
    public void A_clip_plays_at_its_pitch_and_loops_if_asked(bool loop, float pitch, int[] heard)
    {
        (source.Loop, source.Pitch) = (loop, pitch);

        source.Play();

        Assert.Equal(heard, Listen(6));
    }

    [Fact]
    public void A_pause_keeps_the_place_and_deactivating_the_source_ends_its_one_shots_too()
    {
        source.Play();
        source.PlayOneShot(ramp, 2);
        Assert.Equal([3], Listen(1));

        source.Pause();
        Assert.Equal([0], Listen(1));
        source.UnPause();
        // Both voices go on to their second sample: 2 from the clip and 2 x 2 from the one-shot.
        Assert.Equal([6], Listen(1));

        source.SceneObject.SetActive(false);
        Assert.Equal([0], Listen(1));
    }

    [Fact]
    public void A_volley_of_one_sound_is_heard_once_and_does_not_push_out_the_music()
    {
        source.Play();

        for (int i = 0; i < 100; i++)
            source.PlayOneShot(ramp);

        Assert.Equal([2], Listen(1));

        for (int i = 0; i < 100; i++)
            source.PlayOneShot(new AudioClip("silence", 1, () => [0]));

        // The ramp's second sample is 2, so one voice of it is left: with the volley still
        // sounding as well it would be 4.
        Assert.Equal([2], Listen(1));
    }

    [Fact]
    public void A_swarm_is_as_loud_as_one_of_it_until_the_last_has_gone()
    {
        var swarm = Enumerable.Range(0, 10).Select(_ => new SceneObject("bee").Add(new AudioSource { Clip = ramp, Loop = true })).ToList();
        swarm.ForEach(bee => bee.Play());
        Assert.Equal([1, 2, 3, 4], Listen(4));

        swarm[..^1].ForEach(bee => bee.Stop());
        Assert.Equal([1, 2, 3, 4], Listen(4));
    }

    [Fact]
    public void Music_that_its_world_lets_go_of_plays_on_to_its_end()
    {
        AssetLifetime.Begin();
        var tune = new AudioClip("tune", 1, () => [0.01f, 0.02f, 0.03f]) { IsOwned = true };
        _ = tune.Samples;
        source.PlayOneShot(tune);
        Assert.Equal([1], Listen(1));

        AssetLifetime.End();

        Assert.False(tune.IsSynthesised);
        Assert.Equal([2, 3, 0], Listen(3));
    }

    /// <summary>The next samples, in hundredths.</summary>
    int[] Listen(int count)
    {
        var buffer = new float[count];
        mixer.Follow(1, allPaused: false);
        mixer.Mix(buffer);
        // Rounded, as a cast alone would turn a product just under 3 into 2.
        return [.. buffer.Select(sample => (int)MathF.Round(sample * 100))];
    }
}
