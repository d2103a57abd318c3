/*
 * Judges a world's level table and its enemies' drop list separately, so one world can yield both
 * mistakes.
 */
namespace Brindlewick.Devkit;

/// <summary>Skills come from levels, and levels from the experience that enemies drop.</summary>
public sealed class RunsGiveSkills : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var levels = world.PlayerLevelingConfig?.Get<PlayerLevelingConfig>()?.Levels ?? [];
        // Compares neighbours, so levels 1, 2, 2 fail on the pair (2, 2). A missing config becomes
        // an empty list and fails as well.
        if (levels.Count == 0 || levels.Zip(levels.Skip(1)).Any(pair => pair.First.Level >= pair.Second.Level))
            yield return "its levels must ascend, without repeats";

        // Comparing with true makes a missing drop list, which gives null, count as no experience.
        if (world.EnemiesDrop?.Get<ADropList>()?.everyTimeDrop.Exists(
            entry => entry.DropData?.drop == Constants.Items.Drop.Experience) != true)
            yield return "its enemies drop no experience";
    }
}
