namespace Brindlewick.Devkit;

/// <summary>Builds all content without playing it, and holds it against every rule.</summary>
public sealed class CheckContentVerb : IVerb
{
    public string Name => "check-content";
    public string Usage => "[--only RULE]";
    public string Summary => "Looks for the mistakes in content that hang or break the game.";

    public void Run(Arguments arguments, Report report)
    {
        using var game = HeadlessGame.InMenu();
        var content = Everything();
        var rules = Discovery.All<IContentRule>().FindAll(rule => rule.GetType().Name.Contains(arguments.Text("--only", "")));
        foreach (var rule in rules)
        {
            foreach (var mistake in rule.Check(content).Distinct())
                report.Finding($"{rule.GetType().Name}: {mistake}");
        }

        report["rules"] = rules.Count;
        report["worlds"] = content.All<WorldInfo>().Count();
        report["rooms"] = content.All<LevelMapData>().Count();
        report["templates"] = content.Templates.Count();
    }

    /// <summary>
    /// The battle's and the menu's scenes, every template, every listed world (the festival's too, which no map shows) and every
    /// asset, in a game that stands in the menu.
    /// </summary>
    public static Catalogue Everything() => new(
    [
        Scenes.Preview((int)Constants.System.Scene.Battle), Scenes.Preview((int)Constants.System.Scene.Menu),
        .. Roster.Templates<Component>(), .. ConfigManager.dataBase.worldsIdRefs.Select(entry => entry.world_ref.Get().GetAwaiter().GetResult()),
        .. Assets.All<DataAsset>(),
    ]);
}
