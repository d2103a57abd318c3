using Drop = Brindlewick.Constants.Items.Drop;
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Devkit;

/// <summary>The battle's HUD and every one of its windows, over the first room of a real run.</summary>
public sealed class BattleInterfacePage : IGalleryPage
{
    const int Settled = 100;

    public IEnumerable<GalleryEntry> Entries =>
    [
        InRun("hud", Hud),
        InRun("add-ons", AddOns),
        Window<PauseWindow>("pause"),
        Window<VictoryWindow>("result", game => game.Hero),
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
        InRun("tips", Tips),
        InRun("render-targets", (_, studio) =>
        {
            Windows.ForceOpen<RenderTestWindow>().InitTextures();
            studio.Snap(afterFrames: Settled);
        }),
    ];

    static BattleWindowsUI Windows => GameCore.ui.battle.battleWindowsController;

    static GalleryEntry InRun(string name, Action<HeadlessGame, Studio> shoot) => new($"battle-ui/{name}", studio =>
    {
        using var game = HeadlessGame.InRun();
        Photographer.Attach();
        game.Run(1);
        shoot(game, studio);
    });

    static GalleryEntry Window<T>(string name, Func<HeadlessGame, object>? data = null, int frames = Settled) where T : AWindow
    {
        return InRun(name, (game, studio) =>
        {
            GiveLoot(game);
            GameCore.battle.world.nextMapType = [MapListType.DefaultMap, MapListType.TreasureMaps];
            Windows.ForceOpen<T>(data?.Invoke(game));
            studio.Snap(afterFrames: frames);
        });
    }

    static void GiveLoot(HeadlessGame game)
    {
        var items = ConfigManager.dataBase;
        game.Hero.loot.Restore(items.coin, 1284);
        game.Hero.loot.Restore(items.GetItem(Drop.Crystal, ItemType.Simple)!, 12);
        foreach (var item in items.items.Where(item => item is EquipItemData or MaterialItemData { IsRune: true })
            .DistinctBy(item => item.drop).Take(7))
            game.Hero.loot.Restore(item, item is EquipItemData ? 1 : 4);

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
        Finger.Press(new Vector2(300, 500));
        Finger.MoveTo(new Vector2(380, 580));
        game.Step(30);
        foreach (var unit in GameCore.battle.units.getEnemies(game.Hero, null).Append(game.Hero))
            unit.TakeDamage(null, 60, unit == game.Hero ? DamageType.Default : DamageType.Crit, default);

        studio.Snap(afterFrames: 9);
    }

    static void AddOns(HeadlessGame game, Studio studio)
    {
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
        game.Step(Settled);
        Finger.Press(game.Find<SkillItem>());
        studio.Snap("hint", afterFrames: Settled);
    }

    static void BossChests(HeadlessGame game, Studio studio)
    {
        var window = Windows.ForceOpen<BossVictoryWindow>();
        studio.Snap("closed", afterFrames: 40);
        game.Press(window.chests[1].actionButton);
        studio.Snap("opening", afterFrames: 34);
        studio.Snap("opened", afterFrames: 20);
    }

    static void Tips(HeadlessGame game, Studio studio)
    {
        var skill = ConfigManager.globals.defaultSkill;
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
}
