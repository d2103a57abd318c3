namespace Brindlewick.Engine.Tests;

public sealed class ManualClockTests
{
    // A device's timers count the time that passes: one set before the clock is put back rings when its time has passed.
    [Fact]
    public void A_timer_rings_after_its_time_has_passed_whatever_the_clock_was_set_to()
    {
        var clock = new ManualClock();
        var start = clock.GetUtcNow();
        var delay = Task.Delay(TimeSpan.FromSeconds(3), clock);

        clock.Advance(TimeSpan.FromDays(-1));
        clock.Advance(TimeSpan.FromSeconds(2));
        Assert.False(delay.IsCompleted);

        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(delay.IsCompleted);
        Assert.Equal(start - TimeSpan.FromDays(1) + TimeSpan.FromSeconds(3), clock.GetUtcNow());
    }
}
