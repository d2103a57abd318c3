using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A scorpion grown out of blue crystal, its back a cluster of shards, its tail a glowing bulb of lava.</summary>
public sealed class GlasstailModel : ScorpionLordModel
{
    protected override ScorpionLook Look { get; } = new(Shell: 0x3FB8F0, Deepest: 0x2A3F9A, Spine: 0xBFF4FF, Bulb: (0xFF9A2A, Fire), Eyes: 0xFFE45A);
}
