/*
 * Sells a fixed batch of one pet's shards for dust. Init ties the entry to a pet and a store row,
 * UpdateBtn colours it by whether the dust suffices, and TradeShards checks the dust again, swaps
 * the goods in the storage and reports both sides of the trade to the analytics.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Helpers;

/// <summary>A pet's offer in the shard store: a batch of its shards for dust.</summary>
public sealed class ShardStoreElement : Component
{
    /// <summary>Shards in one batch.</summary>
    public const int Batch = 25;

    /// <summary>Shard pictures that fly from a bought batch.</summary>
    const int Flyers = 10;

    public Label txtDustShard = null!;
    public Image iconShard = null!;
    public Image btnBuyShard = null!;
    public Image shardMat = null!;
    public Color colorHide;
    public MaterialItemData? hasMats;
    public int shardCost;

    public void Init(HelperData data, ShardStoreItem shardStoreItem)
    {
        // The definition serves here rather than the stored stack, so a pet without any shards can
        // still be offered; a pet whose shard has no definition makes this throw.
        hasMats = PetGoods.ShardDefinition(data);
        iconShard.Sprite = shardStoreItem.iconShard;
        txtDustShard.Text = $"{shardStoreItem.cost}";
        shardCost = shardStoreItem.cost;
        UpdateBtn();
    }

    /// <summary>
    /// Changes only the sprite and the colours, so TradeShards can't rely on it and compares the
    /// dust with the price itself.
    /// </summary>
    public void UpdateBtn()
    {
        bool affordable = MenuCore.helper.GetDustShard().count >= shardCost;
        btnBuyShard.Sprite = MenuCore.icons.GetButtonSprite(
            affordable ? IconBuilder.ButtonSprite.greenButton : IconBuilder.ButtonSprite.grayButton);
        txtDustShard.Color = shardMat.Color = affordable ? Color.White : colorHide;
    }

    /// <summary>Spends the dust and stores a batch; with too little dust, says so and spends nothing.</summary>
    public void TradeShards()
    {
        var dust = MenuCore.helper.GetDustShard();
        if (hasMats == null || dust.count < shardCost)
        {
            MenuCore.effects.ShowCustomTip("ID_LABEL_NENOUGH_MAT", shardMat.SceneObject, EffectSpawner.TipsPosition.Center, true);
            return;
        }

        var storage = MenuCore.storage;
        storage.RemoveMaterials(dust, shardCost);
        var shards = (MaterialItemData)hasMats.Duplicate();
        // The batch size goes on a duplicate, which leaves hasMats as the pattern for the next
        // purchase.
        shards.count = Batch;
        storage.AddToStorage(shards);
        GameCore.db.remote.UpdateStorage();
        MenuCore.effects.ShowCustomEffect(shards.itemImage, SceneObject.Position, Flyers);
        var analytics = GameCore.analytics;
        // Asked for again after the removal, so that the report carries what remains: 120 dust at
        // a price of 100 leaves 20.
        int dustLeft = MenuCore.helper.GetDustShard().count;
        analytics.Send_MaterialsAction(ActionType.Spend, ActionPlace.Spend_ShardStor, dust, shardCost, dustLeft);
        analytics.Send_MaterialsAction(ActionType.Get, ActionPlace.Get_ShardStor, shards, Batch, 0);
    }
}
