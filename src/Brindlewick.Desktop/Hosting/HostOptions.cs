namespace Brindlewick.Desktop;

/// <summary>What differs between a game in a window and one that a test or tool drives.</summary>
/// <param name="Device">Its data folder holds the settings, the preferences, the logs and the local server.</param>
/// <param name="Clock">A <see cref="ManualClock"/> is advanced with the frames, and then nothing runs on other threads.</param>
public sealed record HostOptions(IDevice Device, TimeProvider Clock)
{
    public int Seed { get; init; }

    /// <summary>Looks up a variable of the environment.</summary>
    public Func<string, string?> Environment { get; init; } = _ => null;

    /// <summary>Without one, reports go to a log in the data folder.</summary>
    public ICrashReporter? Crashes { get; init; }

    /// <summary>The device's id is the data folder's own (<see cref="DeviceId"/>), as the player's game has it.</summary>
    public bool IdFromFolder { get; init; }

    /// <summary>Without one, lines go to a log in the data folder.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>How far the clock of the server inside the game runs from <see cref="Clock"/>; a remote server keeps its own.</summary>
    public TimeSpan ClockShift { get; init; }

    /// <summary>
    /// The local server answers on a worker, as it does in the game in its window, even on a <see cref="ManualClock"/>: a reply
    /// then comes in whichever frame it is ready, so the frames no longer replay exactly, but a call costs the game's thread what
    /// it costs the player's.
    /// </summary>
    public bool ServerBeside { get; init; }
}
