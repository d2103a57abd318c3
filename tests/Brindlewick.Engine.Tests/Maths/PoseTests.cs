/*
 * Pins down the rules for turning and placing objects: axes, Euler order, parent and child poses,
 * and whole random draws. Rotation tests compare turned axes, while the scene tests move objects
 * and check the world positions that follow through their parents. No frame is stepped, so poses
 * and collider queries must be up to date as soon as a property is set.
 */
namespace Brindlewick.Engine.Tests;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void The_world_is_left_handed_and_a_positive_yaw_turns_forward_to_the_right()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);

        // Turned about z, then x, then y: the yaw comes last and cannot turn a face that looks straight down.
        AssertNear(Vector3.Down, Quaternion.Euler(90, 90, 0) * Vector3.Forward);
        // The roll comes first and takes right to up, then the pitch takes up to forward; the
        // other order would end at up.
        AssertNear(Vector3.Forward, Quaternion.Euler(90, 0, 90) * Vector3.Right);
        AssertNear(Vector3.Right, Vector3.Cross(Vector3.Up, Vector3.Forward));
        // Negative angles read back with 360 added: -110 as 250 and -20 as 340.
        AssertNear(new Vector3(20, 250, 340), Quaternion.Euler(20, -110, -20).EulerAngles, 0.01f);
    }

    [Fact]
    public void Nothing_comes_of_a_zero_direction()
    {
        var unit = new SceneObject("unit") { EulerAngles = new Vector3(0, 90, 0) };
        unit.LookAt(unit.Position);

        AssertNear(Vector3.Right, unit.Forward);
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    /// <summary>
    /// A pitch of 100 can also be read as 80 with yaw and roll at 180, and adding ten to that would
    /// turn the wheel back. Eighteen steps must reach 180.
    /// </summary>
    [Fact]
    public void Angles_that_are_read_and_written_back_turn_on_past_the_vertical()
    {
        var wheel = new SceneObject("wheel");
        for (var i = 0; i < 18; i++)
            wheel.EulerAngles += new Vector3(10, 0, 0);

        AssertNear(Vector3.Back, wheel.Forward);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_with_either_pose()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), LocalScale = new(2) };
        var child = new SceneObject("child", parent) { LocalPosition = Vector3.Forward };
        AssertNear(new(10, 0, 2), child.Position);

        parent.EulerAngles = new Vector3(0, 90, 0);
        child.SetParent(null);
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(new(2), child.LocalScale);

        child.SetParent(parent, keepWorldPose: false);
        // The kept local (12, 0, 0) doubles to 24, the yaw turns it backward, and the parent's 10
        // is added.
        AssertNear(new(10, 0, -24), child.Position);

        parent.LocalScale = Vector3.Zero;
        // Under a scale of zero no local position leads here, yet the result must stay a number.
        child.Position = Vector3.One;
        Assert.True(child.LocalPosition.IsNumber);
    }

    /// <summary>
    /// The read varies which poses have just been worked out before the root moves; none may leave
    /// the grandchild or its collider behind.
    /// </summary>
    [Theory]
    [InlineData("grandchild")]
    [InlineData("child")]
    [InlineData("nothing")]
    public void A_grandchild_and_its_collider_follow_every_move_whatever_was_read_in_between(string read)
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root) { LocalPosition = Vector3.Right };
        var grandchild = new SceneObject("grandchild", child) { LocalPosition = Vector3.Forward };
        var collider = grandchild.Add(new SphereCollider { Radius = 0.1f });
        var other = new SceneObject("other") { Position = new(0, 0, 50) };
        for (var step = 1; step <= 3; step++)
        {
            _ = read switch { "grandchild" => grandchild.Position, "child" => child.Position, _ => default };
            root.Position = new Vector3(step * 10, 0, 0);
            AssertNear(new(step * 10 + 1, 0, 1), grandchild.Position);
            Assert.Equal([collider], Physics.OverlapSphere(grandchild.Position, 0.2f));
        }

        grandchild.SetParent(other, keepWorldPose: false);
        AssertNear(new(0, 0, 51), grandchild.Position);
        root.Position = Vector3.Zero;
        other.Position = new Vector3(0, 0, 60);
        AssertNear(new(0, 0, 61), grandchild.Position);
        Assert.Equal([collider], Physics.OverlapSphere(new(0, 0, 61), 0.2f));

        // The world pose is kept here, so z stays 61 and the old parent's moves no longer matter.
        grandchild.SetParent(child);
        AssertNear(new(0, 0, 61), grandchild.Position);
        other.Position = Vector3.Zero;
        root.Position = new Vector3(0, 5, 0);
        AssertNear(new(0, 5, 61), grandchild.Position);
        Assert.Equal([collider], Physics.OverlapSphere(new(0, 5, 61), 0.2f));
    }

    [Fact]
    public void Whole_draws_exclude_the_top_and_an_empty_range_gives_its_bottom()
    {
        Assert.Equal([3, 4], Enumerable.Range(0, 99).Select(_ => Rng.Range(3, 5)).Distinct().Order());
        Assert.Equal(3, Rng.Range(3, 3));
    }
}
