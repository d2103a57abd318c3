/*
 * Sells a box of materials for gems and shows its content in a pop-up. StartInit finds the box's
 * row and hides a box that has nothing to give; OnClick checks the balance and prepares the
 * pop-up; AddRandomRunes draws the material and asks the server for the gems. Only the success
 * callback stores, logs and shows the material, and localMatData keeps it for the pop-up's
 * buttons.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>A material box for gems: rune shards of one random kind, or pet shards, shown in a small pop-up once paid.</summary>
public sealed class BuyButtonBox : BuyButton
{
    public BoxType boxType;

    /// <summary>Shows how many materials the box holds.</summary>
    public Label txtCost = null!;

    public BuyBoxMaterialRecieve windowReward = null!;
    public Tween windowRewardScale = null!;
    public MaterialItemData? localMatData;

    BoxRewardData? config;
    /// <summary>
    /// True from the request until one of its callbacks answers; clicks in between are ignored, so
    /// one box is not paid for twice.
    /// </summary>
    bool spending;

    /// <summary>
    /// The box type's number is the index into the rows; the result is null before the config is
    /// loaded or when the list is too short.
    /// </summary>
    BoxReward? Row => config?.BoxRewards.ElementAtOrDefault((int)boxType);

    public override void StartInit()
    {
        config = MenuCore.configs.Get<BoxRewardData>();
        if (Row is not { randomRunes.count: > 0 } row)
        {
            (SceneObject.Parent ?? SceneObject).SetActive(false);
            return;
        }

        txtCost.Text = $"<color=#00F745>{row.randomRunes.count}</color>";
        Type = type;
    }

    public void OnClick()
    {
        if (spending || Row is not { } row)
            return;

        if (cost > ConfigManager.gameData.HardCurrency)
        {
            MenuCore.energy.OpenCrystalsTrade();
            return;
        }

        // Cleared first, because each purchase adds the handler again and one press would
        // otherwise run it several times.
        windowReward.CloseBtn.OnClick.Clear();
        windowReward.CloseBtn.OnClick.Add(ClaimReward);
        AddRandomRunes(cost, boxType, row);
    }

    /// <summary>Draws the box's material now and pays for it; the pop-up shows it only once the server has taken the gems.</summary>
    public void AddRandomRunes(float price, BoxType boxtype, BoxReward row)
    {
        var material = row.randomRunes.getRunes();
        int gems = (int)price;
        // Set before the request goes out, so that a callback which runs at once can still clear
        // it.
        spending = true;
        GameCore.db.remote.SpendMoney(
            SpendSource.Store,
            new() { [(int)Constants.Items.Currency.Hard] = gems },
            null,
            () =>
            {
                spending = false;
                // The row decides the amount, whatever count the drawn material came with.
                material.count = row.randomRunes.count;
                localMatData = material;
                MenuCore.storage.AddToStorage(material);
                GameCore.analytics.Send_MaterialsAction(ActionType.Get, ActionPlace.Get_Stor, material, material.count, 0);
                GameCore.analytics.Send_GemsSpend(gems, GemSpending.shop_material_box, boxtype.ToString(), 1);
                GameCore.db.remote.LogAction(
                    Constants.UserActions.ShopActions,
                    [new ItemJson(material.drop, material.itemType, 1, material.count)],
                    [new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 1, gems)]);
                LoadReward(material);
                // Rewound before the pop-up becomes active, so it does not appear in the pose
                // where the last tween ended.
                windowRewardScale.ResetToStart();
                windowReward.SceneObject.SetActive(true);
                windowRewardScale.PlayForward();
            },
            () => spending = false,
            MenuPayment.Unconfirmed(() => spending = false));
    }

    public void LoadReward(MaterialItemData mat)
    {
        var cell = windowReward.RewardCell[0];
        cell.Init(mat);
        var button = cell.SceneObject.Get<Button>();
        // The cell is reused for each purchase, so its old handler goes before the new one is
        // added.
        button?.OnClick.Clear();
        button?.OnClick.Add(SendItemToPreview);
    }

    public void SendItemToPreview()
    {
        if (localMatData != null)
            MenuCore.inventory.ShowItemInfo(localMatData);
    }

    /// <summary>The pop-up's button: the material flies to the bag and the pop-up folds away.</summary>
    public void ClaimReward()
    {
        buyEffect?.Play();
        // Only the flight is played here; the material entered the storage when the payment
        // succeeded.
        if (localMatData != null && Row is { } row)
            MenuCore.effects.ShowCustomEffect(localMatData.itemImage, windowReward.RewardCell[0].SceneObject.Position, row.randomRunes.count);

        windowReward.Fold(windowRewardScale);
    }
}
