/*
 * Sells passive talents and shows their state on the talents page. InitPassiveTalants fills the
 * elements and the hero's stats at page start, and needs the records that StartPage loads before
 * it. A purchase runs from GetRandomTalantUpgrade through Roll and the payment to Learn, which
 * saves the level, then to PerskBlick, which plays the show and refreshes the page. The buy button
 * stays disabled from payment until the show ends or the payment falls through.
 */
using static Brindlewick.Constants.Talents;

namespace Brindlewick.Menu.Meta;

// The passive talents: each purchase raises one of them at random.
public sealed partial class TalentManager
{
    /// <summary>
    /// Counts the reveal itself: 5 means up to four teases of 0.25 and then the winner's flash of
    /// 1.5.
    /// </summary>
    const int RevealFlashes = 5;
    const float TeaseTime = 0.25f;
    const float RevealTime = 1.5f;

    /// <summary>The player level from which the perk that strengthens talents can be rolled.</summary>
    const int TalentPerkLevel = 3;

    /// <summary>In the order of the configuration's talents.</summary>
    public PassiveTalantElement[] passiveTalentItem = [];

    public PassiveTalentConfig passiveTalentConfig = null!;
    public Button btnTalantUp = null!;
    public Label txtCostTalantUp = null!;

    /// <summary>Takes the button's place while nothing can be bought.</summary>
    public SceneObject lockUpgrade = null!;

    public Label txtLockLevel = null!;

    /// <summary>What the first purchases give.</summary>
    public List<PerkID> hardcoreList = [PerkID.StatHealth, PerkID.AddSkill, PerkID.StatDamage];

    /// <summary>Is the next purchase open, whatever its price?</summary>
    public bool CanLearn =>
        passiveTalentConfig.LevelGateCheck && passiveTalentConfig.PassiveTalantDatas.Exists(talent => talent.CheckLevel());

    /// <summary>
    /// Coins equal to the price are enough.
    /// </summary>
    public bool CanAffordPerk => ConfigManager.gameData.SoftCurrency >= passiveTalentConfig.GetUpgradeCost();

    /// <summary>The fraction that a percent talent grants; 0 while it is not owned.</summary>
    public float PerkModifier(int perkID) => passiveTalentConfig.GetTalentData(perkID)?.GetStat() ?? 0;

    public bool CheckActiveTalentOpen() => Record.GetPassiveTalantLevel((int)PerkID.PercentTalent) > 0;

    public void InitPassiveTalants()
    {
        // Pairs elements with talents by position and stops at the shorter list, so a reordering
        // on one side must be matched on the other.
        foreach (var (element, talent) in passiveTalentItem.Zip(passiveTalentConfig.PassiveTalantDatas))
        {
            element.Init(talent);
            if (talent.GetLevel() > 0)
                CountInHeroStats(talent);
        }

        ShowPrice();
        CheckMaxLvl();
    }

    /// <summary>
    /// Refreshes both the gate and the button's colour, so it has to run after anything that
    /// changes levels.
    /// </summary>
    public void CheckMaxLvl()
    {
        ShowGate(closed: !CanLearn);
        CheckButtonUpgradePerk();
    }

    public void CheckButtonUpgradePerk()
    {
        // Skipping other pages loses nothing, because a page change calls this method again.
        if (MenuCore.buttonCtrl.selectionID != MenuButtonsCtrl.TalentsPage)
            return;

        var look = CanAffordPerk ? IconBuilder.ButtonSprite.greenButton : IconBuilder.ButtonSprite.grayButton;
        btnTalantUp.Image.Sprite = MenuCore.icons.GetButtonSprite(look);
    }

