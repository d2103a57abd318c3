/*
 * Shows one skill of a pet and sells its next level for coins. Init fills the card and picks one
 * of three button states: EnableUpButt binds the button to TryBuy, DisableUpButt binds it to
 * OpenCoinTradeWindow, and HideButton leaves it without an action. TryBuy hands the price to
 * MenuPayment, and OnPaid then passes the upgrade to the owning window. Data, Item, index and
 * upgradeCost are the state these steps share, so Init must run before a tap can do anything.
 * Apart from buying, a tap on the card shows the description as a tip.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>A skill card of the upgrade tab: the skill's level against its cap, what the next level changes, and its price.</summary>
public sealed class HelperSkillComponent : MonoBase, IPointerDown, IPointerUp
{
    public const string SKILL_LEVEL = SkillTexts.SKILL_LEVEL;

    /// <summary>Coins for the passive skill, which has one level to buy.</summary>
    public const int PassivePrice = 5000;

    /// <summary>Coins per present level for an ordinary skill.</summary>
    public const int PricePerLevel = 500;

    /// <summary>Levels that a skill may stand above its pet's.</summary>
    public const int LevelsAbovePet = 10;

    /// <summary>Screen pixels that a touch may move and still count as a tap.</summary>
    const float TapSlack = 10;

    static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f, 0.7f);
    static readonly Color Faint = new(1, 1, 1, 0.5f);
    static readonly Color LevelGreen = new(0.7f, 0.94f, 0.16f, 1);
    static readonly Color PassiveBack = new(0.56f, 0.09f, 0.91f, 1);

    public Image skillImage = null!;
    public Label skillName = null!;
    public Label skillDesc = null!;
    public Label skillCurrVal = null!;
    public Label skillNextVal = null!;
    public Label passiveDescTextSmall = null!;
    public Label passiveDescTextBig = null!;
    public StarsCtrl starController = null!;
    public UiRect paramsHolder = null!;
    public Button buyButton = null!;
    public Label costText = null!;
    public Label upgradeText = null!;
    public Label upgradeTextBig = null!;
    public Image coinActive = null!;
    public Image coinUnActive = null!;
    public PositionTween upgradeArrow = null!;
    public Image upgradeTypeIcon = null!;
    public Image? background;
    /// <summary>
    /// The price that Init worked out for the present level; the label, the coin checks and the
    /// payment use this same number.
    /// </summary>
    public int upgradeCost;
    public List<string> tempParamHolder = [];
    public HelperWindow? owner;
    /// <summary>
    /// Position of the skill among the pet's skills; it also gives the number of stars shown on a
    /// card that can't be used yet.
    /// </summary>
    public int index;
    public HelperData? Data;
    public AHelperSkill? Item;
    /// <summary>
    /// Set when the pointer is released, not while it is held down; the timer then counts from the
    /// release.
    /// </summary>
    public bool isPress;
    public float timer;
    public float showTime = 2;
    public string headerName = "";
    /// <summary>
    /// Next-level values as plain numbers, one per skill parameter, in the same order as
    /// tempParamHolder.
    /// </summary>
    public List<float> listOfNextLevelStrings = [];

    Vector2 pressedAt;

    bool IsPassive => Item is HelperSkillPassive;

    /// <summary>
    /// The highest level the skill may reach: a pet of level 5 lets it go up to 15. Without a pet
    /// the cap is 10.
    /// </summary>
    int Cap => (Data?.level ?? 0) + LevelsAbovePet;

    public void Init(HelperWindow window, HelperData data, AHelperSkill item, int skillIndex, bool canUse)
    {
        Data = data;
        Item = item;
        headerName = UtilsManager.locales[item.skillNameID];
        string level = UtilsManager.locales["ID_LEVEL_FULL", false];
        skillDesc.Text = MenuCore.FixIfArabic($"{level} {item.SkillLevel}/{data.level + LevelsAbovePet}");
        skillName.Text = headerName;
        skillImage.Sprite = item.skillImage;
        owner = window;
        index = skillIndex;
        // An ordinary skill costs its present level times 500, so going from level 7 to 8 costs
        // 3500. The passive skill has a flat price.
        upgradeCost = item is HelperSkillPassive ? PassivePrice : item.SkillLevel * PricePerLevel;
        costText.Text = $"{upgradeCost}";
        passiveDescTextSmall.SceneObject.SetActive(false);
        passiveDescTextBig.SceneObject.SetActive(false);
        upgradeTextBig.SceneObject.SetActive(false);
        upgradeText.SceneObject.SetActive(true);
        paramsHolder.SceneObject.SetActive(true);
        if (background != null)
            background.Color = Color.White;

        if (canUse)
        {
            skillImage.Color = Color.White;
            starController.SceneObject.SetActive(false);
            skillDesc.SceneObject.SetActive(true);
            skillDesc.Color = LevelGreen;
            skillName.Color = Color.White;
            buyButton.Interactable = true;
            // Either reason turns the button grey: 3000 coins against a price of 3500, or a skill
            // already at its cap. OpenCoinTradeWindow tells the two apart when it is tapped.
            if (ConfigManager.gameData.SoftCurrency < upgradeCost || item.SkillLevel >= Cap)
                DisableUpButt();
            else
                EnableUpButt();
        }
        else
        {
            skillImage.Color = skillDesc.Color = skillName.Color = Dimmed;
            skillDesc.SceneObject.SetActive(false);
            starController.SceneObject.SetActive(true);
            // The index counts from zero, so the third skill, at index 2, shows three stars.
            starController.ShowStars(skillIndex + 1);
            buyButton.Interactable = false;
            HideButton();
        }

        // Called for its side effect: it fills the labels of the present and next value. The
        // returned text is not needed here.
        getDescription();
    }

    /// <summary>
    /// Adapts the ordinary card to a passive skill: the general Init runs first, then this overload
    /// hides the level and value rows and shows the description on the card itself. The order
    /// matters, because the general Init hides both passive labels and resets the background.
    /// </summary>
    public void Init(HelperWindow window, HelperData data, HelperSkillPassive item, int skillIndex, bool canUse)
    {
        // The cast picks the general overload; without it this method would call itself without
        // end.
        Init(window, data, (AHelperSkill)item, skillIndex, canUse);
        paramsHolder.SceneObject.SetActive(false);
        skillDesc.SceneObject.SetActive(false);
        upgradeText.SceneObject.SetActive(true);
        if (background != null)
            background.Color = PassiveBack;

        passiveDescTextSmall.SceneObject.SetActive(!canUse);
        passiveDescTextBig.SceneObject.SetActive(canUse);
        passiveDescTextSmall.Text = passiveDescTextBig.Text = getDescription();
        // A level above 1 means the single purchase is done, so the button set up by the general
        // Init is replaced with the collected state.
        if (item.SkillLevel > 1)
            DisableUpButt();
    }

    public void EnableUpButt()
    {
        // Clearing first keeps a single action on the button, however often the card is filled
        // again.
        buyButton.OnClick.Clear();
        buyButton.OnClick.Add(TryBuy);
        buyButton.Interactable = true;
        buyButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
        costText.SceneObject.SetActive(true);
        if (IsPassive)
        {
            upgradeArrow.SceneObject.SetActive(false);
            upgradeText.Text = UtilsManager.locales["ID_LABEL_OPEN"];
        }
        else
        {
            upgradeArrow.SceneObject.SetActive(true);
            upgradeArrow.ResetToStart();
            upgradeArrow.PlayForward();
            upgradeText.Text = UtilsManager.locales["ID_LABEL_UPGRADE"];
        }

        coinActive.SceneObject.SetActive(true);
        coinUnActive.SceneObject.SetActive(false);
        costText.Color = upgradeText.Color = buyButton.Image.Color = Color.White;
    }

    /// <summary>
    /// Makes the button grey but, in most cases, leaves it open to taps, which then lead to
    /// OpenCoinTradeWindow. Only a passive skill that is already bought makes it dead and swaps the
    /// price for the collected label.
    /// </summary>
    public void DisableUpButt()
    {
        buyButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.grayButton);
        buyButton.OnClick.Clear();
        buyButton.OnClick.Add(OpenCoinTradeWindow);
        costText.SceneObject.SetActive(true);
        if (IsPassive && Item!.SkillLevel > 1)
        {
            costText.SceneObject.SetActive(false);
            costText.Text = "";
            coinUnActive.SceneObject.SetActive(false);
            upgradeText.SceneObject.SetActive(false);
            upgradeTextBig.SceneObject.SetActive(true);
            upgradeTextBig.Text = UtilsManager.locales["ID_LABEL_COLLECTED"];
            buyButton.Interactable = false;
        }
        else
        {
            coinUnActive.SceneObject.SetActive(true);
            if (!IsPassive)
                upgradeText.Text = UtilsManager.locales["ID_LABEL_UPGRADE"];
            else
                upgradeText.Text = UtilsManager.locales["ID_LABEL_OPEN"];
        }

        upgradeArrow.SceneObject.SetActive(false);
        coinActive.SceneObject.SetActive(false);
        costText.Color = upgradeText.Color = Dimmed;
        coinUnActive.Color = buyButton.Image.Color = Color.White;
    }

    /// <summary>
    /// For a skill that can't be used yet: the button stays visible with its price, but is faint
    /// and has no action.
    /// </summary>
    public void HideButton()
    {
        buyButton.OnClick.Clear();
        buyButton.Interactable = false;
        upgradeArrow.SceneObject.SetActive(false);
        coinActive.SceneObject.SetActive(false);
        coinUnActive.SceneObject.SetActive(true);
        coinUnActive.Color = costText.Color = buyButton.Image.Color = Faint;
        costText.SceneObject.SetActive(true);
        upgradeText.Text = UtilsManager.locales[IsPassive ? "ID_LABEL_OPEN" : "ID_LABEL_UPGRADE"];
    }

    /// <summary>Pays for the next level. The level goes to the pet and skill of this card as it was when the payment began.</summary>
    public void TryBuy()
    {
        if (owner is not { } window || Data is not { } pet || Item is not { } skill)
            return;

        // The balance may have changed since the card was filled, so it is checked again; if it
        // falls short, the window is refreshed and nothing is spent.
        if (ConfigManager.gameData.SoftCurrency < upgradeCost)
        {
            window.UpdateWindow();
            return;
        }

        // Done before the payment starts, so a second tap reaches OpenCoinTradeWindow instead of
        // paying twice.
        DisableUpButt();
        // Copied because a new Init during the payment would change upgradeCost, while OnPaid must
        // report the sum that was spent.
        int price = upgradeCost;
        // The passive skill is addressed by the slot number MaxStars, not by its index on the tab.
        int slot = skill is HelperSkillPassive ? HelperData.MaxStars : index;
        // The first callback delivers the level; the other two only refresh the window, which
        // matters because the button has just been greyed.
        MenuPayment.Spend(
            SpendSource.Helpers, Constants.Items.Currency.Soft, price, [],
            () => OnPaid(window, pet, skill, slot, price),
            window.UpdateWindow,
            window.UpdateWindow);
    }

    /// <summary>The grey button: it leads to the missing coins, or tells of the cap.</summary>
    public void OpenCoinTradeWindow()
    {
        if (Data is not { } pet || Item is not { } skill)
            return;

        // Below the cap, the grey button stands for a lack of coins. With no hard currency left
        // the crystal trade opens; with 1 or more the exchange opens, and it receives the full
        // price of the level.
        if (skill.SkillLevel < Cap)
        {
            if (ConfigManager.gameData.HardCurrency < 1)
            {
                MenuCore.windows.CloseCurrentWindow();
                MenuCore.energy.OpenCrystalsTrade();
            }
            else
            {
                MenuCore.windows.OpenWindow<ExchangeWindow>(WindowBackType.blured, WindowBGPos.overAll, true)?.Init(upgradeCost);
            }

            return;
        }

        var texts = UtilsManager.locales;
        string tip = texts["ID_LABEL_MAXLVL"];
        // A pet that can still gain stars also gets advice on the cap: at pet level 5 the skill
        // stops at 15, and the tip names level 6, which would allow 16.
        if (pet.stars < HelperData.MaxStars)
        {
            string level = texts["ID_LEVEL_FULL"];
            // The word stands inside a sentence here, so its first letter is lowered; the length
            // check keeps an empty translation from failing on the index.
            level = level.Length == 0 ? level : char.ToLowerInvariant(level[0]) + level[1..];
            tip = $"{tip}\n{texts["ID_LABEL_UPGRADE"]} {level} {MenuCore.FixIfArabic($"{pet.level + 1}")}";
        }

        MenuCore.effects.smallTip.Show(tip, "", buyButton.SceneObject, EffectSpawner.TipsPosition.Right, true);
    }

    /// <summary>The description with its present numbers; it also fills the row of the number that the next level changes.</summary>
    public string getDescription()
    {
        if (Data is not { } pet || Item is not { } skill)
            return "";

        tempParamHolder.Clear();
        listOfNextLevelStrings.Clear();
        foreach (var param in skill.SkillParams)
        {
            float current = param.getPreviewVal(skill.SkillLevel, pet);
            float next = param.getPreviewVal(skill.SkillLevel + 1, pet);
            tempParamHolder.Add(SkillTexts.CardNumber(current));
            listOfNextLevelStrings.Add(next);
            // The card has one row for a changing value, so if several parameters with an icon
            // change, the last one stays. A parameter with equal values at both levels leaves the
            // row alone.
            if (current != next && param.PreviewIcon != null)
            {
                skillCurrVal.Text = SkillTexts.CardNumber(current);
                skillNextVal.Text = SkillTexts.CardNumber(next);
                upgradeTypeIcon.Sprite = param.PreviewIcon;
            }
        }

        return SkillTexts.Describe(pet, skill, SkillTexts.CardNumber);
    }

    public void OnPointerDown(PointerEvent e)
    {
        pressedAt = e.Position;
        SetTimerNull();
    }

    public void OnPointerUp(PointerEvent e)
    {
        // The distance must be strictly below the slack: a move of 6 by 8 pixels is exactly 10 and
        // no longer counts as a tap, so it hides the tip instead.
        if (Vector2.Distance(pressedAt, e.Position) < TapSlack)
        {
            MenuCore.effects.leftTipBig.Show(getDescription(), headerName, skillImage.SceneObject, EffectSpawner.TipsPosition.Left, true);
            Audio.PressSound?.Invoke();
        }
        else
            MenuCore.effects.HideCustomTip(EffectSpawner.TipsPosition.Left);

        isPress = true;
    }

    public void SetTimerNull()
    {
        timer = 0;
        isPress = false;
    }

    /// <summary>
    /// Holding the pointer keeps the timer at zero. After a release it adds up the frame steps and
    /// clears the pressed state once more than showTime, 2 by default, has passed.
    /// </summary>
    public override void OnTick()
    {
        if (Input.PointerPressed)
        {
            SetTimerNull();
        }
        else if (isPress)
        {
            timer += Time.Step;
            if (timer > showTime)
                SetTimerNull();
        }
    }

    public override void WhenDisable()
    {
        SetTimerNull();

        // Cards are disabled too when the menu scene goes, with the tips before them.
        var effects = MenuCore.effects;
        if (effects != null && effects.leftTipBig != null)
            effects.HideCustomTip(EffectSpawner.TipsPosition.Left);
    }

    /// <summary>
    /// Works from the values captured in TryBuy, not from the card's fields, since the card may
    /// show another skill by the time the payment ends.
    /// </summary>
    static void OnPaid(HelperWindow window, HelperData pet, AHelperSkill skill, int slot, int price)
    {
        ConfigManager.soundsDB.button_success.playRandomClip();
        window.UpgradeHelperSkill(pet, slot);
        GameCore.analytics.Send_CoinsSpend(price, Constants.Analytics.CoinSpending.upgrade_helper_skill, skill.ToString(), 1);
        // Reads the level after UpgradeHelperSkill has been called; moved above that call, it
        // would report the level from before it.
        GameCore.analytics.Send_OnHelperSkillUpgrade(pet, skill, skill.SkillLevel);
        GameCore.events.Trigger(new GameEvents.Menu.Quests.UpgradeHelperSkillLevelQuest());
    }
}
