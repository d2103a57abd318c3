namespace Brindlewick.Desktop;

/// <summary>Writes each report, with the player that it concerns, to a log in the data folder.</summary>
public sealed class FileCrashReporter(BoundedLog log) : ICrashReporter
{
    public CrashUser User { get; } = new();

    public void Report(Exception error)
    {
        // The user's name is the device id, which is also the anonymous login: enough of it to match, not to enter.
        string device = User.Name[..(User.Name.Length / 4)];
        string entries = string.Concat(User.Entries.Select(entry => $" {entry.Key}={entry.Value}"));
        log.Write($"user={User.Id} device={device}{entries}\n{error}");
    }
}
