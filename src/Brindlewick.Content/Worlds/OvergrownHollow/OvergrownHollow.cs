/*
 * Puts together the dungeon under the meadow, mixing its own rooms with many of the meadow's. List
 * registers Build as a delegate, and Build hands AsDungeon one list of ordinary rooms, one of boss
 * floors, a treasury and a trial, where the meadow spells out pools and fixed room numbers. Both
 * HollowRooms and MeadowRooms are imported statically, so a room name used here must exist in just
 * one of them, or it becomes ambiguous and does not compile.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.HollowRooms;
using static Brindlewick.Content.MeadowRooms;

namespace Brindlewick.Content;

/// <summary>The overgrown hollow under the meadow: the first dungeon, opened by finishing the meadow, a hundred rooms deep.</summary>
public static class OvergrownHollow
{
    /// <summary>The bosses that the hollow's boss rooms call in turn, and its last room the one after the ninth.</summary>
    static Func<SceneObject>[] BossPool =>
    [
        () => Mothling.Boss, () => Blossom.Boss, () => Croakmire.Boss, () => BaronBurrow.Boss, () => Thornbloom.Boss,
        () => Empress.Boss, () => Oakenscowl.Boss,
    ];

    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Dungeon_Meadow, Build);

    /// <summary>
    /// The boss count comes from BossPool.Length, so a boss added to the pool is counted without a
    /// second edit. With seven taken in turn, the eighth call is Mothling again, the ninth Blossom
    /// and the tenth Croakmire. Health and damage start below the meadow's (1.6 against 2.3, 1.4
    /// against 1.9) but are given steeper growth (0.16 against 0.06, 0.06 against 0.024).
    /// </summary>
    static WorldInfo Build() => new WorldKit(Constants.World.ID.Dungeon_Meadow, new HollowScenery(), Tunes.Hollow)
        .Cast(Role.Melee, () => Snail.Template, () => Bumblebee.Template, () => Slime.Template)
        .Cast(Role.Shooter, () => Bunny.Template, () => Onion.Template, () => Swallowtail.Template)
        .Cast(Role.Lobber, () => Toadstool.Template, () => Frog.Template, () => Briar.Template)
        .Cast(Role.Heavy, () => RhinoBeetle.Template, () => Porcupine.Template, () => Mole.Template)
        .Cast(Role.VeteranMelee, () => Porcupine.Template, () => CryptSpider.Template, () => Slime.Template)
        .Cast(Role.VeteranShooter, () => Parasol.Template, () => Sparker.Template, () => Crossbowman.Template)
        .Cast(Role.VeteranLobber, () => Brewcap.Template, () => Thunderpuff.Template, () => BogWitch.Template)
        .Cast(Role.VeteranHeavy, () => MossGolem.Template, () => LeopardSlug.Template, () => Mole.Template)
        .Cast(Role.Chest, () => Hamper.Template)
        .Cast(Role.Trap, () => Popperpod.Template)
        .Cast(Role.Roller, () => Thistledown.Template)
        .Bosses(BossPool)
        .AsDungeon(
            [RootCellar, RainPool, Burrows, Mushrooms, Pasture, Thicket, DuckPond, Brook, Orchard, Marsh, BrambleWalk, HedgeMaze,
                Furrows, Molehills, FairyRing],
            [Heartwood, Clearing, SharedRooms.Arena],
            BossPool.Length,
            treasury: Larder,
            trial: Thornway)
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 30, step: 40, highest: 24)
        .Growth(health: 0.16f, damage: 0.06f, healthAtStart: 1.6f, damageAtStart: 1.4f)
        .Drops(new WorldDrops
        {
            Coins = 5,
            Equipment =
            [
                Drop.Weapon_Slingshot, Drop.Weapon_Crossbow, Drop.Head_Ranger, Drop.Body_Ranger, Drop.Legs_Ranger, Drop.Acsessory_Rope,
                Drop.Acsessory_Magnifier, Drop.Artifact_Meadow,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Atlantis],
        })
        .Build();
}
