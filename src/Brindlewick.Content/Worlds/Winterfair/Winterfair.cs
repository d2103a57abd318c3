using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.WinterfairRooms;

namespace Brindlewick.Content;

/// <summary>
/// The winter festival's own world, open only while the festival runs: a short run through the festival square and its lanes,
/// where every enemy may drop a bauble for the tree.
/// </summary>
public static class Winterfair
{
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Custom_Snow, Build);

    static WorldInfo Build() => new WorldKit(Constants.World.ID.Custom_Snow, new WinterfairScenery(), WinterfairTune.Clip)
        .Cast(Role.Melee, () => Stumpling.Template, () => Penguin.Template, () => Bluewing.Template)
        .Cast(Role.Shooter, () => Snowman.Template, () => ElfArcher.Template)
        .Cast(Role.Lobber, () => PineLobber.Template, () => DriftBellower.Template)
        .Cast(Role.Heavy, () => Stoneman.Template, () => FrostImp.Template)
        .Cast(Role.VeteranMelee, () => ElfCleaver.Template, () => Penguin.Template)
        .Cast(Role.VeteranShooter, () => FrostMaiden.Template, () => ElfArcher.Template)
        .Cast(Role.VeteranLobber, () => DriftBellower.Template)
        .Cast(Role.VeteranHeavy, () => Stoneman.Template, () => ElfCleaver.Template)
        .Cast(Role.Chest, () => Coffer.Template)
        .Cast(Role.Trap, () => IceSentinel.Template)
        // The festival's fir and its star: the campaign's winter bosses are far beyond a hero who is only just through the meadow.
        .Bosses(DungeonBosses.Winter)
        .Pool(upTo: 5, [Square, Stalls, SkatingPond, GiftPiles, Square.Mirrored])
        .Pool(upTo: 10, [TreeClearing, SleighRun, Stalls.Mirrored, GiftPiles.InWaves(2), SkatingPond.Mirrored])
        .Pool(upTo: 15, [Square.Veteran, SleighRun.Mirrored, TreeClearing.InWaves(2), Stalls.Veteran, GiftPiles.Veteran])
        // Short as the run is, it meets every kind of room of the campaign's worlds once.
        .Fixed(MapListType.BossMaps, [8], Bandstand.With('1', '2'))
        .Fixed(MapListType.HealerMaps, [4, 14], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [6], SharedRooms.Treasury)
        .Fixed(MapListType.HardcoreMap, [5], Gauntlet)
        .Fixed(MapListType.HelperMap, [3], SharedRooms.Helper)
        .Fixed(MapListType.MerchantMaps, [7], SharedRooms.Merchant)
        .Fixed(MapListType.VampireMap, [9], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2)
        .Chain(MapBoostType.Heal, 10)
        .Chain(MapBoostType.AD, 12)
        .Finish(Bandstand)
        .Levels(first: 30, step: 40, highest: 10)
        .Growth(health: 0.04f, damage: 0.015f, healthAtStart: .45f, damageAtStart: .4f, bossHealth: .12f, bossDamage: .25f)
        .Drops(new WorldDrops
        {
            // The rooms are few, short and gentle: at a world's coins for each enemy, a run here paid twice what a world's run pays
            // for its time, and carried a player through the later worlds at his first try. Half of them keep the two level.
            Coins = 8,
            Equipment = [Drop.Weapon_Snowthrower, Drop.Head_Snowman, Drop.Body_Snowman, Drop.Legs_Snowman],
            Rarity = ItemType.Common,
            EventToken = (Drop.Event_XMassOrb, 35),
        })
        .Build();
}
