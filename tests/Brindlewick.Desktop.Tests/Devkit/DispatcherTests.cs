/*
 * Runs command lines through the dispatcher with one small verb, and checks both the exit code and
 * the report's closing JSON. Misuse must leave one finding there too, just as a missed goal or an
 * exception does.
 */
using System.Text.Json;
using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public sealed class DispatcherTests
{
    [Theory]
    [InlineData("bench sample --ms 1", Dispatcher.Clean)]
    [InlineData("bench sample --ms 3", Dispatcher.Found)]
    [InlineData("bench sample --throw", Dispatcher.Found)]
    [InlineData("bench sample --ms soon", Dispatcher.Misused)]
    [InlineData("bench sample --fast", Dispatcher.Misused)]
    [InlineData("bench", Dispatcher.Misused)]
    public void Every_outcome_has_its_exit_code_and_ends_in_a_line_of_json(string commandLine, int exitCode)
    {
        var output = new StringWriter();

        Assert.Equal(exitCode, Dispatcher.Run(commandLine.Split(' '), [new Sample()], output));

        // The trailing newline is trimmed first, or the last piece of the split would be empty.
        using var json = JsonDocument.Parse(output.ToString().TrimEnd().Split('\n')[^1]);
        Assert.Equal(exitCode == Dispatcher.Clean ? 0 : 1, json.RootElement.GetProperty("findings").GetArrayLength());
    }

    sealed class Sample : IVerb
    {
        public string Name => "bench sample";
        public string Usage => "[--ms N] [--throw]";
        public string Summary => "";

        /// <summary>
        /// With a goal of 2, 1 ms is clean and 3 ms is a finding. The throw happens while the
        /// argument is worked out, before AtMost is entered.
        /// </summary>
        public void Run(Arguments arguments, Report report) =>
            report.AtMost("ms", arguments.Has("--throw") ? throw new InvalidOperationException() : arguments.Number("--ms", 0), goal: 2);
    }
}
