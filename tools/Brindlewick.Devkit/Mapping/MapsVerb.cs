namespace Brindlewick.Devkit;

/// <summary>Writes the maps of the worlds, the bosses and the classes that stand only under their name.</summary>
public sealed class MapsVerb : IVerb
{
    public string Name => "maps";
    public string Usage => "[--out DIR]";
    public string Summary => "Writes docs/worlds.md, docs/bosses.md and docs/named-only.md from the game's registries.";

    public void Run(Arguments arguments, Report report)
    {
        string root = DocMaps.Root;
        string folder = arguments.Text("--out", Path.Combine(root, "docs"));
        Directory.CreateDirectory(folder);
        foreach (var (file, text) in DocMaps.Make(root))
        {
            File.WriteAllText(Path.Combine(folder, file), text);
            report.Say($"wrote {Path.Combine(folder, file)}");
        }
    }
}
