/*
 * Show rolls the prize list, lays it out in cells and readies the chests. A tapped chest calls
 * OpenSomeChest, which locks all chests and offers a re-roll if one is still possible, and later
 * GetRewardItem, which draws from the same list and grants the prize at once. A re-roll does not
 * roll a new list: paid by ad or by gems, it ends in WatchAd, which unlocks the chests still shut.
 * While a payment is under way the window refuses to close.
 */
namespace Brindlewick.Battle.UI;

/// <summary>After a boss: the player opens one chest for a prize from a list, and may pay once to open a second.</summary>
public sealed class BossVictoryWindow : AWindow
{
    const string ChooseText = "ID_BATTLE_WND_BOSS_WIN_SELCHST";
    const string ClaimText = "ID_BATTLE_WND_BOSS_WIN_CLAIMREW";
    const string GemsText = "ID_BATTLE_WND_BOSS_WIN_BUYGEMS";
    const string AdText = "ID_BATTLE_WND_BOSS_WIN_WATCHAD";
    const float OpenTime = 0.5f;
    const float CloseTime = 0.25f;

    public Button continueButton = null!;
    public Button repeatAdButton = null!;
    public Button repeatGemButton = null!;
    public Label repeatGemPrice = null!;

    /// <summary>Holds one cell for each prize that can be shown.</summary>
    public UiRect DropContaier = null!;

    public Label InfoText = null!;
    public HintController Hint = null!;
    public BossBattleChetsCtrl[] chests = [];

    readonly List<RewardHolder> drop = [];
    /// <summary>
    /// The prizes not yet drawn: filled by GetBossDropList, and one shorter after each
    /// GetRewardItem.
    /// </summary>
    List<RewardHolder> tmpDrop = [];

    /// <summary>The re-roll has been used or forfeited.</summary>
    bool repeat;

    /// <summary>A re-roll's payment or ad is under way.</summary>
    bool paying;

    static int Price => ConfigManager.globals.battle_ad_boss_retry_price;

    public override void Show(object? data)
    {
        base.Show(data);
        drop.Clear();
        repeat = paying = false;
        repeatGemPrice.Text = $"x{Price}";
        ShowControls(ChooseText);
        InitDrop();
    }

    public override void Close()
    {
        // Leaving now would waste what is being paid for.
        if (paying || closing)
            return;

        CurrentRun.Room.mapComponent.OpenGateCollider(true);
        // A chest that has not burst yet draws its prize here, so this has to happen while the
        // prize list still stands and before the window goes away.
        foreach (var chest in chests)
            chest.CloseWindow();

        base.Close();
    }

    public override void PlayTweens(bool reset, Action? onFinish)
    {
        // The same tweens serve both directions, 0.5 seconds in and 0.25 out. The time is set
        // before the base call, which starts them and hangs onFinish on the longest.
        SetTweenTime(OpenTime);
        base.PlayTweens(reset, onFinish);
    }

    public override void ReverseTweens(bool reset, Action? onFinish)
    {
        SetTweenTime(CloseTime);
        base.ReverseTweens(reset, onFinish);
    }

    public List<RewardHolder> GetBossDropList() => tmpDrop = BossPrizes.Roll(CurrentRun.World.CurrentWorld.getBossDrop);

    public void OpenSomeChest(BossBattleChetsCtrl chest)
    {
        foreach (var other in chests)
            other.TurnOff();

        // The chest that is opening has yet to take its prize.
        var anotherIsPossible = tmpDrop.Count > 1 && chests.Length > 1;
        // With two prizes in the list, one remains for a second chest and a re-roll is offered;
        // with a single prize, or once the re-roll is gone, the player can only continue. An ad is
        // preferred, and gems are asked when none can be played.
        if (repeat || !anotherIsPossible)
        {
            ShowControls(ClaimText, canContinue: true);
        }
        else if (BattleOffers.CanPlayAd)
        {
            ShowControls(AdText, canContinue: true, reroll: repeatAdButton);
        }
        else
        {
            ShowControls(GemsText, canContinue: true, reroll: repeatGemButton);
            repeatGemButton.Interactable = BattleOffers.ShowPrice(repeatGemPrice, Price);
        }
    }

