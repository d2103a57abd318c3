using System.Text;

namespace Brindlewick.Devkit;

/// <summary>Small pieces of the maps' markdown. Links run from <c>docs/</c>, where the maps lie.</summary>
public static class Markdown
{
    /// <summary>The note at the head of every map, so that nobody edits one by hand.</summary>
    public const string Made = "<!-- Made by scripts/devkit maps from the game's registries. Do not edit by hand: change the game, then run it again. -->";

    /// <summary>A file or folder of the repository, shown as its path from <c>src/</c>'s project and linked.</summary>
    public static string Link(string path, string? shown = null) => $"[`{shown ?? Short(path)}`](../{path})";

    /// <summary>A path without <c>src/Brindlewick.</c>: "Content/Worlds/Lava/Lava.cs".</summary>
    public static string Short(string path) => path.StartsWith("src/Brindlewick.", StringComparison.Ordinal) ? path["src/Brindlewick.".Length..] : path;

    /// <summary>A map's opening: the note that it is made, its title, and the lines that say what it holds.</summary>
    public static StringBuilder Page(string title, params string[] intro)
    {
        var text = new StringBuilder().AppendLine(Made).AppendLine().AppendLine($"# {title}").AppendLine();
        foreach (var line in intro)
            text.AppendLine(line);

        return text;
    }

    public static string Row(params string[] cells) => $"| {string.Join(" | ", cells.Select(cell => cell.Replace("|", "\\|")))} |";

    public static string Header(params string[] cells) => $"{Row(cells)}\n{Row([.. cells.Select(_ => "---")])}";
}
