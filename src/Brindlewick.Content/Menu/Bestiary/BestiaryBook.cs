/*
 * Holds the bestiary's content as a table in code and turns it into the page data that the menu's
 * book shows. Pages lists the worlds, and Page makes one world's data out of the entries given to
 * it. An entry written with Kind is not yet data but a function waiting for its world, because the
 * text keys need the world's number; Page calls it with that world. Each entry also carries a
 * ladder of kills and gems, the damage types to show, and functions that paint its portraits,
 * including the dark shape made by Unseen.
 */
using SkiaSharp;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Content;

/// <summary>
/// The bestiary's pages: one for each world, listing the kinds that are met there first and, last, the world's final boss. The
/// ladders count kills since the account began; a kind that comes in crowds climbs a long ladder, one that comes alone a short one.
/// </summary>
public static class BestiaryBook
{
    /// <summary>Kills and gems of a kind that every room holds a few of.</summary>
    static readonly (int Kills, int Gems)[] Common = [(10, 5), (50, 10), (150, 15), (400, 25), (1000, 40)];

    /// <summary>Kills and gems of a kind that comes one or two at a time.</summary>
    static readonly (int Kills, int Gems)[] Rare = [(5, 5), (25, 10), (75, 15), (200, 25), (500, 40)];

    /// <summary>Kills and gems of the world's last boss, met once a run at most.</summary>
    static readonly (int Kills, int Gems)[] Boss = [(1, 15), (5, 25), (15, 40), (40, 60)];

