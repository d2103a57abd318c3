namespace Brindlewick.Devkit;

/// <summary>The maps of <c>docs/</c> that are made from the game itself, so that none can go stale.</summary>
public static class DocMaps
{
    /// <summary>The repository's root, where the tests and the devkit find the code and its <c>docs/</c>.</summary>
    public static string Root => HostTools.RepositoryRoot();

    /// <summary>Each map's file name in <c>docs/</c> and its text, made in a game of their own.</summary>
    public static IReadOnlyList<(string File, string Text)> Make(string root)
    {
        var sources = new SourceFiles(root);
        using var game = HeadlessGame.InMenu();
        var registered = Registered.Read();
        return
        [
            (WorldsMap.File, WorldsMap.Make(registered, sources)),
            (BossesMap.File, BossesMap.Make(registered, sources)),
            (NamedOnlyList.File, NamedOnlyList.Make(sources)),
        ];
    }
}
