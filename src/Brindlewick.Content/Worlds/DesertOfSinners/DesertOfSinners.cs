using static Brindlewick.Constants.Items;
using static Brindlewick.Content.DesertRooms;
using static Brindlewick.Content.SinnersRooms;

namespace Brindlewick.Content;

/// <summary>
/// The desert of sinners: the third dungeon, opened by finishing the mirage desert. Beyond the pyramid lies the sand where the
/// old kings sent those they judged, and the dead walk it still, a hundred rooms of it.
/// </summary>
public static class DesertOfSinners
{
    /// <summary>The bosses that the desert's boss rooms call in turn, and its last room the one after the ninth.</summary>
    static Func<SceneObject>[] BossPool =>
    [
        () => SultanSirocco.Boss, () => QueenSekhara.Boss, () => Quillgrinder.Boss, () => VeiledAsp.Boss, () => GildedOne.Boss,
    ];

    [Authors]
    static void List(ItemDataBase dataBase) => dataBase.AddWorld(Constants.World.ID.Dungeon_DesertOfSinners, Build);

    static WorldInfo Build() => new WorldKit(Constants.World.ID.Dungeon_DesertOfSinners, new SinnersScenery(), Tunes.Sinners)
        .Cast(Role.Melee, () => Mummy.Template, () => Ghoul.Template, () => LooterBand.Template)
        .Cast(Role.Shooter, () => LampSpirit.Template, () => Wailer.Template, () => GildedIbis.Template)
        .Cast(Role.Lobber, () => DuneCobra.Template, () => PowderMummy.Template)
        .Cast(Role.Heavy, () => StoneLion.Template, () => Pallbearer.Template, () => DuneMonster.Template)
        .Cast(Role.VeteranMelee, () => Looter.Template, () => Scorpion.Template, () => Hellhound.Template)
        .Cast(Role.VeteranShooter, () => SandSquid.Template, () => Screecher.Template, () => LampSpirit.Template)
        .Cast(Role.VeteranLobber, () => PowderMummy.Template, () => BogWitch.Template, () => DuneCobra.Template)
        .Cast(Role.VeteranHeavy, () => DuneMonster.Template, () => BoneKnight.Template, () => Scorpion.Template)
        .Cast(Role.Chest, () => CanopicChest.Template)
        .Cast(Role.Trap, () => FloorVent.Template)
        .Cast(Role.Roller, () => DustDevil.Template)
        .Bosses(BossPool)
        .AsDungeon(
            [BrokenRoad, JudgesRing, SandPits, Gallows, Quicksand, Rubble, Oasis, Obelisks, WindCourt, Antechamber, Caravan,
                FallenFloor, Braziers, Storeroom, LionAvenue],
            [Judgement, SunCourt, BurialChamber],
            BossPool.Length,
            treasury: Plunder,
            trial: TrialOfAshes)
        .Pet(UnitID.player_helper_cherepachka)
        .Levels(first: 40, step: 50, highest: 24)
        .Growth(health: 0.16f, damage: 0.06f, healthAtStart: 2.25f, damageAtStart: 1.85f)
        .Drops(new WorldDrops
        {
            Coins = 12,
            Equipment =
            [
                Drop.Weapon_Crossbow, Drop.Weapon_Staff, Drop.Head_Aladin, Drop.Body_Aladin, Drop.Legs_Aladin, Drop.Acsessory_Rope,
                Drop.Acsessory_Magnifier, Drop.Artifact_Desert,
            ],
            Rarity = ItemType.Common,
            Materials = [Drop.Shard_Desert],
        })
        .Build();
}
