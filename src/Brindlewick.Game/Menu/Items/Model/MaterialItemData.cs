namespace Brindlewick.Menu.Items;

/// <summary>A stack of something: runes, shards, keys, currency.</summary>
public class MaterialItemData : ItemData, IComparable<MaterialItemData>
{
    public RuneEffect type = RuneEffect.NotDefined;

    public int count { get; set; } = 1;

    public bool IsRune => type is >= RuneEffect.Weapon and <= RuneEffect.LegArmor;

    /// <summary>The order of the bag: rarest first, then by id.</summary>
    public int CompareTo(MaterialItemData? other)
    {
        return other is null ? -1 : (other.itemType, drop).CompareTo((itemType, other.drop));
    }
}

/// <summary>A parcel that holds a random piece of equipment of its own rarity for one slot.</summary>
public sealed class ItemPackItemData : MaterialItemData
{
    public EquipType itemEquipType;
}

/// <summary>A purse that is opened from the bag.</summary>
public sealed class MoneyPackItemData : MaterialItemData
{
    /// <summary>Coins in one purse.</summary>
    public int coins;
}

/// <summary>Food for pets.</summary>
public sealed class FlaskItemData : MaterialItemData
{
    /// <summary>Pet experience in one flask.</summary>
    public int expCount;
}
