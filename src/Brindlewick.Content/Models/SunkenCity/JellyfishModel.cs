/*
 * Builds a bell with a frill and a face, over one part that holds the tentacles. The two
 * constructor colours tint bell and frill, and their shades give the spots, eyes and tentacles.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A smug, frilled bell over trailing tentacles.</summary>
public sealed class JellyfishModel(int bell, int deep) : Model
{
    public JellyfishModel()
        : this(0xFFB5E6, 0xF56CC8)
    {
    }

    public override double Hover => .25;

    protected override void Build()
    {
        Lathe(V(0, .62, 0), bell, 0, 0, .4, 0, .48, .08, .48, .24, .41, .42, .28, .55, .13, .61, 0, .62).Fade(deep).Gloss();
        Around(9, _ => Ball(V(0, .62, .41), V(.15, .085, .11), Lighter(bell, .55)));
        Eyes(V(.18, .9, .43), .115, .45, Darker(deep, .45));
        Smile(V(0, .79, .48), .08, .55);
        foreach (int yaw in new[] { -60, 25, 100, 200 })
            On(V(0, .78, 0), V(.47), yaw, 52, () => Dot(V(0, 0, .01), .07, .055, Lighter(bell, .8)));

        // Around is inside the Part, so all five tentacles swing together about one pivot. Their
        // tips end at -.04 for even indexes and .04 for odd ones, which makes the lower edge
        // ragged.
        Part("Tentacles", V(0, .6, 0), () => Around(5, index =>
        {
            Tube(Mix(deep, Magic, .3), .075, .03, V(0, .58, .22), V(.07, .36, .28), V(-.05, .17, .25), V(.05, index % 2 * .08 - .04, .34))
                .Fade(0xA0F4FF);
        })).Swing(6, 10, 8).Strike(-25, 60);
        Point("Muzzle", V(0, .6, .4));
    }
}
