/*
 * Assembles a floating cloud from overlapping balls, then hangs moving parts on it for the crown,
 * fists and tail. Mirror wraps both the Fist part and its Barrel point, so each side gets its own
 * pair. The crown and tail only swing, while the fists also wind up and strike.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A scowling thundercloud with two puffy fists that hold brass barrels, and a lightning bolt for a crown.</summary>
public sealed class StormheadModel : Model
{
    const int Cloud = 0x8A52E0;
    const int Belly = 0x4E2A9A;

    public override double Hover => .5;

    protected override void Build()
    {
        Ball(V(0, .9, 0), V(.7, .5, .56), Cloud).Fade(Belly);
        Ball(V(-.42, 1.1, -.06), .36, Lighter(Cloud, .15));
        Ball(V(.42, 1.12, -.06), .38, Lighter(Cloud, .15));
        Ball(V(0, 1.32, -.04), .42, Lighter(Cloud, .25));
        Eyes(V(.2, 1.02, .5), .14, 1.8, white: Lightning);
        Mouth(V(0, .78, .52), .3, .1, teeth: 4);

        Part("Crown", V(0, 1.6, 0), () =>
        {
            Plate(V(0, 1.62, -.04), Lightning, .08, -.12, 0, .06, 0, -.02, .22, .16, .22, 0, .5).Glow();
        }).Swing(0, 0, 8, beats: 2);

        Mirror(() =>
        {
            Part("Fist", V(.62, .9, 0), () =>
            {
                Ball(V(.84, .78, .22), .24, Lighter(Cloud, .2));
                Drum(V(.84, .78, .34), .09, .22, Brass).Rot(90).Gloss();
                Ball(V(.84, .78, .56), .06, EnemyShot).Glow();
            }).Swing(8).WindUp(-40).Strike(30);
            // The brass drum starts at z .34 and is .22 long, so it ends at .56 where the glowing
            // ball sits, and this point lies just beyond that.
            Point("Barrel", V(.84, .78, .6));
        });

        Part("Tail", V(0, .46, 0), () => Tube(Belly, .2, .04, V(0, .48, -.1), V(.1, .24, -.2), V(-.05, .05, -.1))).Swing(0, 0, 14);
        Point("Muzzle", V(0, .9, .6));
    }
}
