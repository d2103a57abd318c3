/*
 * Checks projectiles that are thrown, dropped or hung over a spot: their arc and flight time, the
 * blast and what they leave behind, such as rings of shots, zones, walls or further lobs. Fire
 * throws from z 10 to a default aim point at z 4; tests that need another start, target or height
 * take the shot from the pool and call Init themselves. Lasts checks the duration, Follow runs the
 * flight to its end, and Headings lists the directions of the shots released. Slow child shots are
 * used where a burst has to be counted after its parent has gone.
 */
using Brindlewick.Content;
using Kind = Brindlewick.Battle.Projectiles.ParabolaClusterBulletComponent.ClusterType;

namespace Brindlewick.Game.Tests.Battle;

public class LobTests : ProjectileTest
{
    /// <summary>
    /// Time is distance * 0.1 * haste: 4 units take 0.4 s and 20 take 2 s. For 10 units at haste
    /// 0.1 the product is only 0.1 s, but 0.15 is expected, so there is a lower bound. The height
    /// likewise follows the distance, but is 10 even for a throw of 4.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 10, 0.4)]
    [InlineData(20, 1, 20, 2)]
    [InlineData(10, 0.1, 10, 0.15)]
    public void A_lob_arcs_and_lasts_by_its_distance(float distance, float haste, float height, float seconds)
    {
        var lob = Battlefield.Pool.GetOrCreateObject<ParabolaBulletComponent>(Shots.Lob("Test", each =>
            (each.timeToFly, each.heightKoeff) = (0.1f, 1)));
        // The haste has to be set before Init, which starts the flight. It counts for one throw
        // only: after the landing it must read 1 again, or the next user of the pooled lob would
        // inherit it.
        lob.timeToFlyKoeff = haste;

        lob.Init(Owner, 100, 0, At(3, 0.1f, 0), At(3, 3, distance), 1);

        // The arc's middle control point lies at nine tenths of the way, not half. The aim's
        // height of 3 is ignored, as the lob comes down at its launch height of 0.1.
        Near(At(3, 0.1f + height, 0.9f * distance), lob.mid);
        Lasts(seconds, lob);
        Near(At(3, 0.1f, distance), lob.b_position);
        Assert.Equal(1, lob.timeToFlyKoeff);
        Assert.Single(Misses);
    }

    [Fact]
    public void A_landing_hurts_within_the_splash_and_takes_the_marker_away()
    {
        var (near, far) = (Victim(1.3f), Victim(-2));
        var marker = BulletHighlightComponent.Grow(ShotKit.Marker, Vector2.One);
        var lob = (ParabolaBulletComponent)Fire(Shots.Lob("Test"));
        lob.SetHighlight(marker.SceneObject);

        Follow(lob);

        Assert.Equal((100, 0), (Lost(near), Lost(far)));
        Assert.False(marker.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// At 1.3 aside the victim is still inside the splash and loses 100. Standing at the landing
    /// point it loses 105 more to poison, which has run its course within the 4 seconds waited.
    /// </summary>
    [Theory]
    [InlineData(0, 205)]
    [InlineData(1.3, 100)]
    public void Only_a_direct_hit_poisons(float aside, float lost)
    {
        var victim = Victim(aside);

        Fire(Shots.PoisonLob("Test"));
        Arena.Wait(4);

        Assert.Equal(lost, Lost(victim), 0.01f);
    }

    [Fact]
    public void A_bomb_lob_widens_its_marker_and_at_its_next_use_needs_none()
    {
        var template = Shots.BombLob("Test", each => each.BoomDelay = 2);
        var marker = BulletHighlightComponent.Grow(ShotKit.Marker, Vector2.One);
        var bomb = (ParabolaBulletComponent)Fire(template);
        bomb.SetHighlight(marker.SceneObject);
        // The flight takes 6.07 * 0.12, about 0.73 s, where 6.07 is the slanted way from the
        // launch down to the ground 6 units off; the other 2.5 s pass before the shot leaves.
        Lasts(6.07f * 0.12f + 2.5f, bomb, frames: 5);
        Assert.Equal(new Vector2(2.4f), marker.sprite.Size);

        // The size 7 serves as a trace: the second throw is given no marker, and if it still held
        // the first one it would overwrite this size.
        marker.SetSize(7);
        var victim = Victim(1.45f);
        Follow(Fire(template));

        Assert.Equal(100, Lost(victim));
        Assert.Equal(new Vector2(7), marker.sprite.Size);
    }

    /// <summary>
    /// The step between shots is (360 + offset) / count: three shots with an offset of 30 stand 390
    /// / 3 = 130 degrees apart. One shot goes to heading 0, and a count of zero must simply release
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 0, new[] { 0, 90, 180, 270 })]
    [InlineData(3, 30, new[] { 0, 130, 260 })]
    [InlineData(1, 30, new[] { 0 })]
    [InlineData(0, 0, new int[0])]
    public void A_ring_shares_out_the_turn_and_its_offset(int count, float offset, int[] headings)
    {
        Follow(Fire(Shots.ClusterLob("Test", lob => (lob.ClustersCount, lob.rotationOffset) = (count, offset))));

        Assert.Equal(headings, Headings(InPlay<BulletComponent>()));
    }

