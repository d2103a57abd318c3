using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>
/// A run through any world, dungeon or festival may meet every kind of room that the battle can build: each kind that a gate can
/// lead to, at an index between the start and the finish where a gate offers it, and a hall with each kind of boost.
/// </summary>
public sealed class WorldsHaveEveryKindOfRoom : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var chained = world.MergedBoostMaps.SelectMany(chain => chain.levels).ToHashSet();
        foreach (var kind in Enum.GetValues<MapListType>().Where(kind => kind != MapListType.DefaultMap))
        {
            var offered = world.FixedMaps
                .Where(rooms => rooms.type == kind && rooms.maps.Length > 0)
                .SelectMany(rooms => rooms.levels)
                .Any(index => InBetween(world, index) && (WorldManager.SingleGateMapTypes.Contains(kind) || !chained.Contains(index - 1)));
            if (!offered)
                yield return $"no gate ever leads to a {kind} room";
        }

        foreach (var boost in Enum.GetValues<MapBoostType>())
        {
            var met = world.MergedBoostMaps.Exists(chain => chain.boost?.Type == boost
                && chain.levels.Any(index => index >= 0 && index < world.TotalMaps));
            if (!met)
                yield return $"no hall holds the {boost} boost";
        }
    }

    static bool InBetween(WorldInfo world, int index) => index > 0 && index < world.TotalMaps;
}
