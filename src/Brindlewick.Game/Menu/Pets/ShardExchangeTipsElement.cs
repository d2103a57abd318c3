namespace Brindlewick.Menu.Helpers;

/// <summary>A pet's stored shards in the dismantle list; a touch opens the slider on them.</summary>
public sealed class ShardExchangeTipsElement : Component
{
    public Label txtShards = null!;
    public Image iconShard = null!;
    public ShardExchangeSlider sliderActive = null!;
    public MaterialItemData? _hasMats;
    public ShardStoreItem? localShardConfig;

    public void Init(MaterialItemData mat, ShardStoreItem shardStoreItem)
    {
        _hasMats = mat;
        txtShards.Text = $"{mat.count}";
        iconShard.Sprite = mat.itemImage;
        localShardConfig = shardStoreItem;
    }

    public void OpenSlider()
    {
        if (_hasMats != null && localShardConfig != null)
            sliderActive.Init(_hasMats, localShardConfig);
    }
}
