using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A tall asp in a crimson cloak whose hood it spreads like a cobra, with a golden veil and a ring of floating blades.</summary>
public sealed class VeiledAspModel : Model
{
    const int Cloak = 0xD8344A;
    const int Scales = 0x58C04A;
    const int Veil = 0xFFC23D;

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Cloak, 0, 0, .5, 0, .46, .2, .32, .66, .2, .9, 0, .94).Fade(0x8A1E40);
        Tube(Scales, .2, .08, V(.3, .1, -.36), V(.52, .08, -.2), V(.62, .1, .06));

        Part("Head", V(0, .95, 0), () =>
        {
            Ball(V(0, 1.14, 0), V(.5, .46, .16), Cloak).Fade(0x8A1E40);
            Ball(V(0, 1.14, .12), V(.34, .32, .08), Darker(Cloak, .35));
            Ball(V(0, 1.12, .16), V(.2, .24, .22), Scales);
            Eyes(V(.09, 1.2, .35), .1, 1.6, white: Lightning);
            Plate(V(0, 1.0, .38), Veil, .02, -.18, .08, .18, .08, .12, -.12, 0, -.2, -.12, -.12).Gloss();
            Mirror(() => Ball(V(.34, 1.3, .1), .05, Veil).Glow());
        }).Swing(0, 0, 4).WindUp(-15).Strike(15);

        Part("Blades", V(0, .6, 0), () =>
            Around(4, _ => Cone(V(.6, .6, 0), V(.86, .64, 0), .06, Steel).Gloss(), 45)).Spin();

        Point("Muzzle", V(0, 1.0, .6));
    }
}
