namespace Brindlewick.Devkit;

/// <summary>
/// A hall has no gates: it leads on into an ordinary room, or into a kind of room that is offered alone. Any other kind fixed
/// at the index behind a hall is never offered, so moving or retuning it changes nothing.
/// </summary>
public sealed class FixedRoomsCanBeOffered : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var chained = world.MergedBoostMaps.SelectMany(chain => chain.levels).ToHashSet();
        foreach (var rooms in world.FixedMaps.Where(rooms => !WorldManager.SingleGateMapTypes.Contains(rooms.type)))
        {
            foreach (var index in rooms.levels.Where(index => chained.Contains(index - 1)))
                yield return $"its {rooms.type} room at {index} is never offered, for a hall leads into that room from the one before";
        }
    }
}
