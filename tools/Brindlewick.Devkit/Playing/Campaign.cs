using static Brindlewick.Constants.System;

namespace Brindlewick.Devkit;

/// <summary>
/// A new player's way through the worlds: he follows the menu's lessons, takes every reward that the menu hands out, spends coins
/// and gems in the shop, the forge, the talents and on his pet, goes into the dungeons and the running event, waits for energy,
/// and buys nothing for money.
/// </summary>
/// <param name="game">A game that has just reached its first scene.</param>
public sealed class Campaign(HeadlessGame game, int seed)
{
    /// <summary>One run, with the player's strength before it and what he made of its loot.</summary>
    public sealed record Chapter(Constants.World.ID World, int Health, int Damage, RunRecord Run, int Level, int Coins, List<string> Bought)
    {
        /// <summary>The menu lesson's step after the visit, 6 once it is over.</summary>
        public int LessonStep { get; init; }

        public override string ToString() =>
            $"{World} with {Health} health, {Damage} damage: {Run}. "
            + $"Player level {Level}, {Coins} coins left after: {string.Join(", ", Bought)}. Menu lesson at step {LessonStep}";
    }

    public List<Chapter> Chapters { get; } = [];
    public TimeSpan Waited { get; private set; }

    /// <summary>Times that he closed the game for the night and opened it the next day.</summary>
    public int Nights { get; private set; }

    /// <summary>The server day on which the game was last opened.</summary>
    int openedOn = UtilsManager.time.iServerDay;

    /// <summary>The server's clock against the wall's, as a season's day sets it, which each new start of the game keeps.</summary>
    readonly TimeSpan shift = game.Server.ClockShift;

    public int WorldsFinished =>
        MenuCore.map.worlds.Count(world => GameCore.localData.Get<Local_WorldsData>().IsWorldDone(world.worldID));

    /// <summary>Plays one run and settles its loot in the menu.</summary>
    public Chapter PlayNext(bool dodges = true)
    {
        if (game.Scene == Scene.Menu)
        {
            WaitForEnergy();
            SleepOnNewDay();
            game.UseMenu(Player(travels: true));
        }

        return Play(dodges);
    }

    /// <summary>
    /// Enters a dungeon from its card, as a player does once the world that opens it is finished, and plays the run. He comes back
    /// when the card's cooldown and his energy allow.
    /// </summary>
    public Chapter PlayDungeon(Constants.World.ID dungeon, bool dodges = true)
    {
        var card = DungeonCard(dungeon);
        var waits = TimeSpan.FromSeconds(Math.Max(card.cooldownTest, EnergyWait(card.energyCost)));
        if (waits > TimeSpan.Zero)
        {
            Waited += waits;
            game.Stop().Clock.Advance(waits + TimeSpan.FromSeconds(1));
            Reopen().RunUntil(() => MenuCore.energy.CurrentEnergy >= card.energyCost);
            card = DungeonCard(dungeon);
        }

        if (card.triesTest <= 0)
            throw new StuckException($"No tries of {dungeon} are left today.");

        game.Press(card.dungeonStartButton);
        try
        {
            game.RunUntil(() => GameCore.transition.IsLoading || game.Scene == Scene.Battle, 5, "the dungeon's run");
        }
        catch (TimeoutException)
        {
            throw new StuckException($"The start of {dungeon} leads nowhere: {card.triesTest} tries, {card.cooldownTest} s of cooldown, "
                + $"{MenuCore.energy.CurrentEnergy} energy, window {MenuCore.windows.curOpenedWnd?.SceneObject.Name}, usable {card.dungeonStartButton.Interactable}, pressable {Hands.CanPress(card.dungeonStartButton)}, blocked {MenuCore.level.IsBlocked}, drag {MenuCore.buttonCtrl.isDragHor}, unfinished {MenuCore.level.CanResumeBattle}, world {ConfigManager.gameData.CurrentWorldID}.");
        }

        return Play(dodges);
    }

    /// <summary>The dungeons that are open on the card, in the order of their cards.</summary>
    public static IEnumerable<Constants.World.ID> OpenDungeons() =>
        DungeonsController.Instance.dungeonsArray.Where(DungeonsController.IsOpen).Select(dungeon => dungeon.DungeonID);

    DungeonAction DungeonCard(Constants.World.ID dungeon)
    {
        game.UseMenu(new MenuPlayer { Spends = false });
        if (!MenuCore.windows.HasOpenedWindow)
            game.Press("Dungeons").Run(1);

        return game.RunUntil(() => Scenes.Find<DungeonWindow>() != null).Find<DungeonWindow>().dungeonActions
            .First(card => card.DungeonID == dungeon);
    }

