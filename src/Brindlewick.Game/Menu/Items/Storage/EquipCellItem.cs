using Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Items;

/// <summary>One of the hero's six slots. It marks a piece that can be upgraded right now.</summary>
public sealed class EquipCellItem : MonoBase
{
    public EquipType slot;
    public InventoryItem tile = null!;

    public void Show(EquipItemData? worn)
    {
        tile.SceneObject.SetActive(worn is not null);
        tile.UpdateInventoryItem(worn, ItemPreviewState.Equipped, worn is not null && UpgradeCost.Of(worn).CanPay);
    }

    public override void WhenEnable() => GameCore.events.Subscribe<NeedCheckOnUpgrade>(OnMeansChanged);

    public override void WhenDisable() => GameCore.events.Unsubscribe<NeedCheckOnUpgrade>(OnMeansChanged);

    void OnMeansChanged(NeedCheckOnUpgrade e) => Show(tile.data);
}
