namespace Brindlewick.Menu.Items;

/// <summary>How equipment grows with its level, by slot and rarity. Its text form is "group@group@".</summary>
public sealed class ItemStatsModifierController : DataAsset
{
    public List<ItemTypeStatsGroup> modifiers = [];

    /// <summary>The growth of the item's rarity within its slot, else the slot's first; none for a slot without a group.</summary>
    public ItemTypeStatsModifier? GetModifier(EquipItemData item)
    {
        var group = modifiers.Find(candidate => candidate.itemsType == item.equipType)?.modifiers;
        return group?.Find(modifier => modifier.modifierType == (int)item.itemType) ?? group?.FirstOrDefault();
    }

    /// <summary>Patches the groups in order; an empty part keeps its group.</summary>
    public void SetConfigParams(string config)
    {
        var parts = config.Split('@');
        if (parts.Length < modifiers.Count)
            throw new FormatException($"The item growth text has {parts.Length} parts for {modifiers.Count} groups.");

        foreach (var (group, part) in modifiers.Zip(parts))
            group.UpdateModifiers(part);
    }

    public override string ToString() => string.Concat(modifiers.Select(group => $"{group}@"));
}
