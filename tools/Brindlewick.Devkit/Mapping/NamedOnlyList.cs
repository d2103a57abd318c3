/*
 * Lists the marked classes of three assemblies as a markdown table. Make reflects over the types,
 * keeps those that carry the attribute, finds each one's source file through SourceFiles, and
 * sorts before it writes a row.
 */
using System.Reflection;
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>Every class marked <see cref="NamedOnlyAttribute"/>, with its file and the reason that it gives.</summary>
public static class NamedOnlyList
{
    public const string File = "named-only.md";

    public static string Make(SourceFiles sources)
    {
        // One type stands for each assembly to be searched; a marked class in an assembly outside
        // this list gets no row.
        Assembly[] assemblies = [typeof(Component).Assembly, typeof(GameCore).Assembly, typeof(Roster).Assembly];
        // Sorted by file, then by class name, because a nested class is listed under its outer
        // class's file and several rows can share one.
        var marked = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Select(type => (Type: type, Mark: type.GetCustomAttribute<NamedOnlyAttribute>()))
            .Where(entry => entry.Mark != null)
            .Select(entry => (entry.Type, Mark: entry.Mark!, File: sources.Of(entry.Type)))
            .OrderBy(entry => entry.File, StringComparer.Ordinal).ThenBy(entry => entry.Type.Name, StringComparer.Ordinal);

        var text = Markdown.Page(
            "Classes that stand only under their name",
            "No scene, template, call or test of the game uses these: each is marked `[NamedOnly(reason)]` and is kept so that its",
            "name is found where one looks for it. Put one to use, or take it out, freely; take the mark off a class once something",
            "uses it.");
        text.AppendLine();
        text.AppendLine(Markdown.Header("Class", "File", "Why nothing uses it"));
        foreach (var (type, mark, file) in marked)
            text.AppendLine(Markdown.Row($"`{type.Name}`", Markdown.Link(file), mark.Reason));

        return text.ToString();
    }
}
