using static Brindlewick.Constants.Items;
using static Brindlewick.Content.VortexRooms;

namespace Brindlewick.Content;

/// <summary>
/// The ice vortex: the second dungeon, opened by finishing the ember mines. A winter wind broke into the old forge and drew in
/// what walked the mines and the graves; a hundred rooms down, it has not let them go.
/// </summary>
public static class IceVortex
{
    /// <summary>The bosses that the vortex's boss rooms call in turn, and its last room the one after the ninth.</summary>
    static Func<SceneObject>[] BossPool =>
    [
        () => Cinderclaw.Boss, () => SirGrimhelm.Boss, () => Bristlebough.Boss, () => YulePine.Boss, () => Ashwyrm.Boss,
        () => KilnKing.Boss, () => WidowLacewing.Boss,
    ];

    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Dungeon_IceVortex, Build);

    static WorldInfo Build() => new WorldKit(Constants.World.ID.Dungeon_IceVortex, new VortexScenery(), Tunes.Vortex)
        .Cast(Role.Melee, () => Slagback.Template, () => Ghoul.Template, () => GraveBat.Template)
        .Cast(Role.Shooter, () => MagmaCoral.Template, () => Lamplighter.Template, () => CinderBug.Template)
        .Cast(Role.Lobber, () => Mortarback.Template, () => BogWitch.Template, () => Smokestack.Template)
        .Cast(Role.Heavy, () => Roaster.Template, () => BoneKnight.Template, () => Ladler.Template)
        .Cast(Role.VeteranMelee, () => CinderImp.Template, () => Hellhound.Template, () => CryptSpider.Template)
        .Cast(Role.VeteranShooter, () => WatchCrystal.Template, () => Screecher.Template, () => EmberSpider.Template)
        .Cast(Role.VeteranLobber, () => Bellower.Template, () => Pallbearer.Template, () => Smokestack.Template)
        .Cast(Role.VeteranHeavy, () => Ladler.Template, () => Hellhound.Template, () => BoneKnight.Template)
        .Cast(Role.Chest, () => Crucible.Template, () => Coffer.Template)
        .Cast(Role.Trap, () => FloorVent.Template)
        .Bosses(BossPool)
        .AsDungeon(
            [Frostgate, WindsEye, Drifts, IcicleHall, LavaRooms.Anvils, GraveRooms.Yews, LavaRooms.Vents, LavaRooms.Crucibles,
                GraveRooms.TombRows, GraveRooms.Railings, LavaRooms.SlagHeaps, LavaRooms.Flues, GraveRooms.OpenGraves,
                GraveRooms.Bellfield, LavaRooms.CoolingPools],
            [Heart, SharedRooms.Colonnade, SharedRooms.Arena],
            BossPool.Length,
            treasury: FrozenStore,
            trial: TrialOfFrost)
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 35, step: 45, highest: 24)
        .Growth(health: 0.16f, damage: 0.06f, healthAtStart: 2.3f, damageAtStart: 1.9f)
        .Drops(new WorldDrops
        {
            Coins = 8,
            Equipment =
            [
                Drop.Weapon_Drill, Drop.Weapon_Firegun, Drop.Head_Miner, Drop.Body_Miner, Drop.Legs_Miner, Drop.Weapon_Bat,
                Drop.Weapon_Boltgun, Drop.Acsessory_Compass, Drop.Acsessory_Clock, Drop.Artifact_Lava, Drop.Artifact_Grave,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Atlantis],
        })
        .Build();
}
