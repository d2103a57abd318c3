/*
 * Show keeps the piece and its state, then fills the panel from them; the button handlers later
 * act on that kept pair, so Show must come first. An upgrade passes from UpgradeItem through the
 * coin payment to Upgrade, which swaps the piece and takes the runes. While enabled, the panel
 * also listens for NeedCheckOnUpgrade and draws the kept piece again, so that its price and rune
 * count follow what the player owns.
 */
using Brindlewick.GameEvents.Menu.Inventory;
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Items;

/// <summary>A piece of equipment in full, with the buttons that equip and upgrade it.</summary>
public sealed class ItemInfoWindow : MonoBase
{
    public InventoryItem tile = null!;
    public Label title = null!;
    public Label rarity = null!;
    public Label levelText = null!;
    public Label description = null!;
    public StatTable stats = null!;

    /// <summary>The piece's skills and its suit's bonuses.</summary>
    public Label bonuses = null!;

    public Color inactiveColor = Color.Gray;
    public SceneObject costs = null!;
    public PriceLabel coinCost = null!;
    public PriceLabel runeCost = null!;
    public Button equipButton = null!;
    public Label equipLabel = null!;
    public Button upgradeButton = null!;

    EquipItemData? item;
    ItemPreviewState state;

    bool IsWorn => state == ItemPreviewState.Equipped;

    public void Show(EquipItemData piece, ItemPreviewState shownState)
    {
        item = piece;
        state = shownState;
        var locales = UtilsManager.locales;
        // A piece in the Preview state is not the player's, so it gets neither button, no costs
        // and no comparison with the next level.
        var owned = state != ItemPreviewState.Preview;
        var upgradable = owned && !piece.IsMaxLevel;

        tile.UpdateInventoryItem(piece, state, false);
        title.Text = locales[piece.itemNameID];
        rarity.Text = locales.GetRarityTranslation(piece.itemType);
        rarity.Color = MenuCore.icons.GetBGColor(piece.itemType);
        levelText.Text = MenuText.Format("MENU_LEVEL_OF", piece.level, piece.maxLevel);
        description.Text = locales[piece.descriptionID];
        stats.Show(piece, upgradable ? piece.AtLevel(piece.level + 1) : null);
        bonuses.Text = string.Join(
            '\n', piece.itemSkill.OfType<ASkill>().Select(skill => skill.GetDescription()).Concat(SuitLines(piece.suit)));

        equipButton.SceneObject.SetActive(owned);
        equipLabel.Text = locales[IsWorn ? "ID_LABEL_TAKE_OFF" : "ID_LABEL_EQUIP"];
        upgradeButton.SceneObject.SetActive(upgradable);
        costs.SetActive(upgradable);

        // The costs are filled even while hidden, so UpgradeCost.Of must also accept a piece at
        // its maximum level.
        var cost = UpgradeCost.Of(piece);
        coinCost.ShowCoins(cost.Coins);
        runeCost.Show(cost.Runes.itemImage, $"{cost.RunesOwned}/{cost.Runes.count}", cost.HasRunes);
    }

    public void EquipOrTakeOff()
    {
        if (IsWorn)
            MenuCore.inventory.UnEquipItem(item!);
        else
            MenuCore.inventory.EquipItem(item!);

        // The move does not change the kept state, which still tells where the piece was before,
        // so the preview closes instead of offering the same move again.
        MenuCore.inventory.window.HideWindow();
    }

    public void UpgradeItem()
    {
        if (item is not { IsMaxLevel: false } piece)
            return;

        var cost = UpgradeCost.Of(piece);
        // The payment gets a callback, so the piece, its place and its cost are held in locals:
        // the fields may show something else by the time it runs.
        var worn = IsWorn;
        // Runes are checked before the payment starts, so a lack of them costs no coins.
        if (cost.HasRunes)
            MenuPayment.SpendCoins(SpendSource.Upgrade, cost.Coins, [new ItemJson(piece, piece.level + 1, 1)], () =>
                Upgrade(piece, worn, cost));
        else
            MenuCore.effects.ShowTip("MENU_NOT_ENOUGH_RUNES", runeCost);
    }

    public override void WhenEnable() => GameCore.events.Subscribe<NeedCheckOnUpgrade>(OnMeansChanged);

    public override void WhenDisable() => GameCore.events.Unsubscribe<NeedCheckOnUpgrade>(OnMeansChanged);

    void OnMeansChanged(NeedCheckOnUpgrade e)
    {
        // The panel can be enabled before it was given a piece, as when the preview is made ahead
        // for a hero who wears nothing.
        if (item is not null)
            Show(item, state);
    }

    void Upgrade(EquipItemData piece, bool worn, UpgradeCost cost)
    {
        var runes = cost.Runes;
        // The field takes the raised piece first, so that a redraw set off by the steps below
        // shows the new level and not the replaced piece.
        item = piece.AtLevel(piece.level + 1);
        MenuCore.inventory.Replace(piece, item, worn);
        GameCore.events.Trigger(new ItemUpgrade());

        MenuCore.storage.RemoveMaterials(runes, runes.count);
        ConfigManager.soundsDB.button_success.playRandomClip();
        GameCore.analytics.Send_ItemUpgrade(item, item.level, new() { [runes.drop] = runes.count });
        GameCore.analytics.Send_CoinsSpend(cost.Coins, CoinSpending.upgrade_rune, piece.drop.ToString(), 1);
        GameCore.analytics.Send_MaterialsAction(ActionType.Spend, ActionPlace.Spend_Upgrade_Item, runes, runes.count, cost.RunesOwned);
        // This comes after the runes have left the bag, since it makes this panel and the hero's
        // slots work out their costs again.
        MenuCore.inventory.CheckOnPossibleUpgrade();
    }

    IEnumerable<string> SuitLines(Constants.Suits.ID suit)
    {
        var suits = ConfigManager.globals.SuitsConfig;
        // Only worn pieces count, so a piece looked at in the bag does not add itself to its suit.
        var worn = ConfigManager.gameData.GetEquipItemList().Count(piece => piece.suit == suit);
        if (suits.getStat(suit, suits.itemsToAddStat) is var (stat, percent))
        {
            // The sign and the percent stay with the number in Arabic, which would show +6% as %6+.
            var locales = UtilsManager.locales;
            var gain = MenuCore.FixIfArabic($"+{percent.ToString(locales.NumberFormat)}%");
            yield return Line(suits.itemsToAddStat, $"{locales.GetStatTranslation(stat)} {gain}");
        }

        if (suits.getSkill(suit, suits.itemsToAddSkill)?.skill is { } skill)
            yield return Line(suits.itemsToAddSkill, skill.GetDescription());

        // The count stops at the number needed: with 3 pieces worn, a bonus for 2 reads 2/2 and
        // one for 4 reads 3/4, the latter tinted as inactive.
        string Line(int needed, string bonus)
        {
            // The count is set right to left with the rest of the line in Arabic, which would turn 2/4 into 4/2.
            var count = MenuCore.FixIfArabic($"{Math.Min(worn, needed)}/{needed}");
            var line = $"{UtilsManager.locales.GetSetTranslation(suit)} {count}: {bonus}";
            return worn >= needed ? line : MenuText.Tinted(line, inactiveColor);
        }
    }
}
