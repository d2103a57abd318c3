using System.Text.RegularExpressions;

namespace Brindlewick.Devkit;

/// <summary>
/// Where each class of the game is written, as a path from the repository's root with forward slashes. One class is one file of
/// its name, so the name finds it; a class that shares a file with others is found by its declaration.
/// </summary>
public sealed class SourceFiles
{
    readonly string root;
    readonly string[] files;
    readonly Dictionary<string, string> byName;

    public SourceFiles(string root)
    {
        this.root = root;
        files = [.. Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(file => !file.Contains("/obj/", StringComparison.Ordinal) && !file.Contains("/bin/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)];
        byName = files.GroupBy(file => Path.GetFileNameWithoutExtension(file), StringComparer.Ordinal)
            .Where(group => group.Count() == 1)
            .ToDictionary(group => group.Key, group => group.Single(), StringComparer.Ordinal);
    }

    /// <summary>The file of a class, or of the class that it is nested in.</summary>
    public string Of(Type type)
    {
        while (type.DeclaringType != null)
            type = type.DeclaringType;

        string name = type.Name.Split('`')[0];
        if (byName.TryGetValue(name, out var file))
            return file;

        var declaration = new Regex($@"\b(class|record|struct|interface|enum)\s+{Regex.Escape(name)}\b");
        return files.FirstOrDefault(candidate => declaration.IsMatch(File.ReadAllText(Path.Combine(root, candidate))))
            ?? throw new InvalidOperationException($"No file under src declares {type.FullName}.");
    }

    /// <summary>The files under a folder, such as "src/Brindlewick.Game/Battle/Bosses/Moves/".</summary>
    public IEnumerable<string> Under(string folder) => files.Where(file => file.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>The text of a file, by its path from the root.</summary>
    public string Read(string file) => File.ReadAllText(Path.Combine(root, file));

    /// <summary>The first file whose text holds that line, such as the call that lists a world.</summary>
    public string Holding(string folder, string text) =>
        files.FirstOrDefault(file => file.StartsWith(folder, StringComparison.Ordinal) && File.ReadAllText(Path.Combine(root, file)).Contains(text, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"No file under {folder} holds \"{text}\".");
}
