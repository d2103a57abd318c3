namespace Brindlewick.Desktop;

/// <summary>Decides when multisampling costs more than the machine can give. Once dropped it stays off, so edges never flicker.</summary>
public sealed class SmoothingGovernor
{
    /// <summary>A frame that takes longer has missed its turn, in seconds.</summary>
    const double LongFrame = 1.15 * Time.Step;

    /// <summary>By how many the long frames must outnumber the short ones.</summary>
    const int Patience = 30;

    int strain;

    public bool CanAfford => strain < Patience;

    public void Note(double frameSeconds)
    {
        if (CanAfford)
            strain = Math.Max(0, strain + (frameSeconds > LongFrame ? 1 : -1));
    }
}
