/*
 * Pins the yaws Fan produces for a count and an opening, rounded to whole degrees by Yaws so float
 * noise can't fail a row.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class FanTests
{
    /// <summary>
    /// From 180 degrees the step is opening over count (360/8 = 45); below that it is opening over
    /// count minus one (90/2 = 45).
    /// </summary>
    [Theory]
    [InlineData(8, 360, true, 0, 45, 90, 135, 180, 225, 270, 315)]
    [InlineData(3, 90, true, 0, 45, 90)]
    [InlineData(3, 90, false, 0, -45, -90)]
    [InlineData(3, 180, true, 0, 60, 120)]
    [InlineData(1, 90, true, 0)]
    public void A_sweep_leaves_out_its_far_edge_from_a_half_turn_on(int count, float opening, bool clockwise, params int[] yaws) =>
        Assert.Equal(yaws, Yaws(Fan.Sweep(count, opening, clockwise)));

    /// <summary>
    /// 200 degrees over three shots still steps by 100, with no half-turn exception.
    /// </summary>
    [Theory]
    [InlineData(3, 30, -15, 0, 15)]
    [InlineData(3, 200, -100, 0, 100)]
    [InlineData(1, 30, 0)]
    public void A_centred_fan_always_reaches_both_edges(int count, float opening, params int[] yaws) =>
        Assert.Equal(yaws, Yaws(Fan.Centred(count, opening)));

    static IEnumerable<int> Yaws(Fan fan) => Enumerable.Range(0, fan.Count).Select(i => Maths.RoundToInt(fan.Yaw(i)));
}
