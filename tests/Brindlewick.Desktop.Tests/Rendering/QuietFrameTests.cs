using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>What the renderer leaves to the frames that no touch waits for.</summary>
[Collection(nameof(Photographer))]
public sealed class QuietFrameTests : IDisposable
{
    /// <summary>Small enough that reading a frame back hands out little.</summary>
    const int Height = 216;

    readonly Runtime game = new();

    public QuietFrameTests()
    {
        new SceneObject("camera").Add(new Camera());
        Photographer.Attach();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_young_generations_are_swept_in_a_quiet_frame_and_not_in_the_frames_that_a_touch_brings()
    {
        int swept = ManagedHeap.QuietCollections;
        Finger.Tap(new Vector2(540, 1080));
        for (int frame = 0; frame < 10; frame++)
        {
            FillYoungGenerations();
            game.Step();
            Photographer.Take(Height);
        }

        Assert.Equal(swept, ManagedHeap.QuietCollections);

        game.Step(20);
        FillYoungGenerations();
        int collections = GC.CollectionCount(0);
        Photographer.Take(Height);

        Assert.True(GC.CollectionCount(0) > collections, "The quiet frame left the young generations as full as a press found them.");
    }

    /// <summary>A scene that loads, untouched, hands out enough in each frame to have each sweep, and the start wait for them.</summary>
    [Fact]
    public void Quiet_frames_that_keep_filling_the_young_generations_sweep_them_once_a_second_at_most()
    {
        game.Step(30);
        int swept = ManagedHeap.QuietCollections;
        for (int frame = 0; frame < 30; frame++)
        {
            FillYoungGenerations();
            game.Step();
            Photographer.Take(Height);
        }

        Assert.Equal(swept + 1, ManagedHeap.QuietCollections);
    }

    /// <summary>
    /// A room where the hero stands and shoots, or the map left alone, draws quiet frames that find little to sweep: they hand out
    /// nothing to find that out, but once after each of the collector's sweeps, which other tests may cause meanwhile.
    /// </summary>
    [Fact]
    public void Quiet_frames_that_find_little_to_sweep_hand_out_nothing()
    {
        GC.Collect(0);
        ManagedHeap.CollectYoung();
        var (sweeps, before) = (GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
        for (int frame = 0; frame < 100; frame++)
            ManagedHeap.CollectYoung();

        long handedOut = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(handedOut, 0, 512 * (GC.CollectionCount(0) - sweeps));
    }

    /// <summary>Hands out short-lived objects until the young generations hold as much as a few presses would leave there.</summary>
    static void FillYoungGenerations()
    {
        object? last = null;
        while (ManagedHeap.YoungGrowth < 6 * 1024 * 1024)
            last = new byte[64 * 1024];

        GC.KeepAlive(last);
    }
}
