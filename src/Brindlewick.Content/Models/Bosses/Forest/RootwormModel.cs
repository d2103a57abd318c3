using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A great violet worm standing out of the ground, ringed with pale bands, with a crown of root tendrils and a round maw.</summary>
public sealed class RootwormModel : Model
{
    const int Skin = 0xA860F0;
    const int Band = 0xF0D0FF;

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Skin, 0, 0, .56, 0, .52, .5, .46, 1.1, .42, 1.5, 0, 1.6).Fade(0x5A2EA8).Gloss();
        for (int band = 0; band < 3; band++)
            Torus(V(0, .35 + band * .4, 0), .52 - band * .04, .05, Band).Flat();

        Ball(V(0, 1.2, .34), V(.26, .26, .1), Maw);
        Around(6, _ => Cone(V(0, 1.2, .3), V(0, 1.2, .44), .05, Bone), 0);
        Eyes(V(.2, 1.5, .3), .13, 1.2, white: 0xFFF07A);
        Part("Crown", V(0, 1.55, 0), () =>
            Around(5, _ => Tube(0x7CD84A, .07, .02, V(0, 1.5, .25), V(.05, 1.85, .35), V(-.05, 2.1, .3)).Fade(0x3A8A4A), 20))
            .Swing(0, 14);
        Point("Muzzle", V(0, 1.25, .45));
    }
}

/// <summary>A hole of the worm: a ring of heaped earth round a dark mouth.</summary>
public sealed class WormHoleModel : Model
{
    protected override void Build()
    {
        Dot(V(0, .03, 0), 1.5, 1.5, 0x3A2448);
        Around(8, _ => Ball(V(0, .08, .72), V(.26, .14, .2), 0xB07A50).Fade(0x6A4A48), 0);
    }
}
