/*
 * Describes the sunken city as one chain of calls on a WorldKit and registers it with the item
 * database. List hands Build over under the Atlantis ID and also makes it the source of the
 * default world. Build names the enemies for each role, the rooms for each stretch of the run, the
 * rooms tied to given numbers, then the rewards and the tutorial lessons, and ends in a WorldInfo.
 * Nothing is stored in this class, so each direct call of Build starts a new kit.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.AtlantisRooms;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Content;

/// <summary>The sunken city: the first world, and the home of the tutorial.</summary>
public static class Atlantis
{
    /// <summary>
    /// Being private, List can't be called by name from another class; the Authors attribute is the
    /// mark it can be found by, so keep it when renaming or moving the method.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase)
    {
        // Build is passed as a method and not called on this line, so the rooms and scenery are
        // made only when the delegate runs.
        dataBase.AddWorld(Constants.World.ID.Atlantis, Build);
        // This is an assignment, so a later one elsewhere would replace it. The lambda puts off
        // both Assets.Once and Build until the source is asked for a world.
        dataBase.DefaultWorldSource = () => Assets.Once(Build);
    }

    /// <summary>
    /// The upTo limits rise from 4 to 40, and DeepPalaceScenery starts at 21, right after the pool
    /// that ends at 20, so move those two together. No number stands in two of the Fixed and Chain
    /// lists; keep it so when adding one. The boss rooms at 10, 20 and 30 and BellCourt at the
    /// finish make four, as many as the entries in Bosses.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Atlantis, new SunkenCityScenery(), Tunes.SunkenCity)
        .Later(from: 21, new DeepPalaceScenery())
        .Cast(Role.Melee, () => ShoreCrab.Template, () => Deckhand.Template, () => Jellyfish.Template)
        .Cast(Role.Shooter, () => PearlClam.Template, () => Lookout.Template, () => JugglingSeal.Template)
        .Cast(Role.Lobber, () => Blowfish.Template, () => Anglerfish.Template, () => TidePriest.Template)
        .Cast(Role.Heavy, () => Octopus.Template)
        .Cast(Role.VeteranMelee, () => Penguin.Template, () => Deckhand.Template, () => Ghoul.Template, () => Jellyfish.Template)
        .Cast(Role.VeteranShooter, () => SandSquid.Template, () => JugglingSeal.Template, () => Lookout.Template)
        .Cast(Role.VeteranLobber, () => Starcaller.Template, () => TidePriest.Template, () => Anglerfish.Template)
        .Cast(Role.VeteranHeavy, () => BrassNautilus.Template, () => Pallbearer.Template, () => Octopus.Template)
        .Cast(Role.Chest, () => TreasureBarrel.Template, () => SeaChest.Template, () => Coffer.Template)
        .Cast(Role.Trap, () => SnapShell.Template)
        .Cast(Role.Roller, () => RollingUrchin.Template)
        .Bosses(() => CaptainMarrow.Boss, () => Voltessa.Boss, () => LadyLumen.Boss, () => OldBelfry.Boss)
        .Pool(upTo: 4, [Plaza, Steps, Cistern, Potters, Quay, Courtyard, FishMarket])
        .Pool(upTo: 10, [Fountain, Canal, Alley, TidePools, Gatehouse, Slipway, Steps.Mirrored.InWaves(2)])
        .Pool(upTo: 15, [Forum, Bridges, Urchins, OysterBeds, Gatehouse.Mirrored.InWaves(2), Canal.InWaves(2)])
        .Pool(upTo: 20, [Gallery, Maze, Lagoon, Canal.Mirrored, Courtyard.InWaves(2), MeadowRooms.LilyPads])
        .Pool(upTo: 26, [Baths, Wreck, Barracks, Fountain.Mirrored.Veteran, Cistern.Veteran.InWaves(2), AztecRooms.Aqueduct])
        .Pool(upTo: 32, [Library, Armoury, Bridges.Veteran, Slipway.Mirrored.Veteran, Alley.InWaves(2), AztecRooms.JaguarPit])
        .Pool(upTo: 36, [Trench.Veteran.InWaves(2), Maze.Mirrored.Veteran.InWaves(2), Urchins.Veteran.InWaves(2), TidePools.Veteran.InWaves(2), AztecRooms.FloodedVault.Veteran])
        .Pool(upTo: 40, [ThroneRoom.Veteran.InWaves(2), Lagoon.Mirrored.Veteran.InWaves(2), Forum.Veteran.InWaves(3), Gatehouse.Veteran.InWaves(3)])
        .Fixed(MapListType.BossMaps, [10, 20, 30], SharedRooms.Colonnade, SharedRooms.Arena.With('1', '2'),
            SharedRooms.Colonnade.With('1', '3'))
        .Fixed(MapListType.HealerMaps, [5, 25, 38], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [7, 23, 34], SharedRooms.Treasury, AztecRooms.TributeRoom)
        .Fixed(MapListType.MerchantMaps, [9, 19, 29, 39], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [13, 28, 36], Gauntlet, MeadowRooms.WaspsNest.Veteran, Gauntlet.Veteran)
        .Fixed(MapListType.HelperMap, [15], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [21, 31], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 3, 26)
        .Chain(MapBoostType.AD, 11, 32)
        .Chain(MapBoostType.Heal, 16, 17)
        .Finish(BellCourt)
        .Pet(UnitID.player_helper_cherepachka)
        // Enemies' blows grow fast enough that a hero who never steps aside is worn down soon after the first boss.
        .Growth(health: 0.055f, damage: 0.075f)
        .Drops(new WorldDrops
        {
            Equipment =
            [
                Drop.Weapon_Harpoon, Drop.Weapon_Slingshot, Drop.Head_Aqualang, Drop.Body_Aqualang, Drop.Legs_Aqualang,
                Drop.Acsessory_Compass, Drop.Artifact_Atlantis,
            ],
            Materials = [Drop.Shard_Atlantis],
        })
        .And(world => world.TutorialMaps = TutorialRooms.Build(TutorialUnits.Dummy, TutorialUnits.Archer))
        .Build();
}
