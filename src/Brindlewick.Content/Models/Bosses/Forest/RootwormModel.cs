using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A great violet worm standing out of the ground, ringed with pale bands, with a crown of root tendrils and a round maw.</summary>
public sealed class RootwormModel : Model
{
    const int Skin = 0xA860F0;
    const int Band = 0xF0D0FF;

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Skin, 0, 0, .5, 0, .47, .4, .4, .85, 0, .95).Fade(0x5A2EA8);
        foreach (var (high, radius) in new[] { (.22, .49), (.55, .45) })
            Torus(V(0, high, 0), radius, .05, Band).Flat();

        Part("Head", V(0, .9, 0), () =>
        {
            Ball(V(0, 1.25, .05), V(.52, .46, .46), Skin).Fade(0x6A34B8).Gloss();
            Ball(V(0, 1.1, .42), V(.3, .17, .1), Maw);
            for (int tooth = 0; tooth < 4; tooth++)
                Cone(V(-.15 + tooth * .1, 1.23, .47), V(-.15 + tooth * .1, 1.12, .52), .035, Bone);

            Eyes(V(.2, 1.42, .4), .15, 1.2, white: 0xFFF07A);
            Part("Crown", V(0, 1.6, 0), () =>
                Around(5, _ => Tube(0x7CD84A, .07, .02, V(0, 1.6, .2), V(.05, 1.95, .3), V(-.05, 2.2, .25)).Fade(0x3A8A4A), 20))
                .Swing(0, 14);
        }).Swing(5).WindUp(-15).Strike(12);
        Point("Muzzle", V(0, 1.15, .5));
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
