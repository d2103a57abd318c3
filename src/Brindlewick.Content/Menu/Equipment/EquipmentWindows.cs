/*
 * Builds the three windows behind the equipment page's buttons: the forge, the choice of hero and
 * the hero's statistics. Each method creates its window around a body, hands the window's
 * component the controls that it will fill, and returns the scene object. Presses go back to
 * methods of that same component, so the component exists before its buttons. Most texts start
 * empty, as the layout here holds no hero or item.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The windows that open from the equipment page.</summary>
public static class EquipmentWindows
{
    public static SceneObject Forge()
    {
        var window = NewWindow<ForgeWindow>("ID_NAME_FORGE", 1760, out var body, width: 1020);
        // This must come before the recipe, which is drawn over it. Both panels use the same
        // place, from 10 to 790 down the body, so moving or resizing one means doing the same to
        // the other, or the blank will show round the edges.
        AddBlankRecipe(body);
        window.hint = body.AddText("", Top(0, 836, 900, 80), 36, Palette.Title).FollowsLanguage();

        var recipe = body.AddPanel(Top(0, 400, 940, 780), Palette.Bar).Named("Recipe");
        window.recipe = recipe.SceneObject;
        window.ingredients = TilesIn<InventoryItem>(recipe.AddRow(Top(0, 124, 900, TileSize)));
        recipe.AddIcon(Icons.Down.Recolour(Wash.Red, Wash.Gold), Top(0, 262, 72));
        // The rays share the result's middle and are added first, so that they shine from behind
        // the tile.
        recipe.AddRays(TopLeft(160, 430, 380));
        window.result = recipe.AddTile<InventoryItem>(TopLeft(160, 430, 230));
        window.stats = recipe.AddStatTable(TopRight(330, 430, 600, 230), 34);
        // Button and price share the bottom row: the button spans -60 to 360 and the price -340 to
        // -80, which leaves 20 between them. The blank recipe has no price, so its button stands
        // in the middle.
        window.mergeButton = recipe.AddButton("ID_LABEL_MERGE", Bottom(150, 116, 420, 136), Palette.Action).Named("Merge")
            .Does(window.CraftItem);
        window.price = recipe.AddPriceLabel(Bottom(-210, 120, 260, 76));

        // The recipe ends at 790 and the hint runs from 796 to 876, so the list of pieces takes
        // what is left of the body from 890 down.
        var well = body.AddWell(Inset(top: 890));
        var list = well.AddScrollGrid(Fill(6), 164, 164);
        window.selection = well.SceneObject.Add(new ForgeSelectWindow { cells = TilesIn<InventoryItem>(list.Content) });
        window.exchange = CurrencyWindows.AddForgeExchange(window);
        return window.SceneObject;
    }

    /// <summary>
    /// The recipe's places as they stand before a piece is chosen, under the recipe that covers them once one is: empty slots for
    /// the pieces that a merge takes, the fewest being two, and for the piece that they make; the merge waits.
    /// </summary>
    static void AddBlankRecipe(UiRect body)
    {
        var blank = body.AddPanel(Top(0, 400, 940, 780), Palette.Bar).Named("Blank recipe");
        foreach (var x in new[] { -100, 100 })
            blank.AddWell(Top(x, 124, TileSize)).AddIcon(Icons.Plus, Fill(50)).Tinted(Palette.Disabled, .5);

        blank.AddIcon(Icons.Down.Recolour(Wash.Red, Wash.Steel), Top(0, 262, 72)).Tinted(Palette.Disabled, .5);
        blank.AddWell(TopLeft(160, 430, 230)).AddIcon(Icons.Question, Fill(56)).Tinted(Palette.Disabled, .5);
        blank.AddWell(TopRight(330, 430, 600, 230)).AddIcon(Icons.Hammer, At(0, 0, 170)).Tinted(Palette.Disabled, .35);

        // Dimmed as a locked button is, and no more than a picture of one: a press goes through it to the panel.
        var merge = blank.AddButton("ID_LABEL_MERGE", Bottom(0, 116, 420, 136), Palette.Action).Named("Merge, once chosen");
        merge.Interactable = false;
        merge.Image!.BlocksPointer = false;
    }

    public static SceneObject Heroes()
    {
        var window = NewWindow<ChangeHeroWindow>("MENU_HEROES", 1560, out var body);
        window.heroName = body.AddLabel("", Top(0, 50, 700, 80), 64, Palette.Title).FollowsLanguage();
        window.levelText = body.AddLabel("", Top(0, 116, 700, 48), 36).FollowsLanguage();
        window.cloth = body.AddHeroPreview(Top(0, 440, 560, 580));
        body.AddIconButton(Icons.Back, TopLeft(60, 440, 104, 120)).Named("Previous hero").Does(window.ShowPrevious);
        body.AddIconButton(Icons.Next, TopRight(60, 440, 104, 120)).Named("Next hero").Does(window.ShowNext);
        window.stats = body.AddStatTable(Top(0, 830, 860, 150));
        window.skillText = body.AddText("", Top(0, 1050, 820, 240), 36).FollowsLanguage();

        // Two buttons of 400 and a gap of 30 take 830 of the row's 860. The row is 160 high for
        // the taller buy button, which holds two lines.
        var buttons = body.AddRow(Bottom(0, 90, 860, 160), spacing: 30);
        window.selectButton = buttons.AddButton("", Sized(400, 136), Palette.Action).Named("Select hero").Does(window.Select);
        window.selectLabel = window.selectButton.Caption().FollowsLanguage();
        window.buyButton = buttons.AddBlankButton(Sized(400, 160), Palette.Buy).Named("Buy").Does(window.Buy);
        // The label runs from 14 to 70 down the button and the price from 73 to 131, so there are
        // 3 to spare; a larger size for either makes them overlap.
        window.buyLabel = window.buyButton.AddLabel("", Top(0, 42, 340, 56), 42).FollowsLanguage();
        window.price = window.buyButton.AddPriceLabel(Bottom(30, 58, 220, 58));
        return window.SceneObject;
    }

    public static SceneObject HeroStats()
    {
        var window = NewWindow<StatInfoManager>("ID_LABEL_STATS", 1100, out var body);
        window.table = body.AddStatTable(Inset(top: 20), 40, fromTop: true);
        // The body's parent is the rectangle round the body, which the component needs besides the
        // table. The lookup relies on NewWindow placing the body inside another object.
        window.frame = UiRect.Of(body.SceneObject.Parent!);
        return window.SceneObject;
    }
}
