using System.Globalization;

namespace Brindlewick.Menu.Shop;

/// <summary>What a chest gives before it is bought: how many items, each rarity's chance, and every item it can yield.</summary>
public sealed class ChestInfoWindow : MenuWindow
{
    const float Brighten = 1.4f;

    public Image? iconImg;
    public Label txtCards = null!;
    public Label chestCostText = null!;
    public Image chestCostImg = null!;
    public Image buyButtonImage = null!;
    public Button buyButt = null!;

    /// <summary>Price icons; entry 1 is the gem.</summary>
    public Sprite[] typesOfPay = [];

    public Label rarityText = null!;
    public Label rarityPercentText = null!;
    public GridLayout itemsHolder = null!;
    public CellPool<InventoryItem> tiles = null!;

    /// <summary>Where both rarity texts start.</summary>
    public string eStr = "";

    float _y;
    int _listCount;

    public void Init(BuyButtonChest callButt)
    {
        DrawPrice(callButt);
        buyButt.OnClick.Clear();
        buyButt.OnClick.Add(callButt.Buy);

        var shop = MenuCore.shop;
        shop.CurrentChestType = callButt.ChestType;
        shop.CurrChestCost = callButt.Cost;
        DrawSummary(callButt);
        StartRoutine(PullItemsToView());
    }

    /// <summary>
    /// The shop's first chest on show, as its opening would draw it, with the items that it can yield, so that the first frame of
    /// the first opening finds their pictures and letters on the card; the chests share most of them. Only the opening wires the
    /// buy button and tells the shop which chest is looked at, and its items are pulled into view again after it.
    /// </summary>
    public override void MakeAhead()
    {
        if (MenuCore.shop.chestButtons.FirstOrDefault(chest => chest.SceneObject.ActiveInHierarchy) is not { } first)
            return;

        DrawPrice(first);
        DrawSummary(first);
        ShowItems(first.ChestType);
    }

    void DrawSummary(BuyButtonChest callButt)
    {
        iconImg?.SceneObject.SetActive(false);
        var table = MenuCore.shop.ChestData.GetChestData(callButt.ChestType);
        if (iconImg != null)
        {
            iconImg.Sprite = MenuCore.icons.GetChestSprite(callButt.ChestType);
            iconImg.SceneObject.SetActive(true);
        }

        txtCards.Text = MenuCore.FixIfArabic($"{UtilsManager.locales["ID_CHESTINFO_TEXT_1", false]} x{table?.dropItemsCount ?? 1}");
        (rarityText.Text, rarityPercentText.Text) = Chances(table, eStr);
    }

    /// <summary>The rarity names and their chances, one line each, in the rarity's colour.</summary>
    public static (string Names, string Percents) Chances(ChestRewardConfig? table, string start = "")
    {
        string names = start, percents = start;
        if (table == null)
            return (names, percents);

        var rows = table.items.Where(row => row.chance > ChestsData.LeastChance).ToList();
        float total = rows.Sum(row => row.chance);
        foreach (var row in rows)
        {
            var colour = MenuCore.icons.GetBGColor(row.rarity);
            var hex = $"{Channel(colour.R)}{Channel(colour.G)}{Channel(colour.B)}";
            var percent = (row.chance * 100 / total).ToString("0.##", CultureInfo.InvariantCulture);
            names += $"<color=#{hex}>{UtilsManager.locales.GetRarityTranslation(row.rarity)}\n";
            percents += $"<color=#{hex}>{percent}%\n";
        }

        return (names, percents);
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        ConfigManager.soundsDB.button_press.playRandomClip();
    }

    public IEnumerator PullItemsToView()
    {
        yield return null;
        ShowItems(MenuCore.shop.CurrentChestType);
    }

    void ShowItems(MenuChestsType chest)
    {
        var items = MenuCore.shop.ChestData.GetPossibleRewardList(chest);
        items.Sort();
        _listCount = items.Count;
        tiles.Show(items, (tile, item) => tile.UpdateInventoryItem(item, ItemPreviewState.Preview, false));
        ResizeHolder();
    }

    public void ResizeHolder()
    {
        int columns = Math.Max(1, itemsHolder.Columns);
        int rows = (_listCount + columns - 1) / columns;
        var padding = itemsHolder.Padding;
        _y = padding.Bottom + rows * (itemsHolder.CellSize.Y + itemsHolder.Spacing.Y) + padding.Top;
        var rect = itemsHolder.Rect;
        rect.SizeDelta = rect.SizeDelta with { Y = _y };
        rect.AnchoredPosition = Vector2.Zero;
        _listCount = 0;
    }

    static string Channel(float value) => $"{(int)(Math.Clamp(value * Brighten, 0, 1) * 255):X2}";

    void DrawPrice(BuyButtonChest cell)
    {
        var locales = UtilsManager.locales;
        string text;
        switch (cell.Type)
        {
            case ButtonType.ad:
                buyButtonImage.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.violetButton);
                chestCostImg.Sprite = MenuCore.icons.adImage;
                text = locales["ID_AD_TEXT", false];
                break;
            case ButtonType.buyByKey:
                buyButtonImage.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
                chestCostImg.Sprite = MenuCore.icons.GetKeySprite(cell.ChestType);
                text = locales["ID_LABEL_OPEN", false];
                break;
            default:
                buyButtonImage.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
                chestCostImg.Sprite = typesOfPay.ElementAtOrDefault(1) ?? MenuCore.icons.GetCurrencyImage(CurrencyType.gem);
                text = cell.Cost == 0 ? locales["ID_FREE_TEXT", false] : $"x{cell.Cost}";
                break;
        }

        chestCostText.Text = locales.CurrentLanguage == LocaleManager.Lang.AR ? locales.FixIfArabic(text) : text;
    }
}
