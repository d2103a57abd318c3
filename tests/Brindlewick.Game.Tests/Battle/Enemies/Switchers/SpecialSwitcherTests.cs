/*
 * Checks creatures whose attacks run through several timed stages: a slam, poured lava, a trail of
 * spikes and thrown veers. Most tests stop, kill or move the creature in the middle of such a
 * stage and then look for leftovers, such as a marker still shown or a brain switched on at the
 * wrong time. Reincarnate brings back the same object, so state kept from the former life would
 * show in the next.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class SpecialSwitcherTests : SwitcherTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_slam_hits_whoever_stays_in_its_marker(bool stepsOut)
    {
        var ghoul = SlammingGhoul();
        Assert.True(ghoul.chargeArea!.SceneObject.ActiveSelf);
        if (stepsOut)
            Player.position = Arena.At(4, 2);

        // The slam switches the brain off, and it comes back between 1.2 and 1.3 seconds after the
        // marker goes.
        Arena.Until(() => !ghoul.chargeArea.SceneObject.ActiveSelf);
        Arena.Wait(1.2f);
        Assert.Equal((!stepsOut, false), (Lost(Player) > 0, ghoul.AI_Enabled));

        Arena.Wait(.1f);
        Assert.True(ghoul.AI_Enabled);
    }

    [Fact]
    public void A_ghoul_frozen_in_its_slam_stays_frozen_and_slams_again_afterwards()
    {
        var ghoul = SlammingGhoul();

        ghoul.StopAI();
        // Three seconds outlast the slam, so its end would have switched the brain back on by now
        // if the stop had not cancelled that.
        Arena.Wait(3);
        Assert.Equal((0, false, false), (Lost(Player), ghoul.AI_Enabled, ghoul.chargeArea!.SceneObject.ActiveSelf));

        ghoul.StartAI();
        Arena.Until(() => Lost(Player) > 0);
    }

    [Fact]
    public void A_ghoul_killed_in_its_slam_slams_in_its_next_life()
    {
        Reincarnate(SlammingGhoul(), Near);

        Assert.Equal(0, Lost(Player));
        Arena.Until(() => Lost(Player) > 0);
    }

    [Fact]
    public void Lava_is_poured_in_a_ring_ever_faster_and_what_would_miss_the_room_is_out_of_sight()
    {
        Player.position = Arena.At(3, 1);
        Face<LavaGolemUnit>(Ladler.Template, unit => (unit.RangeCount, unit.delayBetweenRangeCount) = (5, .6f), z: 8, x: 3);
        List<(float When, Vector3 Where)> pools = [];

        // Each turn waits for one more active pool, which works only while the earlier pools stay.
        // The highest id is taken as the newest pool.
        while (pools.Count < 5)
        {
            Arena.Until(() => Active<StaticPosionBulletComponent>().Count > pools.Count);
            pools.Add((Time.Now, Active<StaticPosionBulletComponent>().MaxBy(pool => pool.SceneObject.Id)!.b_position));
        }

        // The golem stands at (3, 8) and pours at a radius of 3.75 in quarter turns, beginning on
        // the hero's side: 8 - 3.75 = 4.25. The fourth spot would be x = 6.75, outside the room,
        // so that pool goes to the world's origin instead. The fifth is back at the first spot.
        Vector3[] ring = [Arena.At(3, 4.25f), Arena.At(-.75f, 8), Arena.At(3, 11.75f), Vector3.Zero, Arena.At(3, 4.25f)];
        Assert.All(ring.Zip(pools), each => AssertAt(each.First, each.Second.Where));
        Assert.Equal([1, .3, .3, .1], pools.Zip(pools.Skip(1), (first, next) => Math.Round(next.When - first.When, 1)));
        // The origin is out of sight only because the room lies far from it.
        Assert.True(Battlefield.Map.origin.Length() > 100);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_living_golem_gets_its_brain_back_after_lowering_its_hand(bool killed)
    {
        var golem = Face<LavaGolemUnit>(Ladler.Template);
        UntilState(golem, (int)LavaGolemUnit.LavaGolemAnims.PrepareHandReverse);
        Arena.Wait(1.8f);
        Assert.False(golem.AI_Enabled);
        if (killed)
            Kill(golem);

        // The brain returns between 1.8 and 2.1 seconds after the state begins, so a golem killed
        // at 1.8 would be woken here if its death did not prevent it.
        Arena.Wait(.3f);

        Assert.Equal(!killed, golem.AI_Enabled);
    }

    [Theory]
    [InlineData(true, 0, Far)]
    [InlineData(false, 2, Far + 1)]
    public void A_liana_leaves_one_spike_for_each_check_at_which_it_has_moved(bool onCells, float x, float z)
    {
        // The tuning runs after Face has set its own brain, so null wins and only the test moves
        // the liana.
        var liana = Face<LianaRangeUnit>(Thornpillar.Template, unit => (unit.isPokletochkam, unit.brain) = (onCells, null));
        Arena.Wait(1);
        Assert.Empty(Active<ABullet>());

        liana.position = Arena.At(2, Far);
        Arena.Wait(1);

        // With the flag set, the spike stands where the liana was, at (0, 10); without it, one
        // unit behind the new place, at (2, 11). Standing still for the rest of the second adds
        // none.
        var spike = Assert.Single(Active<ABullet>());
        AssertAt(Arena.At(x, z), spike.b_position);
        Assert.Equal(liana.stats.GetStatValue(Stats.Damage) * liana.spikeDamageMultiplier, spike.damage);
    }

    [Fact]
    public void An_umbrella_killed_in_mid_volley_throws_and_catches_new_veers_in_its_next_life()
    {
        var umbrella = Face<UmbrellaUnit>(Parasol.Template);
        int Held() => umbrella.VeerList.Sum(holder => holder.ChildCount);
        Arena.Until(() => Held() == 2);

        Reincarnate(umbrella);

        // Three held and three active in all means that the veer in flight at the kill was not
        // left over beside the new ones.
        Assert.Equal((3, 3), (Held(), Active<SpinningBulletComponent>().Count));
        Arena.Until(() => Held() == 0);
        Arena.Until(() => Held() == 3);
    }

    GhoulWithTombstoneUnit SlammingGhoul()
    {
        var ghoul = Face<GhoulWithTombstoneUnit>(Pallbearer.Template, z: Near);
        Arena.Until(() => ghoul.isMeleeAttacking);
        return ghoul;
    }
}
