/*
 * Starts a battle and holds the settings and references that the run shares. OnCreated clears
 * events and resets managers, then StartUp loads the world, fills the object pool behind a covered
 * screen and hands over to BuildMap for the first room. Steps wrapped in Guarded report a failure
 * and let the start go on. LoadWorld has to come before the preload, which works from the
 * worldInfo it sets.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>Drives one run through a world. This file starts it; the others build, fight through and leave its rooms.</summary>
public sealed partial class WorldComponent : Component
{
    const int PreloadedMarkers = 20;
    const int PreloadedCoins = 20;
    const int PreloadedDeathEffects = 8;

    /// <summary>Where preloaded objects wait while the screen is still covered.</summary>
    static readonly Vector3 Parking = new(0, 0, 405);

    public Constants.World.ID worldID = Constants.World.ID.Atlantis;
    public WorldInfo worldInfo = null!;

    /// <summary>Seconds from a room's clear to the first pull of its drops.</summary>
    public float openGateDelay = 0.33f;

    /// <summary>Seconds between pulls of the drops.</summary>
    public float collectDropTick = 0.15f;

    /// <summary>Seconds for which the spawners of a later wave glow before its units appear.</summary>
    public float waveSpawnTime = 1;

    /// <summary>The hero; unknown until the first room is cleared.</summary>
    PlayerUnit? playerUnit;

    LevelChangeFader fader = null!;
    Local_BattleData battleProgress = null!;

    static WorldManager Run => GameCore.battle.world;
    static MapManager Map => GameCore.battle.map;
    static BattleWindowsUI Windows => GameCore.ui.battle.battleWindowsController;
    static DB_UserData User => GameCore.db.userData;

    protected override void OnCreated()
    {
        battleProgress = GameCore.localData.Get<Local_BattleData>();
        if (Run.tutorialActive)
        {
            battleProgress.ClearData();
            GameCore.localData.Update<Local_BattleData>();
        }

        worldID = ConfigManager.gameData.CurrentWorldID;
        // Goes before the reloads and resets below, so that handlers they add are not wiped. The
        // three listed event types keep theirs.
        GameCore.events.ClearAllEventsBut(
            [typeof(GameEvents.Battle.PreBattle), typeof(GameEvents.System.SceneLoadStart), typeof(GameEvents.System.SceneLoadEnd)]);

        try
        {
            GameCore.quests.StartInit();
        }
        catch (Exception e)
        {
            // A battle can do without its quests.
            Platform.Log("Quests did not start: " + e.Message);
        }

        GameCore.db.remote.ReloadEvents();
        GameCore.sounds.ReloadEvents();
        GameCore.ClearManagers();
        GameCore.ResetManagers();
        GameCore.sounds.ClearLoops();
    }

    protected override void OnStarted() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        yield return GameCore.transition.loaderCoroutine;

        fader = Scenes.FindByTag("ScreenFader")!.Require<LevelChangeFader>();
        // Keeps the scene covered when the loading transition lifts further down; BuildMap opens
        // this fader once the first room stands.
        fader.forceFadeIn();
        var resumed = battleProgress.UnfinishedBattle;
        if (resumed && ConfigManager.dataBase.GetWorld(battleProgress.UnfinishedWorldID) is { } savedWorld)
        {
            worldInfo = savedWorld;
            battleProgress.RestoreData();
        }

        yield return Wait.EndOfFrame;

        Guarded($"World Component -> [{worldID}]", () => LoadWorld(resumed));
        Guarded("Drop Config Component", () => ConfigManager.dropMod.ResetConfig());
        yield return PreloadObjects(worldInfo);

        GameCore.transition.ChangeToView();
        yield return GameCore.transition.faderCoroutine;

        // Counting a resumed battle here would count it twice.
        if (!Run.tutorialActive && !resumed)
            User.Stats.UpdateBattlesCount().Save();

        Run.StartWorld();
        GameCore.events.Trigger(new GameEvents.Battle.PreBattle { world = worldInfo });
        // BuildMap runs up to the start of the first fight, so the sounds below wait for that.
        // Keeping the routine lets IsChangingRoom see when it ends; until it is set the field is
        // null, which also counts as changing.
        yield return mapRebuildRoutine = StartRoutine(BuildMap(MapListType.DefaultMap));

        if (worldInfo.AmbientSounds != null)
            GameCore.sounds.Ambient_Play(worldInfo.AmbientSounds.getRandomClip());

        if (worldInfo.StepSounds != null)
            GameCore.sounds.db.variables_step_sounds = worldInfo.StepSounds;
    }

    /// <summary>
    /// The world is looked up first, because the next steps and PreloadObjects use it. The whole
    /// method is one guarded step, so an exception skips whatever follows it here.
    /// </summary>
    void LoadWorld(bool resumed)
    {
        worldInfo = ConfigManager.dataBase.GetWorld((int)worldID);
        GameCore.battle.skills.LoadWorld(worldInfo);
        Run.LoadWorld(worldInfo, resumed);
        Map.InitMapMngr();
        ConfigManager.events.WorldStart();
    }

    /// <summary>Fills the pool behind the loading screen, so that a fight never has to make an object.</summary>
    IEnumerator PreloadObjects(WorldInfo world)
    {
        // Objects are held here and stored together at the end. One stored early could be handed
        // out again by the next GetOrCreateObject, and asking for 20 coins might then leave fewer
        // than 20 in the pool.
        var taken = new List<SceneObject>();

        ConfigManager.events.NeedCacheUnits(out var eventObjects);
        foreach (var (template, count) in eventObjects)
            Take(template, count);

        foreach (var skill in world.SkillsAvailable)
        {
            skill.CacheSprite();
            foreach (var entry in skill.preCache)
                Take(entry.asset, entry.count);
        }

        foreach (var asset in world.getCacheUnits())
        {
            var load = asset.GetObject();
            while (!load.IsCompleted)
                yield return null;

            // C# allows no yield inside a try that has a catch, so the wait stands outside. A
            // failed load throws from GetResult within Guarded, which reports it, and the loop
            // goes on to the next asset.
            Guarded($"World Component -> [{worldID}] - Preload", () => TakeUnit(load.GetAwaiter().GetResult()));
        }

        yield return null;
        Take(ConfigManager.globals.defaultBulletHighlight, PreloadedMarkers, Parking);
        yield return null;
        Take(ConfigManager.battle.coinObject, PreloadedCoins, Parking);
        yield return null;
        Take(ConfigManager.globals.defaultOnDieEffect, PreloadedDeathEffects, Parking);
        yield return null;
        UtilsManager.objects.Store(taken);
        yield return null;

        // Takes the assets that the unit itself lists, then adds the unit; an object without an
        // AUnit adds just itself.
        void TakeUnit(SceneObject template)
        {
            var unit = UtilsManager.objects.GetOrCreateObject(template);
            foreach (var entry in unit.Get<AUnit>()?.PreloadAssets ?? [])
                Take(entry.asset, entry.count);

            taken.Add(unit);
        }

        // Adds count objects to the list, or none for a null template or a count of zero. Without
        // a place, their position is left as it is.
        void Take(SceneObject? template, int count, Vector3? place = null)
        {
            for (var i = 0; i < count && template != null; i++)
            {
                taken.Add(UtilsManager.objects.GetOrCreateObject(template));
                if (place is { } position)
                    taken[^1].Position = position;
            }
        }
    }

    /// <summary>Runs a step that the battle can go on without, and reports its failure.</summary>
    static void Guarded(string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(step, e);
        }
    }

    /// <summary>
    /// The new exception has no inner one, so its text carries the message and stack trace of the
    /// failure.
    /// </summary>
    static void Report(string step, Exception e) => Bugsnag.Notify(new Exception($"{step} - {e.Message} - {e.StackTrace}"));
}
