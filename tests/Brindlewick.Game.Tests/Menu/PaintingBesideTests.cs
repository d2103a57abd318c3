/*
 * Taps the screen, asks at once for four small textures to be painted side by side, and checks
 * that none is painted while the touch is still recent. Each test gets its own runtime, and a fake
 * card stands in as the graphics device.
 */
namespace Brindlewick.Game.Tests.Menu;

/// <summary>Pictures painted side by side on the free cores leave those cores to the frames that a touch brings.</summary>
public sealed class PaintingBesideTests : IDisposable
{
    readonly Runtime game = new();

    public PaintingBesideTests() => Graphics.Device = new FakeCard();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pictures_painted_side_by_side_are_begun_once_the_frames_of_a_touch_have_passed()
    {
        var pictures = Enumerable.Range(0, 4).Select(each => Texture.Solid($"picture {each}", 8, 8, Color.Red)).ToArray();
        Finger.Tap(Vector2.Zero);

        var painting = Graphics.PaintAhead(pictures, sideBySide: true, quietSteps: 10);
        for (int step = 0; step < 5; step++)
        {
            Thread.Sleep(10);
            game.Step();
        }

        Assert.DoesNotContain(pictures, picture => picture.IsPainted);

        // With the five steps above this makes fifteen, past the ten quiet ones asked for.
        // Completion is then awaited by the clock, without further steps.
        game.Step(10);
        Assert.True(SpinWait.SpinUntil(() => painting.IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.All(pictures, picture => Assert.True(picture.IsPainted));
    }
}
