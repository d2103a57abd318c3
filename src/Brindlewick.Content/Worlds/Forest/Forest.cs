/*
 * Registers the forest world and describes it in one chain of WorldKit calls. List gives the item
 * database the Build method, and Build sets scenery, casts, bosses, room pools, fixed rooms,
 * growth and drops before the closing call makes the WorldInfo. Room names without a class come
 * from ForestRooms, through the static using; rooms borrowed from other worlds carry their class
 * name. The change of scenery at room 31 and the pools must be kept in step, because the pool that
 * ends at 30 is the last one meant for the wood's edge.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.ForestRooms;

namespace Brindlewick.Content;

/// <summary>
/// The elder forest: the seventh world, sixty rooms from the wood's edge into its heart, where from the thirty-first room no sun
/// reaches. Its cleared rooms offer a portal circle, and its hardcore rooms are fought by night.
/// </summary>
public static class Forest
{
    /// <summary>
    /// Passes Build as a delegate, without running it, so the world is made only when that delegate
    /// is called. The world's ID is written both here and in Build, and the two must agree.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Forest, Build);

    /// <summary>
    /// Pool limits rise from 4 to 60, each pool starting where the one before it ends: upTo: 10
    /// follows upTo: 4 and so covers rooms 5 to 10. No room number stands in two of the Fixed or
    /// Chain lists, which a new number should respect. The six boss numbers pair with six rooms,
    /// and With changes the boss mark 1 to another digit: digits 1 to 6 serve those rooms and 7 the
    /// finish, matching the seven bosses listed. Templates sit in lambdas, so none is fetched until
    /// its lambda is called.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Forest, new ForestScenery(), Tunes.Woodland)
        .Later(from: 31, new DeepwoodScenery())
        .Cast(Role.Melee, () => Bristleboar.Template, () => AcornImp.Template)
        .Cast(Role.Shooter, () => BirchArcher.Template, () => Wisp.Template)
        .Cast(Role.Lobber, () => Podslinger.Template, () => Nutkin.Template, () => Brewcap.Template)
        .Cast(Role.Heavy, () => MossGolem.Template, () => StormStag.Template)
        .Cast(Role.VeteranMelee, () => NightOwl.Template, () => Bristleboar.Template, () => AcornImp.Template)
        .Cast(Role.VeteranShooter, () => Puffball.Template, () => Wisp.Template, () => BirchArcher.Template)
        .Cast(Role.VeteranLobber, () => Brewcap.Template, () => Nutkin.Template, () => Podslinger.Template)
        .Cast(Role.VeteranHeavy, () => StormStag.Template, () => NightOwl.Template, () => MossGolem.Template)
        .Cast(Role.Chest, () => GroveChest.Template)
        .Cast(Role.Trap, () => OldWorm.Template)
        .Bosses(() => Gloomcap.Boss, () => Thornfist.Boss, () => Sawbeak.Boss, () => Whirligig.Boss, () => Lanternhorn.Boss,
            () => Rootworm.Boss, () => Sylvanel.Boss)
        .Pool(upTo: 4, [Glade, FernHollow, Woodpile, Glade.Mirrored, FernHollow.Mirrored])
        .Pool(upTo: 10, [Brook, Thicket, WormRun, Pond, Fence, Woodpile.Mirrored])
        .Pool(upTo: 15, [Bramble, Charcoal, Thicket.Mirrored, Glade.InWaves(2), Pond.Mirrored])
        .Pool(upTo: 20, [Fence.Mirrored, Brook.Veteran, WormRun.InWaves(2), Charcoal.Mirrored, Bramble.Mirrored])
        .Pool(upTo: 25, [Thicket.Veteran, Pond.InWaves(2), FernHollow.Veteran, Woodpile.InWaves(2), GraveRooms.Yews])
        .Pool(upTo: 30, [Bramble.Veteran, Charcoal.InWaves(2), Fence.Veteran, MeadowRooms.HedgeMaze.Veteran, Brook.InWaves(2)])
        .Pool(upTo: 35, [Roots, Mushrooms, Bog, FallenGiant, Roots.Mirrored])
        .Pool(upTo: 41, [Burrows, Lanterns, Briars, Mushrooms.InWaves(2), Bog.Mirrored, FallenGiant.Mirrored])
        .Pool(upTo: 45, [Lanterns.Mirrored, Briars.Mirrored, Roots.InWaves(2), Burrows.Mirrored, Thicket.Veteran.InWaves(2)])
        .Pool(upTo: 50, [Bog.Veteran, Mushrooms.Mirrored.InWaves(2), FallenGiant.Veteran, Burrows.InWaves(2), Lanterns.Veteran])
        .Pool(upTo: 55, [Roots.Veteran.InWaves(2), Briars.Veteran, Bog.InWaves(2), Mushrooms.Veteran, FallenGiant.InWaves(2)])
        .Pool(upTo: 60, [Lanterns.Veteran.InWaves(2), Burrows.Veteran, Briars.InWaves(2), Roots.Mirrored.Veteran,
            Bog.Mirrored.Veteran.InWaves(2)])
        .Fixed(MapListType.BossMaps, [9, 18, 26, 35, 44, 52], StoneRing, StoneRing.With('1', '2'), SharedRooms.Arena.With('1', '3'),
            HollowOak.With('1', '4'), HollowOak.With('1', '5'), HollowOak.With('1', '6'))
        .Fixed(MapListType.HealerMaps, [8, 17, 28, 38, 48, 58], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [5, 24, 34, 46, 56], Hoard, SharedRooms.Treasury, Sett)
        .Fixed(MapListType.MerchantMaps, [19, 29, 39, 49, 59], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [14, 27, 43, 54], NightTrail, NightTrail.Mirrored, Briars.Veteran.InWaves(2))
        .Fixed(MapListType.HelperMap, [12], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [22, 42], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2, 10, 32)
        .Chain(MapBoostType.AD, 6, 36)
        .Chain(MapBoostType.Heal, 15, 20, 40, 50)
        .Finish(HollowOak.With('1', '7'))
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 45, step: 55, highest: 20)
        .Growth(health: 0.07f, damage: 0.025f, healthAtStart: 3.85f, damageAtStart: 2.9f)
        .Drops(new WorldDrops
        {
            Coins = 24,
            Equipment =
            [
                Drop.Weapon_Bow, Drop.Weapon_Pistol, Drop.Head_Forest, Drop.Body_Forest, Drop.Legs_Forest, Drop.Acsessory_Knife,
                Drop.Acsessory_Rope, Drop.Artifact_Forest,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Atlantis, Drop.Shard_Forest],
        })
        .And(world => world.CustomUiItems = [HudAddOns.ForestCircle, HudAddOns.Night])
        .Build();
}
