using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A hunched brute of rust-red rock with a furnace in its chest and two iron fists that drag on the ground.</summary>
public sealed class ForgebruteModel : BruteModel
{
    protected override BruteLook Look { get; } = new(Hide: 0xE0703A, Dark: 0x7A2E3A, Heart: (0xFFD86A, Fire), Eyes: 0xFFE45A);
}
