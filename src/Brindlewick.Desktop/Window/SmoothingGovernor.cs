namespace Brindlewick.Desktop;

/// <summary>Decides when multisampling costs more than the machine can give. Once dropped it stays off, so edges never flicker.</summary>
/// <param name="inSoftware">Whether the processor does the drawing, so that all of a frame's length is work.</param>
public sealed class SmoothingGovernor(bool inSoftware = false)
{
    /// <summary>A frame that takes longer has missed its turn, in seconds.</summary>
    const double LongFrame = 1.15 * Time.Step;

    /// <summary>With no wait for the display in it, a frame must leave some room for a busier moment, in seconds.</summary>
    const double LongFrameOfWork = 0.85 * Time.Step;

    /// <summary>By how many the long frames must outnumber the short ones.</summary>
    const int Patience = 30;

    int strain;

    public bool CanAfford => strain < Patience;

    public void Note(double frameSeconds)
    {
        if (CanAfford)
            strain = Math.Max(0, strain + (frameSeconds > (inSoftware ? LongFrameOfWork : LongFrame) ? 1 : -1));
    }
}
