/*
 * Builds the table that ties each world to its source folders. For each world, Make finds the file
 * that registers it, then splits its cast into creatures and bosses and maps them to files through
 * Registered.Owners, Roster.Models and SourceFiles. Folders reduces such files to the entries
 * right under one tree, ranked by how many files each holds, and Cell turns that ranking into
 * links. The creatures' top folder counts as the world's home, and decides both which models are
 * shown and which creatures count as borrowed.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>Each world by the name that the player sees, beside the folders that hold it in each tree of the code.</summary>
public static class WorldsMap
{
    public const string File = "worlds.md";

    /// <summary>
    /// Each tree ends in a slash because Folders cuts off exactly this prefix and Cell puts it back
    /// to make the link.
    /// </summary>
    const string Worlds = "src/Brindlewick.Content/Worlds/";
    const string Creatures = "src/Brindlewick.Content/Creatures/";
    const string Models = "src/Brindlewick.Content/Models/";
    const string BossModels = "src/Brindlewick.Content/Models/Bosses/";
    const string BossTemplates = "src/Brindlewick.Content/Battle/Bosses/";
    const string BossRules = "src/Brindlewick.Game/Battle/Bosses/";

    public static string Make(Registered game, SourceFiles sources)
    {
        var text = Markdown.Page(
            "The worlds and their folders",
            "Each world by the name that the player sees, and its folder in each tree: its rooms, order and numbers (`Worlds`); its",
            "creatures, of which one of one file is its own model (`Creatures`); its scenery and the models of its creatures of two",
            "files (`Models`); its bosses' models, templates and behaviour classes. A world whose bosses come from several folders",
            "names them all, the fullest first; the last column names the folders of the creatures that it borrows from other worlds.");
        text.AppendLine();
        // The ten headings must stay in step with the ten cells of the row below.
        text.AppendLine(Markdown.Header("World", "Id", "Kind", "`Content/Worlds/`", "`Content/Creatures/`", "`Content/Models/`",
            "`Content/Models/Bosses/`", "`Content/Battle/Bosses/`", "`Game/Battle/Bosses/`", "Borrows creatures from"));
        foreach (var world in game.Worlds)
        {
            // The comma closes the id, so a world whose id merely begins with this one does not
            // match. A world with no such call makes Holding throw.
            string file = sources.Holding(Worlds, $"AddWorld(Constants.World.ID.{world.WorldID},");
            // Kept as a list because it is gone through more than once, and each pass over the
            // query would fetch the cast's objects again.
            var cast = Registered.Cast(world).ToList();
            var creatures = cast.Where(template => !Registered.IsBoss(template) && game.Owners.ContainsKey(template))
                .Select(template => (Template: template, File: sources.Of(game.Owners[template])))
                .Where(creature => creature.File.StartsWith(Creatures, StringComparison.Ordinal)).ToList();
            // Files lying right under the tree are passed over, as only a folder can be home. With
            // Lava/A.cs, Lava/B.cs, Ice/C.cs and D.cs, the counts are 2, 1 and 1, so home is
            // "Lava/"; a tie goes to the name that sorts first. It is null when no creature lies
            // in a folder.
            string? home = Folders(Creatures, creatures.Select(creature => creature.File)).FirstOrDefault(folder => folder.EndsWith('/'));
            // Borrowed creatures' models are left out, and without a home only sceneries remain.
            // Boss models lie inside the Models tree too, so they are removed here to stay in
            // their own column. A model written in the creature's own file is dropped later, when
            // Folders keeps only files under Models.
            var models = creatures.Where(creature => home != null && creature.File.StartsWith(Creatures + home, StringComparison.Ordinal))
                .Where(creature => Roster.Models.ContainsKey(creature.Template))
                .Select(creature => sources.Of(Roster.Models[creature.Template].GetType()))
                .Concat(Sceneries(file, sources))
                .Where(model => !model.StartsWith(BossModels, StringComparison.Ordinal));
            var bosses = cast.Where(Registered.IsBoss).ToList();

            text.AppendLine(Markdown.Row(world.Name, $"`{world.WorldID}`", Registered.KindOf(world),
                Cell(Worlds, [file]),
                home == null ? "–" : Markdown.Link(Creatures + home, home),
                Cell(Models, models),
                Cell(BossModels, bosses.Where(Roster.Models.ContainsKey).Select(boss => sources.Of(Roster.Models[boss].GetType()))),
                Cell(BossTemplates, bosses.Where(game.Owners.ContainsKey).Select(boss => sources.Of(game.Owners[boss]))),
                Cell(BossRules, bosses.Select(boss => sources.Of(boss.Require<AUnit>().GetType()))),
                Cell(Creatures, creatures.Select(creature => creature.File).Where(creature => home == null || !creature.StartsWith(Creatures + home, StringComparison.Ordinal)))));
        }

        return text.ToString();
    }

    /// <summary>The files of the sceneries that the world's file makes.</summary>
    static IEnumerable<string> Sceneries(string worldFile, SourceFiles sources)
    {
        // Finds sceneries by the text "new Name(" in this one file, so one made in another file,
        // or without its name spelled out, is not counted.
        string text = sources.Read(worldFile);
        return typeof(Scenery).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenery)) && text.Contains($"new {type.Name}(", StringComparison.Ordinal))
            .Select(sources.Of);
    }

    /// <summary>The folders (or files) right under a tree that hold those files, the fullest first.</summary>
    static IEnumerable<string> Folders(string tree, IEnumerable<string> files) =>
        files.Distinct().Where(file => file.StartsWith(tree, StringComparison.Ordinal))
            .Select(file => file[tree.Length..])
            .Select(rest => rest.Contains('/') ? rest[..(rest.IndexOf('/') + 1)] : rest)
            .GroupBy(folder => folder, StringComparer.Ordinal)
            .OrderByDescending(group => group.Count()).ThenBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => group.Key);

    /// <summary>
    /// Files outside the tree are ignored, and if none remain the cell is a dash. Two files in
    /// Lava/ and one in Ice/ give two links, Lava/ first.
    /// </summary>
    static string Cell(string tree, IEnumerable<string> files) =>
        string.Join(", ", Folders(tree, files).Select(folder => Markdown.Link(tree + folder, folder))) is { Length: > 0 } cell ? cell : "–";
}
