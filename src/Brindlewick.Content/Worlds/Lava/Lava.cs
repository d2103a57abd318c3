/*
 * Describes the ember mines as one chain of calls on a WorldKit and registers the result. List
 * gives the database the world's ID and the Build method itself, so nothing is put together until
 * that delegate is called. Build names scenery and tune, then who fills each role, which rooms may
 * turn up by which depth, the rooms tied to set numbers, and last the levels, growth and drops,
 * and returns the finished WorldInfo. Bare room names come from LavaRooms through the static
 * import, while rooms common to several worlds are written with SharedRooms in front.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.LavaRooms;

namespace Brindlewick.Content;

/// <summary>The ember mines: the fourth world, down through the forges into the caldera under the mountain.</summary>
public static class Lava
{
    /// <summary>
    /// Nothing in this class calls List; it carries the [Authors] mark instead. The world ID given
    /// here is repeated in Build, so change both together.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Lava, Build);

    /// <summary>
    /// Boss digits count along the Bosses list: room 10 takes Colonnade as drawn, with 1 for
    /// Cinderclaw, room 40 takes CalderaFloor with 4 for KilnKing, and Finish asks for 5,
    /// Glasstail. Reordering Bosses therefore changes who fights where. The pool that ends at 25
    /// closes just before CalderaScenery takes over at 26, so move those two numbers together, or
    /// rooms picked for one scenery turn up in the other.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Lava, new ForgeScenery(), Tunes.Forge)
        .Later(from: 26, new CalderaScenery())
        .Cast(Role.Melee, () => Slagback.Template, () => PowderGolem.Template)
        .Cast(Role.Shooter, () => MagmaCoral.Template, () => CinderBug.Template)
        .Cast(Role.Lobber, () => Mortarback.Template, () => Smokestack.Template)
        .Cast(Role.Heavy, () => Roaster.Template, () => Ladler.Template)
        .Cast(Role.VeteranMelee, () => CinderImp.Template, () => PowderGolem.Template, () => Slagback.Template)
        .Cast(Role.VeteranShooter, () => WatchCrystal.Template, () => EmberSpider.Template, () => MagmaCoral.Template)
        .Cast(Role.VeteranLobber, () => Bellower.Template, () => Smokestack.Template, () => Mortarback.Template)
        .Cast(Role.VeteranHeavy, () => Ladler.Template, () => EmberSpider.Template, () => Roaster.Template)
        .Cast(Role.Chest, () => Crucible.Template)
        .Cast(Role.Trap, () => FloorVent.Template)
        .Bosses(() => Cinderclaw.Boss, () => Ashwyrm.Boss, () => Forgebrute.Boss, () => KilnKing.Boss, () => Glasstail.Boss)
        .Pool(upTo: 4, [Vestibule, Bellows, SlagHeaps, Vestibule.Mirrored, Bellows.Mirrored])
        .Pool(upTo: 10, [LavaFord, Anvils, Vents, Crucibles, CoolingPools, SlagHeaps.Mirrored])
        .Pool(upTo: 15, [Flues, Foundry, Anvils.Mirrored, Vestibule.InWaves(2), CoolingPools.Mirrored])
        .Pool(upTo: 20, [Causeway, MagmaLake, Vents.Mirrored, LavaFord.InWaves(2), Crucibles.Veteran])
        .Pool(upTo: 25, [CrystalCave, Smeltery, Rift, Bellows.Veteran, Foundry.Mirrored])
        .Pool(upTo: 30, [Causeway.Veteran, Flues.Veteran, SlagHeaps.Veteran, MagmaLake.Mirrored, Rift.InWaves(2)])
        .Pool(upTo: 35, [CrystalCave.Veteran, Smeltery.Mirrored.Veteran, Anvils.Veteran, Vents.Veteran.InWaves(2), CoolingPools.Veteran])
        .Pool(upTo: 41, [Rift.Veteran, MagmaLake.Veteran, LavaFord.Veteran, Foundry.Veteran.InWaves(2), Causeway.Mirrored.Veteran])
        .Pool(upTo: 45, [Smeltery.Veteran, Crucibles.Veteran.InWaves(2), CrystalCave.Mirrored.Veteran, Bellows.Mirrored.Veteran,
            Flues.Mirrored.Veteran])
        .Pool(upTo: 50, [MagmaLake.Veteran.InWaves(2), Rift.Mirrored.Veteran, SlagHeaps.Mirrored.Veteran.InWaves(2),
            Anvils.Veteran.InWaves(2), Vestibule.Veteran])
        .Fixed(MapListType.BossMaps, [10, 20, 30, 40], SharedRooms.Colonnade, CalderaFloor.With('1', '2'), SharedRooms.Arena.With('1', '3'),
            CalderaFloor.With('1', '4'))
        .Fixed(MapListType.HealerMaps, [8, 18, 28, 38, 48], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [5, 25, 35, 46], SharedRooms.Treasury, Hoard)
        .Fixed(MapListType.MerchantMaps, [19, 29, 39, 49], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [14, 25, 43], TrialOfFire, TrialOfFire.Mirrored)
        .Fixed(MapListType.HelperMap, [11], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [21, 41], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2, 22, 33)
        .Chain(MapBoostType.AD, 6, 26)
        .Chain(MapBoostType.Heal, 15, 16, 32, 44)
        .Finish(CalderaFloor.With('1', '5'))
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 35, step: 45, highest: 18)
        .Growth(health: 0.07f, damage: 0.025f, healthAtStart: 2.6f, damageAtStart: 2f)
        .Drops(new WorldDrops
        {
            Coins = 15,
            Equipment =
            [
                Drop.Weapon_Drill, Drop.Weapon_Firegun, Drop.Head_Miner, Drop.Body_Miner, Drop.Legs_Miner, Drop.Acsessory_Pickaxe,
                Drop.Acsessory_Clock, Drop.Artifact_Lava,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Atlantis, Drop.Shard_Lava],
        })
        .Build();
}
