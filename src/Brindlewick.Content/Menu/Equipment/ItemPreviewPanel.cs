/*
 * Builds the item preview as one InventoryWindow on the given canvas, with a tall frame for
 * equipment and a shorter one for materials. Both frames are made the same way and close through
 * the window's HideWindow. Each panel component sits on the root of its frame and holds the
 * controls to fill, while its buttons call back into it. The finished window is returned hidden.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The two panels that show one item in full.</summary>
public static class ItemPreviewPanel
{
    public static InventoryWindow Build(Canvas canvas)
    {
        // The window gets both drawing orders, one for a preview opened from a page and one for a
        // preview over another window, and picks neither here.
        var window = canvas.SceneObject.Add(new InventoryWindow
        {
            canvas = canvas,
            orderUnderWindows = MenuScene.Order.PreviewFromPage,
            orderOverWindows = MenuScene.Order.PreviewFromWindow,
        });
        window.equipmentPanel = AddEquipmentPanel(AddFrame(window, "Equipment preview", 1280));
        window.materialPanel = AddMaterialPanel(AddFrame(window, "Material preview", 760));
        return window.Hidden();
    }

    /// <summary>
    /// The title is left empty because the panel built in the frame takes the label over as its
    /// own.
    /// </summary>
    static WindowFrame AddFrame(InventoryWindow window, string name, double height)
    {
        var frame = window.AddWindow(name, "", height: height);
        frame.Close.Does(window.HideWindow);
        // A press beside the panel closes it too. The pressed scale of 1 keeps the shade at full
        // size, where shrinking would bare the screen's edges.
        frame.Shade.Pressable().Does(window.HideWindow).PressedScale = 1;
        return frame;
    }

    static ItemInfoWindow AddEquipmentPanel(WindowFrame frame)
    {
        var body = frame.Body;
        // Made before the panel, whose initializer needs both the well and the two price labels
        // inside it. Coins span -270 to -10 and runes 30 to 290, within the well's 310 to either
        // side.
        var costs = body.AddWell(Bottom(0, 220, 620, 96)).Named("Costs");
        var panel = frame.Root.SceneObject.Add(new ItemInfoWindow
        {
            title = frame.Title.FollowsLanguage(),
            tile = body.AddTile<InventoryItem>(TopLeft(130, 140, 240)),
            rarity = body.AddLabel("", TopRight(290, 48, 560, 60), 46, align: TextAlign.Left).FollowsLanguage(),
            levelText = body.AddLabel("", TopRight(290, 106, 560, 48), 36, align: TextAlign.Left).FollowsLanguage(),
            description = body.AddText("", TopRight(290, 205, 560, 130), 32, align: TextAlign.TopLeft).FollowsLanguage(),
            stats = body.AddStatTable(Top(0, 400, 860, 210)),
            bonuses = body.AddText("", Top(0, 686, 820, 312), 34, Palette.Title, TextAlign.TopLeft).FollowsLanguage(),
            inactiveColor = Palette.Tint(0x8FA8D8),
            costs = costs.SceneObject,
            coinCost = costs.AddPriceLabel(At(-140, 0, 260, 68)),
            runeCost = costs.AddPriceLabel(At(160, 0, 260, 68)),
        });

        var buttons = body.AddRow(Bottom(0, 74, 860, 136), spacing: 30);
        // The buttons are added after the initializer because their handlers are methods of the
        // finished panel.
        panel.equipButton = buttons.AddButton("", Sized(400, 136), Palette.Action).Named("Equip").Does(panel.EquipOrTakeOff);
        panel.equipLabel = panel.equipButton.Caption().FollowsLanguage();
        panel.upgradeButton = buttons.AddButton("ID_LABEL_UPGRADE", Sized(400, 136), Palette.Buy).Named("Upgrade").Does(panel.UpgradeItem);
        // An empty handler makes a tap on the tile do nothing, as the item is already shown in
        // full.
        panel.tile.Tapped = _ => { };
        return panel;
    }

    static RuneInfoWindow AddMaterialPanel(WindowFrame frame)
    {
        var body = frame.Body;
        var panel = frame.Root.SceneObject.Add(new RuneInfoWindow
        {
            title = frame.Title.FollowsLanguage(),
            tile = body.AddTile<MaterialItem>(Top(0, 150, 240)),
            description = body.AddText("", Top(0, 370, 800, 160), 38).FollowsLanguage(),
        });
        panel.openButton = body.AddButton("ID_LABEL_OPEN", Bottom(0, 70, 400, 130), Palette.Action).Named("Open").Does(panel.OpenPack);
        panel.tile.Tapped = _ => { };
        return panel;
    }
}
