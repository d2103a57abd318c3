using System.Runtime;

namespace Brindlewick.Menu.Shell;

/// <summary>Covers the screen with a loading picture while the menu and the battle change places.</summary>
public sealed class TransitionManager : ASingletonMonoConcrete<TransitionManager>
{
    /// <summary>The share of the bar that a world's download fills.</summary>
    const float DownloadShare = 0.7f;

    const float RetrySeconds = 3;

    public UiGroup cover = null!;
    public Image picture = null!;
    public Sprite[] pictures = [];
    public LoadingBar progress = null!;

    /// <summary>Length of a fade, in seconds of real time.</summary>
    public float fadeTime = 0.25f;

    public Routine? loaderCoroutine;
    public Routine? faderCoroutine;

    public bool IsLoading => loaderCoroutine is { IsRunning: true };

    /// <summary>A scene is being loaded, or the cover still shows over the one that has come.</summary>
    public bool Covers => IsLoading || cover.SceneObject.ActiveSelf;

    public void ChangeToTransition()
    {
        if (!cover.SceneObject.ActiveSelf)
        {
            cover.Alpha = 0;
            picture.Sprite = Rng.Pick(pictures);
            cover.SceneObject.SetActive(true);
        }

        FadeTo(1);
    }

    public void ChangeToView() => FadeTo(0);

    public void LoadMenu() => Begin(LoadMenuScene());

    /// <summary>
    /// Loads a scene at once, without the cover, as a log-out or a change of language does. The change is told first, as every
    /// load tells it, so that a server answer still on its way settles the account and no longer calls into the scene it leaves.
    /// </summary>
    public static void LoadAtOnce(Constants.System.Scene scene)
    {
        GameCore.events.Trigger(new GameEvents.System.SceneLoadStart { sceneToLoad = scene });
        Scenes.Load((int)scene);
    }

    /// <summary>Loads the battle of the current world. The battle lifts the cover itself, once its first room stands.</summary>
    public void LoadWorld() => Begin(LoadBattleScene(ConfigManager.gameData.CurrentWorldID));

    protected override void OnCreated()
    {
        if (this.DestroyIfSingletonExist())
            return;

        SceneObject.SetParent(null);
        SceneObject.KeepAcrossScenes();
        cover.SceneObject.SetActive(false);
    }

    void Begin(IEnumerator load)
    {
        if (!IsLoading)
            loaderCoroutine = StartRoutine(load);
    }

    IEnumerator LoadMenuScene()
    {
        GameCore.events.Trigger(new GameEvents.System.SceneLoadStart { sceneToLoad = Constants.System.Scene.Menu });
        progress.HardReset();

        // A battle that is left has already been taken apart, so there is nothing to fade from.
        StopRoutine(faderCoroutine);
        cover.Alpha = 1;
        yield return LoadScene(Constants.System.Scene.Menu, barFrom: 0);

        LeaveWorld();
        ChangeToView();
        GameCore.events.Trigger(new GameEvents.System.SceneLoadEnd { loadedScene = Constants.System.Scene.Menu });
    }

    IEnumerator LoadBattleScene(Constants.World.ID world)
    {
        GameCore.events.Trigger(new GameEvents.System.SceneLoadStart { sceneToLoad = Constants.System.Scene.Battle });
        progress.HardReset();
        yield return faderCoroutine;

        // What the world's battles make, from its rooms to its music, is let go of when the menu comes back.
        AssetLifetime.Begin();
        yield return Download(world);
        yield return ConfigManager.dataBase.LoadWorldData((int)world, null);
        yield return LoadScene(Constants.System.Scene.Battle, barFrom: DownloadShare);

        GameCore.events.Trigger(new GameEvents.System.SceneLoadEnd { loadedScene = Constants.System.Scene.Battle });
    }

    IEnumerator Download(Constants.World.ID world)
    {
        while (true)
        {
            var failed = false;
            GameCore.bundles.LoadWorldData(
                world,
                share => progress.SetProgress(share * DownloadShare),
                status => failed = status == DownloadStatus.Failed);
            yield return GameCore.bundles.loadWait;

            if (!failed)
                yield break;

            yield return UtilsManager.yields.WaitFor(RetrySeconds);
        }
    }

    IEnumerator LoadScene(Constants.System.Scene scene, float barFrom)
    {
        var load = Scenes.Load((int)scene);
        while (!load.IsDone)
        {
            yield return null;
            progress.SetProgress(Maths.Lerp(barFrom, 1, load.Progress));
        }
    }

    /// <summary>
    /// Lets go of what the battles of the world that was left made. Once anything was, and a window shows the game, the memory is
    /// handed back to the system while the cover still hides the menu: left to itself the runtime would keep it for the next
    /// world's use, and each world would add its own.
    /// </summary>
    static void LeaveWorld()
    {
        ConfigManager.dataBase.ForgetLoadedWorlds();

        // Without a window a world paints no picture and uploads nothing, and the heap may be shared by many games at once, all
        // of which a full compaction would stop.
        if (AssetLifetime.End() == 0 || Graphics.Device == null)
            return;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void FadeTo(float alpha)
    {
        StopRoutine(faderCoroutine);
        faderCoroutine = StartRoutine(Fade(alpha));
    }

    IEnumerator Fade(float alpha)
    {
        while (cover.Alpha != alpha)
        {
            yield return null;
            cover.Alpha = Maths.MoveTowards(cover.Alpha, alpha, Time.Step / fadeTime);
        }

        cover.SceneObject.SetActive(alpha > 0);
    }
}
