/*
 * Describes the snow world as one chain of calls on a WorldKit and registers it with the item
 * database. List hands Build to the database as a delegate, and Build sets out scenery, music,
 * enemy casts, bosses, room pools, fixed rooms, boosts, levels, growth and drops before the
 * closing Build call turns the kit into a WorldInfo. The numbers in Pool, Fixed, Chain and Later
 * share one scale that runs to 50, so moving one entry means checking the others. Bare room names
 * come from SnowRooms, while rooms borrowed from other worlds carry the name of their class.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.SnowRooms;

namespace Brindlewick.Content;

/// <summary>The high snows: the last world, up over the passes and into the glacier, where winter keeps its court.</summary>
public static class Snow
{
    /// <summary>
    /// Passes the method Build itself, not its result, so List assembles nothing and AddWorld
    /// decides when the world is made. The ID given here must stay the same as the one Build gives
    /// its WorldKit, since each names the world separately.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Snow, Build);

    /// <summary>
    /// Pool bounds rise, and each pool takes over after the one before: upTo 30 is followed by upTo
    /// 35, which covers 31 to 35. That is also where Later brings in the glacier scenery, so the
    /// ice rooms and their scenery must move together. No number stands twice among the Fixed and
    /// Chain lists; keep it so when adding one. The marks put in by With climb from '2' to '6' in
    /// the boss rooms and reach '7' in Finish, in step with the seven bosses, so the order of
    /// Bosses matters. Cast and Bosses take lambdas, which read a template only when called.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Snow, new SnowScenery(), SnowTune.Clip)
        .Later(from: 31, new GlacierScenery())
        .Cast(Role.Melee, () => Stumpling.Template, () => Bluewing.Template, () => Penguin.Template)
        .Cast(Role.Shooter, () => Snowman.Template, () => ElfArcher.Template)
        .Cast(Role.Lobber, () => PineLobber.Template, () => DriftBellower.Template)
        .Cast(Role.Heavy, () => Stoneman.Template, () => FrostImp.Template)
        .Cast(Role.VeteranMelee, () => ElfCleaver.Template, () => Penguin.Template, () => Bluewing.Template)
        .Cast(Role.VeteranShooter, () => FrostMaiden.Template, () => ElfArcher.Template, () => Snowman.Template)
        .Cast(Role.VeteranLobber, () => DriftBellower.Template, () => PineLobber.Template)
        .Cast(Role.VeteranHeavy, () => Stoneman.Template, () => FrostImp.Template, () => ElfCleaver.Template)
        .Cast(Role.Chest, () => Coffer.Template)
        .Cast(Role.Trap, () => IceSentinel.Template)
        .Bosses(() => QueenRimelda.Boss, () => Frostbrute.Boss, () => OldShagfoot.Boss, () => Rimetail.Boss, () => Frostweaver.Boss,
            () => GrandfatherYule.Boss, () => Blitzhoof.Boss)
        .Pool(upTo: 4, [Foothills, PineRow, FrozenPond, Snowdrifts, Foothills.Mirrored])
        .Pool(upTo: 9, [Toyworks, Crevasse, Sledway, Avalanche, PineRow.Mirrored])
        .Pool(upTo: 15, [Snowdrifts.Mirrored, FrozenPond.InWaves(2), Crevasse.Mirrored, Toyworks.Mirrored, Sledway.Mirrored])
        .Pool(upTo: 20, [Avalanche.Mirrored, Foothills.Veteran, PineRow.InWaves(2), LavaRooms.Causeway, Snowdrifts.Veteran])
        .Pool(upTo: 25, [Crevasse.Veteran, Toyworks.InWaves(2), Sledway.Veteran, FrozenPond.Veteran, Avalanche.InWaves(2)])
        .Pool(upTo: 30, [PineRow.Veteran, Snowdrifts.InWaves(2), Foothills.InWaves(2), GraveRooms.Railings.Veteran, Toyworks.Veteran])
        .Pool(upTo: 35, [IceHall, Icefall, CrystalVault, FrozenRiver, IceHall.Mirrored])
        .Pool(upTo: 41, [Stalactites, Icefall.Mirrored, CrystalVault.InWaves(2), FrozenRiver.Mirrored, IceHall.Veteran])
        .Pool(upTo: 45, [Stalactites.Mirrored, Icefall.InWaves(2), FrozenRiver.Veteran, CrystalVault.Veteran, AtlantisRooms.Maze.Veteran])
        .Pool(upTo: 50, [IceHall.InWaves(2).Veteran, Stalactites.Veteran, Icefall.Veteran.InWaves(2), FrozenRiver.InWaves(2),
            CrystalVault.Mirrored.Veteran])
        .Fixed(MapListType.BossMaps, [10, 20, 25, 30, 40, 45], SharedRooms.Colonnade, ThroneOfIce.With('1', '2'),
            SharedRooms.Arena.With('1', '3'), ThroneOfIce.With('1', '4'), SharedRooms.Arena.With('1', '5'), ThroneOfIce.With('1', '6'))
        .Fixed(MapListType.HealerMaps, [8, 18, 28, 38, 48], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [5, 24, 34, 46], SharedRooms.Treasury, Hoard)
        .Fixed(MapListType.MerchantMaps, [19, 29, 39, 49], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [14, 26, 43], TrialOfFrost, TrialOfFrost.Mirrored.Veteran)
        .Fixed(MapListType.HelperMap, [12], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [22, 42], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2, 32, 44)
        .Chain(MapBoostType.AD, 6, 35)
        .Chain(MapBoostType.Heal, 15, 16, 36)
        .Finish(ThroneOfIce.With('1', '7'))
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 50, step: 60, highest: 22)
        .Growth(health: 0.08f, damage: 0.029f, healthAtStart: 4.5f, damageAtStart: 3.35f)
        .Drops(new WorldDrops
        {
            Coins = 28,
            Equipment =
            [
                Drop.Weapon_Snowthrower, Drop.Weapon_Rifle, Drop.Head_Snowman, Drop.Body_Snowman, Drop.Legs_Snowman,
                Drop.Acsessory_Compass, Drop.Acsessory_Clock, Drop.Artifact_Snow,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Atlantis],
        })
        .Build();
}
