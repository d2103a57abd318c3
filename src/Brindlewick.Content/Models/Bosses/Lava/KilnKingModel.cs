using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A headless lord of the furnaces: a bronze kiln of a body with a glowing door, bat wings and a collar that waits for a head.</summary>
public sealed class KilnKingModel : Model
{
    public const int Bronze = 0xD8924A;
    public const int Soot = 0x4A2E5A;
    const int Wing = 0x7A5CD0;

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Bronze, .5, 0, .62, .3, .6, .9, .45, 1.25, .3, 1.4).Fade(Soot).Gloss();
        Box(V(0, .62, .5), V(.44, .5, .2), .18, 0xFFD86A).Glow();
        Halo(V(0, .65, .65), .7, Fire);
        Box(V(0, .62, .58), V(.5, .06, .06), .02, Soot).Flat();
        Torus(V(0, 1.36, 0), .34, .08, Brass).Gloss();
        Mirror(() =>
        {
            Part("Wing", V(.42, 1.15, -.2), () =>
            {
                Tube(Soot, .06, .03, V(.42, 1.15, -.2), V(.9, 1.6, -.35), V(1.35, 1.3, -.45));
                Prism(V(.85, 1.15, -.35), Wing, 3, .6, 0, .04, .55).Rot(0, 20, 90).Fade(Soot);
            }).Swing(0, 0, 10);
            Part("Arm", V(.55, 1, 0), () =>
            {
                Tube(Bronze, .14, .1, V(.55, 1, 0), V(.8, .7, .2), V(.75, .45, .4));
                Ball(V(.74, .4, .45), .15, Soot);
            }).Stride(-25).WindUp(-50).Strike(40);
        });
        Point("Neck", V(0, 1.45, 0));
        Point("Muzzle", V(0, .8, .65));
    }
}

/// <summary>The head of the furnace lord: a horned brass helm with coals for eyes, which rushes about by itself.</summary>
public sealed class KilnHeadModel : Model
{
    protected override void Build()
    {
        Ball(V(0, .45, 0), V(.42, .38, .42), Brass).Fade(0xC8702A).Gloss();
        Box(V(0, .38, .36), V(.5, .2, .12), .06, Maw);
        Mouth(V(0, .3, .4), .26, .08, teeth: 5);
        Eyes(V(.15, .55, .36), .13, 1.6, Ink, 0xFF9A2A);
        Mirror(() => Part("Horn", V(.3, .7, 0), () => Tube(Bone, .09, .02, V(.3, .7, 0), V(.6, .9, -.05), V(.66, 1.25, .05)))
            .Swing(4));
        Ball(V(0, .85, -.05), .1, 0xFFD86A).Glow();
        Point("Muzzle", V(0, .4, .45));
    }
}
