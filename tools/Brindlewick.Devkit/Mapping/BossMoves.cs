using System.Text.RegularExpressions;

namespace Brindlewick.Devkit;

/// <summary>
/// Whether a boss's behaviour is written with the shared moves of <c>Game/Battle/Bosses/Moves</c>, with the older helpers
/// <c>BUtils.a_*</c>, or with both, read from its own files and those of its bases among the bosses.
/// </summary>
public sealed class BossMoves
{
    const string Moves = "src/Brindlewick.Game/Battle/Bosses/Moves/";
    const string Bosses = "src/Brindlewick.Game/Battle/Bosses/";
    static readonly Regex Declared = new(@"^    (?:public |protected |internal )[^=\n]*? ([A-Z][A-Za-z]+)(?:<[^>\n]*>)?\(", RegexOptions.Multiline);
    static readonly Regex Older = new(@"\bBUtils\.a_[A-Za-z]+\(");

    readonly SourceFiles sources;
    readonly Regex shared;

    public BossMoves(SourceFiles sources)
    {
        this.sources = sources;
        var names = sources.Under(Moves).SelectMany(file => Declared.Matches(sources.Read(file)).Select(match => match.Groups[1].Value))
            .Distinct().Order(StringComparer.Ordinal);
        shared = new Regex($@"(?<![.\w])(?:{string.Join("|", names)})\(");
    }

    public string Of(Type behaviour)
    {
        var texts = Files(behaviour).Select(sources.Read).ToList();
        bool usesShared = texts.Any(shared.IsMatch);
        bool usesOlder = texts.Any(Older.IsMatch);
        return (usesShared, usesOlder) switch
        {
            (true, true) => "both",
            (true, false) => "shared",
            (false, true) => "`BUtils.a_*`",
            _ => "–",
        };
    }

    /// <summary>The class's files, with the parts of a partial class, and those of its bases that are bosses' own.</summary>
    IEnumerable<string> Files(Type behaviour)
    {
        for (var type = behaviour; type != null; type = type.BaseType)
        {
            string file = sources.Of(type);
            if (!file.StartsWith(Bosses, StringComparison.Ordinal) || file.StartsWith(Moves, StringComparison.Ordinal) || file.StartsWith(Bosses + "Base/", StringComparison.Ordinal))
                yield break;

            string folder = file[..(file.LastIndexOf('/') + 1)];
            string name = Path.GetFileNameWithoutExtension(file);
            foreach (var part in sources.Under(folder).Where(part => part == file || part.StartsWith($"{folder}{name}.", StringComparison.Ordinal)))
                yield return part;
        }
    }
}
