/*
 * Pairs each trader's cell with its kind of room and tests every room of the world against both
 * pairs.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>The merchant and the vampire appear only on their cell in a room of their kind.</summary>
public sealed class TradersStandInTheirRooms : RuleForEach<WorldInfo>
{
    static readonly (MapListType Kind, GroundBlock Cell)[] Traders =
        [(MapListType.MerchantMaps, GroundBlock.TraderSpawn), (MapListType.VampireMap, GroundBlock.DevilSpawn)];

    /// <summary>
    /// A room passes when both facts agree: it is of the trader's kind and has his cell, or
    /// neither. One without the other is a mistake, and isHisRoom picks the message.
    /// </summary>
    protected override IEnumerable<string> Mistakes(WorldInfo world) =>
        from trader in Traders
        from room in Catalogue.RoomsOf(world)
        let isHisRoom = world.FixedMaps.Exists(rooms => rooms.type == trader.Kind && rooms.maps.Contains(room))
        where isHisRoom != room.cells.Exists(cell => cell.block == trader.Cell)
        select isHisRoom ? $"\"{room.Name}\" has no {trader.Cell}" : $"the {trader.Cell} of \"{room.Name}\" stays empty";
}
