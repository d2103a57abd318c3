namespace Brindlewick.Engine.Tests;

/// <summary>Shots that pass the bodies of their own side unseen, and what is told once sides may change.</summary>
public sealed class SideTests : EngineTest
{
    static readonly Vector3 Room = new(0, 0, 400);

    public enum Case { OwnSide, OtherSide, NoSide, UnitHearsAll, ShotHearsAll, NotSparing }

    [Theory]
    [InlineData(Case.OwnSide, false)]
    [InlineData(Case.OtherSide, true)]
    [InlineData(Case.NoSide, true)]
    [InlineData(Case.UnitHearsAll, true)]
    [InlineData(Case.ShotHearsAll, true)]
    [InlineData(Case.NotSparing, true)]
    public void A_shot_passes_a_body_of_its_own_side_unheard_only_where_nobody_would_heed_it(Case which, bool heard)
    {
        var unit = Unit("unit", Vector3.Zero, side: which switch { Case.OtherSide => 2, Case.NoSide => 0, _ => 1 });
        if (which == Case.UnitHearsAll)
            unit.SceneObject.Add(new Ear(Log, "crate"));

        Physics.SparesOwnSide = which != Case.NotSparing;
        var shot = Shot("shot", new(-2, 1, 0), side: which == Case.NoSide ? 0 : 1, deaf: which != Case.ShotHearsAll);

        // In, standing, out, and in again after a flight straight through.
        List<string> expected = [];
        foreach (var step in (ReadOnlySpan<float>)[1.5f, 0, 2, -4, 0])
        {
            shot.Position += Vector3.Right * step;
            Game.Step();
        }

        if (heard)
        {
            expected = ["shot entered unit", "unit entered shot", "shot left unit", "unit left shot"];
            if (which == Case.UnitHearsAll)
                expected = ["shot entered unit", "unit entered shot", "crate entered shot", "shot left unit", "unit left shot", "crate left shot"];

            // A sweep from one side to the other meets the unit on the way and leaves it at once.
            expected = [.. expected, .. expected];
        }

        Assert.Equal(expected, Log.Where(line => !line.Contains("held")));
    }

    [Fact]
    public void A_pair_passed_by_begins_when_it_is_seen_and_one_that_the_book_keeps_goes_on_to_its_end()
    {
        var unit = Unit("unit", Vector3.Zero, side: 1);
        var inside = Shot("inside", new(0, 1, 0), side: 1);
        Game.Step(2);
        AssertLog();
        Assert.True(Physics.HasSpared);

        // Seen at last, as though the two had just met.
        Physics.SparesOwnSide = false;
        Game.Step();
        AssertLog("inside entered unit", "unit entered inside");

        Physics.SparesOwnSide = true;
        Assert.False(Physics.HasSpared);
        var later = Shot("later", new(0.2f, 1, 0), side: 1);
        Game.Step();
        AssertLog();

        // The pair that the book keeps is held; the one passed by begins as the unit changes sides.
        unit.Side = 2;
        Game.Step();
        AssertLog("later entered unit", "unit entered later");

        inside.Position += Vector3.Right * 3;
        later.Position += Vector3.Right * 3;
        Game.Step();
        AssertLog("inside left unit", "unit left inside", "later left unit", "unit left later");
    }

    /// <summary>Spared, the pair begins once a listener that hears its own side comes; unspared, it was told when it began.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_listener_that_comes_while_a_spared_shot_is_inside_hears_the_pair_begin_and_end(bool spares, bool onShot)
    {
        Physics.SparesOwnSide = spares;
        var unit = Unit("unit", Vector3.Zero, side: 1);
        var shot = Shot("shot", new(0, 1, 0), side: 1);
        Game.Step(2);
        Assert.Equal(spares ? [] : ["shot entered unit", "unit entered shot"], Log);
        Log.Clear();

        (onShot ? shot : unit.SceneObject).Add(new Ear(Log, "crate"));
        Game.Step();
        string[] entered = onShot ? ["shot entered unit", "crate entered unit", "unit entered shot"] : ["shot entered unit", "unit entered shot", "crate entered shot"];
        AssertLog(spares ? entered : []);

        shot.Position += Vector3.Right * 3;
        Game.Step();
        AssertLog(onShot ? ["shot left unit", "crate left unit", "unit left shot"] : ["shot left unit", "unit left shot", "crate left shot"]);
    }

