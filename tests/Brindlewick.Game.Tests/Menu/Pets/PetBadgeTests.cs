/*
 * Checks when the badges on the map's pet button light up and when the button itself is hidden.
 * The tests clear worlds and reopen the menu to unlock pets, then change shards or owned pets.
 * After writing directly to the progress they call AutoSearch or UpdateStatus by hand, so that the
 * badge reads the new state.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Pets;

/// <summary>The pet badges of the map's button: shards enough for a star, pets that the worlds unlocked, no pet chosen.</summary>
public sealed class PetBadgeTests : MenuTest
{
    /// <summary>
    /// The search includes inactive objects because the button is hidden until the first world is
    /// done, and a plain search would then find nothing.
    /// </summary>
    static HelperNotification Badge => MenuCore.map.SceneObject.Root.GetInChildren<HelperNotification>(includeInactive: true)!;

    static bool Shown(SceneObject? badge) => badge!.ActiveSelf;

    [Fact]
    public void Before_the_sunken_city_is_done_the_button_stays_hidden()
    {
        game.Run(1);
        Assert.False(Badge.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_shard_gained_shows_the_badge_when_the_stored_shards_reach_the_need()
    {
        game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Run(1);
        MenuCore.helper.OpenNewHelper((int)UnitID.player_helper_cherepachka);
        GameCore.db.userData.Progress.currentHelper = (int)UnitID.player_helper_cherepachka;
        Badge.AutoSearch();
        Assert.False(Shown(Badge.notification));

        // No AutoSearch follows from here on: the badge has to react to the gain itself. 19 shards
        // are one short of the star, and the twentieth lights it.
        game.Give(Drop.Shard_Atlantis, 19).Run(1);
        Assert.False(Shown(Badge.notification));
        game.Give(Drop.Shard_Atlantis, 1).Run(1);
        Assert.True(Shown(Badge.notification));
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void Watching_the_turtles_shard_the_badge_and_hand_show_from_15_while_he_is_not_owned(int shards, bool shown)
    {
        game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Run(1).Give(Drop.Shard_Atlantis, shards);
        // These two fields narrow the badge to one kind of shard. With the owned pets cleared
        // below, the need is 15 shards, not the 20 of the star above.
        Badge.findAllShards = false;
        Badge.findShard = Drop.Shard_Atlantis;
        GameCore.db.userData.Progress.helpersData.Clear();
        Badge.AutoSearch();

        Assert.Equal((shown, shown), (Shown(Badge.notification), Shown(Badge.handImage)));
    }

    [Fact]
    public void The_new_pet_badge_shows_while_a_world_has_unlocked_more_pets_than_are_owned()
    {
        game.ClearWorld(Constants.World.ID.Atlantis).ClearWorld(Constants.World.ID.Meadow).ReopenMenu().Press("Continue").Run(1);
        PetWindowFixtures.SecondPet();
        var unlocked = Badge.SceneObject.Require<HelperButtonNotification>();
        // Two worlds are cleared, so owning one pet still leaves another to meet; once the second
        // is opened, the counts match and the badge goes out.
        MenuCore.helper.OpenNewHelper((int)UnitID.player_helper_cherepachka);
        unlocked.UpdateStatus();
        Assert.True(Shown(unlocked.notification));

        MenuCore.helper.OpenNewHelper((int)UnitID.player_helper_mira);
        unlocked.UpdateStatus();
        Assert.False(Shown(unlocked.notification));
    }
}