    Chapter Play(bool dodges)
    {
        // The battle draws from the same sequence as the menu. Started anew for each run, it gives the run the same rooms, enemies and
        // loot however many draws the menu made before it, so that a change in the menu does not send every later run elsewhere.
        // The first run is already under way when the campaign begins, on the game's own seed.
        if (GameCore.transition.IsLoading)
            Rng.Reseed(RunSeed(seed, Chapters.Count));

        game.RunToScene(Scene.Battle).RunUntil(() => game.Hero != null);
        var world = Battlefield.Run.CurrentWorld.WorldID;
        if (world != ConfigManager.gameData.CurrentWorldID)
            throw new StuckException($"The map offers {ConfigManager.gameData.CurrentWorldID}, which has no rooms.");

        var (health, damage) = (game.Hero.stats.GetStatLimit(Stats.Health), game.Hero.stats.GetStatValue(Stats.Damage));
        var style = new PlayStyle { Deals = false, Dodges = dodges };
        var run = game.PlayRun(new Autoplayer(style, seed * 1000 + Chapters.Count));

        // The game plays faster than the clock on the wall, which the run's own time must reach, or no day would ever end.
        game.Clock.Advance(TimeSpan.FromSeconds(run.Rooms.Sum(room => room.Seconds)));

        var shopper = Player(travels: false);
        game.UseMenu(shopper);
        var player = ConfigManager.gameData;
        var progress = GameCore.db.userData.Progress;
        Chapters.Add(new Chapter(world, (int)health, (int)damage, run, player.Level, player.SoftCurrency, shopper.Improvements)
        {
            LessonStep = progress.MenuTutorFinish ? 6 : progress.MenuTutorStep,
        });
        return Chapters[^1];
    }

    /// <summary>The start of a run's own sequence, from the campaign's seed and the run's number; another than the autoplayer's.</summary>
    static int RunSeed(int seed, int run) => unchecked(seed * 73_856_093 ^ run * 19_349_663);

    /// <summary>Counts each of the worlds as finished once the world before it is, as though the player had been through it.</summary>
    public void Skip(IReadOnlyCollection<Constants.World.ID> worlds)
    {
        if (worlds.Count == 0 || game.Scene != Scene.Menu)
            return;

        var map = MenuCore.map;
        var record = GameCore.localData.Get<Local_WorldsData>();
        foreach (var world in map.worlds.Where(world => worlds.Contains((Constants.World.ID)world.worldID) && !record.IsWorldDone(world.worldID)))
        {
            if (map.IsOpen(world))
                game.ClearWorld((Constants.World.ID)world.worldID);
        }
    }

    /// <summary>Whether the world is one of the map's worlds rather than a dungeon or an event's, whose ids begin at 1000.</summary>
    public static bool IsCampaignWorld(Constants.World.ID world) => (int)world is > 0 and < 1000;

    static MenuPlayer Player(bool travels) =>
        new() { Claims = true, Shops = true, Pays = false, Travels = travels, Explores = travels };

    public override string ToString() => $"{Chapters.Count} runs, {Waited.TotalHours:0.#} hours of waiting for energy, {Nights} nights";

    static double EnergyWait(int cost) => Math.Max(0, cost - MenuCore.energy.CurrentEnergy) * MenuCore.energy.OnePointTime;

    void WaitForEnergy()
    {
        int cost = Errands.NextWorld.energyCost;
        var wait = TimeSpan.FromSeconds(EnergyWait(cost));
        if (wait == TimeSpan.Zero)
            return;

        // A player closes the game and comes back later.
        Waited += wait;
        game.Stop().Clock.Advance(wait);
        Reopen().RunUntil(() => MenuCore.energy.CurrentEnergy >= cost);
    }

    /// <summary>
    /// Once his runs have taken him past midnight, he closes the game and opens it again, as after a night's sleep, so that the new
    /// day greets him with its bonus. The night itself costs no time, which would only fill his energy.
    /// </summary>
    void SleepOnNewDay()
    {
        if (UtilsManager.time.iServerDay <= openedOn)
            return;

        Nights++;
        game.Stop();
        Reopen().Run(1);
    }

    HeadlessGame Reopen()
    {
        game.Start(_ => game.Server.ClockShift = shift).RunToFirstScene();
        openedOn = UtilsManager.time.iServerDay;
        return game;
    }
}
