using static Brindlewick.Constants.Items;
using static Brindlewick.Content.AtlantisRooms;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Content;

/// <summary>The sunken city: the first world, and the home of the tutorial.</summary>
public static class Atlantis
{
    [Authors]
    static void List(ItemDataBase dataBase)
    {
        dataBase.AddWorld(Constants.World.ID.Atlantis, Build);
        dataBase.DefaultWorldSource = () => Assets.Once(Build);
    }

    static WorldInfo Build() => new WorldKit(Constants.World.ID.Atlantis, new SunkenCityScenery(), Tunes.SunkenCity)
        .Cast(Role.Melee, () => StarterEnemies.Melee, () => Deckhand.Template, () => Jellyfish.Template)
        .Cast(Role.Shooter, () => PearlClam.Template, () => Lookout.Template, () => JugglingSeal.Template)
        .Cast(Role.Lobber, () => Blowfish.Template, () => Anglerfish.Template, () => TidePriest.Template, () => Starcaller.Template)
        .Cast(Role.Heavy, () => Octopus.Template, () => BrassNautilus.Template)
        .Cast(Role.Chest, () => StarterEnemies.Chest, () => SeaChest.Template)
        .Cast(Role.Trap, () => RollingUrchin.Template, () => SnapShell.Template)
        .Cast(Role.Healer, () => RoomCharacters.Healer)
        .Cast(Role.Helper, () => RoomCharacters.Turtle)
        .Bosses(() => CaptainMarrow.Boss, () => Voltessa.Boss, () => LadyLumen.Boss, () => OldBelfry.Boss)
        .Pool(upTo: 4, [Plaza, Steps, Cistern, Potters])
        .Pool(upTo: 9, [Fountain, Canal, Alley, Steps.Mirrored.InWaves(2)])
        .Pool(upTo: 19, [Forum, Bridges, Urchins, Gallery, Canal.Mirrored, Fountain.Mirrored, Plaza.InWaves(2)])
        .Pool(upTo: 29, [Maze, Lagoon, Barracks, Forum.Mirrored, Bridges.Mirrored, Alley.InWaves(2), Cistern.InWaves(2)])
        .Pool(upTo: 40, [Maze.Mirrored, Lagoon.Mirrored, Barracks.Mirrored, Urchins.InWaves(2), Gallery.InWaves(2), Forum.InWaves(2)])
        .Fixed(MapListType.BossMaps, [10, 20, 30], SharedRooms.Colonnade, SharedRooms.Arena.With('1', '2'),
            SharedRooms.Colonnade.With('1', '3'))
        .Fixed(MapListType.HealerMaps, [5, 25, 38], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [7, 23, 34], SharedRooms.Treasury)
        .Fixed(MapListType.MerchantMaps, [9, 19, 29, 39], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [13, 28, 36], Gauntlet, Gauntlet.InWaves(2))
        .Fixed(MapListType.HelperMap, [15], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [21, 31], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 3, 26)
        .Chain(MapBoostType.AD, 11, 32)
        .Chain(MapBoostType.Heal, 16, 17)
        .Finish(SharedRooms.Arena.With('1', '4'))
        .Pet(UnitID.player_helper_cherepachka)
        .Drops(new WorldDrops
        {
            Equipment = [Drop.Weapon_Harpoon, Drop.Weapon_Slingshot, Drop.Head_Aqualang, Drop.Body_Aqualang, Drop.Legs_Aqualang],
            Materials = [Drop.Shard_Atlantis],
        })
        .And(world => world.TutorialMaps = TutorialRooms.Build(StarterEnemies.TutorialDummy, StarterEnemies.TutorialArcher))
        .Build();
}
