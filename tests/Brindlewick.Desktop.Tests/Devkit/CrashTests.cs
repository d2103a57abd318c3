using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public class CrashTests
{
    [Fact]
    public void The_real_process_loses_nothing_when_it_is_killed()
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(["crash", "--kills", "2", "--jobs", "1"], [new CrashVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
    }

    [Theory]
    [InlineData("axe", 50, 50, false, 0)]
    [InlineData("bow", 50, 50, false, 0)]
    [InlineData("stick", 50, 50, false, 1)]
    [InlineData("axe", 50, 40, false, 1)]
    [InlineData("axe", 40, 40, false, 1)]
    [InlineData("axe", 40, 40, true, 0)]
    [InlineData("axe", 90, 90, false, 0)]
    public void Only_the_last_second_may_be_lost(string bag, int coins, int ledger, bool paying, int losses)
    {
        Holdings[] before =
            [Held("stick", 50, 50) with { At = 1 }, Held("bow", 50, 50) with { At = 5 }, Held("axe", 50, 50) with { At = 9.5 }];

        Assert.Equal(losses, Held(bag, coins, ledger).Losses(before, killedAt: 10).Count());

        Holdings Held(string item, int shown, int booked) => new(shown, 0, booked, 0, paying, new() { ["bag"] = item });
    }
}
