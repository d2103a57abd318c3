/*
 * Runs two trades in one window: a store of shard batches, filled by Init, and a dismantling panel
 * that turns shards into dust. The panel has two stages that exclude each other, the list of pets
 * and the slider, and the methods that switch stage also set the header. A finished exchange comes
 * back through OpenAfterDismantle, which rebuilds the list and refreshes the store's buttons and
 * the dust count.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>Trades between shard dust and the pets' shards: batches of shards for dust, and shards dismantled into dust.</summary>
public sealed class ShardsStoreWindow : MenuWindow
{
    public SceneObject tipsWindow = null!;
    public ShardExchangeSlider sliderActive = null!;
    public SceneObject dustMenuActive = null!;
    public ShardStoreElement[] shardStoreElements = [];
    public ShardExchangeTipsElement[] shardTipsElements = [];
    public Label txtHeader = null!;
    public Label? txtDust;
    public List<HelperData> helpers = [];

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        // The dismantling panel starts closed at each opening, which TipsSprayShow then toggles.
        tipsWindow.SetActive(false);
        base.OpenWindow();
    }

    /// <summary>Closing leads back to the pet select window.</summary>
    public override void CloseWindow()
    {
        base.CloseWindow();
        MenuCore.windows.OpenWindow<HelperSelectWindow>(WindowBackType.random, WindowBGPos.btwnPanels, false);
    }

    public void Init()
    {
        helpers = ConfigManager.dataBase.allHelpers;
        var rows = MenuCore.helper.shardStoreConfig.shardItem;
        // Element, pet and store row are matched by index alone, so the order of the pets and that
        // of the rows must agree. Elements beyond the shorter list are hidden.
        for (var i = 0; i < shardStoreElements.Length; i++)
        {
            bool shown = i < helpers.Count && i < rows.Count;
            shardStoreElements[i].SceneObject.SetActive(shown);
            if (shown)
                shardStoreElements[i].Init(helpers[i], rows[i]);
        }

        ShowDust();
    }

    /// <summary>Shows the entries of the pets whose stored shards make at least one dust.</summary>
    public void InitTips()
    {
        // The loop below only turns entries on, so a pet whose shards have run out would otherwise
        // keep its old entry.
        foreach (var entry in shardTipsElements)
            entry.SceneObject.SetActive(false);

        var rates = MenuCore.configs.Get<ShardStoreConfig>().shardItem;
        var prices = MenuCore.helper.shardStoreConfig.shardItem;
        var pets = ConfigManager.dataBase.allHelpers;
        for (var j = 0; j < pets.Count && j < shardTipsElements.Length && j < rates.Count && j < prices.Count; j++)
        {
            // One dust takes 1 / rate shards: a rate of 0.25 needs at least 4, and a rate of 2
            // needs 0.5, so a single shard will do. The test for a rate of 0 or less stands before
            // the division.
            if (PetGoods.Stored(pets[j].upgradeMat) is not { } stored || rates[j].modifierTrade <= 0
                || stored.count < 1 / rates[j].modifierTrade)
                continue;

            shardTipsElements[j].SceneObject.SetActive(true);
            shardTipsElements[j].Init(stored, prices[j]);
        }
    }

    /// <summary>
    /// Opens the panel or closes it if it is showing; either way it is put back to the list stage,
    /// with fresh counts.
    /// </summary>
    public void TipsSprayShow()
    {
        tipsWindow.SetActive(!tipsWindow.ActiveInHierarchy);
        dustMenuActive.SetActive(true);
        sliderActive.SceneObject.SetActive(false);
        InitTips();
        txtHeader.Text = UtilsManager.locales["ID_LABEL_DES_DISMANTLE_1"];
    }

    public void SprayedSliderShow()
    {
        sliderActive.SceneObject.SetActive(true);
        dustMenuActive.SetActive(false);
        txtHeader.Text = UtilsManager.locales["ID_LABEL_DES_DISMANTLE_2"];
    }

    /// <summary>
    /// Returns to the list stage without touching tipsWindow, as the toggle in TipsSprayShow would
    /// close the panel after an exchange.
    /// </summary>
    public void OpenAfterDismantle()
    {
        dustMenuActive.SetActive(true);
        sliderActive.SceneObject.SetActive(false);
        InitTips();
        txtHeader.Text = UtilsManager.locales["ID_LABEL_DES_DISMANTLE_1"];
        UpdateStoreBtns();
    }

    public void UpdateStoreBtns()
    {
        foreach (var element in shardStoreElements)
        {
            // Init leaves the surplus elements inactive and without a pet or price, so they are
            // passed over.
            if (element.SceneObject.ActiveSelf)
                element.UpdateBtn();
        }

        ShowDust();
    }

    void ShowDust()
    {
        if (txtDust != null)
            txtDust.Text = $"{MenuCore.helper.GetDustShard().count}";
    }
}
