/*
 * Checks how Options.Parse turns --clock-shift into a TimeSpan, with zero when it is absent and a
 * StartupException when its value is no usable duration.
 */
namespace Brindlewick.Desktop.Tests;

public sealed class OptionsTests
{
    /// <summary>
    /// Fractions and signs count: 1.5d is 1.5 x 86,400 = 129,600 seconds, the same as 36h.
    /// </summary>
    [Theory]
    [InlineData("1d", 86_400)]
    [InlineData("36h", 129_600)]
    [InlineData("-90m", -5_400)]
    [InlineData("1.5d", 129_600)]
    [InlineData("45s", 45)]
    public void The_clock_shift_is_read_in_days_hours_minutes_or_seconds(string text, int seconds)
    {
        var options = Options.Parse(["--data-dir", "saves", "--clock-shift", text]);
        Assert.Equal((TimeSpan.FromSeconds(seconds), Path.GetFullPath("saves")), (options.ClockShift, options.DataFolder));
    }

    [Fact]
    public void Without_the_option_the_clock_is_the_wall_s() => Assert.Equal(TimeSpan.Zero, Options.Parse([]).ClockShift);

    /// <summary>
    /// In turn: no value, no unit, no number, an unknown unit, a decimal comma, and a well-formed
    /// duration that is too long.
    /// </summary>
    [Theory]
    [InlineData("--clock-shift")]
    [InlineData("--clock-shift 1")]
    [InlineData("--clock-shift d")]
    [InlineData("--clock-shift 2w")]
    [InlineData("--clock-shift 1,5d")]
    [InlineData("--clock-shift 400d")]
    public void A_clock_shift_that_is_no_duration_is_refused(string commandLine)
    {
        var refusal = Assert.Throws<StartupException>(() => Options.Parse(commandLine.Split(' ')));
        Assert.Contains("--clock-shift needs a duration", refusal.Message);
    }
}
