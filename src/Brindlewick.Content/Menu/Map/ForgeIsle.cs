/*
 * Builds the volcano world's diorama; its sky is Backdrops.Caldera. Build lays Isle's rock and
 * path, raises the mountain, and then adds the mine's mouth and lava, whose positions are fitted
 * to its slope. Crystals and the doorway are made in local coordinates, which In places, turns and
 * scales.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A smoking mountain with a mine's mouth at its foot, lava running past the path, and crystals in the ash.</summary>
public sealed class ForgeIsle : Isle
{
    const int Basalt = 0x6A5A8A;
    const int BasaltShade = 0x2E2448;
    const int Lava = 0xFFA040;
    const int Timber = 0xA8683A;

    protected override void Build()
    {
        Crag(ground: 0x8A7A9A, groundShade: 0x4A3A62, cliff: 0x7A5A7A, cliffShade: 0x2E1E40, creeper: Lava);
        Path(0xB8A8C0);
        Mountain();
        MineMouth();
        // The stream starts 1.27 from the mountain's axis, where the slope at that height is about
        // 1.39 out, so its upper end is buried. Its lower end runs into the pool drawn next.
        Tube(Lava, .2, .28, V(-.9, 2.2, .3), V(-1.5, 1.1, -.1), V(-2.2, .3, -.6), V(-2.7, .03, -1.2)).Glow().Bare();
        Ball(V(-2.7, .02, -1.3), V(.55, .04, .4), 0xFFE07A).Glow().Bare();
        Crystal(V(-2.7, 0, .6), 1, 0x8FE8FF);
        Crystal(V(-2.9, 0, -.6), .7, 0xC8A0FF);
        Crystal(V(2.8, 0, -.9), .8, 0x8FE8FF);
        this.Brazier(V(.45, 0, -1.35));
        this.Brazier(V(2.3, 0, -.75));
        Visitor();
        foreach (var yaw in new[] { 120, 140, 248, 266 })
            this.Rock(Dir(yaw) * 3.2f, Vary.Between(.35, .5), Mix(Basalt, BasaltShade, .3));
    }

    void Mountain()
    {
        // Radius and height alternate from 2.4 at the foot to .7 at y = 3.1. The lava's .62 fits
        // within that rim, so both change together.
        Lathe(V(0, 0, 1.2), Basalt, 2.4, 0, 1.9, 1.4, 1, 2.8, .7, 3.1).Fade(BasaltShade);
        Ball(V(0, 3.08, 1.2), V(.62, .14, .62), 0xFFE07A).Glow();
        Halo(V(0, 3.4, 1.2), 1.6, Fire);
        foreach (var (x, y, size) in new[] { (.15, 3.7, .34), (-.2, 4.2, .42), (.1, 4.8, .5) })
            Ball(V(x, y, 1.3), size, 0x9A90B0).Fade(0x5A5078);
    }

    /// <summary>Timbered doorway into the mountain, with the glow of the forges inside.</summary>
    void MineMouth() => In(V(1.35, 0, -.35), V(0, -28, 0), 1, () =>
    {
        // The layers step towards the viewer: this dark block's front is at z = -.75, the glow's
        // at -.8 and the posts' at -.81. At equal depths they would fight for the same surface.
        Box(V(0, .55, -.6), V(1.1, 1.1, .3), .12, 0x2A1830);
        Box(V(0, .5, -.77), V(.8, .9, .06), .03, 0xFFB050).Fade(0xE0502A).Glow();
        Mirror(() => Box(V(.62, .62, -.72), V(.16, 1.3, .18), .04, Timber).Fade(0x6A3A2A));
        Box(V(0, 1.32, -.72), V(1.5, .18, .22), .04, Timber).Fade(0x6A3A2A);
        Torus(V(0, 1.52, -.76), .12, .035, Brass).Rot(90);
    });

    void Crystal(Vector3 at, double scale, int colour) => In(at, V(0, Vary.Within(40), 0), scale, () =>
    {
        // The upright middle crystal is the tallest; the two beside it lean outwards from the same
        // foot.
        Prism(V(0, 0, 0), Lighter(colour, .3), 5, .16, 0, .1, .7, 0, 1).Fade(colour).Gloss();
        Prism(V(.2, 0, .06), colour, 5, .1, 0, .06, .4, 0, .62).Rot(0, 0, -22).Fade(Darker(colour, .2));
        Prism(V(-.18, 0, -.05), colour, 5, .09, 0, .06, .36, 0, .52).Rot(0, 0, 25).Fade(Darker(colour, .2));
    });
}
