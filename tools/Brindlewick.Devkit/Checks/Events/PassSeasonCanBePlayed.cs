namespace Brindlewick.Devkit;

/// <summary>
/// The season that the game carries is what a player meets before the server's menu configuration says otherwise, and the menu's
/// lesson waits on one of its rewards: it must run today, with steps that end, equal tracks and a top reward that name their items.
/// </summary>
public sealed class PassSeasonCanBePlayed : RuleForEach<BattlePassConfig>
{
    protected override IEnumerable<string> Mistakes(BattlePassConfig season)
    {
        if (season.Fault() is { } fault)
            yield return $"the menu would refuse it: {fault}";

        // Today as the game reckons it: the authored season is the one that runs when the game starts.
        var now = UtilsManager.time.iServerTime is var server and not TimeManager.Unknown
            ? server
            : Platform.Clock.GetUtcNow().ToUnixTimeSeconds();
        if (season.startTime >= now || season.endTime <= now)
            yield return "it does not run today";
        if (season.hideTime < season.endTime)
            yield return "it leaves the menu before it ends";
    }
}
