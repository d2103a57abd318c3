namespace Brindlewick.Menu.Events;

/// <summary>The pass's menu button: the season, the level reached, and a mark while a reward waits.</summary>
public sealed class BattlePassButton : MonoBase
{
    public Slider progressSlider = null!;
    public Label progressText = null!;
    public Label seasonText = null!;
    public SceneObject shineImage = null!;
    public SceneObject notification = null!;

    /// <summary>Hidden with the button; the button itself when none.</summary>
    public SceneObject? buttonParent;

    BattlePassConfig cfg = null!;

    static SeasonSaveData Season => GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();

    /// <summary>Whether the menu shows the pass: past the tutorial's first steps, and while its season can be played.</summary>
    public static bool Shown(BattlePassConfig cfg) => MenuGate.MetaOpen && (cfg.IsPossible || cfg.IsActiveNow);

    protected override void OnStarted()
    {
        cfg = MenuCore.configs.Get<BattlePassConfig>();
        if (!Shown(cfg))
        {
            (buttonParent ?? SceneObject).SetActive(false);
            return;
        }

        GameCore.events.Subscribe<GameEvents.Menu.BattlePass.OpenPassItem>(OnTaken, true);
        GameCore.events.Subscribe<GameEvents.Menu.BattlePass.AddExp>(OnPoints, true);
        UpdateProgress(Season.Level);
        UpdateNotification();
    }

    protected override void OnDestroyed()
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.BattlePass.OpenPassItem>(OnTaken);
        GameCore.events.Unsubscribe<GameEvents.Menu.BattlePass.AddExp>(OnPoints);
    }

    public void UpdateProgress(float level)
    {
        progressSlider.Value = level - MathF.Floor(level);
        progressText.Text = ((int)level).ToString();
        seasonText.Text = MenuCore.FixIfArabic($"{UtilsManager.locales["ID_LABEL_SEASON"]} {cfg.seasonNumber}");
    }

    public void UpdateNotification()
    {
        var marked = Waiting(Season, cfg);
        shineImage.SetActive(marked);
        notification.SetActive(marked);
    }

    /// <summary>
    /// Whether a block passed by the level holds a reward not yet taken. A block reached by an exact step total waits for the level to
    /// move past it, and past the free track the walk runs over the top rewards too.
    /// </summary>
    public static bool Waiting(SeasonSaveData season, BattlePassConfig cfg)
    {
        var level = season.Level;
        var steps = cfg.LevelProgress.Count;
        for (var id = 0; level - 1 > id; id++)
        {
            if (!season.GetFree(id) || (season.WasBuyed && id < steps - 1 && !season.GetDonate(id)))
                return true;
        }

        return false;
    }

    /// <summary>A player without the pass is shown the offer on his first tap, and the pass itself after.</summary>
    public void OpenBattlePassWindow()
    {
        var shop = GameCore.localData.Get<Local_ShopData>();
        if (Season.WasBuyed || shop.showedBattlePass)
        {
            MenuCore.windows.OpenWindow<BattlePassWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true);
            return;
        }

        MenuCore.windows.OpenWindow<BattlePassBuyWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true);
        shop.showedBattlePass = true;
        GameCore.localData.Update<Local_ShopData>();
    }

    void OnTaken(GameEvents.Menu.BattlePass.OpenPassItem e) => UpdateNotification();

    void OnPoints(GameEvents.Menu.BattlePass.AddExp e)
    {
        UpdateProgress(Season.Level);
        UpdateNotification();
    }
}
