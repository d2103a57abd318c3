/*
 * Checks projectiles that choose or chase a target, together with those that walk, burrow or lay
 * mines, and who may be hurt by each. Victims are placed first, since a shot may look for its
 * target as soon as it flies; then Fire or an explicit launch starts it, and Follow or Lasts runs
 * it to its end. Results are read from the health lost, the recorded way and the objects still in
 * play. Some tests break off a flight through ChangeRoom or by dismissing the shooter, to show
 * that nothing goes on afterwards.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class HuntingShotTests : ProjectileTest
{
    [Theory]
    [InlineData(true, 100, 0)]
    [InlineData(false, 0, 100)]
    public void A_seeker_that_does_not_end_at_a_hit_passes_all_but_its_target(bool endsAtHit, float between, float target)
    {
        // Both stand on the line of flight from z 10: the first at z 7 is in the way, the target
        // behind it at z 4.
        var (first, second) = (Victim(0, 7), Victim());
        var seeker = Battlefield.Pool.GetOrCreateObject<AutoAimBulletComponent>(Shots.Seeker("Test", shot =>
            shot.onHitDestroy = endsAtHit));

        // The target must be known before Init starts the flight, which is why this shot is taken
        // from the pool by hand and not through Fire.
        seeker.SetTarget(second);
        seeker.Init(Owner, 100, 0, At(0, 1, 10), -Vector3.Forward, 1);
        Follow(seeker);

        Assert.Equal((between, target), (Lost(first), Lost(second)));
    }

    [Fact]
    public void A_hopper_goes_from_the_closest_enemy_to_its_neighbour()
    {
        var (first, second) = (Victim(3, 11), Victim(5, 14));

        Follow(Fire(Shots.Hopper("Test"), ricochets: 2));

        Assert.Equal((100, 100), (Lost(first), Lost(second)));
    }

    [Fact]
    public void A_hopper_with_nobody_near_its_kill_waits_without_hanging_the_game()
    {
        var weak = Victim(3, 12);
        Set(weak, Stats.Health, 1);
        var hopper = Fire(Shots.Hopper("Test"), ricochets: 2);
        Arena.Until(() => !weak.isAlive);
        // For half a second there is nobody to hop to. The hopper must neither end nor search in
        // an endless loop, so that the victim added afterwards can still be hit.
        Arena.Wait(0.5f);

        var next = Victim(-2, 12);
        Follow(hopper);

        Assert.Equal(100, Lost(next));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hopper_stops_with_the_room_or_with_its_owner(bool roomChanges)
    {
        var hopper = Fire(Shots.Hopper("Test"));
        Arena.Step(5);

        if (roomChanges)
            ChangeRoom();
        else
            Gunner.Dismiss();

        // The place is noted after the shot has been ended. A second later it must be the same,
        // which shows that no movement is still running on the inactive object.
        var place = hopper.b_position;
        Arena.Wait(1);

        Assert.False(hopper.SceneObject.ActiveSelf);
        Assert.Equal(place, hopper.b_position);
    }

    [Fact]
    public void A_stalker_that_reaches_nobody_ends_as_a_miss_on_time()
    {
        var stalker = (FollowTimedBulletComponent)Fire(Shots.Stalker("Test"));
        stalker.SetLiveTime(1);

        Lasts(1, stalker, frames: 5);

        Assert.Single(Misses);
    }

    [Fact]
    public void A_walker_charges_for_a_second_and_hurts_all_but_its_own_side()
    {
        var (victim, friend) = (Victim(0.75f, 9), Enemy(-1.2f, 9));
        var walker = (WalkingBullet)Fire(Shots.Walker("Test"));
        // The charge swells the model, so its size is noted beforehand and compared after the
        // blast; a size left swollen would show at the next use.
        var size = walker.model!.LocalScale;

        Lasts(1, walker, frames: 6);

        Assert.Equal((100, 0), (Lost(victim), Lost(friend)));
        Assert.Equal(size, walker.model.LocalScale);
    }

    [Fact]
    public void A_walker_ended_by_a_new_room_while_it_charges_explodes_not_and_comes_back_as_it_was()
    {
        var victim = Victim(0, 9);
        var walker = (WalkingBullet)Fire(Shots.Walker("Test"));
        var size = walker.model!.LocalScale;
        // This stops in the middle of the charge, once the model has grown by 30 percent, so that
        // the room changes while there is a swollen size to restore.
        Arena.Until(() => walker.model.LocalScale.X > size.X * 1.3f, seconds: 3);

        ChangeRoom();
        // The wait is longer than the one-second charge, so a blast still pending after the room
        // change would have gone off and hurt the victim.
        Arena.Wait(1.5f);

        Assert.False(walker.SceneObject.ActiveSelf);
        Assert.Equal((0, size, 1), (Lost(victim), walker.model.LocalScale, walker.b_AnimatorCtrl!.Speed));
    }

    [Fact]
    public void A_tracker_follows_its_target_for_its_time_and_then_flies_on_straight_bouncing_once_to_a_miss()
    {
        var tracker = Fire(Shots.Tracker("Test", shot => shot.explosionTimer = 1), ricochets: 2);
        var hero = Player.position.Flat;
        float before = Vector3.Distance(tracker.b_position.Flat, hero);

        var way = Follow(tracker);

        // The index is the frame one second after the launch, when the homing time runs out.
        // Heights are left out, so only the approach over the ground counts.
        Assert.InRange(before - Vector3.Distance(way[(int)(1 / Frame)].Flat, hero), 2.5f, 3.3f);
        // The first 1.25 seconds are skipped because turns made while homing would be counted too.
        // Two ricochets stand for two legs, hence a single bounce.
        Assert.Equal(1, Turns(way.Skip((int)(1.25f / Frame))));
        Assert.Equal([100f], Misses);
    }

    // The walker's blast and the homing shots' touch spare no neutral unit; the drain of a neutral owner takes only the hero's side.
    [Theory]
    [InlineData("walker", Team.Enemy, Team.Neutral, true)]
    [InlineData("walker", Team.Enemy, Team.Enemy, false)]
    [InlineData("tracker", Team.Enemy, Team.Neutral, true)]
    [InlineData("leech", Team.Enemy, Team.Neutral, true)]
    [InlineData("cloud", Team.Enemy, Team.Neutral, true)]
    [InlineData("cloud", Team.Neutral, Team.Player, true)]
    [InlineData("cloud", Team.Neutral, Team.Enemy, false)]
    public void A_walking_or_homing_shot_hurts_by_its_own_team_rule(string kind, Team owner, Team target, bool hurt)
    {
        var (shooter, victim) = (Sided(owner, 4, 10), Sided(target, 4, 7));
        var shot = Battlefield.Pool.GetOrCreateObject<ABullet>(kind switch
        {
            "walker" => Shots.Walker("Test"),
            "tracker" => Shots.Tracker("Test"),
            "leech" => Shots.Leech("Test"),
            _ => Shots.Cloud("Test", cloud => cloud.explosionTimer = 2.5f),
        });

        // Shooter and victim get their teams from the test data, so the launch is made with them
        // directly instead of with the usual owner.
        ShotLauncher.Launch(shot, shooter, victim, 100, shooter.position, victim.position, 1);
        Follow(shot);

        Assert.Equal(hurt, Lost(victim) > 0);
    }

    /// <summary>How often a way changes its heading by more than 45 degrees between frames.</summary>
    static int Turns(IEnumerable<Vector3> way)
    {
        // Steps of almost no length are dropped, since they have no usable heading and would
        // appear as turns.
        var steps = way.Zip(way.Skip(1), (from, to) => (to - from).Flat).Where(step => step.Length() > 1e-4f).ToList();
        // The dot product of two unit headings is the cosine of the angle between them, so a value
        // below 0.707 means more than 45 degrees. A right-angled bounce gives 0 and counts; a
        // gentle curve stays near 1 and does not.
        return steps.Zip(steps.Skip(1)).Count(pair => Vector3.Dot(pair.First.Normalized, pair.Second.Normalized) < MathF.Cos(MathF.PI / 4));
    }

    EnemyUnit Sided(Team side, float x, float z)
    {
        // Only the player's side gets the player layer; a neutral unit is put on the enemy layer,
        // so its team and not its layer tells it apart from an enemy.
        var unit = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Side(side, side == Team.Player ? Layers.PlayerUnit : Layers.EnemyUnit).Build(), x, z);
        unit.unitRbody.IsKinematic = true;
        return unit;
    }

    [Fact]
    public void A_burrower_leaves_a_spike_in_each_cell_behind_it()
    {
        var burrower = Fire(Shots.Burrower("Test", shot => shot.speed = 2), x: 0, z: 6);

        Follow(burrower);

        Near(At(0, 0, 6), burrower.b_position, 0.35f);
        // The burrower goes from z 10 to z 6. The cells it has left, 7 to 10, hold a spike each,
        // but the one it ends in does not.
        Assert.Equal([7, 8, 9, 10], InPlay<AZoneBullet>().Select(spike => Maths.RoundToInt(spike.b_position.Z - Arena.At(0, 0).Z)).Order());
    }

    [Theory]
    [InlineData(Ample, 100)]
    [InlineData(50, 0)]
    public void A_leech_heals_its_owner_unless_it_kills(float health, float healed)
    {
        Set(Victim(-1, 8), Stats.Health, health);
        // The owner is hurt first, as a heal on full health could not be seen. A victim with 50
        // health dies from the 100 damage, and then nothing is given back.
        Hit(Owner, 1000);
        float before = HealthOf(Owner);

        Follow(Fire(Shots.Leech("Test")));

        Assert.Equal(healed, HealthOf(Owner) - before);
    }

    [Fact]
    public void A_drone_that_was_ended_while_it_grew_comes_back_at_full_size()
    {
        Fire(Shots.Drone("Test"));
        Arena.Step(5);
        ChangeRoom();

        var drone = Fire(Shots.Drone("Test"));
        Arena.Wait(0.6f);

        Assert.Equal(Vector3.One, drone.b_scale);
    }

    [Fact]
    public void With_no_cell_in_range_a_drone_and_a_mine_layer_stay_in_the_room()
    {
        // No cell lies 900 units away, so the search for a random place must come back empty, and
        // the shot has to manage without one.
        var layer = Shots.MineLayer("Test", shot =>
        {
            (shot.minDistToSelectRandomPos, shot.maxDistToSelectRandomPos) = (900, 901);
            (shot.ricoshetsCountRandomizerMin, shot.ricoshetsCountRandomizerMax) = (2, 3);
        });

        var way = Follow(Fire(Shots.Drone("Test", shot => shot.minDistToPickNextCellToMove = 900), ricochets: 2));
        way.AddRange(Follow(Fire(layer)));

        Assert.All(way, point => Assert.True(Battlefield.Map.IsInsideMap(point, 0, 0)));
        Assert.Equal(3, InPlay<MineBulletComponent>().Count);
    }
}
