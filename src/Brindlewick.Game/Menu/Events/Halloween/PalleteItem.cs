namespace Brindlewick.Menu.Events;

/// <summary>A cell of the board: covered until the player pays candies to open it.</summary>
public sealed class PalleteItem : Component
{
    public SceneObject hideImage = null!;
    public ItemTile itemIcon = null!;
    public Label countText = null!;

    public HalloweenRewardWindow owner = null!;
    public RewardItem data = null!;
    public bool isOpen;
    public int index;

    public void Init(HalloweenRewardWindow owner, RewardItem itemData, int palleteIndex, bool isOpened)
    {
        (this.owner, data, index, isOpen) = (owner, itemData, palleteIndex, isOpened);
        countText.Text = $"x{itemData.count}";
        hideImage.SetActive(!isOpened);
        itemIcon.Show(EventGrant.Counted(itemData.item, itemData.count), ItemPreviewState.Preview);
    }

    /// <summary>A tap on the cell.</summary>
    public void OpenItem()
    {
        if (isOpen)
        {
            if (EventGrant.Counted(data.item, data.count) is { } shown)
                MenuCore.inventory.window.SetItemInfo(shown, ItemPreviewState.Preview);
            return;
        }

        if (!owner.CanOpenPallete() || data.item is not { } item)
            return;

        owner.OpenPallete(item, index);
        isOpen = true;
        hideImage.SetActive(false);
        var granted = EventGrant.Counted(item, data.count)!;

        // The opened door reaches the server's progress a little later than a grant of its coins, which is named after the door:
        // opened again after a crash in between, it pays nothing more.
        var door = RewardNames.HalloweenDoor(MenuCore.configs.Get<HalloweenConfig>()!.FinishTime, MenuCore.halloween.CurQuartal, index);
        EventGrant.Give(granted, RecieveSource.Event, Constants.UserActions.Event, SceneObject.Position, winter: false,
            spent: [new ItemJson(Constants.Items.Drop.Event_Candy, ItemType.Simple, 1, owner.palleteCost)], reward: door);
        GameCore.analytics.Send_ItemRecieve(granted, granted is MaterialItemData stack ? stack.count : 1,
            Constants.Analytics.ItemRecieveSource.event_hw, false, true);
    }
}
