using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A shrine fallen to pieces that a whirl of sand holds together: a carved stone face on stacked blocks, two great stone fists and
/// a ring of sand about its foot.
/// </summary>
public sealed class DuneShrineModel : Model
{
    const int Stone = 0x8FA3BF;
    const int Carving = 0x4F6BF0;
    const int Glint = 0x3FD0FF;

    public override double Hover => .25;

    protected override void Build()
    {
        Box(V(0, .2, 0), V(.74, .36, .6), .08, Stone).Fade(0x5A6C90);
        Box(V(0, .54, 0), V(.6, .3, .5), .08, Lighter(Stone, .15)).Rot(0, 12, 0);
        Box(V(0, .82, .02), V(.68, .26, .54), .06, Stone).Rot(0, -8, 0);

        Part("Head", V(0, 1.0, 0), () =>
        {
            Box(V(0, 1.2, 0), V(.62, .46, .5), .1, Lighter(Stone, .25)).Gloss();
            Box(V(0, 1.18, .26), V(.46, .04, .02), .01, Carving).Flat();
            Eyes(V(.13, 1.26, .26), .11, 1.5, white: Glint);
            Box(V(0, 1.06, .26), V(.2, .06, .02), .01, Ink).Flat();
            Prism(V(0, 1.43, 0), Carving, 4, 0, .36, .18, .18, .3, 0);
            Halo(V(0, 1.26, .3), .3, Glint);
        }).Swing(0, 0, 3).Strike(10);

        Mirror(() =>
        {
            Part("Fist", V(.62, .75, .1), () =>
            {
                Box(V(.66, .74, .14), V(.34, .32, .36), .1, Stone).Gloss();
                Box(V(.66, .74, .34), V(.3, .06, .04), .01, Carving).Flat();
            }).Swing(0, 8, 0, lag: .3).WindUp(-20, 30).Strike(40, -30);
            Point("Knuckles", V(.66, .74, .3));
        });

        Point("Muzzle", V(0, .9, .6));
    }
}
