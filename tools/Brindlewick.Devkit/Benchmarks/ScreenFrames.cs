namespace Brindlewick.Devkit;

/// <summary>How many frames of the screen, a sixtieth of a second each, a player waits for what the bench times unpaced.</summary>
public static class ScreenFrames
{
    /// <summary>
    /// The frames from a press to the first that shows its answer: at least as many as the game's steps in between, and more where
    /// the drawing took longer than that. In play one step may run ahead of its sixtieth of a second, the one that takes a press's
    /// answers in place of the picture between; it is counted here as a frame of its own, so the count is never below what the
    /// screen shows.
    /// </summary>
    /// <param name="steps">The step after the press that first showed it, 1 for the first.</param>
    /// <param name="ms">The real time from the press to the end of that step's frame, the bench's steps being unpaced.</param>
    public static double Until(int steps, double ms) => Math.Max(steps, Math.Ceiling(ms / 1000 * Time.StepsPerSecond));
}
