using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A scorpion of white frost, larger than its crystal kin, with a back of raked icicles, great blunt claws of ice and a tail that
/// ends in a bulb of blue cold.
/// </summary>
public sealed class RimetailModel : ScorpionLordModel
{
    protected override ScorpionLook Look { get; } = new(Shell: 0xDDE8FF, Deepest: 0x5A6CC0, Spine: Ice, Bulb: (Ice, Ice), Eyes: Ice)
    {
        Spines = ScorpionSpines.Icicles,
        Claws = 1.4,
        Size = 1.1,
    };
}
