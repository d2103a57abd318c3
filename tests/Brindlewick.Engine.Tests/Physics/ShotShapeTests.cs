/*
 * Runs a small scene of one unit and one shot for a step, changes the shot's pose, size, parent or
 * state, runs a second step, and checks which trigger entries were logged. The first step lets the
 * engine search with the shot in its old place, so a shape kept from then would give a wrong
 * answer in the second. Entries reach the test through the log of the base class, which a small
 * listener on each shot writes to. A separate test checks that setting position and rotation in
 * one call gives the same pose as setting them in turn.
 */
namespace Brindlewick.Engine.Tests;

/// <summary>A shot's search must see the shot as it stands at the search, however its shape changed since the last one.</summary>
public sealed class ShotShapeTests : EngineTest
{
    static readonly Vector3 Room = new(0, 0, 400);

    /// <summary>The unit stands at the room's centre, 0.5 in radius and 2 high; the shot, of radius 0.1, flies 1 high and 2 aside.</summary>
    [Theory]
    [InlineData("turned and moved onto the unit", true)]
    [InlineData("moved onto the unit and back", false)]
    [InlineData("grown", true)]
    [InlineData("grown and shrunk", false)]
    [InlineData("recentred", true)]
    [InlineData("scaled", true)]
    [InlineData("carried onto the unit", true)]
    [InlineData("carried onto the unit and back", false)]
    [InlineData("carried onto the unit by a grandparent", true)]
    [InlineData("carried onto the unit with a sister shot", true)]
    [InlineData("grown with its carrier", true)]
    [InlineData("handed to a carrier on the unit", true)]
    [InlineData("moved onto the unit while pooled", true)]
    [InlineData("moved onto the unit while its collider was off", true)]
    [InlineData("given a body on the unit", true)]
    public void A_shot_meets_the_unit_only_if_it_ends_the_step_on_it(string change, bool meets)
    {
        var unit = new SceneObject("unit") { Layer = Layers.EnemyUnit, Position = Room };
        // Only the centre is set, so the radius of 0.5 and height of 2 are the collider's
        // defaults; raised by 1, the capsule spans heights 0 to 2 and the shot flies level with
        // its middle.
        unit.Add(new CapsuleCollider { Center = Vector3.Up });
        unit.Add<Body>();

        // A carrier that is neither a shot nor a body, whose moves reach the shot only through its pose.
        var grandparent = new SceneObject("grandparent") { Position = Room + new Vector3(2, 0, 0) };
        var carrier = new SceneObject("carrier", grandparent);
        var shot = Shot(carrier, "shot", Vector3.Up);
        if (change.Contains("sister"))
            Shot(carrier, "sister", new Vector3(0, 1, 0.3f));

        var ball = shot.Require<SphereCollider>();
        Game.Step();
        // The shot must start clear of the unit: 2 aside less radii of 0.5 and 0.1 leaves a gap of
        // 1.4. An entry logged here would make the later checks meaningless.
        AssertLog();

        switch (change)
        {
            case "turned and moved onto the unit":
                shot.Rotation = Quaternion.AngleAxis(90, Vector3.Up);
                shot.Position = Room + Vector3.Up;
                break;
            case "moved onto the unit and back":
                shot.Position = Room + Vector3.Up;
                // No step runs between the two moves, so the place on the unit is never searched
                // and must leave no entry.
                shot.Position = Room + new Vector3(2, 1, 0);
                break;
            case "grown":
                // The unit's side is 2 - 0.5 = 1.5 from the shot's centre, so a radius of 1.6 just
                // reaches it.
                ball.Radius = 1.6f;
                break;
            case "grown and shrunk":
                ball.Radius = 1.6f;
                ball.Radius = 0.1f;
                break;
            case "recentred":
                // The object stays 2 aside while its ball moves to 0.3 from the unit's axis, well
                // inside the radius of 0.5.
                ball.Center = Vector3.Left * 1.7f;
                break;
            case "scaled":
                // Stretched in height alone, the ball must still grow sideways to 0.1 * 16 = 1.6
                // to reach the unit, so the expected entry relies on the largest scale setting the
                // radius.
                shot.LocalScale = new Vector3(1, 16, 1);
                break;
            case "carried onto the unit":
                carrier.Position = Room;
                break;
            case "carried onto the unit and back":
                carrier.Position = Room;
                carrier.Position = Room + new Vector3(2, 0, 0);
                break;
            case "carried onto the unit by a grandparent":
                // The move has to pass through the carrier, two levels down, to reach the shot.
                grandparent.Position = Room;
                break;
            case "carried onto the unit with a sister shot":
                carrier.Position = Room;
                break;
            case "grown with its carrier":
                // Still 1 high, with a radius of 1.6.
                carrier.LocalScale = new Vector3(16, 1, 16);
                break;
            case "handed to a carrier on the unit":
                var holder = new SceneObject("holder") { Position = Room };
                // Keeping the local pose puts the shot 1 above the holder, on the unit; keeping
                // the world pose would leave it 2 aside and no entry would come.
                shot.SetParent(holder, keepWorldPose: false);
                break;
            case "moved onto the unit while pooled":
                shot.SetActive(false);
                // The move happens while the shot is inactive, so its new place has to be taken up
                // when it is switched on again.
                shot.Position = Room + Vector3.Up;
                shot.SetActive(true);
                break;
            case "moved onto the unit while its collider was off":
                ball.Enabled = false;
                shot.Position = Room + Vector3.Up;
                ball.Enabled = true;
                break;
            case "given a body on the unit":
                // A body of a shot's own takes the shot into another life, where it stands by then.
                shot.Position = Room + Vector3.Up;
                shot.Add(new Body { IsKinematic = true });
                break;
        }

        Game.Step();
        if (!meets)
            AssertLog();
        else if (change.Contains("sister"))
            AssertLog("shot entered unit", "sister entered unit");
        else
            AssertLog("shot entered unit");
    }

