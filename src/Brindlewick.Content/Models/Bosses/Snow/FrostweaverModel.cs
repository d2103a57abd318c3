using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A spider grown out of blue ice: a faceted back, eight glassy legs and a bright eye that fires the beams.</summary>
public sealed class FrostweaverModel : Model
{
    const int Shell = 0x4A9CF0;
    const int Dark = 0x2A3F9A;

    protected override void Build()
    {
        Ball(V(0, .62, -.3), V(.5, .42, .56), Shell).Fade(Dark).Gloss();
        Around(5, _ => Prism(V(0, .95, -.35), 0xCFF4FF, 4, .08, 0, .05, .3).Rot(-20, 0, 0).Gloss(), 0);
        Ball(V(0, .55, .3), V(.34, .3, .3), Shell).Fade(Dark);
        Ball(V(0, .62, .58), .11, Ice).Glow();
        Halo(V(0, .62, .6), .35, Ice);
        Eyes(V(.14, .74, .5), .1, 1.4, Ink, Ice);
        Mirror(() =>
        {
            for (int leg = 0; leg < 4; leg++)
                Part($"Leg{leg}", V(.3, .55, .25 - leg * .2), () => Tube(Dark, .06, .025, V(.3, .55, .25 - leg * .2),
                    V(.75, .85, .4 - leg * .3), V(.95, 0, .5 - leg * .38))).Stride(25 - leg * 12);
            Cone(V(.1, .45, .55), V(.14, .25, .72), .05, Bone);
        });
        Point("Muzzle", V(0, .62, .7));
    }
}
