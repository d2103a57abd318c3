using System.Runtime.CompilerServices;

namespace Brindlewick.Content.Tests;

public sealed class ScratchTests
{
    // Types of their own, so that neither the painters nor the other tests share their arrays.
    readonly record struct Cell(long A, long B);

    readonly record struct Spot(long A, long B);

    readonly record struct Mark(long A, long B);

    [Fact]
    public void A_painter_takes_back_the_shortest_array_given_back_that_is_long_enough()
    {
        var (shorter, longer) = (Scratch<Cell>.Take(100), Scratch<Cell>.Take(1000));
        Scratch<Cell>.Give(longer);
        Scratch<Cell>.Give(shorter);

        Assert.Same(shorter, Scratch<Cell>.Take(50));
        Assert.Same(longer, Scratch<Cell>.Take(500));
        Assert.Equal(2000, Scratch<Cell>.Take(2000).Length);
    }

    [Fact]
    public void Past_its_bound_it_keeps_the_longest_arrays()
    {
        // 24 MB in all, of 16 bytes each.
        const int Third = 24 * 1024 * 1024 / 16 / 3;
        var arrays = Enumerable.Range(0, 4).Select(i => Scratch<Spot>.Take(Third - 4 + i)).ToArray();
        foreach (var array in arrays)
            Scratch<Spot>.Give(array);

        var kept = Enumerable.Range(0, 4).Select(_ => Scratch<Spot>.Take(1)).ToArray();
        for (int i = 0; i < 3; i++)
            Assert.Same(arrays[i + 1], kept[i]);

        Assert.DoesNotContain(kept[3], arrays);
    }

    [Fact]
    public void Arrays_unused_from_one_sweep_of_the_oldest_generation_to_the_next_are_let_go_of()
    {
        var weak = GiveOne();
        for (int sweep = 0; sweep < 4; sweep++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        GC.Collect();
        Assert.False(weak.IsAlive);
    }

    /// <summary>Apart, so that no local of the test keeps the array.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference GiveOne()
    {
        var given = Scratch<Mark>.Take(10);
        Scratch<Mark>.Give(given);
        return new WeakReference(given);
    }
}