    /// <summary>Both at once, under a turned and scaled parent, must land exactly where the two setters land one after the other.</summary>
    [Fact]
    public void Setting_position_and_rotation_at_once_gives_the_pose_of_setting_them_in_turn()
    {
        // Uneven scale together with a turn makes the local pose differ from the world one in
        // every part, so the parent's transform has to be undone in the same way on both paths.
        var parent = new SceneObject("parent") { Position = Room, LocalScale = new Vector3(2, 0.5f, 3) };
        parent.Rotation = Quaternion.Euler(new Vector3(10, 35, 5));
        var (apart, together) = (new SceneObject("apart", parent), new SceneObject("together", parent));
        var (position, rotation) = (Room + new Vector3(1.3f, 0.7f, -2.1f), Quaternion.Euler(new Vector3(0, 123, 0)));

        apart.Rotation = rotation;
        apart.Position = position;
        together.SetPositionAndRotation(position, rotation);

        // Compared without tolerance, so a different order of rounding in the combined setter
        // would fail here.
        Assert.Equal(apart.LocalPosition, together.LocalPosition);
        Assert.Equal(apart.LocalRotation, together.LocalRotation);
        Assert.Equal(apart.Matrix, together.Matrix);
    }

    /// <summary>
    /// The position is relative to the carrier, which is what lets a carrier's move, scale or
    /// replacement carry the shot along.
    /// </summary>
    SceneObject Shot(SceneObject carrier, string name, Vector3 position)
    {
        var shot = new SceneObject(name, carrier) { Layer = Layers.Projectile, LocalPosition = position };
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        shot.Add(new Ear(Log));
        return shot;
    }

    /// <summary>
    /// Only shots carry this listener, so a meeting gives one line, with the shot's name first.
    /// </summary>
    sealed class Ear(List<string> log) : Component
    {
        protected override void OnTriggerEntered(Collider other) => log.Add($"{SceneObject.Name} entered {other.SceneObject.Name}");
    }
}
