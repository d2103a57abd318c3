namespace Brindlewick.Menu.Events;

/// <summary>The season's levels, each a block with a free and a premium reward, the top reward past them, and the level purchase.</summary>
public sealed class BattlePassWindow : MenuWindow
{
    public Slider levelProgress = null!;
    public Label levelProgressText = null!;
    public Label seasonNumbText = null!;
    public Label seasonNameText = null!;
    public Label pointsText = null!;
    public Button buyPassButton = null!;
    public TimerText timer = null!;
    public BattlePassTip tip = null!;
    public TopBattlePassReward finishReward = null!;
    public FortuneReciveTip reciveWindow = null!;
    public SceneObject tipsBtn = null!;
    public UiRect blocksParent = null!;
    public BattlePassBlock blockPref = null!;

    /// <summary>In level order; the list only grows.</summary>
    public List<BattlePassBlock> battleBlocks = [];

    BattlePassConfig config = null!;
    SeasonSaveData season = null!;

    public int CurrentPass => config.seasonNumber;

    /// <summary>Made ahead while the pass was not on offer yet, as before the menu's lessons open it, the window is still empty.</summary>
    public override bool MakesAheadAgain => season == null;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
    }

    /// <summary>
    /// The blocks of the season and everything that the window shows of it, as its opening would fill them now: the opening then
    /// changes only what changed since, and the card holds the rest.
    /// </summary>
    public override void MakeAhead()
    {
        var cfg = MenuCore.configs.Get<BattlePassConfig>();
        if (BattlePassButton.Shown(cfg) && cfg.Fault() == null)
            Fill();
    }

    public void Init()
    {
        Fill();
        GameCore.analytics.Send_BattlePass_OpenWindow(season.OpenedFree, Constants.Analytics.BattlePassPlace.BattlePassPanel);
    }

    void Fill()
    {
        config = MenuCore.configs.Get<BattlePassConfig>();
        season = GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();
        var lists = config.GetSeason();
        var activeCount = Math.Max(lists.donateItems.Count, lists.pureItems.Count);
        seasonNumbText.Text = MenuCore.FixIfArabic($"{UtilsManager.locales["ID_LABEL_SEASON", false]} {config.seasonNumber}");
        seasonNameText.Text = UtilsManager.locales[config.seasonNameID];
        pointsText.Text = $"{season.LevelExp}/{config.levelProgression[StepIndex()]}";
        InitBuyButton();
        InitSlider(season.Level);
        InitRewardBlocks(activeCount, season.Level);
        tip.HideTip();
        timer.StartTimer(config.endTime - UtilsManager.time.iServerTime, null);
        if (lists.TopItems is { } top)
            finishReward.InitReward(top);
    }

    public void InitBuyButton()
    {
        buyPassButton.OnClick.Clear();
        buyPassButton.Interactable = !season.WasBuyed;
        if (!season.WasBuyed)
            buyPassButton.OnClick.Add(() => MenuCore.windows.OpenWindow<BattlePassBuyWindow>(transBG: false, WindowBGPos.overAll, closeOther: true));
    }

    public void InitSlider(float level)
    {
        levelProgress.Value = level - MathF.Floor(level);
        levelProgressText.Text = ((int)level).ToString();
    }

    public void InitRewardBlocks(int activeCount, float level)
    {
        var lists = config.GetSeason();
        for (var id = 0; id < activeCount; id++)
        {
            if (battleBlocks.Count <= id)
            {
                // Copies are named by their place, counted from 1. The pass lesson's hand finds the first free reward by its name, so
                // that it points at the reward that a new player can take rather than between the two tracks.
                var copy = blockPref.SceneObject.Copy(blocksParent.SceneObject);
                copy.Name = $"BattlePassBlock ({id + 1})";
                var added = copy.Require<BattlePassBlock>();
                added.freeReward.SceneObject.Name = $"BattlePassReward ({id + 1})";
                battleBlocks.Add(added);
            }

            var block = battleBlocks[id];
            block.SceneObject.SetActive(true);
            var reach = level - id - 1;
            block.Init(this, reach < 0 ? -0.001f : reach, id, lists.donateItems[id], lists.pureItems[id], season.WasBuyed);
        }

        for (var id = activeCount; id < battleBlocks.Count; id++)
            battleBlocks[id].SceneObject.SetActive(false);
    }

    /// <summary>Sells the points missing to the next level at a gem for every four; fewer than four cost nothing.</summary>
    public void ShowTip()
    {
        var need = config.levelProgression[StepIndex()] - season.LevelExp;
        tip.ShowTip(need, need / 4);
    }

    public void ShowReciveWindow(ItemData item)
    {
        if (item.drop != Constants.Items.Drop.Key)
            reciveWindow.ShowItem(item);
    }

    public void Tips() => MenuCore.effects.ShowCustomTip(
        $"{UtilsManager.locales["ID_LABEL_PASS_DES_3"]}\n{UtilsManager.locales["ID_LABEL_PASS_DES_4"]}",
        UtilsManager.locales["ID_LABEL_INFO"], tipsBtn, EffectSpawner.TipsPosition.TopRight, true);

    int StepIndex()
    {
        var last = config.levelProgression.Count - 1;
        var done = season.Level - 1;
        return done < last ? (int)done : last;
    }
}
