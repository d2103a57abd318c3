/*
 * Looks at props, at the ring under the hero's target, and at routines bound to a unit's life.
 * Props are broken with the same Hit as enemies, and the wait for the scene object to go inactive
 * marks the end of the break.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class PropTests : ArenaTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_practice_target_fills_the_energy_of_the_hero_who_breaks_it(bool byHero, float energy)
    {
        var target = Arena.Spawn(TutorialUnits.Dummy);

        Hit(target, Ample, by: byHero ? Player : Ally());
        Arena.Until(() => !target.SceneObject.ActiveSelf, seconds: 0.5f);

        Assert.Equal(energy, Player.EnergyProgress);
    }

    [Fact]
    public void A_prop_breaks_without_setting_off_what_is_tied_to_a_death()
    {
        var prop = Arena.Spawn<PropUnit>(Draft(new PropUnit()).Build());
        bool rattled = false;
        // With a delay of 0 the routine would have run by the end of the wait, so an unset flag
        // means that it was not started.
        prop.deathrattle.Add(BUtils.c_DelayedExecute(() => rattled = true, 0));

        Hit(prop, Ample);
        Arena.Until(() => !prop.SceneObject.ActiveSelf, seconds: 0.5f);

        Assert.False(rattled);
    }

    [Fact]
    public void Only_the_heros_target_has_a_ring()
    {
        AUnit[] units = [Arena.Spawn(TreasureBarrel.Template, 0, 5), Arena.Spawn(TreasureBarrel.Template, 3, 9), Enemy(-3, 9)];

        Arena.Step(2);

        Assert.Equal([true, false, false], units.Select(unit => unit.selectionHighlight!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_routine_tied_to_a_unit_ends_with_its_time_or_with_the_unit()
    {
        var owner = Enemy();
        var thing = new SceneObject("Thing");
        int calls = 0;
        // The first routine ends by its own 2.5 seconds after three calls, while the owner still
        // lives.
        Player.StartRoutine(BUtils.c_AUnitPeriodicalExecutor(owner, 1, 2.5f, () => calls++));
        // Eight units in eight seconds is one a second. The owner dies after 4, so the thing stays
        // at 4 however long the arena runs on.
        Player.StartRoutine(BUtils.c_AUnitLerpPosRoutine(owner, thing, Vector3.Zero, new Vector3(8, 0, 0), 8));

        Arena.Wait(4);
        Hit(owner, Ample);
        Arena.Wait(5);

        Assert.Equal(3, calls);
        Assert.Equal(4, thing.Position.X, 0.05);
    }
}
