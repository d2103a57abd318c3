/*
 * Feeds made-up frame times to StepPacer and SmoothingGovernor, so that timing is tested without a
 * clock or a window. The pacer turns the seconds since the last call into a number of game steps
 * and carries a remainder over to the next. The governor is told the length of each frame and
 * judges by their run, so every test starts with a fresh one and the order of frames matters.
 */
namespace Brindlewick.Desktop.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_on_any_display(double hertz)
    {
        var pacer = new StepPacer();

        int steps = Enumerable.Range(0, (int)(hertz * 10)).Sum(_ => pacer.StepsFor(1 / hertz));

        // At 59.94 Hz the 599 frames last 9.993 seconds, or 599.6 steps, so the 600th is not due
        // yet.
        Assert.InRange(steps, 599, 600);
    }

    [Fact]
    public void A_stall_is_made_up_for_by_a_few_steps_and_the_rest_is_dropped()
    {
        var pacer = new StepPacer();

        // Five seconds owe 300 steps; the second call shows that those beyond MostSteps are not
        // carried over.
        Assert.Equal([StepPacer.MostSteps, 1], [pacer.StepsFor(5), pacer.StepsFor(Time.Step)]);
    }

    [Fact]
    public void A_step_taken_ahead_of_its_time_is_made_up_for_by_the_next_coming_later()
    {
        var pacer = new StepPacer();

        pacer.TakeAhead();

        Assert.Equal([0, 1], [pacer.StepsFor(Time.Step), pacer.StepsFor(Time.Step)]);
    }

    [Theory]
    [InlineData(30, false, 2)]
    [InlineData(30, true, 1)]
    [InlineData(144, false, 1)]
    [InlineData(0, false, 1)]
    public void A_requested_frame_rate_skips_pictures_but_never_in_battle(int frameRate, bool inBattle, int stepsPerPicture) =>
        Assert.Equal(stepsPerPicture, StepPacer.StepsPerPicture(frameRate, fullRate: inBattle));

    [Theory]
    [InlineData(10, true)]
    [InlineData(1, false)]
    public void Smoothing_is_dropped_for_lasting_slowness_but_not_for_hitches(int everyNthIsLong, bool kept)
    {
        var governor = new SmoothingGovernor();

        for (int frame = 0; frame < 600; frame++)
            governor.Note(frame % everyNthIsLong == 0 ? 0.03 : 0.01);

        Assert.Equal(kept, governor.CanAfford);
    }

    /// <summary>Frames given as runs of a length in milliseconds times a count, such as "30x120 5x200".</summary>
    [Theory]
    [InlineData("10x600", true, 1)]
    [InlineData("30x45", false, 1)]
    [InlineData("30x60", false, 0.7f)]
    [InlineData("30x600", false, 0.5f)]
    [InlineData("30x120 5x200", false, 0.7f)]
    [InlineData("30x120 5x240", false, 1)]
    [InlineData("30x120 12x600", false, 0.5f)]
    [InlineData("30x120 5x120 30x30 5x200", false, 0.5f)]
    [InlineData("30x120 5x120 30x30 5x240", false, 0.7f)]
    public void The_world_is_drawn_smaller_while_frames_stay_long_and_larger_once_they_have_room(
        string frames, bool smooth, float worldScale)
    {
        var governor = new SmoothingGovernor();

        // Smoothing stays off once dropped, while the scale can return to 1. A relapse slows that:
        // 200 short frames end at 0.7 without one, but at 0.5 after one.
        foreach (var run in frames.Split(' '))
        {
            var (ms, count) = (double.Parse(run.Split('x')[0]), int.Parse(run.Split('x')[1]));
            for (int frame = 0; frame < count; frame++)
                governor.Note(ms / 1000);
        }

        Assert.Equal((smooth, worldScale), (governor.CanAfford, governor.WorldScale));
    }
}
