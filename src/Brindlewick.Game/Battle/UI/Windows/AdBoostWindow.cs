/*
 * Show draws a random skill and settles which of three buttons can take it; TakeSkill then follows
 * that choice. A tutorial grant, a gem payment and a watched ad all end in OnAdRewarded, which
 * hands over the skill and closes the window. A cancelled ad closes it with nothing granted, while
 * a failed gem payment keeps it open for another try.
 */
namespace Brindlewick.Battle.UI;

/// <summary>Offers one skill for an ad, for gems, or for free in the tutorial.</summary>
public sealed class AdBoostWindow : AWindow
{
    const string GemShareKey = "ad_spawn";
    const float ErrorTime = 3;

    public UiRect ConnectionError = null!;
    public Label HeaderLabel = null!;
    public Image SkillIcon = null!;
    public Label SkillDescription = null!;
    public Button TakeByAd_Bttn = null!;
    public Button TakeByGems_Bttn = null!;
    public Button TakeByTutor_Bttn = null!;
    public Label TakeByGems_Price = null!;
    public Label AdLabelText = null!;
    public HintController? hintController;

    ASkill skill = null!;
    PlayerUnit player = null!;
    bool skillTaken;
    bool gemsMode;

    /// <summary>A payment or an ad is under way, so the window stays until its outcome.</summary>
    bool taking;

    Routine? errorNotice;

    static int Price => ConfigManager.globals.battle_ad_boost_GemsPrice;

    public override void Show(object? data)
    {
        base.Show(data);
        skillTaken = taking = false;
        skill = GameCore.battle.skills.GetRandomSkillFor(SkillDropFrom.Boost_AD);
        player = CurrentRun.Hero;
        ConnectionError.SceneObject.SetActive(false);
        skill.WhenIconLoaded(ShowSkill);

        var free = CurrentRun.World.tutorialActive;
        var canPay = CurrentRun.Gems >= Price;
        // The tutorial overrides both kinds of payment. With no ad to play, gems are the mode even
        // for a player who cannot pay, who then sees the gem button disabled. With an ad ready,
        // gems are asked only of a player who can pay and whom DrawGemsOnly picks.
        gemsMode = !free && (!BattleOffers.CanPlayAd || (canPay && BattleOffers.DrawGemsOnly(GemShareKey)));
        var adMode = !free && !gemsMode;
        TakeByTutor_Bttn.SceneObject.SetActive(free);
        TakeByGems_Bttn.SceneObject.SetActive(gemsMode);
        TakeByAd_Bttn.SceneObject.SetActive(adMode);
        AdLabelText.SceneObject.SetActive(adMode);
        TakeByTutor_Bttn.Interactable = TakeByAd_Bttn.Interactable = true;
        TakeByGems_Bttn.Interactable = canPay;
        TakeByGems_Price.Text = Price.ToString();
    }

    public override void Close()
    {
        // The outcome handlers clear taking before they call Close; otherwise this check would
        // keep the window open.
        if (!taking)
            base.Close();
    }

    public void TakeSkill()
    {
        if (taking || closing)
            return;

        // Set before the payment starts, because PlayAd may run OnAdCanceled inside its call. Set
        // afterwards, it would stay true with no outcome left to clear it.
        taking = true;
        if (CurrentRun.World.tutorialActive)
        {
            TakeByTutor_Bttn.Interactable = false;
            OnAdRewarded(default);
        }
        else if (gemsMode)
        {
            TakeByGems();
        }
        else
        {
            TakeByAd_Bttn.Interactable = false;
            BattleOffers.PlayAd(Constants.Analytics.AdWatchTypes.Battle_SkillBoostAd, OnAdRewarded, OnAdCanceled);
        }
    }

    void ShowSkill()
    {
        HeaderLabel.Text = skill.GetName();
        SkillDescription.Text = skill.GetDescription();
        SkillIcon.Sprite = skill.cachedSprite;
    }

    void TakeByGems()
    {
        // Read once, so that the analytics report the amount that was charged.
        var price = Price;
        TakeByGems_Bttn.Interactable = false;
        BattleOffers.SpendGems(SpendSource.BattleAdSkill, price, OnPaid, OnFailed);

        void OnPaid()
        {
            GameCore.analytics.Send_GemsSpend(price, Constants.Analytics.GemSpending.buy_boost_battle, skill.Name, 1);
            OnAdRewarded(default);
        }

        void OnFailed()
        {
            taking = false;
            TakeByGems_Bttn.Interactable = true;
            ConnectionError.SceneObject.SetActive(true);
            // Ends the timer of an earlier failure, which would otherwise hide the new notice
            // before its 3 seconds are up.
            errorNotice.End(ref errorNotice);
            errorNotice = StartRoutine(WindowEffects.After(ErrorTime, () => ConnectionError.SceneObject.SetActive(false)));
        }
    }

    void OnAdRewarded(GameEvents.Ads.RewardRecieved e)
    {
        // Only one of the two handlers is called for an ad, so both are dropped here; the one left
        // over would answer the next ad.
        BattleOffers.StopListening(OnAdRewarded, OnAdCanceled);
        taking = false;
        if (!skillTaken)
        {
            skillTaken = true;
            CurrentRun.GrantSkill(skill, player);
        }

        Close();
    }

    void OnAdCanceled(GameEvents.Ads.Canceled e)
    {
        BattleOffers.StopListening(OnAdRewarded, OnAdCanceled);
        taking = false;
        Close();
    }
}
