/*
 * Gathers the chained indexes into one set, then checks the finish, the length of each run and the
 * pool behind each index.
 */
namespace Brindlewick.Devkit;

/// <summary>A room holds the state of its visit, and all rooms of a chain stand at once.</summary>
public sealed class ChainsNeverRepeatARoom : RuleForEach<WorldInfo>
{
    const int LongestChain = WorldManager.LAST_MAP_QUEUE_SIZE + 1;

    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var chained = world.MergedBoostMaps.SelectMany(chain => chain.levels).ToHashSet();
        if (chained.Contains(world.TotalMaps))
            yield return "the finish room cannot be chained to another";

        foreach (var index in chained)
        {
            // With a limit of 3, chained indexes 4, 5 and 6 join rooms 4 to 7, one too many.
            if (Enumerable.Range(index, LongestChain).All(chained.Contains))
                yield return $"the chain from room {index} is longer than {LongestChain} rooms";

            // The room behind is index + 1, hence strictly greater: with pools ending at 5 and 10,
            // index 5 leads into the second.
            if (world.RegularMapPool.Find(pool => pool.lastMapLevel > index) is { mapList.Count: < LongestChain })
                yield return $"the pool behind room {index} needs at least {LongestChain} rooms";
        }
    }
}