    /// <summary>
    /// The order written here is the order shown: BestiaryPage numbers the bookmarks from 1 by
    /// position and divides the strip's 1056 by the count of pages, about 117 each for these nine.
    /// The desert's 15 kinds already fill the 15 slots that page builds, so a longer page needs
    /// more slots there. The first argument of Kind is the number in the text keys, not a position:
    /// the snail opens the meadow's page with 4. It must be unique within its world, or two kinds
    /// would share a name and description. Forest and Sky close with two kinds on the Boss ladder.
    /// </summary>
    public static IReadOnlyList<PageData> Pages => Assets.Once(() => new[]
    {
        Page(World.Atlantis, "Sunken City",
            Kind(1, UnitID.atlantis_Anglerfish, Model.Of<AnglerfishModel>()),
            Kind(2, UnitID.atlantis_Skeleton_Melee, Model.Of<DeckhandModel>()),
            Kind(3, UnitID.atlantis_Skeleton_Archer, Model.Of<LookoutModel>()),
            Kind(4, UnitID.atlantis_EvilShell, Model.Of<ClamModel>()),
            Kind(7, UnitID.atlantis_Jellyfish, Model.Of<JellyfishModel>(), Common, DamageType.Electro),
            Kind(8, UnitID.atlantis_Blowfish, Model.Of<BlowfishModel>(), Common, DamageType.Explosion),
            Kind(5, UnitID.atlantis_Octopus, Model.Of<OctopusModel>(), Rare),
            Kind(9, UnitID.atlantis_Boss_Ctulchu, Model.Of<OldBelfryModel>(), Boss)),
        Page(World.Meadow, "Humming Meadow",
            Kind(4, UnitID.meadow_Snail, Model.Of<Snail>()),
            Kind(2, UnitID.meadow_Bumblebee, Model.Of<Bumblebee>(), Common, DamageType.Poison),
            Kind(3, UnitID.meadow_CreepyBunny, Model.Of<Bunny>()),
            Kind(9, UnitID.meadow_Butterfly, Model.Of<Swallowtail>(), Common, DamageType.Poison),
            Kind(7, UnitID.meadow_Onion, Model.Of<Onion>(), Common, DamageType.GasPoison),
            Kind(1, UnitID.meadow_Mushroom, Model.Of<Toadstool>(), Common, DamageType.GasPoison),
            Kind(8, UnitID.meadow_Ostrich, Model.Of<Ostrich>()),
            Kind(10, UnitID.meadow_Frog, Model.Of<Frog>(), Common, DamageType.Ground),
            Kind(5, UnitID.meadow_Porcupine, Model.Of<Porcupine>(), Rare, DamageType.Bleed),
            Kind(12, UnitID.meadow_Rhinoceros, Model.Of<RhinoBeetle>(), Rare, DamageType.Ground),
            Kind(11, UnitID.meadow_Mole, Model.Of<Mole>(), Rare, DamageType.Ground),
            Kind(13, UnitID.meadow_Boss_Ent, Model.Of<OakenscowlModel>(), Boss, DamageType.Ground)),
        Page(World.Aztec, "Jaguar Temple",
            Kind(5, UnitID.aztec_Liana, Model.Of<Liana>()),
            Kind(3, UnitID.aztec_CaveBug, Model.Of<CaveBug>()),
            Kind(8, UnitID.aztec_Catepillar, Model.Of<Thornpillar>(), Common, DamageType.Bleed),
            Kind(1, UnitID.aztec_Native, Model.Of<Blowpiper>(), Common, DamageType.Poison),
            Kind(11, UnitID.aztec_Chameleon, Model.Of<Chameleon>()),
            Kind(7, UnitID.aztec_Salamander, Model.Of<Salamander>(), Common, DamageType.Fire),
            Kind(2, UnitID.aztec_Drum, Model.Of<WarDrum>(), Rare, DamageType.Air),
            Kind(12, UnitID.aztec_PoisonTrap, Model.Of<FoulIdol>(), Rare, DamageType.GasPoison),
            Kind(14, UnitID.aztec_HiveTrap, Model.Of<Hive>(), Rare, DamageType.Poison),
            Kind(13, UnitID.aztec_Shaman, Model.Of<SunCaller>(), Rare, DamageType.Fire),
            Kind(9, UnitID.aztec_Gorilla, Model.Of<Gorilla>(), Rare, DamageType.Ground),
            Kind(10, UnitID.aztec_Boss_Snake, Model.Of<PlumedSerpentModel>(), Boss, DamageType.Fire)),
        Page(World.Lava, "Caldera",
            Kind(6, UnitID.lava_StoneMonster, Model.Of<Slagback>(), Common, DamageType.Fire),
            Kind(2, UnitID.lava_Golem, Model.Of<PowderGolem>(), Common, DamageType.Explosion),
            Kind(5, UnitID.lava_CoralMonster, Model.Of<MagmaCoral>(), Common, DamageType.Fire),
            Kind(7, UnitID.lava_LavaBug, Model.Of<CinderBug>(), Common, DamageType.Fire),
            Kind(1, UnitID.lava_ArchiBug, Model.Of<Mortarback>(), Common, DamageType.Fire),
            Kind(12, UnitID.lava_Volcano, Model.Of<Smokestack>(), Common, DamageType.Fire),
            Kind(4, UnitID.lava_LavaMonkey, Model.Of<CinderImp>(), Common, DamageType.Fire),
            Kind(10, UnitID.lava_Crystal, Model.Of<WatchCrystal>(), Rare),
            Kind(3, UnitID.lava_ArchiSpider, Model.Of<EmberSpider>(), Rare, DamageType.Fire),
            Kind(9, UnitID.lava_SoundBoulder, Model.Of<Bellower>(), Rare, DamageType.Ground),
            Kind(11, UnitID.lava_Protector, Model.Of<Roaster>(), Rare, DamageType.GasPoison),
            Kind(8, UnitID.lava_LavaGolem, Model.Of<Ladler>(), Rare, DamageType.Fire),
            Kind(14, UnitID.lava_Boss_Clutch, Model.Of<GlasstailModel>(), Boss, DamageType.Fire)),
        Page(World.Grave, "Graveyard",
            Kind(8, UnitID.grave_Ghoul, Model.Of<Ghoul>()),
            Kind(1, UnitID.grave_Bat, Model.Of<GraveBat>(), Common, DamageType.Bleed),
            Kind(6, UnitID.grave_JellySlime, Model.Of<Slime>(), Common, DamageType.Poison),
            Kind(2, UnitID.grave_GhoulWithGlass, Model.Of<Lamplighter>(), Common, DamageType.Fire),
            Kind(7, UnitID.grave_Ghosts, Model.Of<Wailer>(), Common, DamageType.Air),
            Kind(11, UnitID.grave_Witch, Model.Of<BogWitch>(), Common, DamageType.Poison),
            Kind(4, UnitID.grave_Spider, Model.Of<CryptSpider>(), Common, DamageType.Poison),
            Kind(9, UnitID.grave_Netopir, Model.Of<Screecher>(), Rare, DamageType.Air),
            Kind(3, UnitID.grave_GhoulWithTombstone, Model.Of<Pallbearer>(), Rare, DamageType.Ground),
            Kind(5, UnitID.grave_Kinght, Model.Of<BoneKnight>(), Rare, DamageType.Bleed),
            Kind(10, UnitID.grave_Hellhound, Model.Of<Hellhound>(), Rare, DamageType.Fire),
            Kind(12, UnitID.grave_Boss_Overlord, Model.Of<OverlordModel>(), Boss, DamageType.Ground)),
        Page(World.Desert, "Mirage Desert",
            Kind(1, UnitID.desert_Cactus, Model.Of<Cactus>(), Common, DamageType.Bleed),
            Kind(2, UnitID.desert_Mummy, Model.Of<Mummy>()),
            Kind(5, UnitID.desert_Looter, Model.Of<Looter>()),
            Kind(12, UnitID.desert_Scorpion, Model.Of<Scorpion>(), Common, DamageType.Poison),
            Kind(13, UnitID.desert_Snake, Model.Of<DuneCobra>(), Common, DamageType.Poison),
            Kind(3, UnitID.desert_MummyWithBomb, Model.Of<PowderMummy>(), Common, DamageType.Explosion),
            Kind(9, UnitID.desert_Cephalopod, Model.Of<SandSquid>(), Common, DamageType.Ground),
            Kind(10, UnitID.desert_DuneMonster, Model.Of<DuneMonster>(), Common, DamageType.Explosion),
            Kind(7, UnitID.desert_GoldBird, Model.Of<GildedIbis>(), Rare),
            Kind(4, UnitID.desert_Gin, Model.Of<LampSpirit>(), Rare, DamageType.Air),
            Kind(11, UnitID.desert_EgyptLion, Model.Of<StoneLion>(), Rare, DamageType.Ground),
            Kind(6, UnitID.desert_Looter3, Model.Of<LooterBand>(), Rare, DamageType.Bleed),
            Kind(8, UnitID.desert_Storm, Model.Of<DustDevil>(), Rare, DamageType.Air),
            Kind(14, UnitID.desert_Loot_Boxes, Model.Of<CanopicChest>(), Rare, DamageType.Ground),
            Kind(15, UnitID.desert_Boss_RuinedShrine, Model.Of<DuneShrineModel>(), Boss, DamageType.Air)),
        Page(World.Forest, "Forest",
            Kind(5, UnitID.forest_Burin, Model.Of<Bristleboar>()),
            Kind(2, UnitID.forest_Berchi, Model.Of<BirchArcher>()),
            Kind(10, UnitID.forest_Strika, Model.Of<Podslinger>()),
            Kind(7, UnitID.forest_Ilka, Model.Of<AcornImp>()),
            Kind(1, UnitID.forest_Svetoch, Model.Of<Wisp>(), Common, DamageType.Fire),
            Kind(11, UnitID.forest_Virty, Model.Of<Nutkin>()),
            Kind(3, UnitID.forest_Alky, Model.Of<Brewcap>(), Common, DamageType.Poison),
            Kind(6, UnitID.forest_Golems, Model.Of<MossGolem>(), Rare, DamageType.Ground),
            Kind(4, UnitID.forest_Bragon, Model.Of<StormStag>(), Rare, DamageType.Electro),
            Kind(8, UnitID.forest_Sivor, Model.Of<NightOwl>(), Rare, DamageType.Bleed),
            Kind(9, UnitID.forest_Spirin, Model.Of<Puffball>(), Rare, DamageType.Poison),
            Kind(12, UnitID.forest_Worm, Model.Of<RootwormModel>(), Boss, DamageType.GasPoison),
            Kind(13, UnitID.forest_Boss_Elf, Model.Of<SylvanelModel>(), Boss, DamageType.Bleed)),
        Page(World.Sky, "Sky Isles",
            Kind(1, UnitID.sky_Loony, Model.Of<Loony>()),
            Kind(3, UnitID.sky_Snirch, Model.Of<Snatcher>()),
            Kind(2, UnitID.sky_Trixter, Model.Of<Trickster>()),
            Kind(7, UnitID.sky_Gangel, Model.Of<Cherub>(), Common, DamageType.Bleed),
            Kind(4, UnitID.sky_Ptarrot, Model.Of<SkyParrot>()),
            Kind(6, UnitID.sky_Karrot, Model.Of<KiteBird>(), Common, DamageType.Air),
            Kind(5, UnitID.sky_Nesty, Model.Of<Nester>()),
            Kind(10, UnitID.sky_Crowdino, Model.Of<CrowRaptor>(), Common, DamageType.Ground),
            Kind(9, UnitID.sky_Elmax, Model.Of<Sparker>(), Rare, DamageType.Electro),
            Kind(11, UnitID.sky_CloudMob, Model.Of<Thunderhead>(), Rare, DamageType.Electro),
            Kind(8, UnitID.sky_Emnimo, Model.Of<MimicCloud>(), Rare),
            Kind(12, UnitID.sky_Boss_SkyKnight, Model.Of<SkyKnightModel>(), Boss, DamageType.Air),
            Kind(13, UnitID.sky_Boss_FinalSky, Model.Of<ZenithModel>(), Boss, DamageType.Electro)),
        Page(World.Snow, "Frostfall Peaks",
            Kind(5, UnitID.snow_SnowMan, Model.Of<Snowman>(), Common, DamageType.Ice),
            Kind(6, UnitID.snow_Penguin, Model.Of<Penguin>()),
            Kind(1, UnitID.snow_BlueBird, Model.Of<Bluewing>()),
            Kind(8, UnitID.snow_PineMelee, Model.Of<Stumpling>()),
            Kind(7, UnitID.snow_PineRange, Model.Of<PineLobber>(), Common, DamageType.Ice),
            Kind(9, UnitID.snow_ElfMelee, Model.Of<ElfCleaver>(), Common, DamageType.Bleed),
            Kind(10, UnitID.snow_ElfRange, Model.Of<ElfArcher>(), Common, DamageType.Ice),
            Kind(11, UnitID.snow_SnowLavaMonkey, Model.Of<FrostImp>(), Common, DamageType.Ice),
            Kind(4, UnitID.snow_Snigurka, Model.Of<FrostMaiden>(), Rare, DamageType.Ice),
            Kind(3, UnitID.snow_StoneMan, Model.Of<Stoneman>(), Rare, DamageType.Ground),
            Kind(2, UnitID.snow_SnowSoundBoulder, Model.Of<DriftBellower>(), Rare, DamageType.Ice),
            Kind(12, UnitID.snow_SnowCrystal, Model.Of<IceSentinel>(), Rare, DamageType.Ice),
            Kind(13, UnitID.snow_Boss_Deer, Model.Of<BlitzhoofModel>(), Boss, DamageType.Electro)),
    });

