/*
 * Tests what a copy of a scene object or data asset takes with it and what it shares. References
 * within the copied tree are turned to their counterparts in the copy, while templates and assets
 * outside it stay shared. Crab gathers the kinds of field that need this care, such as lists,
 * dictionary keys, delegates and routines, and notes its parent when it wakes. Templates stay
 * asleep, and their active copies wake at once.
 */
namespace Brindlewick.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var template = SceneObject.NewTemplate("crab");
        var claw = new SceneObject("claw", template);
        var crab = template.Add(new Crab { shot = SceneObject.NewTemplate("shot"), stats = new Stats(), arms = [new Arm(claw)] });
        var pincer = claw.Add<Crab>();
        var leg = new SceneObject("leg", template).Add<Crab>();
        crab.reach[claw] = 2;
        crab.mate = pincer;
        crab.onHit = crab.Hurt;
        crab.onHit += leg.Hurt;
        // The lambda holds the claw as a captured variable, so the copy needs a closure that
        // points to its own claw.
        crab.onHit += () => claw.Name = "broken";

        var copy = template.Copy().Require<Crab>();
        var ownClaw = copy.SceneObject.Child(0);
        // Running the copy's handlers may change the copy's crab, leg and claw, but not the counts
        // and name of the source.
        copy.onHit!();

        // The claw's crab and the leg's are met through the root's fields before their own objects' turns come.
        Assert.Same(ownClaw.Require<Crab>(), copy.mate);
        Assert.Same(ownClaw, copy.mate!.SceneObject);
        Assert.Equal((0, 1), (leg.hits, copy.SceneObject.Child(1).Require<Crab>().hits));
        Assert.Same(ownClaw, copy.arms[0].Part);
        Assert.Equal(2, copy.reach[ownClaw]);
        Assert.Same(crab.shot, copy.shot);
        Assert.Same(crab.stats, copy.stats);
        Assert.Equal((0, "claw", 1, "broken"), (crab.hits, claw.Name, copy.hits, ownClaw.Name));
        Assert.NotEqual(claw.Id, ownClaw.Id);
    }

    /// <summary>
    /// OnCreated already sees the room, so the parent is set before the hook runs. The search finds
    /// the copy alone and passes over the template.
    /// </summary>
    [Fact]
    public void A_template_never_wakes_and_its_copy_wakes_at_once_under_its_parent()
    {
        var template = SceneObject.NewTemplate("crab");
        var crab = template.Add<Crab>();
        var room = new SceneObject("room");

        Assert.Same(room, template.Copy(room).Require<Crab>().parentAtCreation);
        Assert.Null(crab.parentAtCreation);
        Assert.Single(Scenes.FindAll<Crab>());
    }

    /// <summary>
    /// The copy starts without the source's running routine, and stopping its own leaves that one
    /// alone. The local position is kept, so under the raised room the copy stands at the room's
    /// position.
    /// </summary>
    [Fact]
    public void The_copy_of_a_living_object_begins_a_life_of_its_own()
    {
        var crab = new SceneObject("crab").Add<Crab>();
        crab.walk = crab.StartRoutine(new object?[9].GetEnumerator());
        var room = new SceneObject("room") { Position = Vector3.Up };

        var copy = crab.SceneObject.Copy(room).Require<Crab>();
        copy.StopAllRoutines();

        Assert.Null(copy.walk);
        Assert.True(crab.walk!.IsRunning);
        Assert.Same(room, copy.parentAtCreation);
        Assert.Equal(Vector3.Up, copy.SceneObject.Position);
    }

    [Fact]
    public void A_copy_for_a_scene_brings_its_own_spare_routine_and_one_for_a_template_brings_none()
    {
        var living = new SceneObject("crab").Add<Crab>();
        var first = living.Swim()!;
        var parts = SceneObject.NewTemplate("parts");

        var copy = living.SceneObject.Copy().Require<Crab>();
        var part = living.SceneObject.Copy(parts).Require<Crab>();
        var varied = living.SceneObject.CopyAsTemplate("hermit").Require<Crab>();

        Assert.Same(first, living.spare);
        Assert.NotNull(copy.spare);
        Assert.NotSame(first, copy.spare);
        Assert.Same(copy, copy.spare.Owner);
        Assert.Null(part.spare);
        Assert.Null(varied.spare);

        // The spare made with the copy is the one that its first start takes, and it serves again once that is over.
        var made = copy.spare;
        Assert.Same(made, copy.Swim());
        copy.StopAllRoutines();
        // One frame passes between the stop and the next start, after which the same routine is
        // taken again.
        Game.Step();
        Assert.Same(made, copy.Swim());
        Assert.True(first.IsRunning);
    }

    /// <summary>
    /// The layer is set while the copy is still inactive, so enabling must use that layer and not
    /// the one it was copied with. Life is 0 while the collider takes no part in physics.
    /// </summary>
    [Fact]
    public void A_copied_collider_meets_nothing_until_it_is_enabled_and_then_on_its_layer_of_then()
    {
        var template = SceneObject.NewTemplate("rock");
        template.Add(new BoxCollider { Size = new Vector3(2) });
        template.SetActive(false);
        var ray = (Origin: new Vector3(0, 0, -5), Way: Vector3.Forward);

        var rock = template.Copy(new SceneObject("room")).Require<BoxCollider>();
        rock.SceneObject.Layer = Layers.Level;

        Assert.Equal(0, rock.Life);
        Assert.False(Physics.Raycast(ray.Origin, ray.Way, out _));

        rock.SceneObject.SetActive(true);
        Assert.NotEqual(0, rock.Life);
        Assert.True(Physics.Raycast(ray.Origin, ray.Way, out var hit, mask: Layers.WallMask));
        Assert.Same(rock, hit.Collider);
        Assert.False(Physics.Raycast(ray.Origin, ray.Way, out _, mask: ~Layers.WallMask));

        rock.SceneObject.SetActive(false);
        Assert.Equal(0, rock.Life);
        Assert.False(Physics.Raycast(ray.Origin, ray.Way, out _));
    }

    /// <summary>
    /// The list is copied, so adding 2 leaves the source at [1], but the reference to another asset
    /// is shared. OnLoaded runs once for the two requests.
    /// </summary>
    [Fact]
    public void An_asset_is_built_and_loaded_once_and_its_copy_has_its_own_lists()
    {
        var stats = Assets.Once(Build);
        var copy = stats.Copy();
        copy.values.Add(2);

        Assert.Same(stats, Assets.Once(Build));
        Assert.Same(stats, Assets.First<Stats>());
        Assert.Equal([1], stats.values);
        Assert.Equal(1, stats.loads);
        Assert.Same(stats.basis, copy.basis);

        static Stats Build() => new() { values = [1], basis = new Stats() };
    }

    sealed record Arm(SceneObject Part);

    sealed class Stats : DataAsset
    {
        public List<int> values = [];
        public Stats? basis;
        public int loads;

        protected override void OnLoaded() => loads++;
    }

    sealed class Crab : Component
    {
        /// <summary>
        /// Keyed by scene objects, so a copy must find its own claw here and not the source's.
        /// </summary>
        public readonly Dictionary<SceneObject, int> reach = [];
        public List<Arm> arms = [];
        public SceneObject? shot;
        public SceneObject? parentAtCreation;
        public Crab? mate;
        public Stats? stats;
        public Action? onHit;
        public Routine? walk;
        public int hits;

        [SpareRoutine]
        public Routine? spare;

        public void Hurt() => hits++;

        /// <summary>
        /// The array yields null nine times, which keeps the routine running over several frames.
        /// Passing spare by reference lets the start fill it or use it again.
        /// </summary>
        public Routine? Swim() => StartRoutine(new object?[9].GetEnumerator(), ref spare);

        protected override void OnCreated() => parentAtCreation = SceneObject.Parent;
    }
}
