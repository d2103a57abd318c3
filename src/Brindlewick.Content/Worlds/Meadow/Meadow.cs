/*
 * Sets out the humming meadow for the world database: List passes Build on as a delegate, and
 * Build takes a single WorldKit through its settings to a WorldInfo. Enemies go in as lambdas, so
 * a Template is read when its lambda is called and not while the chain is put together. Mirrored,
 * Veteran and InWaves derive variants from one drawing, so an edit to Pasture reaches the first
 * pool twice and the third once. Four more drawings come from AtlantisRooms, and changes there
 * reach this world as well.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;
using static Brindlewick.Content.MeadowRooms;

namespace Brindlewick.Content;

/// <summary>The humming meadow: the second world, with a boss in every seventh room and autumn from the thirtieth.</summary>
public static class Meadow
{
    /// <summary>
    /// The ID must stay the same as the one Build gives its WorldKit, since the database files the
    /// world under this one.
    /// </summary>
    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Meadow, Build);

    /// <summary>
    /// Six boss rooms, seven apart from 8 to 43, carry the digits 1 to 6 in the order of Bosses,
    /// and Finish takes 7. Room 29, for example, is Clearing with 4, which calls GrannyShallot, and
    /// the last fight is Oakenscowl in the Arena. From 22 on the boss rooms fall on the upper ends
    /// of pools (22, 29, 36, 43), and the pool after 29 opens with HarvestScenery at 30, so
    /// shifting one of these numbers means shifting the others. WorldDrops is given no Rarity here,
    /// so its own default stands.
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Meadow, new MeadowScenery(), Tunes.Meadow)
        .Later(from: 30, new HarvestScenery())
        .Cast(Role.Melee, () => Snail.Template, () => Bumblebee.Template)
        .Cast(Role.Shooter, () => Bunny.Template, () => Swallowtail.Template, () => Onion.Template, () => Pinwheel.Template)
        .Cast(Role.Lobber, () => Toadstool.Template, () => Ostrich.Template, () => Frog.Template, () => Briar.Template)
        .Cast(Role.Heavy, () => RhinoBeetle.Template, () => Porcupine.Template, () => LeopardSlug.Template)
        .Cast(Role.VeteranMelee, () => Porcupine.Template, () => Slime.Template, () => Bumblebee.Template, () => CryptSpider.Template)
        .Cast(Role.VeteranShooter, () => Crossbowman.Template, () => Onion.Template, () => Parasol.Template, () => Sparker.Template)
        .Cast(Role.VeteranLobber,
            () => Sapper.Template, () => Thunderpuff.Template, () => Brewcap.Template, () => Podslinger.Template,
            () => BogWitch.Template)
        .Cast(Role.VeteranHeavy, () => Mole.Template, () => MossGolem.Template, () => LeopardSlug.Template)
        .Cast(Role.Chest, () => Hamper.Template, () => TreasureBarrel.Template)
        .Cast(Role.Trap, () => Popperpod.Template)
        .Cast(Role.Roller, () => Thistledown.Template)
        .Bosses(
            () => Mothling.Boss, () => Blossom.Boss, () => BaronBurrow.Boss, () => GrannyShallot.Boss, () => Empress.Boss,
            () => Bumbleduke.Boss, () => Oakenscowl.Boss)
        .Pool(upTo: 4, [Pasture, DuckPond, Haystacks, PumpkinPatch, Pasture.Mirrored, Paddock])
        .Pool(upTo: 10, [Brook, Orchard, WindyLane, Stile, Brook.Mirrored, Stile.Mirrored])
        .Pool(upTo: 16, [VegetableBeds, BrambleWalk, FairyRing, LilyPads, Pasture.InWaves(2), AtlantisRooms.Bridges])
        .Pool(upTo: 22, [Barnyard, Millrace, Molehills, Haystacks.Veteran, DuckPond.Mirrored.InWaves(2), Paddock.Veteran])
        .Pool(upTo: 29, [Sheepfold, Apiary, Thicket, Crossroads, PumpkinPatch.Veteran, Orchard.Mirrored.InWaves(2)])
        .Pool(upTo: 36, [Scarecrows, Marsh, HedgeMaze, Furrows, WindyLane.Veteran, Brook.Veteran, Stile.Veteran.InWaves(2)])
        .Pool(upTo: 43, [FairyRing.Veteran, LilyPads.Veteran, BrambleWalk.Veteran, Millrace.Mirrored, Molehills.Mirrored.InWaves(2),
            AtlantisRooms.Lagoon.Veteran])
        .Pool(upTo: 50, [VegetableBeds.Veteran.InWaves(2), Barnyard.Veteran.InWaves(2), Marsh.Mirrored.Veteran, Apiary.InWaves(2),
            Crossroads.Veteran, AtlantisRooms.Barracks.Veteran])
        .Fixed(MapListType.BossMaps, [8, 15, 22, 29, 36, 43], Clearing, StubbleField.With('1', '2'), SharedRooms.Arena.With('1', '3'),
            Clearing.With('1', '4'), StubbleField.With('1', '5'), Clearing.With('1', '6'))
        .Fixed(MapListType.HealerMaps, [7, 21, 35, 48], SharedRooms.Shrine)
        .Fixed(MapListType.TreasureMaps, [5, 18, 33, 41], Picnic, SharedRooms.Treasury)
        .Fixed(MapListType.MerchantMaps, [14, 28, 42, 49], SharedRooms.Merchant)
        .Fixed(MapListType.HardcoreMap, [12, 26, 41], WaspsNest, WaspsNest.Veteran, AtlantisRooms.Gauntlet.Veteran)
        .Fixed(MapListType.HelperMap, [9], SharedRooms.Helper)
        .Fixed(MapListType.VampireMap, [23, 37], SharedRooms.Vampire)
        .Chain(MapBoostType.Skill, 2, 24, 38)
        .Chain(MapBoostType.AD, 10, 30)
        .Chain(MapBoostType.Heal, 16, 31, 44, 45)
        .Finish(SharedRooms.Arena.With('1', '7'))
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 30, step: 40, highest: 17)
        .Growth(health: 0.06f, damage: 0.024f, healthAtStart: 2.3f, damageAtStart: 1.9f)
        .Drops(new WorldDrops
        {
            Coins = 7,
            Equipment =
            [
                Drop.Weapon_Slingshot, Drop.Weapon_Crossbow, Drop.Head_Ranger, Drop.Body_Ranger, Drop.Legs_Ranger, Drop.Acsessory_Rope,
                Drop.Acsessory_Magnifier, Drop.Artifact_Meadow,
            ],
            Materials = [Drop.Shard_Atlantis, Drop.Shard_Medow],
        })
        .Build();
}
