namespace Brindlewick.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, bool ShowHelp = false)
{
    public const string Usage = "Usage: Brindlewick [--data-dir DIR] [--help]";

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
                _ => throw new StartupException($"Unknown option '{option}'. {Usage}"),
            };
        }

        return options;
    }
}
