/*
 * Checks a world's pools for order, reach and content, then their rooms for enough spawners and
 * the names of its rooms for repeats.
 */
namespace Brindlewick.Devkit;

/// <summary>The pools and fixed rooms of a world must give a room, and enemies in it, for every index.</summary>
public sealed class EveryIndexHasARoom : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var ends = world.RegularMapPool.ConvertAll(pool => pool.lastMapLevel);
        if (world.TotalMaps != ConfigManager.battle.GetTotalMaps((int)world.WorldID))
            yield return "its room count differs from the one that the menu shows";

        // Sorting without duplicates must change nothing, so ends of 3, 3, 8 fail. With TotalMaps
        // at 10 the last pool must reach 9, as the finish room has a field of its own. No pools at
        // all count as an end of 0.
        if (!ends.SequenceEqual(ends.Distinct().Order()) || ends.LastOrDefault() < world.TotalMaps - 1)
            yield return "its pools must ascend and reach the finish";

        if (world.RegularMapPool.Exists(pool => pool.mapList.Count == 0) || world.FixedMaps.Exists(rooms => rooms.maps.Length == 0))
            yield return "a pool or a fixed entry has no rooms";
        if (world.StartMaps.Count == 0 || world.FinishMap == null)
            yield return "it needs a start room and a finish room";

        // A pool's start and end rooms may be null, and OfType drops them.
        foreach (var room in world.RegularMapPool.Where(pool => pool.minSpawners > 0 && pool.maxSpawners > 0)
            .SelectMany(pool => pool.mapList.Append(pool.startMap).Append(pool.endMap)).OfType<LevelMapData>())
        {
            // Counts are added over all spawner indexes of a layout: a total of 1 leaves none once
            // one is left out.
            if (room.CountSpawnIndexes().Exists(layout => layout.Values.Sum() < 2))
                yield return $"a spawner range always leaves one spawner out, so \"{room.Name}\" may be empty";
        }

        // A resumed run finds its room by name.
        foreach (var name in Catalogue.RoomsOf(world).CountBy(room => room.Name).Where(name => name.Value > 1))
            yield return $"{name.Value} rooms are called \"{name.Key}\"";
    }
}
