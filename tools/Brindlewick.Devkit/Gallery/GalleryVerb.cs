/*
 * Finds the gallery pages by discovery, keeps the entries whose names contain the wanted text, and
 * shoots them one after another into folders named after them. A failing entry becomes a finding
 * in the report and the rest go on.
 */
namespace Brindlewick.Devkit;

/// <summary>Photographs every entry of every gallery page.</summary>
public sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";
    public string Usage => "--out DIR [--only TEXT] [--height PIXELS] [--shown]";
    public string Summary =>
        "Saves a PNG of everything registered, or of the entries whose name has the text. --shown draws them into the window.";

    public void Run(Arguments arguments, Report report)
    {
        string folder = arguments.Text("--out");
        string only = arguments.Text("--only", "");
        int height = arguments.Number("--height", Photographer.UsualHeight);
        bool shown = arguments.Has("--shown");
        var entries = Discovery.All<IGalleryPage>()
            .SelectMany(page => page.Entries)
            .Where(entry => entry.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (entries.Count == 0)
            report.Finding($"No entry has '{only}' in its name.");

        report["entries"] = entries.Count;
        // The sum does the shooting as it counts, so it must run over the list exactly once.
        report["pictures"] = entries.Sum(entry =>
            Shoot(entry, new Studio(Path.Combine(folder, entry.Name), height, report, shown), report));
    }

    static int Shoot(GalleryEntry entry, Studio studio, Report report)
    {
        // The studio is disposed of inside the try, so an error while closing it is reported too.
        // A StartupException passes through and ends the whole run. Pictures taken before a
        // failure still count.
        try
        {
            using (studio)
                entry.Shoot(studio);

            if (studio.PicturesTaken == 0)
                report.Finding($"{entry.Name} took no picture.");
        }
        catch (Exception error) when (error is not StartupException)
        {
            report.Finding($"{entry.Name}: {error}");
        }

        return studio.PicturesTaken;
    }
}
