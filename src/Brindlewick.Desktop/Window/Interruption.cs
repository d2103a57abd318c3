using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>Catches Ctrl+C and SIGTERM, so that the game can end in good order. A later second one ends a game that hangs.</summary>
sealed class Interruption : IDisposable
{
    /// <summary>One request often arrives twice, sent to the process and to its group, and must not cut the save short.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    readonly PosixSignalRegistration[] registrations;
    long firstHeardAt;

    public Interruption() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Hear),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Hear),
    ];

    public bool IsRequested => Volatile.Read(ref firstHeardAt) != 0;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Hear(PosixSignalContext signal)
    {
        Interlocked.CompareExchange(ref firstHeardAt, Stopwatch.GetTimestamp(), comparand: 0);
        signal.Cancel = Stopwatch.GetElapsedTime(firstHeardAt) < Grace;
    }
}
