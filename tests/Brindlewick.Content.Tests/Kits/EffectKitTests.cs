/*
 * Checks that a ground warning cancels its holder's rotation but still follows its position, by
 * turning the holder and stepping the game before each look.
 */
namespace Brindlewick.Content.Tests;

public sealed class EffectKitTests
{
    [Fact]
    public void A_warning_on_the_floor_stays_square_to_the_room_as_its_holder_turns()
    {
        using var game = new Runtime();
        var holder = new SceneObject("Trap") { LocalEulerAngles = new Vector3(0, 180, 0) };
        var mark = Fx.GroundWarning(new SceneObject("Under", holder) { LocalPosition = new Vector3(0, 0, 1.25f) }, .75).SceneObject;
        game.Step();
        // W is the cosine of half the angle turned, so .9999 allows about 1.6 degrees. Its sign is
        // dropped because a quaternion and its negative are the same rotation.
        Assert.True(Math.Abs(mark.Rotation.W) > .9999f, $"turned by {mark.EulerAngles}");

        holder.LocalEulerAngles = new Vector3(10, 73, 0);
        game.Step();
        Assert.True(Math.Abs(mark.Rotation.W) > .9999f, $"turned by {mark.EulerAngles}");

        // It still lies where its holder puts it.
        var spot = holder.Position + Vector3.Transform(new Vector3(0, 0, 1.25f), holder.Rotation);
        Assert.True(Vector3.Distance(spot, mark.Position) < 1e-4f, $"at {mark.Position}, not {spot}");
    }
}
