/*
 * Steps the game and checks how many particles an emitter holds, where they are and whether it
 * still plays. Counts go through CountAfter, which steps first and then calls CatchUp, so that the
 * particles match the frame reached before they are counted.
 */
namespace Brindlewick.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void An_effect_plays_for_its_duration_and_a_lifetime_even_if_nobody_looks()
    {
        var emitter = Add(new ParticleEmitter { Duration = 0.5f, StartLifetime = 1, EmissionRate = 10 });

        // Emission for 0.5 seconds and a life of 1 make 1.5 seconds, or 90 frames at 60 a second:
        // 85 falls short of that and 95 is past it.
        Game.Step(85);
        Assert.True(emitter.IsPlaying);
        Game.Step(10);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void The_same_particles_come_however_rarely_they_are_drawn(int framesBetweenLooks)
    {
        var emitter = Add(new ParticleEmitter { BurstCount = 5, EmissionRate = 21 });

        for (int frame = 0; frame < 30; frame += framesBetweenLooks)
            Assert.NotEqual(0, CountAfter(framesBetweenLooks, emitter));

        // Thirty frames are half a second: 5 from the burst and 21 * 0.5 = 10.5 from the rate, of
        // which 10 are whole.
        Assert.Equal(15, emitter.Particles.Length);
    }

    [Fact]
    public void Stopping_lets_particles_die_out_and_clearing_removes_them_with_or_without_children()
    {
        var parent = Add(new ParticleEmitter { Loop = true, EmissionRate = 60 });
        var child = Add(new ParticleEmitter { Loop = true, EmissionRate = 60 }, parent.SceneObject);
        int before = CountAfter(10, parent);

        parent.Stop(withChildren: false);
        // Those alive stay and at most one more may come, where ten more frames of emission would
        // add about ten.
        Assert.InRange(CountAfter(10, parent), before, before + 1);
        Assert.True(parent.IsPlaying && child.IsEmitting);

        parent.Stop();
        parent.Clear();
        Assert.Equal(0, CountAfter(1, parent) + CountAfter(1, child));
        Assert.False(parent.IsPlaying || child.IsPlaying);
    }

    [Fact]
    public void A_pooled_effect_starts_afresh_where_it_is_put()
    {
        var emitter = Add(new ParticleEmitter { BurstCount = 3 });
        CountAfter(5, emitter);

        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        // Moved only after being switched on, so a burst let out during activation would appear at
        // the old place.
        emitter.SceneObject.Position = new Vector3(0, 0, 400);

        Assert.Equal(3, CountAfter(2, emitter));
        AssertNear(new Vector3(0, 0, 400), emitter.Particles[0].Position);
    }

    [Fact]
    public void Drawing_particles_leaves_the_games_random_numbers_alone()
    {
        float NextDraw(bool look) => Task.Factory.StartNew(() =>
        {
            using var game = new Runtime(seed: 3);
            // The range of speeds gives the emitter something to draw at random; with the same
            // seed, a draw from the game's own numbers would shift the value returned below.
            var emitter = Add(new ParticleEmitter { BurstCount = 9, StartSpeed = (1, 2) });
            game.Step();
            if (look)
                emitter.CatchUp();

            return Rng.Range(0f, 1f);
        }, TaskCreationOptions.LongRunning).Result;

        Assert.Equal(NextDraw(look: false), NextDraw(look: true));
    }

    static ParticleEmitter Add(ParticleEmitter emitter, SceneObject? parent = null) => new SceneObject("effect", parent).Add(emitter);

    int CountAfter(int frames, ParticleEmitter emitter)
    {
        Game.Step(frames);
        emitter.CatchUp();
        return emitter.Particles.Length;
    }
}
