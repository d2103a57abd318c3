/*
 * Makes the gallery's pictures of the battle interface. Each entry is a name under battle-ui/ with
 * a closure that starts a game of its own, enters Atlantis and hands the game and the studio to a
 * shooting method. InRun is that common frame; Window builds on it for windows that need only loot
 * and a forced opening, and the other methods arrange their own scene first. They reach the
 * running game through statics such as GameCore, ConfigManager and Finger, so they work only
 * inside InRun's closure.
 */
using Drop = Brindlewick.Constants.Items.Drop;
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Devkit;

/// <summary>The battle's HUD and every one of its windows, over the first room of a real run.</summary>
public sealed class BattleInterfacePage : IGalleryPage
{
    /// <summary>
    /// The usual count of frames before a picture. Entries that pass fewer catch a window or an
    /// effect earlier in its course.
    /// </summary>
    const int Settled = 100;

    /// <summary>
    /// Listing the entries starts no game, since all the work waits in closures. The language
    /// suffix keeps names apart: "pause-en" stands beside the plain "pause".
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        InRun("hud", Hud),
        InRun("add-ons", AddOns),
        Window<PauseWindow>("pause"),
        Window<VictoryWindow>("result", game => game.Hero),
        InRun("result-finds-alone", (game, studio) =>
        {
            // Goes through InRun because Window would add GiveLoot's coins, crystals, gear and
            // runes to these six finds.
            foreach (var drop in Finds)
                game.Hero.loot.Restore(ConfigManager.dataBase.GetItem(drop, ItemType.Simple)!, 1);

            Windows.ForceOpen<VictoryWindow>(game.Hero);
            studio.Snap(afterFrames: Settled);
        }),
        InRun("result-empty-handed", (game, studio) =>
        {
            // Again without Window, whose loot would fill the list that should stay bare.
            Windows.ForceOpen<VictoryWindow>(game.Hero);
            studio.Snap(afterFrames: Settled);
        }),
        Window<ResurrectionWindow>("resurrection", game => new RessurectionData { player = game.Hero }),
        Window<AdBoostWindow>("boost"),
        Window<MoreGoldWindow>("more-coins", _ => new MoreGoldWindowData { count = 600 }),
        Window<DonateWindow>("more-gems", _ => new DonateWindowData { count = 20 }),
        Window<LevelUpLabelWindow>("level-up", frames: 40),
        Window<ForestCircleWindow>("forest-circle"),
        Window<TutorialStart_Window>("tutorial-start", frames: 50),
        Window<TutorialWalk_Window>("tutorial-dodge", frames: 60),
        Window<TutorialEmpty_Window>("tutorial-wait"),
        Window<TutorialEvade_Window>("tutorial-evade"),
        Window<TutorialAttack_Window>("tutorial-attack"),
        Window<TutorialLeaveLevel_Window>("tutorial-leave"),
        Window<TutorialGoToMenu_Window>("tutorial-menu"),
        Window<TutorialGateSplit>("tutorial-gates", _ => MapListType.TreasureMaps),
        Window<SkillList_Test>("skill-list"),
        InRun("skill-choice", SkillChoice),
        InRun("boss-chests", BossChests),
        InRun("pick-ups-heap", PickUpHeap),
        InRun("tips", Tips),
        InRun("tip-under-pause", TipUnderPause),
        InRun("render-targets", (_, studio) =>
        {
            // InitTextures has to be called on the opened window, which Window<T> does not hand
            // out.
            Windows.ForceOpen<RenderTestWindow>().InitTextures();
            studio.Snap(afterFrames: Settled);
        }),
        .. Languages.SelectMany(language => new[]
        {
            InRun($"hud-{language}", Hud, language),
            InRun($"pick-ups-{language}", PickUps, language),
            InRun($"result-{language}", Result, language),
        }),
        .. WindowLanguages.SelectMany(language => new[]
        {
            Window<PauseWindow>($"pause-{language}", language: language),
            Window<ResurrectionWindow>($"resurrection-{language}", game => new RessurectionData { player = game.Hero }, language: language),
            InRun($"skill-choice-{language}", SkillChoice, language),
            InRun($"boss-chests-{language}", BossChests, language),
            InRun($"fallen-{language}", Fallen, language),
            InRun($"won-{language}", Won, language),
        }),
    ];

    /// <summary>The languages in which each window that a run opens is pictured: the first, and Arabic, set from the right.</summary>
    static readonly string[] WindowLanguages = ["en", "ar"];

    /// <summary>Languages whose item names run longest, and Arabic, set from the right, in which the labels and hints are pictured.</summary>
    static readonly string[] Languages = ["de", "ru", "ar"];

    /// <summary>Things that the first world drops, those with the longest names among them.</summary>
    static readonly Drop[] Finds =
        [Drop.Legs_Aqualang, Drop.Artifact_Atlantis, Drop.Safe_crystal, Drop.Shard_Atlantis, Drop.VioletRune, Drop.Weapon_Harpoon];

    /// <summary>
    /// Looked up at each use, so that it follows the game of the entry now running.
    /// </summary>
    static BattleWindowsUI Windows => GameCore.ui.battle.battleWindowsController;

    /// <summary>A run in the first world; <paramref name="language"/> is the system's, as a fresh data folder takes it up.</summary>
    static GalleryEntry InRun(string name, Action<HeadlessGame, Studio> shoot, string? language = null)
    {
        return new($"battle-ui/{name}", studio =>
        {
            // Made when the entry is shot, and disposed even if the shooting throws, before
            // another entry starts its own.
            using var game = new HeadlessGame();
            // Must come before Start, while the new game has yet to read the system's language.
            // Null leaves the device as it is.
            if (language != null)
                game.Device.Language = language;

            game.Start().SkipTutorial().RunToFirstScene().EnterWorld(Constants.World.ID.Atlantis);
            Photographer.Attach();
            // Run counts seconds where Step counts frames: a whole second of the game passes here.
            game.Run(1);
            shoot(game, studio);
        });
    }

    /// <summary>
    /// The data comes as a function because the hero it often needs exists only once the run has
    /// begun. Without one, the window is opened with null.
    /// </summary>
    static GalleryEntry Window<T>(string name, Func<HeadlessGame, object>? data = null, int frames = Settled, string? language = null)
        where T : AWindow
    {
        return InRun(name, (game, studio) =>
        {
            // Loot and the next map types are in place before the window opens, so that it finds
            // them if it reads them while opening.
            GiveLoot(game);
            GameCore.battle.world.nextMapType = [MapListType.DefaultMap, MapListType.TreasureMaps];
            Windows.ForceOpen<T>(data?.Invoke(game));
            studio.Snap(afterFrames: frames);
        }, language);
    }

    static void GiveLoot(HeadlessGame game)
    {
        var items = ConfigManager.dataBase;
        game.Hero.loot.Restore(items.coin, 1284);
        game.Hero.loot.Restore(items.GetItem(Drop.Crystal, ItemType.Simple)!, 12);
        // The table can hold one drop in several rarities, so only the first of each is kept. At
        // most seven kinds are given: one of each piece of gear, four of each rune.
        foreach (var item in items.items.Where(item => item is EquipItemData or MaterialItemData { IsRune: true })
            .DistinctBy(item => item.drop).Take(7))
            game.Hero.loot.Restore(item, item is EquipItemData ? 1 : 4);

        // Init with the hero is what gives him a skill; the first seven of the list are enough to
        // fill a row.
        foreach (var skill in GameCore.battle.skills.GetAllSkils().Take(7))
            skill.Init(game.Hero);
    }

    static void Hud(HeadlessGame game, Studio studio)
    {
        var items = ConfigManager.dataBase;
        game.Hero.loot.Collect(items.coin, 1284);
        game.Hero.loot.Collect(items.items.OfType<EquipItemData>().First(), 1);
        game.Find<BattleInfoUI>().EnergyHolder.SetActive(true);
        game.Hero.Energy = game.Hero.EnergyMaxLevel * 0.7f;
        // The finger goes down, moves 80 each way and is never lifted, so the joystick is still
        // held in the picture.
        Finger.Press(new Vector2(300, 500));
        Finger.MoveTo(new Vector2(380, 580));
        game.Step(30);
        // The enemies take critical blows and the hero a plain one, so both kinds are in view. The
        // picture follows after nine frames, because the traces of a blow are brief.
        foreach (var unit in GameCore.battle.units.getEnemies(game.Hero, null).Append(game.Hero))
            unit.TakeDamage(null, 60, unit == game.Hero ? DamageType.Default : DamageType.Crit, default);

        studio.Snap(afterFrames: 9);
    }

    /// <summary>The finds on the floor around the hero, each under its label.</summary>
    static void PickUps(HeadlessGame game, Studio studio)
    {
        // Even finds go left and odd ones right, and the whole-number i / 2 sets the row: 0 and 1
        // lie 2.5 ahead of the hero, 2 and 3 level with him, 4 and 5 2.5 behind.
        for (var i = 0; i < Finds.Length; i++)
        {
            var item = ConfigManager.dataBase.GetItem(Finds[i], ItemType.Simple)!;
            var pickUp = UtilsManager.objects.GetOrCreateObject<ADrop>(item.itemPrefab);
            // Two columns, so that no label covers another.
            pickUp.d_position = game.Hero.position + new Vector3(i % 2 == 0 ? -2.4f : 2.4f, 0.5f, 2.5f * (1 - i / 2));
            pickUp.Init(item, 1, pickUp.d_position with { Y = 0 });
        }

        studio.Snap(afterFrames: Settled);
    }

    /// <summary>Finds strewn close together, as a boss sheds them: the labels that would cover another give way.</summary>
    static void PickUpHeap(HeadlessGame game, Studio studio)
    {
        // The fixed seed strews the same heap in each run, so pictures can be compared.
        var random = new Random(7);
        for (var i = 0; i < 18; i++)
        {
            // Every third find is Finds[4], the violet rune, and i % 6 picks it again at 4, 10 and
            // 16: nine of the eighteen are runes. Finds[0] and Finds[3] never come up, so
            // reordering Finds changes the heap.
            var item = ConfigManager.dataBase.GetItem(Finds[i % 3 == 0 ? 4 : i % Finds.Length], ItemType.Simple)!;
            var pickUp = UtilsManager.objects.GetOrCreateObject<ADrop>(item.itemPrefab);
            var spot = game.Hero.position + new Vector3(random.NextSingle() * 5 - 2.5f, 0, 3 + random.NextSingle() * 3);
            pickUp.d_position = spot with { Y = 0.5f };
            pickUp.Init(item, 1, spot with { Y = 0 });
        }

        studio.Snap(afterFrames: Settled);
    }

    /// <summary>The result with the finds, and the hint of the one with the longest name held.</summary>
    static void Result(HeadlessGame game, Studio studio)
    {
        foreach (var drop in Finds)
            game.Hero.loot.Restore(ConfigManager.dataBase.GetItem(drop, ItemType.Simple)!, 3);

        game.Hero.loot.Restore(ConfigManager.dataBase.coin, 1284);
        Windows.ForceOpen<VictoryWindow>(game.Hero);
        // One entry gives three pictures, told apart by suffix; the window stays open for both
        // hints.
        studio.Snap("window", afterFrames: Settled);
        HoldLongest(game, studio, "hint", item => item.itemNameID);
        HoldLongest(game, studio, "hint-description", item => item.descriptionID);
    }

    /// <summary>Holds the cell of the item whose text of that key runs longest, so that its hint shows.</summary>
    static void HoldLongest(HeadlessGame game, Studio studio, string suffix, Func<ItemData, string> key)
    {
        // Lengths are measured in the language of the run, so the chosen cell may differ between
        // languages. Cells that hold no item count as zero. At least one cell must be on screen.
        var longest = Scenes.FindAll<Window_DropSkillItem>()
            .MaxBy(cell => cell.itemRef is ItemData item ? UtilsManager.locales[key(item)].Length : 0)!;
        // The hint shows only while the cell is held, so the picture comes before the release. The
        // frames after it let the hint go before the next cell is held.
        Finger.Press(longest);
        studio.Snap(suffix, afterFrames: 20);
        Finger.Release();
        game.Step(20);
    }

    /// <summary>The end of a run lost halfway through the world, with what the hero carried.</summary>
    static void Fallen(HeadlessGame game, Studio studio)
    {
        var world = GameCore.battle.world.CurrentWorld;
        game.EnterRoom(world.twoStarsShow + 1);
        GiveLoot(game);
        // Twice the full health fells the hero in one blow, whatever he has left.
        game.Hero.TakeDamage(null, 2 * game.Hero.stats.GetStatLimit(Stats.Health), DamageType.Reset, DmgSource.ByMap);
        // The run may offer a revival or go straight to its result. In the second case "revive"
        // pictures the result, nothing is pressed, and the next wait ends at once.
        game.RunUntil(() => Windows.ActiveWindows.Any(window => window is ResurrectionWindow or VictoryWindow), what: "the hero's fall to end the run");
        studio.Snap("revive", afterFrames: Settled);
        if (Windows.ActiveWindows.OfType<ResurrectionWindow>().Any())
            game.Press("Give up");

        game.RunUntil(() => Windows.ActiveWindows.OfType<VictoryWindow>().Any(), what: "the run's end after giving up");
        studio.Snap("end", afterFrames: Settled);
    }

    /// <summary>The end of a run that cleared the world's last room: all three stars.</summary>
    static void Won(HeadlessGame game, Studio studio)
    {
        var world = GameCore.battle.world.CurrentWorld;
        // The last room is only entered, not fought: the result is forced open while the run
        // stands there.
        game.EnterRoom(world.TotalMaps, MapListType.BossMaps);
        GiveLoot(game);
        Windows.ForceOpen<VictoryWindow>(game.Hero);
        studio.Snap(afterFrames: Settled);
    }

    static void AddOns(HeadlessGame game, Studio studio)
    {
        // These parts are copied into the HUD's holder by hand, and only the copies are set up, so
        // the templates stay as they were.
        var holder = game.Find<UICustomHolderComponent>().SceneObject;
        HudAddOns.DungeonTrack.Copy(holder).Require<DungeonProgressUI>().InitUI();
        HudAddOns.RoomChooser.Copy(holder).Require<MapSwitcherUI>().InitUI();
        HudAddOns.Night.Copy(holder).SetActive(true);
        HealthBars.Boss.Copy(holder).Require<AHealthBar>().HealthLevel.FillAmount = 0.6f;
        studio.Snap();
    }

    static void SkillChoice(HeadlessGame game, Studio studio)
    {
        Windows.ForceOpen<SelectSkillWindow>();
        studio.Snap("spinning", afterFrames: 20);
        // The choice must have stopped spinning before an item is pressed. The finger then stays
        // down, which keeps the hint up.
        game.Step(Settled);
        Finger.Press(game.Find<SkillItem>());
        studio.Snap("hint", afterFrames: Settled);
    }

    static void BossChests(HeadlessGame game, Studio studio)
    {
        var window = Windows.ForceOpen<BossVictoryWindow>();
        studio.Snap("closed", afterFrames: 40);
        // Presses the second chest. The counts add up: "opening" comes 34 frames after the press
        // and "opened" 54.
        game.Press(window.chests[1].actionButton);
        studio.Snap("opening", afterFrames: 34);
        studio.Snap("opened", afterFrames: 20);
    }

    static void Tips(HeadlessGame game, Studio studio)
    {
        var skill = ConfigManager.globals.defaultSkill;
        // The sprite is cached and a frame passes before cachedSprite is read for the tip.
        skill.CacheSprite();
        game.Step();
        Windows.AddTipToQueue<BigTipWindow>(new BigTipWindowData
        {
            Header = skill.GetName(),
            Text = skill.GetDescription(),
            Image = skill.cachedSprite,
        });
        Windows.AddTipToQueue<PointerTipWindow>();
        studio.Snap(afterFrames: 40);
    }

    /// <summary>The pause window opened at once after a skill is taken, while the skill's banner still shows.</summary>
    static void TipUnderPause(HeadlessGame game, Studio studio)
    {
        var skill = ConfigManager.globals.defaultSkill;
        skill.Init(game.Hero);
        // The event is triggered by hand once the hero has the skill. Twenty frames bring the
        // banner up, and the pause must open before it has gone.
        GameCore.events.Trigger(new GameEvents.Player.SkillSelected { player = game.Hero, skill = skill });
        game.Step(20);
        Windows.ForceOpen<PauseWindow>();
        studio.Snap(afterFrames: Settled);
    }
}
