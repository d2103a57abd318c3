/*
 * Checks how loot falls, reaches the hero and is changed by server records. Dropping enters a run
 * with dummies in two waves and just the given entries in the mobs' list, and Floor reads the
 * drops that the manager holds at that moment. Tests kill enemies or call their loot directly, let
 * the game run while drops fall or fly, and then count. The last two feed JSON to a boss list and
 * to the coin modifiers and read the result with nothing falling.
 */
using Brindlewick.Content;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests;

public class LootTests
{
    static IReadOnlyList<ADrop> Floor => GameCore.battle.drop.Drops;

    static DropItemInfo Entry(Drop id, int count) => new() { DropData = TestRun.Item(id), DropCount = count };

    static TestRun Dropping(params Func<DropItemInfo>[] entries) => new TestRun(
        TestRun.OneDummy.InWaves(2),
        arrange: (_, world) => world.EnemiesDrop = new(new MobsDropList { everyTimeDrop = [.. entries.Select(entry => entry())] }))
            .Entered();

    [Fact]
    public void A_stack_falls_in_piles_that_reach_the_hero_after_the_clear()
    {
        using var run = Dropping(() => Entry(Drop.RedRune, 10), () => Entry(Drop.Experience, 7), () => new DropItemInfo());

        run.KillAll().Game.Run(1.5f);
        // Ten runes split into 4 + 4 + 2 and the experience stays one pile of 7; the entry without
        // DropData adds no pile.
        Assert.Equal([2, 4, 4, 7], Floor.Select(drop => drop.ItemCount).Order());

        run.Cleared();
        Assert.Empty(Floor);
        // Two waves give 2 x 10 runes and 2 x 7 experience, which goes to its own total and is not
        // counted as an item.
        Assert.Equal(
            (20, 14, 0), (run.Hero.loot.GetCount(Drop.RedRune), run.Hero.loot.expirience, run.Hero.loot.GetCount(Drop.Experience)));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    public void The_first_item_falls_once_from_room_eleven_on(int room, int slingshots)
    {
        using var run = Dropping();
        run.World.SetNextLevel(room);
        // Init comes after the room is set, so that the loot is prepared for that room and not for
        // the one entered.
        run.Enemies[0].loot.Init();

        run.Enemies[0].loot.Drop();
        run.Enemies[0].loot.Drop();

        Assert.Equal(slingshots, Floor.Count(drop => drop.ItemInfo.drop == Drop.Weapon_Slingshot));
    }

    [Fact]
    public void Clearing_the_manager_ends_the_drops_that_are_still_falling()
    {
        using var run = Dropping(() => Entry(Drop.Weapon_Slingshot, 30));
        run.Enemies[0].loot.Drop();

        // No step has run since Drop, so the thirty are caught on their way; the two seconds that
        // follow would let a surviving one land.
        GameCore.battle.drop.Clear();

        run.Game.Run(2);
        Assert.Empty(Floor);
    }

    [Fact]
    public void A_potion_taken_in_mid_flight_can_be_called_again_in_its_next_life()
    {
        using var run = Dropping();
        var first = Call();
        run.Game.RunUntil(() => Floor.Count == 0, 2);

        // The pool hands out the same object again, so a flight state left over from its first
        // life would keep it from being collected in time.
        Assert.Same(first, Call());
        run.Game.RunUntil(() => Floor.Count == 0, 2);

        ADrop Call()
        {
            var potion = UtilsManager.objects.GetOrCreateObject<ADrop>(DropTemplates.Potion);
            potion.d_position = run.At(3, 4) with { Y = 0.5f };
            potion.Init(TestRun.Item(Drop.Heart), 1, potion.d_position);
            potion.CollectStart(run.Hero);
            return potion;
        }
    }

    [Fact]
    public void A_drop_record_replaces_the_list_and_what_it_leaves_out_is_empty()
    {
        using var run = Dropping();
        var list = run.World.CurrentWorld.getBossDrop;

        list.UpdateData("");
        Assert.NotEmpty(list.bossDropData);

        list.UpdateData("""{"ch":30,"evr":[{"it":"{\"id\":0,\"rar\":0}","cnt":9},{"it":"{\"id\":4242,\"rar\":0}"}]}""");
        // Id 4242 matches no item, yet its entry stays with null data, and without a cnt its count
        // is 5.
        Assert.Equal([(Drop.Coin, 9), (null, 5)], list.everyTimeDrop.Select(entry => (entry.DropData?.drop, entry.DropCount)));
        // Counts cannot be negative, so a sum of 0 proves all four lists empty.
        Assert.Equal(
            0, list.dropList.Count + list.bossDropData.Count + list.afterBossWindow_equip.Count + list.afterBossWindow_regularDrop.Count);
    }

    /// <summary>
    /// The factor is 1 where no record applies, and records that apply together multiply: 0.5 x 0.8
    /// = 0.4.
    /// </summary>
    [Theory]
    [InlineData("""[{"mt":2,"md":2,"af":1,"at":11,"ecn":0.5}]""", 0.5f)]
    [InlineData("""[{"mt":2,"md":2,"af":-4,"at":6,"ecn":0.5}]""", 0.75f)]
    [InlineData("""[{"mt":2,"md":0,"af":0,"at":1,"ecn":0.5}]""", 1)]
    [InlineData("""[{"mt":1,"md":1,"af":7,"at":7,"ecn":0.5}]""", 0.5f)]
    [InlineData("""[{"mt":0,"ecn":0.5}]""", 1)]
    [InlineData("""[{"md":0,"ecn":0.5},{"md":0,"ecn":0.8,"dmi":1}]""", 0.4f)]
    [InlineData("""[{"md":0,"ecn":0.5,"dmi":2},{"md":0,"ecn":0.5,"wf":20}]""", 1)]
    public void The_servers_modifiers_scale_coins_in_the_first_battle_of_the_seventh_session(string json, float factor)
    {
        using var run = Dropping();
        // The expected factors hold for session 7, so it is set before the modifiers are put in
        // force.
        GameCore.db.userData.Stats.Session = 7;
        var modifiers = ConfigManager.dropMod;

        modifiers.PutInForce(modifiers.UpdateJSON(json));

        modifiers.ModifyEveryTimeDrop(TestRun.Item(Drop.Coin), out var count, out _);
        Assert.Equal(factor, count, 0.001);
    }
}
