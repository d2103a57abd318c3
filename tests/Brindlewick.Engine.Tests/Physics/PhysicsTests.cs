namespace Brindlewick.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>Rooms lie far from the origin, where rounding shows.</summary>
    static readonly Vector3 Room = new(0, 0, 400);

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(270)]
    public void A_wall_has_an_exact_normal_and_a_bounce_does_not_hit_it_again(float yaw)
    {
        Box(new(0, 1, 5), new(2), yaw);
        var direction = new Vector3(0.1f, 0, 1);

        Assert.True(Physics.Raycast(Room + Vector3.Up, direction, out var hit));
        Assert.Equal(Vector3.Back, hit.Normal);
        AssertNear(Room + new Vector3(0.4f, 1, 4), hit.Point);
        Assert.False(Physics.Raycast(hit.Point, Vector3.Reflect(direction, hit.Normal), out _));
        Assert.False(Physics.Raycast(hit.Point, direction, out var miss));
        Assert.Equal(default, miss);
        Assert.False(Physics.Raycast(Room + Vector3.Up, Vector3.Zero, out _));
    }

    [Fact]
    public void Rays_heed_height_length_mask_and_triggers_and_see_what_has_just_moved()
    {
        var hole = Box(new(0, 0.25f, 2), new(1, 0.5f, 1));
        var exit = Box(new(0, 1, 4), new(1, 2, 1));
        exit.IsTrigger = true;
        Unit("self", Vector3.Zero);
        var enemy = Unit("enemy", new(9, 0, 9));
        Assert.Null(First(1));

        enemy.SceneObject.Position = Room + new Vector3(0, 0, 6);
        Assert.Same(enemy, First(1));
        Assert.Same(hole, First(0.3f));
        Assert.Same(exit, First(1, triggers: true));
        Assert.Null(First(1, mask: Layers.Mask(Layers.Level)));
        Assert.Null(First(1, length: 5.4f));
        Assert.Null(First(2.1f));

        var hits = new RayHit[9];
        Assert.Equal(2, Physics.RaycastAll(Room + Vector3.Up, Vector3.Forward, hits, hitTriggers: true));
        Assert.Equal(5.5f, hits[1].Distance, 1e-3);
        Assert.Equal([exit, enemy], Physics.OverlapSphere(Room + new Vector3(0, 1, 5), 0.6f));

        // A collider's layer and trigger flag may change while it stands; rays see the change at once.
        enemy.SceneObject.Layer = Layers.Level;
        Assert.Same(enemy, First(1, mask: Layers.Mask(Layers.Level)));
        exit.IsTrigger = false;
        Assert.Same(exit, First(1));

        static Collider? First(float height, float length = 100, int mask = Layers.AllMask, bool triggers = false) =>
            Physics.Raycast(Room + Vector3.Up * height, Vector3.Forward, out var hit, length, mask, triggers) ? hit.Collider : null;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_hits_the_nearest_of_walls_and_units_and_a_wall_before_a_unit_level_with_it(bool unitFirst)
    {
        var unit = unitFirst ? Box(new(0, 1, 6), new(1), Layers.EnemyUnit) : null;
        var wall = Box(new(0, 1, 6), new(1));
        unit ??= Box(new(0, 1, 6), new(1), Layers.EnemyUnit);
        Assert.Same(wall, First());
        Assert.Same(unit, First(Layers.EnemyMask));

        unit.SceneObject.Position += new Vector3(0, 0, -1);
        Assert.Same(unit, First());
        Assert.Same(wall, First(Layers.RicochetMask));
        Assert.Null(First(Layers.PlayerMask));

        // Moved and put on another layer before the next ray, either way.
        unit.SceneObject.Position += new Vector3(0, 0, 3);
        unit.SceneObject.Layer = Layers.Destrucktable;
        wall.SceneObject.Layer = Layers.PlayerUnit;
        Assert.Same(wall, First());
        Assert.Same(unit, First(Layers.RicochetMask));
        Assert.Same(wall, First(Layers.PlayerMask));

        wall.SceneObject.Position += new Vector3(0, 0, 4);
        wall.SceneObject.Layer = Layers.Level;
        unit.SceneObject.Layer = Layers.EnemyUnit;
        Assert.Same(unit, First());
        Assert.Same(wall, First(Layers.WallMask));
        Assert.Equal(2, Physics.RaycastAll(Room + Vector3.Up, Vector3.Forward, new RayHit[9]));

        static Collider? First(int mask = Layers.AllMask) =>
            Physics.Raycast(Room + Vector3.Up, Vector3.Forward, out var hit, mask: mask) ? hit.Collider : null;
    }

    [Fact]
    public void A_unit_is_pushed_out_of_a_low_box_in_the_plane_and_the_contact_begins_once()
    {
        Box(new(0, -0.5f, 0), new(20, 1, 20));
        Box(new(0, 0.25f, 1), new(1, 0.5f, 1));
        var unit = Unit("unit", new(0.1f, -0.1f, 0.6f)).SceneObject;
        Game.Step(3);

        AssertNear(Room + new Vector3(0.1f, -0.1f, 0), unit.Position);
        Assert.Equal(Quaternion.Identity, unit.Rotation);
        AssertLog("unit began box", "unit held box", "unit held box");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_side_of_a_solid_contact_hears_the_way_away_from_the_other_whichever_is_older(bool wallFirst)
    {
        var wall = wallFirst ? Box(new(0, 1, 1), new(2, 2, 1)).SceneObject : null;
        var unit = Unit("unit", new(0, 0, 0.6f)).SceneObject;
        wall ??= Box(new(0, 1, 1), new(2, 2, 1)).SceneObject;
        var heard = new List<string>();
        unit.Add(new Compass(heard));
        wall.Add(new Compass(heard));
        Game.Step(2);

        Assert.Equal(["unit began -1", "box began 1", "unit held -1", "box held 1"], heard);
    }

    [Fact]
    public void Units_part_unless_one_is_in_the_air_and_a_kinematic_one_stands_firm()
    {
        var (a, b) = (Unit("a", Vector3.Zero), Unit("b", new(0.6f, 0, 0)));
        var leaper = Unit("leaper", new(0, 3, 0));
        Game.Step();
        AssertNear(Room + new Vector3(-0.2f, 0, 0), a.SceneObject.Position);
        AssertNear(Room + new Vector3(0.8f, 0, 0), b.SceneObject.Position);
        AssertNear(Room + new Vector3(0, 3, 0), leaper.SceneObject.Position);

        a.Body!.IsKinematic = true;
        a.SceneObject.Position = Room;
        Game.Step();
        AssertNear(Room, a.SceneObject.Position);
        AssertNear(Room + Vector3.Right, b.SceneObject.Position);
    }

    // a stands at 0 with the radius 0.5 of a unit, between b and c; each row moves b or c, or makes c a ball of radius 1 or raises it.
    [Theory]
    // a gives way to b by half the overlap of 0.4, which takes it 0.1 into c, and then by half of that again.
    [InlineData(-0.6f, 1.1f, 0.5f, 0, 0.15f, -0.85f, 1.15f, "a began b", "b began a", "a began c", "c began a")]
    // Clear of each other, but within the margin of a touch.
    [InlineData(-5, 1.005f, 0.5f, 0, 0, -5, 1.005f, "a began c", "c began a")]
    // A wide neighbour is near sooner than one of a's width.
    [InlineData(-5, 1.4f, 1, 0, -0.05f, -5, 1.45f, "a began c", "c began a")]
    // One that stands higher, but not above a, is as near as its place in the plane.
    [InlineData(-5, 0.9f, 0.5f, 0.5f, -0.05f, -5, 0.95f, "a began c", "c began a")]
    public void A_unit_parts_from_each_neighbour_that_it_overlaps_or_is_pushed_into_and_holds_one_within_the_margin(
        float bAt, float cAt, float cRadius, float cHeight, float aAfter, float bAfter, float cAfter, params string[] heard)
    {
        var (a, b, c) = (Unit("a", Vector3.Zero), Unit("b", new(bAt, 0, 0)), Unit("c", new(cAt, cHeight, 0)));
        c.Radius = cRadius;
        Game.Step();

        AssertNear(Room + new Vector3(aAfter, 0, 0), a.SceneObject.Position);
        AssertNear(Room + new Vector3(bAfter, 0, 0), b.SceneObject.Position);
        AssertNear(Room + new Vector3(cAfter, cHeight, 0), c.SceneObject.Position);
        AssertLog(heard);
    }

    [Fact]
    public void A_unit_that_stands_at_minus_zero_hears_a_post_the_way_it_does_at_zero()
    {
        // The floor comes first and misses both units, which stand with their middles at its top, right on the world's axis.
        Box(new(0, -0.5f, 0), new(20, 1, 20));
        var heard = new List<string>();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0f, 0f), (-0f, 5f)])
        {
            var unit = Unit($"unit at {x}", Vector3.Zero);
            unit.SceneObject.Position = new Vector3(x, 0, Room.Z + z);
            unit.Center = new Vector3(-0f);
            unit.SceneObject.Add(new Compass(heard, sideways: true));
            Unit("post", new(0, 0, z + 0.9f)).Body!.IsKinematic = true;
        }

        Game.Step();
        Assert.Equal(["unit at 0 began 0", "unit at -0 began 0"], heard);
    }

    /// <summary>
    /// A kinematic unit that walks on presses another against a wall: the wall wins whichever of the two is older, or the pressed
    /// one would sink into the wall step by step until it came out on the far side.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_unit_pressed_against_a_wall_by_a_kinematic_one_stays_in_front_of_it(bool wallFirst)
    {
        var wall = wallFirst ? Box(new(0, 1, 1.5f), new(9, 2, 1)) : null;
        var pressed = Unit("pressed", new(0, 0, 0.4f));
        var presser = Unit("presser", new(0, 0, -0.7f));
        presser.Body!.IsKinematic = true;
        wall ??= Box(new(0, 1, 1.5f), new(9, 2, 1));

        for (var step = 0; step < 30; step++)
        {
            presser.SceneObject.Position += new Vector3(0, 0, 0.05f);
            Game.Step();
            Assert.InRange(pressed.SceneObject.Position.Z - Room.Z, -1, 0.5f + 0.02f);
        }
    }

    [Fact]
    public void A_hard_push_does_not_carry_a_unit_through_a_thin_wall()
    {
        Box(new(0, 1, 2), new(9, 2, 0.1f));
        var unit = Unit("unit", Vector3.Zero);
        unit.Body!.AddImpulse(new(0, 50, 400));
        Game.Step(60);

        AssertNear(Room + new Vector3(0, 0, 1.45f), unit.SceneObject.Position);
    }

    [Fact]
    public void A_fast_shot_meets_what_it_passed_in_order_and_nothing_ahead_or_below()
    {
        Unit("far", new(0, 0, 2.4f));
        Unit("near", new(0, 0, 1.2f));
        Unit("ahead", new(0, 0, 4.6f));
        var (shot, lob) = (Shot(Vector3.Up), Shot(Vector3.Up * 5));
        Game.Step();
        shot.Position += Vector3.Forward * 3.5f;
        lob.Position += Vector3.Forward * 3.5f;
        Game.Step();

        AssertLog("shot entered near", "near entered shot", "shot entered far", "far entered shot");
        Assert.False(Physics.Raycast(Room + new Vector3(-5, 1, 3.5f), Vector3.Right, out _, hitTriggers: true));
    }

    [Theory]
    [InlineData(false, 1, 0.59f, true)]
    [InlineData(false, 1, 0.61f, false)]
    [InlineData(false, 2.09f, 0, true)]
    [InlineData(false, 2.11f, 0, false)]
    [InlineData(true, 1, 1.09f, true)]
    [InlineData(true, 1, 1.11f, false)]
    [InlineData(true, 1.5f, 0.95f, true)]
    [InlineData(true, 1.5f, 1, false)]
    public void A_fast_shot_meets_what_it_grazes_in_passing_and_not_what_it_just_misses(bool ball, float height, float aside, bool meets)
    {
        // A unit of radius 0.5 and height 2, or a ball of radius 1, standing up to 1 high; the shot's radius is 0.1.
        var unit = Unit("unit", Vector3.Zero);
        if (ball)
        {
            unit.Enabled = false;
            unit.SceneObject.Add(new SphereCollider { Center = Vector3.Up, Radius = 1 });
        }

        var shot = Shot(new(-1.8f, height, aside));
        Game.Step();
        shot.Position += Vector3.Right * 3.6f;
        Game.Step();

        if (meets)
            AssertLog("shot entered unit", "unit entered shot");
        else
            AssertLog();
    }

    /// <summary>
    /// A unit of radius 0.5 and height 2, or a box of size 2 turned by 30 degrees standing 1 high, in whose axes the shot is placed;
    /// the shot's radius is 0.1. Points beside the unit's barrel, over its cap and off it aslant, and off the box's face, edge and
    /// corner, each just near enough and just too far.
    /// </summary>
    [Theory]
    [InlineData(false, 0.595f, 1, 0, true)]
    [InlineData(false, 0.605f, 1, 0, false)]
    [InlineData(false, 0, 2.095f, 0, true)]
    [InlineData(false, 0, 2.105f, 0, false)]
    [InlineData(false, 0.357f, 1.976f, 0, true)]
    [InlineData(false, 0.363f, 1.984f, 0, false)]
    [InlineData(false, 0, 1, 0, true)]
    [InlineData(true, 1.095f, 0, 0, true)]
    [InlineData(true, 1.105f, 0, 0, false)]
    [InlineData(true, 1.067f, 0, 1.067f, true)]
    [InlineData(true, 1.075f, 0, 1.075f, false)]
    [InlineData(true, 1.05f, 1.05f, 1.05f, true)]
    [InlineData(true, 1.06f, 1.06f, 1.06f, false)]
    [InlineData(true, 0, 0, 0, true)]
    public void A_shot_that_stands_still_meets_what_it_grazes_and_not_what_it_just_misses(bool box, float x, float y, float z, bool meets)
    {
        var at = new Vector3(x, y, z);
        if (box)
        {
            Box(Vector3.Up, new Vector3(2), yaw: 30);
            at = Vector3.Up + Quaternion.Euler(new Vector3(0, 30, 0)) * at;
        }
        else
            Unit("unit", Vector3.Zero);

        Shot(at);
        Game.Step();

        if (!meets)
            AssertLog();
        else if (box)
            AssertLog("shot entered box");
        else
            AssertLog("shot entered unit", "unit entered shot");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pooling_or_switching_off_forgets_a_pair_without_an_exit_so_that_it_enters_again(bool pooled)
    {
        Unit("unit", Vector3.Zero);
        var shot = Shot(Vector3.Up);
        var sphere = shot.Require<SphereCollider>();
        Game.Step(2);
        if (pooled)
        {
            shot.SetActive(false);
            shot.SetActive(true);
        }
        else
        {
            sphere.Enabled = false;
            Game.Step();
            sphere.Enabled = true;
        }

        Game.Step();
        AssertLog("shot entered unit", "unit entered shot", "shot entered unit", "unit entered shot");

        shot.Position += Vector3.Right;
        Game.Step(2);
        AssertLog("shot left unit", "unit left shot");
    }

    [Fact]
    public void Shots_taken_back_from_the_pool_meet_once_each_in_the_order_they_were_fired_again()
    {
        Unit("unit", Vector3.Zero);
        var (first, second) = (Shot(Vector3.Up, "first"), Shot(Vector3.Up, "second"));
        Game.Step();
        AssertLog("first entered unit", "unit entered first", "second entered unit", "unit entered second");

        foreach (var shot in (SceneObject[])[first, second, second, first])
            shot.SetActive(!shot.ActiveSelf);

        Game.Step(2);
        AssertLog("second entered unit", "unit entered second", "first entered unit", "unit entered first");
    }

    [Fact]
    public void Shots_that_stay_after_others_are_pooled_between_them_still_meet_in_the_order_they_were_fired()
    {
        Unit("unit", Vector3.Zero);
        var shots = "abcdefg".Select(name => Shot(new Vector3(10, 1, 0), name.ToString())).ToArray();
        Game.Step();

        // The first, two side by side and the last but one leave, so that the step closes gaps at the start, in a row and alone.
        foreach (var gone in "acdf")
            shots[gone - 'a'].SetActive(false);

        Game.Step();
        foreach (var shot in shots.Where(shot => shot.ActiveSelf))
            shot.Position = Room + Vector3.Up;

        shots[0].SetActive(true);
        shots[0].Position = Room + Vector3.Up;
        Game.Step(2);
        AssertLog("b entered unit", "unit entered b", "e entered unit", "unit entered e", "g entered unit", "unit entered g", "a entered unit", "unit entered a");
    }

    [Fact]
    public void A_shot_that_pools_itself_is_heard_by_its_victim_and_hits_no_second_one()
    {
        Unit("first", new(-0.55f, 0, 0));
        Unit("second", new(0.55f, 0, 0));
        Shot(Vector3.Up).Require<Ear>().PoolsItself = true;
        Game.Step();

        AssertLog("shot entered first", "first entered shot");
    }

    [Fact]
    public void A_unit_meets_exactly_the_colliders_about_it_that_are_triggers_however_often_their_flags_turn()
    {
        // Zones small and large stand where the unit does, among solids that it never meets; the unit is kinematic, so that no
        // solid pushes it away. Turning flags in this order moves zones into and out of the middle of those filed with them.
        var zones = Enumerable.Range(0, 6).Select(i => Zone($"z{i}", i == 5 ? new Vector3(40, 2, 40) : new Vector3(2), i % 2 == 0)).ToArray();
        for (var i = 0; i < 4; i++)
            Box(new(i % 2 * 0.5f, 1, i / 2 * 0.5f), new(0.4f));

        var unit = Unit("unit", Vector3.Zero);
        unit.SceneObject.Get<Body>()!.IsKinematic = true;
        int[][] turns = [[], [1, 3], [0, 5], [1], [4, 2, 3], [0, 5], [1, 2, 3, 4], [5, 1, 0]];
        foreach (var turn in turns)
        {
            var heard = new List<string>();
            foreach (var i in turn)
            {
                zones[i].IsTrigger = !zones[i].IsTrigger;
                heard.Add($"unit {(zones[i].IsTrigger ? "entered" : "left")} z{i}");
            }

            if (turn.Length == 0)
                heard.AddRange(zones.Where(zone => zone.IsTrigger).Select(zone => $"unit entered {zone.SceneObject.Name}"));

            Game.Step();
            Assert.Equal(heard.Order(), Log.Order());
            Log.Clear();
        }

        BoxCollider Zone(string name, Vector3 size, bool trigger) =>
            new SceneObject(name) { Layer = Layers.Level, Position = Room + Vector3.Up }.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    [Theory]
    [InlineData("turned")]
    [InlineData("turned thrice")]
    [InlineData("turned and back")]
    [InlineData("turned while off")]
    [InlineData("moved onto the unit and turned")]
    [InlineData("turned and moved onto the unit")]
    public void A_solid_turned_into_a_trigger_where_a_unit_stands_is_entered_and_left_once(string change)
    {
        // A kinematic unit, which no solid pushes; the solid stands on it or, to be moved onto it, further off than a square.
        var unit = Unit("unit", Vector3.Zero);
        unit.SceneObject.Get<Body>()!.IsKinematic = true;
        var moves = change.Contains("moved");
        var zone = Box(new(moves ? 6 : 0, 1, 0), new(2));
        zone.SceneObject.Name = "zone";
        Game.Step();
        AssertLog();

        switch (change)
        {
            case "turned":
                zone.IsTrigger = true;
                break;
            case "turned thrice":
                zone.IsTrigger = true;
                zone.IsTrigger = false;
                zone.IsTrigger = true;
                break;
            case "turned and back":
                zone.IsTrigger = true;
                zone.IsTrigger = false;
                break;
            case "turned while off":
                zone.Enabled = false;
                zone.IsTrigger = true;
                zone.Enabled = true;
                break;
            case "moved onto the unit and turned":
                zone.SceneObject.Position = Room + Vector3.Up;
                zone.IsTrigger = true;
                break;
            case "turned and moved onto the unit":
                zone.IsTrigger = true;
                zone.SceneObject.Position = Room + Vector3.Up;
                break;
        }

        var entered = zone.IsTrigger;
        Game.Step();
        AssertLog(entered ? ["unit entered zone"] : []);

        zone.IsTrigger = false;
        Game.Step();
        AssertLog(entered ? ["unit left zone"] : []);
    }

    [Fact]
    public void A_unit_walking_among_triggers_enters_and_leaves_each_once_per_visit()
    {
        // Zones a and b overlap on the x axis: the unit stands in both, in one of them, or in neither.
        var zones = new[] { ("a", 0f), ("b", 1.5f) };
        foreach (var (name, x) in zones)
            new SceneObject(name) { Layer = Layers.Level, Position = Room + new Vector3(x, 1, 0) }.Add(new BoxCollider { Size = new(2), IsTrigger = true });

        var unit = Unit("unit", Vector3.Zero).SceneObject;
        (float X, string[] Heard)[] walk =
        [
            (0.75f, ["unit entered a", "unit entered b"]),
            (-1, ["unit left b"]),
            (2.5f, ["unit left a", "unit entered b"]),
            (2.5f, []),
            (10, ["unit left b"]),
            (0.75f, ["unit entered a", "unit entered b"]),
            (0.75f, []),
        ];

        foreach (var (x, heard) in walk)
        {
            unit.Position = Room + new Vector3(x, 0, 0);
            Game.Step();
            AssertLog(heard);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(ShotPairs.Most + 2)]
    public void A_shot_drifting_in_a_stack_of_zones_leaves_each_once_as_it_flies_out_through_a_gate(int zones)
    {
        var names = Enumerable.Range(0, zones).Select(i => $"zone{i}").ToArray();
        foreach (var name in names)
            Zone(name, Vector3.Up, new(2));

        Zone("gate", new(0, 1, 3), new(2, 2, 0.2f));
        var shot = Shot(Vector3.Up);
        Game.Step();
        AssertLog([.. names.Select(name => $"shot entered {name}")]);

        for (var i = 0; i < 3; i++)
        {
            shot.Position += Vector3.Right * 0.1f;
            Game.Step();
            AssertLog();
        }

        shot.Position += Vector3.Forward * 3.9f;
        Game.Step(2);
        AssertLog([.. names.Select(name => $"shot left {name}"), "shot entered gate", "shot left gate"]);

        // Back through the gate, which it meets first on the way.
        shot.Position = Room + Vector3.Up;
        Game.Step();
        AssertLog(["shot entered gate", .. names.Select(name => $"shot entered {name}")]);

        void Zone(string name, Vector3 position, Vector3 size) =>
            new SceneObject(name) { Layer = Layers.Level, Position = Room + position }.Add(new BoxCollider { Size = size, IsTrigger = true });
    }

    [Fact]
    public void A_shot_that_drifts_from_a_few_zones_into_many_and_back_enters_and_leaves_each_once()
    {
        // Two stacks of zones, which overlap between x 0.5 and 1; the shot's radius is 0.1. Each holds one zone fewer than the pairs
        // that a shot keeps itself, so that in one stack it keeps them all and in both it has too many.
        const int Stacked = ShotPairs.Most - 1;
        foreach (var (stack, x) in new[] { ("a", 0f), ("b", 1.5f) })
        {
            for (var i = 0; i < Stacked; i++)
                new SceneObject($"{stack}{i}") { Layer = Layers.Level, Position = Room + new Vector3(x, 1, 0) }.Add(new BoxCollider { Size = new(2), IsTrigger = true });
        }

        var shot = Shot(Vector3.Up);
        string[] a = [.. Enumerable.Range(0, Stacked).Select(i => $"a{i}")], b = [.. Enumerable.Range(0, Stacked).Select(i => $"b{i}")];
        (float X, string[] Heard)[] drift =
        [
            (0, [.. a.Select(zone => $"shot entered {zone}")]),
            (0.75f, [.. b.Select(zone => $"shot entered {zone}")]),
            (0.8f, []),
            (1.75f, [.. a.Select(zone => $"shot left {zone}")]),
            (1.8f, []),
            (0, [.. b.Select(zone => $"shot left {zone}"), .. a.Select(zone => $"shot entered {zone}")]),
            (0.75f, [.. b.Select(zone => $"shot entered {zone}")]),
            (10, [.. b.Concat(a).Select(zone => $"shot left {zone}")]),
        ];

        foreach (var (x, heard) in drift)
        {
            shot.Position = Room + new Vector3(x, 1, 0);
            Game.Step();
            AssertLog(heard);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(ShotPairs.Most)]
    public void A_shot_that_stays_in_a_unit_is_heard_by_neither_until_it_leaves_and_then_by_itself_first(int zones)
    {
        // With as many zones about as a shot keeps pairs, the shot has one pair too many and asks the book's table for the rest.
        Unit("unit", Vector3.Zero);
        var names = Enumerable.Range(0, zones).Select(i => $"zone{i}").ToArray();
        foreach (var name in names)
            new SceneObject(name) { Layer = Layers.Level, Position = Room + Vector3.Up }.Add(new BoxCollider { Size = new(2), IsTrigger = true });

        var shot = Shot(Vector3.Up);
        Game.Step();
        AssertLog([.. names.Select(zone => $"unit entered {zone}"), "shot entered unit", "unit entered shot", .. names.Select(zone => $"shot entered {zone}")]);

        // It drifts, then stands still, so that the pairs are held both after a sweep and after none.
        shot.Position += Vector3.Right * 0.05f;
        Game.Step(2);
        AssertLog();

        shot.Position += Vector3.Right * 10;
        Game.Step(2);
        AssertLog(["shot left unit", "unit left shot", .. names.Select(zone => $"shot left {zone}")]);
    }

    [Theory]
    [InlineData(false, "shot.a entered unit", "shot.b entered unit", "shot.c entered unit", "shot.recruit entered unit", "unit entered shot")]
    [InlineData(true, "shot.a entered unit", "shot.b entered unit", "unit entered shot")]
    public void Each_handler_of_an_object_hears_a_contact_in_turn_until_one_pools_it(bool pools, params string[] heard)
    {
        Unit("unit", Vector3.Zero);
        var shot = new SceneObject("shot") { Layer = Layers.Projectile, Position = Room + Vector3.Up };
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        shot.Add(new Mark(Log.Add, "a"));
        shot.Add<Quiet>();
        shot.Add(new Meddler(Log.Add, "b", pools));
        shot.Add(new Mark(Log.Add, "c"));
        Game.Step();

        AssertLog(heard);
    }

    [Fact]
    public void A_copy_hears_through_its_own_handlers_and_a_removed_one_hears_no_more()
    {
        Unit("unit", Vector3.Zero);
        var template = SceneObject.NewTemplate("shot");
        template.Layer = Layers.Projectile;
        template.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        template.Add(new Mark(Log.Add, "a"));
        template.Add(new Mark(Log.Add, "b"));

        var copy = template.Copy(Room + Vector3.Up * 5, Quaternion.Identity);
        copy.Name = "copy";
        copy.GetAll<Mark>()[0].RemoveComponent();
        Game.Step();
        copy.Position = Room + Vector3.Up;
        Game.Step();

        AssertLog("copy.b entered unit", "unit entered copy");
    }

    [Theory]
    [InlineData(false, "copy.a entered unit", "unit entered copy", "|", "unit left copy")]
    [InlineData(true, "unit entered copy", "|", "copy left unit", "unit left copy")]
    public void A_copy_hears_each_kind_that_a_handler_left_on_it_handles(bool keepsLeaver, params string[] heard)
    {
        Unit("unit", Vector3.Zero);
        var template = SceneObject.NewTemplate("shot");
        template.Layer = Layers.Projectile;
        template.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        template.Add(new Leaver(Log.Add));
        template.Add(new Mark(Log.Add, "a"));

        var copy = template.Copy(Room + Vector3.Up * 5, Quaternion.Identity);
        copy.Name = "copy";
        (keepsLeaver ? copy.Get<Mark>() as Component : copy.Get<Leaver>())!.RemoveComponent();
        Game.Step();
        copy.Position = Room + Vector3.Up;
        Game.Step();
        Log.Add("|");
        copy.Position = Room + Vector3.Up * 5;
        Game.Step();

        AssertLog(heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_handler_given_to_an_object_by_another_hears_what_is_told_to_that_object_later_in_the_step(bool heardOthers)
    {
        // The older shot records the pair, and so is told first.
        var shot = new SceneObject("shot") { Layer = Layers.Projectile, Position = Room + Vector3.Up };
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        var unit = new SceneObject("unit") { Layer = Layers.EnemyUnit, Position = Room };
        unit.Add(new CapsuleCollider { Center = Vector3.Up });
        unit.Add<Body>();
        if (heardOthers)
            unit.Add(new Compass([]));

        shot.Add(new Recruiter(unit, new Ear(Log)));
        Game.Step();
        shot.Position = Room + Vector3.Up * 5;
        Game.Step();

        AssertLog("unit entered shot", "unit left shot");
    }

    [Fact]
    public void A_child_trigger_reports_to_its_body_unless_the_layers_ignore_each_other()
    {
        var golem = Unit("golem", Vector3.Zero).SceneObject;
        new SceneObject("bat", golem) { LocalPosition = new(2, 1, 0) }.Add(new SphereCollider { IsTrigger = true });
        Physics.IgnoreContacts(Layers.EnemyUnit, Layers.HelperUnit);
        Unit("pet", new(2, 0, 0.6f)).SceneObject.Layer = Layers.HelperUnit;
        Unit("hero", new(2, 0, -0.6f));
        Game.Step();

        AssertLog("golem entered hero", "hero entered bat");
    }

    [Fact]
    public void A_unit_that_turns_into_a_trigger_or_onto_an_ignored_layer_is_seen_by_the_next_step_where_it_stands()
    {
        var (a, b) = (Unit("a", Vector3.Zero), Unit("b", new(0.6f, 0, 0)));
        Physics.IgnoreContacts(Layers.EnemyUnit, Layers.HelperUnit);
        Game.Step();
        AssertLog("a began b", "b began a");

        b.IsTrigger = true;
        a.SceneObject.Position = Room;
        Game.Step();
        AssertNear(Room, a.SceneObject.Position);
        AssertLog("a entered b", "b entered a");

        b.SceneObject.Layer = Layers.HelperUnit;
        Game.Step();
        AssertLog("a left b", "b left a");
    }

    [Fact]
    public void A_trigger_handed_to_another_body_or_switched_off_onto_an_ignored_layer_is_met_as_it_now_stands()
    {
        var (golem, ogre) = (Unit("golem", new(-5, 0, 0)).SceneObject, Unit("ogre", new(5, 0, 0)).SceneObject);
        var bat = new SceneObject("bat", golem) { LocalPosition = new(5, 1, 0) };
        var wing = bat.Add(new SphereCollider { IsTrigger = true });
        Unit("hero", new(0, 0, 0.6f));
        Physics.IgnoreContacts(Layers.EnemyUnit, Layers.HelperUnit);
        Game.Step();
        AssertLog("golem entered hero", "hero entered bat");

        // A new body gives the trigger a new life, so it enters again, now the younger of the two.
        bat.SetParent(ogre);
        Game.Step();
        AssertLog("hero entered bat", "ogre entered hero");

        wing.Enabled = false;
        bat.Layer = Layers.HelperUnit;
        wing.Enabled = true;
        Game.Step();
        AssertLog();
    }

    [Fact]
    public void A_solid_shot_with_a_body_of_its_own_slides_its_whole_way_in_its_first_step()
    {
        var shot = new SceneObject("ball") { Layer = Layers.Projectile, Position = Room };
        shot.Add(new SphereCollider { Radius = 0.5f });
        shot.Add(new Body { Drag = 0 }).Velocity = new Vector3(6, 0, 0);
        Game.Step();

        AssertNear(Room + new Vector3(0.1f, 0, 0), shot.Position);
    }

    [Fact]
    public void A_shot_switched_off_after_a_move_comes_back_as_a_wall_where_it_now_stands()
    {
        var shot = Shot(Vector3.Zero);
        var ball = shot.Get<SphereCollider>()!;
        Game.Step();

        // Moved since its last search, and switched off before the next: its next life is no shot's, and rays must see it.
        shot.Position = Room + new Vector3(0, 1, 4);
        ball.Enabled = false;
        shot.Layer = Layers.Level;
        ball.IsTrigger = false;
        ball.Enabled = true;

        Assert.True(Physics.Raycast(Room + Vector3.Up, Vector3.Forward, out var hit));
        Assert.Same(ball, hit.Collider);
        Assert.Equal(3.9f, hit.Distance, 1e-3);
    }

    [Fact]
    public void A_limb_that_is_thrown_off_is_no_longer_part_of_the_body()
    {
        var golem = Unit("golem", Vector3.Zero).SceneObject;
        var arm = new SceneObject("arm", golem) { LocalPosition = new(2, 1, 0) };
        new SceneObject("fist", arm).Add<SphereCollider>();
        Box(new(6, 1, 0), new(2));

        arm.SetParent(null);
        arm.Position += new Vector3(3, 0, 0);
        Game.Step();

        AssertNear(Room, golem.Position);
        AssertLog();
    }

    [Theory]
    [InlineData(40, 10)]
    [InlineData(4, 10)]
    [InlineData(40, 1)]
    public void A_search_finds_every_box_near_it_however_large_or_far_and_after_it_moves_or_leaves(float spread, int wallEvery)
    {
        // Small boxes over several squares, walls too long to file by square, boxes so far apart that their squares share lists, and
        // boxes above and below a search that meet it from above. Crowded into a few squares, the boxes fill lists that outgrow their
        // room again and again, and that take the rooms which others have left. Of walls alone, more are too long to file by square than
        // a search tells apart at a time.
        var random = new Random(7);
        var boxes = new List<BoxCollider>();
        for (var i = 0; i < 300; i++)
        {
            var size = i % wallEvery == 0 ? new Vector3(random.Next(8, 30), 1, 1) : new Vector3(0.2f + 3 * random.NextSingle(), 1, 0.5f);
            boxes.Add(Box(Spot(random, far: i % 4 == 0), size));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 0; i < 400; i++)
            {
                var center = Room + Spot(random, far: i % 4 == 0);
                var radius = i == 0 ? 5000 : 0.1f + 4 * random.NextSingle();
                var near = boxes.Where(box => box.Enabled && Vector3.Distance(center, Vector3.Clamp(center, box.Bounds.Min, box.Bounds.Max)) <= radius);
                Assert.Equal(near.OrderBy(box => box.Life), Physics.OverlapSphere(center, radius));
            }

            foreach (var box in boxes.Where((_, i) => i % 3 == round % 3))
                box.SceneObject.Position += new Vector3(4 * random.NextSingle() - 2, 2 * random.NextSingle() - 1, 4 * random.NextSingle() - 2);

            foreach (var box in boxes.Where((_, i) => i % 7 == round))
                box.Enabled = !box.Enabled;
        }

        Vector3 Spot(Random random, bool far) =>
            new Vector3(spread * (random.NextSingle() - 0.5f), 0, spread * (random.NextSingle() - 0.5f)) * (far ? 50 : 1)
            + Vector3.UnitY * (8 * random.NextSingle() - 4);
    }

    [Fact]
    public void A_scale_of_zero_or_a_position_that_is_no_number_breaks_nothing()
    {
        var wall = Box(new(0, 1, 3), new(2));
        Unit("tiny", new(5, 0, 0)).SceneObject.LocalScale = Vector3.Zero;
        Unit("lost", Vector3.Zero).SceneObject.Position = new Vector3(float.NaN);
        Game.Step(2);

        Assert.True(Physics.Raycast(Room + Vector3.Up, Vector3.Forward, out var hit));
        Assert.Same(wall, hit.Collider);
    }

    static BoxCollider Box(Vector3 center, Vector3 size, float yaw = 0) => Box(center, size, Layers.Level, yaw);

    static BoxCollider Box(Vector3 center, Vector3 size, int layer, float yaw = 0) =>
        new SceneObject("box") { Layer = layer, Position = Room + center, EulerAngles = new(0, yaw, 0) }.Add(new BoxCollider { Size = size });

    CapsuleCollider Unit(string name, Vector3 position)
    {
        var unit = new SceneObject(name) { Layer = Layers.EnemyUnit, Position = Room + position };
        var capsule = unit.Add(new CapsuleCollider { Center = Vector3.Up });
        unit.Add<Body>();
        unit.Add(new Ear(Log));
        return capsule;
    }

    SceneObject Shot(Vector3 position, string name = "shot")
    {
        var shot = new SceneObject(name) { Layer = Layers.Projectile, Position = Room + position };
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        shot.Add(new Ear(Log));
        return shot;
    }

    /// <summary>Hears entries alone, under a name of its own. It notes them through a callback, which a copy shares.</summary>
    class Mark(Action<string> note, string label) : Component
    {
        protected Action<string> Note => note;

        protected override void OnTriggerEntered(Collider other)
        {
            note($"{SceneObject.Name}.{label} entered {other.SceneObject.Name}");
            Entered();
        }

        protected virtual void Entered() { }
    }

    /// <summary>Hears through the handler of the class it derives from, and either pools its object or adds another listener to it.</summary>
    sealed class Meddler(Action<string> note, string label, bool pools) : Mark(note, label)
    {
        protected override void Entered()
        {
            if (pools)
                SceneObject.SetActive(false);
            else if (SceneObject.GetAll<Mark>().Count == 3)
                SceneObject.Add(new Mark(Note, "recruit"));
        }
    }

    /// <summary>Hears exits alone, through a callback that a copy shares.</summary>
    sealed class Leaver(Action<string> note) : Component
    {
        protected override void OnTriggerLeft(Collider other) => note($"{SceneObject.Name} left {other.SceneObject.Name}");
    }

    /// <summary>On entering something, adds a handler to another object, once.</summary>
    sealed class Recruiter(SceneObject target, Component recruit) : Component
    {
        protected override void OnTriggerEntered(Collider other)
        {
            if (recruit.SceneObject is null)
                target.Add(recruit);
        }
    }

    /// <summary>
    /// Notes the forward part of the normal of each solid contact that its object hears, or the sideways part as it is, where the sign
    /// of a zero shows.
    /// </summary>
    sealed class Compass(List<string> heard, bool sideways = false) : Component
    {
        protected override void OnContactBegan(Contact contact) => Note("began", contact);
        protected override void OnContactHeld(Contact contact) => Note("held", contact);

        void Note(string what, Contact contact) =>
            heard.Add($"{SceneObject.Name} {what} {(sideways ? contact.Normal.X : MathF.Round(contact.Normal.Z, 3) + 0f)}");
    }

    sealed class Quiet : Component;

    sealed class Ear(List<string> log) : Component
    {
        public bool PoolsItself { get; set; }

        protected override void OnTriggerEntered(Collider other)
        {
            Note("entered", other);
            SceneObject.SetActive(!PoolsItself);
        }

        protected override void OnTriggerLeft(Collider other) => Note("left", other);
        protected override void OnContactBegan(Contact contact) => Note("began", contact.Other);
        protected override void OnContactHeld(Contact contact) => Note("held", contact.Other);

        void Note(string what, Collider other) => log.Add($"{SceneObject.Name} {what} {other.SceneObject.Name}");
    }
}
