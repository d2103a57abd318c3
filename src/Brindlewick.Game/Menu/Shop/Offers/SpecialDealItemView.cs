/*
 * Shows a reward as a picture with a count and remembers that reward for a later tap. The
 * UpdateInfo overloads take a fixed item, random runes or a random item, replace what was
 * remembered, and finish in ShowInfo. OpenItemInfo then passes the remembered reward to the
 * inventory.
 */
namespace Brindlewick.Menu.Shop;

/// <summary>One reward with its count, which a tap explains. It keeps a copy of a material, so the shared definition keeps its count.</summary>
public sealed class SpecialDealItemView : Component
{
    public Image itemsImage = null!;
    public Label itemsCountText = null!;

    /// <summary>
    /// At most one of these three is set, because each overload that stores a reward clears the
    /// other two.
    /// </summary>
    ItemData? selfData;
    RandomRewardItem? randomItemData;
    RandomRuneShards? randomRuneData;

    /// <summary>
    /// Null while a random reward is shown, as well as before the first update.
    /// </summary>
    public ItemData? Shown => selfData;

    public void UpdateInfo(UltimateItem reward)
    {
        switch (reward.typeOfItem)
        {
            case UltimateItem.ItemKind.randomRuneShard:
                UpdateInfo(reward.randomRune);
                break;
            case UltimateItem.ItemKind.randomItem:
                UpdateInfo(reward.randomItem);
                break;
            default:
                // Without an item nothing is updated, so the earlier picture, count and tap target
                // stay.
                if (reward.regularItem.item is { } item)
                    UpdateInfo(item, reward.regularItem.count);
                break;
        }
    }

    public void UpdateInfo(ItemData data, int count)
    {
        (randomItemData, randomRuneData) = (null, null);
        if (data.Duplicate() is MaterialItemData copy)
        {
            copy.count = count;
            selfData = copy;
        }
        else
        {
            // Other kinds keep the passed instance; their count reaches only the label.
            selfData = data;
        }

        ShowInfo(data.itemImage, count);
    }

    public void UpdateInfo(RandomRuneShards reward)
    {
        (selfData, randomItemData, randomRuneData) = (null, null, reward);
        ShowInfo(reward.getRuneIco(), reward.count);
    }

    public void UpdateInfo(RandomRewardItem reward)
    {
        (selfData, randomItemData, randomRuneData) = (null, reward, null);
        ShowInfo(reward.getItemIcon(), reward.count);
    }

    /// <summary>
    /// Changes only the visuals, not what a tap opens; a count of 5 reads "x5".
    /// </summary>
    public void ShowInfo(Sprite? sprite, int count)
    {
        itemsImage.Sprite = sprite;
        itemsCountText.Text = $"x{count}";
    }

    public void ShowItem() => SceneObject.SetActive(true);

    public void HideItem() => SceneObject.SetActive(false);

    public void OpenItemInfo()
    {
        // Does nothing until a reward is stored.
        if (selfData != null)
            MenuCore.inventory.ShowItemInfo(selfData);
        else if (randomItemData != null)
            MenuCore.inventory.ShowItemInfo(randomItemData);
        else if (randomRuneData != null)
            MenuCore.inventory.ShowItemInfo(randomRuneData);
    }
}