    [Fact]
    public void A_shot_whose_pairs_are_too_many_to_keep_spares_none_and_with_a_few_spares_again()
    {
        Physics.SparesOwnSide = false;
        var units = Enumerable.Range(0, 8).Select(i => Unit($"unit{i}", new(0.01f * i, 0, 0), side: 1)).ToList();
        var shot = Shot("shot", new(0, 1, 0), side: 1);
        Game.Step();
        Assert.Equal(16, Log.Count);
        Log.Clear();

        // The shot's pairs are filed in the book's table, which is not asked for a pair that would begin.
        Physics.SparesOwnSide = true;
        var late = Unit("late", new(0.08f, 0, 0), side: 1);
        Game.Step();
        AssertLog("shot entered late", "late entered shot");

        // Back to a pair that it keeps: a new one is passed by again.
        units.Skip(1).ToList().ForEach(unit => unit.Enabled = false);
        late.Enabled = false;
        Game.Step();
        Log.Clear();
        units[1].Enabled = true;
        Game.Step();
        AssertLog();
        shot.Position += Vector3.Right * 3;
        Game.Step();
        AssertLog("shot left unit0", "unit0 left shot");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_listener_that_hears_its_own_side_stops_the_sparing_wherever_it_comes_and_its_going_starts_it_again(bool onBody)
    {
        // The unit's collider lies on a part below the object of its body, which hears its contacts too.
        var unit = new SceneObject("unit") { Layer = Layers.EnemyUnit, Position = Room };
        unit.Add<Body>().IsKinematic = true;
        var part = new SceneObject("part") { Layer = Layers.EnemyUnit };
        part.SetParent(unit, keepWorldPose: false);
        part.Add(new CapsuleCollider { Center = Vector3.Up, Side = 1 });
        part.Add(new DeafEar(Log));
        var ear = (onBody ? unit : part).Add(new Ear(Log, "crate"));
        Game.Step();

        var first = Shot("first", new(0, 1, 0), side: 1);
        Game.Step();
        AssertLog("first entered part", "part entered first", "crate entered first");

        ear.RemoveComponent();
        Game.Step();
        var second = Shot("second", new(0.1f, 1, 0), side: 1);
        Game.Step();
        first.Position += Vector3.Right * 3;
        second.Position += Vector3.Right * 3;
        Game.Step();
        AssertLog("first left part", "part left first");
    }

    public enum Move { Copied, PutUnderHearingBody, BodyAddedAbove, TakenFromHearingBody, SideTakenUp, SideGivenUp }

    [Theory]
    [InlineData(Move.Copied, true)]
    [InlineData(Move.PutUnderHearingBody, true)]
    [InlineData(Move.BodyAddedAbove, true)]
    [InlineData(Move.TakenFromHearingBody, false)]
    [InlineData(Move.SideTakenUp, false)]
    [InlineData(Move.SideGivenUp, true)]
    public void A_part_is_spared_as_its_side_and_the_object_of_the_body_that_it_comes_under_say(Move how, bool heard)
    {
        // A part that hears nothing of its own side, whose body's object decides; the holder's ear hears only for a body on it.
        SceneObject Holder(string name, bool body, bool hears, bool template = false)
        {
            var holder = template ? SceneObject.NewTemplate(name) : new SceneObject(name) { Position = Room };
            holder.Layer = Layers.EnemyUnit;
            if (body)
                holder.Add<Body>().IsKinematic = true;

            if (hears)
                holder.Add(new Ear(Log, "crate"));

            return holder;
        }

        SceneObject Part(SceneObject holder, int side = 1)
        {
            var part = new SceneObject("part", holder);
            part.Add(new CapsuleCollider { Center = Vector3.Up, Side = side });
            part.Add(new DeafEar(Log));
            return part;
        }

        switch (how)
        {
            case Move.Copied:
                Part(Holder("unit", body: true, hears: true, template: true)).Root.Copy(Room, Quaternion.Identity);
                break;
            case Move.PutUnderHearingBody or Move.TakenFromHearingBody:
                var (from, to) = (Holder("deaf", body: true, hears: false), Holder("hearing", body: true, hears: true));
                if (how == Move.TakenFromHearingBody)
                    (from, to) = (to, from);

                var part = Part(from);
                Game.Step();
                part.SetParent(to, keepWorldPose: false);
                break;
            case Move.BodyAddedAbove:
                var holder = Holder("unit", body: false, hears: true);
                Part(holder);
                Game.Step();
                holder.Add<Body>().IsKinematic = true;
                break;
            case Move.SideTakenUp or Move.SideGivenUp:
                var (before, after) = how == Move.SideTakenUp ? (2, 1) : (1, 2);
                var collider = Part(Holder("unit", body: true, hears: false), before).Require<CapsuleCollider>();
                Game.Step();
                collider.Side = after;
                break;
        }

        Game.Step();
        Shot("shot", new(0, 1, 0), side: 1);
        Game.Step();

        // The shot hears the pair whenever the book is told of it; a copy's ears note in copies of the log.
        Assert.Equal(heard ? ["shot entered part"] : [], Log.Where(line => line.StartsWith("shot ")));
    }

    [Fact]
    public void Only_a_class_that_declares_itself_deaf_is_so_in_copies_too_and_what_it_derives_from_does_not_count()
    {
        var template = SceneObject.NewTemplate("unit");
        template.Add(new DeafEar(Log));
        var unit = template.Copy(Room, Quaternion.Identity);
        Assert.False(unit.HearsOwnSide);

        var heir = unit.Add(new DeafEarHeir(Log));
        var copy = unit.Copy(Room, Quaternion.Identity);
        Assert.True(unit.HearsOwnSide && copy.HearsOwnSide);

        heir.RemoveComponent();
        Game.Step();
        Assert.False(unit.HearsOwnSide);
        Assert.True(copy.HearsOwnSide);
    }

    [Fact]
    public void The_world_says_whether_a_pair_has_been_passed_by_since_the_sparing_was_set_on()
    {
        Unit("unit", Vector3.Zero, side: 1);
        Unit("other", new(5, 0, 0), side: 2);
        Shot("into the other side", new(5, 1, 0), side: 1);
        Game.Step();
        Assert.False(Physics.HasSpared);

        Shot("into its own", new(0, 1, 0), side: 1);
        Game.Step();
        Assert.True(Physics.HasSpared);

        Physics.SparesOwnSide = true;
        Assert.False(Physics.HasSpared);
    }

    CapsuleCollider Unit(string name, Vector3 position, int side)
    {
        var unit = new SceneObject(name) { Layer = Layers.EnemyUnit, Position = Room + position };
        var capsule = unit.Add(new CapsuleCollider { Center = Vector3.Up, Side = side });
        unit.Add<Body>().IsKinematic = true;
        unit.Add(new DeafEar(Log));
        return capsule;
    }

    SceneObject Shot(string name, Vector3 position, int side, bool deaf = true)
    {
        var shot = new SceneObject(name) { Layer = Layers.Projectile, Position = Room + position };
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f, Side = side });
        shot.Add(deaf ? new DeafEar(Log) : new Ear(Log));
        return shot;
    }

    /// <summary>Notes every contact that it hears, under its own name or its object's.</summary>
    class Ear(List<string> log, string? name = null) : Component
    {
        protected override void OnTriggerEntered(Collider other) => Note("entered", other);
        protected override void OnTriggerLeft(Collider other) => Note("left", other);
        protected override void OnContactBegan(Contact contact) => Note("began", contact.Other);
        protected override void OnContactHeld(Contact contact) => Note("held", contact.Other);

        void Note(string what, Collider other) => log.Add($"{name ?? SceneObject.Name} {what} {other.SceneObject.Name}");
    }

    /// <summary>Says it ignores its own side, and notes all the same, to show what it would have been told.</summary>
    [DeafToOwnSide]
    class DeafEar(List<string> log) : Ear(log);

    sealed class DeafEarHeir(List<string> log) : DeafEar(log);
}
