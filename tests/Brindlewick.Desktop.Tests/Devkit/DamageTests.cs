/*
 * Runs the damage verb's short set through the dispatcher, and wants its six cases reported
 * besides a clean exit, so that a run of fewer cannot pass.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public class DamageTests
{
    [Fact]
    public void The_real_process_on_a_damaged_data_folder_keeps_the_player_and_his_things()
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(["damage", "--short", "--jobs", "4"], [new DamageVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
        Assert.Contains("\"cases\":6,", output.ToString());
    }
}
