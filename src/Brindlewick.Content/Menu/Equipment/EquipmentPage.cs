/*
 * Builds the equipment page from top to bottom: the hero's preview with a column of slots on
 * either side, three buttons that open windows, and the scrolling bag. Build hands the slots to
 * the inventory and attaches the page's managers, which receive the labels, tiles and badges that
 * they work with. These managers sit on the page's own scene object, so they share its lifetime.
 * The tiles start without items, as no item is read here.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The equipment page: the hero between his six slots, over the bag.</summary>
public static class EquipmentPage
{
    const int BagTop = 1090;
    const int TileGap = 16;

    public static void Build(UiRect page, InventoryManager inventory, MenuTab tab)
    {
        var hero = page.SceneObject.Add(new HeroParamsManager
        {
            defaultStats = page.SceneObject.Add<MenuPlayerStatsComponent>(),
            cloth = page.AddHeroPreview(Top(0, 510, 540, 640)),
            healthText = page.AddCounter(Icons.Heart, "", Top(-120, 880, 220, 68)).Named("Health").Caption(),
            damageText = page.AddCounter(Icons.Sword, "", Top(140, 880, 220, 68)).Named("Damage").Caption(),
        });

        EquipType[] left = [EquipType.Weapon, EquipType.Acsessory, EquipType.Artifact];
        EquipType[] right = [EquipType.Armor_Head, EquipType.Armor_Body, EquipType.Armor_Legs];
        // The list runs down the left column and then the right, so index 3 is the head armour.
        // Rows stand 224 apart with slots of 200, at 300, 524 and 748, which leaves 24 between
        // them.
        inventory.slots =
        [
            .. left.Select((slot, row) => AddSlot(page, slot, TopLeft(140, 300 + row * 224, 200))),
            .. right.Select((slot, row) => AddSlot(page, slot, TopRight(140, 300 + row * 224, 200))),
        ];

        // The middle one is the widest, for the long names of the stats such as "Параметры", which would shrink beside its neighbours.
        page.AddTextButton("Heroes", "MENU_HEROES", Top(-362.5, 1004, 325, 112), icon: Icons.Person).Does(Open<ChangeHeroWindow>);
        page.AddTextButton("Hero stats", "ID_LABEL_STATS", Top(0, 1004, 370, 112), icon: Icons.Scroll).Does(Open<StatInfoManager>);
        var forge = page.AddTextButton("Forge", "ID_NAME_FORGE", Top(362.5, 1004, 325, 112), Palette.Action, Icons.Hammer)
            .Does(Open<ForgeWindow>);
        // The tab's badge is read once here, so the tab must have it before the page is built. The
        // forge's own badge starts hidden.
        hero.SceneObject.Add(new CabinetNotification { tabBadge = tab.badge, forgeBadge = forge.AddBadge().Hidden().SceneObject });

        AddBag(page);
    }

    /// <summary>
    /// Passed as a press handler, so MenuCore.windows is read when a button is pressed and not
    /// while the page is being built.
    /// </summary>
    static void Open<T>() where T : MenuWindow => MenuCore.windows.OpenWindow<T>(WindowBackType.diagonal, WindowBGPos.btwnPanels, false);

    static EquipCellItem AddSlot(UiRect page, EquipType slot, Place place)
    {
        // The slot's number indexes MenuIcons.Slots, so that table must follow the order of
        // EquipType. The hidden tile fills the well and is added after the picture, which it
        // covers once shown.
        var well = page.AddWell(place).Named($"{slot} slot");
        well.AddIcon(MenuIcons.Slots[(int)slot], Fill(44)).Tinted(Palette.Disabled, .5);
        return well.SceneObject.Add(new EquipCellItem { slot = slot, tile = well.AddTile<InventoryItem>(Fill()).Hidden() });
    }

    static void AddBag(UiRect page)
    {
        // The bag's rims hang past the sides of the page, out of sight; a frame cuts them off, or the shop beside would show one.
        const int Rim = 40;
        // The frame starts at 1050, a rim's height above the bag, and the panel is inset by the
        // same 40. The panel's top therefore lands on BagTop, with room for its upper rim inside
        // the clip.
        var frame = page.AddGroup("Bag frame", Inset(0, BagTop - Rim, 0, 0));
        frame.SceneObject.Add<UiClip>();
        var panel = frame.AddPanel(Inset(-20, Rim, -20, 0), Palette.Bar).Named("Bag");
        // The inset at the foot keeps the end of the list clear of the tab bar.
        var list = panel.AddScrollList(Inset(20, 12, 20, TabBar.Height), spacing: 8);
        var (equipmentTitle, equipment) = AddSection(list, "ID_INVENTORY_NAME");
        var (materialTitle, materials) = AddSection(list, "ID_MATERIALS");
        // Added after the list and filling the panel, so that while it is shown it covers both
        // sections.
        var empty = panel.AddPanel(Fill(), Palette.Bar).Named("Empty bag");
        empty.AddIcon(Icons.Pouch, At(0, 230, 200)).Tinted(Palette.White, .5);
        empty.AddText("", At(0, 30, 760, 160), 42).Translated("MENU_BAG_EMPTY");
        page.SceneObject.Add(new StorageManager
        {
            equipmentCells = MenuPieces.TilesIn<InventoryItem>(equipment),
            materialCells = MenuPieces.TilesIn<MaterialItem>(materials),
            emptyNote = empty.SceneObject,
            equipmentTitle = equipmentTitle.SceneObject,
            materialTitle = materialTitle.SceneObject,
        });
    }

    static (Label title, GridLayout grid) AddSection(ScrollView list, string key)
    {
        var title = list.Content.AddLabel(key, Sized(984, 64), 38, Palette.Title, TextAlign.Left);
        // The height of 1 is only a start: FitsContent lets the grid grow with its tiles.
        // UpperLeft keeps a short last row at the left edge.
        var grid = list.Content.AddGrid(Sized(984, 1), MenuPieces.TileSize, MenuPieces.TileSize, TileGap);
        grid.Alignment = Alignment.UpperLeft;
        grid.FitsContent = true;
        return (title, grid);
    }
}
