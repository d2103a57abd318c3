using System.Diagnostics;
using System.Text;

namespace Brindlewick.Devkit;

/// <summary>One process of the server, on its own port, with what it said kept for a failure's message.</summary>
sealed class ServerNode : IDisposable
{
    readonly StringBuilder log = new();
    readonly TaskCompletionSource listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Process process;

    public ServerNode(string code, string entry, int port, IReadOnlyDictionary<string, string> settings)
    {
        var start = new ProcessStartInfo("node", [Path.Combine(code, entry)])
        {
            WorkingDirectory = code,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in settings)
            start.Environment[name] = value;
        start.Environment["PORT"] = $"{port}";

        process = Process.Start(start) ?? throw new InvalidOperationException("node does not start.");
        process.OutputDataReceived += (_, line) => Note(line.Data);
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Address = $"http://127.0.0.1:{port}/parse/";
    }

    /// <summary>The address of the cloud functions' parent, as the game's setting names it.</summary>
    public string Address { get; }

    public string Log
    {
        get
        {
            lock (log)
                return log.ToString();
        }
    }

    /// <summary>Waits until the server says it listens, and fails with what it said if it ends or takes too long first.</summary>
    public void AwaitListening()
    {
        var exited = process.WaitForExitAsync();
        if (Task.WaitAny([listening.Task, exited], HostTools.Patience) != 0)
            throw new InvalidOperationException($"The server at {Address} did not start:\n{Log}");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    void Note(string? line)
    {
        if (line == null || line.Contains("DeprecationWarning", StringComparison.Ordinal))
            return;

        lock (log)
            log.AppendLine(line);

        if (line.StartsWith("listening on ", StringComparison.Ordinal))
            listening.TrySetResult();
    }
}
