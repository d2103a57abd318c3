/*
 * Builds the text of the boss map as one markdown page. Make walks the worlds in the order
 * Registered gives, filters each cast down to its bosses and lets Row turn each boss into a table
 * line; what is left of the roster's bosses goes into a closing table. Row joins three lookups:
 * the owner class from Registered, the model from Roster, and the attack style from BossMoves. It
 * runs inside the headless game that DocMaps.Make holds open, because casts are still fetched
 * while the text is built.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>Each boss by its name, beside the file of its template, its model and its behaviour class, world by world.</summary>
public static class BossesMap
{
    public const string File = "bosses.md";

    public static string Make(Registered game, SourceFiles sources)
    {
        var text = Markdown.Page(
            "The bosses",
            "Each boss by its name (which `scripts/devkit spar NAME` and the gallery use), beside the file that makes its template and",
            "sets its numbers, its model, and the class that plays its attacks. The worlds come in the order of their ids, and each",
            "world's bosses in the order of its cast.");
        text.AppendLine();
        text.AppendLine("The last column says how the behaviour attacks. The newer bosses make the shared moves of `Game/Battle/Bosses/Moves`");
        text.AppendLine("(`FanAtFire`, `FireFan`, `CracksAtFire`, `LobOntoEachMarker`, `SummonAlongRays` and the rest, which take what differs");
        text.AppendLine("as arguments and give back what they borrow); the older ones call the helpers `BUtils.a_*` of `Game/Battle/Units/Utils`,");
        text.AppendLine("which aim and fire one shot or ring at a time. Copy a boss marked \"shared\": `SkeletonBossUnit` or `EvilFrogBossUnit`");
        text.AppendLine("for a plain one. A boss marked \"–\" plays its attacks with its own code or its base class's.");

        // Built once and handed to each row, since its constructor reads the files under the Moves
        // folder to make its pattern.
        var moves = new BossMoves(sources);
        // Consulted only after the loop, so a boss cast by two worlds gets a row under both and
        // none in the last table.
        var seen = new HashSet<SceneObject>();
        foreach (var world in game.Worlds)
        {
            var bosses = Registered.Cast(world).Where(Registered.IsBoss).ToList();
            text.AppendLine();
            text.AppendLine($"## {world.Name} (`{world.WorldID}`)");
            text.AppendLine();
            text.AppendLine(Markdown.Header("Boss", "Template", "Model", "Behaviour", "Moves"));
            foreach (var boss in bosses)
            {
                text.AppendLine(Row(boss, game, sources, moves));
                seen.Add(boss);
            }
        }

        // No cast gives these an order, so they are sorted by name, ordinally, to keep the page
        // the same from run to run.
        var unlisted = Roster.Units.Where(template => Registered.IsBoss(template) && !seen.Contains(template)).OrderBy(template => template.Name, StringComparer.Ordinal).ToList();
        // With nothing left over, the heading and its table are left out.
        if (unlisted.Count > 0)
        {
            text.AppendLine();
            text.AppendLine("## In no world's cast");
            text.AppendLine();
            text.AppendLine("Bosses that no world casts by themselves: another boss brings them in.");
            text.AppendLine();
            text.AppendLine(Markdown.Header("Boss", "Template", "Model", "Behaviour", "Moves"));
            foreach (var boss in unlisted)
                text.AppendLine(Row(boss, game, sources, moves));
        }

        return text.ToString();
    }

    static string Row(SceneObject boss, Registered game, SourceFiles sources, BossMoves moves)
    {
        var unit = boss.Require<AUnit>();
        // A missing owner or model becomes a dash, but a type that no file under src declares
        // makes sources.Of throw, which stops the whole map.
        string template = game.Owners.TryGetValue(boss, out var owner) ? Markdown.Link(sources.Of(owner)) : "–";
        string model = Roster.Models.TryGetValue(boss, out var made) ? Markdown.Link(sources.Of(made.GetType()), made.GetType().Name) : "–";
        string behaviour = Markdown.Link(sources.Of(unit.GetType()), unit.GetType().Name);
        return Markdown.Row(boss.Name, template, model, behaviour, moves.Of(unit.GetType()));
    }
}
