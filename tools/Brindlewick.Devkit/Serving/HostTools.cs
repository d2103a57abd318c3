using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brindlewick.Devkit;

/// <summary>The programs and ports of this machine that the server and its database stand on.</summary>
static class HostTools
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>The oldest Node.js that the server's packages run on.</summary>
    static readonly Version OldestNode = new(20, 19);

    /// <summary>Runs a program to its end, and fails with what it said when it fails.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} did not end in {Patience.TotalSeconds} s.");
        }

        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed:\n{output.Result}{errors.Result}");
    }

    static Process Start(string program, string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
        ?? throw new InvalidOperationException($"{program} does not start.");

    /// <summary>Fails, saying what to install, unless a Node.js that the server runs on is on the path.</summary>
    public static void RequireNode()
    {
        string said;
        try
        {
            using var node = Start("node", ["--version"]);
            said = node.StandardOutput.ReadToEnd().Trim();
            node.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException(
                $"No node on the path: the server needs Node.js {OldestNode} or later (Debian: apt-get install nodejs npm).");
        }

        if (!Version.TryParse(said.TrimStart('v'), out var version) || version < OldestNode)
            throw new InvalidOperationException($"Node.js {said} is too old: the server needs {OldestNode} or later.");
    }

    /// <summary>The newest PostgreSQL that Debian installed.</summary>
    public static string PostgresTools()
    {
        const string installed = "/usr/lib/postgresql";
        var newest = Directory.Exists(installed)
            ? Directory.GetDirectories(installed).Select(Path.GetFileName).Where(version => int.TryParse(version, out _))
                .MaxBy(version => int.Parse(version!))
            : null;
        return newest == null
            ? throw new InvalidOperationException(
                $"No PostgreSQL in {installed}: the server's database needs it (Debian: apt-get install postgresql; scripts/test installs it).")
            : Path.Combine(installed, newest, "bin");
    }

    /// <summary>Ports that nothing listens on, all held at once while they are chosen: one let go first could be chosen again.</summary>
    public static int[] FreePorts(int count)
    {
        var listeners = Enumerable.Range(0, count).Select(_ => new TcpListener(IPAddress.Loopback, 0)).ToList();
        try
        {
            listeners.ForEach(listener => listener.Start());
            return listeners.Select(listener => ((IPEndPoint)listener.LocalEndpoint).Port).ToArray();
        }
        finally
        {
            listeners.ForEach(listener => listener.Dispose());
        }
    }

    public static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brindlewick.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("Not run inside the repository: the server's code is not found.");
    }
}
