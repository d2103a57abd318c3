using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brindlewick.Devkit;

/// <summary>An X server without a screen, for machines that have none.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <param name="endWithLastClient">Lets the server end by itself, however this process ends.</param>
    public VirtualDisplay(bool endWithLastClient = false)
    {
        var options = $"-displayfd 1 -screen 0 1280x1200x24 -nolisten tcp {(endWithLastClient ? "-terminate" : "-noreset")}";
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed. scripts/test installs it.");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
    }

    /// <summary>Whether this process has no display to open a window on.</summary>
    public static bool IsNeeded => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none. Call it just before opening a window.</summary>
    public static void Ensure()
    {
        if (!IsNeeded)
            return;

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        string name = new VirtualDisplay(endWithLastClient: true).Name;
        Environment.SetEnvironmentVariable("DISPLAY", name);
        if (SetNativeVariable("DISPLAY", name, overwrite: 1) != 0)
            throw new StartupException("The virtual display could not be announced.");
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        if (Signal(server.Id, signal: 15) == 0)
            server.WaitForExit();

        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);
}