    /// <summary>Draws a prize and gives it to the hero; none when the list is empty.</summary>
    public RewardHolder? GetRewardItem()
    {
        if (tmpDrop.Count == 0)
            return null;

        var prize = Rng.Pick(tmpDrop);
        drop.Add(prize);
        Grant(prize);
        // Cells are matched by item name and count, not by index, since each draw shortens the
        // list and its indices stop agreeing with the cells.
        foreach (var cell in DropContaier.SceneObject.GetAllInChildren<Window_DropSkillItem>())
        {
            if (cell.itemRef?.Name == prize.item.Name && cell.Count == prize.count)
                cell.ShowFader(true);
        }

        tmpDrop.Remove(prize);
        return prize;
    }

    public void RepeatRoll()
    {
        if (paying || closing)
            return;

        paying = true;
        BattleOffers.PlayAd(Constants.Analytics.AdWatchTypes.Battle_BossChestReroll, WatchAd, CancelAd);
    }

    public void RepeatRollByCry()
    {
        var price = Price;
        // Turned off first, so that a second tap cannot start another payment; OnFailed turns it
        // on again.
        repeatGemButton.Interactable = false;
        if (CurrentRun.Gems < price || paying || closing)
            return;

        paying = true;
        BattleOffers.SpendGems(SpendSource.BattleBossReroll, price, OnPaid, OnFailed);

        void OnPaid()
        {
            GameCore.analytics.Send_GemsSpend(price, Constants.Analytics.GemSpending.buy_boss_reroll_battle, "chest_reroll", 1);
            // A gem payment shares the ad's success path; WatchAd does not read its argument, so
            // an empty event will do.
            WatchAd(default);
        }

        void OnFailed()
        {
            // Unlike a cancelled ad, a failed payment leaves the re-roll unused, and the player
            // may try again.
            paying = false;
            repeatGemButton.Interactable = true;
        }
    }

    static void Grant(RewardHolder prize)
    {
        var hero = CurrentRun.Hero;
        if (prize.item is ItemData item)
            hero.loot.Collect(item, prize.count);

        if (prize.item is not ASkill skill)
            return;

        // The skill is initialised with the hero before the events go out, so that their listeners
        // do not receive it unprepared.
        skill.Init(hero);
        GameCore.events.Trigger(new GameEvents.Player.ItemRecieved { player = hero, item = skill, count = 1 });
        GameCore.events.Trigger(new GameEvents.Player.SkillSelected { player = hero, skill = skill, hideInfo = false });
        GameCore.analytics.Send_OnSkillBuy(skill.Name, 0, Constants.Analytics.BattleAnalytic_SkillSource.BossWindow);
    }

    void InitDrop()
    {
        var prizes = GetBossDropList();
        foreach (var chest in chests)
            chest.Init(this, Hint);

        // With five prizes, cells 0 to 4 are filled and the rest hidden. The fader is cleared
        // because GetRewardItem may have set it during an earlier showing.
        for (var i = 0; i < DropContaier.SceneObject.ChildCount; i++)
        {
            var cell = DropContaier.SceneObject.Child(i);
            cell.SetActive(i < prizes.Count);
            if (i < prizes.Count)
                cell.Require<Window_DropSkillItem>().Init(prizes[i].item, prizes[i].count).InitHint(Hint).ShowFader(false);
        }
    }

    void WatchAd(GameEvents.Ads.RewardRecieved e)
    {
        // Marks the re-roll as used before the chests unlock, so that opening the second one
        // offers no third.
        EndReroll();
        foreach (var chest in chests)
            chest.ReloadChest();

        ShowControls(ChooseText);
    }

    void CancelAd(GameEvents.Ads.Canceled e)
    {
        // Breaking off the ad forfeits the re-roll: the chests stay locked and only continuing is
        // left.
        EndReroll();
        ShowControls(ClaimText, canContinue: true);
    }

    void EndReroll()
    {
        BattleOffers.StopListening(WatchAd, CancelAd);
        paying = false;
        repeat = true;
    }

    void ShowControls(string textKey, bool canContinue = false, Button? reroll = null)
    {
        InfoText.Text = UtilsManager.locales[textKey];
        continueButton.SceneObject.SetActive(canContinue);
        // Without a reroll argument neither button matches, and both are hidden.
        repeatAdButton.SceneObject.SetActive(reroll == repeatAdButton);
        repeatGemButton.SceneObject.SetActive(reroll == repeatGemButton);
    }

    void SetTweenTime(float seconds)
    {
        foreach (var tween in effectTweens)
            tween.Duration = seconds;
    }
}
