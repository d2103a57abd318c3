/*
 * Shows one talent and lets the player equip, take off or upgrade it. Init stores the list entry
 * in currentTal, fills the texts and arms each button with the handler that fits the talent's
 * state. Equipping and taking off close the window. An upgrade runs from UpgradeTalent through
 * MenuPayment.Spend to OnPaid, which raises and saves the talent and then redraws the window if it
 * still shows that talent.
 */
namespace Brindlewick.Menu.Meta;

/// <summary>A talent in full, with the buttons that equip and upgrade it.</summary>
public sealed class PreviewTalentWindow : MenuWindow
{
    static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f, 0.7f);
    static readonly Color InactiveText = new(0.667f, 0.667f, 0.667f, 1);

    public Label talName = null!;
    public Label talLevel = null!;
    public Label talDesc = null!;
    public Label talEnergy = null!;
    public Button equipButt = null!;
    public Label equipButtText = null!;
    public Button upgradeButt = null!;
    public Label talUpText = null!;
    public Label talUpCost = null!;
    public Image priceImg = null!;
    public Image talIco = null!;
    public ParticleEmitter upgradeEffect = null!;
    public List<ScaleTween> scalers = [];

    TalentItem? currentTal;
    /// <summary>
    /// Cost of the next upgrade as last drawn by UpdateUpgradeButtStatus; OpenCoinTradeWindow
    /// passes it to the exchange window.
    /// </summary>
    int localCost;

    static TalentsConfig Config => MenuCore.talents.TalentConfig;

    /// <summary>The shown talent is open and not worn, so the equip button puts it on; for any other it does nothing or takes off.</summary>
    public bool CanEquip => currentTal is { IsOpened: true, IsSelected: false };

    /// <summary>The larger a number, the fewer decimals it shows; <paramref name="numbers"/> write it as the language does.</summary>
    public static string NumberText(float value, IFormatProvider numbers) =>
        value.ToString(value < 10 ? "0.##" : value < 100 ? "0.#" : "0", numbers);

    public void Init(TalentItem curItem)
    {
        currentTal = curItem;
        var talent = curItem.TalentData;
        talName.Text = UtilsManager.locales[talent.nameID];
        talIco.Sprite = talent.talentSprite;
        talIco.Color = talent.isOpen ? Color.White : Dimmed;
        SetDescription();
        UpdateUpgradeButtStatus(talent);

        bool equipped = talent.isOpen && curItem.IsSelected;
        // A talent that is not open gets no action, which also makes Arm lock the button.
        Arm(equipButt, !talent.isOpen ? null : equipped ? UnequipTalent : EquipTalent);
        equipButtText.Text = UtilsManager.locales[equipped ? "ID_LABEL_TAKE_OFF" : "ID_LABEL_EQUIP"];
        equipButtText.Color = talent.isOpen ? Color.White : InactiveText;
        if (talent.isOpen)
            scalers.ForEach(scaler => scaler.Replay());
    }

    public void SetDescription()
    {
        talDesc.Text = currentTal is null ? "" : Describe(currentTal.TalentData);
        // Without a current talent the interpolated null gives an empty text, not an error.
        talEnergy.Text = $"{currentTal?.TalentData.skill.GetCost()}";
    }

    public void UpdateUpgradeButtStatus(TalentData data)
    {
        // Depends on the talent's level, so this method must run again after each upgrade, as
        // OnPaid does.
        localCost = Config.GetUpgradeCost(data.Level);
        talLevel.Text = MenuCore.FixIfArabic($"{UtilsManager.locales["ID_LEVEL_FULL", false]} {data.Level}/{Config.maxUpgradeLevel}");
        talUpCost.Text = $"{localCost}";

        bool possible = data.isOpen && Config.CanUpgrade(data);
        // An open talent that cannot be upgraded keeps a working button: it looks grey, but a
        // press explains the cap or leads to more coins.
        Arm(upgradeButt, !data.isOpen ? null : possible ? UpgradeTalent : OpenCoinTradeWindow);
        var look = possible ? IconBuilder.ButtonSprite.greenButton : IconBuilder.ButtonSprite.grayButton;
        upgradeButt.Image.Sprite = MenuCore.icons.GetButtonSprite(look);
        talUpText.Color = talUpCost.Color = priceImg.Color = possible ? Color.White : Dimmed;
    }

    public void EquipTalent()
    {
        // With no free place the talent is handed to the page, which waits for the player's
        // choice; otherwise it is equipped at once and forgotten here.
        if (currentTal is not null && MenuCore.talents.IsFull)
        {
            MenuCore.talents.WaitForSelect(currentTal);
        }
        else if (currentTal is not null)
        {
            currentTal.SelectTalent();
            GameCore.analytics.Send_OnTalentSelect(currentTal.TalentData.id.ToString());
            currentTal = null;
        }

        MenuCore.windows.CloseCurrentWindow();
    }

    public void UnequipTalent()
    {
        if (currentTal is not null)
            MenuCore.talents.RemoveTalent(currentTal.TalentData);

        currentTal = null;
        MenuCore.windows.CloseCurrentWindow();
    }

    public void UpgradeTalent()
    {
        if (currentTal?.TalentData is not { } talent)
            return;

        // Price and talent are captured for the callback, so a payment that completes after the
        // window has moved to another talent still raises the one that was bought.
        int price = Config.GetUpgradeCost(talent.Level);
        MenuPayment.Spend(SpendSource.Talents, Constants.Items.Currency.Soft, price, null, () => OnPaid(talent, price), onFailed: null);
    }

    /// <summary>The grey button: it tells of the cap, or leads to the missing coins.</summary>
    public void OpenCoinTradeWindow()
    {
        if (currentTal is null)
            return;

        // The cap is tested first, since more coins would not help there. Below it, a player
        // without any hard currency is sent to the crystal trade, and one who has some to the
        // exchange for coins.
        if (currentTal.TalentData.Level >= Config.maxUpgradeLevel)
            ShowCapTip();
        else if (ConfigManager.gameData.HardCurrency < 1)
            MenuCore.energy.OpenCrystalsTrade();
        else
            MenuCore.windows.OpenWindow<ExchangeWindow>(WindowBackType.top_bottom, WindowBGPos.overAll, true)?.Init(localCost);
    }

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }

    static void Arm(Button button, Action? action)
    {
        // Clearing first leaves at most one action on the button, however often the window is
        // drawn again.
        button.OnClick.Clear();
        button.Interactable = action != null;
        if (action != null)
            button.OnClick.Add(action);
    }

    static string Describe(TalentData talent)
    {
        string template = UtilsManager.locales[talent.descriptionID, false];
        if (talent.skill.TalentParams.Count == 0)
            return MenuCore.FixIfArabic(template);

        // The perk's modifier is added to 1 and scales each number: a preview value of 50 with a
        // modifier of 0.25 gives 62.5, which NumberText writes with one decimal.
        float factor = 1 + MenuCore.talents.PerkModifier((int)Constants.Talents.PerkID.PercentTalent);
        var format = UtilsManager.locales.NumberFormat;
        var numbers = talent.skill.TalentParams
            .Select(number => NumberText(number.getPreviewVal(talent.Level, MenuCore.hero.defaultStats) * factor, format));
        try
        {
            // The numbers are computed here, as the query is deferred. If formatting fails, the
            // error is reported and the raw template is shown, so the window still opens.
            return MenuText.Format(talent.descriptionID, [.. numbers]);
        }
        catch (FormatException error)
        {
            Bugsnag.Notify(error);
            return MenuCore.FixIfArabic(template);
        }
    }

    /// <summary>Raises the talent that was paid for, whichever the window shows by now.</summary>
    void OnPaid(TalentData talent, int price)
    {
        GameCore.analytics.Send_CoinsSpend(price, Constants.Analytics.CoinSpending.upgrade_talent, talent.skill.Name, 1);
        // Sent before the level is raised, hence the added 1: a talent going from level 3 to 4 is
        // reported as 4.
        GameCore.analytics.Send_OnTalentUpgrade(talent.id.ToString(), talent.Level + 1);
        talent.UpTalentLevel();
        GameCore.events.Trigger(new GameEvents.Menu.Talents.TalentUpgrade());
        MenuCore.talents.SaveTalents();
        // The upgrade is already announced and saved by now; what follows only redraws, and is
        // skipped when the window holds another talent or none.
        if (currentTal?.TalentData != talent)
            return;

        UpdateUpgradeButtStatus(talent);
        SetDescription();
        upgradeEffect.exFullReset(true);
        ConfigManager.soundsDB.button_success.playRandomClip();
        scalers.ForEach(scaler => scaler.Replay());
    }

    void ShowCapTip()
    {
        var texts = UtilsManager.locales;
        // Lowers just the first letter, since the word now stands inside a sentence: "Level" would
        // become "level".
        string level = string.Concat(texts["ID_LEVEL_FULL"].Select((letter, index) => index == 0 ? char.ToLowerInvariant(letter) : letter));
        // Names the level beyond the cap: with a cap of 10 the tip speaks of 11.
        string next = MenuCore.FixIfArabic($"{Config.maxUpgradeLevel + 1}");
        string tip = $"{texts["ID_LABEL_MAXLVL"]}\n{texts["ID_LABEL_UPGRADE"]} {level} {next}";
        MenuCore.effects.ShowTipText(tip, upgradeButt.SceneObject);
    }
}
