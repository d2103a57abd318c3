namespace Brindlewick.Devkit;

/// <summary>Walks every page, window and control of the menu from a save of one kind, and reports what is amiss.</summary>
public sealed class TourVerb : IVerb
{
    public string Name => "tour";
    public string Usage => "[--save fresh|mid|rich] [--season festival|newyear|halloween] [--short] [--verbose]";
    public string Summary => "Opens every page and window of the menu and presses every control once, checking what each does.";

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
        var tour = new Tour(game, kind, arguments.Has("--short") ? Tour.ShortPresses : Tour.AllPresses)
        {
            Pressing = arguments.Has("--verbose") ? key => report.Say($"press {key}") : null,
            Season = PlayVerb.SeasonNamed(arguments.Text("--season", "none")),
        };
        tour.Walk();
        foreach (var finding in tour.Findings)
            report.Finding(finding);

        report["save"] = save;
        report["pages"] = tour.Pages.Count;
        report["windows"] = tour.Windows.Count;
        report["controls"] = tour.Pressed;
        report["windowNames"] = tour.Windows.Order();
    }
}

/// <summary>The kinds of player that a tour starts from.</summary>
public enum TourSave
{
    /// <summary>Just out of the tutorial: the starting gear and nothing to spend.</summary>
    Fresh,

    /// <summary>Some hours in: coins and gems for a few purchases, a key, half a world behind.</summary>
    Mid,

    /// <summary>Much to spend, keys of every chest and two worlds cleared, back from a run with a special offer.</summary>
    Rich,
}
