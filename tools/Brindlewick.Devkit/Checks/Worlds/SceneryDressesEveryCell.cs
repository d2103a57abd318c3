/*
 * Collects the kinds of cell that the world's rooms use, then holds the sets of the single-gate
 * and the double-gate visuals against them. Each gap is yielded as its own mistake, and the check
 * goes on to the next set.
 */
namespace Brindlewick.Devkit;

/// <summary>A world's sets must have a look for every kind of cell in its rooms, and icons for two gates.</summary>
public sealed class SceneryDressesEveryCell : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        // Distinct makes a set report a missing look once per kind, not once per cell.
        var used = Catalogue.RoomsOf(world).SelectMany(room => room.cells).Select(cell => cell.block).Distinct().ToList();
        foreach (var visuals in new[] { world.VisualsSingleGate, world.VisualsDoubleGate })
        {
            if (visuals is not { switchIndex: > 0, visualList.Length: > 0 })
                yield return "it needs sets for one gate and for two, with a switchIndex above 0";

            foreach (var set in visuals.visualList ?? [])
            {
                foreach (var block in used.Where(block => set.GetBlockData(block) == null))
                    yield return $"{set.Name} does not dress {block}";

                // Asked of the double-gate visuals alone; a single-gate set may have fewer places.
                if (visuals == world.VisualsDoubleGate && set.IconsConfig.Length < 2)
                    yield return $"{set.Name} needs places for two gate icons";

                if (set.MapDecor.Any(placement => placement.decor.Get<AMapDecor>() == null))
                    yield return $"{set.Name} has decor without an {nameof(AMapDecor)}";
            }
        }
    }
}
