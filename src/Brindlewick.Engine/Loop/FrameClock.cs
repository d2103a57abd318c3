/*
 * Counts frames and sums scaled time; Runtime.Step advances it before the frame's hooks run.
 */
namespace Brindlewick.Engine;

/// <summary>The numbers behind <see cref="Time"/>.</summary>
sealed class FrameClock
{
    public int Frame { get; private set; }
    public float Delta { get; private set; } = Time.Step;
    public double Now { get; private set; }
    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = Time.StepsPerSecond;

    public void Advance()
    {
        Frame++;
        Delta = Time.Step * Scale;
        // Summed in double to limit rounding drift; a Scale of 0 holds it still.
        Now += (double)Scale / Time.StepsPerSecond;
    }
}
