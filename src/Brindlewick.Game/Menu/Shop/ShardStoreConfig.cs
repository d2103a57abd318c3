namespace Brindlewick.Menu.Shop;

/// <summary>The rates of the pets' shard store, a row for each pet in the database's order.</summary>
public sealed class ShardStoreConfig : DataAsset
{
    public List<ShardStoreItem> shardItem = [];

    public List<ShardStoreItem> ShardItem => shardItem;
}

/// <summary>The rates of one pet's shards.</summary>
public sealed class ShardStoreItem
{
    public Sprite iconShard = null!;

    /// <summary>Shard dust for one purchase.</summary>
    public int cost;

    /// <summary>Shard dust given for one dismantled shard.</summary>
    public float modifierTrade;

    public Sprite IconShard => iconShard;

    public int Cost => cost;

    public float ModifierTrade => modifierTrade;
}
