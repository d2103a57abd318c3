/*
 * Proves the content rules from both sides: the game's own content must give no finding, and
 * content spoiled on purpose must give one. Tables pair a name or an expected finding with the
 * change that causes it; a theory receives just the key, opens a headless game, looks up the
 * change, applies it and runs the rule on a Catalogue. The changes are made in place on the world
 * or template of that open game, so the game has to be opened first. A few tests with their own
 * rooms show where a rule draws its line.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Game.Tests;

public class ContentRuleTests
{
    /// <summary>
    /// Only the names go to the theory, since an Action can't be shown as a test case; the test
    /// looks the action up again by its name.
    /// </summary>
    public static TheoryData<string> Rules => [.. Mistakes.Keys];

    /// <summary>
    /// One mistake for each rule listed, keyed by the rule's type name, by which the test finds the
    /// rule. Each action breaks as little as it can: "Cut" has a full row of ~ between the two
    /// ends, "Pocket" closes one cell in on four sides, and the boss room gets an obstacle in its
    /// middle cell. AiTickRate is spoiled twice, with 5 for one rule and .2 for the other. Values
    /// that start with an underscore parameter change global settings or a boss and leave the world
    /// alone.
    /// </summary>
    static Dictionary<string, Action<WorldInfo>> Mistakes => new()
    {
        [nameof(EverythingBuilds)] = world => world.EnemyList[0].Enemies.Add(new AssetData(() => throw new InvalidDataException())),
        [nameof(SpawnersBringUnits)] = world => world.EnemyList[0].Enemies.Clear(),
        [nameof(RoomGridsAreSound)] = world => world.FinishMap!.cells[3].neightbors[1] = 0,
        [nameof(RoomsCanBeCrossed)] = world => world.FinishMap = new Room("Cut", ".....1.....\n~~~~~~~~~~~\n.....@.....").Build(),
        [nameof(RoomsHaveNoWalledInFloor)] = world =>
            world.FinishMap = new Room("Pocket", ".....1.....\n....#......\n...#.#.....\n....#......\n.....@.....").Build(),
        [nameof(RoomsHaveNoPinches)] = world => world.FinishMap = new Room("Notch", ".....1.....\n...#.......\n....~......\n.....@.....").Build(),
        [nameof(EveryIndexHasARoom)] = world => world.RegularMapPool.RemoveAt(world.RegularMapPool.Count - 1),
        [nameof(ChainsNeverRepeatARoom)] = world => world.MergedBoostMaps[0].levels = [1, 2, 3, 4],
        [nameof(FixedRoomsCanBeOffered)] = world => world.FixedMaps.Find(rooms => rooms.type == Constants.MapData.MapListType.HardcoreMap)!
            .levels = [world.MergedBoostMaps[0].levels[0] + 1],
        [nameof(SceneryDressesEveryCell)] = world => world.VisualsDoubleGate.visualList![0].Environment.RemoveAt(0),
        [nameof(ExitsLieBehindTheGates)] = world => world.VisualsSingleGate.visualList![0].GatePortalTriggerOffsetZ = 3,
        [nameof(TradersStandInTheirRooms)] = world => world.FinishMap!.cells[0].block = Constants.MapData.GroundBlock.TraderSpawn,
        [nameof(BossRoomsLeaveRoomToFight)] = world => MiddleOf(world.FinishMap!).block = Constants.MapData.GroundBlock.Obstacle,
        [nameof(EffectsCanEnd)] = world => UnitOf(world).Require<AUnit>().OnTakeDamageVfx = world.EnemySpawner,
        [nameof(AimsEndInTime)] = _ => ConfigManager.globals.AiTickRate = 5,
        [nameof(AimTimesFitTheTick)] = _ => ConfigManager.globals.AiTickRate = .2f,
        [nameof(RunsGiveSkills)] = world => world.EnemiesDrop = new(new MobsDropList()),
        [nameof(BossesHaveLoot)] = world => world.FinalBossDrop = new(),
        [nameof(BossesLeaveRunesForTheStartGear)] = world => world.BossDrop.Get<BossDropList>()!.everyTimeDrop
            .RemoveAll(entry => entry.DropData is MaterialItemData { IsRune: true }),
        [nameof(TemplateNamesAreUnique)] = world => world.CustomUiItems.Add(world.EnemySpawner.CopyAsTemplate(world.EnemySpawner.Name)),
        [nameof(ClipsRaiseTheirEvents)] = world => UnitOf(world).GetInChildren<Animator>()!.Controller =
            new AnimatorController(new AnimatorState(new AnimationClip("Mute", 1)) { Number = (int)UnitState.Shoot }),
        [nameof(BossClipsAreWhole)] = _ => CaptainMarrow.Boss.GetInChildren<Animator>()!.Controller =
            new AnimatorController(new AnimatorState(new AnimationClip("Fire only", 1) { Events = [new(AnimEvent.Fire, .5f)] })),
        [nameof(BossClipsRaiseWhatTheyAwait)] = _ => CaptainMarrow.Boss.GetInChildren<Animator>()!.Controller =
            new AnimatorController(new AnimatorState(new AnimationClip("Mute", 1)) { Number = 4 }),
        [nameof(BossTuningCanWork)] = _ => CaptainMarrow.Boss.Require<SkeletonBossUnit>().SpinAttackSpeed = 0,
        [nameof(EnemiesHaveTheirParts)] = world => UnitOf(world).GetInChildren<Animator>()!.Controller = new AnimatorController(
            new AnimatorState(new AnimationClip("Twice", 1) { Events = [new(AnimEvent.Die, .2f), new(AnimEvent.Die, .8f)] })
            {
                // The clip sits in the state for dying and raises Die at .2 and again at .8, where
                // the rule accepts no second one.
                Number = (int)UnitState.Die,
            }),
        [nameof(EnemyShotsAreNoPickups)] = world => UnitOf(world).Require<AShootingUnit>().weapon!.Require<AWeapon>().bulletPrefab =
            Shots.Straight(new("Pellet as gold as a coin", Palette.Brass)),
        [nameof(CreaturesAreHeard)] = world => ConfigManager.soundsDB.unitDeaths.Remove(UnitOf(world).Require<AUnit>()._id),
        [nameof(StatsAreComplete)] = world => UnitOf(world).Require<StatsComponent>().DefaultStatValues.Params.Reverse(),
        // Sand as red as the shore crab's shell.
        [nameof(CreaturesStandOutFromTheFloor)] = world => world.VisualsSingleGate.visualList![0].FloorPicture =
            (_, _) => new Sprite(Texture.Solid("Red sand", 4, 4, Palette.Tint(0xF5473D))),
    };

    /// <summary>
    /// Roles count from 1 and the list from 0, hence the - 1. The unit must carry a weapon, because
    /// the entry for EnemyShotsAreNoPickups changes that weapon's bullet.
    /// </summary>
    static SceneObject UnitOf(WorldInfo world) =>
        Catalogue.TemplatesOf(world.EnemyList[(int)Role.Shooter - 1]).First(unit => unit.Get<AShootingUnit>()?.weapon != null);

    /// <summary>
    /// Whole-number division finds the middle: a room 11 wide gives X 5. The room must have a cell
    /// there, since the ! only quiets the compiler and the caller writes to the cell at once.
    /// </summary>
    static MapCell MiddleOf(LevelMapData room) => room.cells.Find(cell => cell.X == room.width / 2 && cell.Y == room.height / 2)!;

    [Fact]
    public void The_content_breaks_no_rule()
    {
        // The printed report is thrown away; the findings are still gathered in the object, and a
        // failing Assert.Empty lists them.
        var report = new Report(TextWriter.Null);
        var verb = new CheckContentVerb();

        verb.Run(new Arguments([], verb.Usage), report);

        Assert.Empty(report.Findings);
    }

    [Fact]
    public void A_trap_that_never_dies_must_be_heard_some_other_way()
    {
        using var game = HeadlessGame.InMenu();
        var urchin = RollingUrchin.Template.Require<AUnit>();
        var content = new Catalogue(urchin.SceneObject);
        // The same catalogue is checked before and after, and only the ambient sound changes in
        // between, so the finding can have no other cause.
        Assert.Empty(new CreaturesAreHeard().Check(content));

        urchin.UnitAmbientNoize = null;

        Assert.Equal(["Rolling urchin: it never dies, yet nothing is heard of it: give it a loop or an attack sound"],
            new CreaturesAreHeard().Check(content));
    }

    [Fact]
    public void A_dealer_may_not_stand_in_the_only_gap_on_the_way_to_the_gate()
    {
        using var game = HeadlessGame.InMenu();
        var world = ConfigManager.dataBase.DefaultWorld;
        var rule = new RoomsCanBeCrossed();
        // The dealer stands in the middle with a free cell on each side, so there is a way round
        // him.
        world.FinishMap = new Room("Stall", ".....1.....\n~~~~.$.~~~~\n.....@.....").Build();
        Assert.Empty(rule.Check(new Catalogue(world)));

        // Now the dealer's own cell is the only one in its row that isn't ~. The rule must treat
        // him as an obstacle and report the room.
        world.FinishMap = new Room("Stall", ".....1.....\n~~~~~$~~~~~\n.....@.....").Build();

        Assert.Equal(["Atlantis: \"Stall\" has no free way to every gate"], rule.Check(new Catalogue(world)));
    }

    [Fact]
    public void A_worm_that_crawls_up_its_room_must_start_where_it_misses_the_gates_and_the_hall()
    {
        using var game = HeadlessGame.InMenu();
        var world = ConfigManager.dataBase.DefaultWorld;
        // The worm becomes the only trap, so each t in the grids below stands for it.
        world.EnemyList[(int)Role.Trap - 1].Enemies = [new AssetData(() => OldWorm.Template)];
        world.FinishMap = new Room("Edges", "t....1....t\n...........\n.....@.....").Build();
        // The rule checks every room of the world, so the finding is looked up by the room's name
        // and those about other rooms don't count here. Worms in the two corners, five cells from
        // the gate's column, are accepted.
        Assert.DoesNotContain(new CrawlersMissTheWayOut().Check(new Catalogue(world)), mistake => mistake.Contains("\"Edges\""));

        // The worm now starts two cells from the gate's column, which is too near for a body that
        // crawls up the room.
        world.FinishMap = new Room("Gateway", ".....1.t...\n...........\n.....@.....").Build();

        Assert.Contains(new CrawlersMissTheWayOut().Check(new Catalogue(world)), mistake => mistake.Contains("\"Gateway\""));
    }

    public static TheoryData<string> LavaAndGraveBossMistakes => [.. LavaAndGraveBosses.Keys];

    /// <summary>
    /// The key is the whole sentence the rule must report, so a change to a rule's wording has to
    /// be made here too. Each entry names its rule, because three different ones are at work. The
    /// spoiling is a Func so that the boss template isn't touched until the test has opened its
    /// game. Most entries set a count or speed to 0; others take away a part, put the statues in
    /// the wrong order, or remove an animator state. Five cluster balls are one more than the four
    /// corners they are aimed at.
    /// </summary>
    static Dictionary<string, (IContentRule Rule, Func<SceneObject> Spoil)> LavaAndGraveBosses => new()
    {
        ["Ashwyrm: its Attack_LavaFlowCount must be above 0, since an attack divides by it"] = (new BossTuningCanWork(), () =>
            With<DracolunBossUnit>(Ashwyrm.Boss, dragon => dragon.Attack_LavaFlowCount = 0)),
        ["Forgebrute: its Attack_JumpSparksSpeed must be above 0"] = (new BossTuningCanWork(), () =>
            With<BeesterBossUnit>(Forgebrute.Boss, brute => brute.Attack_JumpSparksSpeed = 0)),
        ["Kiln King: its Attack_FlyCount must be above 0, since an attack divides by it"] = (new BossTuningCanWork(), () =>
            With<UnderlordBossUnit>(KilnKing.Boss, king => king.Attack_FlyCount = 0)),
        ["Kiln King: it needs a head that rushes by itself and a look-alike of it, or no life of it can begin"] = (new BossTuningCanWork(), () =>
            With<UnderlordBossUnit>(KilnKing.Boss, king => king.FakeHead = null!)),
        ["Sir Grimhelm: its Attack_SwordsSideDistance must be above 0, since an attack divides by it"] = (new BossTuningCanWork(), () =>
            With<KnightBossUnit>(SirGrimhelm.Boss, knight => knight.Attack_SwordsSideDistance = 0)),
        ["Sir Grimhelm: its ambient sound would take the key of its own loop"] = (new BossesCanFight(), () =>
            With<KnightBossUnit>(SirGrimhelm.Boss, knight => knight.UnitAmbientNoize = new AudioClipList([]))),
        ["Mother Hemlock: Grave bat is no boss_minion, so the summons has no limit"] = (new BossesCanFight(), () =>
            With<WitchBossUnit>(MotherHemlock.Boss, witch => witch.Minions = [Template("Grave bat")])),
        ["Widow Lacewing: its Attack_JumpCount must be above 0, since an attack divides by it"] = (new BossTuningCanWork(), () =>
            With<SpiderBossUnit>(WidowLacewing.Boss, spider => spider.Attack_JumpCount = 0)),
        ["The Sleeping Lord: its Attack_UniteDamageMult must be above 0, or the meteors of its united statues do no harm"] =
            (new BossTuningCanWork(), () => With<OverlordBossUnit>(SleepingLord.Boss, lord => lord.Attack_UniteDamageMult = 0)),
        ["The Sleeping Lord: its statues must be the first, the second and the third, in that order"] = (new BossTuningCanWork(), () =>
            With<OverlordBossUnit>(SleepingLord.Boss, lord => lord.gorgulsPrefabs = [Gorguls.Two, Gorguls.One, Gorguls.Three])),
        ["The Sleeping Lord: it has no state 10 for its sleep"] = (new BossClipsRaiseWhatTheyAwait(), () =>
            WithoutState(SleepingLord.Boss, OverlordBossUnit.SleepingPose)),
        ["Yellow-eyed gargoyle: it has no state 6 for its united body"] = (new BossClipsRaiseWhatTheyAwait(), () =>
            WithoutState(Gorguls.One, AGorgulBossUnit.UnitePose)),
        ["Red-eyed gargoyle: it has four corners to lob into, and a fifth ball would fall in the middle of the world"] =
            (new BossTuningCanWork(), () => With<GorgulThreeBossUnit>(Gorguls.Three, statue => statue.Attack_ClusterBallsCount = 5)),
    };

    public static TheoryData<string> ForestBossMistakes => [.. ForestBosses.Keys];

    /// <summary>
    /// All of these belong to BossTuningCanWork, so no rule is stored. The values sit just past the
    /// limit where there is one: 1 where at least 2 are needed, 100 for a share that may reach 99,
    /// two sizes for three shots. The waves [3, 0] show that a single empty wave is enough to be
    /// reported, even beside a good one.
    /// </summary>
    static Dictionary<string, Func<SceneObject>> ForestBosses => new()
    {
        ["Thornfist: its bulletSizes need three entries, one for each shot of an arrowhead"] = () =>
            With<GrudaBossUnit>(Thornfist.Boss, troll => troll.bulletSizes = [1, 1]),
        ["Thornfist: its bulletsInWave must list at least one wave, and every wave a shot, or its waves throw nothing"] = () =>
            With<GrudaBossUnit>(Thornfist.Boss, troll => troll.bulletsInWave = [3, 0]),
        ["Sawbeak: its conusBulletsCount must be at least 2: a count of 1 fires nothing"] = () =>
            With<ShrederBossUnit>(Sawbeak.Boss, bird => bird.conusBulletsCount = 1),
        ["Whirligig: its arcBulletsAmount must be at least 2: a count of 1 fires nothing"] = () =>
            With<VertuBossUnit>(Whirligig.Boss, sprite => sprite.arcBulletsAmount = 1),
        ["Sylvanel: it needs a golem to change into, at a share of its health between 1 and 99"] = () =>
            With<ElfBossUnit>(Sylvanel.Boss, elf => elf.percentHpToChange = 100),
        ["Oakheart: its distToPlayerBush must be above 0, since an attack divides by it"] = () =>
            With<ElfGolemBossUnit>(Oakheart.Boss, golem => golem.distToPlayerBush = 0),
        ["Rootworm: it needs holes, each with an animator for its state, to come up out of"] = () =>
            With<WormBossUnit>(Rootworm.Boss, worm => worm.dirkaList = []),
    };

    [Theory]
    [MemberData(nameof(ForestBossMistakes))]
    public void A_forest_boss_that_could_not_fight_is_found_out(string finding)
    {
        using var game = HeadlessGame.InMenu();
        var boss = ForestBosses[finding]();

        // Contains and not Equal: one change may cause further findings, and only the one in the
        // key is asked for.
        Assert.Contains(finding, new BossTuningCanWork().Check(new Catalogue(boss)));
    }

    /// <summary>
    /// Changes the template itself, not a copy, and returns it so that an entry can be written as
    /// one expression. T must be a component the template carries, as the fields to spoil belong to
    /// that boss.
    /// </summary>
    static SceneObject With<T>(SceneObject template, Action<T> spoil) where T : BossUnit
    {
        spoil(template.Require<T>());
        return template;
    }

    /// <summary>
    /// Gives the animator a new controller without the state of that number. The old controller
    /// keeps its list, so anything else that uses it isn't affected. Inactive children are searched
    /// as well, since the animator may sit on a hidden part.
    /// </summary>
    static SceneObject WithoutState(SceneObject template, int number)
    {
        var animator = template.GetInChildren<Animator>(includeInactive: true)!;
        animator.Controller = new AnimatorController([.. animator.Controller!.States.Where(state => state.Number != number)]);
        return template;
    }

    /// <summary>
    /// Finds a unit by its display name and throws if there is none, so renaming the unit in the
    /// content breaks the entry that uses it.
    /// </summary>
    static SceneObject Template(string name) => Roster.Units.First(unit => unit.Name == name);

    [Theory]
    [MemberData(nameof(LavaAndGraveBossMistakes))]
    public void A_lava_or_grave_boss_that_could_not_fight_is_found_out(string finding)
    {
        using var game = HeadlessGame.InMenu();
        var (rule, spoil) = LavaAndGraveBosses[finding];

        // The Func runs here, inside the open game, and its template is the only thing in the
        // catalogue.
        Assert.Contains(finding, rule.Check(new Catalogue(spoil())));
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_rule_finds_its_mistake(string name)
    {
        using var game = HeadlessGame.InMenu();
        var world = ConfigManager.dataBase.DefaultWorld;
        // Single makes the test fail on a key that fits no rule, or more than one, instead of
        // passing over it.
        var rule = Discovery.All<IContentRule>().Single(each => each.GetType().Name == name);

        Mistakes[name](world);

        // Any finding will do here, as the keys carry no text. That the rules are silent on
        // unspoiled content is shown by The_content_breaks_no_rule.
        Assert.NotEmpty(rule.Check(new Catalogue(world)));
    }

    /// <summary>
    /// The keys are complete findings and are compared word for word.
    /// </summary>
    public static TheoryData<string> MissingKindsOfRoom => [.. MissingKinds.Keys];

    /// <summary>A kind of room may be missing, or stand only where no gate offers it, and a hall's boost only behind the finish.</summary>
    static Dictionary<string, Action<WorldInfo>> MissingKinds => new()
    {
        ["Atlantis: no gate ever leads to a HelperMap room"] = world => world.FixedMaps.RemoveAll(rooms => rooms.type == HelperMap),
        ["Atlantis: no gate ever leads to a TreasureMaps room"] = world => world.FixedMaps.Find(rooms => rooms.type == TreasureMaps)!
            .levels = [world.MergedBoostMaps[0].levels[0] + 1, world.TotalMaps + 1],
        ["Atlantis: no hall holds the AD boost"] = world => world.MergedBoostMaps.Find(chain => chain.boost!.Type == MapBoostType.AD)!
            .levels = [world.TotalMaps],
    };

    [Theory]
    [MemberData(nameof(MissingKindsOfRoom))]
    public void A_world_without_some_kind_of_room_is_found_out(string finding)
    {
        using var game = HeadlessGame.InMenu();
        var world = ConfigManager.dataBase.DefaultWorld;
        // The untouched world must give nothing first, so that the one finding below is the work
        // of the change.
        Assert.Empty(new WorldsHaveEveryKindOfRoom().Check(new Catalogue(world)));

        // The treasure rooms are not removed but moved to where no gate offers them: right after
        // the first room of a merged chain, and one past the finish. The AD boost moves to the
        // finish itself. The rule therefore has to look at where rooms stand, not just at whether
        // they are listed.
        MissingKinds[finding](world);

        // Equal, not Contains: a world that lacks one kind of room must not be reported for the
        // others.
        Assert.Equal([finding], new WorldsHaveEveryKindOfRoom().Check(new Catalogue(world)));
    }

    public static TheoryData<string> DesertBossMistakes => [.. DesertBosses.Keys];

    /// <summary>
    /// Keys are again the full findings of BossTuningCanWork. Some entries take one item from a set
    /// that is needed whole: one wing of the four armour parts, or the last of six kinds of rock,
    /// where [..5] keeps five. The others set a count or a spacing to 0 or empty a list.
    /// </summary>
    static Dictionary<string, Func<SceneObject>> DesertBosses => new()
    {
        ["Sultan Sirocco: its Attack_GinSpawnCount must be above 0, since an attack divides by it"] = () =>
            With<GinBossUnit>(SultanSirocco.Boss, gin => gin.Attack_GinSpawnCount = 0),
        ["Queen Sekhara: it needs its four armour parts and a second body, or it cannot shed its armour"] = () =>
            With<DesertSnakeBossUnit>(QueenSekhara.Boss, queen => queen.Armor_LWing = null!),
        ["Queen Sekhara: each of its counts must be 1 or more, or an attack plays and fires nothing"] = () =>
            With<DesertSnakeBossUnit>(QueenSekhara.Boss, queen => queen.Attack_WindStormCount = 0),
        ["Pharaoh Nebkhet: its summoning needs at least one minion, or its spawners stand empty"] = () =>
            With<PharaohBossUnit>(PharaohNebkhet.Boss, pharaoh => pharaoh.Minions = []),
        ["The Veiled Asp: its rays need a spacing above 0 and a count of 1 or more, or the attack fires none"] = () =>
            With<CloakSnakeBossUnit>(VeiledAsp.Boss, asp => asp.RaysAttackBulletAngle = 0),
        ["The Veiled Asp: it needs its small snake, which comes out of it at its death"] = () =>
            With<CloakSnakeBossUnit>(VeiledAsp.Boss, asp => asp.Zmeuka = null!),
        ["Shrine of the Dunes: it throws six kinds of rock and needs all six, or a storm runs out of them"] = () =>
            With<RuinedShrineBossUnit>(DuneShrine.Boss, shrine => shrine.rockBullets = shrine.rockBullets[..5]),
        ["Shrine of the Dunes: its bulletsInWaveAmount must be above 0, since an attack divides by it"] = () =>
            With<RuinedShrineBossUnit>(DuneShrine.Boss, shrine => shrine.bulletsInWaveAmount = 0),
    };

    [Theory]
    [MemberData(nameof(DesertBossMistakes))]
    public void A_desert_boss_that_could_not_fight_is_found_out(string finding)
    {
        using var game = HeadlessGame.InMenu();
        // The boss is spoiled before the catalogue is built, so the rule meets it in its broken
        // state.
        var boss = DesertBosses[finding]();

        Assert.Contains(finding, new BossTuningCanWork().Check(new Catalogue(boss)));
    }

    public static TheoryData<string> SkyBossMistakes => [.. SkyBosses.Keys];

    /// <summary>
    /// These mistakes belong to two rules, and the table doesn't say which. Two entries are built
    /// from the boss's own values, so they hold when its tuning changes: the shortest charge is set
    /// to the longest plus 1, and [..^1] drops the last home place, leaving one crystal without
    /// any. The Mummy is a real unit, but not of the kind that the summons can count.
    /// </summary>
    static Dictionary<string, Func<SceneObject>> SkyBosses => new()
    {
        ["Captain Gasbag: its summons needs at least one minion, or its spawners stand empty"] = () =>
            With<BaloonBossUnit>(CaptainGasbag.Boss, balloon => balloon.minions = []),
        ["Captain Gasbag: its laserWaveBulletsCount must be above 0, since an attack divides by it"] = () =>
            With<BaloonBossUnit>(CaptainGasbag.Boss, balloon => balloon.laserWaveBulletsCount = 0),
        ["Captain Gasbag: Mummy is no boss_minion, so the summons has no limit"] = () =>
            With<BaloonBossUnit>(CaptainGasbag.Boss, balloon => balloon.minions = [Mummy.Template]),
        ["Old Thunderhead: its shortest lightning charge is longer than its longest"] = () =>
            With<CloudBossUnit>(OldThunderhead.Boss, cloud => cloud.lightningStrikeTimeOfChargingMin = cloud.lightningStrikeTimeOfChargingMax + 1),
        ["Sir Zephyr: its Attack_DashSpeed must be above 0"] = () =>
            With<SkyKnightBossUnit>(SirZephyr.Boss, knight => knight.Attack_DashSpeed = 0),
        ["High Lord Zenith: each of its crystals needs a home place of its own in Attack_CrystalOrigins"] = () =>
            With<FinalSkyBossUnit>(HighLordZenith.Boss, lord => lord.Attack_CrystalOrigins = lord.Attack_CrystalOrigins[..^1]),
    };

    [Theory]
    [MemberData(nameof(SkyBossMistakes))]
    public void A_sky_boss_that_could_not_fight_is_found_out(string finding)
    {
        using var game = HeadlessGame.InMenu();
        var boss = SkyBosses[finding]();
        var catalogue = new Catalogue(boss);

        // Both rules are run and their findings joined, since either may be the one that reports
        // the key.
        Assert.Contains(finding, new BossTuningCanWork().Check(catalogue).Concat(new BossesCanFight().Check(catalogue)));
    }

    public static TheoryData<string> SnowBossMistakes => [.. SnowBosses.Keys];

    /// <summary>
    /// All three attacks of Queen Rimelda are switched off together, because the finding is about
    /// having none at all. Old Shagfoot's mask is given the player's layer alone, so it is not
    /// empty and yet lacks the walls. The rest set a count or a damage factor to 0, or take the
    /// skill away.
    /// </summary>
    static Dictionary<string, Func<SceneObject>> SnowBosses => new()
    {
        ["Queen Rimelda: none of its three attacks is switched on, so it never attacks"] = () =>
            With<QueenBossUnit>(QueenRimelda.Boss, queen => (queen.onConusThrowAttack, queen.onHurricanesAttack, queen.onDronsAttack) =
                (false, false, false)),
        ["Old Shagfoot: its Attack_IceRushDamageMult must be above 0, or its landing does no harm"] = () =>
            With<YetiBossUnit>(OldShagfoot.Boss, yeti => yeti.Attack_IceRushDamageMult = 0),
        ["Old Shagfoot: its icePathCollisionMask must hold the walls, or its ice path runs through them"] = () =>
            With<YetiBossUnit>(OldShagfoot.Boss, yeti => yeti.icePathCollisionMask = Layers.PlayerMask),
        ["Old Shagfoot: its FreezeSkill must be a freezing skill, or its ice path freezes nobody"] = () =>
            With<YetiBossUnit>(OldShagfoot.Boss, yeti => yeti.FreezeSkill = null),
        ["Old Shagfoot: its Attack_RageWavesCount must be above 0, since an attack divides by it"] = () =>
            With<YetiBossUnit>(OldShagfoot.Boss, yeti => yeti.Attack_RageWavesCount = 0),
        ["Frostweaver: its Attack_IceLinesCount must be above 0, since an attack divides by it"] = () =>
            With<FrostSpiderBossUnit>(Frostweaver.Boss, spider => spider.Attack_IceLinesCount = 0),
        ["Grandfather Yule: its staff needs minions and a count of them above 0, or it calls nobody"] = () =>
            With<SantaBossUnit>(GrandfatherYule.Boss, santa => santa.Attack_SummonSpawnCount = 0),
    };

    [Theory]
    [MemberData(nameof(SnowBossMistakes))]
    public void A_snow_boss_that_could_not_fight_is_found_out(string finding)
    {
        using var game = HeadlessGame.InMenu();
        var boss = SnowBosses[finding]();

        // BossTuningCanWork alone is enough here, as each entry of the table is a matter of a
        // boss's own settings.
        Assert.Contains(finding, new BossTuningCanWork().Check(new Catalogue(boss)));
    }
}
