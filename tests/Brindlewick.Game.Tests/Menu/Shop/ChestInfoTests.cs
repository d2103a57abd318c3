/*
 * Checks what the shop tells the player about a chest before it is bought: the share of each
 * rarity, the description on the cell, and the info window with its price and contents.
 * `ChestInfoWindow.Chances` is tested on small tables alone, the rest through the shop page. One
 * test builds the window ahead of time and compares it, by way of `Shown`, with the same window
 * once opened. Building must leave the shop's chosen chest alone; only the opening sets that and
 * connects the buy button.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Shop;

public sealed class ChestInfoTests : MenuTest
{
    /// <summary>
    /// A share is the chance over the sum of the rows that count: 1 of 1 + 1 + 2 gives 25%. In the
    /// last case the 0.001 row is at the least chance, so it is left out of both list and sum, and
    /// 60 of 100 gives 60%.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1f, 2f }, "25%|25%|50%")]
    [InlineData(new[] { 1f, 1f, 1f }, "33.33%|33.33%|33.33%")]
    [InlineData(new[] { 60f, 0.001f, 40f }, "60%|40%")]
    public void Each_rarity_shows_its_share_of_the_chances_above_the_least(float[] chances, string shares)
    {
        var table = new ChestRewardConfig
        {
            items = [.. chances.Select((chance, row) => new ChestDropItemPriperty { rarity = (ItemType)row, chance = chance })],
        };

        var (names, percents) = ChestInfoWindow.Chances(table);

        // Each line starts with a colour tag, so the text after the first '>' is taken; a line
        // without one is kept whole.
        var shown = percents.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[(line.IndexOf('>') + 1)..]);
        Assert.Equal(shares, string.Join("|", shown));
        Assert.Equal(shares.Split('|').Length, names.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void In_arabic_a_chest_names_its_rarities_however_often_the_shop_starts()
    {
        UtilsManager.locales.ChangeLanguage(LocaleManager.Lang.AR);
        var cell = MenuCore.shop.chestButtons[1];
        var rare = UtilsManager.locales["ID_RARE_TEXT"];

        // Run twice on purpose: the second start must build the same text and not work on the
        // result of the first.
        cell.StartInit();
        cell.StartInit();

        Assert.DoesNotContain("%", cell.descritionText.Text);
        Assert.Contains(rare, cell.descritionText.Text);
    }

    [Fact]
    public void The_window_of_a_free_chest_cell_buys_as_the_cell_does()
    {
        game.Press("Shop tab").Run(1).Press("NormalChest info").Run(1);

        var window = Assert.IsType<ChestInfoWindow>(MenuCore.windows.curOpenedWnd);
        // The cell is free for an ad at this point, so the window must show the ad text in place
        // of a gem price.
        Assert.Equal(UtilsManager.locales["ID_AD_TEXT"], window.chestCostText.Text);
        Assert.Equal(MenuChestsType.NormalChest, MenuCore.shop.CurrentChestType);
        Assert.Contains(UtilsManager.locales["ID_CHESTINFO_TEXT_1"], window.txtCards.Text);
    }

    /// <summary>Made ahead, the window shows the first chest as its opening would, which alone wires the buy button and tells the shop.</summary>
    [Fact]
    public void The_window_made_ahead_shows_the_first_chest_and_leaves_the_purchase_to_the_opening()
    {
        Scenes.Find<WindowArt>()!.quietFrames = int.MaxValue;
        var shop = MenuCore.shop;
        // Noted before the window is made, to prove that making it does not change the shop's
        // choice.
        var chosen = shop.CurrentChestType;
        var ahead = (ChestInfoWindow)MenuCore.windows.MakeAhead(typeof(ChestInfoWindow))!;
        var shown = Shown(ahead);

        Assert.NotEmpty(shown.Items);
        Assert.True(ahead.buyButt.OnClick.IsEmpty);
        Assert.Equal(chosen, shop.CurrentChestType);

        game.Press("Shop tab").Run(1).Press("NormalChest info").Run(1);

        // The window made ahead must be the one used, not a second copy.
        Assert.Same(ahead, MenuCore.windows.curOpenedWnd);
        Assert.Equal(MenuChestsType.NormalChest, shop.CurrentChestType);
        Assert.False(ahead.buyButt.OnClick.IsEmpty);
        Assert.Equal(shown, Shown(ahead));
    }

    /// <summary>
    /// Gathers what the player sees into a tuple. The tiles are joined into one string because
    /// tuples compare by value, whereas two lists would differ even with equal contents.
    /// </summary>
    static (string, string, string, Sprite?, string Items) Shown(ChestInfoWindow window) =>
        (window.txtCards.Text, window.rarityText.Text, window.chestCostText.Text, window.iconImg!.Sprite,
            string.Join(", ", window.tiles.Shown.Select(tile => tile.data)));

    [Fact]
    public void The_contents_list_begins_with_the_best_at_the_top_and_scrolls_to_the_last()
    {
        game.Press("Shop tab").Run(1).Press("GoldChest info").Run(1);
        var window = Assert.IsType<ChestInfoWindow>(MenuCore.windows.curOpenedWnd);
        var tiles = window.tiles.Shown;

        Assert.Equal(ItemType.Rare, tiles[0].data!.itemType);
        Assert.True(Hands.CanPress(tiles[0]));

        // Zero is the lower end of the scroll range. The two frames let the list move before the
        // last tile is tried.
        window.itemsHolder.SceneObject.Parent!.Get<ScrollView>()!.Progress = Vector2.Zero;
        game.Step(2);

        Assert.True(Hands.CanPress(tiles[^1]));
    }
}
