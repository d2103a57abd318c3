/*
 * Checks both directions of the shard store: buying a batch of shards for dust, and grinding
 * shards into dust with the slider. Each test that trades gives its goods first and then calls
 * Open, which clears the world, reopens the menu and fills the store window. Slider tests hand the
 * slider a row of their own, so their numbers depend on the given rate and not on the game's
 * config.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Pets;

/// <summary>The shard store: batches of shards for dust, and shards ground into dust at the pet's rate.</summary>
public sealed class ShardStoreTests : MenuTest
{
    static int Count(Drop drop) => MenuCore.storage.StackOf(drop)?.count ?? 0;

    ShardsStoreWindow Open()
    {
        game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Run(1);
        // Opened directly through the window manager rather than by a press, so Init has to be
        // called here by hand.
        var store = MenuCore.windows.OpenWindow<ShardsStoreWindow>(WindowBackType.random, WindowBGPos.btwnPanels, true)!;
        store.Init();
        game.Run(1);
        return store;
    }

    /// <summary>
    /// The batch costs 150 dust: the first case has exactly that, the second is one short and keeps
    /// it all.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 25)]
    [InlineData(149, 149, 0)]
    public void A_batch_of_25_shards_costs_its_dust_and_too_little_dust_buys_nothing(int dust, int dustLeft, int shards)
    {
        game.Give(Drop.Shard_Dust, dust);
        var store = Open();
        game.Press(store.shardStoreElements[0].btnBuyShard.SceneObject.Require<Button>()).Run(1);

        Assert.Equal((dustLeft, shards), (Count(Drop.Shard_Dust), Count(Drop.Shard_Atlantis)));
    }

    /// <summary>
    /// At rate 2, ten shards start at half, 5, worth 10 dust, and 7 give 14. At rate .5 one shard
    /// makes only half a dust, so the slider begins at 2 and 9 shards end at 8; it starts at 4,
    /// worth 2, and 6 give 3.
    /// </summary>
    [Theory]
    [InlineData(2f, 10, 1, 10, 5, "10", 7, 14)]
    [InlineData(.5f, 9, 2, 8, 4, "2", 6, 3)]
    public void The_slider_runs_between_the_rates_bounds_and_grinds_what_it_shows(
        float rate, int shards, int min, int max, int start, string dust, int chosen, int ground)
    {
        game.Give(Drop.Shard_Atlantis, shards);
        var store = Open();
        var row = new ShardStoreItem { cost = 150, modifierTrade = rate };
        var slider = store.sliderActive;
        slider.Init(MenuCore.storage.StackOf(Drop.Shard_Atlantis)!, row);
        var bar = slider.slider;
        Assert.Equal((min, max, start, dust), ((int)bar.Min, (int)bar.Max, (int)bar.Value, slider.txtDust.Text));

        slider.slider.Value = chosen;
        slider.Exchange();
        Assert.Equal((ground, shards - chosen), (Count(Drop.Shard_Dust), Count(Drop.Shard_Atlantis)));
    }

    [Fact]
    public void A_slider_left_open_after_its_shards_were_spent_elsewhere_grinds_nothing()
    {
        game.Give(Drop.Shard_Atlantis, 10);
        var store = Open();
        var stack = MenuCore.storage.StackOf(Drop.Shard_Atlantis)!;
        store.sliderActive.Init(stack, new ShardStoreItem { cost = 150, modifierTrade = 2 });
        // The slider still stands at 5 of 10 when only 2 shards remain. Exchange must refuse
        // outright, not grind the 2 that are left.
        MenuCore.storage.RemoveMaterials(stack, 8);
        store.sliderActive.Exchange();

        Assert.Equal((0, 2), (Count(Drop.Shard_Dust), Count(Drop.Shard_Atlantis)));
    }

    [Fact]
    public void The_dismantle_list_shows_only_the_shards_that_make_dust_and_hides_every_entry_when_none_are_left()
    {
        game.Give(Drop.Shard_Atlantis, 1);
        var store = Open();
        store.TipsSprayShow();
        Assert.True(store.shardTipsElements[0].SceneObject.ActiveSelf);

        MenuCore.storage.RemoveMaterials(MenuCore.storage.StackOf(Drop.Shard_Atlantis)!, 1);
        store.OpenAfterDismantle();
        Assert.All(store.shardTipsElements, entry => Assert.False(entry.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Every_pet_has_a_row_whose_rate_is_half_or_whole_so_that_the_slider_never_starts_above_its_end()
    {
        var rows = MenuCore.configs.Get<ShardStoreConfig>().shardItem;
        Assert.Equal(8, rows.Count);
        Assert.Same(MenuCore.helper.shardStoreConfig, MenuCore.configs.Get<ShardStoreConfig>());
        // A rate such as 1.5 or .25 fails here.
        Assert.All(rows, row => Assert.True(row.modifierTrade == .5f || row.modifierTrade >= 1 && row.modifierTrade % 1 == 0));
    }
}
