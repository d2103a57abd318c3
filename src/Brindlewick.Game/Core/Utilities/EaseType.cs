/*
 * Selects the formula in Ease.Apply; linear has no arm there and takes the default one, which
 * returns the input unchanged.
 */
namespace Brindlewick.Core;

/// <summary>The curves of <see cref="Ease"/>.</summary>
public enum EaseType
{
    linear,
    easeIn_x2,
    easeOut_x2,
    easeInOut_x2,
    easeIn_x3,
    easeOut_x3,
    easeInOut_x3,
    easeIn_x4,
    easeOut_x4,
    easeInOut_x4,
    easeIn_x5,
    easeOut_x5,
    easeInOut_x5,
    custom_easeInOverSize,
    custom_easeInOverSize_x15,
    custom_easeInDown,
    custom_easeUpDown_c2,
    custom_easeUpDownPeaks_c3,
}
