using static Brindlewick.Constants.MapData;

namespace Brindlewick.Content;

/// <summary>
/// The plan that every dungeon follows: a hundred rooms with a boss at each tenth and the last, rests and shops between, and the
/// track of the HUD that counts the way. Regular rooms come from one list, which a run walks through in stretches, each harder
/// than the last.
/// </summary>
public static class DungeonLayout
{
    /// <summary>Rooms of a dungeon run.</summary>
    public const int Rooms = 100;

    /// <summary>Indexes that one pool of regular rooms covers.</summary>
    const int Stretch = 7;

    /// <summary>Rooms that each pool draws from, enough that a stretch never repeats one.</summary>
    const int PerPool = 5;

    public static readonly int[] BossRooms = [10, 20, 30, 40, 50, 60, 70, 80, 90];

    /// <param name="regular">
    /// The list of regular rooms, none of them mirrored: once walked, it comes again with veterans, then mirrored, then in two waves.
    /// </param>
    /// <param name="arenas">The boss rooms, each holding the first boss; they take turns, and the bosses of the pool follow in order.</param>
    /// <param name="bosses">How many bosses the world's pool holds.</param>
    /// <param name="treasury">The dungeon's own treasure room; the common one takes turns with it.</param>
    /// <param name="trial">The dungeon's hardcore room.</param>
    public static WorldKit AsDungeon(this WorldKit kit, Room[] regular, Room[] arenas, int bosses, Room treasury, Room trial)
    {
        Func<Room, Room>[] rounds =
        [
            room => room, room => room.Veteran, room => room.Mirrored.Veteran, room => room.Veteran.InWaves(2),
            room => room.Mirrored.Veteran.InWaves(2),
        ];
        var drawn = 0;
        for (var upTo = Stretch; ; upTo += Stretch)
        {
            var pool = Enumerable.Range(drawn, PerPool)
                .Select(n => rounds[Math.Min(n / regular.Length, rounds.Length - 1)](regular[n % regular.Length]))
                .ToList();
            kit.Pool(upTo: Math.Min(upTo, Rooms), pool);
            drawn += PerPool;
            if (upTo >= Rooms)
                break;
        }

        var bossRooms = BossRooms.Select((_, n) => ArenaFor(arenas, n, bosses)).ToArray();

        // The last room may hold the same boss in the same room as one before it, and rooms go by their names.
        var last = ArenaFor(arenas, BossRooms.Length, bosses);
        return kit
            .Fixed(MapListType.BossMaps, BossRooms, bossRooms)
            .Fixed(MapListType.HealerMaps, [9, 29, 49, 69, 89], SharedRooms.Shrine)
            .Fixed(MapListType.TreasureMaps, [15, 45, 75], treasury, SharedRooms.Treasury)
            .Fixed(MapListType.MerchantMaps, [19, 39, 59, 79, 99], SharedRooms.Merchant)
            .Fixed(MapListType.HardcoreMap, [25, 55, 85], trial, trial.Mirrored.Veteran)
            .Fixed(MapListType.HelperMap, [12], SharedRooms.Helper)
            .Fixed(MapListType.VampireMap, [35, 65], SharedRooms.Vampire)
            .Chain(MapBoostType.Skill, 2, 42, 82)
            .Chain(MapBoostType.AD, 6, 52)
            .Chain(MapBoostType.Heal, 22, 62, 93)
            .Finish(last with { Name = last.Name + ", the last" })
            .And(world => world.CustomUiItems = [HudAddOns.DungeonTrack]);
    }

    /// <summary>The n-th boss room of a run: the rooms and the bosses each take turns.</summary>
    static Room ArenaFor(Room[] arenas, int n, int bosses)
    {
        var room = arenas[n % arenas.Length];
        var boss = n % bosses + 1;
        return boss == 1 ? room : room.With('1', (char)('0' + boss));
    }
}
