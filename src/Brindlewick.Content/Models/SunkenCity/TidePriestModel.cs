/*
 * Builds the priest from a skull, a robe turned on a lathe, a bent hat in its own tilted frame,
 * and a staff. The staff's part also holds the right arm and the light, so they swing and strike
 * as one.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A robed skeleton with a crooked hat and a green-lit staff.</summary>
public sealed class TidePriestModel : Model
{
    const int Robe = 0x5B49C9;

    protected override void Build()
    {
        this.Skull(V(0, .95, 0), eyes: 0x7CFFB0);
        // The numbers after the colour are pairs of radius and height, from the closed hem up to
        // the shoulders at .65.
        Lathe(Vector3.Zero, Robe, 0, .02, .4, .02, .39, .1, .24, .45, .18, .65).Fade(0x35288A);
        Torus(V(0, .07, 0), .39, .04, Brass);
        Ball(V(0, .42, .25), .07, Brass).Gloss();
        Tube(Robe, .07, .1, V(-.18, .55, 0), V(-.36, .42, .1));

        In(V(0, 1.14, -.04), V(-20, 0, 6), 1, () =>
        {
            Lathe(Vector3.Zero, Robe, 0, -.02, .48, -.02, .5, .02, .3, .08, 0, .1);
            Tube(Robe, .26, .04, V(0, .12, 0), V(0, .36, 0), V(-.12, .56, 0), V(-.32, .52, 0));
            Torus(V(0, .12, 0), .27, .045, Brass);
        });

        Part("Staff", V(.2, .5, 0), () =>
        {
            Tube(Robe, .07, .1, V(.18, .55, 0), V(.42, .48, .12));
            Tube(Wood, .035, .045, V(.5, .05, .2), V(.54, .6, .2), V(.62, 1, .2));
            // Ball and halo share a centre just above the staff's tip; move all three together.
            Ball(V(.63, 1.1, .2), .13, 0xB5FFD0).Glow();
            Halo(V(.63, 1.1, .2), .42, 0x30E080);
        }).Swing(7).Strike(45);
        Point("Muzzle", V(0, .6, .4));
    }
}