    /// <summary>The world's page number in the text keys: the Sunken City is 1, the Humming Meadow 2.</summary>
    static int Number(World world) => (int)world / 10;

    /// <summary>
    /// Makes one world's page. The entries arrive as functions and are run here, while the list is
    /// being filled, so they keep the order in which they were written and all get the same world.
    /// The name given is plain text used for the asset's name, as in "Bestiary Sunken City", and
    /// for locationName; the key for the translated name is looked up in ConfigManager.battle,
    /// which must therefore be ready before the pages are first built.
    /// </summary>
    static PageData Page(World world, string name, params Func<World, BookMobData>[] kinds) => new()
    {
        Name = $"Bestiary {name}",
        locationName = name,
        locationNameID = ConfigManager.battle.GetWorldNameId((int)world),
        locID = world,
        bookMobDatas = [.. kinds.Select(kind => kind(world))],
    };

    /// <summary>
    /// Short form for a kind on the Common ladder with no damage type: it passes no damage on, so
    /// the entry gets an empty array and not null. An entry that names a damage type has to name
    /// its ladder too, even when that is Common, because the damage types come after the ladder in
    /// the longer form.
    /// </summary>
    static Func<World, BookMobData> Kind(int key, UnitID id, Model model) => Kind(key, id, model, Common);

