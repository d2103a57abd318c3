using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>The hero must not arrive beside an enemy, nor walk out of a hall into a wall.</summary>
public sealed class RoomsLetTheHeroIn : RuleForEach<WorldInfo>
{
    /// <summary>The least distance from the hero's start to a spawner, in cells.</summary>
    const float Breather = 3.5f;

    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        foreach (var room in world.BattleRooms)
        {
            if (room.cells.Find(cell => cell.block == GroundBlock.PlayerSpawn) is not { } start)
                continue;

            if (room.cells.Exists(cell => cell.Y == 0 && Math.Abs(cell.X - room.width / 2) <= 1 && cell.BlocksPath))
                yield return $"\"{room.Name}\" blocks the mouth of the hall";

            var spawners = room.cells.Where(cell => cell.spawnData.Exists(spawn => spawn.spawnerIndex > 0));
            foreach (var cell in spawners.Where(cell => Vector2.Distance(cell.position, start.position) < Breather))
                yield return $"\"{room.Name}\" has a spawner at {cell.X}, {cell.Y}, on top of the hero";
        }
    }
}
