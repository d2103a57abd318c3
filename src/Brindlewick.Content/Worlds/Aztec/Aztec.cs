/*
 * Describes the jaguar temple as one chain on a WorldKit, from its cast of enemies to its drops,
 * and registers it under the Aztec ID. List passes Build on as a method, and the WorldInfo comes
 * into being when that method runs. Besides its own AztecRooms, which can be named bare thanks to
 * the static using, the world borrows rooms from Atlantis, the meadow and the shared set. A
 * borrowed layout is the same one its home world draws on, so editing it there changes this world
 * too.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.AztecRooms;

namespace Brindlewick.Content;

/// <summary>The jaguar temple: the third world, climbed from its courts by day to its summit by night.</summary>
public static class Aztec
{
    /// <summary>
    /// The attribute marks this private method for discovery, as no other class can call it by
    /// name. It only adds the world to the database and leaves the default world alone.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Aztec, Build);

    /// <summary>
    /// The second scenery starts at 31, just after the pool that ends at 30, so a change to one
    /// limit needs the other. The boss rooms at 10, 20, 30 and 40 and the finish make five,
    /// matching the five entries in Bosses; the digits given to With run 2, 3, 4 and then 5 in the
    /// same order, so check them when bosses are added or reordered. Enemies come as lambdas, which
    /// read a Template only when run, while the room arguments are evaluated as the chain is built.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Aztec, new TempleScenery(), Tunes.Jungle)
        .Later(from: 31, new SanctumScenery())
        .Cast(Role.Melee, () => Liana.Template, () => CaveBug.Template, () => Thornpillar.Template)
        .Cast(Role.Shooter,
            () => Salamander.Template, () => Blowpiper.Template, () => WarDrum.Template, () => Hive.Template,
            () => TempleBat.Template)
        .Cast(Role.Lobber, () => DuneCobra.Template, () => TinkerMonkey.Template, () => Mortarback.Template, () => PowderMummy.Template)
        .Cast(Role.Heavy, () => Gorilla.Template, () => JadeJaguar.Template, () => SunGong.Template, () => Cactus.Template)
        .Cast(Role.VeteranMelee, () => Scorpion.Template, () => CaveBug.Template, () => PowderGolem.Template, () => Liana.Template)
        .Cast(Role.VeteranShooter,
            () => SunCaller.Template, () => GildedIbis.Template, () => CinderBug.Template, () => WatchCrystal.Template,
            () => LampSpirit.Template)
        .Cast(Role.VeteranLobber, () => Bellower.Template, () => EmberSpider.Template, () => Roaster.Template, () => Smokestack.Template)
        .Cast(Role.VeteranHeavy,
            () => Chameleon.Template, () => Volcanet.Template, () => Ladler.Template, () => FoulIdol.Template,
            () => JadeJaguar.Template)
        .Cast(Role.Chest, () => IdolCoffer.Template, () => Crucible.Template)
        .Cast(Role.Trap, () => FumeJug.Template, () => AdderBush.Template, () => FloorVent.Template)
        .Cast(Role.Roller, () => SunWheel.Template)
        .Bosses(() => Hatchling.Boss, () => Cindermask.Boss, () => Thousandfoot.Boss, () => Hivemother.Boss, () => PlumedSerpent.Boss)
        // The cenote's lobber stands close to where the hero comes in, too much for the very first rooms.
        .Pool(upTo: 4, [Forecourt, Avenue, UrnStore, BallCourt, UrnStore.Mirrored])
        .Pool(upTo: 10, [Terraces, Aqueduct, DartGallery, SerpentsWay, TwinAltars, SerpentsWay.Mirrored, Cenote])
        .Pool(upTo: 15, [JaguarPit, FallenIdol, SunDial, Forecourt.InWaves(2), FallenIdol.Mirrored, AtlantisRooms.Forum])
        .Pool(upTo: 20, [Hypostyle, Grindstones, Cenote.Veteran, Avenue.InWaves(2), MeadowRooms.FairyRing, AtlantisRooms.Maze])
        .Pool(upTo: 25, [Moat, OfferingHall, SnakeHouse, BallCourt.Veteran, Terraces.Mirrored.InWaves(2)])
        .Pool(upTo: 30, [ObsidianStair, PowderStore, UrnStore.Veteran, DartGallery.Veteran, Aqueduct.InWaves(2)])
        .Pool(upTo: 35, [FloodedVault, CalendarRoom, PriestsWalk, TwinAltars.Veteran, SerpentsWay.Veteran.InWaves(2)])
        .Pool(upTo: 41, [Summit, JaguarPit.Veteran, SunDial.Veteran, ObsidianStair.Mirrored, Hypostyle.InWaves(2), MeadowRooms.Furrows])
        .Pool(upTo: 45, [Grindstones.Mirrored.Veteran, Moat.Mirrored.Veteran, OfferingHall.InWaves(2), MeadowRooms.HedgeMaze.Veteran,
            AtlantisRooms.Trench])
        .Pool(upTo: 50, [FallenIdol.Veteran.InWaves(2), PowderStore.InWaves(2), AtlantisRooms.Gallery.Veteran,
            AtlantisRooms.ThroneRoom.Veteran, MeadowRooms.Marsh.Veteran])
        .Fixed(MapListType.BossMaps, [10, 20, 30, 40], SharedRooms.Colonnade, GreatCourt.With('1', '2'), SharedRooms.Arena.With('1', '3'),
            GreatCourt.With('1', '4'))
        .Fixed(MapListType.HealerMaps, [8, 18, 28, 38, 48], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [5, 25, 35, 46], SharedRooms.Treasury, TributeRoom)
        .Fixed(MapListType.MerchantMaps, [19, 29, 39, 49], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [14, 25, 43], TrialOfTheSun, TrialOfTheSun.Mirrored.Veteran, AtlantisRooms.Gauntlet.Veteran)
        .Fixed(MapListType.HelperMap, [11], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [21, 41], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2, 22, 33)
        .Chain(MapBoostType.AD, 6, 26)
        .Chain(MapBoostType.Heal, 15, 16, 32, 44)
        .Finish(GreatCourt.With('1', '5'))
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 30, step: 40, highest: 17)
        .Growth(health: 0.075f, damage: 0.027f, healthAtStart: 2.5f, damageAtStart: 2.1f)
        .Drops(new WorldDrops
        {
            Coins = 11,
            Equipment =
            [
                Drop.Weapon_Staff, Drop.Weapon_Firegun, Drop.Head_Aztek, Drop.Body_Aztek, Drop.Legs_Aztek, Drop.Acsessory_Knife,
                Drop.Acsessory_Book, Drop.Artifact_Aztec,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Atlantis, Drop.Shard_Aztek],
        })
        .Build();
}
