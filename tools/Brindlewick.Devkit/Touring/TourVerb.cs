namespace Brindlewick.Devkit;

/// <summary>Walks every page, window and control of the menu from a save of one kind, and reports what is amiss.</summary>
public sealed class TourVerb : IVerb
{
    public string Name => "tour";
    public string Usage => "[--save fresh|mid|rich] [--season festival|newyear|halloween] [--language CODE] [--short] [--verbose] [--out DIR]";

    public string Summary =>
        "Opens every page and window of the menu and presses every control once, checking what each does; of the rows of a list it " +
        "presses the first few, and each page has its share of the presses. It names the pages and windows that it reached, and " +
        "with --out saves a picture of each as it first reaches it. --language chooses one " +
        "of the settings' languages by its code (EN, RU, IT, FR, DE, ES, AR, PT, PL, CZ, KO, UA).";

    public void Run(Arguments arguments, Report report)
    {
        var save = arguments.Text("--save", "fresh");
        var kind = save switch
        {
            "fresh" => TourSave.Fresh,
            "mid" => TourSave.Mid,
            "rich" => TourSave.Rich,
            _ => throw new UsageException($"There is no save of the kind '{save}'."),
        };

        using var game = new HeadlessGame();
        int presses = arguments.Has("--short") ? Tour.ShortPresses : Tour.AllPresses;
        var tour = new Tour(game, kind, presses)
        {
            Pressing = arguments.Has("--verbose") ? key => report.Say($"press {key}") : null,
            Reaching = arguments.Has("--verbose") ? screen => report.Say($"reach {screen}") : null,
            Season = PlayVerb.SeasonNamed(arguments.Text("--season", "none")),
            Language = arguments.Has("--language") ? LanguageNamed(arguments.Text("--language")) : null,
            Photos = arguments.Has("--out") ? arguments.Text("--out") : null,
        };
        tour.Walk();
        foreach (var finding in tour.Findings)
            report.Finding(finding);

        report["save"] = save;
        report["language"] = UtilsManager.locales.CurrentLanguage.ToString();
        report["pages"] = tour.Pages.Count;
        report["pageNames"] = tour.Pages.Order().Select(Tour.PageName).ToList();
        report["lockedPages"] = tour.LockedPages.ToList();
        report["windows"] = tour.Windows.Count;
        report["budget"] = presses;
        report["controls"] = tour.Pressed;
        report["pagePresses"] = tour.PressesOnPages;
        report["windowNames"] = tour.Windows.Order();
    }

    static LocaleManager.Lang LanguageNamed(string code) =>
        Enum.TryParse<LocaleManager.Lang>(code, ignoreCase: true, out var language) && Enum.IsDefined(language)
            ? language
            : throw new UsageException($"There is no language '{code}'; name one of {string.Join(", ", Enum.GetNames<LocaleManager.Lang>())}.");
}

/// <summary>The kinds of player that a tour starts from.</summary>
public enum TourSave
{
    /// <summary>Just out of the tutorial: the starting gear and nothing to spend.</summary>
    Fresh,

    /// <summary>
    /// Some hours in: coins and gems for a few purchases, a key, half a world behind, a run left unfinished, and his Facebook account
    /// in a game on another device. The connection drops at his first purchase.
    /// </summary>
    Mid,

    /// <summary>
    /// Much to spend, keys of every chest and two worlds cleared, back from a run with a special offer, an upgrade short of a stage
    /// of a quest.
    /// </summary>
    Rich,
}