    /// <summary>
    /// The web does a quarter of the lob's damage, while the other two kinds pass on the full 100.
    /// </summary>
    [Theory]
    [InlineData(Kind.StaticPoison, 100)]
    [InlineData(Kind.LavaSpikes, 100)]
    [InlineData(Kind.Web, 25)]
    public void Zones_are_laid_where_the_lob_lands(Kind kind, float damage)
    {
        Follow(Fire(Shots.PuddleLob("Test", lob => lob.clusterType = kind)));

        var zone = Assert.Single(InPlay<StaticPosionBulletComponent>());
        Near(At(0, 0.01f, 4), zone.b_position, 0.001f);
        Assert.Equal(damage, zone.damage);
    }

    [Fact]
    public void Further_lobs_get_a_marker_each_and_a_wrong_template_is_reported()
    {
        SceneObject Scattering(string name, SceneObject child) =>
            Shots.ClusterLob(name, lob => (lob.clusterType, lob.ClusterBullet, lob.ClustersCount) = (Kind.ParabollaBullet, child, 3));

        Follow(Fire(Scattering("Right", Shots.Lob("Child"))));
        Assert.Equal(3, InPlay<BulletHighlightComponent>().Count);

        // The report has to be announced before the burst that causes it. The orb is no lob and
        // cannot serve as a child, and the burst of three must report this once, not once per
        // child.
        Arena.Game.ExpectReport("ClusterBullet uses wrong bullet");
        Follow(Fire(Scattering("Wrong", ShotKit.Orb)));
        Assert.Single(Arena.Game.Reports);
    }

    [Fact]
    public void A_wall_blocks_the_cell_it_stands_on_and_gives_back_what_was_there()
    {
        var map = Battlefield.Map;
        var cell = map.active_cells[map.CalcCellIndex(map.WorldToMapGrid(Arena.At(0, 4)))];
        // The cell is given an unusual content first. Restoring some default block after the wall
        // has gone would then fail, where an ordinary cell would hide the mistake.
        var before = cell.block = Constants.MapData.GroundBlock.TrapRoute;
        Victim(0, 9);

        Follow(Fire(Shots.WallLob("Test")));
        Assert.Equal([cell], map.active_cells.Where(each => each.block == Constants.MapData.GroundBlock.Obstacle));

        Arena.Wait(5.1f);
        Assert.Equal(before, cell.block);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(0)]
    public void Each_hop_of_a_bouncing_lob_lasts_as_long_as_the_whole_way_would(int hops)
    {
        // The whole way of 6.07 units takes 0.607 s, and every hop takes that long again although
        // it is shorter: three hops last about 1.82 s. With no hops the lob ends at once, still as
        // one miss.
        Lasts(hops * 0.607f, Fire(Shots.Bouncing("Test", lob => lob.flipCount = hops)));

        Assert.Single(Misses);
    }

    [Fact]
    public void A_skipping_cluster_fires_to_both_sides_at_every_bounce()
    {
        // At a speed of 0.1 the released shots hardly move, so those from the first bounce are
        // still in play when they are counted after the last.
        var young = Shots.Straight("Creeping", shot => shot.speed = 0.1f);

        Follow(Fire(Shots.SkippingCluster("Test", lob => lob.clusterBullet = young), ricochets: 4));

        Assert.Equal([90, 90, 90, 90, 270, 270, 270, 270], Headings(InPlay<BulletComponent>()));
    }

