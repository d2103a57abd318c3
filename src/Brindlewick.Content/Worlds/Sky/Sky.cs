/*
 * Lays out the sky isles, from landing stages to the storm, and enters them in the world database.
 * List hands over Build as a delegate, and Build fills one WorldKit step by step and returns its
 * WorldInfo. Rooms are drawn in SkyRooms and SharedRooms, and variants such as Mirrored or
 * InWaves(2) are derived from them on the spot. The bare Colonnade is the one from SkyRooms, not
 * SharedRooms.Colonnade, which the ember mines use for a boss.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.SkyRooms;

namespace Brindlewick.Content;

/// <summary>The sky isles: the eighth world, over bridges and gardens above the clouds and, from the thirty-first room, up into the storm.</summary>
public static class Sky
{
    /// <summary>
    /// Add and WorldKit are given the same ID, here and in Build; a copy of this class for a new
    /// world needs both changed.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Sky, Build);

    /// <summary>
    /// Keep and Stormwall first appear in the pool that ends at 35, the first one after
    /// StormScenery begins at 31, so the storm's rooms and its scenery start together. Terrace
    /// serves three of the four boss rooms by its digit: 1 at room 10 is CaptainGasbag, 2 at 20
    /// OldThunderhead and 4 at 40 SirZephyr, while Arena takes 3 at 30 and ThroneFloor 5 at the
    /// end. No room number stands in two of the Fixed lists or in both a Fixed list and a Chain, so
    /// check a new number against all of them.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Sky, new SkyScenery(), Tunes.Sky)
        .Later(from: 31, new StormScenery())
        .Cast(Role.Melee, () => Snatcher.Template, () => Nester.Template, () => Trickster.Template)
        .Cast(Role.Shooter, () => Cherub.Template, () => Loony.Template)
        .Cast(Role.Lobber, () => SkyParrot.Template, () => Thunderhead.Template)
        .Cast(Role.Heavy, () => CrowRaptor.Template, () => KiteBird.Template)
        .Cast(Role.VeteranMelee, () => Sparker.Template, () => Trickster.Template, () => KiteBird.Template)
        .Cast(Role.VeteranShooter, () => Cherub.Template, () => Loony.Template, () => Sparker.Template)
        .Cast(Role.VeteranLobber, () => Thunderhead.Template, () => SkyParrot.Template)
        .Cast(Role.VeteranHeavy, () => CrowRaptor.Template, () => Nester.Template, () => KiteBird.Template)
        .Cast(Role.Chest, () => MimicCloud.Template)
        .Bosses(() => CaptainGasbag.Boss, () => OldThunderhead.Boss, () => Weathervane.Boss, () => SirZephyr.Boss, () => HighLordZenith.Boss)
        .Pool(upTo: 4, [Landing, Rookery, Colonnade, Landing.Mirrored, Rookery.Mirrored])
        .Pool(upTo: 9, [Bridge, Windmills, CloudBanks, Gardens, Colonnade.Mirrored])
        .Pool(upTo: 15, [Observatory, Gusts, Belfry, Landing.InWaves(2), Windmills.Mirrored, CloudBanks.Mirrored])
        .Pool(upTo: 20, [Bridge.Mirrored, Gardens.Veteran, Rookery.InWaves(2), Observatory.Mirrored, Gardens.Mirrored])
        .Pool(upTo: 25, [Gusts.Veteran, Belfry.Mirrored, Colonnade.InWaves(2), Windmills.Veteran, CloudBanks.InWaves(2)])
        .Pool(upTo: 30, [Observatory.Veteran, Bridge.Veteran, Gardens.InWaves(2), Belfry.Veteran, Gusts.Mirrored])
        .Pool(upTo: 35, [Keep, Stormwall, Landing.Veteran, Keep.Mirrored, Stormwall.Mirrored])
        .Pool(upTo: 41, [Keep.InWaves(2), Stormwall.Veteran, Bridge.InWaves(2), Observatory.InWaves(2), Rookery.Veteran])
        .Pool(upTo: 45, [Keep.Veteran, Stormwall.InWaves(2), CloudBanks.Veteran, Gusts.InWaves(2), Belfry.InWaves(2)])
        .Pool(upTo: 50, [Keep.Mirrored.Veteran.InWaves(2), Stormwall.Mirrored.Veteran, Gardens.Mirrored.Veteran.InWaves(2),
            Windmills.Veteran.InWaves(2), Colonnade.Veteran])
        .Fixed(MapListType.BossMaps, [10, 20, 30, 40], Terrace, Terrace.With('1', '2'), SharedRooms.Arena.With('1', '3'),
            Terrace.With('1', '4'))
        .Fixed(MapListType.HealerMaps, [8, 18, 28, 38, 48], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [5, 24, 34, 46], SharedRooms.Treasury, Hoard)
        .Fixed(MapListType.MerchantMaps, [19, 29, 39, 49], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [14, 26, 43], TrialOfWinds, TrialOfWinds.Mirrored)
        .Fixed(MapListType.HelperMap, [12], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [22, 42], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2, 32, 44)
        .Chain(MapBoostType.AD, 6, 35)
        .Chain(MapBoostType.Heal, 15, 16, 36)
        .Finish(ThroneFloor.With('1', '5'))
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 50, step: 60, highest: 22)
        .Growth(health: 0.08f, damage: 0.028f, healthAtStart: 5.2f, damageAtStart: 3.7f)
        .Drops(new WorldDrops
        {
            Coins = 26,
            Equipment =
            [
                Drop.Weapon_Pistol, Drop.Weapon_Slingshot, Drop.Head_SkyLand, Drop.Body_SkyLand, Drop.Legs_SkyLand, Drop.Acsessory_Compass,
                Drop.Acsessory_Clock, Drop.Artifact_Sky,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Dust],
        })
        .Build();
}
