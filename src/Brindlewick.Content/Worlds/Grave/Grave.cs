/*
 * Registers the grave world and describes it in one chain of WorldKit calls. List hands Build to
 * the item database, and Build gathers scenery, casts, bosses, pools, fixed rooms, growth and
 * drops into a WorldInfo. Plain room names come from GraveRooms through the static using, so Hoard
 * here is not the forest's Hoard. Several of its rooms, enemies and bosses also serve other
 * worlds: IceVortex borrows Yews, TombRows and SirGrimhelm, for example, so a change to one of
 * them reaches beyond the graves.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.GraveRooms;

namespace Brindlewick.Content;

/// <summary>The hollow graves: the fifth world, a churchyard at dusk and, from the thirty-first room, the crypts beneath it.</summary>
public static class Grave
{
    /// <summary>
    /// Gives the database the method itself and not its result, so registering the world builds
    /// nothing yet. The ID must be the same one that Build gives to WorldKit.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Grave, Build);

    /// <summary>
    /// The pool that ends at 30 meets the change to crypt scenery at 31, and the crypt rooms begin
    /// in the next pool; move one and the other must follow. Boss rooms stand at 10, 20, 30 and 40
    /// with digits 1 to 4, and the finish takes 5, one digit for each of the five bosses. From 18
    /// on, a healer, a merchant and a boss come in a row: 18, 19, 20, then 28, 29, 30 and 38, 39,
    /// 40. No number is shared between the Fixed and Chain lists.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Grave, new GraveScenery(), Tunes.Graveyard)
        .Later(from: 31, new CryptScenery())
        .Cast(Role.Melee, () => Ghoul.Template, () => GraveBat.Template, () => Slime.Template)
        .Cast(Role.Shooter, () => Lamplighter.Template, () => Wailer.Template)
        .Cast(Role.Lobber, () => BogWitch.Template)
        .Cast(Role.Heavy, () => Pallbearer.Template, () => BoneKnight.Template)
        .Cast(Role.VeteranMelee, () => CryptSpider.Template, () => Hellhound.Template, () => GraveBat.Template)
        .Cast(Role.VeteranShooter, () => Screecher.Template, () => Wailer.Template, () => Lamplighter.Template)
        .Cast(Role.VeteranLobber, () => BogWitch.Template, () => Pallbearer.Template)
        .Cast(Role.VeteranHeavy, () => Hellhound.Template, () => BoneKnight.Template, () => Pallbearer.Template)
        .Cast(Role.Chest, () => Coffer.Template)
        .Cast(Role.Trap, () => RestlessTomb.Template)
        .Bosses(() => SirGrimhelm.Boss, () => MotherHemlock.Boss, () => MisterMortimer.Boss, () => WidowLacewing.Boss,
            () => SleepingLord.Boss)
        .Pool(upTo: 4, [Lychgate, TombRows, Railings, Yews, Lychgate.Mirrored])
        .Pool(upTo: 9, [OpenGraves, SextonsYard, RestlessRow, Bellfield, TombRows.Mirrored])
        .Pool(upTo: 15, [Mire, NewPlot, Ossuary, Yews.InWaves(2), Railings.Mirrored, OpenGraves.Mirrored])
        .Pool(upTo: 20, [Bellfield.Mirrored, OpenGraves.Veteran, Lychgate.InWaves(2), SextonsYard.Mirrored, MeadowRooms.HedgeMaze])
        .Pool(upTo: 25, [RestlessRow.Veteran, Mire.Mirrored, TombRows.InWaves(2), NewPlot.Mirrored, Ossuary.Mirrored])
        .Pool(upTo: 30, [Yews.Veteran, Railings.Veteran, Bellfield.InWaves(2), AztecRooms.Hypostyle, Mire.Veteran])
        .Pool(upTo: 35, [Undercroft, Catacomb, CharnelPit, Vaults, Undercroft.Mirrored])
        .Pool(upTo: 41, [Reliquary, Cloister, Catacomb.InWaves(2), CharnelPit.Mirrored, Vaults.Mirrored, AtlantisRooms.Maze.Veteran])
        .Pool(upTo: 45, [Reliquary.Mirrored, Cloister.Mirrored.InWaves(2), Undercroft.InWaves(2), Ossuary.Veteran,
            AztecRooms.ObsidianStair.Veteran])
        .Pool(upTo: 50, [Catacomb.Mirrored.InWaves(2), Vaults.InWaves(2), Reliquary.InWaves(2), CharnelPit.Veteran.InWaves(2),
            NewPlot.Veteran])
        .Fixed(MapListType.BossMaps, [10, 20, 30, 40], Churchyard, Churchyard.With('1', '2'), SharedRooms.Arena.With('1', '3'),
            BurialHall.With('1', '4'))
        .Fixed(MapListType.HealerMaps, [8, 18, 28, 38, 48], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [5, 24, 34, 46], Hoard, SharedRooms.Treasury)
        .Fixed(MapListType.MerchantMaps, [19, 29, 39, 49], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [14, 26, 43], Vigil, Vigil.Mirrored.Veteran, AtlantisRooms.Gauntlet.Veteran)
        .Fixed(MapListType.HelperMap, [12], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [22, 42], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2, 32, 44)
        .Chain(MapBoostType.AD, 6, 35)
        .Chain(MapBoostType.Heal, 15, 16, 36)
        .Finish(BurialHall.With('1', '5'))
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 40, step: 50, highest: 18)
        .Growth(health: 0.075f, damage: 0.027f, healthAtStart: 4.1f, damageAtStart: 3f)
        .Drops(new WorldDrops
        {
            Coins = 19,
            Equipment =
            [
                Drop.Weapon_Bat, Drop.Weapon_Boltgun, Drop.Head_Vampire, Drop.Body_Vampire, Drop.Legs_Vampire, Drop.Acsessory_Compass,
                Drop.Acsessory_Book, Drop.Artifact_Grave,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Atlantis, Drop.Shard_Dead_City],
        })
        .Build();
}
