/*
 * Checks how projectiles move along their own paths, whom they hurt on the way and how they leave
 * the field. A test takes a template from Shots, adjusts its fields and launches it with Fire;
 * Follow then runs the flight and returns the positions it passed through. The assertions read
 * that way, the damage taken by victims (Lost) and the list Misses, which holds the damage of
 * shots that ended as a miss. Settings that steer the flight must be made before Follow, since the
 * flight is over when it returns. Several tests end a flight early or launch twice, because pooled
 * objects must carry nothing over into their next use.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class FlyingShotTests : ProjectileTest
{
    [Theory]
    [InlineData(true, 0.9)]
    [InlineData(false, -0.9)]
    public void A_weaver_swings_by_half_its_amplitude_to_the_chosen_side(bool left, float aside)
    {
        // The side is chosen after the launch but before any frame has run, so the whole flight
        // bends the same way. Shots fly towards lower Z here, and left comes out at positive X.
        var weaver = (AWeavingBullet)Fire(Shots.Weaving("Test", shot => shot.dizzyFrequency = 0));
        weaver.SetSideOffset(90, left);

        var way = Follow(weaver);

        // The middle point of the recorded way is compared, measured from the room's centre line,
        // because that is where the swing is expected to be widest.
        Assert.Equal(aside, way[way.Count / 2].X - Arena.At(0, 0).X, 0.01f);
    }

    /// <summary>
    /// The first leg is flown at full damage and each bounce after it halves the rest: three legs
    /// mean two bounces, so 100 becomes 50 and then 25.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(3, 25)]
    public void A_weaver_is_weakened_by_every_bounce(int legs, float damage)
    {
        Follow(Fire(Shots.Weaving("Test", shot => (shot.ricochetDmgReduce, shot.speed) = (0.5f, 20)), x: 5, z: 9, legs));

        Assert.Equal([damage], Misses);
    }

    [Fact]
    public void A_braking_shot_eases_down_from_the_distance_flown_before_each_step_and_leaves_at_full_speed()
    {
        // The expected way is computed again below, frame by frame, rather than by a closed
        // formula, because each step's speed depends on the distance summed up so far.
        var shot = Fire(Shots.Braking("Test"));

        var way = Follow(shot);

        // Each step moves at the speed that the distance flown before it gives, from the launch on; past the braking length the
        // last of them holds. The first point is that of the launch's own step.
        var (flown, speed) = (0f, 0f);
        for (int step = 0; step < 45; step++)
        {
            // The speed is taken before the step is added. At the first step nothing has been
            // flown, the ease gives 0 and the speed is the full 11; adding first would shift every
            // later point.
            if (flown < shot.slowDownLength)
                speed = Maths.Lerp(11, shot.maxSlowedSpeed, Ease.Do(flown / shot.slowDownLength, EaseType.easeIn_x5));

            flown += speed * Frame;
            // The recorded way starts one step after the launch, so that step's 11 * Frame is
            // taken off; at step 0 both sides are then zero.
            Assert.Equal(flown - 11 * Frame, Vector3.Distance(way[0], way[step]), 0.0005f);
        }

        // Without this the loop might end inside the braking length, and the part where the speed
        // holds would go untested.
        Assert.True(flown > shot.slowDownLength);
        Assert.InRange(speed, shot.maxSlowedSpeed, 4);
        // The slowdown must not stay in the field the launch starts from, or a reused shot would
        // begin its next flight already braked.
        Assert.Equal(11, shot.speed);
    }

    public static TheoryData<string> Fliers => ["Straight", "Weaving", "Braking"];

    /// <summary>A shot runs its flight itself, so each launch from the pool must start that flight anew.</summary>
    [Theory]
    [MemberData(nameof(Fliers))]
    public void A_pooled_shot_flies_its_next_launch_as_it_flew_the_first(string family)
    {
        var template = family switch
        {
            "Straight" => Shots.Straight("Test"),
            "Weaving" => Shots.Weaving("Test"),
            _ => Shots.Braking("Test"),
        };
        var first = Fire(template, x: 3, z: 9);
        var way = Follow(first);
        Arena.Step();

        var again = Fire(template, x: 3, z: 9);
        var wayAgain = Follow(again);

        // The comparison only means something if both flights used one object; two separate
        // instances would match even if the state were never reset.
        Assert.Same(first, again);
        Assert.Equal(way.Count, wayAgain.Count);
        for (int i = 0; i < way.Count; i++)
            Near(way[i], wayAgain[i], 1e-4f);

        Assert.Equal(2, Misses.Count);
    }

    [Fact]
    public void A_spiral_widens_by_a_cell_a_second()
    {
        var way = Follow(Fire(Shots.Spiral("Test", shot => shot.lifetime = 3)));

        // Three seconds at a cell a second make up 3 of the expected 3.1 units from the launch
        // point. Running out of lifetime does not count as a miss, so Misses stays empty.
        Assert.Equal(3.1f, Vector3.Distance(way[^1], At(0, 1, 10)), 0.05f);
        Assert.Empty(Misses);
    }

    [Fact]
    public void A_looping_shot_circles_below_its_centre_and_passes_through_those_it_hits()
    {
        var victim = Victim(1.2f, 9.8f);

        var way = Follow(Fire(Shots.Looping("Test")));

        Assert.All(way, point => Assert.Equal(1, point.Y, 0.001f));
        Assert.Equal(-1.2f, way.Min(point => point.X - Arena.At(0, 0).X), 0.01f);
        Assert.True(Lost(victim) > 0);
        // The shot still ends as a miss after hurting the victim, which shows that the hit did not
        // end it.
        Assert.Single(Misses);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void An_orbit_keeps_its_radius_and_hurts_only_when_told_to(bool hurts, float lost)
    {
        // The default victim stands at z 4, and a circle of radius 3 around z 7 runs right through
        // that spot.
        var victim = Victim();

        var way = Follow(Fire(Shots.Orbiting("Test", shot => (shot.isPlayerCollide, shot.delayToRemove) = (hurts, 3))));

        Assert.All(way, point => Assert.Equal(3, Vector3.Distance(point, At(0, 1, 7)), 0.02f));
        // One frame covers about 0.087 units, which on a radius of 3 is about 1.67 degrees. In 3
        // seconds that makes some 300 degrees, so the victim is passed no more than once and loses
        // 100, not 200.
        Assert.Equal(5 * Maths.DegToRad, Vector3.Distance(way[1], way[2]), 0.001f);
        Assert.Equal(lost, Lost(victim));
    }

    [Fact]
    public void A_spiked_orbit_raises_a_spike_under_itself_at_each_new_cell_for_a_spikes_life()
    {
        // Spikes last 2 seconds and the orbit only 1.5, so even the first spike still stands when
        // the flight is over and they can be examined together.
        Follow(Fire(Shots.SpikeOrbit("Test", shot => (shot.delayToRemove, shot.spikeDelay) = (1.5f, 2))));

        var spikes = InPlay<StaticPosionBulletComponent>();
        Assert.InRange(spikes.Count, 2, 6);
        Assert.Distinct(spikes.Select(spike => Battlefield.Map.WorldToMapGrid(spike.b_position)));
        Assert.All(spikes, spike => Assert.Equal(3, Vector3.Distance(spike.b_position.Flat, At(0, 0, 7)), 0.1f));

        Arena.Wait(2.1f);
        Assert.Empty(InPlay<StaticPosionBulletComponent>());
    }

    [Fact]
    public void A_swelling_shot_stops_at_its_size_and_a_moon_keeps_its_distance_in_every_use()
    {
        for (int use = 0; use < 2; use++)
        {
            var swelling = Fire(Shots.Swelling("Test", shot => shot.expandingCoefficient = 1));
            var twirling = (BulletComponentBodySpinAroundAxis)Fire(Shots.Twirling("Test"));
            Assert.Equal(Vector3.One, swelling.b_scale);

            Arena.Wait(1.2f);

            // This is the length of the whole scale vector: a uniform scale of 2.5 gives 2.5 *
            // 1.732, about 4.33. The check for a scale of one above fails in the second round if
            // this growth is kept.
            Assert.InRange(swelling.b_scale.Length(), 4.2f, 4.4f);
            Assert.Equal(0.45f, twirling.bodyToRotateTrans.LocalPosition.Length(), 0.02f);
            ChangeRoom();
        }
    }

    [Fact]
    public void Lightning_between_the_spheres_hurts_and_leaves_with_them()
    {
        var victim = Victim(0.8f);

        Follow(Fire(Shots.LightningRing("Test")));

        Assert.Equal(100, Lost(victim));
        Assert.DoesNotContain(InPlay<LineRenderer>(), line => line.SceneObject.Name.StartsWith("Ring", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fish_leaps_six_legs_and_is_weakened_from_its_second_landing()
    {
        var way = Follow(Fire(Shots.Fish("Test", fish => (fish.FishJumpDistance, fish.ricochetDmgReduce) = (1, 0.5f))));

        Assert.Equal(7 * MathF.Cos(22.5f * Maths.DegToRad), Arena.At(0, 10).Z - way[^1].Z, 0.01f);
        Assert.Equal(4, way.Max(point => point.Y), 0.2f);
        // Six legs have five landings between them. The first costs nothing and the other four
        // halve the damage: 100, 50, 25, 12.5, 6.25.
        Assert.Equal([6.25f], Misses);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void A_glowworm_rises_by_its_lift_then_sinks_to_shot_height_and_ends_as_a_miss_out_of_the_room(float lift, float risen)
    {
        var worm = Fire(Shots.Glowworm("Test", each => each.parabolaAddHight = lift));
        float launch = worm.b_position.Y;

        var way = Follow(worm);

        Assert.Equal(launch + risen, way.Max(point => point.Y), 0.2f);
        Assert.Equal(Battlefield.ShotHeight, way[^1].Y, 0.2f);
        Assert.False(Battlefield.Map.IsInsideMap(way[^1], 0, 0));
        Assert.Single(Misses);
    }

    [Fact]
    public void An_orb_that_is_cut_short_takes_the_shots_parked_on_it_to_the_pool()
    {
        var orb = Fire(Shots.Nucleus("Test"));
        var parked = Battlefield.Pool.GetOrCreateObject(ShotKit.Orb, orb.SceneObject);

        ChangeRoom();

        // Both conditions must be false: the parked shot is switched off and no longer a child of
        // the orb. Left as a child, it would be carried along by the orb's next use.
        Assert.False(parked.ActiveSelf || parked.IsWithin(orb.SceneObject));
    }

    [Theory]
    [InlineData("star", new[] { 0, 60, 120, 180, 240, 300 })]
    [InlineData("fork", new[] { 90, 270 })]
    [InlineData("split", new[] { 45, 315 })]
    public void A_pod_pops_at_the_wall(string kind, int[] headings)
    {
        var template = kind switch
        {
            "star" => Shots.Cluster("Test", pod => pod.beforeTheWallDist = 2),
            "fork" => Shots.Forking("Test", pod => pod.beforeTheWallDist = 2),
            _ => Shots.Splitting("Test"),
        };

        Follow(Fire(template));

        // The pod arrives on heading 180. The fork leaves at right angles to that, while 45 and
        // 315 lead back from the wall into the room.
        Assert.Equal(headings, Headings(InPlay<BulletComponent>()));
        Assert.Single(Misses);
    }

    [Fact]
    public void A_boomerang_hits_on_both_legs_and_comes_back_to_where_its_owner_is_now()
    {
        var victim = Victim(0, 3.8f);
        var blade = Fire(Shots.Boomerang("Test", shot => shot.penetrateDmgReduce = 0.5f));

        // The owner moves only after the launch, so a blade that returned to its starting point
        // would fail. It ends at z 12, one unit short of the owner at 13. The victim loses 100 on
        // the way out and a halved 50 on the way back.
        Owner.position = Arena.At(0, 13);
        Follow(blade);

        Assert.Equal(150, Lost(victim));
        Near(At(0, 1.5f, 12), blade.b_position, 0.3f);
    }

    [Fact]
    public void A_yoyo_settles_in_its_holder_and_is_harmless_there()
    {
        var holder = new SceneObject("Holder") { Position = At(3, 1, 8) };
        var ball = Battlefield.Pool.GetOrCreateObject<SpinningBulletWithReturnComponent>(Shots.Yoyo("Test"), holder);
        var victim = Victim(3);
        ball.Init(Owner, 100, 0);

        ball.StartMovement(0, ball.b_position, -Vector3.Forward, 2, holder, ball.SceneObject);
        // The ball is taken from the pool as a child of its holder and must be detached to fly
        // freely; the later check on its parent shows that it was attached again by its return.
        ball.SceneObject.SetParent(null);
        Arena.Until(() => Misses.Count > 0);
        // The victim has been hit once on each leg by now. Standing it inside the holder for five
        // frames must add nothing to those 200.
        victim.position = Arena.At(3, 8);
        Arena.Step(5);

        Assert.Equal(200, Lost(victim));
        Assert.Same(holder, ball.SceneObject.Parent);
        Near(holder.Position, ball.b_position);
    }

    [Fact]
    public void A_carried_blade_hurts_other_teams_by_its_owners_damage()
    {
        var (victim, friend) = (Victim(0.5f), Enemy(-0.5f, 4));
        var blade = new SceneObject("Blade") { Layer = Layers.Projectile, Position = At(0, 1, 4) };
        blade.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });

        blade.Add(new SupportBullet()).Init(Owner, 0.5f);
        Arena.Step(5);

        Assert.Equal((Owner.stats.GetStatValue(Stats.Damage) / 2, 0), (Lost(victim), Lost(friend)));
    }
}
