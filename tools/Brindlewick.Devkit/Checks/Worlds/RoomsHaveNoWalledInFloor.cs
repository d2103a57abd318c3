using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>
/// Every cell that can be walked on can be reached from the hero's start, so that nothing falls, and no pet or pushed hero
/// lands, where the way to the gates is cut off.
/// </summary>
public sealed class RoomsHaveNoWalledInFloor : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        foreach (var room in Catalogue.RoomsOf(world))
        {
            var walked = RoomsCanBeCrossed.Spread(room, room.cells.Where(cell => cell.block == GroundBlock.PlayerSpawn), cell => !cell.BlocksPath);
            foreach (var cell in room.cells.Where(cell => !cell.BlocksPath && !walked.Contains(cell)).Take(1))
                yield return $"\"{room.Name}\" walls in the floor at {cell.X}, {cell.Y}";
        }
    }
}
