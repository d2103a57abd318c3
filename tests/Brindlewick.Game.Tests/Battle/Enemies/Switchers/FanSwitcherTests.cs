/*
 * Checks creatures that strike a near hero and shoot, beam or burst at a far one, mostly after
 * showing aim lines. Face places the unit and applies the case's settings. A test then waits for a
 * state or a report, sometimes moves the hero to see whether the aim follows him, and compares the
 * directions, times and starting points of the shots with the expected ones.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class FanSwitcherTests : SwitcherTest
{
    /// <summary>
    /// Lines and shots divide the angle differently once it is wide. At 180 degrees three lines lie
    /// 180 / 2 = 90 apart, but the shots 180 / 3 = 60, giving -90, -30, 30. At 360 the first and
    /// last of four lines fall together on -180, while the shots step by 90 and do not repeat.
    /// Turning counter-clockwise changes the shots only: they start at -45 and go on to -135.
    /// </summary>
    [Theory]
    [InlineData(1, 90, true, new[] { 0 }, new[] { 0 })]
    [InlineData(3, 90, true, new[] { -45, 0, 45 }, new[] { -45, 0, 45 })]
    [InlineData(3, 90, false, new[] { -45, 0, 45 }, new[] { -45, -90, -135 })]
    [InlineData(3, 180, true, new[] { -90, 0, 90 }, new[] { -90, -30, 30 })]
    [InlineData(4, 360, true, new[] { -180, -60, 60, -180 }, new[] { -180, -90, 0, 90 })]
    public void A_far_hero_is_shown_lines_and_sent_a_fan(int count, float angle, bool clockwise, int[] lines, int[] shots)
    {
        var clam = Face<MeeleRangeUnit>(PearlClam.Template, unit =>
            (unit.RangeCount, unit.RangeAngle, unit.isClockwise) = (count, angle, clockwise));

        Arena.Until(() => clam.AimLines.All(line => line.SceneObject.ActiveSelf));
        Assert.Equal(lines, clam.AimLines.Select(line => YawOf(line.Points[1] - line.Points[0])));
        Assert.Equal(shots, Volley(.1f).Select(shot => YawOf(shot.Direction)));
        Assert.DoesNotContain(clam.AimLines, line => line.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_lines_bounce_and_freeze_and_the_shots_follow_them_one_by_one()
    {
        var clam = Face<MeeleRangeUnit>(PearlClam.Template, unit => (unit.RangeRicochets, unit.delayBetweenRangeCount) = (3, .2f));
        UntilState(clam, ASwitcher.RangeState);
        // The hero moves once the aim has begun. The middle line and the middle shot must still
        // point at yaw 0, where he stood before.
        Player.position = Arena.At(4, 2);
        Arena.Step(5);

        var middle = clam.AimLines[1].Points.ToArray();
        // Pairing each point with the next gives the direction of each segment: out, straight back
        // and out again.
        Assert.Equal([0, -180, 0], middle.Zip(middle.Skip(1), (from, to) => YawOf(to - from)));
        var shots = Volley();
        Assert.Equal([(-25, 3), (0, 3), (25, 3)], shots.Select(shot => (YawOf(shot.Direction), shot.Ricochets)));
        // Three shots have two pauses of .2 between them, hence .4.
        Assert.Equal(.4, shots[2].When - shots[0].When, .04);
        Assert.Equal(Battlefield.ShotHeight, shots[0].Start.Y);
    }

    [Fact]
    public void A_near_hero_is_struck_without_an_aim()
    {
        var clam = Face<MeeleRangeUnit>(PearlClam.Template, z: Near);

        Arena.Until(() => Reports.Count > 0);

        // A blow is reported through the same channel as a shot, but with no direction and no
        // ricochets, which tells the two apart.
        Assert.Equal((Vector3.Zero, 0), (Reports[0].Direction, Reports[0].Ricochets));
        Assert.True(Lost(Player) > 0);
        Assert.Equal((UnitState.Idle, false, false), (clam.Animator_CurrentState, clam.isAiming, clam.Shoot_canShoot));
    }

    /// <summary>
    /// An odd count loses its last shot: 5 makes two pairs, so 4 are fired.
    /// </summary>
    [Theory]
    [InlineData(6, 6)]
    [InlineData(5, 4)]
    public void Crossfire_comes_in_whole_pairs_that_cross_on_the_way(int count, int fired)
    {
        Face<MeeleRangeUnitCrossfire>(Swallowtail.Template, unit => (unit.RangeCount, unit.aimingTargetShift) = (count, .5f));

        Assert.Equal(fired, Volley().Count);
        Assert.True(Reports[0].Start.X * Reports[1].Start.X < 0);
        // Follows each shot from its start for the distance to (0, 6), where all of them have to
        // meet.
        Assert.All(Reports, shot =>
            AssertAt(Arena.At(0, 6), shot.Start + shot.Direction * Vector3.Distance(shot.Start.Flat, Arena.At(0, 6))));
    }

    [Fact]
    public void The_gin_fires_from_each_hand_in_turn()
    {
        var gin = Face<GinUnit>(LampSpirit.Template, unit => unit.RangeCount = 3);
        UntilState(gin, ASwitcher.RangeState);
        Assert.All(gin.listChargeVfx, charge => Assert.True(charge.IsEmitting));

        Assert.Equal([true, false, true], Volley().Select(shot => gin.SceneObject.ToLocal(shot.Start).X > 0));
        Assert.All(gin.listChargeVfx, charge => Assert.False(charge.IsEmitting));
    }

    [Fact]
    public void Those_that_must_charge_never_attack_from_afar_without_an_aim()
    {
        // With no aiming time there is no charge. That rangeAttack is true shows they did choose
        // the far attack, so the missing clip is not for want of a choice.
        AAimingSwitcher[] units =
        [
            Face<GoldBirdUnit>(GildedIbis.Template, unit => unit.AimingTime = 0, x: -3),
            Face<MeeleRangeLaserUnit>(SunCaller.Template, unit => unit.AimingTime = 0),
            Face<MeleeRushUnit>(Deckhand.Template, unit => unit.AimingTime = 0, x: 3),
        ];

        Arena.Wait(1);

        Assert.All(units, unit => Assert.Equal((true, false), (unit.rangeAttack, unit.playingClip)));
    }

    [Fact]
    public void Beams_hurt_while_they_are_on_and_then_go()
    {
        var laser = Face<MeeleRangeLaserUnit>(SunCaller.Template, unit => (unit.RangeCount, unit.LaserTime) = (3, 1));

        Arena.Until(() => laser.lazers.Count > 0);
        var beams = laser.lazers.ToList();
        Assert.Equal([-45, 0, 45], beams.Select(beam => YawOf(beam.Points[1] - beam.Points[0])));
        float firstHit = Lost(Player);
        Arena.Wait(1.1f);

        // The loss includes the first hit, so a beam lasting 1 second hurts about three times. The
        // wait of 1.1 just outlasts it.
        Assert.InRange(Lost(Player) / firstHit, 2.9, 3.1);
        Assert.DoesNotContain(beams, beam => beam.SceneObject.ActiveSelf);
        Assert.Empty(Reports);
    }

    [Fact]
    public void A_laser_killed_by_its_own_reflected_beam_just_goes_out()
    {
        var laser = Face<MeeleRangeLaserUnit>(SunCaller.Template, unit => unit.RangeCount = 3);
        // The kill runs inside the very hit that the beam is dealing, so the laser's beams are
        // cleared while it is still using them.
        Player.skills.SubscribeOnTakeDamage((_, _, _, _, _) => Kill(laser));

        Arena.Until(() => !laser.isAlive);

        Assert.Empty(laser.lazers);
        Assert.Empty(Arena.Game.Reports);
    }

    [Theory]
    [InlineData(TestArcherUnit.ShootDirection.up, 0)]
    [InlineData(TestArcherUnit.ShootDirection.right, 90)]
    [InlineData(TestArcherUnit.ShootDirection.left, -90)]
    [InlineData(TestArcherUnit.ShootDirection.down, -180)]
    public void The_trial_archer_neither_walks_nor_turns(TestArcherUnit.ShootDirection side, int yaw)
    {
        var archer = new TestArcherUnit { RangeBullet = ShotKit.Orb, shootDirection = side };
        // It is given a wandering brain on purpose: only then does an unchanged position show that
        // it cannot walk.
        archer = Face<TestArcherUnit>(Draft(archer).Striking().Build(), unit => unit.brain = Brains.Wanderer(), x: 3);

        Assert.Equal(yaw, YawOf(Assert.Single(Volley()).Direction));
        AssertAt(Arena.At(3, Far), archer.position);
    }

    [Fact]
    public void The_crossbow_follows_the_hero_from_bolt_to_bolt()
    {
        var ninja = Face<NinjaCrossbowUnit>(Crossbowman.Template);
        Arena.Until(() => Reports.Count > 0);
        // He steps aside after the first bolt. The third must turn 45 degrees towards him, so the
        // aim is taken anew within the burst.
        Player.position = Arena.At(4, 6);

        Arena.Until(() => !ninja.dibilAttack);

        Assert.Equal([0, .4, .8], Reports.Select(bolt => Math.Round(bolt.When - Reports[0].When, 1)));
        Assert.Equal([0, -45], [YawOf(Reports[0].Direction), YawOf(Reports[2].Direction)]);
    }

    [Fact]
    public void A_crossbowman_killed_in_his_burst_shoots_again_in_his_next_life()
    {
        var ninja = Face<NinjaCrossbowUnit>(Crossbowman.Template);
        // Death comes while dibilAttack is still set. If that outlasted the return from the pool,
        // the full burst of three would not come.
        Arena.Until(() => ninja.dibilAttack);

        Reincarnate(ninja);

        Assert.Equal(3, Volley().Count);
    }
}
