namespace Brindlewick.Devkit;

/// <summary>
/// Moves the server's clock into the seasons, as the game's server dates them. It dates them by the day on which the menu
/// configuration is fetched, and a headless game starts on 3 March 2027: these days fall in the yearly rounds seen from there.
/// </summary>
public static class SeasonArrangements
{
    /// <summary>The festival has begun; its gifts wait for the New Year.</summary>
    public static readonly DateTimeOffset FestivalEve = new(2027, 12, 20, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The festival runs and its gifts can be claimed.</summary>
    public static readonly DateTimeOffset NewYear = new(2028, 1, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The last days of Halloween, with all four quarters open.</summary>
    public static readonly DateTimeOffset HalloweenNight = new(2027, 10, 30, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Sets the server's clock to that moment and opens a new menu, whose buttons read the events anew.</summary>
    /// <param name="reopen">False leaves the menu to be opened by the caller.</param>
    public static HeadlessGame At(this HeadlessGame game, DateTimeOffset when, bool reopen = true)
    {
        game.Server.ClockShift = when - game.Clock.GetUtcNow();

        // As the next answer of the server would; a menu opened at once has had none yet.
        UtilsManager.time.UpdateServerTime((int)when.ToUnixTimeSeconds());

        // The game dates the pass season at its login, and the menu opened at once follows no login.
        PassSeason.RunningAt(GameContent.Config<BattlePassConfig>(), (int)when.ToUnixTimeSeconds());
        return reopen ? game.ReopenMenu().Run(1) : game;
    }
}
