namespace Brindlewick.Menu.Helpers;

/// <summary>What the storage holds for the pets: their shards, the dust and the flasks.</summary>
public static class PetGoods
{
    /// <summary>The stored stack of a material, or none. Its count follows the storage.</summary>
    public static MaterialItemData? Stored(Constants.Items.Drop drop) => MenuCore.storage.StackOf(drop);

    /// <summary>The stored stack of a material of one rarity, or none. Its count follows the storage.</summary>
    public static MaterialItemData? Stored(Constants.Items.Drop drop, ItemType rarity) => MenuCore.storage.StackOf(drop, rarity);

    /// <summary>How many of its shards the player has: 0 without a stack.</summary>
    public static int ShardsOf(HelperData pet) => Stored(pet.upgradeMat)?.count ?? 0;

    /// <summary>How many of the material's kind the storage holds.</summary>
    public static int ShardsOf(MaterialItemData material) => Stored(material.drop)?.count ?? 0;

    public static bool IsOwned(HelperData pet) => Saved.Progress.helpersData.ContainsKey((int)pet.id);

    public static bool IsOwned(int petID) => Saved.Progress.helpersData.ContainsKey(petID);

    public static bool IsSelected(HelperData pet) => Saved.Progress.currentHelper == (int)pet.id;

    /// <summary>The shard's own definition, for a pet whose shards the storage lacks.</summary>
    public static MaterialItemData ShardDefinition(HelperData pet) =>
        ConfigManager.dataBase.GetMaterialItem(pet.upgradeMat, 0, ItemType.Simple)
        ?? throw new KeyNotFoundException($"Pets Error: no shard {pet.upgradeMat} for {pet.id}");

    /// <summary>Entry k is the stored flask of rarity k that the pet drinks, or none.</summary>
    public static List<FlaskItemData?> FlasksFor(HelperData pet, int kinds) =>
        [.. Enumerable.Range(0, kinds).Select(rarity => Stored(pet.upgradeLevelMat, (ItemType)rarity) as FlaskItemData)];

    /// <summary>The text of "level n" as the pet menu writes it.</summary>
    public static string LevelText(int level) => MenuCore.FixIfArabic($"{UtilsManager.locales["ID_LEVEL_FULL", false]} {level}");
}
