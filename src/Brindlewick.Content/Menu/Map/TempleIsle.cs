/*
 * Models a temple isle whose main dimensions come from the tier constants. Build lays the crag and
 * path, calls Temple, then plants the greenery round it. Temple stacks the tiers from the ground
 * up, runs a stair up their front and measures the shrine and its sun from the height of the top
 * tier.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A stepped temple between palms and braziers.</summary>
public sealed class TempleIsle : Isle
{
    const int Sandstone = 0xF2C878;
    const int SandstoneShade = 0xC88A50;
    const int Jade = 0x2FC49A;
    const int Tiers = 4;
    const double TierHeight = .72;

    protected override void Build()
    {
        Crag(ground: 0x62C060, groundShade: 0x2F8A58, cliff: 0xA8889A, cliffShade: 0x40305A, creeper: 0x8CE05A);
        Path(Sandstone);
        Temple();
        this.Palm(V(-2.8, 0, .9), 1.15, 12);
        this.Palm(V(2.75, 0, 1.2), 1.3, -10);
        this.Palm(V(3.1, 0, -.7), .75, -16);
        Mirror(() => this.Brazier(V(1.15, 0, -1.35)));
        Visitor();
        foreach (var yaw in new[] { 122, 146, 250, 272 })
            this.Fern(Dir(yaw) * 3.3f, Vary.Between(.6, .85), 0x6CD84A);
    }

    void Temple()
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The sides are 3.9, 3.22, 2.54 and 1.86. The last must stay wider than the shrine's
            // 1.3, and a seventh tier would come out negative.
            var side = 3.9 - tier * .68;
            Box(V(0, (tier + .5) * TierHeight, .9), V(side, TierHeight, side * .9), .08, Sandstone).Fade(SandstoneShade);
            Box(V(0, (tier + .82) * TierHeight, .9), V(side + .08, .13, side * .9 + .08), .04, tier % 2 == 0 ? Jade : Ribbon);
        }

        // The flight is fitted to the tiers by its own numbers: the tenth step tops out at 2.895,
        // just over the 2.88 of the terrace. A change to `Tiers` or `TierHeight` moves the shrine
        // but not the stair.
        for (var stair = 0; stair < 10; stair++)
            Box(V(0, .14 + stair * .29, -1.05 + stair * .135), V(1, .29, .5), .04, stair % 2 == 0 ? Stone : 0xF0D8A4);

        var top = Tiers * TierHeight;
        Box(V(0, top + .5, 1), V(1.3, 1, 1.1), .07, Sandstone).Fade(SandstoneShade);
        Box(V(0, top + .42, .46), V(.52, .74, .1), .05, 0x8FFFC8).Fade(0x1A9A78).Glow();
        Box(V(0, top + 1.08, 1), V(1.6, .22, 1.35), .06, Ribbon);
        // The disc and rays are modelled lying flat and tipped upright by the quarter turn. Rays
        // reach .72 from the centre, so the lowest ends at top + 1.08, inside the roof slab.
        In(V(0, top + 1.8, 1), V(-90, 0, 0), 1, () =>
        {
            Drum(default, .42, .14, Brass).Gloss();
            Around(10, _ => Cone(V(0, .06, .38), V(0, .06, .72), .13, 0xFFA030));
        });
        Halo(V(0, top + 1.8, .7), 1.3, 0xC08020);
    }
}
