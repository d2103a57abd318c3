/*
 * Tests enemies that charge along a line: a porcupine that rolls, a bee that darts and a penguin
 * that slides. Mindless units are ordered to attack by hand, while the spawned ones in the rebirth
 * cases attack by themselves. The tests follow a charge through the animator's state, then check
 * where it ended, whom it hurt and whether the unit can attack again.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class DasherTests : RusherTest
{
    /// <summary>
    /// Tells the phases of a roll apart: 95 while rolling, 0 while stunned and 10 otherwise.
    /// </summary>
    static float Armour(AUnit unit) => unit.stats.GetStatValue(Stats.Armor);

    /// <summary>
    /// Returns with the roll under way from the unit's post towards a hero at (0, 4), so a test can
    /// still move him out of the path.
    /// </summary>
    RushOnlyUnit Rolling()
    {
        var roller = Mindless<RushOnlyUnit>(Porcupine.Template);
        Player.position = Arena.At(0, 4);
        roller.Shoot_BasicAttack(Player, false);
        Arena.Until(() => StateOf(roller) == RushOnlyUnit.RollState);
        return roller;
    }

    [Fact]
    public void A_roll_that_misses_outlasts_a_pause_and_ends_in_a_stun_at_the_wall()
    {
        var roller = Rolling();
        Player.position = Arena.At(4, 4);
        // With time standing still the steps must not end the roll, so the armour is still at 95
        // afterwards.
        Time.Scale = 0;
        Arena.Step(5);
        Time.Scale = 1;
        Assert.Equal(95, Armour(roller));

        Arena.Until(() => StateOf(roller) == RushOnlyUnit.StunState);
        Near(Arena.At(0, 0), roller.position, roller.meleeRange + .1f);
        Assert.Equal(0, Armour(roller));
        // Timed from the start of the stun until the armour is back at 10.
        Assert.Equal(roller.stunTime, SecondsUntil(() => Armour(roller) == 10), .05f);
        Arena.Until(() => roller.Shoot_canShoot && !roller.Shoot_playingClip);
    }

    [Fact]
    public void A_roll_that_meets_the_hero_hurts_him_once_and_ends_without_a_stun()
    {
        var roller = Rolling();
        Arena.Wait(1.5f);
        Assert.Equal((DamageOf(roller), 10, 0), (Lost(Player), Armour(roller), StateOf(roller)));
    }

    /// <summary>
    /// The bee starts at z = 8, so a range of 4 takes it to 4 and one of 7.1 to .9. A range of 0
    /// still carries it 1 forward. Of the three darts, the longest alone gets as far as the hero.
    /// </summary>
    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(0, 1, false)]
    [InlineData(7.1f, 7.1f, true)]
    public void A_flyer_darts_no_farther_than_its_range(float range, float flown, bool stings)
    {
        var bee = Mindless<FlyingUnit>(Bumblebee.Template);
        Set(bee, Stats.Range, range);
        bee.Shoot_BasicAttack(Player, false);
        Arena.Until(() => StateOf(bee) == FlyingUnit.RecoverState);
        Near(Arena.At(0, 8 - flown), bee.position);
        Assert.Equal(stings ? DamageOf(bee) : 0, Lost(Player));
    }

    [Fact]
    public void A_flyer_killed_in_flight_attacks_again_in_its_next_life()
    {
        var bee = Spawn<FlyingUnit>(Bumblebee.Template);
        // Killed after the dart was triggered but before it recovered. The strip that shows up
        // next belongs to a new attack.
        Arena.Until(() => bee.onFireTriggered);
        Reborn(bee);
        Arena.Until(() => bee.Strip.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_slide_hits_everyone_near_at_once_and_stops_on_the_floor()
    {
        // Set on the template, before the penguin is made from it, so that the slide is aimed
        // without a sideways shift.
        Penguin.Template.Require<PinguinRushUnit>().onTargetShift = 0;
        var penguin = Mindless<PinguinRushUnit>(Penguin.Template);
        var pair = (EnemyUnit[])[Ally(.5f, 4), Ally(-.5f, 4)];
        foreach (var victim in pair)
            victim.unitCollider.Enabled = false;

        penguin.Shoot_BasicAttack(Player, false);
        Arena.Wait(2.5f);
        Assert.All(pair, victim => Assert.Equal(DamageOf(penguin), Lost(victim)));
        Near(Arena.At(0, 4.8f), penguin.position, .15f);
        Assert.False(penguin.hasCustomAttack);
        Arena.Until(() => penguin.hasCustomAttack, 3);
    }

    [Fact]
    public void A_slide_that_meets_nobody_stops_at_its_last_wall()
    {
        var authored = Penguin.Template.Require<PinguinRushUnit>();
        (authored.onTargetShift, authored.onRicochetShiftDir) = (0, 0);
        var penguin = Mindless<PinguinRushUnit>(Penguin.Template);
        penguin.Shoot_BasicAttack(Player, false);
        Player.position = Arena.At(4, 4);
        Arena.Until(() => StateOf(penguin) == (int)PinguinRushUnit.anims.Sliding);
        // The slide covers 8.5 to the first wall and then the room's length of 15 twice, 38.5 in
        // all. At a speed of 10 that would take 3.85 seconds. Both shifts are zero, which keeps
        // the path straight, and the hero has stepped out of it.
        Assert.Equal((8.5f + 15 + 15) / penguin.slideSpeed, SecondsUntil(() => StateOf(penguin) == (int)PinguinRushUnit.anims.Up), .2f);
    }

    [Fact]
    public void A_penguin_frozen_in_its_crouch_keeps_its_slide()
    {
        var penguin = Mindless<PinguinRushUnit>(Penguin.Template);
        penguin.Shoot_BasicAttack(Player, false);
        Arena.Wait(.3f);
        // The stop comes in the crouch, before any sliding. The attack must become available again
        // and not stay marked as spent.
        penguin.StopAI();
        Arena.Until(() => penguin.hasCustomAttack, 4);
    }

    [Fact]
    public void A_penguin_killed_in_its_slide_slides_again_in_its_next_life()
    {
        var penguin = Spawn<PinguinRushUnit>(Penguin.Template);
        Arena.Until(() => StateOf(penguin) == (int)PinguinRushUnit.anims.Sliding);
        // No attack is ordered after the rebirth, so the hero is hurt only if the penguin starts a
        // slide of its own.
        Reborn(penguin);
        Arena.Until(() => Lost(Player) > 0);
    }
}
