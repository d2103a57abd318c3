namespace Brindlewick.Devkit;

/// <summary>
/// A worm trap crawls straight up its room and on through the far wall, and it stops where it touches the hero. Where it crosses
/// a gate or the mouth of a hall it may stop in the way out and close it, so it must start in a column that misses them all.
/// </summary>
public sealed class CrawlersMissTheWayOut : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var crawlers = world.EnemyList.Select((list, i) => (Number: i + 1, Crawls: Catalogue.TemplatesOf(list).Any(IsCrawler)))
            .Where(list => list.Crawls).Select(list => list.Number).ToHashSet();
        if (crawlers.Count == 0)
            yield break;

        var looks = (world.VisualsSingleGate.visualList ?? []).Concat(world.VisualsDoubleGate.visualList ?? []).OfType<LevelEnvironmentSet>();
        float reach = looks.Max(Reach);
        foreach (var room in Catalogue.RoomsOf(world))
        {
            float middle = room.width / 2;
            foreach (var cell in room.cells.Where(cell => cell.spawnData.Exists(spawn => crawlers.Contains(spawn.spawnerIndex))))
            {
                if (Math.Abs(cell.X - middle) < reach)
                    yield return $"\"{room.Name}\" has a worm at {cell.position} that crawls through a gate or a hall";
            }
        }
    }

    static bool IsCrawler(SceneObject template) => template.Get<WormNotUnit>() != null;

    /// <summary>How far from the middle, in cells, a crawler still meets a hero who walks out through a gate or a hall.</summary>
    static float Reach(LevelEnvironmentSet look)
    {
        // Half the worm's width and half the hero's.
        const float Clearance = .8f;
        float gates = Math.Abs(look.GateOffsetFromCenter.X) + look.GateDistanceFromCenter.X + look.gateWidth / 2;
        float hall = Math.Abs(look.HallOffsetX) + look.hallWidth / 2;
        return Math.Max(gates, hall) + Clearance;
    }
}
