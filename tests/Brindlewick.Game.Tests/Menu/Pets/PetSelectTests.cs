/*
 * Walks through the select window as a player would: choosing and removing a pet, opening a locked
 * one, buying the dragon and his shards, and visiting the shard store. The constructor finishes
 * the first world, without which the pet button is hidden. OpenSelect then leads from the map
 * through the pets' window to the select window. Tiles are addressed by their index in
 * helpersMass, and results are checked both on screen and in the stored progress.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Pets;

/// <summary>The select window, the showcase that greets a new pet, and the way from each into the pets' window.</summary>
public sealed class PetSelectTests : MenuTest
{
    const int Turtle = (int)UnitID.player_helper_cherepachka;

    public PetSelectTests() => game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Run(1);

    /// <summary>Scrolls to an offer card and buys it, confirming in the store.</summary>
    void Buy(SpecialDealAction card)
    {
        // The card may lie outside the visible part of the list, so it is scrolled into view
        // before its button is pressed.
        card.SceneObject.GetInParents<ScrollView>()!.Reveal(UiRect.Of(card.SceneObject));
        game.Run(.5f).Press(card.priceButton).Run(1).Press("Buy").Run(3);
    }

    /// <summary>
    /// Pets and shards that a test needs should be given before this call, so that the window opens
    /// with them.
    /// </summary>
    HelperSelectWindow OpenSelect() => game.Press("Pets").Run(1).Press("All pets").Run(1).Find<HelperSelectWindow>();

    [Fact]
    public void Without_a_chosen_pet_the_owned_tiles_show_their_badge_and_choosing_moves_the_pet_to_the_large_tile()
    {
        var window = OpenSelect();
        Assert.Equal(("Pet", false), (window.txtHeadedSelected.Text, window.selectedHelper.SceneObject.ActiveSelf));
        Assert.True(window.helpersMass[0].notification.ActiveSelf);

        // The chosen pet leaves the list for the large tile, so its small tile is hidden and its
        // badge goes out with it.
        game.Press(window.helpersMass[0].selectButton).Run(.5f);
        Assert.Equal(Turtle, GameCore.db.userData.Progress.currentHelper);
        Assert.Equal(("Choose a pet", "Remove"), (window.txtHeadedSelected.Text, window.selectedHelper.selectButtonText.Text));
        Assert.False(window.helpersMass[0].SceneObject.ActiveSelf);
        Assert.False(window.helpersMass[0].notification.ActiveSelf);
    }

    /// <summary>The large tile is hidden while no pet is taken along; the list then takes its place instead of leaving it empty.</summary>
    [Fact]
    public void The_list_begins_under_the_heading_without_a_chosen_pet_and_under_the_large_tile_with_one()
    {
        var window = OpenSelect();
        // A local function and not a stored value, because the list moves whenever the large tile
        // appears or disappears and has to be measured again.
        Rect List() => window.helpersHolder.SceneObject.GetInParents<ScrollView>()!.Get<UiRect>()!.ScreenBounds;
        var heading = UiRect.Of(window.txtHeadedSelected.SceneObject).ScreenBounds;
        Assert.InRange(Gap(heading, List()), 0, 60);

        game.Press(window.helpersMass[0].selectButton).Run(.5f);
        var large = UiRect.Of(window.selectedHelper.SceneObject).ScreenBounds;
        Assert.InRange(Gap(large, List()), 0, 60);

        // With a pet chosen, the button of the large tile reads "Remove"; pressing it takes the
        // pet out again and the list moves back up under the heading.
        game.Press(window.selectedHelper.selectButton).Run(.5f);
        Assert.InRange(Gap(heading, List()), 0, 60);
    }

    /// <summary>The height of the space between two rectangles one above the other; negative where they overlap.</summary>
    static float Gap(Rect a, Rect b) => Math.Max(b.Y - a.YMax, a.Y - b.YMax);

    /// <summary>
    /// The next star costs 20 shards and 1000 coins, and both are needed: one shard or one coin
    /// short leaves the mark off.
    /// </summary>
    [Theory]
    [InlineData(20, 1000, true)]
    [InlineData(19, 1000, false)]
    [InlineData(20, 999, false)]
    public void A_pet_that_could_take_its_next_star_now_is_marked_on_its_tile_and_in_the_pets_window(int shards, int coins, bool due)
    {
        MenuCore.helper.OpenNewHelper(Turtle);
        game.Give(Drop.Shard_Atlantis, shards).Fund(coins: coins);
        var window = OpenSelect();
        Assert.Equal(due, window.helpersMass[0].notificationUpLevel.ActiveSelf);

        game.Press(window.helpersMass[0].callButton).Run(1);
        Assert.Equal(due, game.Find<HelperWindow>().notification.ActiveSelf);
    }

    [Fact]
    public void A_tile_opens_the_pets_window_on_its_own_pet()
    {
        // The second pet gives the tile at index 1 a pet to show, so opening on the wrong one,
        // such as the first, would be noticed.
        var second = PetWindowFixtures.SecondPet();
        var window = OpenSelect();
        game.Press(window.helpersMass[1].callButton).Run(1);

        var pets = game.Find<HelperWindow>();
        Assert.Equal(second.id, pets.currentData!.id);
        Assert.Equal("Mira", pets.subHeaderText.Text);
        Assert.True(pets.helpersCells[1].selectFrame.ActiveSelf);
    }

    [Fact]
    public void A_locked_pet_with_one_shard_opens_for_free_and_is_greeted_in_its_last_look()
    {
        PetWindowFixtures.SecondPet();
        // The coins are there only to prove that opening is free: the same 100 must remain
        // afterwards.
        game.Give(Drop.Shard_Medow, 1).Fund(coins: 100);
        var window = OpenSelect();
        Assert.Equal("Open", window.helpersMass[1].selectButtonText.Text);

        game.Press(window.helpersMass[1].selectButton).Run(1);
        // A newly opened pet starts with eight ones in its record.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1], GameCore.db.userData.Progress.helpersData[(int)UnitID.player_helper_mira]);
        Assert.Equal(100, ConfigManager.gameData.SoftCurrency);

        var showcase = game.Find<HelperShowcaseWindow>();
        var looks = showcase.helper.GetInChildren<HelperModelSelector>()!.stages;
        // The showcase presents the fifth and last look although the pet has just one star, so the
        // look here does not follow the record.
        Assert.Equal([false, false, false, false, true], looks.Select(look => look.ActiveSelf));
        Assert.Equal(0.67f, showcase.helper.Child(0).Child(0).LocalScale.X, 3);

        game.Press("Continue").Run(1);
        Assert.Equal(UnitID.player_helper_mira, game.Find<HelperWindow>().currentData!.id);
    }

    [Fact]
    public void The_dragon_is_sold_in_his_pack_until_he_is_owned_then_his_shard_offers_follow_one_another()
    {
        const int Dragon = (int)UnitID.player_helper_dragon;
        var window = OpenSelect();
        Assert.Equal((true, false), (window.helperDragonPack!.SceneObject.ActiveSelf, window.shardDragonPack!.SceneObject.ActiveSelf));
        // While the pack is on offer the dragon has no ordinary tile in the list.
        Assert.False(window.helpersMass[HelperSelectWindow.DragonTile].SceneObject.ActiveSelf);

        Buy(window.helperDragonPack);
        // The purchase does two things at once: the dragon becomes owned and is also taken along
        // as the current pet.
        Assert.Equal((true, Dragon), (PetGoods.IsOwned(Dragon), GameCore.db.userData.Progress.currentHelper));
        Assert.Equal(UnitID.player_helper_dragon, game.Find<HelperShowcaseWindow>().currentData!.id);

        // The showcase leads on to the pets' window, so the select window is opened again from
        // there and looked up afresh before its cards are read.
        window = game.Press("Continue").Run(1).Press("All pets").Run(1).Find<HelperSelectWindow>();
        Assert.Equal((false, true), (window.helperDragonPack!.SceneObject.ActiveSelf, window.shardDragonPack!.SceneObject.ActiveSelf));
        Assert.Equal(111, window.shardDragonPack.SpecialDeal!.id);

        Buy(window.shardDragonPack);
        // The stored count is the total after both purchases, 30 shards.
        Assert.Equal(10 + 20, PetGoods.Stored(Drop.Shard_Dragon)!.count);
        // Offer 111 gives way to 112 on the same card, which is open for sale again and not marked
        // as sold.
        Assert.Equal((112, false), (window.shardDragonPack.SpecialDeal!.id, window.shardDragonPack.IsSold));
    }

    [Fact]
    public void The_select_window_shows_the_dust_and_leads_to_the_store_and_back()
    {
        game.Give(Drop.Shard_Dust, 340);
        var window = OpenSelect();
        Assert.Equal("340", window.txtShardDust.Text);

        game.Press(window.SceneObject.Find("Shard store")!.Require<Button>()).Run(1);
        Assert.IsType<ShardsStoreWindow>(MenuCore.windows.curOpenedWnd);
        // Closing the store has to bring back the select window it was opened from, not the bare
        // map.
        game.Press("Close").Run(1);
        Assert.IsType<HelperSelectWindow>(MenuCore.windows.curOpenedWnd);
    }
}
