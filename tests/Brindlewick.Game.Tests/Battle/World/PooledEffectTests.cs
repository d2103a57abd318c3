/*
 * Steps a Runtime by hand and checks objects whose state changes with time: pooled effects that
 * end or dissolve, a shadow, a flip book and a turner. The pooled ones come from
 * UtilsManager.objects, get their times from InitDefault or InitDissolve, and are stepped past the
 * moment in question. xUnit makes a new instance of the class for each test, so each has its own
 * runtime, which Dispose ends. The fence strip test is index arithmetic and takes no steps.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class PooledEffectTests : IDisposable
{
    readonly Runtime runtime = new();

    static DelayedObjectDestroyer Take() => UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(EffectKit.Of("Test", _ => { }));

    [Fact]
    public void A_callback_is_not_left_for_the_next_user()
    {
        var calls = 0;
        var effect = Take();
        effect.InitDefault(0.1f);
        effect.SetCallback(() => calls++);
        runtime.Step(10);

        // The second user must get the very same object, or the count below would prove nothing
        // about a leftover callback.
        Assert.Same(effect, Take());
        effect.InitDefault(0.1f);
        runtime.Step(10);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_dissolving_effect_turns_harmless_before_it_is_gone()
    {
        var effect = Take();
        var collider = effect.SceneObject.Add<SphereCollider>();
        effect.InitDissolve(0.5f, 0.25f, 3, Vector3.One, Vector3.Zero, EaseType.linear);

        runtime.Step(150);
        Assert.True(collider.Enabled);
        runtime.Step(10);
        // The checks close in on the order: the collider is on after 150 steps and off after 160
        // with the object still active, which is gone after 230.
        Assert.Equal((false, true), (collider.Enabled, effect.SceneObject.ActiveSelf));
        runtime.Step(70);
        Assert.False(effect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_crumbling_zone_takes_its_shadow_away_with_its_figure()
    {
        var shot = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(Shots.Spikes(new("Test spikes")));
        var shadow = shot.SceneObject.GetInChildren<BlobShadow>()!;
        // Reads how far the fade has gone at the shadow's present dissolve amount, from 0 for
        // whole to 1 for gone. Single throws unless the material has exactly one such binding.
        float Faded() => shadow.Material!.Effects.Single(binding => binding.Property == Constants.ShadeVars.DissolveAmount && binding.Effect == MaterialEffect.Fade)
            .Strength(shadow.Overrides.GetFloat(Constants.ShadeVars.DissolveAmount));

        shot.InitDissolve(delay: 1, spawnTime: 0.25f, destroyTime: 3, Vector3.One, Vector3.Zero, EaseType.linear);
        runtime.Step(Time.StepsPerSecond);
        Assert.Equal(0, Faded());

        // The figure has crumbled away a second before the zone's last sparks, and its shadow with it.
        runtime.Step(Time.StepsPerSecond * 9 / 4 + 2);
        // By now 1 + 2.25 seconds and two steps have passed, while delay, spawn and destroy times
        // add up to 4.25.
        Assert.True(Faded() > .99f, $"The shadow shows {1 - Faded():P0}.");
        Assert.True(shot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_flip_book_that_does_not_loop_ends_on_its_last_page()
    {
        Sprite[] pages = [new(Texture.White), new(Texture.White), new(Texture.White)];
        var book = new SceneObject("Book");
        var shown = book.Add<SpriteRenderer>();
        book.Add(new SpriteAnimator { List = pages, LoopAnimation = false });

        runtime.Step(30);

        Assert.Same(pages[2], shown.Sprite);
    }

    /// <summary>
    /// NullAngles stops all three axes whatever its flags say; a flag decides whether that axis
    /// loses its speed too. SetAngles turns only the axis given a value here and leaves speedX at
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("set", 0, 5, 0, 0, 50, 0)]
    [InlineData("null", 0, 0, 0, 0, 0, 0)]
    [InlineData("null", 1, 1, 1, 0, 0, 0)]
    public void A_turner_switches_its_axes_and_keeps_the_speed_of_those_it_stops(
        string call, float x, float y, float z, float turnedX, float turnedY, float turnedZ)
    {
        var turner = new SceneObject("Turner").Add(new RotatorComponent { x = true, y = true, z = true, speedX = 2, speedY = 3, speedZ = 4 });
        if (call == "set")
            turner.SetAngles(x, y, z);
        else
            turner.NullAngles(x != 0, y != 0, z != 0);

        runtime.Step(60);

        Assert.InRange(Vector3.Distance(new Vector3(turnedX, turnedY, turnedZ), turner.SceneObject.LocalEulerAngles), 0, 0.5f);
        Assert.Equal(call == "null" && x != 0 ? 0 : 2, turner.speedX);
    }

    [Fact]
    public void A_fence_strip_of_two_tiles_has_no_room_for_a_middle_and_repeats_its_right_end()
    {
        var strip = new LoopSpriteListData { LeftIndex = 3, RightIndex = 4 };

        // No index lies between 3 and 4, so the middle takes the right end's 4, and getMaxIndex is
        // one past it.
        Assert.Equal((3, 4, 4, 5), (strip.getIndex(LoopSpritePos.Left), strip.getIndex(LoopSpritePos.Middle),
            strip.getIndex(LoopSpritePos.Right), strip.getMaxIndex()));
    }

    public void Dispose() => runtime.Dispose();
}