    /// <summary>
    /// Returns a function, since the keys depend on a world known only to Page: key 7 in Atlantis,
    /// whose number is 1, gives ID_BES_LOC_1_MOB_7_NAME. The pictures are passed as functions too,
    /// so this method paints none itself, though the model is already made. The ladder's rungs are
    /// copied into new award objects, so kinds on one ladder share no stage objects. Rungs must
    /// stay in rising order of kills: Common starts with 5 gems at 10 kills and ends with 40 at
    /// 1000, 95 in total, the same total as Rare, while Boss gives 140.
    /// </summary>
    static Func<World, BookMobData> Kind(int key, UnitID id, Model model, (int Kills, int Gems)[] ladder, params DamageType[] damage) =>
        world => new BookMobData
        {
            Name = $"Bestiary {id}",
            id = id,
            mobNameID = $"ID_BES_LOC_{Number(world)}_MOB_{key}_NAME",
            descriptionID = $"ID_BES_LOC_{Number(world)}_MOB_{key}_DES",
            iconImage = new AssetData(() => Picture.Portrait(model, 360)),
            openedImage = new AssetData(() => Picture.Portrait(model, 256)),
            closedImage = new AssetData(() => Unseen(model)),
            damageTypes = damage,
            awardStages = [.. ladder.Select(rung => new DayBookMobAward { needKills = rung.Kills, reward = rung.Gems })],
        };

    /// <summary>An ink shadow of a kind that has not been met yet.</summary>
    static Sprite Unseen(Model model) => Picture.Paint($"{model.Name} unseen", 360, 360, canvas =>
    {
        // SrcIn keeps the portrait's outline and replaces its colours: the result is the ink
        // multiplied by the alpha of what was drawn. The ink's own alpha is 0xE6, 230 of 255 or
        // about 0.9, so a solid pixel becomes ink at 0.9, a half-transparent edge about 0.45, and
        // empty ground stays empty. The edges thus remain smooth and no box appears round the
        // shape.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x1B, 0x17, 0x40, 0xE6), SKBlendMode.SrcIn) };
        // Opens a separate layer for the portrait, so that the filter works on the finished
        // picture as a whole. Applied shape by shape, translucent ink would grow darker wherever
        // two parts of the model overlap and betray its inner drawing.
        canvas.SaveLayer(ink);
        // Drawn in its usual colours, at the full 360 of the canvas, the size iconImage is painted
        // at; the ink does not touch it yet.
        canvas.DrawPortrait(model, 0, 0, 360);
        // The ink takes effect here: closing the layer puts it on the canvas through the filter.
        // It has to come after the drawing and match the SaveLayer above.
        canvas.Restore();
    });
}
