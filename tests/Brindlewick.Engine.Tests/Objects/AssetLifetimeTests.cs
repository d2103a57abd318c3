/*
 * Tests which assets and cache entries end with a stretch between AssetLifetime.Begin and End, and
 * which outlast it. What is first made inside Assets.Owned belongs to the stretch: it is let go at
 * the end and made again on its next use. Other things stay, even when they are first loaded
 * meanwhile. Made wraps a picture, sound or shape in a Counted, whose number of makings shows
 * whether the content was kept.
 */
namespace Brindlewick.Engine.Tests;

public sealed class AssetLifetimeTests : EngineTest
{
    public static TheoryData<string> Kinds => ["picture", "sound", "shape"];

    /// <summary>
    /// The lasting thing is created before the stretch but first loaded within it, and must still
    /// load just once. End returns 1 for the owned thing, and 0 when called again with no new
    /// stretch begun.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_a_stretch_owns_is_made_again_after_it_and_the_rest_lasts(string kind)
    {
        var lasting = Made(kind);
        AssetLifetime.Begin();
        var owned = Assets.Owned(() => Made(kind));
        lasting.Use();
        owned.Use();

        Assert.Equal(1, AssetLifetime.End());
        lasting.Use();
        owned.Use();

        Assert.Equal(1, lasting.Makings);
        Assert.Equal(2, owned.Makings);
        Assert.Equal(0, AssetLifetime.End());
    }

    /// <summary>
    /// Both loads run on threads of their own, after the Owned call has returned, so ownership has
    /// to travel with the thing and not with the code that happens to use it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_an_owned_thing_puts_in_a_cache_as_a_worker_makes_it_leaves_with_the_stretch(string kind)
    {
        var cache = new System.Collections.Concurrent.ConcurrentDictionary<string, object>();
        AssetLifetime.Begin();
        var owned = Assets.Owned(() => Made(kind, also: () => cache.GetOrMake("owned's", _ => new object())));
        var lasting = Made(kind, also: () => cache.GetOrMake("lasting's", _ => new object()));
        var workers = new[] { new Thread(() => owned.Use()), new Thread(() => lasting.Use()) };
        foreach (var worker in workers)
        {
            worker.Start();
            worker.Join();
        }

        AssetLifetime.End();

        Assert.Equal(["lasting's"], cache.Keys);
    }

    /// <summary>
    /// The gate holds the first load back until the stretch is over. What that load makes must not
    /// stay, so the next use makes it a second time.
    /// </summary>
    [Fact]
    public void A_worker_that_the_stretch_started_lets_go_of_what_it_finishes_after_the_end()
    {
        var finish = new ManualResetEventSlim();
        AssetLifetime.Begin();
        var late = Assets.Owned(() => Made("picture"));
        var painter = new Thread(() =>
        {
            finish.Wait();
            late.Use();
        });
        painter.Start();

        AssetLifetime.End();
        finish.Set();
        painter.Join();
        late.Use();

        Assert.Equal(2, late.Makings);
    }

    /// <summary>
    /// Once gives the same asset for the same build method. Asking for the lasting one through
    /// Owned does not make it owned, since it existed already.
    /// </summary>
    [Fact]
    public void An_owned_asset_is_built_anew_and_listed_once_after_its_stretch()
    {
        var lasting = Assets.Once(BuildLasting);
        AssetLifetime.Begin();
        var first = Assets.Owned(() => Assets.Once(BuildOwned));
        Assert.Same(first, Assets.Owned(() => Assets.Once(BuildOwned)));
        Assert.Same(lasting, Assets.Owned(() => Assets.Once(BuildLasting)));

        AssetLifetime.End();
        var second = Assets.Once(BuildOwned);

        Assert.NotSame(first, second);
        Assert.Same(second, Assets.Once(BuildOwned));
        Assert.Same(lasting, Assets.Once(BuildLasting));
        Assert.Equal([lasting, second], Assets.All<Marker>());

        static Marker BuildOwned() => new() { Name = "owned" };
        static Marker BuildLasting() => new() { Name = "lasting" };
    }

    [Fact]
    public void A_process_wide_cache_lets_go_of_what_an_owned_build_put_in_it_and_keeps_the_rest()
    {
        var cache = new System.Collections.Concurrent.ConcurrentDictionary<string, object>();
        var lasting = cache.GetOrMake("lasting", _ => new object());
        AssetLifetime.Begin();
        var owned = Assets.Owned(() => cache.GetOrMake("owned", _ => new object()));
        Assert.Same(lasting, Assets.Owned(() => cache.GetOrMake("lasting", _ => new object())));

        AssetLifetime.End();

        Assert.Equal(["lasting"], cache.Keys);
        Assert.NotSame(owned, cache.GetOrMake("owned", _ => new object()));
    }

    /// <summary>
    /// Both references load inside the stretch, so the owned flag alone makes the difference.
    /// </summary>
    [Fact]
    public void An_owned_reference_loads_anew_after_its_stretch_and_a_plain_one_keeps_what_it_loaded()
    {
        int builds = 0;
        var owned = new AssetRef<Marker>(() => new Marker { Name = $"{++builds}" }, owned: true);
        var plain = new AssetRef<Marker>(() => new Marker());
        AssetLifetime.Begin();
        var during = (owned.Value, plain.Value);

        AssetLifetime.End();

        Assert.NotSame(during.Item1, owned.Value);
        Assert.Same(during.Item2, plain.Value);
        Assert.Equal(2, builds);
    }

    /// <summary>A thing of that kind whose making is counted, and a way to use it.</summary>
    /// <param name="also">What the making does on the way, such as building a model to draw.</param>
    static Counted Made(string kind, Action? also = null)
    {
        var counted = new Counted { Also = also ?? (() => { }) };
        // Each kind passes its content through Make within the loading callback, so a making is
        // counted when Use reads the content and not when the thing is created.
        switch (kind)
        {
            case "picture":
                var texture = new Texture(kind, 1, 1, () => counted.Make(new byte[Texture.BytesPerPixel]));
                counted.Use = () => _ = texture.Pixels;
                break;
            case "sound":
                var clip = new AudioClip(kind, 1, () => counted.Make(new float[1]));
                counted.Use = () => _ = clip.Samples;
                break;
            default:
                var mesh = new Mesh(kind, default, () => counted.Make(new MeshData([], [])));
                counted.Use = () => _ = mesh.Data;
                break;
        }

        return counted;
    }

    sealed class Counted
    {
        public int Makings { get; private set; }
        public Action Use { get; set; } = () => { };
        public Action Also { get; init; } = () => { };

        /// <summary>
        /// Also runs before the content is returned, so what it puts in a cache arises during the
        /// making.
        /// </summary>
        public T Make<T>(T made)
        {
            Makings++;
            Also();
            return made;
        }
    }

    sealed class Marker : DataAsset;
}
