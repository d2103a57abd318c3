/*
 * Builds the reward window around its MapChestWindow, which receives the empty reward row and
 * handles the claim button; the caller gets the finished scene object.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The window of an opened chest of the map: the open chest over what it held.</summary>
public static class MapChestView
{
    public static SceneObject Build()
    {
        var window = NewWindow<MapChestWindow>("MENU_MAP_CHEST_TITLE", 1100, out var body, closable: false);
        // The rays share the chest's centre and are added first, so that they turn behind it.
        body.AddRays(Top(0, 230, 620)).Spinning(20);
        body.AddIcon(ShopWindows.ChestIcon(MenuChestsType.GoldChest, open: true), Top(0, 230, 300));
        body.AddLabel("ID_LABEL_REWARDS", Top(0, 470, 700, 60), 42, Palette.Title);
        window.rewards = body.AddRow(Top(0, 640, 860, TileSize), spacing: 28).AsRewardGrid();
        body.AddButton("ID_LABEL_CLAIM", Bottom(0, 76, 440, 140), Palette.Action).Named("Claim").Does(window.Claim);
        return window.SceneObject;
    }
}