    [Fact]
    public void A_sliding_lob_bends_aside_and_bursts_at_the_wall()
    {
        var way = Follow(Fire(Shots.SlidingLob("Test")));

        Assert.Equal(-1, way.Min(point => point.X - Arena.At(0, 0).X), 0.02f);
        // The lob was aimed at z 4 but slides on past it and ends near z -0.5, at the wall.
        Near(At(0, 1, -0.5f), way[^1], 0.6f);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_homing_lob_lands_where_its_target_has_gone(bool hasTarget, float x)
    {
        var lob = Battlefield.Pool.GetOrCreateObject<ABullet>(Shots.HomingLob("Test"));
        // The target is set before Init. With one, the lob must leave its aim at x 0 and come down
        // at x 3; with null it keeps to the aim.
        lob.SetCustomTarget(hasTarget ? Victim(3) : null);

        lob.Init(Owner, 100, 0, At(0, 1, 10), Arena.At(0, 4), 1);
        Follow(lob);

        Near(At(x, 0, 4), lob.b_position.Flat, 0.7f);
    }

    [Theory]
    [InlineData(SideParabolaBulletComponent.Side.RIGHT, 1.5)]
    [InlineData(SideParabolaBulletComponent.Side.LEFT, -1.5)]
    public void A_curving_shot_passes_beside_the_middle_and_is_never_a_miss(SideParabolaBulletComponent.Side side, float aside)
    {
        var way = Follow(Fire(Shots.Curving("Test", shot => shot.offsetSide = side)));

        // Halfway from z 10 to z 4 is 3 units, which at 0.18 s a unit takes 0.54 s. That is frame
        // 32, where the sideways offset is compared.
        Near(At(aside, 1, 7), way[Maths.RoundToInt(0.18f * 3 / Frame)], 0.1f);
        Assert.Empty(Misses);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 200)]
    public void A_mortar_lands_on_time_and_can_repeat_its_blast(bool repeats, float lost)
    {
        var victim = Victim(1);

        // Both repeat flags are switched together. When set, the blast comes a second time at the
        // shot's end and takes another 100 from the victim.
        Lasts(1.3f, Fire(Shots.Mortar("Test", lob => lob.repeatOnCollisionVFXonBulletDeath = lob.repeatMassDmgVFXonBulletDeath = repeats)));

        Assert.Equal(lost, Lost(victim));
        Assert.Empty(Misses);
    }

    [Fact]
    public void A_bubble_pops_on_the_way_down_and_the_lob_lands_on_time_without_a_miss()
    {
        var (near, far) = (Victim(1.1f), Victim(-2));
        var lob = (ParabolaSpeedBalancedCustomBulletComponent)Fire(Shots.BubbleLob("Test", each => each.timeToFly = 2));
        int frames = 0, popped = 0;
        Arena.Until(() =>
        {
            if (!lob.SceneObject.ActiveSelf)
                return true;

            frames++;
            // This keeps the first frame in which the bubble was seen switched off; zero means not
            // yet, so later frames cannot overwrite it.
            popped = popped == 0 && !lob.bubble.ActiveSelf ? frames : popped;
            return false;
        }, seconds: 5);

        Assert.Equal(2, frames * Frame, 4 * Frame);
        // Here timeToFly is the duration of the whole flight, not a time per unit: the lob lands
        // after 2 s and the bubble pops at 65 percent of that, after 1.3 s.
        Assert.Equal(0.65f * 2, popped * Frame, 4 * Frame);
        Near(At(0, 0.1f, 4), lob.b_position);
        Assert.Equal((100, 0), (Lost(near), Lost(far)));
        Assert.Empty(Misses);
    }

    [Fact]
    public void A_cluster_mortar_that_flies_on_after_a_touch_releases_only_once()
    {
        var template = Shots.ClusterMortar("Test", lob =>
        {
            (lob.onHitDestroy, lob.dieDelayTime) = (false, 2);
            // The children neither fly off nor end on touching the victim, so a second release
            // would show up as twelve shots instead of six.
            lob.clusterBullet = Shots.Straight("Creeping", shot => (shot.speed, shot.onHitDestroy) = (0.1f, false));
            lob.SceneObject.Add(new SphereCollider { IsTrigger = true });
        });
        // The victim stands right in front of the launch point, so the touch comes early and the
        // lob still has most of its way to go.
        Victim(0, 9.2f);

        Follow(Fire(template));

        Assert.Equal(6, InPlay<BulletComponent>().Count);
    }

    [Fact]
    public void A_fan_lob_bursts_half_way_even_when_the_room_changes()
    {
        var lob = (ATimedBullet)Fire(Shots.FanLob("Test", each => each.angleSpred = 60));
        // The end lies at z 7, halfway between the launch at z 10 and the aim at z 4.
        Near(At(0, 0.1f, 7), lob.end);

        ChangeRoom();

        Assert.False(lob.SceneObject.ActiveSelf);
        // The lob is cut short in the air but must still burst. Its three shots share the 60
        // degrees around the flight heading of 180.
        Assert.Equal([150, 180, 210], Headings(InPlay<BulletComponent>()));
    }

    [Fact]
    public void A_throw_of_no_length_ends_at_once_and_nowhere_else()
    {
        var spot = At(2, 0.1f, 5);
        SceneObject[] templates =
        [
            Shots.Lob("Test"), Shots.Bouncing("Test"), Shots.SteeredLob("Test"), Shots.HomingLob("Test"), Shots.SlidingLob("Test"),
            Shots.Curving("Test"), Shots.FanLob("Test"), Shots.Falling("Test"), Shots.Orbiting("Test"),
        ];

        Assert.All(templates, template =>
        {
            // Start and aim are the same point, so there is no direction and no distance to divide
            // by. Each kind must end within a few frames without drifting from the spot.
            var shot = BUtils.a_InitSimpleBullet(template, Owner, 100, 0, spot, spot, 1, false);
            Assert.InRange(Follow(shot).Count, 0, 6);
            Near(spot.Flat, shot.b_position.Flat);
        });
    }

