/*
 * Tests enemies whose attack is a pattern of bullets: fans, weaving tears, sliding lobs, a nut
 * thrown from the paw and casts from two hands. Attack orders the basic attack on the hero and
 * steps the arena until the given condition holds. Expected patterns are given as yaws in degrees,
 * and several cases break an attack off to see whether the next one still works.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class PatternShooterTests : ShootingRange
{
    [Theory]
    [InlineData(.98, 2)]
    [InlineData(1.02, 4)]
    public void A_near_target_is_struck_and_a_far_one_gets_the_pattern(float shareOfReach, int state)
    {
        var newt = Tame<SalamanderUnit>(Salamander.Template);
        newt.AttackBullet = Noted();
        // Puts the newt just inside or just outside twice the sum of both melee ranges. With a sum
        // of 1.5 the border would be 3, and the two cases would stand at 2.94 and 3.06.
        newt.position = Player.position + Vector3.UnitZ * (shareOfReach * 2 * (newt.meleeRange + Player.meleeRange));
        newt.Shoot_BasicAttack(Player, false);
        Assert.Equal(state, (int)newt.Animator_CurrentState);

        Arena.Until(() => Lost(Player) > 0);
        // Both attacks hurt the hero, so damage alone cannot tell them apart; the bullets in
        // Launches can.
        Assert.Equal(state == 4, Launches.Count > 0);
    }

    /// <summary>
    /// Three sources over 90 degrees stand 45 apart, from -45 to 45. A single one goes straight
    /// ahead and not to the edge of the fan.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(3, new float[] { -45, 0, 45 })]
    public void The_salamander_fans_its_shots_around_its_facing(int count, float[] yaws)
    {
        var newt = Tame<SalamanderUnit>(Salamander.Template);
        (newt.AttackSources, newt.AttackAngle) = (count, 90);
        var shots = Reports(newt);
        Attack(newt, () => shots.Count > 0);

        AssertNear(yaws, shots.Select(shot => OffTheHero(shot.Direction)));
    }

    /// <summary>
    /// The number of tears is rounded up, but the step between phases is 360 divided by the raw
    /// count. For 2.5 that makes three tears at 0, 144 and 288, not at even thirds of a circle.
    /// </summary>
    [Theory]
    [InlineData(4, new float[] { 0, 90, 180, 270 })]
    [InlineData(2.5, new float[] { 0, 144, 288 })]
    public void The_onions_tears_weave_out_of_step(float count, float[] phases)
    {
        var onion = Tame<OnionUnit>(Onion.Template, z: 13);
        Set(onion, Stats.BulletCount, count);
        Attack(onion, () => !onion.Shoot_playingClip);

        AssertNear(phases, InPlay<DizzyBulletComponent>().Select(tear => tear.offset * Maths.RadToDeg).Order());
    }

    [Fact]
    public void An_onion_pooled_in_mid_cry_attacks_in_its_next_life()
    {
        var onion = Tame<OnionUnit>(Onion.Template);
        // So many tears keep the cry going long enough to be cut off in the middle.
        Set(onion, Stats.BulletCount, 100);
        Attack(onion, () => InPlay<DizzyBulletComponent>().Count > 0);
        Reincarnate(onion);

        // Listening starts after the rebirth, so tears of the former life do not count. No attack
        // is ordered here either; the onion has to begin one itself.
        var tears = Reports(onion);
        Arena.Until(() => tears.Count > 0, 3);
    }

    [Theory]
    [InlineData(1, false, new float[] { 5 }, new float[] { 30 })]
    [InlineData(3, false, new float[] { -2.5f, 0, 2.5f }, new float[] { 30, -10, -50 })]
    [InlineData(2, true, new float[] { -2.5f, 2.5f }, new float[] { -30, 30 })]
    public void The_bugs_lobs_bend_apart_land_short_and_slide_on(int count, bool mirrored, float[] bends, float[] slides)
    {
        var bug = Tame<ArchiBug>(Mortarback.Template);
        bug.MirrorRicochets = mirrored;
        Set(bug, Stats.BulletCount, count);
        Attack(bug, () => InPlay<ParabolaRicochetBulletComponent>().Count == count);

        // Sorted by bend, so that the slides are compared in the same order: with three lobs, the
        // one that bends by -2.5 slides at 30 and the one that bends by 2.5 at -50.
        var lobs = InPlay<ParabolaRicochetBulletComponent>().OrderBy(lob => lob.moveOffset).ToList();
        AssertNear(bends, lobs.Select(lob => lob.moveOffset));
        AssertNear(slides, lobs.Select(lob => OffTheHero(lob.ricochetVector)));
        Assert.All(lobs, lob => Assert.Equal(Player.position.Z + 2, lob.end.Z, .01));
    }

    [Fact]
    public void The_nut_waits_in_the_paw_flies_at_the_second_event_and_grows_back()
    {
        var bunny = HoldNut(out var nut);
        var spin = nut.GetInChildren<RotatorComponent>()!;
        Assert.False(nut.InFlight || spin.Enabled);

        Arena.Until(() => nut.InFlight, 1);
        Assert.True(spin.Enabled);
        float thrown = Time.Now;
        // The mesh in the paw comes back one cooldown after the nut has left it, counted from the
        // throw and not from the start of the attack.
        Arena.Until(() => bunny.FakeNutMesh.ActiveSelf);
        Assert.Equal(bunny.stats.GetStatValue(Stats.Cooldown), Time.Now - thrown, .05);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_throw_cut_short_by_death_or_a_stun_gives_the_nut_back(bool dies)
    {
        var bunny = HoldNut(out var nut);
        // Rebirth plays the death, and a bare StartAI the recovery from a stun.
        if (dies)
            Reincarnate(bunny);
        else
            bunny.StartAI();

        Assert.False(nut.SceneObject.ActiveSelf);
        Assert.True(bunny.FakeNutMesh.ActiveSelf);
        // This is the same bullet that was put away above, so the next throw has to take it up
        // again.
        Arena.Until(() => nut.InFlight);
    }

    /// <summary>
    /// A cone of 60 with three bullets gives -30, 0 and 30. The right hand shifts them by 20 to
    /// -10, 20 and 50, the left by -20 to -50, -20 and 10. A lone bullet leaves from the cone's
    /// lower edge, hence -10 and -50. The order is part of the check.
    /// </summary>
    [Theory]
    [InlineData(3, new float[] { -10, 20, 50, -50, -20, 10 })]
    [InlineData(1, new float[] { -10, -50 })]
    public void The_maiden_casts_from_her_right_hand_and_then_her_left(int count, float[] yaws)
    {
        var maiden = Tame<SnegurkaRange>(FrostMaiden.Template);
        (maiden.RangeBullet, maiden.RangeBulletCount, maiden.ConusAngle, maiden.attackDirShift) = (Noted(), count, 60, 20);
        Attack(maiden, () => maiden.hasCustomAttack);

        AssertNear(yaws, Launches.Select(shot => OffTheHero(shot.Direction)));
        Assert.Equal(.6, Launches[^1].Time - Launches[0].Time, .03);
    }

    [Fact]
    public void The_snowman_throws_onto_distinct_cells_without_walking_off_between_his_clips()
    {
        Player.position = Arena.At(0, 3);
        var snowman = Arena.Spawn<SnowManRange>(Snowman.Template);
        snowman.snowBallBullet = Noted();
        var weaponShots = Reports(snowman);
        Arena.Until(() => Launches.Count > 0, 2.2f);

        Assert.Equal(3, Launches.Count);
        // The weapon's own shot must come within a step or so of the first snowball.
        Assert.Equal(Launches[0].Time, weaponShots[0].Time, 1.5 * Time.Step);
        // Here Direction is a landing spot; rounding x and flooring z turns it into a cell, and
        // three balls must give three different cells.
        Assert.Equal(3, Launches.DistinctBy(ball => (MathF.Round(ball.Direction.X), MathF.Floor(ball.Direction.Z))).Count());
        Assert.All(Launches, ball => Assert.InRange(Vector3.Distance(ball.Direction, Player.position), 0, 2));
    }

    SnowSquirrelUnit HoldNut(out ABullet nut)
    {
        var bunny = Tame<SnowSquirrelUnit>(Bunny.Template);
        // The mesh in the paw is hidden when the real nut takes its place, so exactly one bullet
        // is in play at that moment, not yet thrown.
        Attack(bunny, () => !bunny.FakeNutMesh.ActiveSelf);
        nut = Assert.Single(InPlay<ABullet>());
        return bunny;
    }

    void Attack(EnemyUnit unit, Func<bool> until)
    {
        unit.Shoot_BasicAttack(Player, false);
        Arena.Until(until);
    }
}
