using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Battle.UI;

/// <summary>Ends every run, won or lost: loot, score and stars, an ad that multiplies the money, and the way back to the menu.</summary>
public sealed class VictoryWindow : AWindow
{
    const float FirstStarDelay = 0.6f;
    const float NextStarDelay = 0.3f;
    const float CountUpTime = 1.5f;

    public HintController hintController = null!;
    public SceneObject MoneyItemPrefab = null!;
    public SceneObject DropItemPrefab = null!;
    public UiRect CounterShine = null!;
    public Label MultiplierLabel = null!;
    public SceneObject[] stars = [];
    public Label title = null!;
    public Label bestScoreText = null!;
    public Label currScoreText = null!;
    public UiRect CoinsContaier = null!;
    public UiRect DropContaier = null!;
    public UiRect DropList = null!;
    public Button RegularDropBttn = null!;
    public Button DoubleDropBttn = null!;

    /// <summary>The window's panel, which closes up over the money row and the loot when a run gives neither.</summary>
    public UiRect Frame = null!;

    readonly List<VictoryWindow_MoneyItem> coins = [];
    PlayerUnit player = null!;
    GridLayout? dropGrid;
    (float FrameHeight, Vector2 LootAt)? authored;

    public override void Show(object? data)
    {
        base.Show(data);
        coins.Clear();
        player = (data as PlayerUnit)!;
        dropGrid ??= DropList.SceneObject.Require<GridLayout>();

        // A pet may clear the room after the hero has fallen, and its pick-ups still reach his bag: show them too.
        player.loot.OnPickUp -= OnLatePickUp;
        player.loot.OnPickUp += OnLatePickUp;
        foreach (var enemy in GameCore.battle.units.getEnemies(player, null))
            enemy.StopAllRoutines();

        StartRoutine(WindowEffects.Spin(CounterShine));
        ShowLoot(dropGrid);
        DoubleDropBttn.Interactable = BattleOffers.CanPlayAd && player.loot.GetCount(Drop.Coin) > 0;
        MultiplierLabel.Text = $"+{Maths.RoundToInt((ConfigManager.globals.battleRewardAdMultiplier - 1) * 100)}%";
        title.Text = CurrentRun.World.CurrentWorld.Name;
        ShowScore();
        StartRoutine(ShowStars());
        if (CurrentRun.World.tutorialActive)
            PrepareForTutorial();
    }

    public void ReturnToMenu()
    {
        // A second press while the window closes would hand the loot over twice.
        if (closing)
            return;

        player.loot.OnPickUp -= OnLatePickUp;
        Close();
        GameCore.ExitBattle(player);
    }

    public void DoubleDrop()
    {
        if (closing)
            return;

        DoubleDropBttn.Interactable = false;
        BattleOffers.PlayAd(Constants.Analytics.AdWatchTypes.Battle_DoubleFinalReward, OnReward, OnCancel);
    }

    public void IncreaseReward()
    {
        var multiplier = ConfigManager.globals.battleRewardAdMultiplier;
        foreach (var row in coins)
        {
            row.IncreaseReward(multiplier, CountUpTime);
            var collected = player.loot.GetCount(row.Type);
            player.loot.AddCount(row.Type, (int)(multiplier * collected - collected));
        }
    }

    protected override void OnDestroyed()
    {
        BattleOffers.StopListening(OnReward, OnCancel);
        if (player != null)
            player.loot.OnPickUp -= OnLatePickUp;
    }

    void OnLatePickUp(ItemData item, int count)
    {
        coins.Clear();
        ShowLoot(dropGrid!);
        DoubleDropBttn.Interactable = BattleOffers.CanPlayAd && player.loot.GetCount(Drop.Coin) > 0;
    }

    void OnReward(GameEvents.Ads.RewardRecieved e)
    {
        BattleOffers.StopListening(OnReward, OnCancel);
        IncreaseReward();
    }

