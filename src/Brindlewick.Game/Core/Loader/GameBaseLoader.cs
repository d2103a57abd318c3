/*
 * Prepares the loader screen, waits for a connection, then runs two routines side by side:
 * LoadResources brings in the assets while LoginProcess logs in, loads the data files and opens
 * the first scene. They meet at resLoaderRoutine, which LoadResources sets to null when done and
 * LoginProcess polls before it applies the data. Both report through SetProgress, which keeps one
 * fraction per stage and merges the three into a single loading bar.
 */
namespace Brindlewick.Core;

/// <summary>Carries the game from its first frame to the menu or the first battle: assets, login, data files.</summary>
public sealed partial class GameBaseLoader : Component
{
    const int FrameRate = 60;

    // Shares of the loading bar.
    const float BundlesShare = 0.15f;
    const float ClearCacheShare = 0.2f;
    const float ConfigShare = 0.65f;

    // Waits, in seconds.
    const float FirstPause = 0.5f;
    const float ConnectionPoll = 0.5f;
    const float AssetRetryDelay = 3;
    const float SupportButtonDelay = 10;

    public Label version = null!;
    public LoadingBar loadingBar = null!;
    public NetworkFader fader = null!;
    public TipFader tip = null!;
    public NewVersionWindow newver = null!;

    /// <summary>Shown once the login has passed the version check.</summary>
    public SceneObject loader = null!;
    public Button support = null!;

    Routine? loginRoutine;
    Routine? resLoaderRoutine;
    float _clearCache;
    float _loadBundles;
    float _loadConfig;

    /// <summary>
    /// Either sign is enough: a known server time counts as a connection even when the connectivity
    /// check says no.
    /// </summary>
    static bool IsConnected => UtilsManager.isInternerConnected || UtilsManager.time.iServerTime != TimeManager.Unknown;

    public void OpenSupport() => GameCore.support.OpenChat();

    protected override void OnCreated()
    {
        Platform.Device.KeepAwake = true;
        ConfigManager.gameData.helperData = null;
        Time.TargetFrameRate = FrameRate;
        version.Text = $"{Platform.Device.AppVersion}.{BundleVersionGetter.BundlesVersion}";
        loader.SetActive(false);
        PrepareUploadLists();
        support.SceneObject.SetActive(false);
        _clearCache = _loadBundles = _loadConfig = 0;
        ShowProgress();
        GameCore.remotePush.InitPush();
        GameCore.ab.Clear();
    }

    protected override void OnStarted()
    {
        // Comes before the first attempt, since the login handlers set the status that LogIn waits
        // on; without them each attempt would run into its timeout.
        SubscribeToLogin();
        fader.SetFade(false);
        tip.SetFade(false);
        Platform.Device.KeepAwake = true;
        // This field and loginData must be set before GameLoading starts, because LogIn and its
        // attempts read them without a null check.
        remoteDB = GameCore.db.remote;
        loginData = GameCore.db.local.Get<Local_LoginData>();
        GameCore.ab.Clear();
        StartRoutine(ShowSupporButton());
        StartRoutine(GameLoading());
        ConfigManager.dataBase.ResetTalentsToDefault();
    }

    protected override void OnDisabled() => UnsubscribeFromLogin();

    static void PrepareUploadLists()
    {
        ClassInfo.GetFieldList<DB_UserData, ParseEncodeAttribute>();
        ClassInfo.GetFieldList<DB_UserStorageData, ParseEncodeAttribute>();
        ClassInfo.GetFieldList<DB_UserGameProgress, ParseEncodeAttribute>();
        ClassInfo.GetFieldList<DB_UserCurrencyData, ParseEncodeAttribute>();
        ClassInfo.GetFieldList<DB_StatisticsData, ParseEncodeAttribute>();
    }

    static WaitSeconds Seconds(float seconds) => UtilsManager.yields.WaitFor(seconds);

    /// <summary>
    /// Takes the stage field by reference, so one method serves all three; done is a fraction, 1
    /// for a finished stage.
    /// </summary>
    void SetProgress(ref float stage, float done)
    {
        stage = done;
        ShowProgress();
    }

    /// <summary>
    /// The shares add up to 1, so the bar is full when all three stages stand at 1. With cache and
    /// bundles done and the config files half read, it shows 0.2 + 0.15 + 0.5 * 0.65 = 0.675.
    /// </summary>
    void ShowProgress() => loadingBar.SetProgress(_loadBundles * BundlesShare + _clearCache * ClearCacheShare + _loadConfig * ConfigShare);

    IEnumerator ShowSupporButton()
    {
        yield return Seconds(SupportButtonDelay);
        support.SceneObject.SetActive(true);
    }

    IEnumerator GameLoading()
    {
        // The first question fills the battle's tables; better here than in the first room.
        ConfigManager.battle.GetUnitLevel((int)Constants.World.ID.Atlantis, 0);
        GameCore.db.remoteConfig.ReadAhead();
        yield return Seconds(FirstPause);
        GameCore.analytics.Send_LoadingStart();

        if (!IsConnected)
            yield return WaitForConnection();

        resLoaderRoutine = StartRoutine(LoadResources());
        fader.SetFade(true);
        status = LoginProgress.Started;
        loginRoutine.End(ref loginRoutine, this);
        loginRoutine = StartRoutine(LoginProcess());
        yield return loginRoutine;
    }

    IEnumerator WaitForConnection()
    {
        string connecting = UtilsManager.locales["ID_CONNECTING"];
        tip.SetFade(true);
        tip.SetMessage(connecting, connecting + "..");
        // A click must not close the tip while the wait goes on; clicks count again just before it
        // is hidden.
        tip.SetDestroyable(false);
        while (!IsConnected)
            yield return Seconds(ConnectionPoll);

        tip.SetDestroyable(true);
        tip.SetFade(false);
        yield return null;
    }

    IEnumerator LoadResources()
    {
        var settings = GameCore.db.local.Get<Local_GameSettings>();
        if (settings.gamebundle_ver < BundleVersionGetter.BundlesVersion)
        {
            // Content is part of the program, so an older build has left nothing in an asset cache: only the stamp moves.
            settings.gamebundle_ver = BundleVersionGetter.BundlesVersion;
            GameCore.db.local.Update<Local_GameSettings>();
        }

        // No cache is cleared here, so this stage jumps to full and gives its 20 percent at once.
        SetProgress(ref _clearCache, 1);
        ConfigManager.globals.SuitsConfig.LoadSprites();
        GameCore.events.Trigger(new GameEvents.Bundles.LoadStart());

        var result = DownloadStatus.None;
        while (result != DownloadStatus.Succeeded)
        {
            // Each try starts from None, so a Failed left by the last one cannot be read as this
            // one's outcome.
            result = DownloadStatus.None;
            GameCore.bundles.LoadBasicData(done => SetProgress(ref _loadBundles, done), outcome => result = outcome);
            yield return GameCore.bundles.loadWait;
            // A reported failure earns the 3-second pause; any other result short of Succeeded
            // leads straight to the next try.
            if (result == DownloadStatus.Failed)
                yield return Seconds(AssetRetryDelay);
        }

        SetProgress(ref _loadBundles, 1);
        resLoaderRoutine = null;
        GameCore.analytics.Send_LoadingFinish();
        GameCore.events.Trigger(new GameEvents.Bundles.LoadFinish());
    }
}
