/*
 * Builds two bees from one class, chosen by the royal flag. Build makes the plain bee, and for a
 * royal one it ends with Dress, which lays ruff, crown, moustache and dipper over the finished
 * body. Without arguments the bee is royal; the plain one reports a name of its own.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A barrel of a bumblebee on wings far too small. The royal one has a crown, a ruff, a moustache and a honey dipper.</summary>
public sealed class BumbledukeModel(bool royal) : Model
{
    const int Gold = 0xFFC82E;
    const int Soot = 0x3E2A5A;

    public BumbledukeModel()
        : this(royal: true)
    {
    }

    public override string Name => royal ? base.Name : "GuardBeeModel";

    public override double Hover => .2;

    protected override void Build()
    {
        Ball(V(0, .5, -.15), V(.56, .5, .6), Gold).Fade(0xF08A1E);
        Torus(V(0, .5, -.12), .49, .09, Soot).Rot(90);
        // The rear stripe is smaller because the body narrows: at z -.46 its half-height is down
        // from .5 to about .43.
        Torus(V(0, .5, -.46), .4, .09, Soot).Rot(90);
        Cone(V(0, .42, -.7), V(0, .3, -1.1), .11, Steel).Gloss();
        Ball(V(0, .72, .36), V(.38, .34, .3), Gold).Gloss();
        Eyes(V(.16, .8, .58), .12, 1, Soot);
        Mouth(V(0, .53, .6), .11, .05, teeth: 2);
        Mirror(() =>
        {
            Tube(Soot, .025, .02, V(.2, 1, .36), V(.34, 1.24, .4), V(.46, 1.26, .48));
            Ball(V(.47, 1.26, .49), .06, Soot);
            Capsule(V(.22, .12, .1), V(.27, -.04, .18), .06, Soot);
            Part("Wing", V(.3, .9, -.15), () => Ball(V(.66, 1.12, -.22), V(.42, .17, .04), 0xDDF4FF).Rot(-20, 10, 30).Gloss())
                .Swing(0, 0, 22, beats: 8);
        });
        Point("Muzzle", V(0, .5, .65));

        if (royal)
            Dress();
    }

    void Dress()
    {
        // Ten balls of radius .13 on a ring of .4 have centres about .25 apart, less than their
        // width of .26, so the ruff has no gaps. Fewer balls would open it.
        In(V(0, .68, .22), V(78, 0, 0), 1, () => Around(10, _ => Ball(V(0, 0, .4), .13, White)));
        // The crown gets its own frame so that the band and its spikes tilt as one.
        In(V(0, 1.02, .36), V(0, 0, -8), 1, () =>
        {
            Drum(V(0), .17, .12, 0xE8384F);
            Around(5, _ => Cone(V(0, .04, .16), V(0, .32, .21), .06, Brass).Gloss());
        });
        Mirror(() => Tube(Soot, .05, .012, V(.03, .64, .66), V(.2, .6, .65), V(.36, .7, .6)));
        Part("Dipper", V(.45, .45, .2), () =>
        {
            Capsule(V(.45, .42, .2), V(.7, .38, .42), .06, Soot);
            Capsule(V(.68, .15, .42), V(.78, .8, .48), .03, Wood);
            // The rings rise by .09 but are .11 thick, so they overlap into one ridged head on the
            // stick.
            for (int ring = 0; ring < 3; ring++)
                Ball(V(.78 + ring * .01, .76 + ring * .09, .48), V(.13, .055, .13), 0xFF9A1E).Gloss();
        }).WindUp(-50).Strike(70);
    }
}
