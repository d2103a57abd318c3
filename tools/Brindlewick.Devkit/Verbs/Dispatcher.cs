/*
 * Matches the leading words of a command line to a verb, runs it and turns the outcome into an
 * exit code. Run owns the report and writes its JSON only once Dispatch has returned, so what a
 * verb noted before it threw is still printed.
 */
namespace Brindlewick.Devkit;

/// <summary>Runs the verb that a command line names, and ends the output with one line of JSON.</summary>
public static class Dispatcher
{
    public const int Clean = 0;
    public const int Found = 1;
    public const int Misused = 2;

    public static int Run(string[] words, IReadOnlyList<IVerb> verbs, TextWriter output)
    {
        var report = new Report(output);
        int exitCode = Dispatch(words, verbs, report);
        output.WriteLine(report.ToJson());
        return exitCode;
    }

    static int WordsIn(IVerb verb) => verb.Name.Count(' ') + 1;

    static int Dispatch(string[] words, IReadOnlyList<IVerb> verbs, Report report)
    {
        var name = words.TakeWhile(word => !word.StartsWith('-')).ToArray();
        // Longer names are tried first, so a verb "bench frame" would win over one named just
        // "bench".
        if (verbs.OrderByDescending(WordsIn).FirstOrDefault(known => known.Name == string.Join(' ', name.Take(WordsIn(known)))) is not { } verb)
        {
            foreach (var known in verbs)
                report.Say($"{known.Name} {known.Usage}\n    {known.Summary}");

            report.Finding(name.Length == 0 ? "Name one of these verbs." : $"Unknown verb '{string.Join(' ', name)}'.");
            return Misused;
        }

        try
        {
            report["verb"] = verb.Name;
            // Arguments are parsed inside the try, so an unknown option ends as Misused, with the
            // verb's usage.
            verb.Run(new Arguments(words[WordsIn(verb)..], verb.Usage), report);
        }
        catch (UsageException misuse)
        {
            report.Finding($"{misuse.Message} Usage: {verb.Name} {verb.Usage}");
            return Misused;
        }
        catch (Exception error)
        {
            // No return here: the finding just added makes the last line give Found.
            report.Finding(error is StartupException ? error.Message : error.ToString());
        }

        return report.Findings.Count == 0 ? Clean : Found;
    }
}
