using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>
/// The hero must be able to walk to every gate, and to walk to or shoot at everything that spawns. A dealer cannot be pushed
/// and fills his cell, so the way must not lead through it; pets and companions are walked through.
/// </summary>
public sealed class RoomsCanBeCrossed : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var sets = (world.VisualsSingleGate.visualList ?? []).Concat(world.VisualsDoubleGate.visualList ?? []).ToList();
        var exits = sets.SelectMany(set => set.GatePortalConfig.Select(portal => portal.position.X).Append(set.HallOffsetX)).Distinct()
            .ToList();
        foreach (var room in Catalogue.RoomsOf(world))
        {
            var walked = Spread(room, room.cells.Where(cell => cell.block == GroundBlock.PlayerSpawn), cell => !cell.BlocksPath && !IsDealers(cell));
            if (!exits.All(x => walked.Any(cell => cell.Y == room.height - 1 && MathF.Abs(cell.X - room.width / 2 - x) <= 0.5f)))
                yield return $"\"{room.Name}\" has no free way to every gate";

            var shot = Spread(room, walked, cell => cell.block is not (GroundBlock.Obstacle or GroundBlock.Fence));
            foreach (var cell in room.cells.Where(cell => cell.spawnData.Exists(spawn => spawn.spawnerIndex > 0) && !shot.Contains(cell)))
                yield return $"\"{room.Name}\" walls in its spawner at {cell.X}, {cell.Y}";
        }
    }

    static bool IsDealers(MapCell cell) => cell.block is GroundBlock.TraderSpawn or GroundBlock.DevilSpawn;

    internal static HashSet<MapCell> Spread(LevelMapData room, IEnumerable<MapCell> from, Func<MapCell, bool> passes)
    {
        var reached = from.ToHashSet();
        var frontier = new Queue<MapCell>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in cell.neightbors.Select(room.cells.ElementAtOrDefault).OfType<MapCell>().Where(passes).Where(reached.Add))
                frontier.Enqueue(next);
        }

        return reached;
    }
}
