using System.Globalization;

namespace Brindlewick.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="ClockShift">
/// For developers: how far the clock of the server inside the game runs ahead of the wall's (behind it when negative), so that
/// a later server day can be met without waiting for it. It is read once, at the start.
/// </param>
public sealed record Options(string DataFolder, bool ShowHelp = false, TimeSpan ClockShift = default)
{
    public const string Usage = "Usage: Brindlewick [--data-dir DIR] [--clock-shift DURATION] [--help]";

    const string DurationForm = "a duration such as 1d, 36h, -90m or 45s";

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(userData, "Brindlewick"));
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--data-dir" when rest.TryDequeue(out var folder) && folder.Length > 0 && !folder.StartsWith("--", StringComparison.Ordinal)
                    => options with { DataFolder = Path.GetFullPath(folder) },
                "--data-dir" => throw new StartupException($"The option --data-dir needs a folder. {Usage}"),
                "--clock-shift" when rest.TryDequeue(out var text) && Duration(text) is { } shift => options with { ClockShift = shift },
                "--clock-shift" => throw new StartupException($"The option --clock-shift needs {DurationForm}. {Usage}"),
                _ => throw new StartupException($"Unknown option '{option}'. {Usage}"),
            };
        }

        return options;
    }

    /// <summary>A number of days, hours, minutes or seconds, by its last letter; null for anything else.</summary>
    static TimeSpan? Duration(string text)
    {
        if (text.Length < 2 || !double.TryParse(text[..^1], NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture, out double amount))
            return null;

        double? seconds = text[^1] switch
        {
            'd' => amount * TimeManager.SecondsPerDay,
            'h' => amount * TimeManager.SecondsPerHour,
            'm' => amount * TimeManager.SecondsPerMinute,
            's' => amount,
            _ => null,
        };

        // A year is more than a trial needs, and keeps the game's 32-bit server seconds far from their end.
        const double MostSeconds = 366.0 * TimeManager.SecondsPerDay;
        return seconds is { } value && Math.Abs(value) <= MostSeconds ? TimeSpan.FromSeconds(Math.Round(value)) : null;
    }
}
