/*
 * Describes the mirage desert as one chain on a WorldKit and registers it under the Desert ID.
 * List hands Build to the database, and Build sets out enemies by role, rooms by stretch of the
 * run, rooms at fixed numbers, then levels, growth and drops, before closing the chain into a
 * WorldInfo. Bare room names such as Colonnade and Gallery mean the ones in DesertRooms; rooms of
 * other worlds carry their class name, as in AztecRooms.Hypostyle.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.DesertRooms;

namespace Brindlewick.Content;

/// <summary>The mirage desert: the sixth world, through the sunken courts of an old city and, from the thirty-first room, into its pyramid.</summary>
public static class Desert
{
    /// <summary>
    /// Found by its attribute and not by a call from another class, since it is private; Build is
    /// handed over here without being run.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Desert, Build);

    /// <summary>
    /// TombScenery starts at 31, and the tomb's own rooms, from Antechamber on, first appear in the
    /// pool after the one that ends at 30, so scenery and rooms change together. Keep both limits
    /// in step. Role belongs to the Cast call and not to the enemy: Scorpion is listed as both
    /// VeteranMelee and VeteranHeavy, so a change to its template touches both. The numbers in the
    /// Fixed and Chain lists do not overlap. The digits 2 to 5 given to With follow the order of
    /// the five Bosses, the last of them in Finish.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Desert, new DesertScenery(), Tunes.Desert)
        .Later(from: 31, new TombScenery())
        .Cast(Role.Melee, () => Mummy.Template, () => Cactus.Template, () => LooterBand.Template)
        .Cast(Role.Shooter, () => LampSpirit.Template, () => GildedIbis.Template)
        .Cast(Role.Lobber, () => DuneCobra.Template, () => PowderMummy.Template)
        .Cast(Role.Heavy, () => StoneLion.Template, () => DuneMonster.Template)
        .Cast(Role.VeteranMelee, () => Looter.Template, () => Scorpion.Template, () => Mummy.Template)
        .Cast(Role.VeteranShooter, () => SandSquid.Template, () => GildedIbis.Template, () => LampSpirit.Template)
        .Cast(Role.VeteranLobber, () => PowderMummy.Template, () => DuneCobra.Template)
        .Cast(Role.VeteranHeavy, () => DuneMonster.Template, () => StoneLion.Template, () => Scorpion.Template)
        .Cast(Role.Chest, () => CanopicChest.Template)
        .Cast(Role.Trap, () => FloorVent.Template)
        .Cast(Role.Roller, () => DustDevil.Template)
        .Bosses(() => SultanSirocco.Boss, () => QueenSekhara.Boss, () => PharaohNebkhet.Boss, () => VeiledAsp.Boss, () => DuneShrine.Boss)
        .Pool(upTo: 4, [CityGate, Colonnade, Oasis, PalmGrove, CityGate.Mirrored])
        .Pool(upTo: 9, [WindCourt, Bazaar, Obelisks, Caravan, Colonnade.Mirrored])
        .Pool(upTo: 15, [Quicksand, LionAvenue, Rubble, Oasis.InWaves(2), Bazaar.Mirrored, PalmGrove.Mirrored])
        .Pool(upTo: 20, [Obelisks.Mirrored, WindCourt.Veteran, CityGate.InWaves(2), Caravan.Mirrored, LavaRooms.Causeway])
        .Pool(upTo: 25, [Quicksand.Veteran, Rubble.Mirrored, LionAvenue.InWaves(2), Bazaar.Veteran, Colonnade.InWaves(2)])
        .Pool(upTo: 30, [PalmGrove.Veteran, Oasis.Veteran, Caravan.InWaves(2), AztecRooms.Hypostyle, Rubble.Veteran])
        .Pool(upTo: 35, [Antechamber, Gallery, FallenFloor, Braziers, Antechamber.Mirrored])
        .Pool(upTo: 41, [Storeroom, SpikeShaft, Gallery.InWaves(2), FallenFloor.Mirrored, Braziers.Mirrored, GraveRooms.Catacomb.Veteran])
        .Pool(upTo: 45, [Storeroom.Mirrored, SpikeShaft.Mirrored.InWaves(2), Antechamber.InWaves(2), LionAvenue.Veteran,
            FallenFloor.Veteran])
        .Pool(upTo: 50, [Gallery.Mirrored.InWaves(2), Braziers.InWaves(2), Storeroom.InWaves(2), SpikeShaft.Veteran.InWaves(2),
            Antechamber.Veteran])
        .Fixed(MapListType.BossMaps, [10, 20, 30, 40], SunCourt, SunCourt.With('1', '2'), SharedRooms.Arena.With('1', '3'),
            BurialChamber.With('1', '4'))
        .Fixed(MapListType.HealerMaps, [8, 18, 28, 38, 48], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [5, 24, 34, 46], SharedRooms.Treasury, KingsGoods)
        .Fixed(MapListType.MerchantMaps, [19, 29, 39, 49], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [14, 26, 43], TrialOfSand, TrialOfSand.Mirrored.Veteran, AtlantisRooms.Gauntlet.Veteran)
        .Fixed(MapListType.HelperMap, [12], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [22, 42], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2, 32, 44)
        .Chain(MapBoostType.AD, 6, 35)
        .Chain(MapBoostType.Heal, 15, 16, 36)
        .Finish(BurialChamber.With('1', '5'))
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 45, step: 55, highest: 20)
        .Growth(health: 0.075f, damage: 0.027f, healthAtStart: 3.0f, damageAtStart: 2.4f)
        .Drops(new WorldDrops
        {
            Coins = 22,
            Equipment =
            [
                Drop.Weapon_Crossbow, Drop.Weapon_Staff, Drop.Head_Aladin, Drop.Body_Aladin, Drop.Legs_Aladin, Drop.Acsessory_Rope,
                Drop.Acsessory_Magnifier, Drop.Artifact_Desert,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Desert],
        })
        .Build();
}
