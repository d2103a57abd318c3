namespace Brindlewick.Menu.Items;

/// <summary>The growth of one slot, a modifier to a rarity. Its text form is "modifier!modifier!".</summary>
public sealed class ItemTypeStatsGroup
{
    public EquipType itemsType;
    public List<ItemTypeStatsModifier> modifiers = [];

    /// <summary>Patches the modifiers in order; an empty part keeps its modifier.</summary>
    public void UpdateModifiers(string newConfigs)
    {
        foreach (var (index, part) in newConfigs.Split('!').Index())
        {
            if (part.Length == 0)
                continue;

            if (index >= modifiers.Count)
                throw new FormatException($"The item growth text has too many modifiers for {itemsType}.");

            // Copies of the controller share their modifiers, so the patch goes onto a new one.
            var patched = modifiers[index].Copy();
            patched.UpdateData(part);
            modifiers[index] = patched;
        }
    }

    public override string ToString() => string.Concat(modifiers.Select(modifier => $"{modifier}!"));
}
