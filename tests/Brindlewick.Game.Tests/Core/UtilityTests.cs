/*
 * Pins down the small shared helpers with known inputs and results: easing curves, countdown
 * texts, weighted choice and vector arithmetic. The helpers are called directly, and the runtime
 * is there only to surround them.
 */
namespace Brindlewick.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The third number says how often the curve is applied: 0.5 squared is 0.25, and squared again
    /// 0.0625, while zero times leaves 0.7 as it is. A time of 2 ends at 1, and the oversize curve
    /// ends above it at 1.05.
    /// </summary>
    [Theory]
    [InlineData(0.5, EaseType.easeInOut_x2, 1, 0.5)]
    [InlineData(0.75, EaseType.easeInOut_x3, 1, 0.9375)]
    [InlineData(0.25, EaseType.easeInOut_x4, 1, 0.03125)]
    [InlineData(0.5, EaseType.easeOut_x5, 1, 0.96875)]
    [InlineData(1, EaseType.custom_easeInOverSize, 1, 1.05)]
    [InlineData(0.25, EaseType.custom_easeUpDownPeaks_c3, 1, 0.5)]
    [InlineData(2, EaseType.easeIn_x2, 1, 1)]
    [InlineData(0.5, EaseType.easeIn_x2, 2, 0.0625)]
    [InlineData(0.7, EaseType.easeOut_x2, 0, 0.7)]
    public void Curves_pass_through_their_known_points(float t, EaseType type, int times, float eased) =>
        Assert.Equal(eased, Ease.Do(t, type, times), 0.0001);

    /// <summary>
    /// 100000 seconds are one day and 13600 seconds, which are 3 hours, 46 minutes and 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(5, "0:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3605, "1:00:05")]
    [InlineData(86400, "1d:0:00:00")]
    [InlineData(100000, "1d:3:46:40")]
    public void Countdowns_drop_their_empty_leading_units(int seconds, string text) => Assert.Equal(text, UpdateManager.TimeToStr(seconds));

    [Fact]
    public void A_weighted_choice_follows_the_weights_and_never_repeats()
    {
        RandomUtils.Input<char>[] candidates = [new('a', 1), new('b', 3), new('c', 6)];
        var draws = Enumerable.Range(0, 4000).Select(_ => RandomUtils.GetItemByChance(candidates, 5)).ToList();

        // Five are asked for and only three exist, so each draw holds all three once.
        Assert.All(draws, draw => Assert.Equal("abc", string.Concat(draw.Order())));
        // c has 6 of the 10 parts, so it leads in about 0.6 of the draws. With c gone, b has 3 of
        // the remaining 4 and comes second in about 0.75 of them.
        Assert.InRange(draws.Count(draw => draw[0] == 'c') / 4000.0, 0.57, 0.63);
        Assert.InRange(draws.Where(draw => draw[0] == 'c').Average(draw => draw[1] == 'b' ? 1 : 0), 0.71, 0.79);
    }

    [Fact]
    public void Weightless_candidates_come_in_their_order() =>
        Assert.Equal("ab", string.Concat(RandomUtils.GetItemByChance<char>([new('a', 0), new('b', 0), new('c', 0)], 2)));

    /// <summary>
    /// Along an axis, x = 12 is held at the end, 10. On the diagonal to (10, 10) the point (40, 0)
    /// falls on (20, 20), beyond the end. The height of 7 is dropped.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 4, 3, 4, 0)]
    [InlineData(10, 0, 12, 3, 10, 0)]
    [InlineData(0, 10, 3, 4, 0, 4)]
    [InlineData(10, 10, 10, 0, 5, 5)]
    [InlineData(10, 10, 40, 0, 20, 20)]
    public void Only_lines_along_an_axis_end_at_their_ends(float endX, float endZ, float x, float z, float nearX, float nearZ) =>
        Assert.Equal(new(nearX, 0, nearZ), VectorExtensions.ClosestPoint(Vector3.Zero, new(endX, 0, endZ), new(x, 7, z)));

    [Fact]
    public void The_quirks_that_movement_is_tuned_on_stay()
    {
        Assert.Equal((-1f, -1), (0f.Sign(), 0.Sign()));
        // A zero keeps the coordinate that is there; only the 5 replaces one.
        Assert.Equal(new Vector3(1, 5, 3), new Vector3(1, 2, 3).SwapCoord(0, 5, 0));
        Assert.All(Enumerable.Range(0, 100), _ => Assert.True(VectorExtensions.RndDirection(90, 4).Z < 0.5f));
    }
}
