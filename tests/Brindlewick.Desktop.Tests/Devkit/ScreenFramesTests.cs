using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public class ScreenFramesTests
{
    /// <summary>
    /// The bench steps the game as fast as it draws, so a window that the third step brings may be drawn 20 ms after the press:
    /// in play that step waits for its own sixtieth of a second, and the player sees the window no sooner than three frames on.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 1)]
    [InlineData(1, 40, 3)]
    [InlineData(3, 20, 3)]
    [InlineData(2, 34, 3)]
    public void A_window_comes_no_sooner_than_the_steps_that_bring_it(int steps, double ms, double frames) =>
        Assert.Equal(frames, ScreenFrames.Until(steps, ms));
}
