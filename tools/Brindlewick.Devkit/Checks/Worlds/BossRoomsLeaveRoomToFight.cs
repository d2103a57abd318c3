using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>
/// Summons look for the walls from the middle of a boss room, and leaps and roams want cells well away from the boss, so a boss room
/// needs both.
/// </summary>
public sealed class BossRoomsLeaveRoomToFight : RuleForEach<WorldInfo>
{
    /// <summary>In cells.</summary>
    const float FarFromTheBoss = 5;

    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var rooms = world.FixedMaps.Where(maps => maps.type == MapListType.BossMaps).SelectMany(maps => maps.maps).Append(world.FinishMap);
        foreach (var room in rooms.OfType<LevelMapData>().Distinct())
        {
            if (CellAt(room, room.width / 2, room.height / 2) is not { IsFree: true })
                yield return $"the middle of \"{room.Name}\" is taken";

            foreach (var spawn in room.cells.Where(cell => cell.spawnData.Exists(each => each.spawnerIndex > 0 || each.unitPrefab != null)))
            {
                if (!room.cells.Exists(cell => cell.IsFree && Vector2.Distance(cell.position, spawn.position) > FarFromTheBoss))
                    yield return $"\"{room.Name}\" has no free cell more than {FarFromTheBoss} cells from the boss at {spawn.position}";
            }
        }
    }

    static MapCell? CellAt(LevelMapData room, int x, int y) => room.cells.Find(cell => cell.X == x && cell.Y == y);
}
