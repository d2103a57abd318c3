namespace Brindlewick.Menu.Shell;

/// <summary>
/// The next chest of the world on show. It stays shut until the player has cleared its room, and then opens with a tap: what it
/// holds goes to the player at once, and the window shows it.
/// </summary>
public sealed class MapChest : Component
{
    public Button button = null!;

    /// <summary>Shown over a chest that can be opened.</summary>
    public SceneObject readyMark = null!;

    /// <summary>The room that opens a shut chest, on its plate.</summary>
    public SceneObject roomPlate = null!;

    public Label roomText = null!;

    Constants.World.ID world;
    MapChestReward? next;

    static MapChestsRewards Chests => MenuCore.configs.Get<MapChestsRewards>();

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    /// <summary>A chest can be opened once the room of its stage has been cleared.</summary>
    public static bool IsReady(MapChestReward chest) =>
        GameCore.localData.Get<Local_WorldsData>().GetWorldProgress((int)chest.world) > chest.stage;

    /// <summary>The first chest of a world past the last one opened there; none when all are open.</summary>
    public static MapChestReward? NextOf(Constants.World.ID world)
    {
        int done = Progress.GetMapChestStage(world);
        return Chests.chests.Where(chest => chest.world == world && chest.stage > done).MinBy(chest => chest.stage);
    }

    /// <summary>The items of a chest, as the bag and the grant know them. An entry that names no item is left out.</summary>
    public static List<ItemData> ItemsOf(MapChestReward chest)
    {
        var items = new List<ItemData>();
        foreach (var entry in chest.items)
        {
            ItemData? item = ConfigManager.dataBase.GetItem((int)entry.item_id, (int)entry.item_rar) switch
            {
                MaterialItemData material => ConfigManager.dataBase.GetMaterialItem(material.drop, entry.Count, material.itemType),
                EquipItemData => ConfigManager.dataBase.GetEquipItem(entry.item_id, entry.item_rar, entry.Level),
                _ => null,
            };
            if (item != null)
                items.Add(item);
            else
                Bugsnag.Notify(new InvalidDataException($"A chest of the map holds an unknown item {entry.item_id} of rarity {entry.item_rar}."));
        }

        return items;
    }

    public void Show(Constants.World.ID shownWorld, bool worldOpen)
    {
        world = shownWorld;
        next = worldOpen ? NextOf(world) : null;
        SceneObject.SetActive(next != null);
        if (next == null)
            return;

        bool ready = IsReady(next);
        readyMark.SetActive(ready);
        roomPlate.SetActive(!ready);
        roomText.Text = MenuText.Format("MENU_MAP_CHEST_ROOM", next.stage);
    }

    /// <summary>The tap: a shut chest says which room opens it; a ready one opens.</summary>
    public void Open()
    {
        if (next == null || MenuCore.level.IsBlocked)
            return;

        if (!IsReady(next))
        {
            MenuCore.effects.ShowTipText(MenuText.Format("MENU_MAP_CHEST_LOCKED", next.stage), SceneObject);
            return;
        }

        var chest = next;
        var items = ItemsOf(chest);

        // The chest counts as opened before anything is granted, so that a second tap, or a fault in a grant, cannot give it twice.
        // That reaches the server's progress a little later than the grants, which are named after the chest: opened again after a
        // crash in between, it pays no more coins or gems.
        Progress.SetMapChestDoneStage(chest.world, chest.stage);
        GameCore.db.remote.UpdateProgress();
        foreach (var (part, item) in items.Index())
            MenuCore.CollectReward(item, RewardOrigin.MapChest, reward: RewardNames.MapChest((int)chest.world, chest.stage, part));

        ConfigManager.soundsDB.shop_gold.playRandomClip();
        GameCore.events.Trigger(new GameEvents.Menu.Map.OpenChest());
        Show(world, worldOpen: true);
        MenuCore.windows.OpenWindow<MapChestWindow>(WindowBackType.sin, WindowBGPos.overAll, true)?.Init(items);
    }
}