    void OnCancel(GameEvents.Ads.Canceled e) => BattleOffers.StopListening(OnReward, OnCancel);

    void ShowLoot(GridLayout grid)
    {
        var kinds = player.loot.UnitStorage.GroupBy(entry => entry.Key.drop).ToList();
        var rows = new CellList(CoinsContaier, MoneyItemPrefab);
        var cells = new CellList(DropList, DropItemPrefab);
        foreach (var kind in kinds)
        {
            var count = kind.Sum(entry => entry.Value);

            // Money spent in the run, at the merchant say, came out of the bag: what is left is what the run gives.
            if (kind.Key is Drop.Coin or Drop.Crystal && count > 0)
                coins.Add(rows.Next<VictoryWindow_MoneyItem>().Init(kind.Key, count));
            else if (kind.Key is not (Drop.Experience or Drop.Coin or Drop.Crystal))
                cells.Next<Window_DropSkillItem>().Init(kind.First().Key, count, tween: false).InitHint(hintController);
        }

        rows.HideRest();
        cells.HideRest();

        // Money and experience have no cells: a run that gave only those shows no empty loot box.
        DropContaier.SceneObject.SetActive(cells.Used > 0);
        CellList.FitGrid(grid, cells.Used);
        CloseUp(money: coins.Count > 0, loot: cells.Used > 0);
    }

    /// <summary>
    /// Lifts the loot into the money row's place when there is no money, and shortens the panel by whatever is left out,
    /// so that no empty band stands between the score and the buttons.
    /// </summary>
    void CloseUp(bool money, bool loot)
    {
        authored ??= (Frame.Height, DropContaier.AnchoredPosition);
        var (height, lootAt) = authored.Value;
        var lootTop = lootAt.Y + DropContaier.SizeDelta.Y * (1 - DropContaier.Pivot.Y);
        var moneyBand = money ? 0 : CoinsContaier.OffsetMax.Y - lootTop;
        var lootBand = loot ? 0 : CoinsContaier.OffsetMin.Y - (lootTop - DropContaier.Height);
        DropContaier.AnchoredPosition = lootAt with { Y = lootAt.Y + moneyBand };
        Frame.Height = height - moneyBand - lootBand;
    }

    void ShowScore()
    {
        var kills = GameCore.battle.units.getKillCount(UnitID.player);
        var worlds = GameCore.localData.Get<Local_WorldsData>();
        var world = (int)CurrentRun.World.CurrentWorld.WorldID;
        var best = worlds.GetKillProgress(world);
        if (best < kills)
        {
            worlds.SaveKillsProgress(world, kills);
            GameCore.db.remote.UpdateProgress();
            best = kills;
        }

        bestScoreText.Text = $"{UtilsManager.locales["ID_BEST_SCORE"]}: {Numerals.InReadingOrder($"{best}")}";
        currScoreText.Text = $"{UtilsManager.locales["ID_KILLS_SCORE"]}: {Numerals.InReadingOrder($"{kills}")}";
    }

    IEnumerator ShowStars()
    {
        var room = CurrentRun.World.activeMapIndex;
        var world = CurrentRun.World.CurrentWorld;
        var earned = room > world.threeStarsShow ? 3 : room > world.twoStarsShow ? 2 : 1;
        for (var i = 0; i < earned; i++)
        {
            yield return UtilsManager.yields.WaitFor(i == 0 ? FirstStarDelay : NextStarDelay);
            stars[i].SetActive(true);
        }
    }

    void PrepareForTutorial()
    {
        GameCore.localData.Get<Local_BattleData>().UpdateData();
        GameCore.localData.Update<Local_BattleData>();
        GameCore.db.remote.RunSaved();
        DoubleDropBttn.SceneObject.SetActive(false);
        RegularDropBttn.Rect.AnchoredPosition = RegularDropBttn.Rect.AnchoredPosition with { X = 0 };
    }
}
