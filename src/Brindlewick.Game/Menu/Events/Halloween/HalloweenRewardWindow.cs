/*
 * Lays out the quarter's board and handles the opening of its cells. Init rebuilds the rewards
 * from the config and matches them by index with the cells saved as opened. OpenPallete then
 * records a cell, pays for it and sends the progress to the server. The candy count is a copy of
 * the storage's, renewed by UpdateCandyCount after each payment.
 */
namespace Brindlewick.Menu.Events;

/// <summary>The quarter's board: 25 covered cells, opened for candies, one of which holds the chosen main reward.</summary>
public sealed class HalloweenRewardWindow : MenuWindow
{
    public Label counterText = null!;
    public Label costCellText = null!;
    public Label costText = null!;
    public PalleteItem[] paletteItems = [];
    public HalloweenTopCell topCell = null!;

    public HalloweenConfig config = null!;
    public int storCandyCount;
    public int palleteCost;

    MaterialItemData? candy;

    /// <summary>
    /// Looked up at the first read and kept for later ones.
    /// </summary>
    public MaterialItemData Candy =>
        candy ??= ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Event_Candy, 1, ItemType.Simple)!;

    public ItemData? topData => topCell.Data;

    static HalloweenSaveData Save => GameCore.db.userData.Progress.GetHalloweenData();

    /// <summary>A quarter without a main reward has no board: the select window opens in its place.</summary>
    public override void OpenWindow()
    {
        if (MenuCore.halloween.GetMainItem() == null)
        {
            MenuCore.windows.OpenWindow<HalloweenRewardSelectWindow>(false, WindowBGPos.btwnPanels, true);
            return;
        }

        base.OpenWindow();
        Init();
    }

    public void Init()
    {
        config = MenuCore.configs.Get<HalloweenConfig>()!;
        costCellText.Text = MenuCore.FixIfArabic(string.Format("{0} {1}=", 1, UtilsManager.locales["ID_LABEL_CELL"]));
        var opened = Save.GetOpenedPallets();
        UpdateCandyCount();
        palleteCost = config.GetCurrentQuarter().CandyCost;
        costText.Text = $"{palleteCost}";
        // Set before the cells, because CheckOnTopItem compares each opened reward with the top
        // cell's data.
        topCell.Init(MenuCore.halloween.GetMainItem());

        // A pool with no entries lays no board.
        if (topCell.Data == null || config.randomItems.Count == 0)
        {
            foreach (var cell in paletteItems)
                cell.SceneObject.SetActive(false);
            return;
        }

        var board = config.GetAllItems();
        for (var cell = 0; cell < paletteItems.Length; cell++)
        {
            paletteItems[cell].SceneObject.SetActive(cell < board.Count);
            if (cell >= board.Count)
                continue;

            // The save holds only cell indexes. They keep their meaning because the board is drawn
            // the same each time.
            var open = opened.Contains(cell);
            paletteItems[cell].Init(this, board[cell], cell, open);
            // Restores the mark on the main reward if it was won earlier, without reporting the
            // win again.
            if (open && board[cell].item is { } item)
                CheckOnTopItem(item, sendEvent: false);
        }
    }

    public void UpdateCandyCount()
    {
        storCandyCount = MenuCore.halloween.GetStorCandy();
        counterText.Text = $"{storCandyCount}";
    }

    /// <summary>
    /// Compares the values last read by Init and UpdateCandyCount, not the storage itself; a count
    /// equal to the price is enough.
    /// </summary>
    public bool CanOpenPallete() => storCandyCount >= palleteCost;

    public void CheckOnTopItem(ItemData openData, bool sendEvent)
    {
        if (topCell.Data is not { } main || !openData.IsSameKind(main))
            return;

        topCell.SetItemAsOpen();
        if (sendEvent)
        {
            // Counts the cells opened before the winning one, as OpenPallete saves the cell only
            // after this check. With 7 opened at 300 candies, the event gets 7 and 2100.
            var before = Save.GetOpenedPallets().Count;
            GameCore.analytics.Send_HW_ItemGet(MenuCore.halloween.CurQuartal, main, before, before * palleteCost);
        }
    }

    /// <summary>Records the cell and takes its candies.</summary>
    public void OpenPallete(ItemData openData, int palleteIndex)
    {
        CheckOnTopItem(openData, sendEvent: true);
        Save.OpenPallete(palleteIndex);
        var quarter = MenuCore.halloween.CurQuartal;
        // Sent before the payment, so storCandyCount is still the balance the player had when
        // opening the cell.
        GameCore.analytics.Send_HW_Game(quarter, palleteCost, openData, 1, topCell.Data!, Save.GetOpenPallets(quarter),
            Save.GetAllOpenPallets(), storCandyCount);
        MenuCore.storage.RemoveMaterials(Candy, palleteCost);
        UpdateCandyCount();
        // Comes last, once both the opened cell and the payment are recorded.
        GameCore.db.remote.UpdateProgress();
    }

    public void OpenShop() => MenuCore.windows.OpenWindow<HalloweenShopWindow>(false, WindowBGPos.overAll, true);

    public void OpenQuarterWindow() => MenuCore.windows.OpenWindow<HalloweenWindow>(false, WindowBGPos.btwnPanels, true);
}
