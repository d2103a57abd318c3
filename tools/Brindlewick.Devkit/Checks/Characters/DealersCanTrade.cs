using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>The merchant and the vampire need a cell to stand on, and wares that the hero survives buying.</summary>
public sealed class DealersCanTrade : RuleForEach<WorldInfo>
{
    /// <summary>In percent; the vampire lets a tenth off, so from here on no health would be left.</summary>
    const float DeadlyPrice = 110;

    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        if (world.MerchantItemsData is null or { items: [], includeSkills: false })
            yield return "its merchant has nothing to sell";

        foreach (var skill in world.SkillsAvailable.Where(skill => skill.CanDropFrom(SkillDropFrom.Vampire)))
        {
            if (skill.skillVampirePrice >= DeadlyPrice)
                yield return $"the vampire's price of {skill.Name} would kill the hero";
        }

        foreach (var room in RoomsWithout(GroundBlock.TraderSpawn, MapListType.MerchantMaps)
            .Concat(RoomsWithout(GroundBlock.DevilSpawn, MapListType.VampireMap)))
            yield return $"{room.Name} has no cell for its dealer";

        IEnumerable<LevelMapData> RoomsWithout(GroundBlock block, MapListType kind) =>
            world.FixedMaps.Where(rooms => rooms.type == kind).SelectMany(rooms => rooms.maps)
                .Where(room => !room.cells.Exists(cell => cell.block == block));
    }
}
