namespace Brindlewick.Menu.Items;

/// <summary>A tile for a piece of equipment.</summary>
public sealed class InventoryItem : ItemTile
{
    public EquipItemData? data => Item as EquipItemData;

    public void UpdateInventoryItem(EquipItemData? newData, ItemPreviewState state, bool shineOn)
    {
        Show(newData, state);
        mark.SetActive(shineOn);
    }
}

/// <summary>A tile for a stack of a material.</summary>
public sealed class MaterialItem : ItemTile
{
    public MaterialItemData? itData => Item as MaterialItemData;

    public void UpdateItemInfo(MaterialItemData newData, ItemPreviewState state) => Show(newData, state);
}

/// <summary>A tile for an item that the player does not own.</summary>
public class PreviewItem : ItemTile
{
    public void Init(ItemData? item) => Show(item, ItemPreviewState.Preview);
}

/// <summary>A tile for a reward, which can fly to the bag.</summary>
public sealed class CampaignRewardCell : PreviewItem
{
    const int MaterialPictures = 10;

    public void CampaignShowEffect()
    {
        if (Item is MaterialItemData)
            MenuCore.effects.ShowCustomEffect(Item.itemImage, SceneObject.Position, MaterialPictures);
        else if (Item is not null)
            MenuCore.effects.ShowItemEffect(Item, SceneObject.Position);
    }
}

/// <summary>A tile for a reward that may already be taken; its mark is then a tick.</summary>
public sealed class MessageItems : ItemTile
{
    const float TakenAlpha = 0.5f;

    public void Init(int count, bool checkBool, CurrencyType type)
    {
        var sign = type == CurrencyType.energy ? "+" : "x";
        Draw(ConfigManager.sprites.item_default_bg, MenuCore.icons.GetCurrencyImage(type), null, $"{sign}{count}");
        ShowTaken(checkBool);
    }

    public void InitItem(ItemData data, int count, bool checkBool)
    {
        Show(data, ItemPreviewState.Preview);
        caption.Text = data is MaterialItemData ? $"x{count}" : "";
        ShowTaken(checkBool);
    }

    void ShowTaken(bool taken)
    {
        mark.SetActive(taken);
        frame.Alpha = taken ? TakenAlpha : 1;
    }
}
