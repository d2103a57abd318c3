using System.Diagnostics;

namespace Brindlewick.Desktop.Tests;

/// <summary>A program that a test has started, and that never outlives it.</summary>
sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    ChildProcess(string program, string display, IEnumerable<string> arguments, (string Name, string Value)? variable = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (variable is var (name, value))
            start.Environment[name] = value;

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>A test run in the background ignores Ctrl+C, and the game would inherit that.</summary>
    public static ChildProcess Game(string display, string[] arguments, (string, string)? variable = null) =>
        new("env", display, ["--default-signal=INT", "dotnet", typeof(GameWindow).Assembly.Location, .. arguments], variable);

    public static ChildProcess Devkit(string display, string verb) =>
        new("dotnet", display, [typeof(Devkit.IVerb).Assembly.Location, verb]);

    /// <summary>Runs a tool to its end and answers what it printed.</summary>
    public static async Task<string> Tool(string display, string commandLine)
    {
        var words = commandLine.Split(' ');
        using var tool = new ChildProcess(words[0], display, words[1..]);
        var (exitCode, output, problems) = await tool.End();
        Assert.True(exitCode == 0, $"{commandLine}: {problems}");
        return output.Trim();
    }

    /// <summary>Runs a tool to its end whatever it answers, as for a window that may close meanwhile, and answers what it printed.</summary>
    public static async Task<string> Try(string display, string commandLine)
    {
        var words = commandLine.Split(' ');
        using var tool = new ChildProcess(words[0], display, words[1..]);
        return (await tool.End()).Output.Trim();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Asks it to end, as a shutdown does.</summary>
    public async Task Terminate(string signal = "TERM")
    {
        using var shell = new ChildProcess("sh", "", ["-c", $"kill -{signal} {process.Id}"]);
        await shell.End();
    }

    /// <summary>The system's id of the process, which its window names as its owner.</summary>
    public int Id => process.Id;

    public Task<string?> ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    public async Task<(int ExitCode, string Output, string Errors)> End()
    {
        string output = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, output, await errors);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
