/*
 * Builds the desert world's diorama and, separately, paints the sky that MapPage hangs behind it.
 * Build lays the rock and path with Isle's helpers, sets the pyramid and oasis on the ground at y
 * = 0, and ends with the jar and the hero. Low z is near the viewer, so the pyramid at z = 1
 * stands behind the path.
 */
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A stepped pyramid on a mesa of sandstone, with palms by a little oasis and an obelisk at the path.</summary>
public sealed class DesertIsle : Isle
{
    const int Sandstone = 0xE8CFA0;
    const int Shade = 0xA8764A;
    const int Glaze = 0x3F8FD0;

    /// <summary>A hot evening sky behind the world on the map, with the sun low over the dunes.</summary>
    public static Sprite Sky => Picture.Paint("Desert sky", 540, 1080, canvas =>
    {
        canvas.Flood(Downward(0, 1080, Colour(0x3A2A70), Colour(0x8A4A8A), Colour(0xE8845A), Colour(0xFFC88A)));
        canvas.Disc(150, 560, 96, Fill(0xFFE9A8, .9));
        canvas.Disc(150, 560, 130, Fill(0xFFE9A8, .25));
        canvas.Shape("M0 820Q120 740 250 800T540 760V1080H0Z", Fill(0xC8784A));
        canvas.Shape("M380 770L440 700L500 770Z", Fill(0xA8603A));
        canvas.Shape("M0 900Q160 850 320 900T540 870V1080H0Z", Fill(0x8A4A3A));
    });

    protected override void Build()
    {
        Crag(ground: 0xF0DCA8, groundShade: 0xC89A60, cliff: 0xD8A870, cliffShade: 0x7A4A3A, creeper: 0x8AA850);
        Path(0xFFF4DA);
        Pyramid();
        Ball(V(2.3, .02, .2), V(.9, .04, .6), 0x4AD8C8).Glow();
        this.Palm(V(2.9, 0, .8), .65, -8);
        this.Palm(V(1.8, 0, -.6), .55, 10);
        this.Palm(V(-2.8, 0, 1.2), .6, 6);
        Mirror(() =>
        {
            // The numbers after the .18 pair radius with height, tapering to a point at 1.5, where
            // the ball sits. At x = 1.1 the pair stands clear of the path's stones, which reach
            // .63.
            Prism(V(1.1, 0, -1.4), Sandstone, 4, .18, 0, .12, 1.3, 0, 1.5).Rot(0, 45, 0).Fade(Shade);
            Ball(V(1.1, 1.52, -1.4), .06, Brass).Gloss();
        });
        Visitor();
    }

    void Pyramid()
    {
        // Four steps, each .5 high, have half-widths 1.5, 1.16, .82 and .48. They end at y = 2,
        // where the cap stands, so a change in their number or height must move the cap and halo.
        for (int step = 0; step < 4; step++)
        {
            double half = 1.5 - step * .34;
            Box(V(0, .25 + step * .5, 1), V(2 * half, .5, 2 * half), .05, Mix(Sandstone, Shade, step * .12)).Fade(Shade);
        }

        Prism(V(0, 2, 1), Brass, 4, .4, 0, 0, .6).Rot(0, 45, 0).Gloss();
        // The bottom step's front is at z = 1 - 1.5 = -.5, so half of this thin door stands out
        // from it.
        Box(V(0, .5, -.5), V(.5, .7, .06), .03, Mix(Glaze, Ink, .4)).Flat();
        Halo(V(0, 2.3, 1), 1, Brass);
    }
}