    [Fact]
    public void A_head_that_has_no_boss_to_go_back_to_leaves()
    {
        Lasts(0, Fire(Shots.ReturningHead("Test")));
        Follow(Fire(Shots.ShotHead("Test")));

        Assert.Empty(InPlay<ABullet>());
    }

    [Theory]
    [InlineData(4, 0, new[] { 0, 90, 180, 270 })]
    [InlineData(3, 30, new[] { 0, 130, 260 })]
    [InlineData(0, 0, new int[0])]
    public void A_fallen_pod_fires_its_star_at_shot_height_once_it_has_lain_its_time(int count, float offset, int[] headings)
    {
        Follow(Fire(Shots.FallingCluster("Test", drop =>
            (drop.ClustersCount, drop.rotationOffset, drop.clusterDamageMult) = (count, offset, 0.5f))));

        var star = InPlay<BulletComponent>();
        Assert.Equal(headings, Headings(star));
        // The pod carries 100 damage and the factor is 0.5, so each shot of the star gets 50. The
        // shots start at shot height even though the pod lies on the ground.
        Assert.All(star, shot => Assert.Equal((50f, Battlefield.ShotHeight), (shot.damage, shot.b_position.Y)));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(1.3, 0)]
    public void A_thunderhead_strikes_once_within_its_radius_when_its_charge_is_done(float aside, float lost)
    {
        var victim = Victim(aside, 4);
        var cloud = Fire(Shots.Thunderhead("Test", each => each.chargingTime = 1.5f));
        // This is just before the charge of 1.5 s is done: nobody may be hurt yet and the cloud
        // must still hang at height 4.
        Arena.Wait(1.4f);
        Assert.Equal((0f, 4f), (Lost(victim), cloud.b_position.Y));

        // The further two seconds leave time for a second strike, so a loss of exactly 100 shows
        // that there was only one. A victim at exactly 1 unit is still hit.
        Arena.Wait(2);

        Assert.Equal(lost, Lost(victim));
        Assert.False(cloud.SceneObject.ActiveSelf);
    }

    /// <summary>Dropped from 25 above at 0.04 s a unit, it falls for a second: sixty frames after its launch it is down.</summary>
    [Theory]
    [InlineData(25, 0.04, 60)]
    [InlineData(10, 0.05, 30)]
    [InlineData(12, 0.1, 72)]
    public void A_falling_shot_bursts_in_the_frame_that_it_reaches_the_ground(float height, float timeToFly, int frames)
    {
        var victim = Victim(1, 4);
        var spot = Arena.At(0, 4);
        var drop = Battlefield.Pool.GetOrCreateObject<ABullet>(Shots.Meteor("Test", each => each.timeToFly = timeToFly));
        drop.Init(Owner, 100, 0, spot with { Y = height }, spot, 1);

        // Stopping one frame early pins the burst to a single frame. The frame counts are height *
        // timeToFly * 60: 12 units at 0.1 s give 1.2 s, or 72 frames.
        Arena.Step(frames - 1);
        Assert.Equal(0, Lost(victim));
        Arena.Step();

        Assert.Equal(100, Lost(victim));
        Assert.Equal(0.1f, drop.b_position.Y);
    }

    [Fact]
    public void A_fallen_shot_hurts_whoever_walks_into_it_while_it_lies_there()
    {
        var drop = Fire(Shots.Falling("Test", each => each.dieDelayTime = 1));
        Arena.Wait(1.5f);

        var victim = Victim();
        // The victim arrives while the shot lies on the ground, and the touch must end it at once
        // rather than after the rest of its dieDelayTime.
        Lasts(0, drop);

        Assert.Equal(100, Lost(victim));
        Assert.Empty(Misses);
    }

    /// <summary>
    /// The landing costs 100, and each tick adds 100 * frequency / 3. At 1 that is three ticks of
    /// 33.33 and at 0.75 four of 25, both making 100 more. At 2 the three seconds do not divide
    /// evenly: two ticks of 66.67 add 133.33.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(0.75, 200)]
    [InlineData(2, 233.33)]
    public void A_burning_meteor_spreads_its_damage_over_ticks(float frequency, float lost)
    {
        var victim = Victim();

        Fire(Shots.BurningMeteor("Test", drop => (drop.lasting, drop.frequency, drop.dmgMult) = (3, frequency, 1)));
        Arena.Wait(6);

        Assert.Equal(lost, Lost(victim), 0.01f);
    }
}
