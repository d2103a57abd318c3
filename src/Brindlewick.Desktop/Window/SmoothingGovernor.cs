namespace Brindlewick.Desktop;

/// <summary>
/// Decides what the machine can afford to draw. First multisampling goes, for good, so edges never flicker; then, while frames
/// stay long, the world is drawn into a smaller picture scaled up to the window, and back at full size once frames are short
/// again. A step back up needs frames with room for the larger picture, and each time it had to be taken down again after
/// one, the next waits twice as long.
/// </summary>
/// <param name="inSoftware">Whether the processor does the drawing, so that all of a frame's length is work.</param>
public sealed class SmoothingGovernor(bool inSoftware = false)
{
    /// <summary>A frame that takes longer has missed its turn, in seconds.</summary>
    const double LongFrame = 1.15 * Time.Step;

    /// <summary>With no wait for the display in it, a frame must leave some room for a busier moment, in seconds.</summary>
    const double LongFrameOfWork = 0.85 * Time.Step;

    /// <summary>
    /// The share of a long frame that one drawn smaller must stay under to step back up: each step up draws about twice the
    /// pixels.
    /// </summary>
    const double RoomToClimb = 0.5;

    /// <summary>By how many the long frames must outnumber the short ones.</summary>
    const int Patience = 30;

    /// <summary>By how many the short frames must first outnumber the others for the world to be drawn larger again.</summary>
    const int ClimbPatience = 120;

    /// <summary>The sizes at which the world is drawn, against the window's, from the largest.</summary>
    public static readonly float[] Scales = [1, 0.7f, 0.5f];

    int strain, ease, step, falls;
    bool climbed;

    public bool CanAfford { get; private set; } = true;

    /// <summary>The size at which the world is drawn, against the window's: 1 while the machine keeps up.</summary>
    public float WorldScale => Scales[step];

    public void Note(double frameSeconds)
    {
        double longFrame = inSoftware ? LongFrameOfWork : LongFrame;
        strain = Math.Max(0, strain + (frameSeconds > longFrame ? 1 : -1));
        if (CanAfford)
        {
            if (strain >= Patience)
                (CanAfford, strain) = (false, 0);

            return;
        }

        ease = Math.Max(0, ease + (frameSeconds < RoomToClimb * longFrame ? 1 : -1));
        if (strain >= Patience && step < Scales.Length - 1)
        {
            // The larger picture did not fit after all, so the next climb waits longer.
            falls += climbed ? 1 : 0;
            (step, strain, ease, climbed) = (step + 1, 0, 0, false);
        }
        else if (ease >= ClimbPatience << Math.Min(falls, 6) && step > 0)
        {
            (step, strain, ease, climbed) = (step - 1, 0, 0, true);
        }
    }
}