    public void GetRandomTalantUpgrade()
    {
        // The talent is drawn before payment and captured by Learn, so the one saved is the one
        // shown. No candidate, or a failed level gate, closes the gate and costs nothing.
        if (Roll() is not { LocalData: var talent } won || !passiveTalentConfig.LevelGateCheck)
        {
            ShowGate(closed: true);
            return;
        }

        if (!CanAffordPerk)
        {
            OfferCoins();
            return;
        }

        // Disabled before paying, so a second tap can't start another purchase while this one
        // runs.
        btnTalantUp.Interactable = false;
        GameCore.events.Trigger(new GameEvents.Menu.Talents.TryUpgradePassiveTalent());
        MenuPayment.Spend(
            SpendSource.Perks, Constants.Items.Currency.Soft, passiveTalentConfig.GetUpgradeCost(), null, Learn, OfferCoins,
            () => btnTalantUp.Interactable = true);

        void Learn()
        {
            // Saved before the show, which the player need not sit through.
            talent.SaveLevel(talent.GetLevel() + 1);
            StartRoutine(PerskBlick(Array.IndexOf(passiveTalentItem, won), RevealFlashes, talent));
        }
    }

    /// <summary>Teases with flashes on other talents, then shows that the one at <paramref name="rand"/> has grown.</summary>
    public IEnumerator PerskBlick(int rand, int count, PassiveTalantData data)
    {
        // A copy, since each tease removes its element. The winner is in it too and may flash
        // early.
        var unlit = passiveTalentItem.ToList();
        for (int flash = 1; flash < count && unlit.Count > 0; flash++)
            yield return unlit.exRandomItemAndRemove()!.BlickAlpha(TeaseTime);

        var won = passiveTalentItem[rand];
        won.DropEffect();
        won.Init(data);
        yield return won.BlickAlpha(RevealTime);
        yield return null;

        // The level was saved before the flashes, but the hero's stats only change here.
        CountInHeroStats(data);
        MenuCore.windows.OpenWindow<PassiveTalentPreviewWindow>(WindowBackType.diagonal, WindowBGPos.overAll, false)?.Init(data);
        GameCore.events.Trigger(new GameEvents.Menu.Talents.PassiveTalentUpgrade());
        ShowPrice();
        btnTalantUp.Interactable = true;
        CheckMaxLvl();
        won.StopTweenScale();
    }

    static void CountInHeroStats(PassiveTalantData talent)
    {
        // Other kinds of talent add nothing to the hero's stats here.
        if (talent is not PassiveTalentStat bonus)
            return;

        MenuCore.hero.defaultStats.AddNewSetTalantStat(bonus.suitStat, bonus.GetStat());
        MenuCore.hero.Recalculate();
    }

    PassiveTalantElement? Roll()
    {
        // With three entries in hardcoreList, totals 0, 1 and 2 give StatHealth, AddSkill and
        // StatDamage; from 3 on the draw is weighted by ChanceDrop.
        int bought = passiveTalentConfig.LevelsCalculate();
        if (bought < hardcoreList.Count)
            return passiveTalentItem.LastOrDefault(element => element.LocalData.ID == hardcoreList[bought]);

        var candidates = passiveTalentItem
            .Where(element => element.LocalData.CheckLevel())
            .Where(element => element.LocalData.ID != PerkID.PercentTalent || ConfigManager.gameData.lvl >= TalentPerkLevel)
            .Select(element => new RandomUtils.Input<PassiveTalantElement>(element, element.LocalData.ChanceDrop));
        return RandomUtils.GetItemByChance([.. candidates], 1).FirstOrDefault();
    }

    void OfferCoins()
    {
        MenuCore.energy.OpenCoinsTrade();
        // Needed when the payment fails after the button was disabled; on the early exit it
        // changes nothing.
        btnTalantUp.Interactable = true;
    }

    void ShowPrice() => txtCostTalantUp.Text = $"{passiveTalentConfig.GetUpgradeCost()}";

    void ShowGate(bool closed)
    {
        btnTalantUp.SceneObject.SetActive(!closed);
        lockUpgrade.SetActive(closed);
        txtLockLevel.Text = $"{passiveTalentConfig.LevelGateCalculate()}";
    }
}
