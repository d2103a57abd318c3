using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Pieces of creatures that more than one of them has.</summary>
public static class Anatomy
{
    /// <summary>A skull about 0.75 wide round that point, with glowing eyes.</summary>
    public static void Skull(this Model m, Vector3 at, int eyes, double scale = 1) => m.In(at, Vector3.Zero, scale, () =>
    {
        m.Ball(Vector3.Zero, V(.38, .34, .34), Bone);
        m.Box(V(0, -.27, .13), V(.36, .2, .3), .08, Bone);
        m.Dot(V(0, -.15, .325), .035, .045, Ink);
        for (int gap = -1; gap <= 1; gap++)
            m.Dot(V(gap * .08, -.29, .285), .013, .06, Ink);

        m.Mirror(() => m.In(V(.155, -.03, .305), V(0, 24, 20), 1, () =>
        {
            m.Ball(Vector3.Zero, V(.125, .11, .045), Ink).Flat();
            m.Dot(V(-.015, 0, .055), .056, .06, eyes);
            m.Dot(V(0, .015, .075), .02, .02, White);
        }));
    });

    /// <summary>A skeleton's ribs, hips and striding legs, up to a height of 0.6.</summary>
    public static void BonyBody(this Model m, int breeches)
    {
        m.Capsule(V(0, .3, 0), V(0, .6, 0), .07, 0x4A3A6A);
        m.Torus(V(0, .52, 0), .16, .04, Bone);
        m.Torus(V(0, .41, 0), .13, .04, Bone);
        m.Ball(V(0, .28, 0), V(.2, .1, .15), breeches);
        m.Mirror(() => m.Part("Leg", V(.1, .28, 0), () =>
        {
            m.Capsule(V(.1, .25, 0), V(.15, .06, 0), .045, Bone);
            m.Ball(V(.16, .05, .06), V(.09, .06, .14), Bone);
        }).Stride());
    }

    /// <summary>An open pincer, pointing up.</summary>
    public static void Claw(this Model m, Vector3 at, double scale, int colour) => m.In(at, V(15, 0, -10), scale, () =>
    {
        const int Tip = 0xFFD0B0;
        m.Ball(Vector3.Zero, V(.18, .17, .14), colour).Gloss();
        m.Tube(Tip, .115, .02, V(.06, .05, 0), V(.1, .24, 0), V(-.01, .39, 0)).Fade(colour);
        m.Tube(Tip, .07, .015, V(-.09, .05, 0), V(-.16, .17, 0), V(-.12, .3, 0)).Fade(colour);
    });

    /// <summary>A round, puckered mouth facing +z.</summary>
    public static void Pout(this Model m, Vector3 at, double radius, int lips)
    {
        m.Torus(at, radius, .044, lips).Rot(90);
        m.Dot(at + V(0, 0, .015), radius * .82, radius * .82, Ink);
    }

    /// <summary>All of a spider but its hind body: a fanged head with four eyes, and striding legs.</summary>
    public static void SpiderFront(this Model m, int chitin, int eyes)
    {
        m.Ball(V(0, .42, .14), V(.32, .27, .29), chitin).Gloss();
        m.Eyes(V(.14, .46, .37), .11, 1, Palette.Ink, eyes);
        m.Mirror(() =>
        {
            m.Ball(V(.08, .65, .28), .04, eyes).Flat();
            m.Cone(V(.1, .3, .36), V(.05, .1, .46), .055, Palette.Bone);
            m.Part("Legs", V(.2, .4, .05), () =>
            {
                for (int leg = 0; leg < 3; leg++)
                    m.Tube(chitin, .06, .025, V(.24, .4, .16 - leg * .14), V(.55, .58, .3 - leg * .28), V(.72, .02, .42 - leg * .4));
            }).Stride(0, 18).WindUp(0, 0, 20);
        });
    }
}
