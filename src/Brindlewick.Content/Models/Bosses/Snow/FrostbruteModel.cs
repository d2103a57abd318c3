using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A broad brute of violet ice under a drift of snow, a lamp of blue cold in its chest, a crown of icicles and two fists of ice that
/// drag on the ground. It stands a head taller than its cousin of the forges.
/// </summary>
public sealed class FrostbruteModel : BruteModel
{
    protected override BruteLook Look { get; } = new(Hide: 0xC0A8F5, Dark: 0x5A3A9A, Heart: (Ice, Ice), Eyes: Ice)
    {
        Fists = BruteFists.Ice,
        Horns = null,
        Mantle = 0xF4F8FF,
        Size = 1.12,
    };
}
