/*
 * Follows the spawner numbers in the rooms to the world's enemy lists, then looks at the templates
 * in those lists, whether or not a room uses them.
 */
namespace Brindlewick.Devkit;

/// <summary>Every spawner of a world's rooms must find a unit, with its collider on the root.</summary>
public sealed class SpawnersBringUnits : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        foreach (var room in world.BattleRooms.Concat(world.StartMaps))
        {
            foreach (var number in room.CountSpawnIndexes().SelectMany(layout => layout.Keys))
            {
                // Spawner numbers count from 1, so number 3 reads EnemyList[2]. A number past the
                // end gives null here instead of throwing, and is reported.
                if (world.EnemyList.ElementAtOrDefault(number - 1) is not { Enemies.Count: > 0 })
                    yield return $"\"{room.Name}\" uses enemy list {number}, which is missing or empty";
            }
        }

        foreach (var template in world.EnemyList.SelectMany(Catalogue.TemplatesOf))
        {
            if (template.Get<AUnit>() == null || template.Get<Collider>() == null)
                yield return $"{template.Name} needs a unit and a collider on its root";
        }
    }
}
