using Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Items;

/// <summary>The bag: the one way in and out for stored items, and their tiles. The records themselves are the player state's.</summary>
public sealed class StorageManager : Singleton<StorageManager>
{
    public CellPool<InventoryItem> equipmentCells = null!;
    public CellPool<MaterialItem> materialCells = null!;

    /// <summary>Shown while the bag holds nothing.</summary>
    public SceneObject emptyNote = null!;

    /// <summary>Headings of the two sections, each shown while its section holds a tile.</summary>
    public SceneObject? equipmentTitle, materialTitle;

    /// <summary>The stacks behind the tiles. They stay the same objects as their counts change, since callers keep them.</summary>
    List<MaterialItemData> stacks = [];

    public List<InventoryItem> AllStorItems => equipmentCells.Shown;

    public List<MaterialItem> AllStorMats => materialCells.Shown;

    static GameDataConfig Player => ConfigManager.gameData;

    public void AddToStorage(ItemData? item)
    {
        if (item is EquipItemData piece)
            AddEquipment(piece);
        else if (item is MaterialItemData material && IsStorable(material))
            AddMaterial(AsStored(material));
    }

    public void RemoveMaterials(MaterialItemData material, int count)
    {
        if (material is ItemPackItemData pack)
            Player.RemoveStoragePack(pack, count);
        else
            Player.RemoveStorageMaterial(material, count);

        UpdateStorage();
        if (material.type == RuneEffect.Helper)
            GameCore.events.Trigger(new RemovedShard { shard = material });
    }

    public int CountOf(MaterialItemData material) => FindStack(material)?.count ?? 0;

    /// <summary>
    /// The stack of a material of any or one rarity, which stays the same object as its count changes; none while the bag has none.
    /// </summary>
    public MaterialItemData? StackOf(Constants.Items.Drop drop, ItemType? rarity = null) =>
        stacks.Find(stack => stack.drop == drop && (rarity == null || stack.itemType == rarity) && stack is not ItemPackItemData);

    public SceneObject? GetItemTransformByType(EquipType slot) => AllStorItems.Find(cell => cell.data?.equipType == slot)?.SceneObject;

    /// <summary>Draws the bag anew from the player state, and tells the shop of its keys.</summary>
    public void UpdateStorage()
    {
        var pieces = Player.GetStorageItems().Order().ToList();
        equipmentCells.Show(pieces, (cell, piece) => cell.UpdateInventoryItem(piece, ItemPreviewState.inStorage, false));

        UpdateStacks();
        materialCells.Show(stacks, (cell, stack) => cell.UpdateItemInfo(stack, ItemPreviewState.inStorage));
        emptyNote.SetActive(pieces.Count + stacks.Count == 0);
        equipmentTitle?.SetActive(pieces.Count > 0);
        materialTitle?.SetActive(stacks.Count > 0);

        MenuCore.shop.ClearKeys();
        foreach (var keys in stacks.Where(stack => stack.drop == Constants.Items.Drop.Key))
            MenuCore.shop.AddChestKeys(keys, keys.count);
    }

    static bool IsStorable(MaterialItemData material)
    {
        return material.drop is not (Constants.Items.Drop.Coin or Constants.Items.Drop.Crystal
            or Constants.Items.Drop.Heart or Constants.Items.Drop.Experience);
    }

    /// <summary>Stacks hold at least one, and keys of the two highest chests are kept as rare keys.</summary>
    static MaterialItemData AsStored(MaterialItemData material)
    {
        var count = Math.Max(1, material.count);
        if (material is { drop: Constants.Items.Drop.Key, itemType: ItemType.Legend or ItemType.Legend_gold })
            return ConfigManager.dataBase.GetMaterialItem(material.drop, count, ItemType.Rare)!;

        var stored = (MaterialItemData)material.Duplicate();
        stored.count = count;
        return stored;
    }

    void AddEquipment(EquipItemData piece)
    {
        Store(piece);
        GameCore.events.Trigger(new NeedCheckOnForge());
        GameCore.events.Trigger(new EquipPutOnNotification
        {
            equipType = (int)piece.equipType,
            equip = Player.HasItemEquiped(piece.equipType),
        });
    }

    void AddMaterial(MaterialItemData material)
    {
        Store(material);
        if (material.type == RuneEffect.Helper || material is FlaskItemData)
            GameCore.events.Trigger(new AddedNewShard { shard = material });

        GameCore.events.Trigger(new NeedCheckOnUpgrade());
        if (material.IsRune)
            GameCore.events.Trigger(new AddedNewRune());
    }

    void Store(ItemData item)
    {
        Player.AddNewStorageItem(item);
        GameCore.db.userData.Storage.SaveStorage();
        UpdateStorage();
    }

    void UpdateStacks()
    {
        stacks.ForEach(stack => stack.count = 0);
        stacks = [.. Player.GetStorageMaterials().Concat(Player.GetStoragePacks()).Order().Select(KeepIdentity)];

        MaterialItemData KeepIdentity(MaterialItemData stored)
        {
            var stack = FindStack(stored) ?? stored;
            stack.count = stored.count;
            return stack;
        }
    }

    MaterialItemData? FindStack(MaterialItemData material)
    {
        return stacks.Find(stack => stack.IsSameKind(material)
            && (stack as ItemPackItemData)?.itemEquipType == (material as ItemPackItemData)?.itemEquipType);
    }
}
