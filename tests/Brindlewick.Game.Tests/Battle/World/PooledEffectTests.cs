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
        Assert.Equal((false, true), (collider.Enabled, effect.SceneObject.ActiveSelf));
        runtime.Step(70);
        Assert.False(effect.SceneObject.ActiveSelf);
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

    public void Dispose() => runtime.Dispose();
}
